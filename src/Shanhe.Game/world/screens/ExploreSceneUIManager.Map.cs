namespace Shanhe.Game.World.Screens;

// What the map's objects open: the question at a city's gate, a random event, a caravan's goods, a relic's search.
public sealed partial class ExploreSceneUIManager
{
    public EnterCityUI? enterCityUI;
    public RandomEventUI? randomEventUI;
    public CaravanDetailUI? caravanDetailUI;
    public JinDuUI? jinDuUI;

    public void ShowEnterCity(MessageData message) =>
        OpenCounted(ref enterCityUI, "EnterCity")?.SetData(message.data as CityControl, () => CloseCounted(ref enterCityUI));

    /// <summary>An event box that has lost its event opens nothing.</summary>
    public void ShowRandomEventUI(MessageData message)
    {
        if ((message.sender as FloatingControl)?.randomEvent is not { } randomEvent)
        {
            DebugLog.LogError($"\"{message.msgName}\" came without an event.");
            return;
        }

        OpenCounted(ref randomEventUI)?.InitUI(randomEvent, () => CloseCounted(ref randomEventUI));
    }

    /// <summary>The details go back to the caravan's talk when they close.</summary>
    public void ShowCaravanDetailUI(MessageData message)
    {
        if ((message.sender as CaravanControl)?.caravan is not { } caravan)
        {
            DebugLog.LogError($"\"{message.msgName}\" came without a caravan.");
            return;
        }

        OpenCounted(ref caravanDetailUI)?.InitUI(caravan, message.data as Action, () => CloseCounted(ref caravanDetailUI));
    }

    public void ShowJinDuUI(MessageData message)
    {
        if (message.data is YiJi site) OpenCounted(ref jinDuUI)?.SetData(site, () => CloseCounted(ref jinDuUI));
    }
}

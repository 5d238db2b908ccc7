namespace Shanhe.Game.World.Screens;

// What the map's objects open: the question at a city's gate, a random event, a caravan's goods, a relic's search.
public sealed partial class ExploreSceneUIManager
{
    public EnterCityUI? enterCityUI;

    public void ShowEnterCity(MessageData message) =>
        OpenCounted(ref enterCityUI, "EnterCity")?.SetData(message.data as CityControl, () => CloseCounted(ref enterCityUI));
}

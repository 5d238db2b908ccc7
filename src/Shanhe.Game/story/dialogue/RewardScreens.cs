namespace Shanhe.Game.Story.Dialogue;

/// <summary>The screens that rewards call for. Each calls back when the player is done with it.</summary>
internal static class RewardScreens
{
    public static void PlayScenario(string scenarioID) => ScenarioUIManager.GetInstance.ShowScenario(scenarioID, null, null);

    /// <summary>A card that names no record is reported, and the rewards go on.</summary>
    public static void ShowCard(string cardID, Action closed)
    {
        if (CardConf.GetCardConf(cardID) is { } card) PopBoxUICanvas.GetInstance.ShowNewCardUI(card, closed);
        else
        {
            DebugLog.LogError($"The reward's card \"{cardID}\" is in no table.");
            closed();
        }
    }

    public static void ShowAnnouncement(string textKey, Action closed) =>
        PopBoxUICanvas.GetInstance.ShowAnnouncementUI(textKey, closed);

    public static void ShowTrait(HeroFeature trait, Action closed) =>
        PopBoxUICanvas.GetInstance.ShowNewCharacteristicUI(trait, closed);

    /// <summary>
    /// Goods that do not fit wait in the store on the dialogue canvas, which every scene has, the title's included; the
    /// player chooses there what to keep.
    /// </summary>
    public static void OfferOverflow(MaterialBag goods, Action closed) => DialogUIManager.GetInstance.ShowEventAwardsUI(goods, closed);
}

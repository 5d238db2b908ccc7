namespace Shanhe.Game.Story.Dialogue;

/// <summary>The moments at which a reward calls for a screen of its own. They are logged, and the rewards go on.</summary>
internal static class RewardScreens
{
    public static void PlayScenario(string scenarioID) => DebugLog.Log($"Scenario {scenarioID}");

    public static void ShowCard(string cardID, Action closed)
    {
        if (CardConf.GetCardConf(cardID) is { } card) PopBoxUICanvas.GetInstance.ShowNewCardUI(card, closed);
        else Pass($"There is no card \"{cardID}\".", closed);
    }

    public static void ShowAnnouncement(string textKey, Action closed) =>
        PopBoxUICanvas.GetInstance.ShowAnnouncementUI(textKey, closed);

    public static void ShowTrait(HeroFeature trait, Action closed) =>
        PopBoxUICanvas.GetInstance.ShowNewCharacteristicUI(trait, closed);

    /// <summary>
    /// Goods that do not fit wait in the reward store, where the player chooses what to keep. Where no scene has a canvas
    /// for it, they are taken all the same, so that none is lost.
    /// </summary>
    public static void OfferOverflow(MaterialBag goods, Action closed)
    {
        if (Grid.GetSceneUIManager() is not null)
        {
            DialogUIManager.GetInstance.ShowEventAwardsUI(goods, closed);
            return;
        }

        foreach (var stack in goods.materials.OfType<BaseGoods>()) Grid.userData.AddBagGoods(stack, stack.num);
        Pass("The bag is overfull", closed);
    }

    private static void Pass(string? line, Action closed)
    {
        DebugLog.Log(line);
        closed();
    }
}

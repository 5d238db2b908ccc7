namespace Shanhe.Game.Battle.Screens;

// The end of a victory: the battle's loot in the store beside the bag, and from there back to the world map.
public sealed partial class BattleSceneUIManager
{
    private const string CoinId = "6101";

    public DepositUI? depositUI;

    /// <summary>Whether the store has been left; the way back to the map is taken once.</summary>
    private bool leftLoot;

    /// <summary>Coins come scaled by the calendar; the goods wait in the store, the coins are paid as it opens.</summary>
    public void ShowDepositUI()
    {
        var rewards = Battle is { } battle ? Rewards(battle.battleSceneData.GetDropValueItem()) : [];
        var goods = Battle?.battleSceneData.GetDropBag() ?? [];
        OpenSlot(ref depositUI, "BattleDropUI")?.InitUI(rewards, LeaveLoot, goods);
    }

    /// <summary>The awards, the coins multiplied by the calendar's ratio and cut to a whole number.</summary>
    public static Dictionary<string, int> Rewards(IReadOnlyDictionary<string, int> awards)
    {
        var rewards = awards.ToDictionary();
        if (rewards.TryGetValue(CoinId, out var coins) && Grid.HasGame)
        {
            rewards[CoinId] = (int)(Grid.userData.timer.GetAttr(BattleAttr.CoinRatio) * coins);
        }

        return rewards;
    }

    /// <summary>The store is not closed here: the change of scene ends it.</summary>
    private void LeaveLoot()
    {
        if (leftLoot) return;
        leftLoot = true;
        SceneLoadController.LoadScene(SceneNames.Explore);
    }
}

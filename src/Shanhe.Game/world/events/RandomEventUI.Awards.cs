namespace Shanhe.Game.World.Events;

// What an event gives when its talk has closed.
public sealed partial class RandomEventUI
{
    /// <summary>
    /// An event with rewards ends with them. Its goods wait in the store and its battle, if it names one, starts when
    /// the store has closed, so that no goods are lost to the change of scene. An event that has nothing to give and no
    /// choice that leads anywhere ends at once, or it could never be closed.
    /// </summary>
    public void ShowAwards()
    {
        if (randomEventConf is not { } conf) return;
        if (conf.rewards.Count == 0)
        {
            if (!conf.action.Values.Any(RandomEventTargets.Works)) Back();
            return;
        }

        Back();
        var rewards = EventRewards.Grant(conf);
        var battle = rewards.battle;
        Action afterGoods = battle is null ? () => { } : () => EnterBattle(battle);
        if (rewards.goods.Stacks().Any()) Grid.exploreSceneManager?.uiManager?.ShowEventAwardsUI(rewards.goods, afterGoods);
        else afterGoods();

        if (rewards.valueItems.Count > 0) PopBoxUICanvas.GetInstance.ShowPopBox(rewards.valueItems);
    }
}

namespace Shanhe.Game.Battle.Rules.Exchange;

// What passive triggers and skill effects ask of the running exchange: a guard, follow-ups, and who strikes first.
public sealed partial class HeroAtkModelController
{
    private const string Short = "short";
    private const string Long = "long";
    private const string First = "first";
    private const ScopeType ShortReach = ScopeType.move_1;

    /// <summary>A guard stands in for the target, one per exchange. His walk onto the target's tile ends the trigger.</summary>
    public void ReplaceInjury(MessageData message)
    {
        var callback = message.data as Action;
        if (heroTarget is not { } covered || covered.guardian is not null
            || message.sender is not BattleHeroController guard || covered.GetLocationTile() is not { } place)
        {
            callback?.Invoke();
            return;
        }

        covered.guardian = guard;
        GuardianRunTile(place, () =>
        {
            covered.show?.SetGray();
            guard.animManager?.PlayAnimLoop(Idle);
            MessageCenter.Dispatch(hero, "RefreshEnemyUnit");
            callback?.Invoke();
        }, guard);
    }

    /// <summary>A hero whose trigger fired joins the follow-ups, whoever and wherever he is.</summary>
    public void InterveneAttack(MessageData message)
    {
        if (message.sender is BattleHeroController joining && joining != hero) teammateAttack.Add(joining);
    }

    /// <summary>The acting hero's teammates of the named reach who could strike his target join the follow-ups.</summary>
    public void TeammateAttak(MessageData message)
    {
        if (hero is not { } acting || message.sender != acting || acting.target is not { } aim) return;
        var wanted = message.data as string;
        foreach (var each in Grid.battleSceneManager?.GetAllHeroes() ?? [])
        {
            if (each == acting || each.TeamID != acting.TeamID || !each.IsCanBeatBack(aim)) continue;
            var reach = each.battleHeroData.GetDist(null) == ShortReach ? Short : Long;
            if (reach == wanted) teammateAttack.Add(each);
        }
    }

    /// <summary>
    /// "first" puts the blows of the sender before the others, keeping the order within each; anything else moves nothing.
    /// It tells only between the building of the blows and their queuing, which is while the struck hero's checks run.
    /// </summary>
    public void ChangeAttackIndex(MessageData message)
    {
        if (message.data as string != First) return;
        var sender = message.sender;
        heroAttackModels = [.. heroAttackModels.OrderBy(model => model.hero == sender ? 0 : 1)];
    }
}

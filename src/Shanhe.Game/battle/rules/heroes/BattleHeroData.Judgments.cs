namespace Shanhe.Game.Battle.Rules.Heroes;

// The passive triggers that he holds, one of each id: from his passive skills, his status effects and obstacle areas.
public sealed partial class BattleHeroData
{
    public void JoinJudgment(string? id, BattleHeroController? releaserHero, LogicTile? releaserTile)
    {
        if (id is null or "" or "0" || judgments.ContainsKey(id)) return;
        if (BattleJudgmentConf.GetBattleJudgmentConf(id) is not { } conf)
        {
            DebugLog.LogError($"No trigger {id}; {hero.conf.id} goes without it.");
            return;
        }

        judgments[id] = new BattleJudgment(conf, controller, releaserHero, releaserTile);
        DebugLog.Log("添加三件套的触发判定" + id);
    }

    /// <summary>He loses a trigger, whose exit effects then run.</summary>
    public void ExitJudgment(string? id)
    {
        if (id is null || !judgments.TryGetValue(id, out var judgment)) return;
        DebugLog.Log("退出三件套的触发判定" + id);
        judgment.Exit();
        judgments.Remove(id);
    }

    /// <summary>
    /// Tests his triggers at a moment, one after another in the order he gained them; then calls back. One that an
    /// earlier one's effects took from him is no longer tested.
    /// </summary>
    public void CheckBattleJudgments(string position, Action? callback, bool isPlay)
    {
        var queue = new CommandManager();
        foreach (var (id, judgment) in judgments.ToList())
        {
            queue.Await(done =>
            {
                if (judgments.GetValueOrDefault(id) == judgment) judgment.ChekcPassiveTrigger(position, done, isPlay);
                else done();
            });
        }

        queue.Now(callback).DO();
    }
}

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

    public void ExitJudgment(string? id)
    {
        if (id is null || !judgments.ContainsKey(id)) return;
        DebugLog.Log("退出三件套的触发判定" + id);
        judgments.Remove(id);
    }
}

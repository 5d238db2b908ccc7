namespace Shanhe.Game.Battle.Rules.Judgments;

/// <summary>A passive trigger on one hero, and where it came from.</summary>
public sealed class BattleJudgment(BattleJudgmentConf conf, BattleHeroController hero, BattleHeroController? releaseHero,
    LogicTile? releaserTile)
{
    public readonly BattleJudgmentConf conf = conf;

    /// <summary>The holder.</summary>
    public readonly BattleHeroController hero = hero;

    /// <summary>Who gave it through a status effect, and is credited with the HP that it changes.</summary>
    public readonly BattleHeroController? releaseHero = releaseHero;

    /// <summary>The obstacle's tile, for a trigger of an obstacle area.</summary>
    public readonly LogicTile? releaserTile = releaserTile;
}

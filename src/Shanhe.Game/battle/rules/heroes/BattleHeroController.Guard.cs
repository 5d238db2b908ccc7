namespace Shanhe.Game.Battle.Rules.Heroes;

// A guard who stands in for him in an exchange takes the blows meant for him.
public sealed partial class BattleHeroController
{
    /// <summary>Who stands in for him during the current exchange; null otherwise.</summary>
    public BattleHeroController? guardian;

    /// <summary>Who bears what is meant for him: his guard while one stands in, else himself.</summary>
    public BattleHeroController GetBearHurtHero() => guardian ?? this;
}

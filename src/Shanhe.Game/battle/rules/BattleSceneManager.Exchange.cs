namespace Shanhe.Game.Battle.Rules;

// The sequencer of the battle's exchanges of blows.
public sealed partial class BattleSceneManager
{
    private HeroAtkModelController? exchange;

    /// <summary>One for the battle, on the manager's own object.</summary>
    public HeroAtkModelController heroAtkModelController => exchange ??= Owner.GetOrAdd<HeroAtkModelController>();
}

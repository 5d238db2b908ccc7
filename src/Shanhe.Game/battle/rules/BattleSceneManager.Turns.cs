namespace Shanhe.Game.Battle.Rules;

// The turn handed on from one hero to the next.
public sealed partial class BattleSceneManager
{
    /// <summary>A hero's action is over, and nobody's begins until the rounds are run.</summary>
    public void GameRoundNextHero(BattleHeroController? hero)
    {
        MessageCenter.Dispatch(this, "NoHeroInTurn");
        if (currentHero == hero) currentHero = null;
    }
}

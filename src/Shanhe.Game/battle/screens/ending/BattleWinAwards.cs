namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>What one of the player's heroes takes home from a won battle, and the row that shows it.</summary>
public sealed class BattleWinAwards
{
    public int exp;
    public int prestige;
    public int merit;
    public BattleWinHeroItemUI? battleWinHeroItemUI;
}

namespace Shanhe.Game.Battle.Rules;

// The battle's effects and projectiles.
public sealed partial class BattleSceneManager
{
    public BattleSpecialEffectsManager? effectsManager;
}

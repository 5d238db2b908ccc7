namespace Shanhe.Game.Battle.Rules.Heroes;

// His part in a battle talk: a mark over him while he speaks, and the camera on him.
public sealed partial class BattleHeroController
{
    /// <summary>He is marked as the one who speaks, and the line waits until the camera has come to him.</summary>
    public void ShowTalk(Action? callback)
    {
        animManager?.ShowTalkIdentify();
        ForceCamera(callback);
    }

    public void StopTalk() => animManager?.RemoveTalkIdentify();
}

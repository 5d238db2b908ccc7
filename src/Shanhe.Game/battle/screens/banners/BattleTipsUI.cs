namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>A one-line tip that closes itself after its time, or stays with a time of 0.</summary>
public sealed class BattleTipsUI : BasePanel
{
    public void Show(string text, float seconds, Action? close)
    {
        UIBag.SetText("Text_Pas_Desc", text);
        StopAllRoutines(); // an earlier tip's timer
        if (seconds != 0) StartRoutine(DelayToInvoke.DelayToInvokeDo(close, seconds));
    }

    public override void OnExit(bool isDestroy)
    {
        StopAllRoutines();
        base.OnExit(isDestroy);
    }
}

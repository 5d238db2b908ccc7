namespace Shanhe.Game.Screens.Calendar;

/// <summary>
/// The banner that plays when a solar term or a festival begins. Its clips play by themselves: the banner comes in
/// ("FestivealDay"), holds, and goes ("FestivalDay1"); this waits them out and then calls back.
/// </summary>
public sealed class FestivalDayUI : Component
{
    private const string EnterClip = "FestivealDay";
    private const string LeaveClip = "FestivalDay1";
    private const float HoldSeconds = 0.8f;

    private ChildBag? UIBag;

    public void InitUI(string name, Action? done)
    {
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        UIBag.SetText("Text_Num", name);
        var clips = Get<ClipPlayer>();
        AnimUtil.PlayAnimAndEndDoSomeThing(clips, EnterClip, () =>
        {
            if (Grid.GetSceneManager().IfAlive() is not { } manager)
            {
                Finish(done);
                return;
            }

            manager.Delay(HoldSeconds, () => AnimUtil.PlayAnimAndEndDoSomeThing(clips, LeaveClip, () => Finish(done)));
        });
    }

    private void Finish(Action? done)
    {
        Owner.Destroy();
        done?.Invoke();
    }
}

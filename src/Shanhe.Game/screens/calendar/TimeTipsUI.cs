namespace Shanhe.Game.Screens.Calendar;

/// <summary>
/// The tip of the active solar term or of a running festival: when it began, how long it works, what it does and how
/// many days are left. A click outside it closes it and still reaches what lies beneath.
/// </summary>
public sealed class TimeTipsUI : OutsideTapPanel
{
    /// <summary>Where the tip lies on the world map; in a battle it stays where its template draws it.</summary>
    private static readonly Vector2 ExplorePlace = new(0, -495);

    public Action? back;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        if (Grid.GetSceneType() != SceneType.Battle) UIBag["Body"].UiRect.AnchoredPosition = ExplorePlace;
        UIBag.OnClick("CloseBtn", Back);
    }

    protected override string MaskName => "Mask";

    public override void CbBack() => Back();

    public void InitSolartermsUI(Solarterm term, Action? close)
    {
        back = close;
        var conf = term.conf;
        FillTexts(conf.name, conf.desc, conf.effectdes);
        FillDays(Global.Config.solartermsBuffDate, conf.month, conf.date, term.day);
    }

    public void InitFestivalUI(Festival festival, Action? close)
    {
        back = close;
        var conf = festival.conf;
        FillTexts(conf.name, conf.desc, conf.effectdes);
        FillDays(Global.Config.festivalBuffDate, conf.month, conf.date, festival.day);
    }

    private void FillTexts(string name, string desc, string effect)
    {
        UIBag.SetText("Text_TimeName", name);
        UIBag.SetText("Text_Des", desc);
        UIBag.SetText("Text_Effect", effect);
    }

    private void FillDays(int length, int month, int date, int left)
    {
        UIBag.SetText("Text_EffectTime_Num", length);
        UIBag.SetText("Text_TimeNum", $"{month}月{date}日");
        UIBag.SetText("Text_Surplus_Num", left);
    }

    private void Back()
    {
        if (IsShown) back?.Invoke();
    }
}

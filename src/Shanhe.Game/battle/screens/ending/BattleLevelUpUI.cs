/*
 * Shows one hero's level-up and performs it: Init(hero, ...) writes the old numbers, calls
 * AutoLvUp on the hero, then writes the new ones. The parameterless Init hides the value lines,
 * and InitOver reveals them on a timer and enables the tap at the end. Close asks for the panel's
 * removal, and ExitOver then hands control back to the caller through the stored callback.
 */
namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>
/// One hero's level-up after a victory: his numbers before and after every level his experience pays for, revealed
/// line by line, then a tap closes it and the victory goes on.
/// </summary>
public sealed class BattleLevelUpUI : BasePanel
{
    private const float RevealSeconds = 0.4f;
    /// <summary>
    /// Both arrays follow the order of the values in Fill, which pairs them by index; reordering
    /// one alone would put numbers under the wrong labels.
    /// </summary>
    private static readonly string[] BeforeLines = ["Text_adatk", "Text_adaef", "Text_apatk", "Text_apdef", "Text_shiqi"];
    private static readonly string[] AfterLines = ["Add_adatk", "Add_adaef", "Add_apatk", "Add_apdef", "Add_shiqi"];

    private Action? callBack;
    private CommandManager? reveal;

    public override void Init()
    {
        base.Init();
        UIBag.Show("Lv", false);
        foreach (var line in UIBag["Value"].Children) line.Active = false;
    }

    public void Init(Hero hero, Action? removeUI, Action? onClosed)
    {
        (removeUIAction, callBack) = (removeUI, onClosed);
        hero.CreateTalkHead(UIBag["Character"]);
        // Taps stay dead until the reveal in InitOver has finished and sets Close.
        UIBag.OnClick("Image_Close", null);
        UIBag.SetSprite("Image_SoliderType", hero.soldier.TypeConf.GetIcon());
        UIBag.SetText("HeroName", hero.GetName());

        UIBag.SetText("Text_hp", hero.maxHp);
        Fill(BeforeLines, hero);
        UIBag.SetText("Text_lv", hero.lv);
        var talent = hero.talent;

        // Changes the hero himself, so the old values, talent included, must be read above this
        // call; talent going from 3 to 5 shows a gain of 2.
        hero.AutoLvUp();

        UIBag.SetText("Add_lv", hero.lv);
        UIBag.SetText("Add_hp", hero.GetMaxHp());
        Fill(AfterLines, hero);
        var gained = hero.talent - talent;
        UIBag.Show("Talent", gained > 0);
        UIBag.SetText("Text_talent", gained);
    }

    public override void InitOver()
    {
        base.InitOver();
        reveal = new CommandManager().Now(() => UIBag.Show("Lv"));
        // The lines appear one after another: with five of them the last shows after 2.0 seconds,
        // and the tap works from 2.4.
        foreach (var line in UIBag["Value"].Children) reveal.Delay(RevealSeconds).Now(() => line.Active = true);
        reveal.Delay(RevealSeconds).Now(() => UIBag.OnClick("Image_Close", Close)).DO();
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        var then = callBack;
        // Cleared before the call, so a second exit cannot run the callback again.
        callBack = null;
        then?.Invoke();
    }

    /// <summary>Closes once; the victory goes on after the exit.</summary>
    private void Close()
    {
        UIBag.OnClick("Image_Close", null);
        var remove = removeUIAction;
        removeUIAction = null;
        remove?.Invoke();
    }

    private void Fill(string[] names, Hero hero)
    {
        int[] values = [hero.GetWugong(), hero.GetWufang(), hero.GetCegong(), hero.GetCefang(), hero.GetShiqi()];
        for (var i = 0; i < names.Length; i++) UIBag.SetText(names[i], values[i]);
    }
}

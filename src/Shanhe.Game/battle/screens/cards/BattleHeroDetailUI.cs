namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>
/// A battle hero in full: his battle attributes against his own, move, soldier, skills, equipment and traits. Its
/// pop-ups lie beneath it, so while one is open it hides its "Bg" and takes no input.
/// </summary>
public sealed partial class BattleHeroDetailUI : BasePanel
{
    public const int EnergyPips = 5;
    public const int SkillSlots = 5;

    // The kit's vermilion, jade and ink, so that a changed figure reads on paper like the rest of the game.
    public static readonly Color Lower = Color.FromBytes(0xa8, 0x32, 0x2a),
        Higher = Color.FromBytes(0x3f, 0x7a, 0x68),
        Same = Color.FromBytes(0x2a, 0x21, 0x1c);

    private BattleSceneUIManager? Manager => panelUIManager as BattleSceneUIManager;

    public void InitUI(BattleHeroController shown, Action? close)
    {
        var (data, hero) = (shown.battleHeroData, shown.battleHeroData.hero);
        UIBag.OnClick("Button_Close", () =>
        {
            if (IsShown) close?.Invoke();
        });
        UIHelper.ClearContent(UIBag["Character"]);
        hero.CreatePlayerHead(UIBag["Character"]);
        UIBag.SetText("HeroName", hero.GetName());
        UIBag.SetText("Lv", hero.lv);
        ShowHpAndEnergy(data);
        var overMove = data.GetBattleOverMove();
        UIBag.SetText("AttrMove_Num", overMove != 0 ? overMove : data.movePower);
        ShowAttributes(data, hero);
        ShowEquipment(hero);
        UIBag.SetSprite("Image_Solider", hero.soldier.TypeConf.GetIcon());
        ShowSkills(shown);
        ShowFeatures(hero);
    }

    /// <summary>A pop-up opens: the panel steps aside.</summary>
    public void AddChildUI()
    {
        activePanel.GetOrAdd<OpacityGroup>().Interactable = false;
        UIBag.Show("Bg", false);
    }

    /// <summary>The pop-up has closed: the panel is whole again.</summary>
    public void RemoveChildUI()
    {
        UIBag.Show("Bg");
        activePanel.GetOrAdd<OpacityGroup>().Interactable = true;
    }

    private void ShowHpAndEnergy(BattleHeroData data)
    {
        var bar = UIBag.Get<Slider>("Slider_HP");
        (bar.Min, bar.Max, bar.Value) = (0, data.MaxHp, data.CurHp);
        UIBag.SetText("HPTextB", data.CurHp);
        UIBag.SetText("HPMaxB", data.MaxHp);
        for (var k = 1; k <= EnergyPips; k++) UIBag.Show("Energyactive" + k, data.energyNum >= k);
    }

    private void ShowAttributes(BattleHeroData data, Hero hero)
    {
        ShowAttribute("AttrAdatk_Num", data.GetWugong(), hero.GetWugong());
        ShowAttribute("AttrApatk_Num", data.GetCegong(), hero.GetCegong());
        ShowAttribute("AttrAddef_Num", data.GetWufang(), hero.GetWufang());
        ShowAttribute("AttrApdef_Num", data.GetCefang(), hero.GetCefang());
        ShowAttribute("AttrShiqi_Num", data.GetShiqi(), hero.GetShiqi());
    }

    private void ShowAttribute(string name, int battle, int own)
    {
        UIBag.SetText(name, battle);
        ChangeTextColor(name, battle < own ? Lower : battle > own ? Higher : Same);
    }

    private void ChangeTextColor(string name, Color color) => UIBag.SetColor(name, color);
}

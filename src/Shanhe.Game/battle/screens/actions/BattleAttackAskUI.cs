namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>
/// The confirmation before a player hero's normal attack or skill: both heroes face to face, the damage each way, the
/// critical chances, the energy spent, the soldiers' advantage and who joins in. Confirm or cancel acts once.
/// </summary>
public sealed partial class BattleAttackAskUI : BasePanel
{
    private static readonly string[] Buttons = ["Button_Cancel", "Button_Confirm", "Button_Background"];

    public float hpTime = 0.4f;
    public BattleAttackAskUIControl control = null!;

    private readonly List<Tween> hpTweens = [];
    private bool answered;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        control = Owner.GetOrAdd<BattleAttackAskUIControl>();
    }

    public override void Init()
    {
        answered = false;
        HidePips();
        UIBag.Hide("Image_Xiangong", "Image_Protect");
        base.Init();
    }

    public void ShowAttackAskUI(Action? cancel, Action? confirm, BattleHeroController left, BattleHeroController? right,
        BattleSkill? skill)
    {
        answered = false; // a panel kept open is filled again without a new push
        control.Init(this, left, right, skill);
        UIBag.OnClick("Button_Cancel", Once(cancel));
        UIBag.OnClick("Button_Confirm", Once(confirm));
        MessageCenter.Dispatch(this, "ClickTerrain", left.GetLocationTile());
        RefreshLeftHeroInfo(left);
        RefrehRightHeroInfo(right);
        ShowBoardGround(right is null);
        ShowKeZhi(left, right);
        ShowPreview(left, right);
        ShowDamage(left, right);
        UIBag.Show("Image_Skill", skill is not null);
        if (skill is not null) UIBag.SetSprite("Image_Skill", skill.Conf.GetIcon());
        ShowPips("EnergyActive", left.battleHeroData.energyNum, control.GetEnergyLToR());
        if (right is not null) ShowPips("EnergyActiveB", right.battleHeroData.energyNum, control.GetEnergyRToL());
    }

    /// <summary>When it has entered, the two bars run down to what the exchange leaves.</summary>
    public override void InitOver()
    {
        base.InitOver();
        StopHpTweens();
        if (control.heroLeft is { } left) TweenHp(left, control.predictingDamageRToL, "Slider_HP_g1", "HPTextA");
        if (control.heroRight is { } right) TweenHp(right, control.predictingDamageLToR, "Slider_HP_Enemy_g1", "HPTextB");
    }

    public override void OnExit(bool isDestroy)
    {
        // Closed early, the tweens would go on writing the heroes it no longer shows.
        StopHpTweens();
        ShowBoardGround(true);
        base.OnExit(isDestroy);
        control.Clear();
        foreach (var button in Buttons) UIBag.Find(button)?.Get<Button>()?.Clicked.Clear();
    }

    private Action Once(Action? action) => () =>
    {
        if (answered || !IsShown) return;
        answered = true;
        action?.Invoke();
    };

    /// <summary>
    /// The board's terrain panel stands where the target's side does, and rises above it when its tile has an obstacle.
    /// While the target's side is shown, with the ground of both heroes on the two sides, the panel is put away.
    /// </summary>
    private void ShowBoardGround(bool shown)
    {
        if (panelUIManager?.Shown<BattleTerrainUI>() is { } ground) ground.Owner.Active = shown;
    }

    private void TweenHp(BattleHeroController hero, int damage, string bar, string text)
    {
        var data = hero.battleHeroData;
        var slider = UIBag.Get<Slider>(bar);
        slider.Min = 0;
        slider.Max = data.MaxHp;
        var label = UIBag.Get<Text>(text);
        hpTweens.Add(Owner.TweenValue(data.CurHp, Math.Max(0, data.CurHp - damage), hpTime, value =>
        {
            slider.Value = value;
            label.Value = ((int)value).ToString();
        }).Eased(Ease.Linear));
    }

    private void StopHpTweens()
    {
        hpTweens.ForEach(tween => tween.Stop());
        hpTweens.Clear();
    }
}

namespace Shanhe.Game.Battle.View.Heroes;

/// <summary>
/// The view of one hero on the board: his figure, his HP bar with the troop's icon and the boss mark, his status
/// icons, floating numbers and texts, markers and speech bubble. The rules call it and wait on its callbacks and on
/// the figure's events "Fire" (a blow or a launch) and "Hurt" (a hit reaction).
/// </summary>
public sealed partial class BattlePlayerAnimManager : SknAnimBaseManager
{
    /// <summary>How long the light part of the HP bar takes to follow a change.</summary>
    public const float ChangeHpSliderTime = 0.2f;

    private const int PlayerCamp = 1;

    /// <summary>
    /// Figures are drawn over the board's trees and rocks (order 0), so that none hides a hero or his bar, and among
    /// themselves by height, the lower one in front.
    /// </summary>
    public const int FigureOrder = 1;

    public BattleHeroController? hero;

    /// <summary>The HP bar (xuetiao): its dark part jumps to the new HP and its light part follows.</summary>
    public SceneObject? xuetiao;

    public Slider? sliaderDark, sliaderLight;

    /// <summary>The bar of status icons, from the template "state"; the figure's player has that name already.</summary>
    public SceneObject? stateBar;

    /// <summary>The speech bubble (xiaoduihua) while it shows.</summary>
    public SceneObject? xiaoduihua;

    /// <summary>Where the bubble and the bar go on a figure that has no anchor for them.</summary>
    public Vector2 xiaoduihuaLocation = new(7.33f, 6.25f), xuetiaoLocation = new(-0.96f, 3.71f);

    /// <summary>Listeners for the next "Fire" and "Hurt" of the figure; each is heard once.</summary>
    public readonly List<Action> onFire = [], onHurt = [];

    /// <summary>The talking marker, the forced-into-battle marker and the morale-down (shiqi) marker.</summary>
    public SceneObject? talkIdentify, forcedBattle, ShiqiDown;

    /// <summary>The target blink, while it runs.</summary>
    public Routine? timer;

    /// <summary>
    /// Gives a hero on the board his view: the component on his object, filled for him. The board calls it as it puts
    /// him on a tile, once his camp is known; a second call keeps the view he has.
    /// </summary>
    public static BattlePlayerAnimManager AddTo(BattleHeroController hero, bool isEnemy)
    {
        var view = hero.Owner.GetOrAdd<BattlePlayerAnimManager>();
        if (view.hero == hero) return view;
        hero.show = view;
        view.Init(hero, isEnemy);
        return view;
    }

    public void Init(BattleHeroController shown, bool isEnemy)
    {
        hero = shown;
        var data = shown.battleHeroData;
        StandOnBoard();
        xuetiao = WithFigure(Packs.Spawn(Packs.BattleWorldUI, isEnemy ? "xuetiao-D" : "xuetiao-Z", Owner));
        xuetiao.FindDescendant("boss")?.Active = IsBoss(shown);
        xuetiao.LocalPosition = GetXueTiaoLocalPostion();
        if (xuetiao.FindDescendant("Image_SoliderType")?.Get<Image>() is { } icon)
            icon.Sprite = data.hero.soldier.TypeConf.GetIcon();
        sliaderDark = xuetiao.FindDescendant("xuetiao-DarkSlider")?.Get<Slider>();
        sliaderLight = xuetiao.FindDescendant("xuetiao-LightSlider")?.Get<Slider>();
        foreach (var slider in new[] { sliaderDark, sliaderLight }.OfType<Slider>())
            (slider.Max, slider.Value) = (data.MaxHp, data.CurHp);

        MessageCenter.AddAll(this, nameof(DeployOverBeginRound), nameof(ChangeHpSliader), nameof(RefreshHeroState), nameof(PlayerReadyAtk));
        Idle();
        stateBar = WithFigure(Packs.Spawn(Packs.BattleWorldUI, "state", Owner));
        stateBar.LocalPosition = GetStatePosition();
        RefreshState();
    }

    /// <summary>The troops are placed: the marks of those who had to fight go.</summary>
    public void DeployOverBeginRound(MessageData message)
    {
        forcedBattle?.Destroy();
        forcedBattle = null;
    }

    public void ChangeHpSliader(MessageData message)
    {
        if (message.sender != hero || hero is null) return;
        var hp = hero.battleHeroData.CurHp;
        sliaderDark?.Value = hp;
        if (sliaderLight is not { } light) return;
        light.StopTweens();
        light.TweenValue(hp, ChangeHpSliderTime).Eased(Ease.Linear);
    }

    public void RefreshHeroState(MessageData message)
    {
        if (message.sender == hero) RefreshState();
    }

    /// <summary>The player has confirmed an attack, and nobody needs to blink as a target any more.</summary>
    public void PlayerReadyAtk(MessageData message) => CancelSkillAttacked();

    /// <summary>
    /// Lights one slot of the bar, each of its pictures in order, for each state that shows an icon, in the order the
    /// states came. A hero with more such states than the bar has slots shows the first that fit.
    /// </summary>
    public void RefreshState()
    {
        if (stateBar is null || hero is null) return;
        var slots = stateBar.AllInChildren<Image>(includeInactive: true);
        foreach (var slot in slots) slot.Owner.Active = false;
        var shown = hero.battleHeroData.states.Values.Select(each => each.conf).Where(conf => conf.isShowIcon == 1);
        foreach (var (slot, conf) in slots.Zip(shown))
        {
            slot.Owner.Active = true;
            slot.Sprite = conf.GetIcon();
        }
    }

    private void StandOnBoard()
    {
        if (worldSkeleton is not { } figure) return;
        figure.Order = FigureOrder;
        figure.ByHeight = true;
    }

    /// <summary>A bar or mark of his is drawn right after his figure, so that whoever stands in front covers both.</summary>
    private SceneObject WithFigure(SceneObject mark)
    {
        if (mark.Get<WorldView>() is { } view) view.DrawnWith = worldSkeleton;
        return mark;
    }

    public Vector3 GetXueTiaoLocalPostion() => AnchorOf("xuetiao") ?? xuetiaoLocation.WithZ();

    public Vector3 GetStatePosition() => AnchorOf("state") ?? Vector3.Zero;

    /// <summary>Whether the battle names him among the bosses, who are marked only among the player's foes.</summary>
    private static bool IsBoss(BattleHeroController shown) =>
        shown.CampID != PlayerCamp
        && Grid.battleSceneManager?.battleSceneData.combatConf?.boss.Contains(shown.battleHeroData.hero.heroId) == true;

    /// <summary>The place of a figure's anchor, in this object's own space.</summary>
    private Vector3? AnchorOf(string name) =>
        Owner.FindDescendant(name) is { } anchor && anchor.Get<FigureAnchor>() is not null
            ? Owner.ToLocal(anchor.Position)
            : null;
}

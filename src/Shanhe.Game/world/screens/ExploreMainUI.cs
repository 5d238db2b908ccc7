namespace Shanhe.Game.World.Screens;

/// <summary>
/// The bar of things at hand: a button for each thing of the map the player is in reach of, which meets it as walking
/// into it would; a button that has the camera follow him again; and his figure, which a button dresses in a hat.
/// </summary>
public sealed partial class ExploreMainUI : BasePanel
{
    private const string HatSlot = "Maozi";
    private const string IdleAnimation = "Idle";

    /// <summary>The hats ("avaters") the button picks from: a cap, none, and a gilt one.</summary>
    [NotCloned] public List<(string Slot, string? Skin)> avaters = [];

    /// <summary>The things in reach ("tigger"), each with its button.</summary>
    [NotCloned] public Dictionary<SceneObject, SceneObject> tiggerBtns = [];

    [NotCloned] public SceneObject? heroModel;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        avaters = [(HatSlot, "Qi_Maozi"), (HatSlot, null), (HatSlot, "Q_Maozijin2")];
        UIBag.OnClick("AvatarButton", CbAvatarButton);
        UIBag.OnClick("BackCamare", BackCamera);
        MessageCenter.AddAll(this, nameof(Interactive), nameof(CancalInteractive));
    }

    public override void Init()
    {
        base.Init();
        MessageCenter.AddAll(this, nameof(AddTigger), nameof(RemoveTigger));
        ShowHeroModel();
    }

    /// <summary>The row's hiding and showing stay heard while the bar is away.</summary>
    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        MessageCenter.Remove(this, nameof(AddTigger));
        MessageCenter.Remove(this, nameof(RemoveTigger));
    }

    /// <summary>While the map is held or the player is in a city, nothing on it can be met.</summary>
    public void Interactive() => UIBag.Hide("TiggerBtns");

    public void CancalInteractive() => UIBag.Show("TiggerBtns");

    /// <summary>A random hat; the empty choice takes his hat off.</summary>
    public void CbAvatarButton()
    {
        if (!Grid.HasGame) return;
        var (slot, skin) = avaters[MathUtil.RandInt(0, avaters.Count)];
        var hero = Grid.userData.team.player;
        hero.SetAvatar(slot, skin ?? "");
        if (heroModel.IfAlive() is { } model) SkeletonAvatarUtil.AvatarHero(model, hero);
    }

    public void BackCamera()
    {
        if (Grid.exploreSceneManager?.cameraFollowController.IfAlive() is { } camera) camera.isFollow = true;
    }

    private void ShowHeroModel()
    {
        if (!Grid.HasGame || Grid.userData.team.player is not { } hero) return;
        var parent = UIBag["HeroModel"];
        UIHelper.ClearContent(parent);
        heroModel = hero.CreateUIModel(parent);
        if (heroModel.GetInChildren<FigureGraphic>() is { } figure) SkeletonAnimUtil.PlayAnimLoop(figure.Player, IdleAnimation);
    }
}

namespace Shanhe.Game.World.Players;

/// <summary>
/// The leading hero on the world map: what he is doing, where he walks to, his footsteps and his speed. The scene's
/// loop steps him while the map is idle.
/// </summary>
public sealed partial class ExplorePlayerController : Component
{
    /// <summary>The id that talks use for the player's own figure.</summary>
    public const string PlayerHeroID = "1000";

    /// <summary>The figure's object outside the world map, where no hero model is made.</summary>
    public const string StandInFigure = "1001";

    private const float FootstepSeconds = 0.5f;
    private const float SamePlace = 0.00001f;

    public ExploreHeroViewManager? view;
    public ExplorePlayerInputControl? explorePlayerInputControl;
    public PlayerColliderController? playerColliderController;
    public PlayerMoveWithTouchController? PlayerMoveWithTouchController;
    public PlayerState STATE = PlayerState.IDLE;
    public Vector3 targetpos;
    /// <summary>None in a game made bare, with no hero yet.</summary>
    public LeadingHero? hero;
    public string sound = FootSound;

    /// <summary>Seconds since the last footstep.</summary>
    public float time;

    /// <summary>The objects whose bubble of interest is shown over him.</summary>
    public List<SceneObject> tiggers = [];

    private const string FootSound = "move_f";
    private const string HoofSound = "move_h";

    public void Init()
    {
        explorePlayerInputControl = new(this);
        FaceCamera();
        hero = Grid.userData.team.GetPlayer();
        sound = hero is not null && IsMounted(hero) ? HoofSound : FootSound;
        view = CreateFigure();
        view?.InitPlayerMessage();
        playerColliderController = Owner.GetOrAdd<PlayerColliderController>();
        PlayerMoveWithTouchController = Owner.GetOrAdd<PlayerMoveWithTouchController>();
        PlayerMoveWithTouchController.Init(this);
        ChangeState(PlayerState.IDLE);
        Grid.Announce("RefreshTaskTip");
    }

    public void ChangeState(PlayerState state)
    {
        if (state == STATE) return;
        STATE = state;
        switch (state)
        {
            case PlayerState.IDLE or PlayerState.CONTROLLED_IDLE:
                view?.PopPathTargeUITile();
                view?.PlayStopAnim();
                break;
            case PlayerState.MOVE or PlayerState.CONTROLLED_MOVE:
                view?.PlayMoveAnim();
                break;
        }
    }

    /// <summary>One frame of the map: a press, then while he walks a footstep and a step.</summary>
    public void UpdateFrame()
    {
        if (Stage.Pointer.WentDown) explorePlayerInputControl?.GetMouseButtonDown();
        if (STATE != PlayerState.MOVE) return;

        time += Stage.Time.Delta;
        if (time >= FootstepSeconds)
        {
            time -= FootstepSeconds;
            AudioUtil.PlaySound(sound);
        }

        PlayerMoveWithTouchController?.UpdateMoveFarme();
    }

    /// <summary>A walk order to the point under the pointer. One who is held by an enemy does not go.</summary>
    public void GetMouseButtonDown()
    {
        if (STATE is PlayerState.CONTROLLED_MOVE or PlayerState.CONTROLLED_IDLE) return;
        WalkTo(MathUtil.ScreenConvertToWorld());
    }

    /// <summary>Sets him walking towards a point of the ground, with its marker.</summary>
    public void WalkTo(Vector3 target)
    {
        targetpos = target;
        Grid.Announce("ShowPathTargeUITile", target);
        ChangeState(PlayerState.MOVE);
    }

    /// <summary>Puts him at a place, which streams the map round him and brings the camera.</summary>
    public void MoveTo(Vector3 target)
    {
        if (Vector3.Distance(Owner.Position, target) <= SamePlace) return;
        Owner.Position = target;
        Grid.exploreSceneManager?.PlayerMove(true);
        view?.ChangeOrientation(targetpos);
    }

    /// <summary>World units a second, after the ground's friction.</summary>
    public float GetSpeed() => (playerColliderController?.friction ?? 1) * (hero?.speed ?? 0);

    private static bool IsMounted(LeadingHero hero) =>
        hero.soldier.soldierConf.soldierTypeConf?.type is SoldierType.Daoqi or SoldierType.Qiangqi or SoldierType.Gongqi;

    private void FaceCamera()
    {
        if (Camera.Main is { } camera) Owner.Rotation = camera.Owner.Rotation;
    }

    private ExploreHeroViewManager? CreateFigure()
    {
        var figure = Grid.exploreSceneManager is not null && hero is not null
            ? hero.CreateExploreModel(Owner)
            : Owner.FindDescendant(StandInFigure);
        if (figure is null) return null;
        return figure.GetOrAdd<ExploreHeroViewManager>();
    }
}

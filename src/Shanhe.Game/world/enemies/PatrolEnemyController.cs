namespace Shanhe.Game.World.Enemies;

/// <summary>
/// A world character on the map: it shouts now and then, guards or wanders by its move controller, and meets the player
/// in a talk that may lead to a battle. Refugees and roving bandits are kinds of it.
/// </summary>
public partial class PatrolEnemyController : Component, IContactListener
{
    // The bus calls a name on every component of the object, and the view and the move controller have methods of the
    // same names; so the controller listens under names of its own and hands each notice on once.
    private const string OnRefreshTaskTip = nameof(EnemyRefreshTaskTip);
    private const string OnFadeInOver = nameof(EnemyFadeInOver);
    private const string OnTalkMessage = nameof(EnemyTalkMessage);

    public bool isIn;

    /// <summary>
    /// Whether the player was already in this character's reach when the map arrived. The return from a battle puts him
    /// back on the spot where it began, beside a beaten character who stays; his touch would send him into the same
    /// battle again, for ever. So it meets nobody until he has left the reach once.
    /// </summary>
    public bool inReachOnArrival;

    [NotCloned] public PatrolEnemyView? view;
    [NotCloned] public PatrolEnemyMoveController? moveController;

    public bool isFollowTask;

    /// <summary>Seconds left of the bubble on show; 0 when none is counted.</summary>
    public float talkMiniTime;

    /// <summary>Seconds left until the next shout; 0 when none is counted.</summary>
    public float stopMiniTime;

    [NotCloned] public EnemyHero enemyHero = null!;

    protected WorldNPCConf Conf => enemyHero.conf;

    public virtual void Init(EnemyHero enemy)
    {
        enemyHero = enemy;
        view = Owner.GetOrAdd<PatrolEnemyView>();
        view.Init(enemy);
        moveController = Owner.GetOrAdd<PatrolEnemyMoveController>();
        moveController.Init(this, enemy);

        MessageCenter.Add(this, "RefreshTaskTip", OnRefreshTaskTip);
        MessageCenter.Add(this, "FadeInOver", OnFadeInOver);
        MessageCenter.Add(this, "ExploreHeroTalkMessage", OnTalkMessage);

        if (Owner.GetInChildren<CircleCollider>() is { } vision) ExploreTags.Set(vision.Owner, ExploreTag.enemy);
        ExploreTags.Set(Owner, ExploreTag.enemy);

        if (!SceneLoadController.IsInLoading()) FadeInOver();
    }

    public void FadeInOver()
    {
        RefreshTaskTip();
        moveController?.FadeInOver();
        MiniTalkStart();
    }

    public void EnemyFadeInOver() => FadeInOver();

    public void EnemyRefreshTaskTip() => RefreshTaskTip();

    public void EnemyTalkMessage(MessageData message) => ExploreHeroTalkMessage(message);

    /// <summary>One idle frame of the map: the marker, the shouts, then the walk.</summary>
    public void UpdateWithFrame()
    {
        RefreshGuideTargetUITile();
        RunShoutTimers();
        MoveUpdateWithFrame();
    }

    public virtual void MoveUpdateWithFrame() => moveController?.UpdateWithFrame();

    public void StopUpdateTime() => Stop();

    /// <summary>Nothing to do: the next idle frame walks on by itself.</summary>
    public void CountinueUpdateTime() { }

    /// <summary>The player's sensor came into or left the vision circle.</summary>
    public void SetIsIn(bool entering, SceneObject player)
    {
        isIn = entering;
        if (!entering) inReachOnArrival = false;
        else if (SceneLoadController.IsInLoading()) inReachOnArrival = true;
        if (entering)
        {
            moveController?.TiggerEnterMaxDistance(player);
            view?.ShowOutline();
        }
        else
        {
            moveController?.TiggerExitMaxDistance();
            view?.HideOutline();
        }
    }

    public bool GetIsIn() => isIn;

    public string GetHeroName() => Conf.heroConf?.name ?? "";

    public void ExploreHeroTalkMessage(MessageData message) => view?.ExploreHeroTalkMessage(message);

    public void Move() => view?.Move();

    public void Stop() => view?.Stop();

    public void ChangeOrientation(float x, float y, float z) => view?.ChangeOrientation(x, y, z);

    /// <summary>
    /// Only the body meets: the player carries nothing but a sensor, so his touch counts from its beginning. Not while
    /// the map arrives, nor while he stays in the reach he arrived in (see <see cref="inReachOnArrival"/>).
    /// </summary>
    public virtual void OnContactBegin(Collider own, Collider other)
    {
        if (own.IsSensor || own.Owner != Owner || inReachOnArrival || SceneLoadController.IsInLoading()) return;
        if (ExploreTags.Of(other.Body) == ExploreTag.player || ExploreTags.Of(other.Owner) == ExploreTag.player) ShowChat();
    }

    public virtual void OnContactEnd(Collider own, Collider other) { }

    protected override void OnDestroy() => MessageCenter.Remove(this);
}

namespace Shanhe.Game.World.Enemies;

// The meeting: the stories that wait for this character, its own talk, and the battle that the player's level earns.
// A tap, a touch and the end of a chase may all ask for it at once; one meeting runs, and the rest are ignored.
public partial class PatrolEnemyController
{
    private const string MeetingTrigger = "3";
    private const string Deleted = "1";

    /// <summary>Whether a meeting has begun and not yet ended.</summary>
    public bool inMeeting;

    public virtual void ShowChat()
    {
        if (inMeeting) return;
        inMeeting = true;
        moveController?.StopChase();
        StopMiniTalk();

        var combatId = GetCombatID();

        // Saved first, so that the automatic slot still holds the character.
        if (combatId is not null) SLGameManager.AutoSave();

        var hasStory = false;
        var npcID = Conf.id;
        ChatQueue()
            .Await(done => hasStory |= CheckMainStory(npcID, done))
            .Await(done => hasStory |= CheckSideStory(npcID, done))
            .Await(done => DialogueController.ShowNPCChat(hasStory ? null : Conf.chatid, done))
            .Now(() => ShowChatCallBack(combatId))
            .DO();
    }

    /// <summary>A guard's call to the player: the same meeting as any other.</summary>
    public void Guade() => ShowChat();

    public void ShowChatCallBack(string? combatId)
    {
        var player = Player();
        if (Conf.site is { } site) SendPlayerTo(player, site);
        moveController?.ReleasePlayer();
        if (player is { STATE: PlayerState.CONTROLLED_IDLE }) player.ChangeState(PlayerState.IDLE);

        DestroyEnemy();
        inMeeting = false;
        if (combatId is null) return;

        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, combatId, enemyHero);
        SceneLoadController.LoadScene(SceneNames.Battle);
    }

    /// <summary>The hardest battle that the leading hero's level allows, or none.</summary>
    public string? GetCombatID() => PickBattle(Conf.combatId);

    public virtual void DestroyEnemy()
    {
        if (Conf.delete == Deleted) Grid.map.mapSaveData.DestoryWorldNpc(enemyHero);
    }

    /// <summary>Battle lists are kept highest level first, so the first that the player has reached is his.</summary>
    public static string? PickBattle(List<LevelledBattle>? battles)
    {
        var level = Grid.userData.team.player.lv;
        return battles?.FirstOrDefault(battle => battle.Level <= level).BattleId;
    }

    /// <summary>The one whom this guard holds, or else the map's player.</summary>
    protected ExplorePlayerController? Player() =>
        moveController?.heldPlayer.IfAlive() ?? Grid.exploreSceneManager?.playerMoveController.IfAlive();

    protected static CommandManager ChatQueue() =>
        Grid.exploreSceneManager?.commandManager?.GetCommandManager(ExploreCommandType.CheckChatCommand) ?? new();

    private static bool CheckMainStory(string npcID, Action done) =>
        Grid.exploreSceneManager is { } map
            ? map.CheckMainStory(MeetingTrigger, null, null, npcID, null, done) is not null
            : Finish(done);

    private static bool CheckSideStory(string npcID, Action done) =>
        Grid.exploreSceneManager is { } map
            ? map.CheckSideStory(MeetingTrigger, null, null, npcID, done) is not null
            : Finish(done);

    private static bool Finish(Action done)
    {
        done();
        return false;
    }

    /// <summary>A point that the map does not know leaves the player where he is, rather than in the corner.</summary>
    private static void SendPlayerTo(ExplorePlayerController? player, string site)
    {
        if (Grid.map.mapBaseConf is not { } layout || !layout.enemyPoints.TryGetValue(site, out var point))
        {
            DebugLog.LogError($"The meeting sends the player to \"{site}\", which is no point of the map.");
            return;
        }

        if (player is null) return;
        player.MoveTo(new(point, 0));
        player.ChangeState(PlayerState.IDLE);
    }
}

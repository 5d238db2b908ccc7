namespace Shanhe.Game.Battle.Rules.Teams;

// Bringing a computer team's heroes onto the board: at set-up at once, later one by one, each shown arriving.
public sealed partial class BattleTeamController
{
    public const string AppearEffect = "AppearEffect";

    /// <summary>How long the appear effect plays before the hero stands there.</summary>
    public const float AppearSeconds = 0.5f;

    private const int PlayerCamp = 1;

    /// <summary>Brings the team on when its creation rule first holds; calls back when all have arrived.</summary>
    public void CreateHeros(Action? callback)
    {
        if (isCreate || !GetIsCanCreate())
        {
            callback?.Invoke();
            return;
        }

        isCreate = true;
        CreateEnemyHex(enemyhex?.enemys, true, callback);
    }

    /// <summary>Places each hero of the rows in turn; shown, the camera visits his tile, he appears and may speak.</summary>
    public void CreateEnemyHex(List<BattleEnemy>? enemys, bool withAnimation, Action? callback)
    {
        var queue = new CommandManager();
        foreach (var row in enemys ?? [])
        {
            var hero = NewHero(row.heroID, row.lv);
            var isEnemy = CamID != PlayerCamp;
            if (!withAnimation)
            {
                queue.Now(() => AddBattleHeroAI(row.heroID, row.lv, row.x, row.y, row.orientation, hero, isEnemy));
                continue;
            }

            // The tile is chosen when his turn to arrive comes, so that one who came before is not stood upon.
            LogicTile? tile = null;
            queue.Await(done =>
            {
                tile = ArrivalTile(row.x, row.y);
                if (tile is null || Grid.battleSceneManager?.cameraController is not { } camera) done();
                else camera.SetForceLocation(TilePosition(tile), done);
            });
            queue.Delay(AppearSeconds, () =>
            {
                if (tile is not null) Grid.battleSceneManager?.effectsManager?.CreateEffect(AppearEffect, TilePosition(tile), null);
            });
            queue.Now(() =>
            {
                if (tile is not null) AddBattleHeroAI(row.heroID, row.lv, tile.X, tile.Y, row.orientation, hero, isEnemy);
            });
            if (createTalkCommand(hero) is { } talk) queue.AddCommand(talk);
        }

        if (callback is not null) queue.Now(callback);
        queue.DO();
    }

    /// <summary>A hero of that id, raised to the level.</summary>
    public static Hero NewHero(string heroId, int level)
    {
        var hero = new Hero(heroId);
        hero.AutoLvUp(level);
        return hero;
    }

    /// <summary>Puts a hero of this team on the board under the computer's control.</summary>
    public BattleHeroController? AddBattleHeroAI(string heroId, int level, int x, int y, Orientation orientation, Hero hero, bool isEnemy)
    {
        if (Grid.battleSceneManager?.board is not { } board) return null;
        if (board.InitHero(x, y, (int)orientation, hero, TeamID, CamID) is not { } unit) return null;
        unit.AddBattleHeroAI();
        AddHero(unit);
        return unit;
    }

    /// <summary>The hero's arrival talk, played once; null when the battle has none for him.</summary>
    public ActionCommand? createTalkCommand(Hero hero)
    {
        if (Grid.battleSceneManager is not { } battle) return null;
        if (battle.battleSceneData.CheckBattleTalk(BattleSceneData.ArrivalTalk, hero.heroId) is not { } talk) return null;
        return CommandSteps.Awaiting(done => battle.PlayBattleTalk(talk, null, done));
    }

    /// <summary>
    /// The row's own tile, or, when someone stands there or it cannot be entered, the nearest free tile that can; null
    /// when the board has no such tile.
    /// </summary>
    private static LogicTile? ArrivalTile(int x, int y)
    {
        if (Grid.battleSceneManager?.board is not { } board) return null;
        if (board.GetLogicTileByConf(x, y) is not { } wanted)
        {
            DebugLog.LogError($"There is no tile ({x}, {y}) for a hero who arrives late; he stays away.");
            return null;
        }

        var free = board.AllTiles().Where(IsFree).OrderBy(tile => Math.Abs(tile.X - x) + Math.Abs(tile.Y - y)).FirstOrDefault();
        if (free is null) DebugLog.LogError($"No free tile is left near ({x}, {y}) for a hero who arrives late; he stays away.");
        return free;

        static bool IsFree(LogicTile tile) => tile.IsCanEnter() && tile.GetHero() is null && tile.GetHeroOnTile() is null;
    }

    private static Vector3 TilePosition(LogicTile tile) =>
        Grid.battleSceneManager?.board is { } board ? board.GetTileWorldPos(tile) : default;
}

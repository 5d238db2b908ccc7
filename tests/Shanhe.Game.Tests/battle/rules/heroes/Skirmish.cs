using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.View.Camera;
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Heroes;

/// <summary>
/// A battle under way on one of the small boards, seen by a camera whose taps reach the board as the player's do.
/// Heroes of camp 1 are the player's team, the others one enemy team.
/// </summary>
internal sealed class Skirmish : IDisposable
{
    public readonly TestGame game;
    public readonly BattleBoardController board;
    public readonly BattleSceneManager battle;
    public readonly PanZoomCamera touch;
    public readonly OrthographicCamera eye;
    public readonly BattleTeamController players = new() { TeamID = 1, CamID = 1 };
    public readonly BattleTeamController enemies = new() { TeamID = 2, CamID = 2 };

    private Skirmish(string grid, (string Name, string Json)[] tables)
    {
        game = Boards.Start(grid, more: tables);
        Stage.Scenes.Open(SceneNames.Battle); // The battle's sounds are found by the scene.
        board = Boards.Build();
        battle = Grid.battleSceneManager!;
        battle.battleState = BattleState.Battle;
        battle.teams.AddRange([players, enemies]);
        battle.currentBattleTeam = players;
        touch = battle.Owner.Add<PanZoomCamera>();
        var camera = new SceneObject("BattleCamera") { LocalPosition = new(0, 1.5f, -10) };
        eye = camera.Add<OrthographicCamera>();
        eye.HalfHeight = 3.6f;
        touch.View = eye;
        camera.Add<BattleCameraController>();
        board.ListenToTaps(touch);
        BattlePanels.Answer();
        game.Step();
    }

    /// <param name="tables">In the place of the small boards' tables of the same names.</param>
    public static Skirmish On(string grid, params (string Name, string Json)[] tables) => new(grid, tables);

    public BattleHeroController Stand(string heroId, int x, int y, int camp = 1)
    {
        var hero = board.Stand(heroId, x, y, camp);
        BattlePlayerAnimManager.AddTo(hero, camp != 1);
        hero.Owner.Position = board.GetTileWorldPos(hero.tile!);
        (camp == 1 ? players : enemies).heros.Add(hero);
        return hero;
    }

    /// <summary>A big round begins for every hero.</summary>
    public Skirmish NewRound()
    {
        foreach (var hero in battle.GetAllHeroes()) hero.BeginGameNewRound();
        return this;
    }

    /// <summary>His turn begins, as the round loop begins it.</summary>
    public Skirmish TurnOf(BattleHeroController hero)
    {
        battle.currentBattleTeam = hero.CampID == 1 ? players : enemies;

        // The teams from his on still act this round, and after them an enemy off the board, so that his action's end
        // hands the turn on within the round, to wait there for the enemy's banner.
        foreach (var team in battle.teams) team.heroSortings = [.. team.heros.Where(each => each.IsCanOperation())];
        battle.teamsSorting = [.. battle.teams.SkipWhile(team => team != battle.currentBattleTeam), Waiting()];
        battle.currentHero = hero;
        hero.BeginRoundAction(true);
        return this;
    }

    private static BattleTeamController Waiting()
    {
        var team = new BattleTeamController { TeamID = 9, CamID = 2 };
        team.heroSortings.Add(Unit(Swordsman, 2));
        return team;
    }

    public Skirmish Tap(int x, int y)
    {
        game.ClickAt(eye.WorldToScreen(board.GetTileWorldPos(board.At(x, y))));
        return this;
    }

    public Skirmish WalkUntil(BattleHeroController hero, BattlePlayerState state)
    {
        game.WaitUntil(() => hero.state == state, 10);
        return this;
    }

    public Vector3 CentreOf(int x, int y) => board.GetTileWorldPos(board.At(x, y));

    public void Dispose() => game.Dispose();
}

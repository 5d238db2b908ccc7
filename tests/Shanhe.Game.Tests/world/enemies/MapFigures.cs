using Shanhe.Game.Tests.World.Players;

namespace Shanhe.Game.Tests.World.Enemies;

/// <summary>
/// The leading hero on a patch of map, with world characters of a small table of their own standing on the map's
/// points, each stepped every frame as the map's loop steps them.
/// </summary>
public sealed class MapFigures : IDisposable
{
    /// <summary>A point of the shipped map, well clear of the ones the tables' own characters use.</summary>
    public const string Spot = "10537_N_1";

    /// <summary>Another, more than four units from the first.</summary>
    public const string FarSpot = "10539_N_1";

    public const string Talk = "meettest";

    private MapFigures(MapWalk walk) => Walk = walk;

    public MapWalk Walk { get; }

    public TestGame Game => Walk.Game;

    public ExplorePlayerController Player => Walk.Player;

    public static Vector2 PointOf(string spot) => MapBaseConf.Get(Global.DefaultMapID).enemyPoints[spot];

    /// <summary>
    /// A new game whose hero stands this far east of <see cref="Spot"/>, with these world characters and no bands, whose
    /// records would name others.
    /// </summary>
    public static MapFigures With(string worldNpcs, float eastOfSpot, params (string Name, string Json)[] tables)
    {
        (string, string)[] own = [("WorldNPC", worldNpcs), ("Fighttalk", Talks), ("RovingBandits", "{}")];
        var files = TestGame.Tables([.. own.Where(table => !tables.Any(given => given.Name == table.Item1)), .. tables]);
        var figures = new MapFigures(MapWalk.On("", default, files: files));
        figures.Player.MoveTo((PointOf(Spot) + new Vector2(eastOfSpot, 0)).WithZ());
        figures.Game.Step();
        foreach (var pack in new[] { Packs.ExploreEnemy, Packs.HeroModel, Packs.Materials, Packs.CommonTemplates })
        {
            var loading = PackObjectLoader.LoadPack(pack, null);
            while (loading.MoveNext()) { }
        }

        return figures;
    }

    /// <summary>Puts a world character of the table on the map, as a new game or a story does.</summary>
    public PatrolEnemyController Place(string npcID, string spot = Spot)
    {
        var enemy = Grid.map.mapSaveData.AddEnemy(EnemyType.Map, npcID, spot, EnemyHero.NoExitTime)!;
        var figure = Spawn(enemy.conf.heroid).Add<PatrolEnemyController>();
        figure.Init(enemy);
        Game.Step();
        return figure;
    }

    /// <summary>A figure from the pack, by the troop of a hero, stepped as the map steps it.</summary>
    public static SceneObject Spawn(string heroID)
    {
        var model = SoldierConf.GetSoldierConf(HeroConf.GetHeroConf(heroID)!.insoldier)!.soldierTypeConf!.model;
        var figure = Packs.Spawn(Packs.ExploreEnemy, model);
        figure.Add<Loop>();
        return figure;
    }

    /// <summary>How often the game has told the player that it saved by itself.</summary>
    public int AutoSaves => AutoSavesIn(Game);

    public static int AutoSavesIn(TestGame game) =>
        game.Logged.Count(entry => entry.Message.StartsWith(AutoSaveNotice, StringComparison.Ordinal));

    private const string AutoSaveNotice = "Text_AutoSava";

    /// <summary>
    /// Reads every talk that opens within the time, a click a second while one is open, and counts the talks; stops
    /// early once the scene begins to change.
    /// </summary>
    public int ReadTalks(float seconds = 6)
    {
        var (opened, wasOpen) = (0, false);
        for (var frame = 0; frame < seconds * Stage.Time.FrameRate && !SceneLoadController.IsInLoading(); frame++)
        {
            var isOpen = TestGame.Window.UINum > 0;
            if (isOpen && !wasOpen) opened++;
            wasOpen = isOpen;
            if (isOpen && frame % ClickEvery == 0 && Game.CanClick("dialog")) Game.ClickTalk();
            else Game.Step();
        }

        return opened;
    }

    /// <summary>Reads the talk that is open until the choice of this label is offered, and takes it.</summary>
    public MapFigures Choose(string label)
    {
        for (var frame = 0; frame < 10 * Stage.Time.FrameRate; frame++)
        {
            if (Game.CanClick(label))
            {
                Game.Click(label);
                return this;
            }

            if (frame % ClickEvery == 0 && Game.CanClick("dialog")) Game.ClickTalk();
            else Game.Step();
        }

        throw new InvalidOperationException($"No choice \"{label}\" was offered.");
    }

    private const int ClickEvery = 10;

    public void Dispose() => Walk.Dispose();

    private const string Talks = $$"""
        { "{{Talk}}": { "id": "{{Talk}}", "message": ["站住！"], "heroid": ["1000"], "part": ["1"] } }
        """;

    /// <summary>Steps a figure once a frame, as the map's loop does while the map is idle.</summary>
    private sealed class Loop : Component
    {
        protected override void OnFrame() => Owner.Get<PatrolEnemyController>()?.UpdateWithFrame();
    }
}

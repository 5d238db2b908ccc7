using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.Rules;

namespace Shanhe.Dev.Shots;

/// <summary>
/// Each battlefield as the battle's camera first sees it, through its tile layers, with armies standing on its cells:
/// the opening battle's as its record places them, the others as a battle there might.
/// </summary>
public static class BattlefieldShots
{
    private const float CameraDepth = -10, HalfHeight = 3.6f;
    private const int PlayerCamp = 1, EnemyCamp = 2;

    /// <summary>A hero, the cell he stands on, and whether he faces left.</summary>
    private readonly record struct Stand(string Hero, int X, int Y, bool FacesLeft = false);

    [Shot]
    public static Player BattlefieldYingchuanRoad() => Show("YingchuanRoad", new(4, 4),
    [
        new("1001", 2, 3), new("1101", 2, 4), new("1102", 3, 3),
        new("2001", 5, 3, true), new("2002", 6, 5, true), new("2003", 10, 2, true), new("2004", 11, 4, true),
    ]);

    [Shot]
    public static Player BattlefieldRiverCrossing() => Show("RiverCrossing", new(6, 6),
    [
        new("1001", 3, 5), new("1101", 4, 6), new("1102", 2, 4), new("1103", 4, 4),
        new("2005", 8, 5, true), new("2001", 10, 6, true), new("2003", 10, 9, true), new("2002", 9, 3, true),
    ]);

    [Shot]
    public static Player BattlefieldTownStreets() => Show("TownStreets", new(7, 6),
    [
        new("1001", 7, 10), new("1101", 6, 9), new("1102", 8, 9),
        new("2001", 7, 7, true), new("2002", 5, 4, true), new("2004", 9, 4, true), new("2006", 11, 7, true),
    ]);

    [Shot]
    public static Player BattlefieldNorthernPass() => Show("NorthernPass", new(7, 4),
    [
        new("1001", 7, 1), new("1101", 6, 2), new("1102", 8, 2), new("1103", 4, 3),
        new("2007", 7, 6, true), new("2008", 5, 6, true), new("2003", 9, 7, true), new("2005", 10, 5, true),
    ], ("TreasureChest1", new(3, 6)), ("Destination", new(7, 9)));

    [Shot]
    public static Player BattlefieldMountainHold() => Show("MountainHold", new(6, 4),
    [
        new("1001", 6, 1), new("1101", 5, 0), new("1102", 7, 0),
        new("2015", 6, 7, true), new("2012", 4, 8, true), new("2011", 6, 4, true), new("2011", 7, 4, true),
    ]);

    [Shot]
    public static Player BattlefieldReedMarsh() => Show("ReedMarsh", new(8, 4),
    [
        new("1001", 10, 1, true), new("1101", 11, 2, true), new("1102", 12, 1, true),
        new("2004", 3, 9), new("2001", 1, 9), new("2003", 5, 5), new("2003", 8, 6),
    ], ("TreasureChest1", new(1, 5)));

    [Shot]
    public static Player BattlefieldOpenFields() => Show("OpenFields", new(7, 5),
    [
        new("1001", 1, 4), new("1101", 2, 5), new("1102", 2, 4), new("2029", 10, 6, true),
        new("2014", 14, 5, true), new("2014", 14, 3, true), new("2006", 13, 4, true), new("2011", 12, 8, true),
    ]);

    /// <param name="marks">Templates of the chest's pack, such as the chest and the destination, on their cells.</param>
    private static Player Show(string name, Cell look, Stand[] armies, params (string Template, Cell Cell)[] marks)
    {
        var player = GamePlayer.WithoutScene();
        foreach (var pack in new[]
        {
            Packs.BattleMap, Packs.BattleHeroModel, Packs.HeroModel, Packs.BattleTreasureChest, Packs.BattleWorldUI,
        })
        {
            using var loading = PackObjectLoader.LoadPack(pack, null);
            while (loading.MoveNext()) { }
        }

        var field = Battlefield.Spawn(name) ?? throw new ScriptException($"There is no battlefield \"{name}\".");
        var ground = Battlefield.Layers(field)[0];
        foreach (var stand in armies) Place(field, ground, stand);
        foreach (var (template, cell) in marks)
        {
            var feet = ground.CellToWorld(cell);
            Packs.Spawn(Packs.BattleTreasureChest, template, field).LocalPosition = feet with { Z = TileLayer.Depth(feet.Y) };
        }

        var eye = new SceneObject("Camera").Add<OrthographicCamera>();
        (eye.HalfHeight, eye.Background) = (HalfHeight, Color.FromBytes(0xa9, 0xb2, 0x7c));
        eye.Owner.LocalPosition = new(0, 0, CameraDepth);
        var touch = new SceneObject("TouchCamera").Add<PanZoomCamera>();
        touch.View = eye;
        if (Battlefield.CameraBounds(field) is { } bounds) touch.SetBounds(bounds);
        touch.LookAt(ground.CellToWorld(look).XY());
        return player.Settle();
    }

    /// <summary>A hero as the battle shows him, with his bar; those who face left are the foes.</summary>
    private static void Place(SceneObject field, TileLayer ground, Stand stand)
    {
        var hero = new Hero(stand.Hero);
        var model = hero.CreateBattleModel(field);
        var feet = ground.CellToWorld(new(stand.X, stand.Y));
        model.LocalPosition = feet with { Z = TileLayer.Depth(feet.Y) };
        var camp = stand.FacesLeft ? EnemyCamp : PlayerCamp;
        var unit = model.Add<BattleHeroController>();
        unit.Init(hero, camp, camp, stand.FacesLeft ? 0 : 1);
        var view = BattlePlayerAnimManager.AddTo(unit, stand.FacesLeft);
        if (stand.FacesLeft) view.ChangeOrientation(Orientation.L);
    }
}

using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.View.Heroes;

/// <summary>
/// Heroes standing on no board with their real figures and views: a swordsman of a fiery temper whose last words are
/// known, and a spearman who says nothing. Beside the effects lie a picture that plays nothing, "Still", and a
/// projectile of no kind of its own, "Stone". Six states show icons and one does not; the battle "50001" is won by felling
/// the spearman, its boss.
/// </summary>
internal static class HeroViews
{
    public const string LastWords = "吾命休矣";
    public const string Hidden = "21007";
    public static readonly string[] Shown = ["21001", "21002", "21003", "21004", "21005", "21006"];

    public static TestGame Start()
    {
        var files = TestGame.Tables(
            ("Config", "{}"),
            ("Hero", Rows(
                (1101, """ "insoldier": "5111", "level": 1, "name": "甲", "personality": "6201", "gender": 1, "head": "1101" """),
                (1102, """ "insoldier": "5212", "level": 1, "name": "乙", "gender": 1 """))),
            ("HeroLevel", """{ "1": { "id": "1", "expMax": 100 } }"""),
            ("Soldier", Rows((5111, """ "type": 5011, "inithp": 200 """), (5212, """ "type": 5012, "inithp": 150 """))),
            ("SoldierType", Rows((5011, """ "move": 3, "attackdist": 1, "model": "5011", "icon": "5011" """),
                (5012, """ "move": 2, "attackdist": 2, "model": "5012", "icon": "5012" """))),
            ("BattleState", Rows([
                .. Shown.Select(id => (int.Parse(id), $$""" "isShowIcon": 1, "icon": "{{id}}" """)),
                (21007, """ "isShowIcon": 0, "icon": "21007" """)])),
            ("Personality", """{ "6201": "刚烈" }"""),
            ("PersonalityTalk", $$"""{ "1": { "id": "1", "personality": "6201", "gender": 1, "deathtext": "{{LastWords}}" } }"""),
            ("Combat", Rows((50001, """ "name": "试阵", "battlefield": "Field", "turnmax": 9, "wincondition": "2,1102", "lostcondition": "1" """))));
        files["packs/battleeffects/Still.xml"] = """<Object name="Still"><SpriteView sprite="Battle/Effects/hit_star"/></Object>""";
        files["packs/battleeffects/Stone.xml"] = """<Object name="Stone"><SpriteView sprite="Battle/Effects/hit_star"/></Object>""";
        var game = TestGame.WithFiles(files);
        foreach (var name in new[] { Packs.BattleHeroModel, Packs.HeroModel, Packs.BattleWorldUI, Packs.BattleUITile, Packs.BattleEffects })
        {
            using var loading = PackObjectLoader.LoadPack(name, null);
            while (loading.MoveNext()) { }
        }

        return game;
    }

    /// <summary>A hero's figure with his unit and view, as the board makes them, in a battle whose record is "50001".</summary>
    public static BattlePlayerAnimManager Show(string heroId, int camp = 1)
    {
        var battle = Grid.battleSceneManager ??= new SceneObject("Battle").Add<BattleSceneManager>();
        battle.battleSceneData.combatConf ??= CombatConf.GetCombatConf("50001");
        var model = new Hero(heroId).CreateBattleModel(battle.Owner);
        var unit = model.Add<BattleHeroController>();
        unit.Init(new Hero(heroId), camp, camp, 1);
        return BattlePlayerAnimManager.AddTo(unit, camp != 1);
    }

    public static Slider Slider(this BattlePlayerAnimManager view, string name) =>
        view.xuetiao!.FindDescendant(name)!.Need<Slider>();

    /// <summary>The icons lit on his status bar, in order.</summary>
    public static string?[] Icons(this BattlePlayerAnimManager view) =>
        [.. view.StateSlots().Where(slot => slot.Owner.Active).Select(slot => slot.Sprite?.Name)];

    public static Image[] StateSlots(this BattlePlayerAnimManager view) => [.. view.stateBar!.AllInChildren<Image>(true)];

    /// <summary>What floats over him now, by template.</summary>
    public static SceneObject[] Floating(this BattlePlayerAnimManager view, string template) =>
        [.. view.Owner.Children.Where(child => child.Name == template)];
}

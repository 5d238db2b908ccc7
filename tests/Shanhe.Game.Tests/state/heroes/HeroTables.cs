/*
 * Builds the in-memory tables on which the hero tests run and starts a game with them. Start
 * passes the HP grade to Tables, which joins hand-written records with the generated Levels and
 * TalentTree, and Rows turns each set into JSON keyed by id. The records refer to one another by
 * id, from hero to troop to troop type and on to skills, traits and gear. Expected numbers in the
 * tests are worked out from these values, so a change here shifts results in several test classes.
 */
namespace Shanhe.Game.Tests.State.Heroes;

/// <summary>A few heroes with round numbers.</summary>
internal static class HeroTables
{
    /// <summary>Level 1 with 114 HP, and no traits or equipment.</summary>
    public const string Plain = "1101";

    /// <summary>Level 5 with traits, skills and equipment, among it armour that his troop cannot wear.</summary>
    public const string Veteran = "1102";

    /// <summary>
    /// The one record with a first name and a head; it starts at level 2.
    /// </summary>
    public const string Leader = "1001";
    /// <summary>
    /// Its sectype 7031 is the weapon kind that troop type 5011 accepts.
    /// </summary>
    public const string Sword = "41001";
    /// <summary>
    /// Gives exactly 50 HP, since both ends of its range are equal.
    /// </summary>
    public const string Amulet = "43001";
    /// <summary>
    /// Levels generates this many rows, so the highest level is the last one with a record.
    /// </summary>
    public const int TopLevel = 6;

    /// <summary>Layer 1 of the tree is 24001-24004; the next layers hold three nodes each.</summary>
    private static string TalentTree => Rows(
        from layer in Enumerable.Range(1, 6)
        from place in Enumerable.Range(1, layer == 1 ? 4 : 3)
        select (layer * 100 + place, $""" "layer": {layer}, "5011": "{(layer == 1 ? 24000 + place : 24005)}" """));

    /// <summary>
    /// Level n costs n × 100 experience to leave and brings n talent points. Climbing from 1 to 3
    /// costs 100 + 200, and a hero at level 5 has received 1 + 2 + 3 + 4 + 5 = 15 points.
    /// </summary>
    private static string Levels =>
        Rows(Enumerable.Range(1, TopLevel).Select(level => (level, $""" "expMax": {level * 100}, "talentPoint": {level} """)));

    /// <param name="more">Laid over the tables, so that a table here replaces one of them.</param>
    public static TestGame Start(string hpGrade = "A", params IAssetSource[] more) =>
        TestGame.WithFiles([Tables(hpGrade), .. more]);

    /// <summary>
    /// Some records differ on purpose. Armour 42001 has sectype 7042 while the troop type takes
    /// 7041, so it cannot be worn. Avatar 1102 replaces the talent of node 601, the first of layer
    /// 6, with 24001. Ratios in Characteristic are percentages, so 110 means 1.1, whereas those in
    /// Talent are plain factors such as 1.5. Ranges with equal ends, such as 115,115, take the
    /// chance out of a roll.
    /// </summary>
    private static MemorySource Tables(string hpGrade) => TestGame.Tables(
        ("Config", """{ "skillMax": 4, "attrMax": 100 }"""),
        ("HeroLevel", Levels),
        ("TalentTree", TalentTree),
        ("TalentAvatar", """{ "1102": { "id": "1102", "601": "24001" } }"""),
        ("Hero", Rows(
            (1001, """
                "firstname": "陆", "name": "远", "head": "1001", "insoldier": "5111", "tongyu": 50, "wuli": 60,
                "level": 2
                """),
            (1101, """ "insoldier": "5111", "tongyu": 74, "wuli": 95, "zhili": 40, "meili": 65, "hobbies": "7027" """),
            (1102, """
                "insoldier": "5211", "tongyu": 74, "level": 5, "movement": 0, "characteristic": "23001,23002,23001",
                "skill": "20003,20004,20005", "avatar": "1102", "weapon": "41001", "armor": "42001", "treasure1": "0",
                "treasure2": "43001"
                """))),
        ("Soldier", Rows(
            (5111, """ "type": 5011, "inithp": 100, "adatk": 50, "adaef": 40, "apatk": 30, "apdef": 20, "morale": 10 """),
            (5211, """ "type": 5011, "inithp": 100, "characteristic": "23003", "avatar": "5211" """))),
        ("SoldierType", Rows((5011, $"""
            "model": "5011", "hp": "{hpGrade}", "adatk": "B", "addef": "S", "apatk": "S", "apdef": "A", "morale": "A",
            "move": 4, "weapon": "7031", "armor": "7041", "battleSkill": "20001,20002"
            """))),
        ("BattleSkill", Rows(Enumerable.Range(20001, 5).Select(id => (id, """ "type": 1 """)))),
        ("Characteristic", Rows(
            (23001, """ "effect": "hpRatio:110;adDrRatio:150" """),
            (23002, """ "effect": "adatkRatio:110", "randEffect": "adatkRatio:105,107;adatk:5,7" """),
            (23003, """ "effect": "hp:20" """),
            (23004, """ "effect": "hp:20;hpRatio:150", "randEffect": "hpRatio:115,115", "des": "{hp} {hpRatio}%" """))),
        ("Talent", Rows(
            (24001, """ "effect": "hp:30" """), (24002, """ "effect": "hpRatio:1.5" """),
            (24003, """ "effect": "Characteristic:23003" """), (24004, """ "effect": "Skill:20001" """),
            (24005, """ "effect": "adatk:1" """))),
        ("weapon", Rows((41001, """ "type": "Weapon", "sectype": "7031", "attribute": "adatk:10,1000" """))),
        ("Armor", Rows((42001, """ "type": "Armor", "sectype": "7042", "attribute": "addef:10,10" """))),
        ("Treasure", Rows((43001, """ "type": "Treasure", "attribute": "hp:50,50" """))),
        ("Prop", Rows(
            (40801, """ "type": "Prop", "effect": "hp:50" """), (40802, """ "type": "Prop", "effect": "hpmaxRatio:0.25" """),
            (40803, """ "type": "Prop", "effect": "tongyu:10.6,wuli:10.6" """),
            (40804, """ "type": "Prop", "sectype": "7027", "effect": "6105:10" """))));

    /// <summary>
    /// Takes either listed tuples or one generated sequence. Members must hold at least one JSON
    /// member and no trailing comma, because it is pasted between the id and the closing brace. The
    /// id is written as a string both as key and as member.
    /// </summary>
    private static string Rows(params IEnumerable<(int Id, string Members)> rows) =>
        "{" + string.Join(',', rows.Select(row => $$""" "{{row.Id}}": { "id": "{{row.Id}}", {{row.Members}} } """)) + "}";
}

/*
 * Checks the tables of those met on the map: characters, refugees, caravans, camps and roving
 * bandits. A Selection drops missing values, so a rule on a field says nothing of a row that lacks
 * it; Demand is what catches the absence, and the two are paired where a field is required.
 * CheckMenus serves the tables that offer the player a menu, and each caller passes the option
 * codes which that table may use.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Whoever stands or travels on the map can be placed, met, fought and left again.</summary>
public sealed class WorldActorsRule : ContentRule
{
    private const int Guards = 1;
    private const int Wanders = 2;
    /// <summary>
    /// Kept as text because they are compared with the pieces of the option lists, unlike the two
    /// action numbers above.
    /// </summary>
    private const string Leave = "3", Details = "4", Chat = "7", Attack = "8", Alms = "9";

    public override void Check()
    {
        CheckWorldCharacters();
        CheckRefugees();
        CheckCaravans();

        Demand(Table("MilitaryCamp"), "battle");
        Field("MilitaryCamp", "battle").AreNeverZero().AreBattleLists();
        Field("MilitaryCamp", "meettalk").AreNeverZero().AreTalks();
        CheckMenus("MilitaryCamp", Attack, Leave);
        Field("RovingBandits", "heroid").AreNeverZero().ReferTo("WorldNPC");

        // These three tables share the need for a prefecture: Demand finds rows without one,
        // AreNeverZero those that write "0", and ReferTo those that name an unknown one.
        foreach (var table in new[] { "Refugee", "MilitaryCamp", "RovingBandits" })
        {
            Demand(Table(table), "Prefecture");
            Field(table, "Prefecture").AreNeverZero().ReferTo("Prefecture");
        }
    }

    private static void CheckWorldCharacters()
    {
        Keys("WorldNPC").AreWithin(4001, 4999);
        Field("WorldNPC", "heroid").AreNeverZero().ReferTo(StoryCodeChecks.HeroTables);
        Fields("WorldNPC", "spot", "site").AreNeverZero();
        Field("WorldNPC", "chatid").AreTalks();
        Field("WorldNPC", "combatId").AreBattleLists();
        Demand(Table("WorldNPC").Where(row => row["condition"].OptionalText() == "1"), "spot");
        // A guard (1) or a wanderer (2) needs both fields; for other actions they may be left out.
        Demand(Table("WorldNPC").Where(row => row["action"].Int() is Guards or Wanders), "speed", "vision");
        Demand(Table("WorldNPC").Where(row => !row["shoutStand"].IsNone), "talkTime", "talkInterval");
        // Zero itself fails here, which AreAtLeast(0) would let through.
        Fields("WorldNPC", "speed", "talkTime", "talkInterval").Must(value => value.Number() > 0, "should be above 0");

        // Bandits and the targets of commissions have no spot, and are removed by other means.
        Field("WorldNPC", "action").Must(
            action => WorldNPCConf.GetWorldNPCConf(action.Parent?.Key)
                is not { action: Guards, spot: not null, combatId: not null, delete: not "1", site: null },
            "needs \"delete\" or \"site\", or the guard catches the player again after every battle");
    }

    private static void CheckRefugees()
    {
        Demand(Table("Refugee"), "meettalk", "failtalk", "money", "speed");
        Field("Refugee", "heroid").AreNeverZero().ReferTo(StoryCodeChecks.HeroTables);
        Field("Refugee", "action").Must(action => action.Int() != Guards, "would make a refugee hold the player up");
        Field("Refugee", "money").AreAtLeast(1);
        Field("Refugee", "meettalk").AreNeverZero().AreTalks("moneyvalue");
        Field("Refugee", "failtalk").AreNeverZero().AreTalks();
        CheckMenus("Refugee", Alms, Leave);

        // A charity is "amount:talk&reward#reward", several joined by semicolons. From
        // "50:801&2,1101#6,7001,3" the lines below take 50 as the amount, 801 as the talk, and
        // "2,1101" and "6,7001,3" as two rewards. Line breaks go first so that they do not end up
        // inside a piece.
        var charities = Field("Refugee", "charity").WithoutLineBreaks().Split(';');
        charities.Item(0, ':').AreAtLeast(1);
        charities.Item(1, ':').Item(0, '&').AreTalks();
        charities.Item(1, ':').Item(1, '&').Split('#').AreRewards();
    }

    private static void CheckCaravans()
    {
        Keys("Caravan").AreWithin(9001, 9999);
        Demand(Table("Caravan"), "time", "speed");
        // Only a caravan whose menu offers the attack must name a battle; the others may leave it
        // out.
        Demand(Table("Caravan").Where(row => row["option"].List().Contains(Attack)), "battle");
        Fields("Caravan", "startCity", "destination").AreNeverZero().ReferTo("City");
        Field("Caravan", "destination").Must(city => city.Text() != city.Parent?["startCity"].Text(), "is also the start");
        Field("Caravan", "speed").Must(speed => speed.Number() > 0, "should be above 0");
        Fields("Caravan", "meettalk", "backtalk").AreNeverZero().AreTalks();
        // One battle id, not a levelled list as for the camps, so it is looked up whole in Combat.
        Field("Caravan", "battle").AreNeverZero().ReferTo("Combat");
        Field("Caravan", "time").Must(IsSchedule, "is not \"everyday\", \"everymonth,date,...\" or \"always,month,date\"");
        CheckMenus("Caravan", Chat, Details, Attack, Leave);
    }

    /// <summary>
    /// The number of pieces picks the arm before the kind is judged. "everymonth" alone meets the
    /// first arm and fails, so at least one date is needed. "everymonth,1,15" has three pieces but
    /// is not "always", so it falls to the third arm and passes, while "always,13,5" stops at the
    /// second and fails on its month.
    /// </summary>
    private static bool IsSchedule(TableNode time) => time.Split(',').ToArray() switch
    {
        [var kind] => kind.Text() == "everyday",
        [var kind, var month, var date] when kind.Text() == "always" => month.Int() is >= 1 and <= 12 && IsDate(date),
        [var kind, .. var dates] => kind.Text() == "everymonth" && dates.All(IsDate),
        _ => false,
    };

    /// <summary>
    /// Days run from 1 to 30 for every month, so 31 is refused.
    /// </summary>
    private static bool IsDate(TableNode date) => date.Int() is >= 1 and <= 30;

    private static void CheckMenus(string table, params string[] codes)
    {
        Demand(Table(table), "option");
        // Must tests the whole menu and hands back the same selection, so Split then checks the
        // single codes.
        Field(table, "option").Must(menu => menu.List().Contains(Leave), $"lacks {Leave}, the way out").Split().AreAmong(codes);

        // Entries are "code:talk", as in "7:801;4:802". The codes are held against those allowed
        // for the table, not against the options of the same row.
        var talks = Field(table, "optiontalk").WithoutLineBreaks().Split(';');
        talks.Item(0, ':').AreAmong(codes);
        talks.Item(1, ':').AreTalks();
    }
}

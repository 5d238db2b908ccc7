/*
 * Holds the geography tables to fixed id ranges, existing records in other tables and bounded
 * values. Check runs one helper per group of tables and then tests the relic sites itself; the
 * helpers pass nothing to each other. Tables that use record ids as member names go through
 * CheckNumberedMembers, which tests the names and hands back the values for a range check.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Nations, states, prefectures, birthplaces and relic sites.</summary>
public sealed class GeographyRule : ContentRule
{
    private const string StartPrefecture = "10137";

    public override void Check()
    {
        CheckNations();
        CheckStates();
        CheckPrefectures();
        CheckBirthplaces();

        Keys("YijiSpot").AreWithin(16001, 16999);
        var finds = Field("YijiSpot", "content").Split(';');
        finds.Item(0).ReferTo("Item", "Prop", "weapon", "Armor", "Treasure");
        finds.Item(1).AreAtLeast(1);
    }

    private static void CheckNations()
    {
        Field("Nation", "monarch").AreNeverZero().ReferTo("Hero");
        Field("Nation", "color")
            .Must(color => color.Text().Length == 6 && color.Text().All(char.IsAsciiHexDigit), "is not RRGGBB");
    }

    private static void CheckStates()
    {
        // CheckNumberedMembers knows a state's column in StateDistance by its numeric name, so a
        // worded state id would slip past the distance check below.
        Keys("State").Must(id => MathUtil.IsNumeric(id.Text()), "is not a number");
        Fields("State", "temperature", "rain").AreWithin(0, 5);
        CheckNumberedMembers("State", "ItemSecondType").AreAtLeast(0.1f);

        // Commissions stay within their state, so even its distance from itself must be worth paying for.
        Require("StateDistance", Table("State").Keys);
        CheckNumberedMembers("StateDistance", "State").AreAtLeast(1);
        // A row needs a member for each state, its own included: with states 1 and 2, row 1 must
        // have both 1 and 2.
        These(Table("StateDistance").Select(row => row["id"]))
            .Must(id => Table("State").Keys.All(Table("StateDistance")[id.Text()].Has), "lacks the distance to some state");
    }

    private static void CheckPrefectures()
    {
        Require("Prefecture", StartPrefecture);
        Keys("Prefecture").AreWithin(10102, 10199);
        Field("Prefecture", "state").AreNeverZero().ReferTo("State");
        Field("Prefecture", "content").Split(';').Item(0).AreAmong([.. Ids(17951, 17953)]);
        CheckNumberedMembers("Prefecture", "Disaster").AreWithin(0, 5);
    }

    private static void CheckBirthplaces()
    {
        Require("Area", Ids(12001, 12006));
        Keys("Area").AreWithin(12001, 12006);
        Field("Area", "hero").AreNeverZero().AreDistinct().ReferTo("Hero");
        Field("Area", "speed").AreAtLeast(1);
    }

    /// <summary>Members named by a number are named after records of the other table. Gives their values.</summary>
    private static Selection CheckNumberedMembers(string table, string other)
    {
        // The members of all rows are pooled and worded names such as "id" passed over, so only
        // numeric names must exist in the other table.
        var members = Table(table).SelectMany(row => row).Where(member => MathUtil.IsNumeric(member.Key)).ToList();
        These(members.Select(member => member.KeyAsValue())).ReferTo(other);
        return These(members);
    }
}

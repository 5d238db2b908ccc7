/*
 * Checks the City table and what hangs on it: prefectures, buildings, heroes, goods, resource
 * spots and levels of friendliness. Check starts with the city's own fields and then calls one
 * method per subject. Most rules look at a single field, but some compare it with another of the
 * same record, which Beside fetches. The slot limits come from the constants above, and the lowest
 * price factor from the Config table.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Every city lies somewhere, fits on the city screen, and has goods to sell.</summary>
public sealed class CitiesRule : ContentRule
{
    private const string StartCity = "10537";
    private const int FreeBuildingSlots = 2;
    private const int ResourceSlots = 4;

    /// <summary>The tavern, the government office and the market, which have slots of their own.</summary>
    private static readonly string[] FixedBuildings = ["11101", "11102", "11106"];

    public override void Check()
    {
        Require("City", StartCity);
        Keys("City").AreWithin(10200, 16000);
        // The length is that of the localised text, not of the key in the field.
        Field("City", "name").Must(name => name.Localised().Length is 2 or 3, "is not two or three characters long");
        Field("City", "nation").AreNeverZero().ReferTo("Nation");
        Field("City", "prefecture").AreNeverZero().ReferTo("Prefecture");
        Field("City", "state").Must(IsStateOfPrefecture, "is not the state of the city's prefecture");
        Field("City", "major").AreNeverZero().ReferTo("Hero");
        Fields("City", "state", "major").Must(id => !LanguageUtil.Has(id.Text()), "is also a text key, which would replace it");

        CheckBuildings();
        CheckTrade();
        CheckResources();
        CheckFriendliness();
    }

    /// <summary>
    /// Goes from the state to the prefecture in the same city record, and from there to the state
    /// which that prefecture names; the two must be equal.
    /// </summary>
    private static bool IsStateOfPrefecture(TableNode state) =>
        Table("Prefecture")[Beside(state, "prefecture").Text()]["state"].Text() == state.Text();

    private static void CheckBuildings()
    {
        // The three fixed buildings are taken out before counting, so a city may list those and
        // two more. Except also drops duplicates, so an id listed twice counts once.
        Field("City", "building")
            .Must(list => list.List().Except(FixedBuildings).Count() <= FreeBuildingSlots, "does not fit on the city screen")
            .Split().ReferTo("Building");

        foreach (var city in Table("City"))
        {
            // The allowed ids differ from city to city, hence the loop: in "b:h1,h2" the building
            // b must be in this city's own list.
            These(city["hero"]).Split(';').Item(0, ':').AreAmong([.. city["building"].List()]);
        }

        // The heroes of all cities go into one selection here, unlike in the loop above.
        Field("City", "hero").Split(';').Item(1, ':').Split().AreDistinct().ReferTo("Hero");
    }

    private static void CheckTrade()
    {
        // The scale is the least number of groups: scale 3 needs three groups in "propool" or
        // more.
        Field("City", "scale").AreWithin(1, 4)
            .Must(scale => Beside(scale, "propool").Groups().Count >= scale.Int(), "is more than the groups of \"propool\"");
        // Groups are split first and then their members, so "1,2;3" gives 1, 2 and 3.
        Field("City", "propool").Split(';').Split().ReferTo("Item");
        Field("City", "product").ReferTo("Item");
        Field("City", "equipment").Split().ReferTo("ItemSecondType");
    }

    private static void CheckResources()
    {
        Field("City", "resource").Must(list => list.List().Count <= ResourceSlots, "does not fit on the city's panel")
            .Split().ReferTo("Resource");
        // A key such as "10537_R_1" has three parts with R in the middle, and its first part,
        // 10537, must be a city.
        Keys("ResourceSpot").Must(id => id.Text().Split('_') is [_, "R", _], "is not of the form city_R_number")
            .Item(0, '_').ReferTo("City");
        Field("ResourceSpot", "content").AreNeverZero().ReferTo("Resource");
        Field("ResourceSpot", "itemtype").Split().ReferTo("ItemSecondType");
    }

    private static void CheckFriendliness()
    {
        Require("CityFriendlyLevel", Ids(6151, 6155));
        Field("CityFriendlyLevel", "deal").AreWithin(0, 1);
        Field("CityFriendlyLevel", "pool").ReferTo("Drop");

        // In "30,0.8" the chance is 30 and the factor 0.8. The factor's lower bound is read from
        // Config, so changing "resourceDiscount" can make existing levels fail.
        var discounts = Field("CityFriendlyLevel", "priceEffect").Must(pair => pair.List().Count == 2, "is not chance,factor");
        discounts.Item(0).AreWithin(0, 100);

        // Any cheaper, and a market would buy its own goods back for more than it asked.
        discounts.Item(1).AreWithin(Table("Config")["resourceDiscount"].Number(), 1);
    }

    /// <summary>
    /// Reads another field of the same record by way of the parent. A node without a parent is
    /// itself taken as the record.
    /// </summary>
    private static TableNode Beside(TableNode field, string name) => (field.Parent ?? field)[name];
}

namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Each birthplace has its place on the map and in the list of the birthplace screen, a poem, and a hero whom the role
/// screen can build: a gender for the music, a personality, names that the name screen could have typed, and base
/// attributes whose rolls stay within what a hero can have.
/// </summary>
public sealed class BirthplacesRule : ContentRule
{
    private const string Screen = "Templates/UI/Login/BirthplaceUI";
    private const int LongestName = 2;

    /// <summary>A roll lands at most this far below the record's value, and one less above it.</summary>
    private const int RollSpread = 5;

    public override void Check()
    {
        Demand(Table("Area"), "name", "des", "poem", "speed");
        CheckPlaces();

        var heroes = Field("Area", "hero").Values.Select(id => Table("Hero").Find(id.Text())).OfType<TableNode>().ToList();
        These(heroes.Select(hero => hero["gender"])).AreAmong("1", "2");
        Demand(heroes, "personality");
        These(heroes.SelectMany(hero => new[] { hero["firstname"], hero["name"], hero["zihao"] }))
            .Must(key => LanguageUtil.Get(key.Text()).Length is > 0 and <= LongestName, $"is not a name of 1 to {LongestName} characters");
        var most = Table("Config")["attrMax"].Int() - (RollSpread - 1);
        foreach (var hero in heroes)
        {
            These(new[] { "tongyu", "wuli", "zhengzhi", "zhili", "meili" }.Select(field => hero[field])).AreWithin(RollSpread, most);
        }
    }

    private static void CheckPlaces()
    {
        if (Stage.Assets.Load<Template>(Screen) is not { } template)
        {
            These(Table("Area")).Must(_ => false, $"has no screen {Screen}.xml");
            return;
        }

        foreach (var area in Table("Area"))
        {
            foreach (var child in (string[])[area.Key, area.Key + "Text", area.Key + "Check", "RoleItem" + area.Key])
            {
                if (template.Root.FindDescendant(child) is null) area.Report($"{Screen}.xml has no \"{child}\" for it");
            }
        }
    }
}

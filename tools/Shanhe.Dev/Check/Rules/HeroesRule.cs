namespace Shanhe.Dev.Check.Rules;

/// <summary>Heroes name things that exist, and the terms on which they join can be met.</summary>
public sealed class HeroesRule : ContentRule
{
    public static readonly string[] Tables = ["Hero", "EnemyHero"];

    private static readonly string[] GoodsTables = ["ValueItem", "Item", "Prop"];

    public override void Check()
    {
        Keys("Hero").AreWithin(1001, 2000);
        Keys("EnemyHero").AreWithin(2001, 2999);
        foreach (var table in Tables) CheckReferences(table);
        CheckRecruiting();

        // The role screen has three labels for traits, and draws the face from the folder named after the hero.
        var leaders = Field("Area", "hero").Values.Select(id => Table("Hero")[id.Text()]).ToList();
        These(leaders.Select(hero => hero["characteristic"])).Must(traits => traits.List().Count <= 3, "is over three traits");
        These(leaders.Select(hero => hero["head"])).Must(head => head.Text() == head.Parent?.Key, "differs from the id");
    }

    private static void CheckReferences(string table)
    {
        Field(table, "insoldier").AreNeverZero().ReferTo("Soldier");
        Field(table, "level").ReferTo("HeroLevel");
        Field(table, "characteristic").Split().ReferTo("Characteristic");
        Field(table, "skill").Split().ReferTo("BattleSkill");
        Field(table, "state").ReferTo("Nation");
        Field(table, "card").ReferTo("Card");
        Field(table, "avatar").ReferTo("Avatar");
        Field(table, "hobbies").Must(kind => Table("ItemSecondType")[kind.Text()]["canGive"].Int() != 0, "is no kind of gift");
        Fields(table, "tongyu", "wuli", "zhengzhi", "zhili", "meili").AreWithin(1, Table("Config")["attrMax"].Int());
    }

    private static void CheckRecruiting()
    {
        var costs = Field("Hero", "cost").Split(';');
        costs.Item(0).ReferTo(GoodsTables);
        costs.Item(1).AreAtLeast(1);

        // The game takes an unknown code for a condition that is met.
        var conditions = Field("Hero", "recruit").WithoutLineBreaks().Split(';');
        conditions.Item(0).AreAmong("1", "2", "3", "4", "5");
        Subjects("1").ReferTo([.. GoodsTables, "MainTask", "SideTask"]);
        Subjects("2").ReferTo(GoodsTables);
        Subjects("3").ReferTo("HeroLevel");
        Subjects("5").ReferTo("FriendlyLevel");

        Selection Subjects(string code) => conditions.Where(condition => condition.Split(',').At(0).Text() == code).Item(1);
    }
}

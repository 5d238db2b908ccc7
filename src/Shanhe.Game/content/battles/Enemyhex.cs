namespace Shanhe.Game.Content.Battles;

/// <summary>A team that the computer plays, written "camp:rule/rule;hero,level,x,y,facing,hero,...".</summary>
public sealed class Enemyhex
{
    /// <summary>The word that marks a rule as the creation rule.</summary>
    public const string Appear = "appear";
    public const int ItemsPerHero = 5;

    /// <summary>The camp: "1" is the player's side.</summary>
    public string unit = "";

    /// <summary>When the team begins to act.</summary>
    public List<string>? aiMove;

    /// <summary>When the team comes onto the board.</summary>
    public List<string>? aiCreate;
    public List<BattleEnemy> enemys = [];

    /// <summary>Reads teams joined by ".". One that lacks a part is reported and left out.</summary>
    public static IEnumerable<Enemyhex> ReadAll(TableNode field) =>
        from team in field.WithoutLineBreaks().Pairs(within: ';', between: '.')
        from head in team.Key.Pairs(within: ':')
        select Read(head.Key, head.Value, team.Value.Split(','));

    private static Enemyhex Read(TableNode camp, TableNode rules, TableNode heroItems)
    {
        Enemyhex team = new() { unit = camp.Text() };
        foreach (var rule in rules.List(rule => rule.List(), '/'))
        {
            if (rule.Contains(Appear)) team.aiCreate = rule;
            else team.aiMove = rule;
        }

        foreach (var hero in heroItems.Chunk(ItemsPerHero))
        {
            if (hero is [var id, var level, var x, var y, var facing])
            {
                team.enemys.Add(new(id.Text(), level.Int(), x.Int(), y.Int(), facing.Enum<Orientation>()));
            }
            else
            {
                heroItems.Report($"\"{heroItems}\" should hold {ItemsPerHero} items for each hero");
            }
        }

        return team;
    }
}

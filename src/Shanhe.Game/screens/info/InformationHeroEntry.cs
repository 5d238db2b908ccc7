namespace Shanhe.Game.Screens.Info;

/// <summary>
/// A hero of the encyclopedia as his cell shows him, and as a tap opens him. A hero of the party is both as he now is;
/// any other is shown from his record alone and made afresh, equipped, only when tapped: equipping each hero in view
/// held up the book's first opening by some 20 ms.
/// </summary>
public sealed record InformationHeroEntry(Hero Look, Lazy<Hero> Whole)
{
    public static InformationHeroEntry Of(string id, Team team)
    {
        if (team.GetHeroByTeam(id) is { } member) return new(member, new(member));
        var look = new Hero { heroId = id };
        look.InitHeroConf(id);
        return new(look, new(() => new Hero(id)));
    }
}

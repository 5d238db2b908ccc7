/*
 * Checks the starting tiles of a battle and the text that describes the computer's teams.
 * CheckPlaces mixes the raw friendlyhex text with the parsed battle to find tiles taken twice or
 * with negative coordinates. CheckTeams works on the raw enemyhex text alone for its syntax, and
 * uses the parsed battle to judge the rules that bring in reinforcements.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

// Who stands where, and when the computer's teams come and act.
public sealed partial class CombatRule
{
    private static void CheckPlaces(TableNode row, CombatConf battle)
    {
        var places = Rows(row["friendlyhex"]);
        places.Must(place => place.Split(',').Count is 3 or 5, "should have three or five items").Item(2).AreAmong("L", "R");
        // A place with five items ends in a forced hero. "3,4,L,ForceHero,1005" is cut to its last
        // two items, "ForceHero,1005", which is then checked as a row of its own.
        var forced = These(places.Values.Where(place => place.Split(',').Count == 5)
            .Select(place => place.Rewritten(text => string.Join(',', text.Split(',')[^2..]))));
        new Vocabulary { ["TeamNum"] = [Count], ["ForceHero"] = [ids => ids.Except(Player).ReferTo("Hero")] }
            .CheckRows(forced.AreDistinct());

        // Reinforcements, whose aiCreate is set, are not on the board at the start, so they may
        // share a tile with someone.
        var starters = battle.enemyhex.Where(team => team.aiCreate is null).SelectMany(team => team.enemys);
        List<(int x, int y)> taken =
        [
            .. places.Values.Select(place => place.Split(',')).Select(place => (place[0].Int(), place.At(1).Int())),
            .. starters.Select(hero => (hero.x, hero.y)),
        ];
        if (battle.treasureChestdrop is not null) taken.Add(battle.treasureChestPos);
        foreach (var tile in taken.CountBy(tile => tile).Where(tile => tile.Value > 1))
        {
            row.Report($"the tile {tile.Key} is taken twice");
        }

        // Reinforcements and the camera's view join only this test for negative coordinates, not
        // the one for shared tiles.
        var tiles = taken.Concat(ComputerHeroes(battle).Select(hero => (hero.x, hero.y))).Append(battle.visualangle);
        foreach (var tile in tiles.Where(tile => tile.x < 0 || tile.y < 0)) row.Report($"the tile {tile} is off the board");
    }

    private static void CheckTeams(TableNode field, CombatConf battle)
    {
        // A team reads "camp:rule/rule;heroes", and teams are joined by ".". Splitting goes from
        // the outer sign to the inner one.
        var teams = These(field).WithoutLineBreaks().Split('.');
        teams.Must(team => team.Split(';').Count <= 2, "has a second \";\": teams are joined by \".\"");
        var heads = teams.Item(0, ';');
        Count(heads.Item(0, ':'));

        // An empty rule is read as an unknown word, and such a team never acts.
        var rules = heads.Item(1, ':').Split('/');
        static bool Creates(TableNode rule) => rule.List().Contains(Enemyhex.Appear);
        var appear = OneOf(Enemyhex.Appear);
        // Rules with the appear word bring a team in, the others make it act. An acting rule's
        // round may be any count, but an arrival must fall within the battle's turnmax.
        new Vocabulary { ["round"] = [Count], ["atkRange"] = [] }.CheckRows(rules.Where(rule => !Creates(rule)));
        new Vocabulary { ["round"] = [RoundOf(battle), appear], ["death"] = [OneHeroOf(battle), appear] }
            .CheckRows(rules.Where(Creates));

        foreach (var hero in teams.Item(1, ';').Values.SelectMany(heroes => heroes.Split(',').Chunk(Enemyhex.ItemsPerHero)))
        {
            These(hero[0]).AreNeverZero().ReferTo("Hero", "EnemyHero");
            // Skip and Take give nothing if the id stands alone, where an index would throw.
            // Levels run from 1 to the number of HeroLevel rows.
            These(hero.Skip(1).Take(1)).AreWithin(1, Table("HeroLevel").Count);
        }
    }
}

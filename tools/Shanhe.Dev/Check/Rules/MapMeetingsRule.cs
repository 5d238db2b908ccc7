namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every meeting on the map can end: a guard sends the player out of his sight, a talk's emojis are asked only of the
/// figures that stand there, and a refugee given alms has a city to walk to.
/// </summary>
public sealed class MapMeetingsRule : ContentRule
{
    private const string Player = "1000";
    private const int Guards = 1;

    // The player's own sensor reaches this far beyond the point he stands on.
    private const float PlayerReach = 0.25f;

    private static MapBaseConf Layout => MapBaseConf.Get(Global.DefaultMapID);

    public override void Check()
    {
        foreach (var npc in Table("WorldNPC"))
        {
            CheckSiteOutOfSight(npc);
            EmojisOnlyFor(These(npc["chatid"]), Player, npc.Key);
        }

        foreach (var refugee in Table("Refugee"))
        {
            var talks = new[] { refugee["meettalk"], refugee["failtalk"] }
                .Concat(refugee["optiontalk"].WithoutLineBreaks().Split(';').Select(pair => pair.Split(':').At(1)))
                .Concat(refugee["charity"].WithoutLineBreaks().Split(';').Select(pair => pair.Split(':').At(1).Split('&').At(0)));
            EmojisOnlyFor(These(talks), Player, refugee.Key);
            These(refugee["Prefecture"]).Must(
                prefecture => CityConf.GetCityConfByPrefectureID(prefecture.Text()).Count > 0,
                "has no city for a refugee to walk to with his alms");
        }

        foreach (var camp in Table("MilitaryCamp"))
        {
            var talks = camp["optiontalk"].WithoutLineBreaks().Split(';').Select(pair => pair.Split(':').At(1));
            EmojisOnlyFor(These([camp["meettalk"], .. talks]), Player);
        }
    }

    /// <summary>A guard that stays after its battle must put the player where it cannot see him, or it catches him again.</summary>
    private static void CheckSiteOutOfSight(TableNode npc)
    {
        if (npc["action"].Int() != Guards || npc["site"].OptionalText() is not { } site) return;
        if (npc["spot"].OptionalText() is not { } spot) return;
        if (!Layout.enemyPoints.TryGetValue(site, out var there) || !Layout.enemyPoints.TryGetValue(spot, out var here)) return;

        var sight = MathF.Max(PatrolEnemyView.LeastVision, npc["vision"].Number()) + PlayerReach;
        if (Vector2.Distance(here, there) <= sight) npc["site"].Report($"lies within the guard's sight of {spot}");
    }

    /// <summary>The emojis that the talks ask of figures on the map name only these.</summary>
    private static void EmojisOnlyFor(Selection talks, params string[] present)
    {
        foreach (var action in talks.TalkFields("action").Values)
        {
            var figures = action.WithoutLineBreaks().Pairs(':', '&').SelectMany(step => step.Value.Split(';'))
                .Select(entry => entry.Split(',').At(0));
            foreach (var figure in figures.Where(figure => !present.Contains(figure.Text())))
            {
                action.Report($"asks an emoji of {figure.Text()}, who is not there");
            }
        }
    }
}

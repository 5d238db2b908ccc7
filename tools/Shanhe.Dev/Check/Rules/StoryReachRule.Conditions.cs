using System.Globalization;

namespace Shanhe.Dev.Check.Rules;

// The conditions of steps, choices and commissions: each can come true by the time it is asked.
public sealed partial class StoryReachRule
{
    private const string Player = "1000";

    /// <summary>
    /// The level a party has reached at the end of each chapter of the main story, by the ids of the chapter's steps
    /// (the campaign's map in docs/story.md). A main step asks for no more, or the player must stop to fight.
    /// </summary>
    private static readonly (string Last, int Level)[] ChapterLevels = [("37199", 8), ("37399", 16), ("38990", 25)];

    private static void CheckConditions(Place place, TableNode status)
    {
        foreach (var condition in status.Split(';').Where(condition => !condition.IsNone))
        {
            switch (condition.List())
            {
                case ["level", var level, ..]: CheckLevel(place, condition, int.TryParse(level, out var n) ? n : 0); break;
                case ["teammate" or "curHp", var hero, ..]: CheckHero(place, condition, hero); break;
                case ["task", var id, ..]: CheckPassed(place, condition, id); break;
                case [var id, ..] when Table("MainTask").Has(id) || Table("SideTask").Has(id): CheckPassed(place, condition, id); break;
                case [var id, ..] when id.All(char.IsAsciiDigit) && !Table("ValueItem").Has(id): CheckGoods(place, condition, id); break;
            }
        }
    }

    private static void CheckLevel(Place place, TableNode condition, int level)
    {
        var most = Global.Config.heroLevelMax;
        if (place.IsMain)
        {
            most = Math.Min(most, ChapterLevels.First(chapter => string.CompareOrdinal(place.Row.Key, chapter.Last) <= 0
                || chapter == ChapterLevels[^1]).Level);
        }

        if (level > most) condition.Report($"asks for level {level}, above the {most} that the story reaches by then");
    }

    private static void CheckHero(Place place, TableNode condition, string hero)
    {
        if (hero == Player || place.Held!.Contains(StoryGains.Hero + hero) || place.Sources.CanRecruit(hero)) return;
        if (place.Sources.KeptByMainStory(StoryGains.Hero + hero, place)) return;
        condition.Report($"waits on the hero {hero}, whom {place.Sources.WhoGives(StoryGains.Hero + hero, place)} brings into the team");
    }

    private static void CheckGoods(Place place, TableNode condition, string goods)
    {
        if (place.Sources.Again.Contains(goods)) return;
        var given = place.Sources.Anywhere.Contains(StoryGains.Goods + goods);
        condition.Report(given
            ? $"asks for the goods {goods}, which are given once and cannot be got again once thrown away"
            : $"asks for the goods {goods}, which nothing gives");
    }

    /// <summary>A main step waits only on earlier main steps, and on side stories that wait on none of its own or later.</summary>
    private static void CheckPassed(Place place, TableNode condition, string id)
    {
        if (!place.IsMain) return;
        if (Table("MainTask").Has(id))
        {
            if (string.CompareOrdinal(id, place.Row.Key) >= 0) condition.Report($"waits on the main step {id}, which comes after it");
            return;
        }

        var start = ChainStart(id);
        var asked = place.Sources.MainStepsAskedBy(start).Where(step => string.CompareOrdinal(step, place.Row.Key) >= 0);
        foreach (var step in asked) condition.Report($"waits on the side story {start}, which waits on the later main step {step}");
    }

    /// <summary>The first step of the side story's chain that holds this step: the ids of a chain follow one another.</summary>
    private static string ChainStart(string id)
    {
        while (Table("SideTask").Find(id) is { } step && !StartsChain(step)) id = Following(id, -1);
        return id;
    }

    private static string Following(string id, int by = 1) =>
        (int.Parse(id, CultureInfo.InvariantCulture) + by).ToString(CultureInfo.InvariantCulture);

    /// <summary>Where the things that steps wait on come from, other than the steps before them.</summary>
    private sealed class Sources(StoryWalk main)
    {
        public readonly HashSet<string> Again = GoodsSources.Repeatable();
        public readonly HashSet<string> Anywhere = StoryGains.Anywhere("MainTask", "SideTask", "ScenarioReward");

        private readonly HashSet<string> bySideStories = StoryGains.Anywhere("SideTask");
        private readonly HashSet<string> seated = [.. Table("City").SelectMany(city => city["hero"].Split(';'))
            .SelectMany(seats => seats.Split(':').At(1).List())];

        private readonly HashSet<string> atEnd = main.HeldAtEnd();

        /// <summary>
        /// For a side story or a commission, what the main story gives for good: it waits until the main story has given it.
        /// </summary>
        public bool KeptByMainStory(string token, Place place) => !place.IsMain && atEnd.Contains(token);

        /// <summary>A hero who sits in a tavern, or whom a side story brings.</summary>
        public bool CanRecruit(string hero) => seated.Contains(hero) || bySideStories.Contains(StoryGains.Hero + hero);

        /// <summary>Who gives what a step lacks, as "nothing" or "only a later step".</summary>
        public string WhoGives(string token, Place place)
        {
            if (!Anywhere.Contains(token)) return "nothing";
            if (!place.IsMain) return "no step of this story before it";
            return main.Reached.Any(step => string.CompareOrdinal(step, place.Row.Key) < 0 && main.HeldAfter(step)!.Contains(token))
                ? "not every way to this step"
                : "only a later step";
        }

        /// <summary>The main steps that any step of a side story's chain asks to have passed.</summary>
        public IEnumerable<string> MainStepsAskedBy(string start)
        {
            for (var id = start; Table("SideTask").Find(id) is { } step && (id == start || !StartsChain(step)); id = Following(id))
            {
                if (MainStepAsked(step) is { Length: > 0 } asked) yield return asked;
            }
        }
    }
}

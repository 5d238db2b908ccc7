using System.Globalization;
using System.Text;

namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// What a tavern hero asks before he will join: each condition of his record, met or not, with the line that tells
/// the player about it. Conditions he does not know how to judge always hold and say nothing.
/// </summary>
public static class RecruitConditions
{
    private const string QualifyText = "Text_Recruit_Qualify", ConditionText = "Text_Recruit_Condition";

    /// <summary>The numbers that follow the two text keys.</summary>
    private const int CountLine = 1, FriendshipLine = 2, SideStoryLine = 3, MainStoryLine = 4, LevelLine = 6;

    /// <summary>The text keys of every line that a condition may say.</summary>
    public static IEnumerable<string> LineKeys =>
        new[] { CountLine, FriendshipLine, SideStoryLine, MainStoryLine, LevelLine }
            .SelectMany(line => new[] { QualifyText + line, ConditionText + line });

    /// <summary>Whether every condition holds, and a line for each, ended by a line break (an empty one says nothing).</summary>
    public static (bool AllMet, string Text) Judge(Hero hero) => Judge(hero, hero.conf.recruit);

    /// <summary>As <see cref="Judge(Hero)"/>, for these conditions of his.</summary>
    public static (bool AllMet, string Text) Judge(Hero hero, IEnumerable<string[]> conditions)
    {
        var allMet = true;
        var text = new StringBuilder();
        foreach (var condition in conditions)
        {
            if (condition.Length > 0 && condition[0] != "")
            {
                var (met, line) = Judge(hero, condition);
                if (line is not null) text.Append(line);
                allMet &= met;
            }

            text.Append('\n');
        }

        return (allMet, text.ToString());
    }

    private static (bool Met, string? Line) Judge(Hero hero, string[] condition) => condition[0] switch
    {
        "1" => HasPassed(condition),
        "2" => HasEnough(condition),
        "3" => IsSeasoned(condition),
        "5" => IsFriendEnough(hero, condition),
        _ => (true, null),
    };

    /// <summary>A story passed, goods held or a value above nothing. Only stories are told of.</summary>
    private static (bool, string?) HasPassed(string[] condition)
    {
        var id = Argument(condition, 1);
        var met = id is not null && Grid.userData.GetItemNumByID(id) != 0;
        if (MainStoryConf.GetJsonData().Has(id)) return Told(met, MainStoryLine, new MainStoryConf(id).title);
        if (SideStoryConf.GetJsonData().Has(id)) return Told(met, SideStoryLine, new SideStoryConf(id).title);
        return (met, null);
    }

    private static (bool, string?) HasEnough(string[] condition)
    {
        var count = Number(condition, 2);
        var met = Argument(condition, 1) is { } id && Grid.userData.GetItemNumByID(id) >= count;
        return Told(met, CountLine, count);
    }

    private static (bool, string?) IsSeasoned(string[] condition)
    {
        var level = Number(condition, 1);
        var player = Grid.userData.team.player;
        return Told(player.lv >= level, LevelLine, RichText.Escape(player.GetName()), level);
    }

    private static (bool, string?) IsFriendEnough(Hero hero, string[] condition)
    {
        var wanted = (HeroFriendlyType)Number(condition, 1);
        var level = Hero.GetHeroFriendly(Grid.userData.GetHeroFriendly(hero.heroId));
        return Told(level >= wanted, FriendshipLine, HeroFriendlyLevelConf.GetHeroFriendlyLevelConf(wanted)?.name);
    }

    private static (bool, string) Told(bool met, int line, params object?[] values) =>
        (met, string.Format(CultureInfo.InvariantCulture,
            LanguageUtil.Get((met ? QualifyText : ConditionText) + line), values));

    private static string? Argument(string[] condition, int index) => condition.ElementAtOrDefault(index);

    private static int Number(string[] condition, int index) =>
        int.TryParse(Argument(condition, index), CultureInfo.InvariantCulture, out var number) ? number : 0;
}

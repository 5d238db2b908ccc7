using System.Text.RegularExpressions;

namespace Shanhe.Dev.Check.Rules;

/// <summary>Every talk has an id of its own, and each of its lines a speaker, a box and well-formed marks.</summary>
public sealed partial class TalksRule : ContentRule
{
    private const string Player = "1000";

    /// <summary>The box without a portrait, whose speaker is a tile of the battlefield.</summary>
    private const string TileBox = "7";

    private static readonly string[] BattleTables = ["Fighttalk", "BattleTalk"];

    /// <summary>
    /// All that any opener of a talk fills: the birthplace's area, a commission's city, keeper and goods, a refugee's
    /// alms and a hero's price. Whoever names a talk holds it to its own; this catches a brace that none would fill.
    /// </summary>
    private static readonly string[] Placeholders =
        ["playername", "areaname", "cityname", "NPCname", "itemname", "moneyvalue", HeroRecruitment.CostValue];

    public override void Check()
    {
        These(StorytalkConf.Tables.SelectMany(table => Keys(table).Values)).AreDistinct();
        foreach (var talk in StorytalkConf.Tables.SelectMany(Table))
        {
            CheckLines(talk);
            CheckActions(These(talk["action"]).Split('&'));
            These(talk["behaviour"]).Elements().Except("").Split(';').Item(0).AreAmong("2", "3", "4");
        }

        Keys("BattleTalk").AreBattleTalks();
        CheckRecruitTalks();
    }

    private static void CheckLines(TableNode talk)
    {
        var (lines, speakers, boxes) = (talk["message"], talk["heroid"], talk["part"]);
        var count = lines.TakeWhile(line => !line.IsNone).Count();
        if (count == 0) lines.Report("the talk has no lines");
        These(lines.Skip(count)).Must(line => line.IsNone, "follows a \"0\", which would give it the wrong speaker");

        for (var index = 0; index < count; index++)
        {
            var box = These(boxes[index]);
            if (boxes.At(index).OptionalText() == TileBox && BattleTables.Contains(talk.Table))
            {
                These(speakers[index]).Must(tile => Tile().IsMatch(tile.Text()), "is not a tile \"x,y\"");
            }
            else
            {
                box.AreAmong("1", "2", "3", "4");
                CheckSpeaker(speakers[index]);
            }

            CheckMarks(lines[index]);
        }
    }

    // The id's range alone decides where the name and the portrait are looked for.
    private static void CheckSpeaker(TableNode speaker) =>
        These(speaker).Except(Player, "1", "2", "3").AreAtLeast(1).ReferTo(speaker.Int() switch
        {
            >= 1000 and <= 2999 => StoryCodeChecks.HeroTables,
            >= 4001 and <= 4999 => ["WorldNPC"],
            >= 9001 and <= 9999 => ["Caravan"],
            _ => ["Npc"],
        });

    private static void CheckMarks(TableNode line)
    {
        foreach (var mark in TalkChecks.BracesOf(line).Where(mark => mark.Contains(',') && !Mark().IsMatch(mark)))
        {
            line.Report($"{{{mark}}} in \"{line}\" is not a pause, a speed or a sound");
        }

        foreach (var name in TalkChecks.BracesOf(line).Where(name => !name.Contains(',') && !Placeholders.Contains(name)))
        {
            line.Report($"nothing fills {{{name}}} in \"{line}\"");
        }
    }

    private static void CheckActions(Selection groups)
    {
        groups.Item(0, ':').AreAmong("1", "2");
        var actions = groups.Item(1, ':').Split(';').Must(action => action.List().Count == 2, "is not \"figure,emoji\"");
        actions.Item(0).Except(Player).ReferTo("WorldNPC");
    }

    private static void CheckRecruitTalks()
    {
        Require("RecruitTalk", "recruitmeet", "recruitcost", "recruitanswer", "recruitreject", "recruitjoin");
        foreach (var talk in Table("RecruitTalk"))
        {
            if (new RecruitTalkConf(talk).text.Count == 0) talk["text"].Report("the talk has no lines");
            These([.. talk["text"], talk["answer"]])
                .FillOnly(talk.Key == "recruitcost" ? ["playername", "costvalue"] : ["playername"]);
        }

        foreach (var key in RecruitConditions.LineKeys.Where(key => !LanguageUtil.Has(key)))
        {
            Table("RecruitTalk_Tid_" + Global.language).Report($"the recruit condition's line \"{key}\" is missing");
        }
    }

    [GeneratedRegex(@"^-?\d+,-?\d+$")]
    private static partial Regex Tile();

    [GeneratedRegex(@"^([12],\d+(\.\d+)?|2,End|3,\w+)$")]
    private static partial Regex Mark();
}

namespace Shanhe.Game.Content.Tasks;

/// <summary>What main stories, side stories and commissions share. A record built for an unknown id is empty.</summary>
public abstract class BaseTaskConf
{
    public const string CityTrigger = "1";
    public const string BuildingTrigger = "2";
    public const string WorldNpcTrigger = "3";
    public const string PageTrigger = "5";

    public readonly string id;

    /// <summary>The kind of trigger. A task without one fires at the next check of any kind.</summary>
    public readonly string? type;

    /// <summary>Where the task fires, as far as its kind of trigger says.</summary>
    public readonly string? cityID, buildID, npcID, pageID;

    public readonly int delay;
    public readonly string? chatid;

    /// <summary>
    /// For a story, the record whose title, description and target are shown, or "0" at the start of a chain.
    /// For a commission, the talk at handing in.
    /// </summary>
    public readonly string? leadstory;

    /// <summary>"0" at the end of a chain.</summary>
    public readonly string? nextstory;

    public readonly List<TaskCondition>? status;
    public readonly string? target, title, description;

    /// <summary>Reward codes with their arguments.</summary>
    public readonly List<string[]> rewards;

    public readonly List<ActionChoose> actions;

    protected BaseTaskConf(TableNode row)
    {
        id = row["id"].Text();

        var trigger = row["condition"].Split(',');
        type = trigger.At(0).OptionalText();
        if (type is CityTrigger or BuildingTrigger) cityID = trigger[1].OptionalText();
        if (type is BuildingTrigger) buildID = trigger[2].OptionalText();
        if (type is WorldNpcTrigger) npcID = trigger[1].OptionalText();
        if (type is PageTrigger) pageID = trigger[1].OptionalText();

        delay = row["delay"].Int();
        chatid = row["chatid"].TextOrNone();
        leadstory = row["leadstory"].OptionalText();
        nextstory = row["nextstory"].OptionalText();
        status = TaskCondition.ReadList(row["status"], ',', ';');
        target = row["target"].OptionalLocalised();
        rewards = row["rewards"].KeepingZero().Groups();
        title = row["title"].OptionalLocalised();
        description = row["description"].OptionalLocalised();
        actions = [.. row["action"].WithoutLineBreaks().Pairs(':', ',').Select(choice => ReadChoice(choice.Key, choice.Value))];
    }

    // "text:next;key*value*value&key*value"
    private static ActionChoose ReadChoice(TableNode text, TableNode rest)
    {
        var pieces = rest.Split(';');
        return new(text.Text(), pieces[0].Text(), TaskCondition.ReadList(pieces.At(1), '*', '&'));
    }
}

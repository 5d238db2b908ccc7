namespace Shanhe.Game.Cities.Talk;

/// <summary>
/// The talk menu of a character who stands in a building: what he says when addressed, the choices he then offers and
/// what each of them leads to. Nothing is kept between calls, so the menu follows the player's goods and stories.
/// </summary>
public partial class BuildingNpcControl : Component
{
    public BuildingNpc? buildingNpc;
    public BuildBaseUI? buildUI;
    public City? city;

    /// <summary>The record that the talks and the menu come from.</summary>
    protected virtual BuildingNPCConf? Conf => buildingNpc?.conf;

    /// <summary>Binds the controller before any other use; a reused slot is bound again.</summary>
    public void Init(BuildingNpc buildingNpc, BuildBaseUI buildUI)
    {
        (this.buildingNpc, this.buildUI) = (buildingNpc, buildUI);
        city = buildUI.buildingControl?.city;
    }

    /// <summary>The menu, built afresh on every call.</summary>
    public virtual List<BtnCallBack> CheckNPCChat()
    {
        List<BtnCallBack> menu = [];
        if (Conf is not { } conf) return menu;

        foreach (var code in ReadCodes(conf))
        {
            if (MenuEntry(code, GetOptiontalk(code.ToString(), conf)) is { } entry) menu.Add(entry);
        }

        return menu;
    }

    public virtual string? GetMeettalk() => GetMeetStr(Conf?.meettalk);

    /// <summary>Back from a talk to the menu, or to the building's list when there is no menu to offer.</summary>
    public virtual void BranchBack()
    {
        var menu = CheckNPCChat();
        var backTalk = Conf?.backtalk;
        if (menu.Count == 0) DialogueController.ShowNPCChat(backTalk, () => Send(TalkMessages.ShowBuildNpc));
        else DialogueController.ShowNPCChat(backTalk, menu, null);
    }

    public void TalkAbout(string? talkID) => DialogueController.ShowNPCChat(talkID, () => Send(TalkMessages.BranchBack));

    /// <summary>An audience: the building's list comes back before the menu does.</summary>
    public void YeJian(string? talkID) => DialogueController.ShowNPCChat(talkID, () =>
    {
        Send(TalkMessages.ShowBuildNpc);
        Send(TalkMessages.BranchBack);
    });

    /// <summary>The talk id of the last entry whose condition holds; null when none does.</summary>
    public static string? GetMeetStr(List<string[]>? entries) =>
        entries?.Where(CheckRequirement).Select(entry => entry[0]).LastOrDefault();

    public static string? GetOptiontalk(string code, BuildingNPCConf conf) =>
        conf.optiontalk.TryGetValue(code, out var entries) ? GetMeetStr(entries) : null;

    /// <summary>
    /// Whether a talk entry may be spoken: one without an id and a count always may, and so may one whose id is a
    /// word; otherwise the player must hold at least that count of the id.
    /// </summary>
    public static bool CheckRequirement(string[] entry)
    {
        if (entry.Length < 2 || !TalkEntry.IsNumber(entry[1])) return true;
        if (entry.Length < 3)
        {
            DebugLog.LogWarning($"The talk entry {string.Join(",", entry)} has an id but no count; it is always spoken.");
            return true;
        }

        return Grid.userData.GetItemNumByID(entry[1]) >= TalkEntry.Count(entry[2]);
    }

    /// <summary>Sends a message as this controller, which the open building hands on.</summary>
    protected void Send(string message) => MessageCenter.Dispatch(this, message);

    protected static IEnumerable<int> ReadCodes(BuildingNPCConf conf)
    {
        foreach (var text in conf.option)
        {
            if (int.TryParse(text, out var code)) yield return code;
            else DebugLog.LogError($"The character {conf.id} has the menu code \"{text}\", which is not a number.");
        }
    }

    protected virtual BtnCallBack? MenuEntry(int code, string? talk) => code switch
    {
        TalkCodes.Task => GetTask(buildUI, city),
        TalkCodes.Farewell => new(TalkTexts.Farewell, () => Send(TalkMessages.ShowBuildNpc)),
        TalkCodes.Audience => new(TalkTexts.Audience, () => YeJian(talk)),
        TalkCodes.Trade => new(TalkTexts.Trade, null),
        TalkCodes.Chat => new(TalkTexts.Chat, () => TalkAbout(talk)),
        TalkCodes.Leave => new(TalkTexts.Farewell, () => Grid.AnnounceToPanels(TalkMessages.OutBuild)),
        _ => null,
    };
}

namespace Shanhe.Game.Story.Dialogue;

// Who speaks: the portrait and the name plate.
public sealed partial class DialogHeroTalkUI
{
    public const string TalkFolder = "Character/Talk/";

    private static readonly string[] PortraitSlots = ["1", "2", "3", "4"];

    /// <summary>Only the four speakers' places have a portrait; any other keeps what its template shows.</summary>
    public void RefreshUI(string part, string speakerID)
    {
        if (!PortraitSlots.Contains(part)) return;
        var icon = UIBag.Find("icon" + part);
        if (icon is not null) UIHelper.ClearContent(icon);

        if (Grid.HasGame && Grid.userData.team.player is { } player && speakerID == player.heroId)
        {
            ShowName(part, RichText.Escape(player.GetName()));
            if (icon is not null) player.CreateTalkHead(icon);
            return;
        }

        var (name, head) = Speaker(speakerID);
        ShowName(part, name);
        if (icon?.Get<Image>() is not { } image) return;
        image.Enabled = true;
        UIHelper.SetSpriteFormURL(head is null ? null : TalkFolder + head, icon);
    }

    /// <summary>The name and portrait of whoever has that id; blank, and reported, for an id of nobody.</summary>
    public static (string Name, string? Head) Speaker(string speakerID)
    {
        (string, string?)? found = Global.GetNpcType(speakerID) switch
        {
            NpcType.Hero => HeroConf.GetHeroConf(speakerID) is { } hero ? (hero.GetName(), hero.head) : null,
            NpcType.WorldNpc => WorldNPCConf.GetWorldNPCConf(speakerID)?.heroConf is { } lent
                ? (lent.name, lent.head) : null,
            NpcType.Caravan => CaravanConf.GetCaravanConf(speakerID) is { } caravan
                ? (caravan.name, caravan.head) : null,
            _ => BuildingNPCConf.GetBuildingNpcConf(speakerID) is { } npc ? (npc.name, npc.head) : null,
        };

        if (found is { } speaker) return speaker;
        if (speakerID != "") DebugLog.LogError($"The speaker \"{speakerID}\" is in no table of characters.");
        return ("", null);
    }

    /// <summary>A speaker without a name shows no plate.</summary>
    private void ShowName(string part, string name)
    {
        if (UIBag.Find("name" + part)?.Get<Text>() is { } text) text.Value = name;
        UIBag.Find("Plate" + part)?.Active = name != "";
    }
}

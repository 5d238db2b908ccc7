/*
 * Draws icon groups on a canvas from three templates kept in memory. Show starts the game with
 * those templates as a source, spawns the page, then one block per group; the two Fill methods put
 * a heading on each block and a cell in its grid for each card. Sprites and templates are loaded
 * through Stage.Assets, so the player is made before anything is spawned. A card whose sprite does
 * not load still gets its cell, marked by the text under it.
 */
namespace Shanhe.Dev.Shots.Icons;

/// <summary>
/// A page of icons in groups. Each icon shows at 56 pixels on the backdrop where the game puts it and at 48 on the other
/// one of paper and lacquer, over its id and the names of the records that show it.
/// </summary>
public static class IconSheet
{
    private const string Folder = "Templates/Sheets/";
    /// <summary>
    /// Ten cells of 116 with nine gaps of 8 make 1232, the width set for the title in the group
    /// template, so these numbers change together.
    /// </summary>
    private const int Columns = 10;

    /// <summary>
    /// The keys carry the resources/ prefix and the .xml ending, which Spawn leaves out of the path
    /// it loads.
    /// </summary>
    private static readonly MemorySource Templates = new()
    {
        [$"resources/{Folder}IconPage.xml"] = """
            <Panel>
              <Image sprite="Kit/paper_frame" fill="0"/>
              <Column name="Groups" anchor="top-left" x="24" y="-16" gap="6" alignAcross="start"/>
            </Panel>
            """,
        [$"resources/{Folder}IconGroup.xml"] = $"""
            <Column gap="2" alignAcross="start">
              <Text name="Title" style="caption line" color="ink" bold="true" size="1232 22"/>
              <Grid name="Cells" cellSize="116 96" gap="8 6" columns="{Columns}"/>
            </Column>
            """,
        [$"resources/{Folder}IconCell.xml"] = """
            <Box size="116 96">
              <Image name="Back" anchor="top-left" size="60 60" takesHits="false">
                <Image name="Icon" fill="2" keepAspect="true" takesHits="false"/>
              </Image>
              <Image name="SmallBack" anchor="top-right" y="-4" size="52 52" takesHits="false">
                <Image name="Small" size="48 48" keepAspect="true" takesHits="false"/>
              </Image>
              <Text name="Id" style="caption line" align="center" anchor="top" y="-60" size="116 16"/>
              <Text name="Name" style="line" fontSize="16" minFontSize="11" align="center" anchor="top" y="-76" size="116 20"/>
            </Box>
            """,
    };

    /// <param name="groups">Read once the game has started, since they come from its tables.</param>
    public static Player Show(Func<IEnumerable<IconGroup>> groups)
    {
        var player = GamePlayer.WithoutScene(Templates);
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var page = Spawn("IconPage", canvas).Child("Groups");
        foreach (var group in groups()) Fill(Spawn("IconGroup", page), group);
        return player.Settle();
    }

    private static void Fill(SceneObject block, IconGroup group)
    {
        block.Child("Title").Need<Text>().Value = $"{group.Title}（{group.Cards.Count}）";
        foreach (var card in group.Cards) Fill(Spawn("IconCell", block.Child("Cells")), card, group.Backdrop);
    }

    private static void Fill(SceneObject cell, IconCard card, Backdrop backdrop)
    {
        var icon = Sprite(card.Sprite);
        // Plate leaves the back without a sprite when the card names no plate, and Bare does so
        // for every card.
        cell.Child("Back").Need<Image>().Sprite = backdrop switch
        {
            Backdrop.Paper => Sprite("Kit/slot"),
            Backdrop.Lacquer => Sprite("Kit/well_lacquer"),
            Backdrop.Plate => card.Plate is { } plate ? Sprite(plate) : null,
            _ => null,
        };
        cell.Child("Back/Icon").Need<Image>().Sprite = icon;
        // Lacquer gets the plain well here, while Paper, Plate and Bare all get the lacquer one.
        cell.Child("SmallBack").Need<Image>().Sprite = Sprite(backdrop == Backdrop.Lacquer ? "Kit/well" : "Kit/well_lacquer");
        cell.Child("SmallBack/Small").Need<Image>().Sprite = icon;
        // A null icon puts 缺 before the id, so a missing 201 reads 缺 201.
        cell.Child("Id").Need<Text>().Value = icon is null ? $"缺 {card.Id}" : card.Id;
        cell.Child("Name").Need<Text>().Value = card.Name;
    }

    private static SceneObject Spawn(string template, SceneObject parent) =>
        Stage.Assets.Load<Template>(Folder + template)!.Instantiate(parent);

    private static Sprite? Sprite(string path) => Stage.Assets.Load<Sprite>("Sprites/" + path);
}

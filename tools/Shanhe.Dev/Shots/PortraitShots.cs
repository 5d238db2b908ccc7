/*
 * Lays the list from Sitter.Pictures out in a grid, one shot for each page of it. A shot passes
 * its page number to PortraitSheet, which starts a player without a scene, fills the sheet's title
 * and adds a cell for each picture of that page. The templates come from memory, so the keys of
 * Templates must match the paths that Instantiate loads.
 */
using Shanhe.Dev.Portraits;

namespace Shanhe.Dev.Shots;

/// <summary>
/// Every character's portrait with its head in the corner, as the talks and the lists show them, labelled with the
/// picture's number and the name of its bearer. A picture that is missing says so in vermilion.
/// </summary>
public static class PortraitShots
{
    /// <summary>
    /// Fills the grid of SheetXml: 11 columns by 4 rows. Four rows take 4 × 158 + 3 × 8 = 656 of
    /// its 664 height, so a change here must keep to the cell size and gaps there.
    /// </summary>
    private const int PerSheet = 44;
    private const string Missing = "缺";

    private const string SheetXml = """
        <Panel>
          <Image solid="true" color="paper" fill="0" takesHits="false"/>
          <Text name="Title" style="heading label" anchor="top" fillX="16" y="-8" height="32"/>
          <Box name="Cells" anchor="top" y="-48" size="1248 664" component="GridLayout" cellSize="108 158" gap="6 8"
               columns="11"/>
        </Panel>
        """;

    private const string CellXml = """
        <Box size="108 158">
          <Image name="Talk" anchor="top" size="108 126" keepAspect="true" takesHits="false"/>
          <Portrait name="Head" anchor="top-right" y="-82" size="48 48"/>
          <Text name="Label" style="caption label" color="ink" anchor="bottom" fillX="4" y="8" height="20"/>
        </Box>
        """;

    private static readonly MemorySource Templates = new()
    {
        ["resources/Templates/Sheets/PortraitSheet.xml"] = SheetXml,
        ["resources/Templates/Sheets/PortraitCell.xml"] = CellXml,
    };

    [Shot] public static Player Portraits() => PortraitSheet(0);

    [Shot] public static Player Portraits2() => PortraitSheet(1);

    [Shot] public static Player Portraits3() => PortraitSheet(2);

    private static Player PortraitSheet(int page)
    {
        var player = GamePlayer.WithoutScene(Templates);
        var sheet = Instantiate("PortraitSheet", new SceneObject("Canvas").Add<Canvas>().Owner);
        var pictures = Sitter.Pictures();
        // Page 1 skips 44 pictures and shows the 45th to the 88th. A page past the end is empty,
        // and the title then leaves out the range, since shown[0] would throw.
        var shown = pictures.Skip(page * PerSheet).Take(PerSheet).ToList();
        sheet.Find("Title")!.Need<Text>().Value = shown.Count == 0 ? "人物画像"
            : $"人物画像 {page + 1}：{shown[0].Head} 至 {shown[^1].Head}，共 {pictures.Count} 人";
        foreach (var (head, name) in shown) AddCell(sheet.Find("Cells")!, head, name);
        return player.Settle();
    }

    private static void AddCell(SceneObject cells, string head, string name)
    {
        var cell = Instantiate("PortraitCell", cells);
        var talk = Show(cell.Find("Talk")!, Sitter.TalkFolder + head);
        var small = Show(cell.FindDescendant("Head.picture")!, Sitter.HeadFolder + head);
        var label = cell.Find("Label")!.Need<Text>();
        // Both pictures are loaded before this test, so one that is missing doesn't keep the other
        // from showing. If both are missing, only the talk picture is named.
        label.Value = talk && small ? $"{head} {name}" : $"{head} {name} {Missing}{(talk ? "头像" : "画像")}";
        if (!talk || !small) label.Color = Stage.Assets.Kit["vermilion"];
    }

    private static bool Show(SceneObject holder, string sprite)
    {
        var picture = Stage.Assets.Load<Sprite>("Sprites/" + sprite);
        holder.Need<Image>().Sprite = picture;
        return picture is not null;
    }

    private static SceneObject Instantiate(string template, SceneObject parent) =>
        Stage.Assets.Load<Template>("Templates/Sheets/" + template)!.Instantiate(parent);
}

/*
 * Draws a check sheet of the leading heroes' faces, a row to a hero, and names any missing art on
 * the sheet itself. FaceSheet starts a player on templates held in memory, takes one page of
 * heroes and calls AddRow for each; AddRow calls AddCell once for each set of parts and once for
 * the mixed face. The cells of a row share one LeadingHero, whose diyFace AddCell overwrites, so
 * the parts must be set before that cell's heads and layers are made.
 */
using Shanhe.Dev.Portraits;

namespace Shanhe.Dev.Shots;

/// <summary>
/// The leading heroes' faces as the talk and head templates put them together: each of the five sets of parts, then a
/// face of mixed parts to show that any part fits with any other.
/// </summary>
public static class FaceShots
{
    /// <summary>
    /// Three rows of 216 with two gaps of 8 take 664 in height, below the 48 that the sheet keeps
    /// for its title.
    /// </summary>
    private const int HeroesPerSheet = 3;

    private const string SheetXml = """
        <Panel>
          <Image solid="true" color="paper" fill="0" takesHits="false"/>
          <Text name="Title" style="heading label" anchor="top" fillX="16" y="-8" height="32"/>
          <Column name="Rows" anchor="top" y="-48" width="1248" gap="8" stretch="true"/>
        </Panel>
        """;

    /// <summary>
    /// The name's 136 and six cells of 176, with six gaps of 8, come to 1240, within the 1248 of
    /// the Rows column; a sixth set of parts would overflow it.
    /// </summary>
    private const string RowXml = """
        <Row height="216" gap="8">
          <Text name="Name" style="heading paragraph" align="center" vAlign="middle" size="136 216"/>
        </Row>
        """;

    /// <summary>
    /// The small head ends at 132 + 64 = 196, level with the foot of the talk head, which leaves
    /// the last 20 of the 216 for the label.
    /// </summary>
    private const string CellXml = """
        <Box size="176 216">
          <Box name="Talk" anchor="top" size="168 196"/>
          <Portrait name="Head" anchor="top-right" y="-132" size="64 64"/>
          <Text name="Label" style="caption label" color="ink" anchor="bottom" fillX="0" height="20"/>
        </Box>
        """;

    /// <summary>
    /// The keys must match what Instantiate asks for: it loads "Templates/Sheets/" and a name,
    /// without the "resources/" prefix or the ".xml" ending.
    /// </summary>
    private static readonly MemorySource Templates = new()
    {
        ["resources/Templates/Sheets/FaceSheet.xml"] = SheetXml,
        ["resources/Templates/Sheets/FaceRow.xml"] = RowXml,
        ["resources/Templates/Sheets/FaceCell.xml"] = CellXml,
    };

    /// <summary>Face, eyes, brows, hair and mouth of the last face, which takes a part from each set.</summary>
    private static readonly int[] Mixed = [3, 5, 1, 4, 2];

    [Shot] public static Player Faces() => FaceSheet(0);

    /// <summary>
    /// Page 1 skips the first three heroes and shows the fourth to the sixth.
    /// </summary>
    [Shot] public static Player Faces2() => FaceSheet(1);

    private static Player FaceSheet(int page)
    {
        var player = GamePlayer.WithoutScene(Templates);
        var sheet = Instantiate("FaceSheet", new SceneObject("Canvas").Add<Canvas>().Owner);
        var heroes = LeadingFaces.Heroes().Skip(page * HeroesPerSheet).Take(HeroesPerSheet).ToList();
        sheet.Find("Title")!.Need<Text>().Value = "主角面容：五套五官，末一幅为混搭";
        foreach (var hero in heroes) AddRow(sheet.Find("Rows")!, hero);
        return player.Settle();
    }

    private static void AddRow(SceneObject rows, TableNode record)
    {
        var row = Instantiate("FaceRow", rows);
        var hero = new LeadingHero(record.Key);
        row.Find("Name")!.Need<Text>().Value = $"{record.Key}\n{hero.GetName()}";
        // Sets count from 1, so the second cell gets the parts 2, 2, 2, 2, 2.
        for (var set = 1; set <= LeadingFaces.Sets; set++) AddCell(row, hero, [set, set, set, set, set], $"第 {set} 套");
        AddCell(row, hero, Mixed, $"混搭 {string.Join("", Mixed)}");
    }

    /// <param name="parts">Face, eyes, brows, hair and mouth.</param>
    private static void AddCell(SceneObject row, LeadingHero hero, int[] parts, string caption)
    {
        (hero.diyFace.face, hero.diyFace.eye, hero.diyFace.brow, hero.diyFace.hair, hero.diyFace.mouth) =
            (parts[0], parts[1], parts[2], parts[3], parts[4]);
        var cell = Instantiate("FaceCell", row);
        var talk = hero.CreateTalkHead(cell.Find("Talk")!);
        var head = hero.CreatePlayerHead(cell.FindDescendant("Head.picture")!);
        // A head that came back null is listed by its folder, and a layer without a sprite by the
        // sprite's name, so one cell can report several gaps while the rest of the sheet is still
        // drawn.
        List<string> faults =
        [
            .. talk is null ? [LeadingHero.TalkHeadFolder] : Array.Empty<string>(),
            .. head is null ? [LeadingHero.PlayerHeadFolder] : Array.Empty<string>(),
            .. LeadingFaces.Layers(hero.diyFace).Where(layer => !Sitter.Exists(layer.Sprite)).Select(layer => layer.Sprite),
        ];
        var label = cell.Find("Label")!.Need<Text>();
        // The list of what is missing replaces the caption, so a faulty cell no longer says which
        // set it shows; its place in the row does.
        label.Value = faults.Count == 0 ? caption : $"缺 {string.Join(" ", faults)}";
        if (faults.Count > 0) label.Color = Stage.Assets.Kit["vermilion"];
    }

    private static SceneObject Instantiate(string template, SceneObject parent) =>
        Stage.Assets.Load<Template>("Templates/Sheets/" + template)!.Instantiate(parent);
}

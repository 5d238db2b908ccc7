using Shanhe.Dev.Portraits;

namespace Shanhe.Dev.Shots;

/// <summary>
/// The leading heroes' faces as the talk and head templates put them together: each of the five sets of parts, then a
/// face of mixed parts to show that any part fits with any other.
/// </summary>
public static class FaceShots
{
    private const int HeroesPerSheet = 3;

    private const string SheetXml = """
        <Panel>
          <Image solid="true" color="paper" fill="0" takesHits="false"/>
          <Text name="Title" style="heading label" anchor="top" fillX="16" y="-8" height="32"/>
          <Column name="Rows" anchor="top" y="-48" width="1248" gap="8" stretch="true"/>
        </Panel>
        """;

    private const string RowXml = """
        <Row height="216" gap="8">
          <Text name="Name" style="heading paragraph" align="center" vAlign="middle" size="136 216"/>
        </Row>
        """;

    private const string CellXml = """
        <Box size="176 216">
          <Box name="Talk" anchor="top" size="168 196"/>
          <Portrait name="Head" anchor="top-right" y="-132" size="64 64"/>
          <Text name="Label" style="caption label" color="ink" anchor="bottom" fillX="0" height="20"/>
        </Box>
        """;

    private static readonly MemorySource Templates = new()
    {
        ["resources/Templates/Sheets/FaceSheet.xml"] = SheetXml,
        ["resources/Templates/Sheets/FaceRow.xml"] = RowXml,
        ["resources/Templates/Sheets/FaceCell.xml"] = CellXml,
    };

    /// <summary>Face, eyes, brows, hair and mouth of the last face, which takes a part from each set.</summary>
    private static readonly int[] Mixed = [3, 5, 1, 4, 2];

    [Shot] public static Player Faces() => FaceSheet(0);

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

    private static void AddRow(SceneObject rows, TableNode hero)
    {
        var row = Instantiate("FaceRow", rows);
        row.Find("Name")!.Need<Text>().Value = $"{hero.Key}\n{hero["firstname"].Localised()}{hero["name"].Localised()}";
        for (var set = 1; set <= LeadingFaces.Sets; set++)
        {
            AddCell(row, hero, FaceOf(hero.Key, [set, set, set, set, set]), $"第 {set} 套");
        }

        AddCell(row, hero, FaceOf(hero.Key, Mixed), $"混搭 {string.Join("", Mixed)}");
    }

    /// <param name="parts">Face, eyes, brows, hair and mouth.</param>
    private static DiyFace FaceOf(string hero, int[] parts) => new()
    {
        face = parts[0],
        eye = parts[1],
        brow = parts[2],
        hair = parts[3],
        mouth = parts[4],
        heroId = hero,
    };

    private static void AddCell(SceneObject row, TableNode hero, DiyFace face, string caption)
    {
        var cell = Instantiate("FaceCell", row);
        var head = hero["head"].Text();
        var faults = new List<string>();
        Put(cell.Find("Talk")!, LeadingFaces.TalkTemplate + head, face, faults);
        var picture = cell.FindDescendant("Head.picture")!;
        picture.Need<Image>().Enabled = false;
        Put(picture, LeadingFaces.PlayerTemplate + head, face, faults);
        var label = cell.Find("Label")!.Need<Text>();
        label.Value = faults.Count == 0 ? caption : $"缺 {string.Join(" ", faults)}";
        if (faults.Count > 0) label.Color = Stage.Assets.Kit["vermilion"];
    }

    private static void Put(SceneObject holder, string template, DiyFace face, List<string> faults)
    {
        if (Stage.Assets.Load<Template>("Templates/" + template) is not { } found)
        {
            faults.Add(template);
            return;
        }

        var instance = found.Instantiate(holder);
        foreach (var (child, sprite) in LeadingFaces.Layers(face))
        {
            if (instance.FindDescendant(child)?.Get<Image>() is not { } image) faults.Add(child);
            else if ((image.Sprite = Stage.Assets.Load<Sprite>("Sprites/" + sprite)) is null) faults.Add(sprite);
        }
    }

    private static SceneObject Instantiate(string template, SceneObject parent) =>
        Stage.Assets.Load<Template>("Templates/Sheets/" + template)!.Instantiate(parent);
}

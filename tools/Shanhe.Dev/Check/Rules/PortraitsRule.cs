using Shanhe.Dev.Portraits;

namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Everyone who speaks or stands in a list has a portrait and a head, and every hero a player may lead has each part
/// of his face in every choice, and both head templates that put them together.
/// </summary>
public sealed class PortraitsRule : ContentRule
{
    public override void Check()
    {
        var sitters = Sitter.All().ToList();
        These(sitters.Where(sitter => sitter.TalkToo).Select(sitter => sitter.Picture)).AreSprites(Sitter.TalkFolder);
        These(sitters.Select(sitter => sitter.Picture)).AreSprites(Sitter.HeadFolder);

        foreach (var birthplace in Field("Area", "hero").Values)
        {
            var hero = Table("Hero").Find(birthplace.Text());
            if (hero is null) continue;
            CheckFaceParts(birthplace);
            foreach (var folder in (string[])[LeadingFaces.TalkTemplate, LeadingFaces.PlayerTemplate])
            {
                CheckTemplate(hero["head"], folder);
            }
        }
    }

    private static void CheckFaceParts(TableNode hero)
    {
        var faces = Enumerable.Range(1, LeadingFaces.Sets)
            .Select(set => new DiyFace { face = set, eye = set, brow = set, hair = set, mouth = set, heroId = hero.Text() });
        foreach (var (_, sprite) in faces.SelectMany(LeadingFaces.Layers).Where(layer => !Sitter.Exists(layer.Sprite)))
        {
            hero.Report($"\"{hero}\" lacks the face part Sprites/{sprite}.svg");
        }
    }

    private static void CheckTemplate(TableNode head, string folder)
    {
        var file = $"Templates/{folder}{head}";
        if (head.IsNone || Stage.Assets.Load<Template>(file) is not { } template)
        {
            head.Report($"\"{head}\" has no head template {file}.xml");
            return;
        }

        foreach (var (child, _, _) in LeadingFaces.Parts)
        {
            if (template.Root.FindDescendant(child)?.Get<Image>() is null)
            {
                head.Report($"{file}.xml has no image \"{child}\" for the face");
            }
        }
    }
}

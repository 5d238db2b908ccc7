namespace Shanhe.Dev.Portraits;

/// <summary>
/// A field of the tables that names a character's picture, and the name the character goes by. Several records may
/// name the same picture, as the soldiers of one band share a face.
/// </summary>
/// <param name="TalkToo">Whether the picture is shown large in talks as well as small in lists.</param>
public sealed record Sitter(TableNode Picture, string Name, bool TalkToo)
{
    public const string TalkFolder = "Character/Talk/";
    public const string HeadFolder = "Character/Head/";

    /// <summary>Everyone the tables give a face, in the order of the tables.</summary>
    public static IEnumerable<Sitter> All()
    {
        foreach (var table in (string[])["Hero", "EnemyHero"])
        {
            foreach (var hero in JsonDataManager.GetData(table))
            {
                yield return new(hero["head"], hero["firstname"].Localised() + hero["name"].Localised(), true);
            }
        }

        // Building characters are shown in shops by their own id, and visiting ones in lists by their icon.
        foreach (var npc in JsonDataManager.GetData("Npc"))
        {
            yield return new(npc["head"], npc["name"].Localised(), true);
            yield return new(npc.KeyAsValue(), npc["name"].Localised(), false);
        }

        foreach (var visitor in JsonDataManager.GetData("BulidingNpc"))
        {
            yield return new(visitor["head"], visitor["name"].Localised(), true);
            yield return new(visitor["icon"], visitor["name"].Localised(), false);
        }

        foreach (var caravan in JsonDataManager.GetData("Caravan"))
        {
            yield return new(caravan["head"], caravan["name"].Localised(), true);
        }
    }

    /// <summary>Each picture once, with the name of the record that bears its number, or else of the first.</summary>
    public static List<(string Head, string Name)> Pictures() =>
    [
        .. All().Where(sitter => !sitter.Picture.IsNone)
            .GroupBy(sitter => sitter.Picture.Text())
            .Select(group => (group.Key, (group.FirstOrDefault(sitter => sitter.Picture.Parent?.Key == group.Key)
                ?? group.First()).Name)),
    ];

    public static bool Exists(string sprite) => Stage.Assets.Load<Sprite>("Sprites/" + sprite) is not null;
}

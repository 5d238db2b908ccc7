namespace Shanhe.Game.World.Views;

/// <summary>Reads and writes the tag of a map object as an <see cref="ExploreTag"/>.</summary>
public static class ExploreTags
{
    private static readonly string[] Names = Enum.GetNames<ExploreTag>();

    /// <summary>The object's tag, or none when it has no tag or one that is not a map tag.</summary>
    public static ExploreTag? Of(SceneObject obj) => IsName(obj.Tag) ? Enum.Parse<ExploreTag>(obj.Tag) : null;

    /// <summary>Whether a tag may stand on a map object: one of the map's names, or none.</summary>
    public static bool IsLegal(string tag) => tag == "" || IsName(tag);

    public static void Set(SceneObject obj, ExploreTag tag) => obj.Tag = tag.ToString();

    private static bool IsName(string tag) => Array.IndexOf(Names, tag) >= 0;
}

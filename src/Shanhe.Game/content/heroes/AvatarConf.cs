namespace Shanhe.Game.Content.Heroes;

/// <summary>A look: the sprites that dress a figure.</summary>
public abstract class AvatarConf(TableNode row)
{
    protected const string Table = "Avatar";

    public readonly string id = row["id"].Text();

    /// <summary>Slot name to the name of a sprite under "Avatar/".</summary>
    public readonly Dictionary<string, string> allConfs =
        row.Where(slot => slot.Exists && slot.Key != "id").ToDictionary(slot => slot.Key, slot => slot.Text());
}

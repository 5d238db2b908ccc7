using System.Runtime.CompilerServices;

namespace Shanhe.Engine.Figures;

/// <summary>
/// Each skin being worn, its parts packed into one picture, so that a figure of a dozen parts is drawn in one go rather
/// than as a dozen pictures. Figures that wear the same parts, such as a caravan's many drivers, share one.
/// </summary>
internal static class FigureSheets
{
    private const int Side = 2048;

    /// <summary>Enough for the parts of the smallest copies used when a figure is drawn at an eighth of its size.</summary>
    private const int Padding = 8;

    private static readonly Dictionary<string, FigureSheet> Worn = [];

    static FigureSheets() => Statics.OnReset(() =>
    {
        foreach (var sheet in Worn.Values) sheet.Atlas.Dispose();
        Worn.Clear();
    });

    /// <summary>The sheet for what a skin holds now: the one given if it still holds it all, else another.</summary>
    /// <param name="painter">What draws it, whose graphics card, if any, is given a new sheet at once.</param>
    /// <param name="isLeftOut">
    /// Set when the painter is preparing a covered scene and the parts may not be packed yet: the figure is then left
    /// out of the frame.
    /// </param>
    public static FigureSheet? For(Skin skin, FigureSheet? worn, Painter painter, out bool isLeftOut)
    {
        isLeftOut = false;
        if (worn is not null && HoldsAll(worn, skin)) return worn;
        Release(worn);
        var sprites = skin.Parts.Values.Select(part => part.Sprite).OfType<Sprite>().Distinct()
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal).ThenBy(RuntimeHelpers.GetHashCode).ToList();
        var key = string.Join('\n', sprites.Select(sprite => $"{sprite.Name}#{RuntimeHelpers.GetHashCode(sprite)}"));
        if (!Worn.TryGetValue(key, out var sheet) || !HoldsAll(sheet, skin))
        {
            if (!painter.MayPack(sprites))
            {
                isLeftOut = true;
                return null;
            }

            try
            {
                sheet = Worn[key] = new(key, new SpriteAtlas(sprites, Side, Padding, painter.Card));
            }
            catch (InvalidOperationException)
            {
                // Parts too large to pack together are drawn one by one.
                return null;
            }
        }

        sheet.Users++;
        return sheet;
    }

    /// <summary>One wearer fewer; the last one's leaving frees the picture.</summary>
    public static void Release(FigureSheet? sheet)
    {
        if (sheet is null || --sheet.Users > 0) return;
        sheet.Atlas.Dispose();
        if (Worn.GetValueOrDefault(sheet.Key) == sheet) Worn.Remove(sheet.Key);
    }

    private static bool HoldsAll(FigureSheet sheet, Skin skin)
    {
        foreach (var part in skin.Parts.Values)
        {
            if (part.Sprite is { } sprite && !sheet.Atlas.Covers(sprite)) return false;
        }

        return true;
    }
}

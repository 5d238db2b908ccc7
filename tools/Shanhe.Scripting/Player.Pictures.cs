/*
 * Renders the stage off screen at its own screen size, to save as PNG or sample colours; both go
 * through Draw, without calling Step.
 */
using SkiaSharp;

namespace Shanhe.Scripting;

public partial class Player
{
    /// <summary>Writes the screen to a PNG file.</summary>
    public Player TakePicture(string file)
    {
        using var picture = Draw((int)Stage.ScreenSize.X, (int)Stage.ScreenSize.Y);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // A bare file name has an empty directory part, which CreateDirectory rejects, hence the
        // full path.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        return this;
    }

    /// <summary>Draws a frame and reads its colours at screen points.</summary>
    public Color[] ColorsAt(params Vector2[] points)
    {
        using var picture = Draw((int)Stage.ScreenSize.X, (int)Stage.ScreenSize.Y);
        using var pixels = picture.PeekPixels();
        return Array.ConvertAll(points, point =>
        {
            // Screen y counts up from the bottom, image rows down from the top: at height 720, y 0
            // reads row 719.
            var color = pixels.GetPixelColor((int)point.X, picture.Height - 1 - (int)point.Y);
            return Color.FromBytes(color.Red, color.Green, color.Blue);
        });
    }

    /// <summary>
    /// The caller disposes the returned image, which outlives the surface.
    /// </summary>
    private SKImage Draw(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Stage.Draw(surface, width, height);
        FailOnErrors();
        return surface.Snapshot();
    }
}

/*
 * Builds a flat scene to measure: an orthographic camera, a backdrop as wide as the screen, a
 * crowd of small sprites and a canvas of text. World units match screen pixels, and the sprite
 * widths and circling paths rely on that. Each small sprite carries a component that moves it
 * every frame.
 */
namespace Shanhe.Dev.Bench;

/// <summary>A backdrop, 500 moving sprites and 25 lines of text: to be kept within 12 ms a frame on software OpenGL.</summary>
internal static class SpriteCrowd
{
    private const int Sprites = 500;
    private const float SpriteWidth = 48;
    private const int Lines = 25;
    private const float LineHeight = 28;

    public static IDisposable? Build()
    {
        // One world unit to a screen pixel.
        new SceneObject("Camera").Add<OrthographicCamera>().HalfHeight = Stage.ScreenSize.Y / 2;
        AddSprite("Title/background", Stage.ScreenSize.X);
        for (var i = 0; i < Sprites; i++) AddSprite("Kit/round_primary", SpriteWidth).Add<Circling>();

        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        for (var i = 0; i < Lines; i++)
        {
            var line = new SceneObject("Line", canvas).Add<Text>();
            line.Value = $"第{i + 1}日，商队自洛阳出发，沿河东行，过虎牢，夜宿荥阳城外。";
            line.FontSize = 22;
            line.UiRect.Size = new(Stage.ScreenSize.X, LineHeight);
            // The whole-number half of 25 is 12, so the lines run from 336 down to -336, centred
            // on 0.
            line.UiRect.AnchoredPosition = new(0, (Lines / 2 - i) * LineHeight);
        }

        return null;
    }

    private static SceneObject AddSprite(string path, float width)
    {
        var sprite = Stage.Assets.Load<Sprite>($"Sprites/{path}") ?? throw new FileNotFoundException($"No sprite {path}.");
        // One factor scales the sprite to the asked width: 48 from a sprite 96 units wide gives
        // 0.5.
        var holder = new SceneObject(sprite.Name) { LocalScale = new(width / sprite.WorldBounds.Width) };
        holder.Add<SpriteView>().Sprite = sprite;
        return holder;
    }

    /// <summary>Goes round a spot of its own, never leaving the screen.</summary>
    private sealed class Circling : Component
    {
        private const float Radius = 40;

        /// <summary>
        /// The spot keeps 64 units from each edge: 40 for the radius and 24 for half a sprite.
        /// </summary>
        private readonly Vector2 center =
            new Vector2(Stage.Random.Range(-1f, 1f), Stage.Random.Range(-1f, 1f))
            * (Stage.ScreenSize / 2 - new Vector2(Radius + SpriteWidth / 2));

        private float angle = Stage.Random.Range(0, MathF.Tau);

        protected override void OnFrame()
        {
            angle += Stage.Time.Delta;
            Owner.LocalPosition = new(center + Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);
        }
    }
}

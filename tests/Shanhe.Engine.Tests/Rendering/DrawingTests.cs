/*
 * Draws small scenes and compares the colours at chosen points, to check order, masks, fills,
 * scaling, sprites in the world, cameras and the letterbox. Points are in screen units, 1280 by
 * 720 with y up, and each is placed where one mistake would show another colour. World scenes use
 * a camera of half height 3.6, so that 7.2 units fill 720 and one unit is 100 on the screen. Their
 * sprite views are bare in the markup and draw nothing useful until GiveSprites has run.
 */
using SkiaSharp;

namespace Shanhe.Engine.Tests.Rendering;

public class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Canvases_draw_in_order_with_y_up_through_masks_fills_and_groups()
    {
        using var stage = TestStage.WithScene("""
            <Canvas order="1">
              <Mask anchor="bottom-left" size="100 100"><Image solid="true" color="#ff0000" size="400 400"/></Mask>
              <Image solid="true" color="#00ff00" anchor="top-right" size="100 100" amount="0.25" reveal="clockwise"/>
              <OpacityGroup opacity="0"><Image solid="true" size="100 100"/></OpacityGroup>
            </Canvas>
            <Canvas><Image solid="true" color="#0000ff" fill="0"/></Canvas>
            """);

        // The mask cuts the red image off at 100, so 150 shows the lower canvas. The green image
        // has its middle at (1230, 670) and a quarter turn from the top fills only its upper
        // right, which holds (1260, 700) but not (1260, 640). The last point lies under the group
        // of opacity 0.
        Assert.Equal(
            [Red, Blue, Green, Blue, Blue],
            stage.ColorsAt(new(50, 50), new(150, 50), new(1260, 700), new(1260, 640), new(640, 360)));
    }

    [Fact]
    public void A_mask_can_take_its_shape_from_a_sprite()
    {
        using var stage = TestStage.WithUi("""
            <Image name="Shape" size="400 100" component="Mask" bySprite="true" hidesGraphic="true">
              <Image solid="true" color="#ff0000" fill="0"/>
            </Image>
            """);
        stage["Shape"].Need<Image>().Sprite = Sprite.FromPixels("left half", 2, 1, [Color.White, Color.Clear]);

        // The shape spans x 440 to 840 and its sprite is clear from 640 on, so the red shows at
        // 460 and is cut away at 820.
        Assert.Equal([Red, Color.Black], stage.ColorsAt(new(460, 360), new(820, 360)));
    }

    [Fact]
    public void A_picture_drawn_at_an_eighth_of_its_size_keeps_its_parts_in_place()
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" size="64 32"/>""");

        // Red on the left, blue on the right, and a green band along the top quarter, as decoded pictures come.
        const int Width = 512, Height = 256;
        // Rows run from the top, so the first 64 of 256 are green. The bytes are blue, green, red
        // and alpha, so [0, 0, 255, 255] is red.
        var pixels = Enumerable.Range(0, Width * Height).SelectMany(i =>
            i / Width < Height / 4 ? new byte[] { 0, 255, 0, 255 } : i % Width < Width / 2 ? [0, 0, 255, 255] : [255, 0, 0, 255]);
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        stage["Picture"].Need<Image>().Sprite = new Sprite("halves", new(Width, Height), () => SKImage.FromPixelCopy(info, [.. pixels]));

        // On the screen the picture spans x 608 to 672 and y 344 to 376, and its green band is the
        // top 8, from 368 up. A shift of a few units in the scaling would move a point into the
        // wrong part.
        Assert.Equal([Green, Red, Blue], stage.ColorsAt(new(620, 372), new(620, 352), new(660, 352)));
    }

    [Fact]
    public void World_sprites_are_tinted_and_drawn_by_order_then_from_far_to_near()
    {
        using var stage = TestStage.WithScene("""
            <OrthographicCamera position="10 0 -10" halfHeight="3.6" background="#0000ff"/>
            <SpriteView color="#00ff00" position="9 0 5" order="1"/>
            <SpriteView color="#ff0000" position="10 0 1" scale="4"/>
            <SpriteView color="#ffffff" position="10 0 2" scale="4"/>
            """);
        GiveSprites();

        // Green is the farthest at z 5, but its higher order puts it on top. Red and white share
        // an order and a place, so the nearer red, at z 1, covers the white. The large squares end
        // at x 840, and 900 shows the background.
        Assert.Equal([Green, Red, Blue], stage.ColorsAt(new(540, 360), new(700, 360), new(900, 360)));
        // 100 left of the middle and 100 above it is one unit each way from the camera at (10, 0),
        // hence (9, 1).
        Assert.Equal(0, Vector2.Distance(new(9, 1), Camera.Main!.ScreenToGround(new(540, 460))), 3);
    }

    [Fact]
    public void Figures_on_a_board_are_drawn_by_height_and_a_bar_straight_after_its_own_figure()
    {
        // The bar's own order would put it over both figures, and the figure behind comes later in the scene.
        using var stage = TestStage.WithScene("""
            <OrthographicCamera position="0 0 -10" halfHeight="3.6" background="#000000"/>
            <SpriteView name="Front" color="#0000ff" position="0.5 -0.3 0" order="1" byHeight="true"/>
            <SpriteView name="Behind" color="#ff0000" position="0 0.5 0" order="1" byHeight="true"/>
            <SpriteView name="Bar" color="#00ff00" position="0 0 0" order="2"/>
            """);
        GiveSprites();
        // The camera is a root without a sprite view, and OfType drops the null that it gives.
        var views = Stage.Scenes.Roots.Select(root => root.Get<SpriteView>()).OfType<SpriteView>().ToDictionary(view => view.Owner.Name);
        views["Bar"].DrawnWith = views["Behind"];

        // Behind alone, his bar over him, the one in front over his bar and over him.
        Assert.Equal([Red, Green, Blue, Blue], stage.ColorsAt(new(615, 440), new(615, 360), new(665, 360), new(665, 370)));

        // Without its figure the bar has its own place again.
        views["Behind"].Owner.Active = false;
        // The bar spans y 310 to 410. At 360 it now covers the front figure by its own order of 2
        // against 1, and at 300 only the figure is there.
        Assert.Equal([Green, Blue], stage.ColorsAt(new(665, 360), new(665, 300)));
    }

    [Fact]
    public void A_world_sprite_swaps_to_an_outlined_material_and_back()
    {
        using var stage = TestStage.WithScene("""
            <OrthographicCamera position="0 0 -10" halfHeight="3.6" background="#0000ff"/>
            <SpriteView color="#00ff00"/>
            """);
        GiveSprites();
        var view = Stage.Scenes.Roots.Select(root => root.Get<SpriteView>()).First(found => found is not null)!;

        view.Material = new("Build_Outline", Color.White, Red, 10);
        // The square ends at x 690 and the outline adds 10, so 695 is on the outline and 710 is
        // past it.
        Assert.Equal([Green, Red, Blue], stage.ColorsAt(new(640, 360), new(695, 360), new(710, 360)));

        view.Material = null;
        Assert.Equal([Green, Blue], stage.ColorsAt(new(640, 360), new(695, 360)));
    }

    [Fact]
    public void A_camera_draws_its_layers_into_a_texture_that_an_image_shows_upright()
    {
        using var stage = TestStage.WithScene("""
            <OrthographicCamera name="Eye" halfHeight="1" layers="8" background="#0000ff"/>
            <SpriteView color="#ff0000" position="0 0.5" layer="3"/>
            <SpriteView color="#00ff00" position="0 -0.5"/>
            <Canvas><Image size="200 200"/></Canvas>
            """);
        GiveSprites();
        // The camera's layers are a mask of bits: 8 is 1 << 3, so it sees layer 3 and leaves out
        // the green sprite. The square texture shows two units each way, with red in the upper
        // half.
        var texture = stage["Eye"].Need<Camera>().Target = new RenderTexture(64, 64);
        stage["Image"].Need<Image>().Sprite = texture.Sprite;

        // The image spans y 260 to 460. Red at 410 and the background at 310 prove that it is
        // upright, and black in the corner that this camera no longer draws to the screen.
        Assert.Equal([Red, Blue, Color.Black], stage.ColorsAt(new(640, 410), new(640, 310), new(100, 100)));
    }

    /// <summary>
    /// 1280 by 1024 fits at scale 1 and leaves (1024 - 720) / 2 = 152 above and below. 3000 by 1440
    /// fits at scale 2, 2560 wide, and leaves 220 on each side. Window y runs down and screen y up,
    /// so the top left corner is (0, 720).
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 0, 152)]
    [InlineData(3000, 1440, 220, 0)]
    public void The_screen_is_letterboxed_in_any_window(float width, float height, float left, float top)
    {
        var letterbox = new Letterbox(width, height);

        Assert.Equal(new(0, 720), letterbox.ToScreen(new(left, top)));
        Assert.Equal(new(width - left, height - top), letterbox.ToWindow(new(1280, 0)));
    }

    /// <summary>Gives every sprite view a white square of one unit.</summary>
    private static void GiveSprites()
    {
        var square = Sprite.FromPixels("square", 100, 100, Enumerable.Repeat(Color.White, 100 * 100));
        // Looks at the roots only and skips those without a view, so a sprite view nested in
        // another object would stay without a sprite.
        foreach (var root in Stage.Scenes.Roots) root.Get<SpriteView>()?.Sprite = square;
    }
}

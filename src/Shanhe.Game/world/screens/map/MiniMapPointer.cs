namespace Shanhe.Game.World.Screens.Map;

/// <summary>A frame on the small map the shape of the screen, sized from the main camera's view.</summary>
public sealed class MiniMapPointer : Component
{
    private const float ScreenWidth = 1280;
    private const float ScreenHeight = 720;
    private const float WidthShare = 0.75f;

    [NotCloned] public float aspectRatio;

    public void Init()
    {
        aspectRatio = ScreenWidth / ScreenHeight * WidthShare;
        RefreshSize();
    }

    /// <summary>As high as the orthographic camera sees, or, through a perspective camera, half its field of view.</summary>
    public void RefreshSize()
    {
        var height = Camera.Main switch
        {
            OrthographicCamera flat => 2 * flat.HalfHeight,
            PerspectiveCamera deep => deep.FieldOfView / 2,
            _ => Owner.UiRect.Size.Y,
        };
        Owner.UiRect.Size = new(height * aspectRatio, height);
    }
}

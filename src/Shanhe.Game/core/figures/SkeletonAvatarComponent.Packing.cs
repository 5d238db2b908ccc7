namespace Shanhe.Game.Core.Figures;

// Packing the parts of a dressed model into one picture.
public sealed partial class SkeletonAvatarComponent
{
    public const string MergedSkin = "Merged";
    public const string PackedSkin = "Packed";
    public const int AtlasSide = 1024;
    public const int AtlasPadding = 2;

    [NotCloned] public Skin? mergedSkin;

    /// <summary>The picture that holds the packed parts, while the model wears them.</summary>
    [NotCloned] public SpriteAtlas? runtimeAtlas;

    /// <summary>
    /// Puts copies of all the parts that the model wears side by side in one picture, and dresses the model in them. If
    /// they do not fit, the failure is logged and the model keeps what it wore.
    /// </summary>
    public void OptimizeSkin()
    {
        if (skeleton is not { Figure: var figure } || dressSkin is null) return;
        mergedSkin ??= new Skin(MergedSkin);
        mergedSkin.Parts.Clear();
        foreach (var (slot, part) in figure.FindSkin(Figure.DefaultSkin)!.Parts.Concat(dressSkin.Parts))
        {
            mergedSkin.Parts[slot] = part;
        }

        try
        {
            var sprites = mergedSkin.Parts.Values.Select(part => part.Sprite).OfType<Sprite>();
            var atlas = new SpriteAtlas(sprites, AtlasSide, AtlasPadding);
            var packed = new Skin(PackedSkin);

            // Empty parts stay, so that the slots still hold their places for a swap.
            foreach (var (slot, part) in mergedSkin.Parts)
            {
                packed.Parts[slot] = part with { Sprite = part.Sprite is { } sprite ? atlas[sprite] : null };
            }

            skeleton.Skin = packed;
            runtimeAtlas?.Dispose();
            runtimeAtlas = atlas;
        }
        catch (InvalidOperationException exception)
        {
            DebugLog.LogError("OptimizeSkin 异常：" + exception.Message);
        }
        finally
        {
            mergedSkin.Parts.Clear();
        }
    }

    protected override void OnDestroy() => runtimeAtlas?.Dispose();
}

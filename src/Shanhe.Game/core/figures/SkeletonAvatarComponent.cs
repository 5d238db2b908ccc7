namespace Shanhe.Game.Core.Figures;

/// <summary>
/// Dresses one model: it gives the figure a skin of its own, copied from the one that the model wore at first, and puts
/// single sprites into its slots. Other models of the same figure keep their own looks.
/// </summary>
public sealed partial class SkeletonAvatarComponent : Component
{
    public const string DressedSkin = "Dressed";

    // All of this belongs to one model; a copy dresses itself afresh.
    [NotCloned] public FigureView? worldSkeleton;
    [NotCloned] public FigureGraphic? uiSkeleton;
    [NotCloned] public Figure? figureAsset;

    /// <summary>The outline and tint of a figure in the world, which a dressed part shares.</summary>
    [NotCloned] public Material? sourceMaterial;

    /// <summary>The skin that the model wore before it was first dressed, from which every dressing starts.</summary>
    [NotCloned] public string templateSkinName = Figure.DefaultSkin;

    public Skeleton? skeleton { get; private set; }

    public Skin? dressSkin { get; private set; }

    /// <summary>Takes the figure of this object, in the world or else on a canvas, and puts on a fresh skin.</summary>
    public void Init()
    {
        worldSkeleton = Get<FigureView>();
        uiSkeleton = Get<FigureGraphic>();
        skeleton = worldSkeleton?.Skeleton ?? uiSkeleton?.Skeleton;
        if (skeleton is null)
        {
            Log.Error($"{Owner.Path} has no figure to dress.");
            return;
        }

        (figureAsset, sourceMaterial) = (skeleton.Figure, worldSkeleton?.Material);
        ReSetSkin();
    }

    /// <summary>Takes off every part that was put in, back to the template skin.</summary>
    public void ReSetSkin()
    {
        if (skeleton is not { Figure: var figure }) return;

        // The skins that dressing made are not the figure's, so a second dressing still starts from the first template.
        if (figure.FindSkin(skeleton.Skin.Name) == skeleton.Skin) templateSkinName = skeleton.Skin.Name;
        dressSkin = figure.FindSkin(templateSkinName)?.Copy(DressedSkin) ?? new Skin(DressedSkin);
        RefreshSkeletonAttachments();
    }

    /// <summary>
    /// Puts the dressed skin on. The skeleton looks its parts up whenever the figure is drawn, so the new ones show at
    /// once, in the pose that the figure holds.
    /// </summary>
    public void RefreshSkeletonAttachments()
    {
        if (dressSkin is not null) skeleton?.Skin = dressSkin;
    }

    /// <summary>Shows the sprite in a slot. A slot that the figure does not have is passed over.</summary>
    public void ChangeShin(string slotName, string attachmentName, Sprite sprite)
    {
        if (dressSkin is null || figureAsset?.SlotIndex(slotName) is not >= 0) return;
        if (GenerateAttachment(slotName, templateSkinName, attachmentName, sprite) is not { } part) return;
        dressSkin.Parts[slotName] = part;
        RefreshSkeletonAttachments();
    }

    /// <summary>
    /// The part that the template skin has for the slot, showing the sprite at its own size and pivot instead. A slot
    /// holds a single part, named after the slot, so any other name finds nothing.
    /// </summary>
    public Part? GenerateAttachment(string slotName, string skinName, string attachmentName, Sprite sprite)
    {
        var template = figureAsset?.FindSkin(skinName);
        if (attachmentName == slotName && template?.Parts.TryGetValue(slotName, out var part) == true)
        {
            return part with { Sprite = sprite };
        }

        var slotIndex = figureAsset?.SlotIndex(slotName) ?? -1;
        DebugLog.LogError(
            $"skin {skinName} slotIndex {slotIndex} attachmentName {attachmentName} ==》attachment=null");
        return null;
    }
}

namespace Shanhe.Engine.Figures;

/// <summary>A jointed figure as its file describes it: bones, slots for rigid parts, skins and animations. See docs/figures.md.</summary>
public sealed class Figure : IAsset
{
    public const string DefaultSkin = "default";

    internal Figure(string name) => Name = name;

    public string Name { get; }

    /// <summary>Each after its parent.</summary>
    internal List<Bone> Bones { get; } = [];

    /// <summary>In drawing order.</summary>
    internal List<Slot> Slots { get; } = [];

    internal Dictionary<string, Skin> Skins { get; } = new() { [DefaultSkin] = new(DefaultSkin) };

    internal OrderedDictionary<string, FigureAnimation> Animations { get; } = [];

    public FigureAnimation? FindAnimation(string name) => Animations.GetValueOrDefault(name);

    /// <summary>The figure's own skin of this name. To change it for one instance, make a <see cref="Skin.Copy"/>.</summary>
    public Skin? FindSkin(string name) => Skins.GetValueOrDefault(name);

    public bool HasBone(string name) => BoneIndex(name) >= 0;

    /// <summary>-1 if there is no such slot.</summary>
    public int SlotIndex(string name) => Slots.FindIndex(slot => slot.Name == name);

    internal int BoneIndex(string? name) => Bones.FindIndex(bone => bone.Name == name);
}

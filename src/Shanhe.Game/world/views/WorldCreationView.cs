namespace Shanhe.Game.World.Views;

/// <summary>
/// The view that the things on the world map share: what stands up turns to face the camera, and a thing in the
/// player's reach shows an outline.
/// </summary>
public class WorldCreationView : Component
{
    private const string BuildMaterial = "Build";
    private const string BuildOutlineMaterial = "Build_Outline";

    public BuildType buildType;

    /// <summary>What lies flat on the ground and keeps its own turn.</summary>
    public List<BuildType> NoRotationView = [BuildType.Rivers, BuildType.Land, BuildType.Bridges];

    public void Init(BuildType type)
    {
        buildType = type;
        RefreshRotation();
    }

    public void RefreshRotation()
    {
        if (NoRotationView.Contains(buildType) || Camera.Main is not { } camera) return;
        Owner.Rotation = camera.Owner.Rotation;
    }

    public virtual void BuildShowOutLine() => SetSpriteMaterial(BuildOutlineMaterial);

    public virtual void BuildHideOutLine() => SetSpriteMaterial(BuildMaterial);

    public void ModleShowOutline(string model) => SetFigureMaterial(model + "_Outline");

    public void ModelHideOutline(string model) => SetFigureMaterial(model + "_Material");

    protected override void OnDestroy() => MessageCenter.Remove(this);

    private void SetSpriteMaterial(string name)
    {
        var material = PackObjectLoader.GetMaterialByName(Packs.Materials, name);
        foreach (var sprite in Owner.AllInChildren<SpriteView>()) sprite.Material = material;
    }

    private void SetFigureMaterial(string name)
    {
        if (Owner.GetInChildren<FigureView>() is { } figure)
            figure.Material = PackObjectLoader.GetMaterialByName(Packs.HeroModel, name);
    }
}

namespace Shanhe.Engine.Tests;

/// <summary>An empty stage at 60 frames a second, with no assets but those given. Templates may name the tests' components.</summary>
public sealed class TestStage(params IAssetSource[] sources)
    : Player(new() { AssetSources = sources, ComponentAssemblies = [typeof(TestStage).Assembly] }, Stage.Start)
{
    /// <summary>A stage one frame after opening a scene of these elements.</summary>
    public static TestStage WithScene(string elements, params IAssetSource[] sources)
    {
        var stage = new TestStage([.. sources, new MemorySource { ["resources/Scenes/Test.xml"] = $"<Scene>{elements}</Scene>" }]);
        Stage.Scenes.Open("Test");
        stage.Step();
        return stage;
    }

    /// <summary>A stage whose scene is one canvas, named "Canvas", holding these elements.</summary>
    public static TestStage WithUi(string elements, params IAssetSource[] sources) =>
        WithScene($"<Canvas>{elements}</Canvas>", sources);

    /// <summary>The first object of this name, hidden or not.</summary>
    public SceneObject this[string name] =>
        Stage.Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).First(candidate => candidate.Name == name);
}

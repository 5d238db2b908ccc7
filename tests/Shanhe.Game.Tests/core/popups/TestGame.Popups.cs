namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A new game on the world map, out in the open country, where every pop-up may show.</summary>
    public static TestGame OnMap(params IAssetSource[] files)
    {
        var game = NewGame(files);
        StartOutside();
        game.SwitchTo(SceneNames.Explore);
        return game;
    }

    /// <summary>What the boxes of the pop-up canvas read, from the bottom up.</summary>
    public List<string> Boxes() => [.. PopBoxUICanvas.GetInstance.canvasObj.Children
        .Where(box => !box.IsDoomed && box.Get<BasePanel>() is null)
        .SelectMany(box => box.SelfAndDescendants().Where(Aim.IsVisible).Select(part => part.Get<Text>()?.PlainValue))
        .OfType<string>().Where(text => text != "")];
}

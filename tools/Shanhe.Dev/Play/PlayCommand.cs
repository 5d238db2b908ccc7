using Shanhe.Desktop;
using Shanhe.Game;

namespace Shanhe.Dev.Play;

/// <summary>
/// Starts the game in the real window as a player would, with a small button below the player bar that opens the
/// developers' panel over whatever scene is showing. The button is the developer's: the game's templates have none.
/// </summary>
public static class PlayCommand
{
    private const string ControlTemplate = "Dev/CheatControl";

    /// <summary>The button's template, laid over the shipped assets.</summary>
    public static readonly MemorySource Control = new()
    {
        [$"resources/Templates/{ControlTemplate}.xml"] = """
            <Canvas name="CheatControl">
              <Button name="Btn_Cheat" label="调试" style="small quiet" anchor="top-left" x="8" y="-160" width="80"/>
            </Canvas>
            """,
    };

    public static int Run() => GameWindow.Host(window =>
    {
        var setup = window.Setup;
        GameStart.Begin(setup with { AssetSources = [.. setup.AssetSources, Control] });
        AddControl();
        window.Run();
    });

    /// <summary>Puts the button up; it stays through every change of scene.</summary>
    public static void AddControl()
    {
        var control = TemplateDataManager.GetTemplate(ControlTemplate)?.Instantiate()
            ?? throw new InvalidOperationException($"There is no template \"{ControlTemplate}\".");
        control.KeepAcrossScenes();
        control.Need<Canvas>().Order = CanvasOrder.PointerEffects;
        control.FindDescendant("Btn_Cheat")!.Need<Button>().Clicked.Set(() => PopBoxUICanvas.GetInstance.ShowGMUI());
    }
}

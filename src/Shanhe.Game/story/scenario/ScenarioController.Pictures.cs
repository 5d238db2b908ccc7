namespace Shanhe.Game.Story.Scenario;

// The full-screen pictures that a stage plays in front of.
public sealed partial class ScenarioController
{
    /// <summary>The name that takes the picture away.</summary>
    public const string NoPicture = "0";

    private const float FadeOutSeconds = 1;
    private const float FadeInSeconds = 1.5f;

    // The queue goes on before a fade has ended: a new picture is half in, an old one most of the way out.
    private const float FadeOutShare = 0.8f;
    private const float FadeInShare = 0.5f;

    public BaseCommand ShowCG(string picture) => picture == NoPicture
        ? new DelayCommand(() => ScenarioUIManager.GetInstance.FadeOutCG(FadeOutSeconds), FadeOutSeconds * FadeOutShare, commandManager, "FadeOutCG")
        : new DelayCommand(() => ScenarioUIManager.GetInstance.ShowCG(picture, FadeInSeconds), FadeInSeconds * FadeInShare, commandManager, "ShowCG");
}

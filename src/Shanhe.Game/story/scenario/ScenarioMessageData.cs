namespace Shanhe.Game.Story.Scenario;

/// <summary>What "ScenarioHeroTalk" carries: which figure on the stage begins or stops talking.</summary>
public sealed class ScenarioMessageData
{
    public string? heroID;
    public bool talkState;
}

namespace Shanhe.Game.Story.Scenario;

/// <summary>The first field of a scenario step's item, which says what the other fields mean.</summary>
public static class ScenarioStep
{
    /// <summary>"1,text key": a letter.</summary>
    public const string Letter = "1";

    /// <summary>"2,talk": a record of "ScenarioReward".</summary>
    public const string Talk = "2";

    /// <summary>"3,music"</summary>
    public const string Music = "3";

    /// <summary>"4,text:scenario,text:scenario": a choice that leads into another scenario.</summary>
    public const string Choice = "4";

    /// <summary>"5,title key,subtitle key": a chapter's title card.</summary>
    public const string Title = "5";

    /// <summary>A talk's option that grants its rewards and goes on to another talk, or ends the step with "0".</summary>
    public const string NextTalk = "3";

    /// <summary>A talk's option that leads into another scenario and grants nothing.</summary>
    public const string Branch = "4";

    /// <summary>Where the choices of a choice step stand.</summary>
    public const string ChoicePlace = "1";
}

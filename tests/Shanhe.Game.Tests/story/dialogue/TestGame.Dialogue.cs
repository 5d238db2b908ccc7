namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A new game still in the title scene, with these talks in a talk table of their own.</summary>
    public static TestGame WithTalks(string talks) => NewGame(Tables(("ScenarioTalk", talks)));

    public static DialogUIManager Window => DialogUIManager.GetInstance;
}

/// <summary>What a reader does in the dialogue window.</summary>
public static class DialogueSteps
{
    /// <summary>Waits until the line in the place has been typed out to its end.</summary>
    public static Player ReadLine(this Player player, string part) => player.WaitUntil(
        () => player.Find("dialog" + part).Get<DialogHeroTalkUI>()?.GetCompleted() == true,
        what: "the line to be typed");

    /// <summary>A click on the talk, wherever it falls.</summary>
    public static Player ClickTalk(this Player player) => player.Click("dialog");
}

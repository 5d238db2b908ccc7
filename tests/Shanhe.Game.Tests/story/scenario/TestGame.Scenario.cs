namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A new game still in the title scene, with these scenarios, their talks and the lines of those.</summary>
    public static TestGame WithScenarios(string scenarios, string talks = "{}", string lines = "{}") =>
        NewGame(Tables(("Scenario", scenarios), ("ScenarioReward", talks), ("ScenarioTalk", lines)));

    public static ScenarioUIManager Scenarios => ScenarioUIManager.GetInstance;
}

/// <summary>What a player does while a scenario plays.</summary>
public static class ScenarioSteps
{
    private static readonly string[] SpeakerPlaces = ["1", "2", "3", "4"];

    /// <summary>What closes the greeting of a new companion, turns his new card, and puts the card away.</summary>
    private static readonly string[] PopUpButtons = ["Button_CLose", "Button_Card", "Button_Close"];

    /// <summary>Closes each pop-up as it comes, as a player would, until something else is to be seen.</summary>
    public static Player CloseUntil(this Player player, Func<bool> done)
    {
        while (!done())
        {
            player.WaitUntil(() => done() || PopUpButtons.Any(player.Sees), what: "a pop-up or the end of them");
            if (!done()) player.Settle().Click(PopUpButtons.First(player.Sees));
        }

        return player;
    }

    /// <summary>Reads line after line, clicking on, until something else is to be seen; gives the lines as read.</summary>
    public static List<string> ReadUntil(this Player player, Func<bool> done)
    {
        var lines = new List<string>();
        player.WaitUntil(() => done() || player.Sees("dialog"), what: "a talk or the end of reading");
        while (!done())
        {
            if (SpeakerPlaces.FirstOrDefault(place => player.Sees("dialog" + place)) is { } place)
            {
                lines.Add(player.ReadLine(place).TextOf("text" + place));
            }

            // A window that has just shown its last line may be on its way out.
            if (!done() && player.Settle().Sees("dialog")) player.ClickTalk();
            player.Wait(0.3f);
            player.WaitUntil(() => done() || player.Sees("dialog"), what: "a talk or the end of reading");
        }

        return lines;
    }
}

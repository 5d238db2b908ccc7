namespace Shanhe.Dev.Shots;

/// <summary>A main story step as the player meets it: the grain robbers have had their say, and he must choose.</summary>
public static class StoryShots
{
    private const string ChoosingStep = "37007";
    private const string TitleEntries = "LoginAccountUI";
    private const string FirstChoice = "Choice1";
    private const int MostLines = 20;

    [Shot]
    public static Player StoryChoices()
    {
        var player = GamePlayer.InNewGame();
        if (player.Settle().Sees(TitleEntries)) player.Find(TitleEntries).Active = false;
        Grid.userData.task.SetMainTask(ChoosingStep);
        DialogueController.ShowNPCChatByMainStory(Grid.userData.task.mainStory!, null);
        player.Settle();
        for (var line = 0; line < MostLines && !player.Sees(FirstChoice); line++) player.Click("dialog").Settle();
        return player;
    }
}

namespace Shanhe.Dev.Shots;

/// <summary>The dialogue window over the title painting, as a story asks: the keeper puts her question.</summary>
public static class DialogueShots
{
    private const string AskingStory = "31001";
    private const string TitleEntries = "LoginAccountUI";

    [Shot]
    public static Player DialogueUI()
    {
        var player = GamePlayer.InNewGame();

        // A talk comes once the player has entered, when the title's entries have gone.
        if (player.Settle().Sees(TitleEntries)) player.Find(TitleEntries).Active = false;
        var story = new SideStoryConf(AskingStory);
        var options = story.actions.Select(choice => new BtnCallBack(choice.btnText, null)).ToList();
        DialogueController.ShowNPCChat(story.chatid, options, null);
        player.Settle().Click("dialog").Click("dialog").Settle();
        return player;
    }
}

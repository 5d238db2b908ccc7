/*
 * Pictures the quest log in its several states, each reached from the same start. Open sets up the
 * staged game, opens the log and lets it settle; the shots then click through to a tab or an
 * entry. The tab comes first, as the finished list is reached from within it.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Shots;

public static class QuestShots
{
    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>The log opened on the followed main story.</summary>
    [Shot] public static Player TaskInfoUI() => Open();

    [Shot] public static Player UnCompletePubTaskPanel() => Open().Click("PubStory").Settle().Wait(0.3f);

    /// <summary>The second side story chosen, and followed.</summary>
    [Shot]
    public static Player UnCompleteSideTaskPanel()
    {
        var player = Open().Click("SideStory").Settle();
        // Calls the entry's own handler instead of clicking by name. The panel must already be
        // shown, hence the Settle before, and the stage must supply at least two side stories.
        Head.Shown<UnCompleteSideTaskPanel>()!.storyItemBtns[1].CbClick();
        return player.Click("followTargetBtn").Settle().Wait(0.3f);
    }

    /// <summary>The finished main story, opened.</summary>
    [Shot]
    public static Player CompleteStoryPanel()
    {
        var player = Open().Click("CompleteBtn").Settle();
        return player.Click("Btn_Open").Settle().Wait(0.3f);
    }

    /// <summary>The escorts, three done, opened on their achievement.</summary>
    [Shot]
    public static Player CompletePubStoryPanel()
    {
        var player = Open().Click("PubStory").Click("CompleteBtn").Settle();
        Head.Shown<CompletePubStoryPanel>()!.completePubStoryItems[0].CbOpen();
        return player.Settle().Wait(0.3f);
    }

    [Shot] public static Player GiveUPPubTaskPanel() => Open().Click("PubStory").Click("giveupTargetBtn").Settle().Wait(0.5f);

    private static Player Open()
    {
        var player = QuestStage.NewGame();
        QuestStage.OpenLog();
        return player.Settle().Wait(0.5f);
    }
}

namespace Shanhe.Dev.Playthrough;

// The player's own slots: saved at each step, loaded again at each step when asked to, and the one from before a story
// battle's victory kept aside.
public sealed partial class PlaythroughRun
{
    /// <summary>
    /// Saves the player's own slot, as he does at each step of the story, and the one from before a victory too unless a
    /// story battle has just been won.
    /// </summary>
    private void Save()
    {
        saveDue = false;
        if (!SLGameManager.SaveFile(OwnSlot)) throw new ScriptException($"the slot cannot be saved at step {lastStep}");
        savedAfterVictory = wonStoryBattle;
        wonStoryBattle = false;
        if (!savedAfterVictory && !SLGameManager.SaveFile(TitleSteps.BeforeVictorySlot)) throw new ScriptException($"the second slot cannot be saved at step {lastStep}");
    }

    /// <summary>Whether a story battle has been won since the last save, and whether the own slot was last saved so.</summary>
    private bool wonStoryBattle, savedAfterVictory;

    /// <summary>The steps from whose slot the player went back to before the victory that led to them: once each.</summary>
    private readonly HashSet<string> wentBack = [];

    /// <summary>Starts the program's stage again, and loads the own slot from the title.</summary>
    private void Reload()
    {
        var step = Grid.userData.task.mainStory?.id;
        var saved = Holdings.Count();
        game.Restart();
        if (!Grid.LoginSceneStart(OwnSlot)) throw new ScriptException($"the slot saved at step {step} cannot be loaded");
        game.Settle();
        if (Grid.userData.task.mainStory?.id != step) throw new ScriptException($"the slot saved at step {step} loads at step {Grid.userData.task.mainStory?.id}");
        walk.Forget();

        // A load that held more than was saved gives a reward again; one that held less has lost something.
        var changes = Holdings.Changes(saved, Holdings.Count());
        if (changes.Count > 0) output.WriteLine($"  the reload at step {step} changed what the player holds: {string.Join(", ", changes)}");
    }

    private const int OwnSlot = TitleSteps.OwnSlot;
}

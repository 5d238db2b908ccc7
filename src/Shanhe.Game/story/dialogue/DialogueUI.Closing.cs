namespace Shanhe.Game.Story.Dialogue;

// The end of a talk: the figures' emojis after it, and the window's exit.
public sealed partial class DialogueUI
{
    /// <summary>What waits for the window to be off screen: the action of a choice, or the next talk.</summary>
    private readonly List<Action> afterClose = [];

    /// <summary>The figures' emojis after the talk, then the action.</summary>
    public void TalkOver(Action? onOver)
    {
        var queue = new CommandManager();
        queue.AwaitAll(Emotes(AfterKind));
        queue.Now(onOver).DO();
    }

    /// <summary>Closes the window, then runs the talk's callback and then the action, if any.</summary>
    public void DestoryUIAndCallBack(Action? then = null)
    {
        if (then is not null) afterClose.Add(then);
        if (IsClosing) return;
        IsClosing = true;
        ClearDialog();
        talkHeroID = null;
        Area.Get<Button>()?.Clicked.Clear();
        Area.Active = false;
        PlayExitAnim();
    }

    /// <summary>
    /// Runs the action once the window is off screen, at once if it is not closing. So a talk that follows another
    /// begins only when the first has gone.
    /// </summary>
    public void AfterClose(Action action)
    {
        if (IsClosing) afterClose.Add(action);
        else action();
    }

    public void PlayExitAnim()
    {
        // Taken now: the next talk may reuse this window and bring a callback of its own.
        var ending = callback;
        callback = null;
        var queue = new CommandManager();
        queue.AddCommand([.. ExitAnimations.Select(Playing)]);
        queue.Await(done => TalkOver(done));
        queue.Now(() =>
        {
            var remove = removeUIAction;
            var waiting = afterClose.ToList();
            afterClose.Clear();
            remove?.Invoke();
            IsClosing = false;
            ending?.Invoke();
            waiting.ForEach(action => action());
        }).DO();
    }
}

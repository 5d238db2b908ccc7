namespace Shanhe.Game.Story.Dialogue;

// A window carried inside another panel, which no canvas pushes or counts: its host readies and shows it.
public sealed partial class DialogueUI
{
    private bool isHostReady;

    /// <summary>Readies the window on its first use, then shows it, empty, for the host to fill.</summary>
    public void ShowHosted()
    {
        if (!isHostReady)
        {
            isHostReady = true;
            OnFirstInit();
        }

        InitOver();
        Owner.Active = true;
        Area.Active = false;
        ClearDialog();
    }

    /// <summary>The host's window of this name, readied and shown.</summary>
    public static DialogueUI ShowHosted(ChildBag host, string name)
    {
        var talk = host[name].GetOrAdd<DialogueUI>();
        talk.ShowHosted();
        return talk;
    }
}

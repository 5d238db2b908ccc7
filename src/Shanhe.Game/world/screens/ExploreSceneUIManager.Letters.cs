namespace Shanhe.Game.World.Screens;

// Letters, shown one after another, and the store of goods that a map event or a relic brings.
public sealed partial class ExploreSceneUIManager
{
    public InformLettleUI? informLettleUI;

    /// <summary>The letters held, last first; each is taken from the game as it opens, the next when it has closed.</summary>
    public void ShowAllLettle()
    {
        var queue = new CommandManager();
        var letters = Grid.userData.lettles;
        for (var i = letters.Count - 1; i >= 0; i--)
        {
            var letter = letters[i];
            ActionCommand? command = null;
            command = new ActionCommand(() =>
            {
                Grid.userData.RemoveLettle(letter);
                ShowInformLettleUI(letter, command!.Complete);
            }, queue, "");
        }

        queue.DO();
    }

    /// <summary>
    /// Counted from its push until it has finished leaving: its button only takes it away, and its own end lowers the
    /// count and tells the caller.
    /// </summary>
    public void ShowInformLettleUI(Lettle lettle, Action? callBack)
    {
        if (informLettleUI is null) AddUI();
        OpenSlot(ref informLettleUI)?.SetData(lettle, () => CloseSlot(ref informLettleUI), () =>
        {
            RemoveUI();
            callBack?.Invoke();
        });
    }

    /// <summary>The goods that do not fit the bag, counted while the store is open; the caller hears when it closes.</summary>
    public void ShowEventAwardsUI(MaterialBag awardBag, Action? closeAction)
    {
        AddUI();
        RewardStoreQueue.Of(this).Show(awardBag, () =>
        {
            RemoveUI();
            closeAction?.Invoke();
        });
    }
}

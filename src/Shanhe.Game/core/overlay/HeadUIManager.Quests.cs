namespace Shanhe.Game.Core.Overlay;

// The quest log's dialog for giving up the tavern commission.
public sealed partial class HeadUIManager
{
    private GiveUPPubTaskPanel? giveUPPubTaskPanel;

    /// <summary>A second opening while the dialog is up does nothing.</summary>
    public void ShowGiveUPPubTaskPanel()
    {
        if (Hold(ref giveUPPubTaskPanel, nameof(GiveUPPubTaskPanel))) return;
        giveUPPubTaskPanel?.InitData(() => Release(ref giveUPPubTaskPanel));
    }
}

namespace Shanhe.Game.Core.Popups;

/// <summary>A notice on paper that stays until the player closes it.</summary>
public sealed class AnnouncementUI : BasePanel
{
    public void InitData(string textKey, Action? callback, Action? remove)
    {
        UIBag.SetText("Text_Des", LanguageUtil.Get(textKey));
        UIBag.OnClick("Close", () =>
        {
            if (!IsShown) return;
            remove?.Invoke();
            callback?.Invoke();
        });
    }
}

namespace Shanhe.Game.Story.Scenario;

// The letters, title cards and pictures that a scenario shows over its page.
public sealed partial class ScenarioUIManager
{
    private InformLettleUI? informLettleUI;
    private CGView? cGView;

    /// <summary>The callback runs once the letter has gone.</summary>
    public void ShowLetterUI(string title, string msg, Action? callBack)
    {
        informLettleUI ??= Open<InformLettleUI>();
        if (informLettleUI is null)
        {
            callBack?.Invoke();
            return;
        }

        informLettleUI.SetData(title, msg, () =>
        {
            if (informLettleUI is not { } held) return;
            informLettleUI = null;
            Pop(held);
        }, callBack);
    }

    /// <summary>The callback runs when the card has played and been taken away.</summary>
    public void ShowTitle(string title, string content, Action? callBack)
    {
        if (Open<ScenarioTitleUI>() is not { } card)
        {
            callBack?.Invoke();
            return;
        }

        card.InitUI(title, content, () =>
        {
            if (card.IsShown) Pop(card);
            callBack?.Invoke();
        });
    }

    /// <summary>A picture already on show stays, whatever name is asked for.</summary>
    public void ShowCG(string name, float time)
    {
        cGView ??= Push(name)?.GetOrAdd<CGView>();
        cGView?.FadeIn(time);
    }

    public void FadeOutCG(float time)
    {
        cGView?.FadeOut(time);
        cGView = null;
    }

    public bool HaveCG() => cGView is not null;
}

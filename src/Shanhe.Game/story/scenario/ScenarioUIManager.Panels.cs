namespace Shanhe.Game.Story.Scenario;

// The letters, title cards and pictures that a scenario shows over its page.
public sealed partial class ScenarioUIManager
{
    private InformLettleUI? letter;
    private CGView? picture;

    /// <summary>The callback runs once the letter has gone.</summary>
    public void ShowLetterUI(string title, string msg, Action? callBack)
    {
        letter ??= Open<InformLettleUI>();
        if (letter is null)
        {
            callBack?.Invoke();
            return;
        }

        letter.SetData(title, msg, () =>
        {
            if (letter is not { } held) return;
            letter = null;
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
        picture ??= Push(name)?.GetOrAdd<CGView>();
        picture?.FadeIn(time);
    }

    public void FadeOutCG(float time)
    {
        picture?.FadeOut(time);
        picture = null;
    }

    public bool HaveCG() => picture is not null;
}

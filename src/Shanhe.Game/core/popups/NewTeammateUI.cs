namespace Shanhe.Game.Core.Popups;

/// <summary>
/// Greets a hero who has joined. Its close button works only when the intro is over, which its clip reports.
/// </summary>
public sealed class NewTeammateUI : BasePanel
{
    private const string IntroClip = "NewTeammateUI";

    public void InitUI(Hero hero, Action? remove)
    {
        removeUIAction = remove;
        var clips = Get<ClipPlayer>()!;
        clips.Enabled = true;
        clips.Play(IntroClip);
        UIBag.SetSpriteAt("Hero", "Character/Talk/" + hero.conf.head);
        UIBag.SetText("Text_HeroName", hero.GetName());
        UIBag.OnClick("Button_CLose", null);
    }

    /// <summary>Called by the intro clip at its end: the pop-up keeps its last pose and can be closed.</summary>
    public void PlayOver()
    {
        AudioUtil.PlaySound("newmate");
        Get<ClipPlayer>()!.Enabled = false;
        UIBag.OnClick("Button_CLose", () =>
        {
            if (!IsShown) return;
            removeUIAction?.Invoke();
        });
    }
}

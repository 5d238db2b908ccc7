namespace Shanhe.Game.Frontend;

// The screens of a new game hand each other on: the film, the birthplace, the role and its names.
public sealed partial class LoginSceneUIManager
{
    public BirthplaceUI? birthplaceUI;
    public BirthRoleUI? birthRoleUI;
    public BirthNameUI? birthNameUI;
    public VideoPlayerUI? videoPlayerUI;

    /// <summary>Opened only by the new game, after the title menu has gone.</summary>
    public void ShowVideoPlayerUI(string url, Action callBack)
    {
        videoPlayerUI = Push(nameof(VideoPlayerUI))?.Need<VideoPlayerUI>();
        videoPlayerUI?.SetData(url, callBack, () => Release(ref videoPlayerUI));
    }

    public void ShowBirthplaceUI()
    {
        birthplaceUI ??= Open<BirthplaceUI>();
        birthplaceUI?.InitUI(ShowBirthRoleUI, () => Release(ref birthplaceUI), ShowLoginUI);
    }

    public void ShowBirthRoleUI(AreaConf areaConf)
    {
        birthRoleUI ??= Open<BirthRoleUI>();
        birthRoleUI?.InitUI(areaConf, ShowBirthNameUI, () => Release(ref birthRoleUI), ShowBirthplaceUI);
    }

    public void ShowBirthNameUI(LeadingHero hero, Action refreshHeroUI)
    {
        birthNameUI ??= Open<BirthNameUI>();
        birthNameUI?.InitUI(RemoveBirthNameUI, refreshHeroUI, hero);
    }

    public void RemoveBirthNameUI() => Release(ref birthNameUI);

    private void Release<T>(ref T? held) where T : BasePanel
    {
        if (held is null) return;
        Pop(held);
        held = null;
    }
}

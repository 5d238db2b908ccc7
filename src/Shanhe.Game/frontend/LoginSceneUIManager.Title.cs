using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Frontend;

// The title menu and what it opens: the slot screen for loading, and the settings.
public sealed partial class LoginSceneUIManager
{
    private const string OpeningFilm = "BackgroundPlot";

    /// <summary>How long the title menu has been shown when it reads the birthplace's records; see <see cref="ReadBirthplaceRecords"/>.</summary>
    private const float RecordsAfterSeconds = 1;

    public void ShowLoginUI()
    {
        ShowLoginBgUI();

        // The slot screen lies on the overlay, which the title scene otherwise makes only when something asks for it.
        _ = HeadUIManager.GetInstance;
        loginUI ??= Open<LoginUI>();
        loginUI?.InitUI(NewGame, ShowLoadUI, ShowSettingUI);
        this.Delay(RecordsAfterSeconds, ReadBirthplaceRecords);
    }

    /// <summary>
    /// Reads the regions, their heroes and the heads' pictures' entries while the title idles, rather than in the
    /// birthplace's first frame, where reading them for the first time took some 25 ms. Read once, they are kept.
    /// </summary>
    private static void ReadBirthplaceRecords()
    {
        foreach (var area in AreaConf.GetAllAreaConfs().Values)
        {
            if (HeroConf.GetHeroConf(area.hero) is { } hero) SpritesDataManager.GetSprite(BirthplaceUI.HeadFolder + hero.head);
        }
    }

    /// <summary>The menu takes its background with it.</summary>
    public void PopLoginUI()
    {
        PopLoginBgUI();
        Release(ref loginUI);
    }

    public void ShowSettingUI()
    {
        settingUI ??= Open<SettingUI>();
        settingUI?.removeUIAction = () => Release(ref settingUI);
    }

    /// <summary>
    /// The menu and its background go before the film; after it, or once it is skipped, the birthplace, whose pictures
    /// are decoded and handed to the graphics card while the film plays: doing so in its first frame held that frame up.
    /// </summary>
    private void NewGame()
    {
        UIManager.GetTemplateByName(nameof(BirthplaceUI))?.HandPicturesAhead();
        PopLoginUI();
        ShowVideoPlayerUI(OpeningFilm, ShowBirthplaceUI);
    }

    /// <summary>A slot may be deleted there, so the menu asks again whether there is a game to continue.</summary>
    private void ShowLoadUI() => HeadUIManager.GetInstance.ShowLoadUI(() => loginUI?.RefreshContinue());
}

using Shanhe.Engine.Films;

namespace Shanhe.Game.Frontend;

/// <summary>
/// Plays a film over the whole screen, skippable after a moment. When it ends or is skipped the panel closes and what
/// follows opens, once. A film that cannot be found goes straight on to what follows.
/// </summary>
public sealed class VideoPlayerUI : BasePanel
{
    private const string FilmFolder = "Video/";
    private const string ScreenName = "Screen";
    private const string SkipButton = "NextButton";

    public Action? callBack;
    public float skipBtnTime = 1;

    private Routine? playOver;

    private FilmPlayer Player => UIBag[ScreenName].GetOrAdd<FilmPlayer>();

    /// <summary>The panel is kept for another film, so the music setting is read afresh at every show.</summary>
    public override void Init()
    {
        base.Init();
        AudioUtil.StopMusic();
        Player.ReleaseTarget();
        Player.Volume = Grid.settingData.offMusic ? 0 : 1;
    }

    public void SetData(string url, Action callBack, Action removeUIAction)
    {
        this.callBack = callBack;
        this.removeUIAction = removeUIAction;
        UIBag.Show(SkipButton, false);
        UIBag.OnClick(SkipButton, CbNext);
        if (Stage.Assets.Load<Film>(FilmFolder + url) is not { } film)
        {
            Log.Warning($"There is no film \"{FilmFolder + url}\"; the game goes on without it.");
            CbNext();
            return;
        }

        Player.Film = film;
        UIBag.SetSprite(ScreenName, Player.Target);
        Player.Play();
        this.Delay(skipBtnTime, () => UIBag.Show(SkipButton));
        playOver = StartRoutine(PlayOver(film.Length));
    }

    public IEnumerator<Wait> PlayOver(float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        CbNext();
    }

    /// <summary>Both actions are forgotten as they run, so that a second call does nothing.</summary>
    public void CbNext()
    {
        playOver?.Stop();
        playOver = null;
        if (removeUIAction is { } remove)
        {
            removeUIAction = null;
            remove();
        }

        if (callBack is { } next)
        {
            callBack = null;
            next();
        }
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        Player.Film = null;
        AudioUtil.RefreshMusicState();
    }
}

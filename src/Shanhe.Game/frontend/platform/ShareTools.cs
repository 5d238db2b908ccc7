namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// The title scene's share button, and its way out: Escape (the phone's back key) quits, except while the player is
/// typing, when it cancels what is being composed.
/// </summary>
public sealed class ShareTools : Component
{
    private const string PictureFile = "share.png";
    private const string Picture = "Share/share";
    private const string Text = "Text_ShareText";
    private const string Title = "Text_ShareTitle";

    /// <summary>The service's content type of a text alone, for when there is no picture.</summary>
    private const int TextOnly = 1;

    private static readonly Vector2 ListPosition = new(100, 100);

    private IShareService? share;

    /// <summary>The picture offered for sharing, written at the first share and kept for the next.</summary>
    public static string PicturePath => Path.Combine(Stage.DataFolder, PictureFile);

    public void ShowShare()
    {
        var hasPicture = EnsurePicture();
        var (picture, type) = hasPicture ? (PicturePath, ShareContent.Image) : ("", TextOnly);
        ShareContent content = new(LanguageUtil.Get(Text), LanguageUtil.Get(Title), picture, type, ThroughClientApps: true);
        Service.ShowPlatformList(platforms: null, content, ListPosition);
    }

    public void OnShareResult(int reqID, int state, int type, IReadOnlyDictionary<string, string> result) =>
        DebugLog.Log("OnShareResult-----" + (ShareState)state switch
        {
            ShareState.Success => "分享成功",
            ShareState.Failure => "分享失败",
            ShareState.Cancelled => "用户取消分享",
            _ => "",
        });

    public void OnShareReturn(string scene) { }

    public void OnPolicyUrl(string url) => DebugLog.Log("[OnPolicyUrl:" + url);

    protected override void OnFirstFrame()
    {
        _ = Service;
        MessageCenter.Add(this, "ShowShare");
    }

    // A key goes to the text field that has the focus, if one has, and only otherwise counts as gone down.
    protected override void OnFrame()
    {
        if (Stage.Keyboard.WentDown(Key.Escape)) Stage.Quit();
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    private IShareService Service
    {
        get
        {
            if (share is not null) return share;
            share = PlatformServices.Share;
            share.ResultHandler = OnShareResult;
            share.GrantPrivacy(accepted: true);
            share.RestoreSceneHandler = OnShareReturn;
            return share;
        }
    }

    /// <summary>Without the picture, or without room for it on the disk, the text is shared alone.</summary>
    private static bool EnsurePicture()
    {
        if (File.Exists(PicturePath)) return true;
        if (SpritesDataManager.GetSprite(Picture)?.EncodePng() is not { } png)
        {
            DebugLog.LogWarning($"There is no picture \"{Picture}\" to share.");
            return false;
        }

        try
        {
            Directory.CreateDirectory(Stage.DataFolder);
            File.WriteAllBytes(PicturePath, png);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            DebugLog.LogWarning($"{PicturePath} cannot be written: {fault.Message}");
            return false;
        }
    }
}

namespace Shanhe.Game.Frontend.Platform;

/// <summary>A device with no platform to share to: the picture stays in the data folder, and the share fails.</summary>
public sealed class LocalShareService : IShareService
{
    private int lastRequest;

    public Action<int, int, int, IReadOnlyDictionary<string, string>>? ResultHandler { get; set; }

    public Action<string>? RestoreSceneHandler { get; set; }

    public void GrantPrivacy(bool accepted) { }

    public void ShowPlatformList(IReadOnlyList<int>? platforms, ShareContent content, Vector2 position)
    {
        var where = content.ImagePath == "" ? "" : $" The picture lies at {content.ImagePath}.";
        DebugLog.Log("There is no platform to share to." + where);
        ResultHandler?.Invoke(++lastRequest, (int)ShareState.Failure, 0, new Dictionary<string, string>());
    }
}

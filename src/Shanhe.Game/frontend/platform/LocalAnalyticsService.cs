namespace Shanhe.Game.Frontend.Platform;

/// <summary>Writes the events to the log and sends them nowhere.</summary>
public sealed class LocalAnalyticsService(string dataFolder, TimeProvider clock) : IAnalyticsService
{
    private readonly DeviceFile device = new(dataFolder, "Device");

    /// <summary>There is nothing to set up, and the key must not be logged.</summary>
    public void Init(string appId, string channelId) { }

    /// <summary>Made at the first question and kept on the device.</summary>
    public string GetDeviceId()
    {
        if (device.Read() is { } id) return id;
        id = DeviceFile.NewId(clock);
        device.Write(id);
        return id;
    }

    public void Register(RegisterEvent registered) => DebugLog.Log($"Analytics, kept here: {registered}");

    public void Login(LoginEvent loggedIn) => DebugLog.Log($"Analytics, kept here: {loggedIn}");
}

namespace Shanhe.Game.Core.Messages;

/// <summary>
/// The message bus. A dispatch calls, at once and in order of registration, the public method named like the message on
/// every component of each observer's object. That method takes nothing or a <see cref="MessageData"/>.
/// </summary>
public static class MessageCenter
{
    private static readonly Dictionary<string, List<MessageData>> Registrations = [];

    static MessageCenter() => Statics.OnReset(RemoveAll);

    public static void Add(Component? observer, string? msgName) => Add(observer, msgName, msgName);

    public static void Add(Component? observer, string? msgName, string? callback)
    {
        if (string.IsNullOrEmpty(msgName)) DebugLog.LogError("msgName cannot be null!");
        else if (string.IsNullOrEmpty(callback)) DebugLog.LogError("callback cannot be null!");
        else if (!observer.IsAlive()) DebugLog.LogError("Observer cannot be null!");
        else Register(new(null, observer, msgName, callback, null));
    }

    /// <summary>Registers the observer for each of the names, in order.</summary>
    public static void AddAll(Component observer, params ReadOnlySpan<string> msgNames)
    {
        foreach (var msgName in msgNames) Add(observer, msgName);
    }

    /// <summary>Without a name, under every name; without a callback, whatever the callback.</summary>
    public static void Remove(Component observer, string? msgName = null, string? callback = null)
    {
        foreach (var (name, records) in Registrations)
        {
            if (msgName is not null && name != msgName) continue;
            records.RemoveAll(record => record.observer == observer && (string.IsNullOrEmpty(callback) || record.callback == callback));
        }
    }

    public static void RemoveAll() => Registrations.Clear();

    /// <summary>
    /// Drops the registrations of observers that have gone, and what the last dispatches left in the others, so that a
    /// scene that has gone is not kept in memory by names that are never sent again. For a moment between scenes.
    /// </summary>
    public static void ForgetTheGone()
    {
        foreach (var records in Registrations.Values)
        {
            records.RemoveAll(static record => !record.observer.IsAlive());
            foreach (var record in records) (record.sender, record.data) = (null, null);
        }
    }

    /// <summary>Does nothing without a living sender, which keeps a scene that has gone from speaking to the next.</summary>
    public static void Dispatch(Component? sender, string msgName, object? data = null)
    {
        if (!sender.IsAlive() || !Registrations.TryGetValue(msgName, out var records)) return;

        // By position, because handlers come and go meanwhile: a new one is still reached, and one that removes itself
        // makes the walk pass over its successor.
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (!record.observer.IsAlive()) continue;
            record.data = data;
            record.sender = sender;
            record.observer.Owner.Call(record.callback, record);
        }

        records.RemoveAll(static record => !record.observer.IsAlive());
    }

    private static void Register(MessageData added)
    {
        if (!Registrations.TryGetValue(added.msgName, out var records)) Registrations[added.msgName] = records = [];
        if (!records.Exists(record => record.observer == added.observer && record.callback == added.callback)) records.Add(added);
    }
}

namespace Shanhe.Game.Core.Messages;

/// <summary>One registration on the bus. The same record is handed to its handler at every dispatch, refilled.</summary>
public sealed class MessageData(Component? sender, Component observer, string msgName, string callback, object? data)
{
    public Component? sender = sender;
    public readonly Component observer = observer;
    public readonly string msgName = msgName;
    public readonly string callback = callback;
    public object? data = data;
}

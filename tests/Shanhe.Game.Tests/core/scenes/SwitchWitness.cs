namespace Shanhe.Game.Tests.Core.Scenes;

/// <summary>Outlasts the scenes, and notes each message of a switch with how things stood.</summary>
public sealed class SwitchWitness : Component
{
    public List<(string Message, string Scene, bool IsInLoading)> Heard { get; } = [];
    public Dictionary<string, double> HeardAt { get; } = [];

    /// <summary>What to do on hearing a message, the next time only.</summary>
    public Dictionary<string, Action> Once { get; } = [];

    public void ReplaceScene(MessageData message) => Note(message.msgName);

    public void LoadingOver(MessageData message) => Note(message.msgName);

    public void FadeInOver(MessageData message) => Note(message.msgName);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        MessageCenter.AddAll(this, nameof(ReplaceScene), nameof(LoadingOver), nameof(FadeInOver));
    }

    private void Note(string message)
    {
        Heard.Add((message, Stage.Scenes.ActiveName, SceneLoadController.IsInLoading()));
        HeardAt[message] = Stage.Time.Now;
        if (Once.Remove(message, out var action)) action();
    }
}

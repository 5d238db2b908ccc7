/*
 * Records battle messages for the trigger tests. `Listening` subscribes a new scene component to a
 * fixed set of messages, and `Heard` notes each arrival in order, keeping any callback it carries
 * so the test can choose when to run it.
 */
namespace Shanhe.Game.Tests.Battle.Rules.Triggers;

/// <summary>Hears what triggers tell the exchange, the chest and the overlays, and keeps the callbacks they hand over.</summary>
internal sealed class Ear : Component
{
    private static readonly string[] Messages =
    [
        "ReplaceInjury", "InterveneAttack", "ChangeAttackIndex", "ShowBarrierRangeAnim", "ClearBarrierRangeUITiles",
        "ChangeAttackIndexPreview", "ReplaceInjuryPreview", "InterveneAttackPreview",
    ];

    public readonly List<string> heard = [];
    public readonly List<Action> handedOver = [];

    public static Ear Listening()
    {
        var ear = new SceneObject("Ear").Add<Ear>();
        foreach (var message in Messages) MessageCenter.Add(ear, message, nameof(Heard));
        return ear;
    }

    public void Heard(MessageData message)
    {
        // Text is appended to the name, as in "ChangeAttackIndex BA".
        heard.Add(message.data is string text ? $"{message.msgName} {text}" : message.msgName);
        if (message.data is Action callback) handedOver.Add(callback);
    }
}

namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Whether the player has been shown this text since it was last asked about.</summary>
    public bool WasTold(string textKey)
    {
        var text = LanguageUtil.Get(textKey);
        return Logged.RemoveAll(line => line.Message.StartsWith(textKey, StringComparison.Ordinal) || line.Message == text) > 0;
    }
}

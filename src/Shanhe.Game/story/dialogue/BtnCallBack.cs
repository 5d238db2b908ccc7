namespace Shanhe.Game.Story.Dialogue;

/// <summary>One choice at the end of a talk: the text key of its button and what choosing it does.</summary>
public sealed class BtnCallBack(string text, Action? callback)
{
    public string text = text;
    public Action? callback = callback;
}

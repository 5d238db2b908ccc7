namespace Shanhe.Engine.Input;

/// <summary>A component that takes keys and text while its object is the selection.</summary>
public interface IKeyTarget
{
    /// <summary>Where on the screen the text goes, so that an input method can put its candidates beside it.</summary>
    Rect TextArea { get; }

    void OnKey(Key key);

    /// <summary>Finished text: typed directly, or committed by an input method.</summary>
    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    void OnComposition(string text);
}

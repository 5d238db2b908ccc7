namespace Shanhe.Engine.Ui;

/// <summary>Where things go in more room than they need. Its value counts the halves of the spare room before them.</summary>
public enum Alignment
{
    /// <summary>The left, or the top.</summary>
    Start,
    Center,
    End,
}

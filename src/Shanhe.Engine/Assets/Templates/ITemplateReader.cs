namespace Shanhe.Engine.Assets;

/// <summary>A component with a notation of its own for the elements inside its Add element.</summary>
public interface ITemplateReader
{
    /// <summary>False if the element is not one of its own. What it reads must end up in members that cloning copies.</summary>
    bool TryRead(TemplateNode element, TemplateValues values);

    /// <summary>Runs when the whole Add element has been read: the place to report names that lead nowhere.</summary>
    void Check(TemplateNode element) { }
}

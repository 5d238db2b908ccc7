namespace Shanhe.Engine.Scenes;

/// <summary>Marks a plain record inside a component that templates can fill and that each clone gets its own copy of.</summary>
public interface ITemplateData;

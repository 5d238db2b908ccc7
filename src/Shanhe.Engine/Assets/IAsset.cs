namespace Shanhe.Engine.Assets;

/// <summary>Marks something loaded once and never changed, which any number of objects and their clones may share.</summary>
public interface IAsset;

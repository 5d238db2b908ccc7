namespace Shanhe.Engine.Figures;

/// <summary>What a figure wears: a part for each slot, by the slot's name.</summary>
public sealed class Skin(string name)
{
    public string Name { get; } = name;

    public Dictionary<string, Part> Parts { get; private init; } = [];

    public Skin Copy(string newName) => new(newName) { Parts = new(Parts) };
}

namespace Shanhe.Dev.Bench;

public readonly record struct Reading(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name}: {Value:0.###} {Unit}";
}

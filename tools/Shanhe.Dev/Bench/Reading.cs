/*
 * Turns one measurement into a line such as "start: 812.5 ms" and back, in the invariant culture
 * both ways.
 */
using System.Globalization;

namespace Shanhe.Dev.Bench;

public readonly record struct Reading(string Name, double Value, string Unit)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.###} {Unit}");

    /// <summary>Reads a line as <see cref="ToString"/> writes it.</summary>
    public static Reading Parse(string line)
    {
        // The first colon ends the name, so a name must hold none.
        var (name, rest) = (line[..line.IndexOf(':')], line[(line.IndexOf(':') + 1)..].Trim());
        var parts = rest.Split(' ', 2);
        return new(name, double.Parse(parts[0], CultureInfo.InvariantCulture), parts.ElementAtOrDefault(1) ?? "");
    }
}

using System.Globalization;

namespace Shanhe.Game.World.Events;

/// <summary>What a choice of an event leads to, by the range of its target's id.</summary>
public static class RandomEventTargets
{
    public static bool IsEvent(string? id) => Within(id, 13001, 13999);

    public static bool IsBattle(string? id) => Within(id, 50001, 59999);

    /// <summary>A choice that does something: it ends the event, shows another, or fights.</summary>
    public static bool Works(string? target) => target is null || IsEvent(target) || IsBattle(target);

    private static bool Within(string? id, int least, int most) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most;
}

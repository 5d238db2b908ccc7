namespace Shanhe.Engine;

/// <summary>Lets each class that keeps state in statics forget it when a new stage starts.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call this once, from the static constructor of the class that owns the state.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which then registers its own.
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
    }
}

namespace Shanhe.Game.State.Saves;

public static class Saved
{
    /// <summary>The record that a saved id stands for. Without one the whole save is unreadable.</summary>
    public static T Link<T>(T? record, string? id) where T : class =>
        record ?? throw new InvalidDataException($"The save names {typeof(T).Name} \"{id}\", which the tables lack.");
}

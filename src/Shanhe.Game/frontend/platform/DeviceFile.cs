namespace Shanhe.Game.Frontend.Platform;

/// <summary>A short text that the local services keep on the device, beside the saves.</summary>
internal sealed class DeviceFile(string dataFolder, string name)
{
    private string Path => System.IO.Path.Combine(dataFolder, "Platform", name + ".txt");

    /// <summary>Null if the file is missing or empty.</summary>
    public string? Read() => File.Exists(Path) && File.ReadAllText(Path).Trim() is { Length: > 0 } text ? text : null;

    public void Write(string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        File.WriteAllText(Path, text);
    }

    /// <summary>An id made from the time of its making, which is all that a service on one device needs.</summary>
    public static string NewId(TimeProvider clock) => $"local-{clock.GetUtcNow().UtcTicks:x16}";
}

using System.Reflection;

namespace Shanhe.Game.Core;

/// <summary>What a release supplies when it is built, as in "-p:SaveFileKey=...". These are secrets: never log them.</summary>
public static class BuildSettings
{
    /// <summary>Sixteen ASCII characters.</summary>
    public static string SaveFileKey => Read(nameof(SaveFileKey));

    /// <summary>Sixteen ASCII characters, for data exchanged with a server.</summary>
    public static string ServerKey => Read(nameof(ServerKey));

    private static string Read(string name) => typeof(BuildSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value ?? "";
}

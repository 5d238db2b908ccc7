using System.Reflection;

namespace Shanhe.Game.Core;

/// <summary>What a release supplies when it is built, as in "-p:SaveFileKey=...". These are secrets: never log them.</summary>
public static class BuildSettings
{
    /// <summary>Sixteen ASCII characters.</summary>
    public static string SaveFileKey => Read(nameof(SaveFileKey));

    /// <summary>Sixteen ASCII characters, for data exchanged with a server.</summary>
    public static string ServerKey => Read(nameof(ServerKey));

    /// <summary>The game's id at the account and play-time services: eighteen lower-case letters and digits.</summary>
    public static string AccountClientId => Read(nameof(AccountClientId));

    /// <summary>Forty letters and digits.</summary>
    public static string AccountClientToken => Read(nameof(AccountClientToken));

    /// <summary>The secure address of the account service's endpoint for this game.</summary>
    public static string AccountServerUrl => Read(nameof(AccountServerUrl));

    /// <summary>The game's key at the analytics service, 32 lower-case hexadecimal digits.</summary>
    public static string AnalyticsAppId => Read(nameof(AnalyticsAppId));

    /// <summary>Everything above, for checking that none of it reaches the log.</summary>
    public static IReadOnlyList<string> Secrets =>
        [SaveFileKey, ServerKey, AccountClientId, AccountClientToken, AccountServerUrl, AnalyticsAppId];

    private static string Read(string name) => typeof(BuildSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value ?? "";
}

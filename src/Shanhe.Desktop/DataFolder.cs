namespace Shanhe.Desktop;

/// <summary>Where this user's saves and settings are kept.</summary>
internal static class DataFolder
{
    public static string Find()
    {
        if (Environment.GetEnvironmentVariable("SHANHE_DATA") is { Length: > 0 } chosen) return Path.GetFullPath(chosen);

        // Verifying would give an empty path on an account where no program has made the folder yet.
        var all = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(all, "Shanhe");
    }
}

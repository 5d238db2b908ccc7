namespace Shanhe.Engine;

/// <summary>The console log. The host decides where entries go; tests fail on errors.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written = entry => entry.WriteToConsole();

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(Severity.Error, message));

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Failure(Exception exception, object? where) =>
        Written?.Invoke(new(Severity.Error, $"{where}: {exception.Message}", exception));

    internal static void Restart(Action<LogEntry> sink) => Written = sink;
}

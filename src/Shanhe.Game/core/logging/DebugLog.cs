/*
 * Sends a message to the engine's console if both its level and the console target are switched
 * on. The Log methods go through LogByType, which runs Init, checks the level, adds the prefix and
 * leaves the target check to OutputConsole. Init does its work once until Statics resets, and it
 * turns its switches on, so one turned off before the first message comes back on.
 */
using EngineLog = Shanhe.Engine.Log;

namespace Shanhe.Game.Core.Logging;

/// <summary>The game's logger. It prefixes each message with its level and hands it to the engine's console.</summary>
public static class DebugLog
{
    /// <summary>
    /// A target without an entry counts as off.
    /// </summary>
    private static readonly Dictionary<OutputTarget, bool> outputTarget = [];
    private static readonly Dictionary<OutputLevel, bool> outputLevel = [];
    private static bool isInit;

    static DebugLog() => Statics.OnReset(() =>
    {
        isInit = false;
        outputTarget.Clear();
        outputLevel.Clear();
    });

    public static void Log(object? message) => LogByType(message, OutputLevel.eLog);

    public static void LogWarning(object? message) => LogByType(message, OutputLevel.eLogWaning);

    public static void LogError(object? message) => LogByType(message, OutputLevel.eLogError);

    /// <summary>
    /// A null message is written as a word, so LogError(null) gives "Error : null".
    /// </summary>
    public static void LogByType(object? message, OutputLevel level)
    {
        Init();
        if (IsOuputLog(level)) OutputConsole(ModifyLog(message?.ToString() ?? "null", level), level);
    }

    /// <summary>Run by the first message, which switches everything on.</summary>
    public static void Init()
    {
        if (isInit) return;
        // Set before the work below, so that a message logged from inside it does not start Init
        // again.
        isInit = true;

        var filePath = GetPath($"/Logs/EngineLog{SLGameManager.GetTimeStamp()}.txt");
        // File.Exists is false for an empty path, so nothing is deleted then.
        if (File.Exists(filePath)) File.Delete(filePath);

        SwitchTarget(OutputTarget.eConsole, true);
        SwitchTarget(OutputTarget.eFile, true);
        SwitchLevel(OutputLevel.eLog, true);
        SwitchLevel(OutputLevel.eLogWaning, true);
        SwitchLevel(OutputLevel.eLogError, true);
    }

    public static void SwitchLevel(OutputLevel level, bool isOpen) => outputLevel[level] = isOpen;

    public static void SwitchTarget(OutputTarget target, bool isOpen) => outputTarget[target] = isOpen;

    public static bool IsOuputLog(OutputLevel level) => outputLevel.GetValueOrDefault(level);

    public static bool IsOutputTarget(OutputTarget target) =>
        !outputTarget.GetValueOrDefault(OutputTarget.eNone) && outputTarget.GetValueOrDefault(target);

    private static string ModifyLog(string message, OutputLevel level) => level switch
    {
        OutputLevel.eLog => "Log : " + message,
        OutputLevel.eLogWaning => "Warning : " + message,
        OutputLevel.eLogError => "Error : " + message,
        _ => message,
    };

    private static void OutputConsole(string text, OutputLevel level)
    {
        if (!IsOutputTarget(OutputTarget.eConsole)) return;
        // The alias is needed because Log alone means this class's own method. The level eNone
        // matches no branch and writes nothing.
        if (level == OutputLevel.eLog) EngineLog.Info(text);
        else if (level == OutputLevel.eLogWaning) EngineLog.Warning(text);
        else if (level == OutputLevel.eLogError) EngineLog.Error(text);
    }

    /// <summary>The place set aside for a log file, empty on a system that has none. Nothing is written there.</summary>
    private static string GetPath(string fileName)
    {
        // Goes straight to the engine: Init calls this before it switches the levels on, so Log
        // would drop the line.
        EngineLog.Info("platform:" + System.Runtime.InteropServices.RuntimeInformation.OSDescription);
        if (OperatingSystem.IsMacOS() || OperatingSystem.IsWindows()) return $"{AppContext.BaseDirectory}/../{fileName}";
        return OperatingSystem.IsIOS() || OperatingSystem.IsAndroid() ? $"{Stage.DataFolder}/{fileName}" : "";
    }
}

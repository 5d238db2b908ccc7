using System.Runtime.CompilerServices;

namespace Shanhe.Scripting;

/// <summary>
/// Runs a stage with no window and plays it as a person would. Any error that the game logs fails the script, unless it
/// is logged inside <see cref="CatchErrors"/>.
/// </summary>
public partial class Player : IDisposable
{
    private readonly List<LogEntry> errors = [];
    private bool isCatchingErrors;

    /// <param name="start">Starts the stage, given the setup with this player's log, clock and data folder put in.</param>
    public Player(StageSetup setup, Action<StageSetup> start)
    {
        DataFolder = setup.DataFolder == "" ? Path.Combine(Path.GetTempPath(), $"shanhe-{Guid.NewGuid():N}") : setup.DataFolder;
        OwnsDataFolder = setup.DataFolder == "";
        Setup = setup with { Log = Record, Clock = new StageClock(), DataFolder = DataFolder };
        start(Setup);
        FailOnErrors();
    }

    /// <summary>A temporary folder that goes with the player, unless the setup named one.</summary>
    public string DataFolder { get; }

    /// <summary>Everything that has been logged, errors included.</summary>
    public List<LogEntry> Logged { get; } = [];

    protected StageSetup Setup { get; }

    protected virtual bool IsBusy => Stage.IsAnimating;

    private bool OwnsDataFolder { get; }

    public Player Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(1f / Stage.Time.FrameRate);
            FailOnErrors();
        }

        return this;
    }

    /// <summary>Lets real time pass, as fast as the machine can.</summary>
    public Player Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Stage.Time.FrameRate - 0.001f));

    public Player WaitUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Stage.Time.RealNow + limit;
        while (!condition())
        {
            if (Stage.Time.RealNow >= deadline) throw new ScriptException($"Waited {limit} s in vain for {what}");
            Step();
        }

        return this;
    }

    /// <summary>Waits until everything has come to rest, loops aside.</summary>
    public Player Settle() => Step().WaitUntil(() => !IsBusy, what: "the screen to come to rest");

    /// <summary>Runs something that is meant to log errors, and returns their messages.</summary>
    public List<string> CatchErrors(Action action)
    {
        FailOnErrors();
        isCatchingErrors = true;
        try
        {
            action();
            return errors.ConvertAll(error => error.Message);
        }
        finally
        {
            isCatchingErrors = false;
            errors.Clear();
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (OwnsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity == Severity.Error) errors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (isCatchingErrors || errors.Count == 0) return;
        var report = string.Join("\n", errors.Distinct());
        errors.Clear();
        throw new ScriptException($"The game logged errors:\n{report}");
    }

    /// <summary>A wall clock that moves with the stage, so that a run repeats from its seed.</summary>
    private sealed class StageClock : TimeProvider
    {
        private static readonly DateTimeOffset Start = new(2026, 3, 5, 9, 30, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Stage.Time.RealNow);
    }
}

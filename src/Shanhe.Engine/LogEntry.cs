/*
 * Info entries print to standard output, other severities to standard error, with any exception's
 * full text below the message.
 */
namespace Shanhe.Engine;

public sealed record LogEntry(Severity Severity, string Message, Exception? Exception = null)
{
    public void WriteToConsole() => (Severity == Severity.Info ? Console.Out : Console.Error).WriteLine(this);

    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

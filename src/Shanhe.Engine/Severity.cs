/*
 * Grades of message in rising numeric order, Info lowest, Error highest.
 */
namespace Shanhe.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

namespace Shanhe.Scripting;

/// <summary>A script could not do what it set out to do, or the game logged an error meanwhile.</summary>
public sealed class ScriptException(string message) : Exception(message);

/*
 * Keeps a value together with the place it was written, so that mistakes can be reported there.
 */
namespace Shanhe.Engine.Assets;

public sealed record TemplateAttribute(string Name, string Value, string File, int Line)
{
    internal string[] Words => Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public void Report(string problem) => Log.Error($"{File}:{Line}: {Name}=\"{Value}\": {problem}");
}

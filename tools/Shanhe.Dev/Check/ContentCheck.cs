namespace Shanhe.Dev.Check;

/// <summary>Holds the content against every <see cref="ContentRule"/> of this assembly.</summary>
public static class ContentCheck
{
    private const string LogPrefix = "Error : ";

    private static readonly ContentRule[] Rules =
    [
        .. typeof(ContentRule).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRule)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<ContentRule>(),
    ];

    public static int Run()
    {
        var faults = Faults();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Content: {Rules.Length} rules, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>What is wrong with the shipped content, with these files laid over it.</summary>
    public static List<string> Faults(params IAssetSource[] overlays) => Faults(Rules, overlays);

    public static List<string> Faults<TRule>(params IAssetSource[] overlays) where TRule : ContentRule, new() =>
        Faults([new TRule()], overlays);

    private static List<string> Faults(ContentRule[] rules, IAssetSource[] overlays) =>
    [
        .. rules.SelectMany(rule => ErrorsOf(rule, overlays))
            .Select(error => error.StartsWith(LogPrefix, StringComparison.Ordinal) ? error[LogPrefix.Length..] : error)
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    // Each rule has a clean game, so that none depends on what another has loaded.
    private static List<string> ErrorsOf(ContentRule rule, IAssetSource[] overlays)
    {
        using var game = GamePlayer.WithoutScene(overlays);
        return game.CatchErrors(() =>
        {
            try
            {
                rule.Check();
            }
            catch (Exception exception)
            {
                Log.Error($"{rule.GetType().Name} could not finish: {exception}");
            }
        });
    }
}

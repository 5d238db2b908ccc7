namespace Shanhe.Game.World.Enemies;

/// <summary>The buttons under the talk of a refugee or a camp, one for each code of its record that it knows.</summary>
public static class TalkMenu
{
    public const string Leave = "3";
    public const string Attack = "8";
    public const string Alms = "9";

    private static readonly Dictionary<string, string> Labels = new()
    {
        [Leave] = "MapMenu_Leave",
        [Attack] = "MapMenu_Attack",
        [Alms] = "MapMenu_Alms",
    };

    /// <summary>A record without a known code still gets the way out, or the talk would never close.</summary>
    public static List<BtnCallBack> Build(IEnumerable<string>? codes, IReadOnlyDictionary<string, Action> actions)
    {
        List<BtnCallBack> options =
            [.. (codes ?? []).Where(actions.ContainsKey).Select(code => new BtnCallBack(Label(code), actions[code]))];
        if (options.Count == 0 && actions.TryGetValue(Leave, out var leave)) options.Add(new(Label(Leave), leave));
        return options;
    }

    private static string Label(string code) => LanguageUtil.Get(Labels[code]);
}

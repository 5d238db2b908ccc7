namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// The motions that the world map plays by name. Every figure that walks it stands and walks ("Idle", "Move"): the
/// troops met there, the player's own heroes and the caravan; the player's likeness on the bar of things at hand stands;
/// the question at a city's gate opens with "AskEnterCity"; the followed task unfolds ("zhankai") and folds ("shouqi").
/// A missing motion is only found when it is asked for, deep in a walk, so the check asks for each beforehand.
/// </summary>
public sealed class MapClipsRule : ContentRule
{
    private const string Caravan = "caravan";

    private static readonly string[] Walking = ["Idle", "Move"];

    private static readonly string[] Standing = ["Idle"];

    /// <summary>The packs whose every template is a figure of the map.</summary>
    private static readonly string[] FigurePacks = [Packs.ExploreEnemy, Packs.ExploreHero];

    /// <summary>The panels of the map that play their own clips, on the child that plays them, or on the panel itself.</summary>
    private static readonly (string Panel, string? Player, string[] Clips)[] PanelClips =
    [
        ("EnterCity", null, ["AskEnterCity"]),
        ("PlayerInfoUI", "TaskInfo", ["zhankai", "shouqi"]),
    ];

    public override void Check()
    {
        foreach (var pack in FigurePacks)
        {
            foreach (var template in Stage.Assets.OpenPack(pack)?.LoadAll<Template>() ?? []) CheckFigures($"{pack}/{template.Name}", template, Walking);
        }

        // The figures' rule names a caravan that is missing.
        if (Stage.Assets.OpenPack(Packs.Explore)?.Load<Template>(Caravan) is { } caravan) CheckFigures($"{Packs.Explore}/{Caravan}", caravan, Walking);

        foreach (var hero in Stage.Assets.OpenPack(Packs.ExploreHero)?.LoadAll<Template>() ?? [])
        {
            var likeness = TemplateDataManager.templatesPath + Hero.UIModelFolder + hero.Name;
            if (Stage.Assets.Load<Template>(likeness) is { } ui) CheckFigures(likeness, ui, Standing);
        }

        foreach (var (panel, player, clips) in PanelClips) CheckPanel(panel, player, clips);
    }

    private static void CheckFigures(string where, Template template, string[] motions)
    {
        var figures = template.Root.SelfAndDescendants()
            .SelectMany(node => node.Components.OfType<IFigureRenderer>())
            .Select(renderer => renderer switch { FigureView view => view.Figure, FigureGraphic graphic => graphic.Figure, _ => null })
            .ToList();
        if (figures.Count == 0) Log.Error($"{where}: shows no figure, which the map would play \"{motions[0]}\" on");
        foreach (var figure in figures)
        {
            if (figure is null)
            {
                Log.Error($"{where}: a figure of it names none");
                continue;
            }

            foreach (var motion in motions.Where(motion => figure.FindAnimation(motion) is null))
                Log.Error($"{where}: its figure \"{figure.Name}\" has no animation \"{motion}\", which the map plays");
        }
    }

    private static void CheckPanel(string panel, string? player, string[] clips)
    {
        if (!UIManager.UINamePathDic.TryGetValue(panel, out var path) || Stage.Assets.Load<Template>(TemplateDataManager.templatesPath + path) is not { } template)
        {
            Log.Error($"The map's panel \"{panel}\" has no template");
            return;
        }

        var owner = player is null ? template.Root : template.Root.FindDescendant(player);
        var playing = owner?.Get<ClipPlayer>();
        foreach (var clip in clips.Where(clip => playing?.Find(clip) is null))
            Log.Error($"{path}: {player ?? panel} has no clip \"{clip}\", which the map plays");
    }
}

namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every figure that the tables call for is there, with its models, the animations and events that battles and the map
/// wait for, and the bones on which bars, bubbles, shots and blows are placed; every look names parts that exist.
/// </summary>
public sealed class FiguresRule : ContentRule
{
    public const string Caravan = "caravan";

    private const string ResourceFolder = "resources/";
    private const string FigureFolder = "Figures/";
    private const string UIModels = TemplateDataManager.templatesPath + Hero.UIModelFolder;

    /// <summary>Where shots start and land, and where the bar, the state icons, bubbles and effects stand.</summary>
    private static readonly string[] Bones =
        ["FirePoint", "BeAttackedPoint", "xuetiao", "state", "xiaoduihua", "effectpoint"];

    /// <summary>What a person does in battle, with the event that the battle waits for in it.</summary>
    private static readonly (string Animation, string? Event)[] PersonAnimations =
    [
        ("Idle", null), ("Move", null), ("Attack", "Fire"), ("Hit", "Hurt"), ("Die", null),
        ("Cast", null), ("Cheer", null),
    ];

    private static readonly (string, string?)[] CaravanAnimations = [("Idle", null), ("Move", null)];

    /// <summary>Those who fall from the saddle ride off instead of fading.</summary>
    private static readonly SoldierType[] Riders = [SoldierType.Daoqi, SoldierType.Qiangqi, SoldierType.Gongqi];

    /// <summary>Troops stand on the world map too, as the foes, bandits and refugees whom the player meets.</summary>
    private static readonly string[] TroopPacks = [Packs.BattleHeroModel, Packs.ExploreEnemy];

    /// <summary>A figure on the world map is outlined while the player is close enough to meet it.</summary>
    private static readonly string[] Looks = ["_Material", "_Outline"];

    /// <summary>Only the player's own hero walks the world map.</summary>
    private static readonly string[] LeadingPacks = [Packs.BattleHeroModel, Packs.ExploreHero];

    public override void Check()
    {
        foreach (var model in Field("SoldierType", "model").Values)
        {
            var rides = Riders.Contains((SoldierType)(model.Parent?["id"].Int() ?? 0));
            CheckPerson(model, model.Text(), rides, TroopPacks);
            foreach (var look in Looks)
            {
                These(model).Must(IsInPack<Material>(Packs.HeroModel, look), $"has no {look} in {Packs.HeroModel}");
            }
        }

        foreach (var hero in Field("Area", "hero").Values)
        {
            var type = SoldierConf.GetSoldierConf(HeroConf.GetHeroConf(hero.Text())?.insoldier)?.soldierTypeConf?.type;
            CheckPerson(hero, hero.Text(), Riders.Contains(type ?? default), LeadingPacks);
        }

        void ReportCaravan(string message) => Log.Error($"{FigureFolder}{Caravan}.figure: {message}");
        if (Load(Caravan, ReportCaravan) is { } caravan) CheckAnimations(caravan, CaravanAnimations, ReportCaravan);
        if (Stage.Assets.OpenPack(Packs.Explore)?.Load<Template>(Caravan) is null)
        {
            ReportCaravan($"is not a Template in the pack {Packs.Explore}");
        }

        // The rest are read too, so that a missing picture or a faulty line in any of them is found.
        foreach (var file in Stage.Assets.FilesBelow(ResourceFolder + FigureFolder).Where(IsFigure))
        {
            Stage.Assets.LoadFile<Figure>(file);
        }

        CheckLooks();
    }

    private static Func<TableNode, bool> IsInPack<T>(string pack, string suffix) where T : class
    {
        var assets = Stage.Assets.OpenPack(pack);
        return name => assets?.Load<T>(name.Text() + suffix) is not null;
    }

    /// <summary>Rigs are read only beneath the figures that are based on them.</summary>
    private static bool IsFigure(string file) =>
        file.EndsWith(".figure", StringComparison.Ordinal) && !file.Contains("/Rigs/", StringComparison.Ordinal);

    private static string Path(Figure figure) => $"{FigureFolder}{figure.Name}.figure";

    private static Figure? Load(string name, Action<string> report)
    {
        var figure = Stage.Assets.Load<Figure>(FigureFolder + name);
        if (figure is null) report($"there is no figure \"{name}\" in {FigureFolder}");
        return figure;
    }

    /// <summary>The figure, its models and what battles ask of it. A fault names the record, then the file.</summary>
    private static void CheckPerson(TableNode record, string name, bool rides, string[] packs)
    {
        foreach (var pack in packs) These(record).AreInPack<Template>(pack);
        These(record).Must(_ => Stage.Assets.Load<Template>(UIModels + name) is not null, $"is not in {UIModels}");
        if (Load(name, record.Report) is not { } figure) return;

        void Report(string message) => record.Report($"{Path(figure)}: {message}");
        CheckAnimations(figure, rides ? [.. PersonAnimations, ("Die2", null)] : PersonAnimations, Report);
        CheckAnimations(figure, SkillAnimations(), Report);
        foreach (var bone in Bones.Where(bone => !figure.HasBone(bone))) Report($"has no bone \"{bone}\"");
    }

    /// <summary>What skills play on their casters, whose shots wait for "Fire", and on those whom they hit.</summary>
    private static (string, string?)[] SkillAnimations() =>
    [
        .. Field("BattleSkill", "singAnimate").Values.Select(name => (name.Text(), (string?)"Fire")).Distinct(),
        .. Field("BattleSkill", "hitAction").Values.Select(name => (name.Text(), (string?)null)).Distinct(),
    ];

    private static void CheckAnimations(Figure figure, (string, string?)[] wanted, Action<string> report)
    {
        foreach (var (name, moment) in wanted)
        {
            var animation = figure.FindAnimation(name);
            if (animation is null) report($"has no animation \"{name}\"");
            else if (moment is not null && animation.Events.All(e => e.Name != moment))
            {
                report($"\"{name}\" has no event \"{moment}\"");
            }
        }
    }

    /// <summary>Each look's parts exist, in slots that the figures of those who wear it have.</summary>
    private static void CheckLooks()
    {
        if (Stage.Assets.Load<Sprite>("Sprites/Avater/NullAvaterSprite") is null)
        {
            Log.Error("Sprites/Avater/NullAvaterSprite: the empty part of a look is missing");
        }

        foreach (var look in Table("Avatar"))
        {
            var parts = look.Where(part => part.Key != "id").ToList();
            These(parts).Must(
                part => SpritesDataManager.GetSprite(SkeletonAvatarUtil.AvatarFolder + part.Text()) is not null,
                $"is neither a sprite nor a folder of them in Sprites/{SkeletonAvatarUtil.AvatarFolder}");
            foreach (var name in Wearers(look.Key).Distinct())
            {
                if (Stage.Assets.Load<Figure>(FigureFolder + name) is not { } figure) continue;
                These(parts).Must(part => figure.SlotIndex(part.Key) >= 0, $"is in no slot of {Path(figure)}");
            }
        }
    }

    /// <summary>The figures of the heroes and troops that wear a look.</summary>
    private static IEnumerable<string> Wearers(string look)
    {
        var leaders = Field("Area", "hero").Values.Select(hero => hero.Text()).ToHashSet();
        foreach (var hero in HeroesRule.Tables.SelectMany(Table).Where(hero => hero["avatar"].OptionalText() == look))
        {
            if (leaders.Contains(hero.Key)) yield return hero.Key;
            else if (SoldierConf.GetSoldierConf(hero["insoldier"].OptionalText())?.soldierTypeConf is { } type)
            {
                yield return type.model;
            }
        }

        foreach (var troop in Table("Soldier").Where(troop => troop["avatar"].OptionalText() == look))
        {
            if (SoldierTypeConf.GetSoldierTypeConf(troop["type"].Int()) is { } type) yield return type.model;
        }
    }
}

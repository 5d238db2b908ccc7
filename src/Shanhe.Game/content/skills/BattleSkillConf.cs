namespace Shanhe.Game.Content.Skills;

/// <summary>A skill that a hero casts in battle, or that works by itself.</summary>
public sealed class BattleSkillConf(TableNode row)
{
    /// <summary>The <see cref="skillTag"/> of skills that are aimed at allies.</summary>
    public const int SupportTag = 5;

    /// <summary>The <see cref="target"/> of the caster's camp.</summary>
    private const int OwnCamp = 1;

    private static readonly LoadAllTable<BattleSkillConf> allBattleSkillConfs = new("BattleSkill", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string icon = row["icon"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string desc = row["desc"].Localised();

    /// <summary>The phrase shown with the skill in battle.</summary>
    public readonly string? word = row["word"].OptionalLocalised();

    /// <summary>The category, by which weather and wind strengthen or weaken the skill.</summary>
    public readonly int skillTag = row["skillTag"].Int();
    public readonly float damagePreview = row["damagePreview"].Number();
    public readonly float skillCrit = row["skillCrit"].Number();

    /// <summary>1 for an active skill, 0 for a passive one.</summary>
    public readonly int isInitiative = row["isInitiative"].Int();
    public readonly int energe = row["energe"].Int();
    public readonly int cd = row["cd"].Int();

    /// <summary>The weight in the computer's choice; at 0 it never picks the skill.</summary>
    public readonly int aiweight = row["aiweight"].Int();

    /// <summary>0 if the hit lands at the cast animation's "Fire" event; otherwise it waits for the end.</summary>
    public readonly int hitPlay = row["hitPlay"].Int();
    public readonly string? hitAction = row["hitAction"].OptionalText();

    /// <summary>Whom it reaches: 1 the caster's camp, 2 the others; none for a passive skill.</summary>
    public readonly List<int> target = row["target"].List(side => side.Int());

    /// <summary>How the computer picks the tile to cast from.</summary>
    public readonly string? aiway = row["aiway"].OptionalText();
    public readonly int emptyTarget = row["emptyTarget"].Int();
    public readonly int effectHex = row["effectHex"].Int();

    /// <summary>The tiles around the caster at which it can be aimed.</summary>
    public readonly ScopeType dist = row["dist"].Scope();

    /// <summary>How the computer aims.</summary>
    public readonly string? aimode = row["aimode"].OptionalText();

    /// <summary>The area that the computer assumes when <see cref="aimode"/> is "F".</summary>
    public readonly ScopeType effectRange = row["effectRange"].Scope();

    /// <summary>The area around the aimed tile.</summary>
    public readonly ScopeType range = row["range"].Scope();
    public readonly AttackHurtType type = row["type"].Enum<AttackHurtType>();
    public readonly float hitindex = row["hitindex"].Number();
    public readonly OrderedDictionary<string, List<string>> effect = row["effect"].CodeMap();

    /// <summary>The trigger that a passive skill gives its hero. A "0" is kept, and stands for none.</summary>
    public readonly string? determine = row["determine"].OptionalText();

    /// <summary>The caster's animation.</summary>
    public readonly string? singAnimate = row["singAnimate"].TextOrNone();
    public readonly string? flyView = row["flyView"].TextOrNone();
    public readonly string? hitView = row["hitView"].TextOrNone();

    /// <summary>The projectile's seconds per unit.</summary>
    public readonly float flySpeed = row["flySpeed"].Number();
    public readonly int hitViewShowInMiss = row["hitViewShowInMiss"].Int();

    /// <summary>1 if the hit effect shows on every target, not only on the first.</summary>
    public readonly int multi = row["multi"].Int();

    /// <summary>0 if the hit effect shows at the target's feet.</summary>
    public readonly int inBody = row["inBody"].Int();
    public readonly int effectTime = row["effectTime"].Int();

    /// <summary>The order of the blows and the damage factor of each.</summary>
    public readonly (AttackMode Key, List<float>? Value) atkSort = ReadBlows(row["atkSort"]);

    public static BattleSkillConf? GetBattleSkillConf(string? id) => allBattleSkillConfs.Get(id);

    public static IReadOnlyDictionary<string, BattleSkillConf> GetAllBattleSkillConfs() => allBattleSkillConfs.All;

    public Sprite? GetIcon() => SpritesDataManager.GetSprite("Icon/SkillIcon/" + icon);

    public bool IsActive => isInitiative != 0;

    public string TypeName => LanguageUtil.Get(IsActive ? "HeroSkill_Active" : "HeroSkill_Passive");

    /// <summary>Whom the tips say it reaches: a passive skill works on its holder, whatever its row says.</summary>
    public string TargetName => LanguageUtil.Get(!IsActive ? "HeroSkill_TargetSelf"
        : target.Contains(OwnCamp) ? "HeroSkill_TargetOwn" : "HeroSkill_TargetFoe");

    /// <summary>The cooldown as the tips give it; a passive skill has none, so no rounds follow it.</summary>
    public string CooldownText => IsActive ? cd.ToString() : LanguageUtil.Get("HeroSkill_NoCd");

    private static (AttackMode, List<float>?) ReadBlows(TableNode field)
    {
        if (!field.Exists) return (AttackMode.None, null);
        var pieces = field.KeepingZero().Split(':');
        return (pieces[0].Enum<AttackMode>(), pieces.At(1).List(factor => factor.Number()));
    }
}

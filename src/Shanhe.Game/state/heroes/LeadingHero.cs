using Shanhe.Game.Frontend;

namespace Shanhe.Game.State.Heroes;

/// <summary>The player's own hero, whose names, base attributes and face are the player's and not the record's.</summary>
public sealed class LeadingHero : Hero
{
    public const string TalkHeadFolder = "Hero/Head/Talk/";
    public const string PlayerHeadFolder = "Hero/Head/Player/";

    public int tongyu;
    public int zhili;
    public int wuli;
    public int meili;
    public int zhengzhi;

    /// <summary>Walking speed on the world map.</summary>
    public float speed;

    public DiyFace diyFace = new();

    public LeadingHero() { }

    /// <summary>His HP is provisional until <see cref="Team.SetPlayer"/> works it out from his final attributes.</summary>
    public LeadingHero(string id) : base(id)
    {
        DebugLog.Log("-------LeadingHero-" + id);
        (fristName, lastName, zihao) = (conf.firstname ?? "", conf.name, conf.zihao ?? "");
        diyFace.heroId = id;
        InitWuwei(conf.tongyu, conf.zhili, conf.wuli, conf.meili, conf.zhengzhi);
    }

    /// <summary>The family name.</summary>
    public string fristName { get; set; } = "";

    public string lastName { get; set; } = "";

    /// <summary>The courtesy name.</summary>
    public string zihao { get; set; } = "";

    /// <summary>The hero of a birthplace, before the player has rolled or named anything.</summary>
    public static LeadingHero BornIn(AreaConf birthplace) => new(birthplace.hero) { speed = birthplace.speed };

    public void InitWuwei(int tongyu, int zhili, int wuli, int meili, int zhengzhi) =>
        (this.tongyu, this.zhili, this.wuli, this.meili, this.zhengzhi) = (tongyu, zhili, wuli, meili, zhengzhi);

    public override int GetInitialWuwei(string? name) => name switch
    {
        AttrName.Tongyu => tongyu,
        AttrName.Wuli => wuli,
        AttrName.Zhili => zhili,
        AttrName.Zhengzhi => zhengzhi,
        AttrName.Meili => meili,
        _ => 0,
    };

    public override string GetName() => fristName + lastName;

    public override string GetZihao() => zihao;

    /// <summary>His figure is named by his hero id, not by his troop.</summary>
    public override string GetModelName() => heroId;

    /// <summary>Shows his large portrait with the face that the player chose; none without a head template.</summary>
    public override SceneObject? CreateTalkHead(SceneObject container) => ShowFace(container, TalkHeadFolder);

    /// <summary>Shows his head icon with the face that the player chose; none without a head template.</summary>
    public override SceneObject? CreatePlayerHead(SceneObject container) => ShowFace(container, PlayerHeadFolder);

    private SceneObject? ShowFace(SceneObject container, string folder)
    {
        UIHelper.ClearContent(container);
        container.Get<Image>()?.Enabled = false;
        if (TemplateDataManager.GetTemplate(folder + conf.head)?.Instantiate(container) is not { } head) return null;
        head.GetOrAdd<HeadFaceUI>().InitHero(diyFace);
        return head;
    }
}

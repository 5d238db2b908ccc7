namespace Shanhe.Game.State.Heroes;

// Portraits and the figure.
public partial class Hero
{
    public const string UIModelFolder = "Hero/";

    /// <summary>Shows his large portrait in the container, and gives the object that bears it.</summary>
    public virtual SceneObject? CreateTalkHead(SceneObject container) => ShowPortrait(container, "Character/Talk/");

    /// <summary>Shows his head icon in the container, and gives the object that bears it.</summary>
    public virtual SceneObject? CreatePlayerHead(SceneObject container) => ShowPortrait(container, "Character/Head/");

    public virtual string GetModelName() => soldier.TypeConf.model;

    public void SetAvatar(string slotName, string attachmentName) => heroAvatarConf[slotName] = attachmentName;

    /// <summary>His figure on the battle board, dressed. The battle's packs must be loaded.</summary>
    public SceneObject CreateBattleModel(SceneObject parent) =>
        Dress(Packs.Spawn(Packs.BattleHeroModel, GetModelName(), parent));

    /// <summary>His figure on the world map, dressed. The world map's packs must be loaded.</summary>
    public SceneObject CreateExploreModel(SceneObject parent) =>
        Dress(Packs.Spawn(Packs.ExploreHero, GetModelName(), parent));

    /// <summary>His figure on a screen, dressed.</summary>
    public SceneObject CreateUIModel(SceneObject parent) =>
        Dress(TemplateDataManager.Spawn(UIModelFolder + GetModelName(), parent));

    private SceneObject Dress(SceneObject model)
    {
        SkeletonAvatarUtil.AvatarHero(model, this);
        return model;
    }

    private SceneObject ShowPortrait(SceneObject container, string folder)
    {
        UIHelper.ClearContent(container);
        container.Need<Image>().Enabled = true;
        UIHelper.SetSpriteFormURL(folder + conf.head, container);
        return container;
    }
}

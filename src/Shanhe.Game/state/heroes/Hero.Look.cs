namespace Shanhe.Game.State.Heroes;

// Portraits and the figure.
public partial class Hero
{
    /// <summary>Shows his large portrait in the container, and gives the object that bears it.</summary>
    public virtual SceneObject? CreateTalkHead(SceneObject container) => ShowPortrait(container, "Character/Talk/");

    /// <summary>Shows his head icon in the container, and gives the object that bears it.</summary>
    public virtual SceneObject? CreatePlayerHead(SceneObject container) => ShowPortrait(container, "Character/Head/");

    public virtual string GetModelName() => soldier.TypeConf.model;

    public void SetAvatar(string slotName, string attachmentName) => heroAvatarConf[slotName] = attachmentName;

    private SceneObject ShowPortrait(SceneObject container, string folder)
    {
        UIHelper.ClearContent(container);
        container.Need<Image>().Enabled = true;
        UIHelper.SetSpriteFormURL(folder + conf.head, container);
        return container;
    }
}

namespace Shanhe.Game.Core.Figures;

/// <summary>Dresses heroes' models from the look tables and from the hero's own choices.</summary>
public static class SkeletonAvatarUtil
{
    public const string AvatarFolder = "Avatar/";

    /// <summary>
    /// Starts again from the model's template skin, then fills slots from the hero's look, the slots that this leaves
    /// from his troop's look, and last every slot of his own choosing, which wins over both. A look that the tables do
    /// not hold, or a part without a sprite, leaves the slot as it was.
    /// </summary>
    public static void AvatarHero(SceneObject model, Hero hero)
    {
        var avatar = model.GetOrAdd<SkeletonAvatarComponent>();
        avatar.Init();

        HashSet<string> done = [];
        Dress(avatar, HeroAvatarConf.GetHeroAvatarConf(hero.conf.avatar), done);
        Dress(avatar, SoldierAvatarConf.GetSoldierAvatarConf(hero.soldier.soldierConf.avatar), done);
        foreach (var (slot, part) in hero.heroAvatarConf)
        {
            var sprite = string.IsNullOrEmpty(part) ? SpritesDataManager.NullAvaterSprite : FindPart(part);
            if (sprite is not null) avatar.ChangeShin(slot, slot, sprite);
        }
    }

    private static void Dress(SkeletonAvatarComponent avatar, AvatarConf? look, HashSet<string> done)
    {
        foreach (var (slot, part) in look?.allConfs ?? [])
        {
            if (done.Contains(slot) || FindPart(part) is not { } sprite) continue;
            avatar.ChangeShin(slot, slot, sprite);
            done.Add(slot);
        }
    }

    /// <summary>The first sprite of the part's folder, or the sprite of that name.</summary>
    private static Sprite? FindPart(string part) => SpritesDataManager.GetSprite(AvatarFolder + part);
}

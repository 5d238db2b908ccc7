/*
 * Checks how SkeletonAvatarUtil.AvatarHero picks a sprite for each slot of a figure, and how
 * SkeletonAvatarComponent packs and resets the result. The fixture supplies a small doll and two
 * looks, one for the hero and one for his troop. Tests build models with Model, dress them, and
 * read the sprite names back from the current skin with Parts. Dressing has to come before
 * OptimizeSkin or ReSetSkin, since the tests fetch the component that offers these from a model
 * already dressed.
 */
using static Shanhe.Game.Tests.State.Heroes.HeroTables;

namespace Shanhe.Game.Tests.Core.Figures;

public sealed class DressingTests : IDisposable
{
    // The veteran's own look and that of his troop both set the weapon; each names a part that has no sprite.
    private const string Looks = """
        {
          "1102": { "id": "1102", "Wuqi": "Bu_Jian", "Tou": "No_Such_Part", "Maozi": "Bu_Kui_Chi" },
          "5211": { "id": "5211", "Wuqi": "Bu_Dadao", "Tou": "Bu_Kui_Jian", "Dun": "Bu_Dun", "Huzi": "No_Such_Part" }
        }
        """;

    /// <summary>
    /// Beibu and Dun start with no sprite, so a test can tell a slot that was filled from one left
    /// alone. The Winter skin changes Maozi alone, which makes it easy to recognise after a reset.
    /// </summary>
    private static readonly MemorySource Doll = new()
    {
        ["resources/Figures/Doll.figure"] = """
            <Figure>
              <Bone name="body" at="0 40"/>
              <Slot name="Beibu" bone="body" sprite=""/>
              <Slot name="Tou" bone="body" sprite="Avatar/Bu_Kui"/>
              <Slot name="Huzi" bone="body" sprite="Avatar/Bu_Huzi_Xu"/>
              <Slot name="Maozi" bone="body" sprite="Avatar/Bu_Jin"/>
              <Slot name="Dun" bone="body" sprite=""/>
              <Slot name="Wuqi" bone="body" sprite="Avatar/Bu_Dao"/>
              <Skin name="Winter"><Part slot="Maozi" sprite="Avatar/Bu_Douli"/></Skin>
            </Figure>
            """,
    };

    private readonly TestGame game = Start("A", Doll, TestGame.Tables(("Avatar", Looks)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_heros_look_goes_before_his_troops_and_his_own_choices_before_both()
    {
        var veteran = new Hero(Veteran);
        veteran.SetAvatar("Maozi", "");
        // The doll has no slot of this name, so the choice must be passed over without upsetting
        // the others.
        veteran.SetAvatar("Wings", "Bu_Jian");
        var (dressed, plain) = (Model(), Model());

        SkeletonAvatarUtil.AvatarHero(dressed.Owner, veteran);
        var shown = Parts(dressed, "Wuqi Tou Dun Huzi Maozi Beibu");
        // Wuqi takes the hero's part over the troop's. For Tou the hero's part has no sprite, so
        // the troop's Bu_Kui_Jian is used; Dun is named by the troop alone. Huzi has only a part
        // without a sprite and keeps the doll's own. The choice set for Maozi beats the look's
        // Bu_Kui_Chi.
        Assert.Equal("Bu_Jian Bu_Kui_Jian Bu_Dun Bu_Huzi_Xu NullAvaterSprite -", shown);
        // Both models load the same figure, so dressing one must not write into the shared slots
        // or skins.
        Assert.Equal("Bu_Dao Bu_Kui Bu_Jin", Parts(plain, "Wuqi Tou Maozi"));
    }

    [Fact]
    public void A_look_that_the_tables_lack_leaves_the_model_as_it_was()
    {
        var model = Model();
        SkeletonAvatarUtil.AvatarHero(model.Owner, new Hero(Plain));
        Assert.Equal("Bu_Dao Bu_Kui Bu_Jin", Parts(model, "Wuqi Tou Maozi"));
    }

    [Fact]
    public void Dressing_again_starts_from_the_skin_that_the_model_wore_at_first()
    {
        var (veteran, model) = (new Hero(Veteran), Model());
        // This must be set before the first dressing, because the skin worn then is the one
        // ReSetSkin brings back.
        model.Skeleton.Skin = model.Figure!.FindSkin("Winter")!;
        SkeletonAvatarUtil.AvatarHero(model.Owner, veteran);
        model.Owner.Need<SkeletonAvatarComponent>().OptimizeSkin();
        Assert.Equal(("Packed", "Bu_Kui_Chi -"), (model.Skeleton.Skin.Name, Parts(model, "Maozi Beibu")));

        veteran.SetAvatar("Dun", "Bu_Jian");
        SkeletonAvatarUtil.AvatarHero(model.Owner, veteran);
        var shown = Parts(model, "Wuqi Tou Maozi Dun");
        Assert.Equal(("Dressed", "Bu_Jian Bu_Kui_Jian Bu_Kui_Chi Bu_Jian"), (model.Skeleton.Skin.Name, shown));

        veteran.heroAvatarConf.Clear();
        model.Owner.Need<SkeletonAvatarComponent>().ReSetSkin();
        // Maozi returns to Winter's Bu_Douli and Dun to empty, so the remembered skin is neither
        // the packed nor the dressed one.
        Assert.Equal("Bu_Dao Bu_Kui Bu_Douli -", Parts(model, "Wuqi Tou Maozi Dun"));
    }

    [Fact]
    public void Packed_parts_keep_their_size_and_pivot_but_share_one_picture()
    {
        var model = Model();
        SkeletonAvatarUtil.AvatarHero(model.Owner, new Hero(Veteran));
        // The sprite is taken before packing, because OptimizeSkin puts another skin in place and
        // its parts hold new sprites.
        var before = model.Skeleton.Skin.Parts["Wuqi"].Sprite!;
        model.Owner.Need<SkeletonAvatarComponent>().OptimizeSkin();

        var packed = model.Skeleton.Skin.Parts["Wuqi"].Sprite!;
        Assert.NotSame(before, packed);
        Assert.Equal((before.Name, before.Size, before.Pivot), (packed.Name, packed.Size, packed.Pivot));
        Assert.NotNull(model.Owner.Need<SkeletonAvatarComponent>().runtimeAtlas);
    }

    private static FigureView Model()
    {
        var view = new SceneObject("Doll").Add<FigureView>();
        view.Figure = Stage.Assets.Load<Figure>("Figures/Doll");
        return view;
    }

    /// <summary>The names of the sprites in these slots, "-" for none.</summary>
    private static string Parts(FigureView model, string slots) =>
        string.Join(' ', slots.Split(' ').Select(slot => model.Skeleton.Skin.Parts[slot].Sprite?.Name ?? "-"));
}

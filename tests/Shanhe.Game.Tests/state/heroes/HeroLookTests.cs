/*
 * Checks what heroes look like on stage: the figures used for battle, map and screen models, and
 * the layered portrait of the leading hero. Models need their packs, so Load runs before they are
 * created, while the portrait tests build a Container and read the result back through Face. The
 * test class starts a game for each test and disposes of it afterwards.
 */
using Shanhe.Game.Frontend;
using static Shanhe.Game.Tests.State.Heroes.HeroTables;

namespace Shanhe.Game.Tests.State.Heroes;

public sealed class HeroLookTests : IDisposable
{
    /// <summary>
    /// The order fixes the order of the sprite names in the strings that Face returns.
    /// </summary>
    private static readonly string[] FaceParts = ["hair", "hair2", "eyes", "mouth", "brow", "face"];

    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_takes_the_figure_of_his_troop_and_the_leading_hero_his_own_in_battle_on_the_map_and_on_screens()
    {
        Load(Packs.BattleHeroModel, Packs.ExploreHero);
        var (hero, leader, stage) = (new Hero(Plain), new LeadingHero(Leader), new SceneObject("Stage"));
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;

        SceneObject[] models =
        [
            hero.CreateBattleModel(stage), leader.CreateBattleModel(stage), leader.CreateExploreModel(stage),
            hero.CreateUIModel(canvas),
        ];
        // The expected names follow the order of the models array: 5011 is the model of the troop
        // type, 1001 the leading hero's own figure.
        Assert.Equal(
            ["5011", "1001", "1001", "5011"],
            models.Select(model => model.Get<IFigureRenderer>()?.Skeleton.Figure.Name));
        Assert.All(models, model => Assert.Equal(
            [SkeletonAvatarComponent.DressedSkin, "xuetiao", "state", "xiaoduihua", "effectpoint"],
            [model.Get<IFigureRenderer>()!.Skeleton.Skin.Name, .. model.Children.Select(anchor => anchor.Name)]));
    }

    [Fact]
    public void The_leading_heros_heads_show_the_face_that_the_player_chose()
    {
        // Face itself is left unset and comes out as l1. Hair 3 drives two layers, f3 and fh3.
        var leader = new LeadingHero(Leader);
        (leader.diyFace.hair, leader.diyFace.eye, leader.diyFace.mouth, leader.diyFace.brow) = (3, 2, 5, 4);
        var container = Container();
        var talk = leader.CreateTalkHead(container);
        // The head becomes a child of the container, whose own image is switched off so that it
        // does not show along with the head.
        Assert.Equal((container, false), (talk?.Parent, container.Need<Image>().Enabled));
        Assert.Equal("f3 fh3 y2 z5 m4 l1", Face(talk!));

        // Changing the choice after one head exists shows that the next head reads it afresh.
        leader.diyFace.hair = 1;
        Assert.Equal("f1 fh1 y2 z5 m4 l1", Face(leader.CreatePlayerHead(Container())!));
    }

    [Fact]
    public void A_leading_hero_without_a_head_template_shows_nothing()
    {
        // This leading hero carries the id of an ordinary hero, for which no head template is
        // found.
        var stranger = new LeadingHero(Plain);
        var container = Container();
        new SceneObject("Old portrait", container);

        Assert.Single(game.CatchErrors(() => Assert.Null(stranger.CreateTalkHead(container))));
        // The children are counted only after a step, so the old portrait need not vanish within
        // the call itself.
        game.Step();
        Assert.Equal((0, false), (container.Children.Count, container.Need<Image>().Enabled));
    }

    /// <summary>
    /// The Image is required, since the tests read its Enabled state through Need.
    /// </summary>
    private static SceneObject Container()
    {
        var container = new SceneObject("Head", new SceneObject("Canvas").Add<Canvas>().Owner);
        container.Add<Image>();
        return container;
    }

    /// <summary>
    /// A missing part or sprite gives an empty entry, not an exception, so it shows up as a gap in
    /// the compared string.
    /// </summary>
    private static string Face(SceneObject head) => string.Join(
        ' ', FaceParts.Select(part => head.FindDescendant(part)?.Get<Image>()?.Sprite?.Name));

    /// <summary>
    /// Loading runs as a routine that needs the game to step, so each pack is awaited before the
    /// next one starts.
    /// </summary>
    private void Load(params string[] packs)
    {
        foreach (var pack in packs)
        {
            var isDone = false;
            ObjectPoolManager.GetInstance().StartRoutine(PackObjectLoader.LoadPack(pack, () => isDone = true));
            game.WaitUntil(() => isDone);
        }
    }
}

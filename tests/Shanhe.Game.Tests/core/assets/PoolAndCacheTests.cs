/*
 * Checks the stores behind spawned objects: the loaded packs, the pool of resting units, and the
 * caches of templates, materials and sprites. The fixture adds a few in-memory files to the game,
 * and Load runs the pack loader as a routine until it calls back. A pack must be loaded before its
 * templates can be spawned or given to the pool. Several tests then check when an entry is
 * forgotten: on clearing, or when the scene changes.
 */
namespace Shanhe.Game.Tests.Core.Assets;

public sealed class PoolAndCacheTests : IDisposable
{
    /// <summary>
    /// Both packs have a template named Hit, but only the first has a material of that name.
    /// </summary>
    private readonly TestGame game = TestGame.WithFiles(new MemorySource
    {
        ["packs/one/Hit.xml"] = """<Object tag="one"/>""",
        ["packs/one/Hit.material"] = """<Material outlineColor="#ff0000" outlineWidth="3"/>""",
        ["packs/two/Hit.xml"] = """<Object tag="two"/>""",
        ["packs/battleworldui/baoji.xml"] = "<Object/>",
        ["resources/Roads/Road.material"] = "<Material/>",
    });

    private static ObjectPoolManager Pool => ObjectPoolManager.GetInstance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Packs_keep_namesakes_apart_and_are_forgotten_when_cleared()
    {
        Load("one", "two");
        var hit = Packs.Template("one", "Hit");

        Assert.Equal(("one", "two"), (Packs.Spawn("one", "Hit").Tag, Packs.Spawn("two", "Hit").Tag));
        Assert.Equal(new Material("Hit", Color.White, new(1, 0, 0), 3), PackObjectLoader.GetMaterialByName("one", "Hit"));
        Assert.Null(PackObjectLoader.GetMaterialByName("two", "Hit"));

        PackObjectLoader.ReaplceSceneClearPool();
        Assert.Null(Packs.Template("one", "Hit"));
        // The same pack gives a new template after clearing, so references from before are not
        // renewed.
        Load("one");
        Assert.NotSame(hit, Packs.Template("one", "Hit"));
    }

    /// <summary>
    /// Load waits for the callback, so the test can end only if the loader calls back despite the
    /// error.
    /// </summary>
    [Fact]
    public void A_missing_pack_is_reported_and_still_calls_back() =>
        Assert.Contains("/packs/none", Assert.Single(game.CatchErrors(() => Load("none"))));

    [Fact]
    public void Units_rest_hidden_and_come_back_oldest_first_as_they_were_left()
    {
        Load("one", "two");
        Pool.SetTemplate("Hit", "one");
        // The name is already taken by pack one, and the first template stays: the unit below has
        // the tag "one".
        Pool.SetTemplate("Hit", "two");
        var (first, second) = (Pool.TakeUnit("Hit", "3")!, Pool.TakeUnit("Hit")!);
        Assert.Equal(("Hit#3", "one"), (first.Name, first.Tag));

        second.Tag = "used";
        // The second unit is returned first and so comes out first. Its changed tag shows that the
        // pool does not reset a unit.
        Pool.RestoreUnit(second);
        Pool.RestoreUnit(first);
        Assert.False(first.IsActiveInScene);

        Assert.Equal("used", Pool.TakeUnit("Hit")?.Tag);
        Assert.Same(first, Pool.TakeUnit("Hit"));
        Assert.True(first.IsActiveInScene);
        // With nothing left at rest, the pool makes a new unit.
        Assert.DoesNotContain(Pool.TakeUnit("Hit"), new[] { first, second, null });
    }

    [Fact]
    public void Misuse_of_the_pool_is_reported_and_changes_nothing()
    {
        Load(Packs.BattleWorldUI);
        var label = Pool.TakeUnit("baoji");
        Pool.RestoreUnit(label);

        var errors = game.CatchErrors(() =>
        {
            Pool.RestoreUnit(label);
            Pool.RestoreUnit(null);
            Assert.Null(Pool.TakeUnit("Unknown"));
        });

        Assert.Equal(3, errors.Count);
        Assert.Same(label, Pool.TakeUnit("baoji"));
        // Had the second return been stored, this call would hand the same label to two users.
        Assert.NotSame(label, Pool.TakeUnit("baoji"));
    }

    [Fact]
    public void The_pool_ends_with_its_scene()
    {
        Load("one");
        Pool.SetTemplate("Hit", "one");

        Stage.Scenes.Open(SceneNames.Login);

        Assert.Null(Pool.GetTemplate("Hit"));
    }

    [Fact]
    public void Misses_are_remembered()
    {
        Assert.Single(game.CatchErrors(() => Assert.Null(TemplateDataManager.GetTemplate("Nothing"))));
        Assert.Null(TemplateDataManager.GetTemplate("Nothing"));

        // The miss is remembered by name alone, so the next lookup fails too, although Roads/ has
        // the file. Only Clear lets it be found.
        Assert.Null(MaterialsManager.GetMaterial("Road", "Elsewhere/"));
        Assert.Null(MaterialsManager.GetMaterial("Road", "Roads/"));
        MaterialsManager.Clear();
        Assert.NotNull(MaterialsManager.GetMaterial("Road", "Roads/"));
    }

    /// <summary>
    /// The name must match in case, so "Glow" finds nothing.
    /// </summary>
    [Theory]
    [InlineData("Kit", "glow", "glow")]
    [InlineData("Kit/glow", null, "glow")]
    [InlineData("Kit", "Glow", null)]
    [InlineData("Nothing", null, null)]
    public void A_sprite_is_found_by_its_path_or_by_folder_and_exact_name(string path, string? name, string? found) =>
        Assert.Equal(found, SpritesDataManager.GetSprite(path, name)?.Name);

    /// <summary>
    /// Loads the packs one after another, stepping the game until each has called back.
    /// </summary>
    private void Load(params string[] packs)
    {
        foreach (var pack in packs)
        {
            var isDone = false;
            Pool.StartRoutine(PackObjectLoader.LoadPack(pack, () => isDone = true));
            game.WaitUntil(() => isDone);
        }
    }
}

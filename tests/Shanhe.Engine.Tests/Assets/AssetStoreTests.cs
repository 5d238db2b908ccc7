/*
 * Checks how the asset store turns a name into an asset: from the main resources, from a folder on
 * disk and from separate packs. Each test starts a stage over sources of its own and asks through
 * Stage.Assets. Names are matched exactly, including their case, and given without the file
 * extension.
 */
namespace Shanhe.Engine.Tests.Assets;

public class AssetStoreTests
{
    [Fact]
    public void A_sprite_lookup_takes_one_sprite_or_a_folder_in_a_fixed_order()
    {
        using var stage = new TestStage(Pictures("Icon/b", "Icon/B", "Icon/a", "Icon/Deep/c", "Icons/d"));

        // Order is by character code, which puts capitals first. Neither the deeper folder nor
        // "Icons", which merely begins with the same letters, is taken in.
        Assert.Equal(["B", "a", "b"], Stage.Assets.LoadSprites("Sprites/Icon").Select(sprite => sprite.Name));
        Assert.Equal(["a"], Stage.Assets.LoadSprites("Sprites/Icon/a").Select(sprite => sprite.Name));
        Assert.Empty(Stage.Assets.LoadSprites("Sprites/icon"));
    }

    [Fact]
    public void Names_are_exact_and_cannot_leave_the_asset_folder()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("assets/resources").FullName, "Table.json"), "{}");
        // Lies next to the asset folder, where "../../Secret" would lead from assets/resources.
        File.WriteAllText(Path.Combine(folder.FullName, "Secret.json"), "{}");
        using var stage = new TestStage(new FolderSource(Path.Combine(folder.FullName, "assets")));

        Assert.Equal("{}", Stage.Assets.Load<TextFile>("Table")?.Text);
        Assert.All(
            ["table", "../../Secret", Path.Combine(folder.FullName, "Secret"), "./Table"],
            path => Assert.Null(Stage.Assets.Load<TextFile>(path)));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Each_pack_has_its_own_assets_until_it_is_unloaded()
    {
        using var stage = new TestStage(new MemorySource
        {
            ["packs/battle/effects/Hit.xml"] = """<Object tag="battle"/>""",
            ["packs/explore/Hit.xml"] = """<Object tag="explore"/>""",
        });
        var battle = Stage.Assets.OpenPack("battle")!;
        // The bare name is enough, although the file lies in a folder within its pack.
        var hit = battle.Load<Template>("Hit")!;

        Assert.Equal(("battle", "explore"), (hit.Root.Tag, Stage.Assets.OpenPack("explore")!.Load<Template>("Hit")!.Root.Tag));
        // A second request gives the object already loaded, whatever type it is asked for as; a
        // type that does not fit gives null.
        Assert.Same(hit, battle.Load<IAsset>("Hit"));
        Assert.Null(battle.Load<Sprite>("Hit"));
        Assert.Null(Stage.Assets.OpenPack("batt"));

        battle.Unload();
        Assert.NotSame(hit, Stage.Assets.OpenPack("battle")!.Load<Template>("Hit"));
    }

    private static MemorySource Pictures(params string[] names)
    {
        const string entry = """{"width": 8, "height": 8, "border": [0, 0, 0, 0], "pivot": [0.5, 0.5], "unit": 100}""";
        var source = new MemorySource();
        foreach (var name in names) source[$"resources/Sprites/{name}.png"] = "";
        // The keys are read before "sprites.json" is stored, so the list names only the pictures.
        // Doubled braces stand for literal ones and enclose the joined entries as one JSON object.
        source["sprites.json"] = $"{{{string.Join(",", source.Keys.Select(file => $"\"{file}\": {entry}"))}}}";
        return source;
    }
}

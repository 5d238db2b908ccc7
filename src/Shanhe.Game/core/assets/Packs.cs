/*
 * Looks up a template by pack name and template name, and makes instances of it. Both methods rely
 * on PackObjectLoader, which opens nothing on demand: its LoadPack must have opened the pack
 * first, and ReaplceSceneClearPool drops it again. Spawn builds on Template and throws where
 * Template gives null.
 */
namespace Shanhe.Game.Core.Assets;

/// <summary>The packs' names, and the short way to what they hold: <c>Packs.Spawn(Packs.Explore, "caravan")</c>.</summary>
public static class Packs
{
    public const string Materials = "materials";
    public const string CommonTemplates = "commontemplates";
    public const string HeroModel = "heromodel";

    public const string Battle = "battle";
    public const string BattleMap = "battlemap";
    public const string BattleHeroModel = "battleheromodel";
    public const string BattleEffects = "battleeffects";
    public const string BattleUITile = "battleuitile";
    /// <summary>
    /// ObjectPoolManager falls back to this pack for its listed label types when no template was
    /// registered.
    /// </summary>
    public const string BattleWorldUI = "battleworldui";
    public const string BattleSounds = "battlesounds";
    public const string BattleTreasureChest = "battletreasurechest";

    public const string Explore = "explore";
    public const string ExploreEnemy = "exploreenemy";
    public const string ExploreHero = "explorehero";
    public const string ExploreSounds = "exploresounds";

    /// <summary>
    /// Null if the pack is not open or lacks the name; LoadedPack remembers a miss until it is
    /// cleared.
    /// </summary>
    public static Template? Template(string pack, string name) => PackObjectLoader.GetAssetByName<Template>(pack, name);

    /// <summary>An instance of a template that the pack must hold.</summary>
    public static SceneObject Spawn(string pack, string name, SceneObject? parent = null) =>
        Template(pack, name)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"The pack \"{pack}\" is not loaded or has no template \"{name}\".");
}

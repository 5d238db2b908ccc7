namespace Shanhe.Game.Battle.Screens.Tiles;

/// <summary>
/// Draws the overlays on the board's tiles: ranges, marks on the heroes a hero may strike, the areas of skills and
/// obstacles, the arrows of a walk and the marker of the tapped tile. It only draws; the range finder decides which
/// tiles belong to a range. Overlays are pooled objects named as their <see cref="UITileType"/>, placed at their tile's
/// centre and never parented to it. Each list is emptied only by its clear, which hands its objects back to the pool.
/// </summary>
public sealed partial class BattleUITileManager : Component
{
    public List<SceneObject> attackAndMoveUITiles = [];
    public List<SceneObject> moveLineUITiles = [];
    public List<SceneObject> skillRangeUITiles = [];
    public List<SceneObject> skillAttackUITiles = [];
    public List<SceneObject> barrierRangeUITiles = [];

    public LogicTile? clickTile;
    public SceneObject? clickUITile;

    /// <summary>A place for a marker of the current hero; the battle shows none, so it stays empty.</summary>
    public SceneObject? currentHeroUITile;

    /// <summary>Seconds a reveal's pause starts from, and how much it grows before each farther ring is shown.</summary>
    public float tileWaitShowTile = 0.006f;
    public float tileWaitShowTileAdd = 0.005f;

    private static readonly string[] Messages =
    [
        "ShowChooseHeroUITile", "ClearAllUITile", "ClickTile", "RefreshClickTile", "ShowSkillRangeUITile",
        "ShowSkillFireUITile", "ClearSkillAttackUITile", "HeroInTurn", "NoHeroInTurn", "ShowBarrierRangeAnim",
        "ClearBarrierRangeUITiles",
    ];

    private BattleBoardController? Board => Get<BattleBoardController>() ?? Grid.battleSceneManager?.board;

    private static BattleHeroController? Current => Grid.battleSceneManager?.currentHero;

    /// <summary>Registers every overlay's template with the pool and starts listening to the rules.</summary>
    public void Init()
    {
        var pool = ObjectPoolManager.GetInstance();
        foreach (var type in Enum.GetValues<UITileType>()) pool.SetTemplate(type.ToString(), Packs.BattleUITile);
        MessageCenter.AddAll(this, Messages);
    }

    /// <summary>An overlay on a tile, filed with those of its kind; path pieces and the marker are filed by their callers.</summary>
    public SceneObject? CteateUITile(LogicTile tile, UITileType type)
    {
        if (Place(tile, type) is not { } overlay) return null;
        ListOf(type)?.Add(overlay);
        return overlay;
    }

    /// <summary>Marks an enemy that a hero may strike by how their troops match, without any hero's bonus.</summary>
    public void ShowAttackEnemyInTile(BattleHeroController beginHero, BattleHeroController tileHero, LogicTile tile)
    {
        var counter = beginHero.battleHeroData.hero.soldier.GetCountNum(tileHero.battleHeroData.hero.soldier.TypeConf.type);
        CteateUITile(tile, counter switch
        {
            > 1 => UITileType.AttackEnemyInTile_KeZhi,
            < 1 => UITileType.AttackEnemyInTile_BeiKe,
            _ => UITileType.AttackEnemyInTile,
        });
    }

    public void ClearAttackAndMoveUITiles() => Restore(attackAndMoveUITiles);

    public void ClearMoveLineUITiles() => Restore(moveLineUITiles);

    public void ClearSkillRangeUITiles() => Restore(skillRangeUITiles);

    public void ClearSkillAttackUITile() => Restore(skillAttackUITiles);

    public void ClearBarrierRangeUITiles() => Restore(barrierRangeUITiles);

    /// <summary>
    /// Clears what is shown of a hero's choice. A reveal on its way goes on with its remaining rings and still opens the
    /// hero's details at its end: the clears that come from the end of the last hero's blow can land while the next
    /// hero's range is spreading, and stopping it there left him chosen without his card and his buttons.
    /// </summary>
    public void ClearAllUITile()
    {
        ClearAttackAndMoveUITiles();
        ClearMoveLineUITiles();
        ClearSkillRangeUITiles();
        ClearSkillAttackUITile();
    }

    private List<SceneObject>? ListOf(UITileType type) => type switch
    {
        UITileType.MoveTileSelf or UITileType.MoveTileOther or UITileType.AttackTile or UITileType.AttackEnemyInTile
            or UITileType.AttackEnemyInTile_BeiKe or UITileType.AttackEnemyInTile_KeZhi => attackAndMoveUITiles,
        UITileType.SkillEnemyInTile or UITileType.SkillFriendInTile or UITileType.SkillRangeTile => skillRangeUITiles,
        UITileType.BarrierRangeTile or UITileType.BarrierAnimTile => barrierRangeUITiles,
        UITileType.SkillFireTile or UITileType.SkillTreatTile => skillAttackUITiles,
        _ => null,
    };

    private SceneObject? Place(LogicTile tile, UITileType type)
    {
        if (ObjectPoolManager.GetInstance().TakeUnit(type.ToString()) is not { } overlay) return null;
        overlay.Active = true;
        overlay.Position = Board?.GetTileWorldPos(tile) ?? default;
        return overlay;
    }

    private static void Restore(List<SceneObject> overlays)
    {
        var pool = ObjectPoolManager.GetInstance();
        foreach (var overlay in overlays)
        {
            if (overlay.IsAlive()) pool.RestoreUnit(overlay);
        }

        overlays.Clear();
    }
}

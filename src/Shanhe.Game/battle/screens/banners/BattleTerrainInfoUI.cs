namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>
/// What a tile is: its place and terrain, its obstacle, and what the ground does to the troops of the hero who stands,
/// or is about to stand, on it. A widget in the terrain panel and, twice, in the attack's confirmation.
/// </summary>
public sealed class BattleTerrainInfoUI : BasePanel
{
    public void RefreshUI(LogicTile? tile)
    {
        var standing = tile?.GetHeroOnTile();
        if (!SetHeroTerrain(tile)) return;

        var current = Grid.battleSceneManager?.currentHero;
        if (current is null || standing is not null) SetHeroTerrain(standing);
        else if (current.GetLocationTile() == tile) SetHeroTerrain(current);
    }

    /// <summary>The tile's part; false, with the widget hidden, for a tile without terrain.</summary>
    private bool SetHeroTerrain(LogicTile? tile)
    {
        var terrain = tile?.GetTerrainConf();
        Owner.Active = terrain is not null;
        if (tile is null || terrain is null) return false;

        UIBag.SetText("Terrain_Name", $"({tile.X},{tile.Y}){terrain.name}");
        UIBag.SetSpriteAt("Terrain_Image", "Icon/TerrainIcon/" + terrain.id);
        UIBag.Hide("Hero_Terrain");
        ShowBarrier(tile);
        return true;
    }

    private void ShowBarrier(LogicTile tile)
    {
        var barrier = tile.battleBarrier == BattleBarrierType.None ? null : tile.GetBarrierConf();
        UIBag.Show("Info_Barrier", barrier is not null);
        if (barrier is null) return;
        UIBag.SetSpriteAt("Barrier_Image", "Icon/BarrierIcon/" + barrier.id);
        UIBag.SetText("Barrier_Name", barrier.name);
        UIBag.SetText("Barrier_Text", barrier.desc);
    }

    private void SetHeroTerrain(BattleHeroController? hero)
    {
        UIBag.Show("Hero_Terrain", hero is not null);
        if (hero is null) return;
        var data = hero.battleHeroData;
        UIBag.SetText("Terrain_Soldier", data.hero.soldier.soldierConf.name);
        UIBag.SetText("Terrain_Text", MathUtil.DecimalsToPercent(data.GetEffectFromTerrain()));
    }
}

namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>The panel of the tile last tapped. Once opened it stays for the rest of the battle.</summary>
public sealed class BattleTerrainUI : BasePanel
{
    public BattleTerrainInfoUI? Info_Terrain;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        Info_Terrain = Owner.GetInChildren<BattleTerrainInfoUI>(includeInactive: true);
        Info_Terrain?.OnFirstInit();
    }

    public void ShowTerrainInfo(LogicTile? tile) => Info_Terrain?.RefreshUI(tile);
}

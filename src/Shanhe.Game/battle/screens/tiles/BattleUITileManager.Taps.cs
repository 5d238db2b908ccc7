namespace Shanhe.Game.Battle.Screens.Tiles;

// The marker of the tapped tile, the area of a tapped or firing obstacle, and the hero whose turn it is.
public sealed partial class BattleUITileManager
{
    private const string Light = "Light", CurrentHeroFather = "CurrentHeroFather";

    /// <summary>Moves the marker to the tapped tile, or removes it when no tile is given, and tells the terrain panel.</summary>
    public void ClickTile(MessageData message)
    {
        var tile = message.data as LogicTile;
        if (clickTile is not null && clickTile == tile) return;
        MessageCenter.Dispatch(this, "ClickTerrain", tile);
        if (tile is null)
        {
            clickUITile?.Destroy();
            (clickTile, clickUITile) = (null, null);
            ClearBarrierRangeUITiles();
            return;
        }

        if (Current is null || BattleHeroController.BarrierClickTileState.Contains(Current.state))
        {
            ClearBarrierRangeUITiles();
            ShowBarrierArea(tile, UITileType.BarrierRangeTile);
        }

        var marker = clickUITile.IfAlive() ?? ObjectPoolManager.GetInstance().TakeUnit(nameof(UITileType.ClickTile));
        if (marker is not null)
        {
            marker.Active = true;
            marker.Position = Board?.GetTileWorldPos(tile) ?? default;
            marker.FindDescendant(Light)?.Active = tile.GetHero() is not null;
        }

        (clickTile, clickUITile) = (tile, marker);
    }

    /// <summary>Lights the marker while the hero on the marked tile can still act.</summary>
    public void RefreshClickTile(MessageData message)
    {
        if (message.data is not LogicTile tile || tile != clickTile) return;
        var hero = tile.GetHeroOnTile();
        if (hero is not null && hero.GetLocationTile() != tile) hero = null;
        if (Current is { } current && current.GetLocationTile() == tile) hero = current;
        clickUITile?.FindDescendant(Light)?.Active = hero is not null && hero.IsCanOperation();
    }

    /// <summary>Shows the area of the obstacle on a tile as it fires, in place of any obstacle's area shown.</summary>
    public void ShowBarrierRangeAnim(MessageData message)
    {
        ClearBarrierRangeUITiles();
        if (message.data is LogicTile tile) ShowBarrierArea(tile, UITileType.BarrierAnimTile);
    }

    /// <summary>Gives the hero whose turn begins a place for a marker of his own.</summary>
    public void HeroInTurn(MessageData message)
    {
        if (message.sender?.Owner is { } hero && hero.Find(CurrentHeroFather) is null)
            _ = new SceneObject(CurrentHeroFather, hero);
    }

    public void NoHeroInTurn()
    {
        if (currentHeroUITile.IsAlive()) ObjectPoolManager.GetInstance().RestoreUnit(currentHeroUITile);
        currentHeroUITile = null;
    }

    private void ShowBarrierArea(LogicTile tile, UITileType type)
    {
        if (tile.barrier is not { } barrier) return;
        foreach (var reached in barrier.GetRangTiles()) CteateUITile(reached, type);
    }
}

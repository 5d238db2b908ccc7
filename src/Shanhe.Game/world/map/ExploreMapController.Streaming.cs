namespace Shanhe.Game.World.Maps;

// The ground objects of the layout, taken from their pools as their buckets come into scope and given back as they go.
public sealed partial class ExploreMapController
{
    /// <summary>After each step of the player; nothing changes while he stays in his bucket.</summary>
    public void CreateAndDestoryMapUnit(Vector3 position)
    {
        var bucket = ((int)MathF.Floor(position.X) / Global.MapProportionX, (int)MathF.Floor(position.Y) / Global.MapProportionY);
        if (bucket == oldPoint || Layout is not { } layout) return;
        oldPoint = bucket;

        var scope = GetShowScope(bucket, layout);
        var inScope = scope.ToHashSet();
        var dropped = showScope.Where(cell => !inScope.Contains(cell)).ToList();
        var added = scope.Where(cell => !scopeSet.Contains(cell)).ToList();
        showScope = scope;
        scopeSet.Clear();
        scopeSet.UnionWith(scope);

        foreach (var cell in added) ShowBucket(layout, cell);
        foreach (var cell in dropped) HideBucket(layout, cell);
        exploreMapViewManager?.basicsTileLayer?.CompressBounds();
    }

    /// <summary>Shows a relic site that has come to light, once, if its cell is in scope.</summary>
    public void CreateYiJi(MessageData message)
    {
        if (message.data is YiJi site) CreateYiJi(site);
    }

    public void CreateYiJi(YiJi site)
    {
        if (Layout?.GetGroundItemData(site.id) is not { } item || showUnits.ContainsKey(item)) return;
        if (!IsInScreen(((int)item.x, (int)item.y))) return;
        Show(item);
    }

    /// <summary>
    /// The buckets round the player's, pushed inward at the low edges; or every cell of the map's size when the whole
    /// map is loaded.
    /// </summary>
    private List<(int x, int y)> GetShowScope((int x, int y) bucket, MapBaseConf layout)
    {
        var (width, height) = ((int)MathF.Ceiling(layout.sizeX), (int)MathF.Ceiling(layout.sizeY));
        if (isLoadAll) return Cells(0, width, 0, height);

        var right = Math.Max(Math.Min(width, bucket.x + widthRight), widthLeft + widthRight);
        var top = Math.Max(Math.Min(height, bucket.y + heightUp), heightUp + heightDown);
        return Cells(Math.Max(0, right - widthLeft - widthRight), right, Math.Max(0, top - heightUp - heightDown), top);
    }

    private static List<(int x, int y)> Cells(int left, int right, int bottom, int top)
    {
        List<(int x, int y)> cells = [];
        for (var i = left; i <= right; i++)
        {
            for (var j = bottom; j <= top; j++) cells.Add((i, j));
        }

        return cells;
    }

    private void ShowBucket(MapBaseConf layout, (int x, int y) cell)
    {
        if (!layout.GroundLayerData.TryGetValue(cell, out var items)) return;
        foreach (var item in items.Where(item => !showUnits.ContainsKey(item))) Show(item);
    }

    private void HideBucket(MapBaseConf layout, (int x, int y) cell)
    {
        exploreMapViewManager?.ClearTile(cell);
        if (!layout.GroundLayerData.TryGetValue(cell, out var items)) return;
        foreach (var item in items)
        {
            if (!showUnits.Remove(item, out var shown)) continue;
            ObjectPoolManager.GetInstance().RestoreUnit(shown);
        }
    }

    private void Show(GroundItemData item)
    {
        if (ExploreMapController.GetBuildType(item.name) is not { } kind) return;
        if (exploreMapViewManager?.CreateGroundItems(item, kind) is { } shown) showUnits[item] = shown;
    }
}

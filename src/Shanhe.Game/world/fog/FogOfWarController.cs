using System.Globalization;

namespace Shanhe.Game.World.Fog;

/// <summary>
/// Fog over the ground that the player has not explored: a pooled puff of mist on each such cell near him, which slides
/// away from him and thins out when he comes close. Its owner feeds it the cells that enter and leave the streamed area.
/// </summary>
public sealed class FogOfWarController
{
    public const string TemplateFolder = "WorldMap/Fog/";
    public const int FirstPicture = 951;
    public const int LastPicture = 958;

    /// <summary>How long a revealed puff takes to slide and fade before it goes back to its pool.</summary>
    public const float RevealSeconds = 1.3f;

    /// <summary>
    /// The shape cleared round the player's cell: a round of nine cells across, widened to thirteen along his own row.
    /// Revealed in this order.
    /// </summary>
    public static readonly (int x, int y)[] restMistClear = [.. ClearShape()];

    public readonly Dictionary<(int x, int y), SceneObject> fogsDic = [];

    private static ObjectPoolManager Pool => ObjectPoolManager.GetInstance();

    public void FogCreateAndDestory((int x, int y) playerCell, IEnumerable<(int x, int y)> destroyed, IEnumerable<(int x, int y)> created)
    {
        foreach (var cell in destroyed) DestroyFog(cell);
        foreach (var cell in created)
        {
            if (!Grid.map.IsExplore(cell)) CreateNewFog(cell, cell.x + 0.5f, cell.y + 0.5f);
        }

        foreach (var offset in restMistClear)
        {
            var cell = (playerCell.x + offset.x, playerCell.y + offset.y);
            if (fogsDic.ContainsKey(cell)) ExploreFog(cell, offset);
            Grid.map.RemoveMist(cell);
        }
    }

    public void DestroyFog((int x, int y) cell)
    {
        if (!fogsDic.Remove(cell, out var fog)) return;
        Pool.RestoreUnit(fog);
    }

    public void CreateNewFog((int x, int y) cell, float x, float y)
    {
        for (var number = FirstPicture; number <= LastPicture; number++)
        {
            Pool.SetTemplate(number.ToString(CultureInfo.InvariantCulture), TemplateDataManager.GetTemplate(TemplateFolder + number));
        }

        var picture = MathUtil.GetIntRandom(FirstPicture, LastPicture + 1).ToString(CultureInfo.InvariantCulture);
        if (Pool.TakeUnit(picture, cell.ToString()) is not { } fog) return;
        fog.Position = new(x, y, 0);
        foreach (var view in Views(fog)) view.TweenOpacity(1, 0);
        fogsDic[cell] = fog;
    }

    /// <summary>The puff slides one unit away from the player's cell, or thins in place on his own cell.</summary>
    public void ExploreFog((int x, int y) cell, (int x, int y) offset)
    {
        if (!fogsDic.Remove(cell, out var fog)) return;
        if (offset != (0, 0))
        {
            var away = Vector2.Normalize(new(offset.x, offset.y));
            fog.TweenPosition(fog.Position + away.WithZ(), RevealSeconds).Eased(Ease.OutExpo);
        }

        foreach (var view in Views(fog)) view.TweenOpacity(0, RevealSeconds).Eased(Ease.OutExpo);
        DelayToInvoke.OnSceneManager(RevealSeconds, () => Pool.RestoreUnit(fog));
    }

    private static List<SpriteView> Views(SceneObject fog) => fog.AllInChildren<SpriteView>(includeInactive: true);

    private static IEnumerable<(int x, int y)> ClearShape()
    {
        yield return (0, 4);
        foreach (var y in new[] { 3, 2, 1 }) foreach (var x in Row(4)) yield return (x, y);
        foreach (var x in Row(6)) yield return (x, 0);
        foreach (var y in new[] { -1, -2, -3 }) foreach (var x in Row(4)) yield return (x, y);
        yield return (0, -4);
    }

    private static IEnumerable<int> Row(int reach) => Enumerable.Range(-reach, reach * 2 + 1);
}

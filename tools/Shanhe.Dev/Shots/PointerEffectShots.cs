using System.Numerics;

namespace Shanhe.Dev.Shots;

public static class PointerEffectShots
{
    /// <summary>A ring and a trail over the kit's sheet, which has both paper and lacquer.</summary>
    [Shot]
    public static Player ClickUI()
    {
        var player = FoundationShots.Kit();
        TemplateDataManager.Spawn("UI/Common/PointerEffects");
        player.PressAt(new(740, 400));
        for (var i = 1; i <= 8; i++) player.MoveTo(new Vector2(740 + i * 44, 400 - 50 * MathF.Sin(i / 2f)));
        return player;
    }
}

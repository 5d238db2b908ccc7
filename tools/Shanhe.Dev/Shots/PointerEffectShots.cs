using System.Numerics;

namespace Shanhe.Dev.Shots;

public static class PointerEffectShots
{
    /// <summary>
    /// A trail drawn over the kit's sheet from the paper onto the lacquer, and a fresh ring on the lacquer beside the
    /// fading ring where the trail began.
    /// </summary>
    [Shot]
    public static Player ClickUI()
    {
        var player = FoundationShots.Kit();
        TemplateDataManager.Spawn("UI/Common/PointerEffects");
        player.PressAt(new(740, 400));
        for (var i = 1; i <= 8; i++) player.MoveTo(new Vector2(740 + i * 44, 400 - 50 * MathF.Sin(i / 2f)));
        return player.Release().PressAt(new(1000, 180)).Step(4);
    }
}

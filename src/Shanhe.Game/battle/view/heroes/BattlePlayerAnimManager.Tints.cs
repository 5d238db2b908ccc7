namespace Shanhe.Game.Battle.View.Heroes;

// Grey for a hero who has acted, white for the rest, and the red blink of a hero a skill may hit.
public sealed partial class BattlePlayerAnimManager
{
    private const float BlinkSeconds = 0.3f;

    /// <summary>
    /// Greys the figure and every picture of his bars. The bars' pictures lose any colour of their own, so their
    /// colours are drawn in the sprites.
    /// </summary>
    public override void SetGray()
    {
        base.SetGray();
        TintBars(Gray);
    }

    public override void SetLight()
    {
        base.SetLight();
        TintBars(Color.White);
    }

    /// <summary>The look his state asks for: grey once he has acted, else white.</summary>
    public void ResetColor()
    {
        if (hero?.state == BattlePlayerState.NotInTurnGray) SetGray();
        else SetLight();
    }

    /// <summary>Starts the blink of a hero in a skill's area. A blink already running gives way to it.</summary>
    public void SkillAttacked()
    {
        timer?.Stop();
        timer = StartRoutine(Timer());
    }

    public void CancelSkillAttacked()
    {
        if (timer is null) return;
        timer.Stop();
        timer = null;
        ResetColor();
    }

    /// <summary>Red, then white, then his own look again, over and over until it is stopped.</summary>
    private IEnumerator<Wait> Timer()
    {
        while (true)
        {
            SetRed();
            yield return Wait.RealSeconds(BlinkSeconds);
            SetLight();
            yield return Wait.RealSeconds(BlinkSeconds);
            ResetColor();
        }
    }

    private void TintBars(Color tint)
    {
        foreach (var bar in new[] { xuetiao, stateBar }.OfType<SceneObject>())
        {
            foreach (var graphic in bar.AllInChildren<Graphic>(includeInactive: true)) graphic.Color = tint;
        }
    }
}

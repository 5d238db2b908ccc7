namespace Shanhe.Engine.Input;

/// <summary>
/// Turns the pointer's doings into calls on UI components. Each kind of event goes to the nearest object, from the
/// one that was hit upwards, that has a component for that kind, and there to all such components.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>A held pointer that strays further than this, in pixels, is dragging.</summary>
    private const float DragThreshold = 8;

    /// <summary>A press this soon after a click, and this near it, is the second half of a double click.</summary>
    private const double DoubleClickSeconds = 0.4;

    private const float DoubleClickRadius = 8;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clicked;
    private SceneObject? dragged;
    private bool isDragging;
    private LastClick? lastClick;

    public SceneObject? Over { get; private set; }

    public SceneObject? Selected { get; set; }

    public void Hover(Vector2 position)
    {
        Over = HitTest.Top(position);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (Over?.IsWithin(left) == true) continue;
            hovered.RemoveAt(i);
            Send<IHoverTarget>(left, Event(), static (target, e) => target.OnPointerExit(e));
        }

        for (var entered = Over; entered is not null; entered = entered.Parent)
        {
            if (hovered.Contains(entered)) continue;
            hovered.Add(entered);
            Send<IHoverTarget>(entered, Event(), static (target, e) => target.OnPointerEnter(e));
        }
    }

    public void Press()
    {
        var control = Over?.GetInParents<Control>();
        Selected = control is { IsUsable: true } ? control.Owner : null;
        pressed = Nearest<IPressTarget>();
        clicked = Nearest<IClickTarget>();
        dragged = Nearest<IDragTarget>();
        Send<IPressTarget>(pressed, Event(), static (target, e) => target.OnPointerDown(e));
    }

    /// <summary>
    /// Whether a press here would be the second half of a double click whose first half opened something here, or
    /// closed what was here. Such a press belongs to the first click, and reaches nothing.
    /// </summary>
    public bool StraysFromLastClick(Vector2 position) =>
        lastClick is { ChangedWhatIsThere: true } last
        && Stage.Time.RealNow - last.Time <= DoubleClickSeconds
        && Vector2.Distance(position, last.At) <= DoubleClickRadius
        && Nearest<IClickTarget>() != last.Target.IfAlive();

    /// <summary>Looks, once the frame of the last click is over and laid out, whether that click took its control away.</summary>
    public void SeeWhatLastClickLeft()
    {
        if (lastClick is not { ChangedWhatIsThere: null } last || last.Frame == Stage.Time.Frame) return;
        var there = NearestFrom<IClickTarget>(HitTest.Top(last.At));
        lastClick = last with { ChangedWhatIsThere = there != last.Target.IfAlive() };
    }

    public void Drag(Vector2 step)
    {
        if (dragged is null) return;
        if (!isDragging)
        {
            step = Stage.Pointer.Position - Stage.Pointer.PressPosition;
            if (step.Length() <= DragThreshold) return;
            isDragging = true;
            clicked = null;

            // A button inside a list lets go when the list begins to scroll.
            if (pressed != dragged) LetGo();
            Send<IDragTarget>(dragged, Event(), static (target, e) => target.OnBeginDrag(e));
        }

        Send<IDragTarget>(dragged, Event() with { Delta = step }, static (target, e) => target.OnDrag(e));
    }

    public void Release()
    {
        var isClick = clicked == Nearest<IClickTarget>();
        LetGo();
        if (isClick && clicked is not null)
        {
            lastClick = new(clicked, Stage.Pointer.Position, Stage.Time.RealNow, Stage.Time.Frame);
            Send<IClickTarget>(clicked, Event(), static (target, e) => target.OnPointerClick(e));
        }

        if (isDragging) Send<IDragTarget>(dragged, Event(), static (target, e) => target.OnEndDrag(e));
        clicked = dragged = null;
        isDragging = false;
    }

    public void Turn(float notches) =>
        Send<IWheelTarget>(Nearest<IWheelTarget>(), Event() with { Wheel = notches }, static (target, e) => target.OnWheel(e));

    private static void Send<T>(SceneObject? receiver, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        if (receiver?.Get<T>() is null) return;

        // Settled beforehand: a click that hides its button still reaches the button's other components.
        foreach (var component in receiver.Components.Where(component => component is T && component.IsRunning).ToList())
        {
            try
            {
                call((T)(object)component, e);
            }
            catch (Exception exception)
            {
                Log.Failure(exception, component);
            }
        }
    }

    private static bool Takes<T>(Component component) =>
        component is T && component.IsRunning && component is not Control { LetsPointerPass: true };

    private void LetGo()
    {
        Send<IPressTarget>(pressed, Event(), static (target, e) => target.OnPointerUp(e));
        pressed = null;
    }

    private PointerEvent Event() => new(Stage.Pointer.Position, Stage.Pointer.PressPosition, Over);

    private SceneObject? Nearest<T>() => NearestFrom<T>(Over);

    private static SceneObject? NearestFrom<T>(SceneObject? hit)
    {
        var candidate = hit;
        while (candidate is not null && !candidate.Components.Any(Takes<T>))
        {
            candidate = candidate.Parent;
        }

        return OpacityGroup.At(candidate).Interactable ? candidate : null;
    }

    private sealed record LastClick(SceneObject Target, Vector2 At, double Time, long Frame)
    {
        /// <summary>Unknown until the frame of the click is over.</summary>
        public bool? ChangedWhatIsThere { get; init; }
    }
}

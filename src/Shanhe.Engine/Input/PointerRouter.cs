namespace Shanhe.Engine.Input;

/// <summary>
/// Turns the pointer's doings into calls on UI components. Each kind of event goes to the nearest object, from the
/// one that was hit upwards, that has a component for that kind, and there to all such components.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>A held pointer that strays further than this, in pixels, is dragging.</summary>
    private const float DragThreshold = 8;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clicked;
    private SceneObject? dragged;
    private bool isDragging;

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
        if (isClick) Send<IClickTarget>(clicked, Event(), static (target, e) => target.OnPointerClick(e));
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

    private SceneObject? Nearest<T>()
    {
        var candidate = Over;
        while (candidate is not null && !candidate.Components.Any(Takes<T>))
        {
            candidate = candidate.Parent;
        }

        return OpacityGroup.At(candidate).Interactable ? candidate : null;
    }
}

namespace Shanhe.Engine.Ui;

/// <summary>A check box or, in a <see cref="ToggleGroup"/>, a tab.</summary>
public sealed class Toggle : Clickable
{
    private bool isOn;
    private bool isReady;

    /// <summary>Fires whenever <see cref="IsOn"/> changes, whether the player or code changed it.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>If none is given, it belongs to the nearest group among its parents.</summary>
    public ToggleGroup? Group { get; set; }

    /// <summary>Objects that are active only while it is on.</summary>
    public List<SceneObject> WhenOn { get; set; } = [];

    /// <summary>Objects that are active only while it is off.</summary>
    public List<SceneObject> WhenOff { get; set; } = [];

    private ToggleGroup? ActualGroup =>
        (Group.IfAlive() ?? Owner.GetInParents<ToggleGroup>()) is { Enabled: true } found ? found : null;

    /// <summary>Neither this toggle nor the one that it turns off tells its listeners.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnCreate()
    {
        isReady = true;

        // A copy of the chosen tab does not take the choice from it.
        if (isOn && ActualGroup is { } group)
        {
            if (group.Current is null) group.Current = this;
            else isOn = false;
        }

        Show();
    }

    protected override void OnClick()
    {
        if (!isOn || ActualGroup is not { AllowNone: false }) IsOn = !isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn) return;
        var group = on && isReady ? ActualGroup : null;
        var previous = group?.Current;
        isOn = on;
        if (!isReady) return;

        group?.Current = this;
        Show();
        previous?.Set(false, notify);
        if (notify && isOn == on) Changed.Fire(on);
    }

    private void Show()
    {
        foreach (var shown in WhenOn) shown.Active = isOn;
        foreach (var shown in WhenOff) shown.Active = !isOn;
    }
}

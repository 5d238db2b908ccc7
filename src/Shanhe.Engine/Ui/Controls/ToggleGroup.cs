namespace Shanhe.Engine.Ui;

/// <summary>Keeps at most one of its toggles on. The one that goes off tells its listeners first.</summary>
public sealed class ToggleGroup : UiComponent
{
    /// <summary>Whether a click on the toggle that is on turns it off. Code always may.</summary>
    public bool AllowNone { get; set; }

    public Toggle? Current
    {
        get => field is { IsOn: true, IsDoomed: false, Owner.IsDoomed: false } ? field : null;
        internal set;
    }
}

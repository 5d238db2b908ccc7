namespace Shanhe.Game.Core.Panels;

/// <summary>
/// An object's descendants by name, the first of a name winning, and the things that screens do to them. Asking for a
/// child or a component that the template lacks throws, naming the template's file and line.
/// </summary>
public sealed class ChildBag(SceneObject root)
{
    private readonly OrderedDictionary<string, SceneObject> children = [];

    public IEnumerable<SceneObject> Values => children.Values;

    public SceneObject this[string name] => Find(name) ?? throw root.Missing($"child \"{name}\"");

    /// <summary>For a child that a template may leave out.</summary>
    public SceneObject? Find(string name) => children.GetValueOrDefault(name);

    public T Get<T>(string name) where T : class => this[name].Need<T>();

    public void SetText(string name, string? text) => Get<Text>(name).Value = text ?? "";

    public void SetText(string name, int number) => SetText(name, number.ToString());

    /// <summary>Writes a value into its row, or leaves the row out when there is none, so that no label stands alone.</summary>
    public void SetRowText(string row, string name, string? text)
    {
        SetText(name, text);
        Show(row, !string.IsNullOrEmpty(text));
    }

    public void SetSprite(string name, Sprite? sprite) => Get<Image>(name).Sprite = sprite;

    /// <summary>The path is below "Sprites/"; none, or one without a sprite, empties the image.</summary>
    public void SetSpriteAt(string name, string? path) => UIHelper.SetSpriteFormURL(path, this[name]);

    public void SetColor(string name, Color color) => Get<Graphic>(name).Color = color;

    public void Show(string name, bool shown = true) => this[name].Active = shown;

    public void Hide(params ReadOnlySpan<string> names)
    {
        foreach (var name in names) Show(name, false);
    }

    /// <summary>Makes this the one thing that the button does, so that filling a screen twice never doubles a click.</summary>
    public void OnClick(string name, Action? action) => Get<Button>(name).Clicked.Set(action);

    /// <summary>Replaces a container's children by a copy of the row for each item. The row itself lies outside it, inactive.</summary>
    public void Refill<T>(string container, string row, IEnumerable<T> items, Action<ChildBag, T> fill)
    {
        UIHelper.ClearContent(this[container]);
        foreach (var item in items) fill(AddRow(container, row), item);
    }

    /// <summary>Appends an active copy of the row to a container, and returns the copy's own bag.</summary>
    public ChildBag AddRow(string container, string row)
    {
        var copy = this[row].Clone(this[container]);
        copy.Active = true;
        UIHelper.AddButtonScale(copy);
        UIHelper.AddButtonPlaySound(copy);
        return UIHelper.BuildDecendantsBagAndReplaceTextByTid(copy);
    }

    /// <summary>The object whose descendants these are.</summary>
    public SceneObject Root => root;

    internal bool TryAdd(SceneObject child) => children.TryAdd(child.Name, child);
}

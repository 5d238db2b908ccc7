using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Shanhe.Engine.Ui;

/// <summary>One line of text that the player edits while it is the selection. Characters count in whole code points.</summary>
public sealed partial class TextField : Control, IKeyTarget
{
    private readonly List<Rune> characters = [];
    private string composition = "";
    private int caret;
    private bool isEditing;

    /// <summary>The committed text. What code puts here is kept whole: the limits are on typing.</summary>
    [AllowNull]
    public string Value
    {
        get => string.Concat(characters);
        set
        {
            value ??= "";
            if (value == Value) return;
            composition = "";
            Replace(0, characters.Count, [.. value.EnumerateRunes()]);
        }
    }

    /// <summary>The most committed characters that can be typed; 0 is no limit. A composition does not count.</summary>
    public int CharacterLimit { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Carries the new value, whether the player or code changed it.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Carries the value when the field loses the focus, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    private bool HasFocus => Stage.Keyboard.Focus == this;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        FollowFocus();
        if (isEditing && composition == "") MoveCaret(IndexNearest(e.Position));
    }

    public void OnKey(Key key)
    {
        FollowFocus();
        if (composition != "")
        {
            // The other keys are the input method's while it composes.
            if (key == Key.Escape) OnComposition("");
            return;
        }

        switch (key)
        {
            case Key.Enter or Key.Escape: EndEditing(); break;
            case Key.Backspace when caret > 0: Replace(caret - 1, 1, []); break;
            case Key.Delete when caret < characters.Count: Replace(caret, 1, []); break;
            case Key.Left: MoveCaret(caret - 1); break;
            case Key.Right: MoveCaret(caret + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(characters.Count); break;
        }
    }

    public void OnText(string text)
    {
        OnComposition("");
        var room = CharacterLimit > 0 ? CharacterLimit - characters.Count : int.MaxValue;
        Rune[] accepted = [.. text.EnumerateRunes().Where(Accepts).Take(room)];
        if (accepted.Length > 0) Replace(caret, 0, accepted);
    }

    public void OnComposition(string text)
    {
        FollowFocus();
        composition = text;
        Show();
    }

    protected override void OnFrame() => FollowFocus();

    protected override void OnDeactivate() => EndEditing();

    private bool Accepts(Rune character) => DigitsOnly
        ? character.Value is >= '0' and <= '9'
        : Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    private void Replace(int start, int count, Rune[] inserted)
    {
        characters.RemoveRange(start, count);
        characters.InsertRange(start, inserted);
        MoveCaret(start + inserted.Length);
        Changed.Fire(Value);
    }

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, characters.Count);
        Show();
    }

    private void FollowFocus()
    {
        if (HasFocus) isEditing = true;
        else if (isEditing) EndEditing();
    }

    private void EndEditing()
    {
        if (Stage.Pointer.Selected == Owner) Stage.Pointer.Selected = null;
        if (!isEditing) return;
        isEditing = false;
        composition = "";
        Show();
        EditEnded.Fire(Value);
    }
}

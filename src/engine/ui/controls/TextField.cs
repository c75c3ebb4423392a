/*
 * Edits the text held by a Label, while the field itself keeps the caret index, the focus and the
 * time of the last edit. While focused, OnUpdate turns the frame's input events into pairs of text
 * and caret; these, presses and the Text setter all go through Edit. PlaceCaret then runs on every
 * update, focused or not.
 */
namespace Lagoon.Engine.UI;

/// <summary>One line of editable text. It takes only characters that the typeface can show, and shows them without markup.</summary>
public sealed class TextField : UIComponent, IPressHandler
{
    const double BlinkPeriod = 1;

    /// <summary>
    /// Counts the characters before the caret. Edit clamps it to the text's length, which Insert,
    /// Remove and AsSpan rely on.
    /// </summary>
    int _caretIndex;
    double _editedAt;

    /// <summary>Raised whenever the text becomes another, by typing or by code.</summary>
    public event Action? Changed;

    public required Label Label
    {
        get;
        init
        {
            field = value;
            field.Markup = false;
        }
    }

    /// <summary>The mark that blinks where typing goes; a child of the label.</summary>
    public UIRect? Caret { get; init; }

    public int MaxLength { get; set; } = 16;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    public void Focus() => SetFocus(true);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        Focus();
        Edit(Text, Text.Length);
    }

    protected internal override void OnDisable() => SetFocus(false);

    protected internal override void OnUpdate()
    {
        foreach (var input in IsFocused ? World.Current.Input.Events : [])
        {
            if (input.Kind == InputKind.Text)
            {
                // Take treats a negative count as zero, so text that code has made longer than
                // MaxLength stays whole and accepts no typing.
                var typed = string.Concat(input.Text!.Where(c => !char.IsControl(c) && Typeface.Has(c)).Take(MaxLength - Text.Length));
                Edit(Text.Insert(_caretIndex, typed), _caretIndex + typed.Length);
            }
            else if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            {
                HandleKey(input.Key);
            }
        }
        PlaceCaret();
    }

    void SetFocus(bool focused)
    {
        if (focused != IsFocused)
        {
            // Written only on a change, so disabling an unfocused field does not clear the shared
            // flag for another.
            World.Current.Input.WantsText = IsFocused = focused;
        }
    }

    void HandleKey(Key key)
    {
        // With "abc" and the caret at 2, Backspace gives "ac" and 1, Delete "ab" and 2. Left at 0
        // gives -1, which Edit clamps.
        var (text, caret) = key switch
        {
            Key.Backspace when _caretIndex > 0 => (Text.Remove(_caretIndex - 1, 1), _caretIndex - 1),
            Key.Delete when _caretIndex < Text.Length => (Text.Remove(_caretIndex, 1), _caretIndex),
            Key.Left => (Text, _caretIndex - 1),
            Key.Right => (Text, _caretIndex + 1),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, _caretIndex),
        };
        Edit(text, caret);
        SetFocus(key is not (Key.Enter or Key.Escape));
    }

    void Edit(string text, int caret)
    {
        _caretIndex = Math.Clamp(caret, 0, text.Length);
        // Restarts the blink even when only the caret moves, so the mark shows at once.
        _editedAt = Time.RealElapsed;
        if (text != Label.Text)
        {
            Label.Text = text;
            Changed?.Invoke();
        }
    }

    void PlaceCaret()
    {
        if (Caret is null)
        {
            return;
        }

        // Finds the text's left edge: 120 of text in a label 200 wide, with an alignment X of 0.5,
        // starts 40 in.
        var x = Label.Rect.Area.Left + ((Label.Rect.Width - Label.TextSize.X) * Label.Align.Point().X);
        foreach (var character in Text.AsSpan(0, _caretIndex))
        {
            x += Typeface.Glyph(character).Advance * Label.ShownFontSize;
        }
        Caret.LocalPixels = new(x + Caret.Width, Caret.LocalPixels.Y);
        Caret.Object.SetActive(IsFocused && (Time.RealElapsed - _editedAt) % BlinkPeriod < BlinkPeriod / 2);
    }
}

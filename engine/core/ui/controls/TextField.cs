/*
 * Edits the label's text at a caret index that lies between characters. Typed text, Backspace and
 * Delete pass through Replace, cursor keys and presses through MoveCaret, which keeps the index
 * within the text and restarts the blink. Each late frame then derives the caret's place and the
 * placeholder's visibility from that state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>One line of text to edit. It takes the keyboard when it appears or is pressed. Its label is aligned to the left.</summary>
public sealed class TextField(Label label, Graphic caret, Label placeholder) : UiComponent, IPressHandler, IKeyHandler
{
    private const float BlinkSeconds = 0.5f;

    private int _caretIndex;
    private double _editedAt;

    public int MaxLength { get; set; } = 64;

    [AllowNull]
    public string Text
    {
        get => label.Text;
        set
        {
            // The caret jumps to the end even when the text stays the same.
            _caretIndex = value?.Length ?? 0;
            if (Text == (value ?? "")) return;
            label.Text = value;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        var x = label.Rect.ScreenToLocal(pointer.Position).X - label.Rect.Local.Min.X;
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(WidthBefore(index) - x)));
    }

    public void OnText(string typed)
    {
        var drawable = typed.Where(character => !char.IsControl(character) && Font.Of(label.Style.Weight).Glyph(character) != 0);
        // A text already at or over MaxLength takes nothing, since Take yields none for zero or
        // less.
        Replace(_caretIndex, 0, string.Concat(drawable.Take(MaxLength - Text.Length)));
    }

    public void OnKey(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when _caretIndex > 0: Replace(_caretIndex - 1, 1, ""); break;
            case EditKey.Delete when _caretIndex < Text.Length: Replace(_caretIndex, 1, ""); break;
            case EditKey.Left: MoveCaret(_caretIndex - 1); break;
            case EditKey.Right: MoveCaret(_caretIndex + 1); break;
            case EditKey.Home: MoveCaret(0); break;
            case EditKey.End: MoveCaret(Text.Length); break;
        }
    }

    protected override void OnEnabled() => Keyboard.Focus = this;

    protected internal override void OnLateFrame()
    {
        placeholder.Enabled = Text.Length == 0;
        // Counted from the last caret move, so the caret shows at once: 0.7 s later it is hidden,
        // 1.2 s later shown again.
        caret.Enabled = Keyboard.Focus == this && (Time.RealNow - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        caret.Rect.AnchoredPosition = new Vector2(WidthBefore(_caretIndex), 0);
    }

    protected override void OnDisabled()
    {
        if (Keyboard.Focus == this) Keyboard.Focus = null;
    }

    private void Replace(int start, int length, string inserted)
    {
        // Must come before MoveCaret, since setting Text sends the caret to the end: Backspace at
        // 2 in "abcd" leaves "acd" with the caret at 3, then 1.
        Text = Text.Remove(start, length).Insert(start, inserted);
        MoveCaret(start + inserted.Length);
    }

    private void MoveCaret(int index) => (_caretIndex, _editedAt) = (Math.Clamp(index, 0, Text.Length), Time.RealNow);

    private float WidthBefore(int index) => Font.Advance(Text.AsSpan(0, index), label.Style.Weight) * label.Block.FontSize;
}

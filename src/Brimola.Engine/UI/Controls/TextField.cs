using System.Globalization;
using System.Text;

namespace Brimola.Engine;

/// <summary>
/// One line of text that the player edits. A press gives it the keyboard; Enter, Escape or a press elsewhere take it away.
/// </summary>
public sealed class TextField : Graphic, IPointerHandler
{
    const float CaretWidth = 2;
    const float PlaceholderAlpha = 0.4f;

    readonly TextLayout layout = new();
    string text = "";
    string composition = "";

    // Where the input method's cursor stands in its unfinished part.
    int compositionCaret;

    // The text with the input method's unfinished part at the caret.
    string shown = "";
    int caret;
    float scroll;
    float lastEdit;

    public TextField() => BlocksPointer = true;

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public string Text
    {
        get => text;
        set => Show(value ?? "", value?.Length ?? 0);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The player cannot make the text longer than this.</summary>
    public int MaxLength { get; set; } = 200;

    public float FontSize { get; set; } = 24;

    /// <summary>Kept free at the left and the right.</summary>
    public float Padding { get; set; }

    /// <summary>Shown only while the field has the keyboard.</summary>
    public Node? FocusMark { get; init; }

    public void Focus()
    {
        Focused?.Blur();
        SetFocus(true);
    }

    public void Blur()
    {
        if (Focused == this)
            SetFocus(false);
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        Arrange(text, Widget.Bounds);
        float x = Widget.ToLocal(pointer.Position).X - Widget.Area.X - Padding + scroll;
        caret = 0;
        while (caret < text.Length && XAt(caret) + XAt(After(caret)) < 2 * x)
            caret = After(caret);
    }

    internal void Insert(string typed)
    {
        (composition, compositionCaret) = ("", 0);
        string kept = string.Concat(typed.Where(character => !char.IsControl(character)));
        int length = 0;
        while (length < kept.Length && text.Length + EndOfCharacter(kept, length) <= MaxLength)
            length = EndOfCharacter(kept, length);
        Replace(caret, caret, kept[..length]);
    }

    /// <summary>Where the caret stands, from the left of the field's rectangle, in the field's own units.</summary>
    public float CaretOffset
    {
        get
        {
            Arrange(shown, Widget.Bounds);
            return Padding + XAt(caret + compositionCaret) - scroll;
        }
    }

    /// <param name="cursor">In characters; at the end when negative or beyond it.</param>
    internal void Compose(string unfinished, int cursor = -1)
    {
        composition = unfinished;
        int characters = unfinished.EnumerateRunes().Count();
        compositionCaret = cursor < 0 || cursor >= characters ? unfinished.Length : IndexOfRune(unfinished, cursor);
        Show(text, caret);
    }

    internal void Strike(Key key)
    {
        // The input method has the keys until it has finished.
        if (composition != "")
            return;
        switch (key)
        {
            case Key.Backspace: Replace(Before(caret), caret, ""); break;
            case Key.Delete: Replace(caret, After(caret), ""); break;
            case Key.Left: Show(text, Before(caret)); break;
            case Key.Right: Show(text, After(caret)); break;
            case Key.Home: Show(text, 0); break;
            case Key.End: Show(text, text.Length); break;
            case Key.Escape: Blur(); break;
            case Key.Enter:
                Blur();
                Guard(this, static edited => edited.Submitted?.Invoke(edited.text));
                break;
        }
    }

    internal override void Draw(CanvasDrawList list, Rect area)
    {
        bool hasFocus = Focused == this;
        bool isHint = shown == "" && !hasFocus;
        Rect room = Arrange(isHint ? Placeholder : shown, area);
        float caretX = hasFocus ? XAt(caret + compositionCaret) : 0;
        float compositionEnd = XAt(caret + composition.Length);
        scroll = MathF.Min(scroll, MathF.Max(layout.XOf(layout.Glyphs.Length) - room.Width, 0));
        scroll = Math.Clamp(scroll, caretX - room.Width, caretX);

        CanvasPen outer = list.Pen;
        list.ClipTo(room.Grown(CaretWidth));
        Vector2 origin = room.Min - new Vector2(scroll, 0);
        list.AddText(layout, origin, isHint ? Color.WithAlpha(PlaceholderAlpha) : Color);
        float foot = room.Center.Y - FontSize * 0.58f;
        if (composition != "")
            list.AddSolid(new Rect(origin.X + XAt(caret), foot, compositionEnd - XAt(caret), CaretWidth), Color);
        if (hasFocus && (Time.RealNow - lastEdit) % 1 < 0.6f)
            list.AddSolid(new Rect(origin.X + caretX, foot, CaretWidth, 2 * (room.Center.Y - foot)), Color);
        list.Pen = outer;
    }

    protected override void OnDisable() => Blur();

    Rect Arrange(string line, Rect area)
    {
        Rect room = area with { X = area.X + Padding, Width = MathF.Max(area.Width - 2 * Padding, 0) };
        layout.Arrange(line, new TextStyle(FontSize) { Align = TextAlign.Left, Bold = false, Wrap = false, Shrink = false }, room.Size);
        return room;
    }

    float XAt(int index)
    {
        int glyph = 0;
        foreach (var _ in shown.AsSpan(0, index).EnumerateRunes())
            glyph++;
        return layout.XOf(glyph);
    }

    static int IndexOfRune(string line, int runes)
    {
        int index = 0;
        foreach (Rune rune in line.EnumerateRunes().Take(runes))
            index += rune.Utf16SequenceLength;
        return index;
    }

    static int EndOfCharacter(string line, int index) => index + StringInfo.GetNextTextElementLength(line, index);

    int After(int index) => EndOfCharacter(text, index);

    int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    void SetFocus(bool focus)
    {
        Focused = focus ? this : null;
        if (FocusMark != null)
            FocusMark.Active = focus;
        Compose("");
    }

    void Replace(int from, int to, string with)
    {
        string old = text;
        Show(old[..from] + with + old[to..], from + with.Length);
        if (text != old)
            Guard(this, static edited => edited.Changed?.Invoke(edited.text));
    }

    void Show(string newText, int newCaret)
    {
        (text, caret, lastEdit) = (newText, newCaret, Time.RealNow);
        shown = text.Insert(caret, composition);
    }
}

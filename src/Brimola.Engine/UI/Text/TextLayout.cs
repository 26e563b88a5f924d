using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Brimola.Engine;

/// <summary>A character's place on its baseline, from the bottom-left corner of the box, and its markup colour if it has one.</summary>
public struct PlacedGlyph
{
    public Vector2 Position;
    public Color? Color;
    internal int Character;
    internal Glyph Glyph;
}

/// <summary>
/// Breaks a text into lines and places its characters in a box, in any unit. One instance is reused for each new text, and does
/// nothing when asked for the same arrangement again. <see cref="GlyphAtlas"/> has the pictures.
/// </summary>
public sealed class TextLayout
{
    const float SmallestShare = 0.4f;
    const float ShrinkStep = 0.95f;
    const float Tolerance = 0.01f;

    /// <summary>How far the middle of a line's ink lies above its baseline, in ems.</summary>
    const float InkMiddle = 0.37f;

    const string OpenTag = "<color=#";
    const string CloseTag = "</color>";

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    (string? Text, TextStyle Style, Vector2 Box) arranged;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The size of an em after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width and height that the lines take up.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text is larger than its box even so.</summary>
    public bool Overflows { get; private set; }

    /// <summary>With an empty box and neither wrapping nor shrinking, the text is aligned about the origin.</summary>
    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        if (arranged == (text, style, box))
            return;
        arranged = (text, style, box);
        Shape(text, style);

        // A word cut in two reads worse than smaller letters.
        FontSize = style.Size;
        while (!BreakLines(style, box) && style.Shrink && FontSize * ShrinkStep >= style.Size * SmallestShare)
            FontSize *= ShrinkStep;
        Place(style, box);
    }

    /// <summary>Where the glyph of that index begins along its line, or where the text ends.</summary>
    internal float XOf(int index)
    {
        if (index < glyphs.Count)
            return glyphs[index].Position.X;
        return glyphs.Count == 0 ? 0 : glyphs[^1].Position.X + glyphs[^1].Glyph.Advance * FontSize;
    }

    void Shape(ReadOnlySpan<char> text, in TextStyle style)
    {
        glyphs.Clear();
        var japanese = Fonts.IsJapanese(text);
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (style.Markup && ReadTag(ref text, ref color))
                continue;
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            var drawn = Rune.IsControl(rune) ? ' ' : rune.Value;
            var character = rune.Value == '\n' ? '\n' : drawn;
            glyphs.Add(new PlacedGlyph { Character = character, Glyph = Fonts.Find(drawn, japanese, style.Bold), Color = color });
        }
    }

    static bool ReadTag(ref ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(CloseTag))
        {
            text = text[CloseTag.Length..];
            color = null;
            return true;
        }
        if (!text.StartsWith(OpenTag))
            return false;

        var rest = text[OpenTag.Length..];
        var digits = rest.IndexOf('>');
        if (digits is not (6 or 8) || !uint.TryParse(rest[..digits], NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        var rgba = digits == 6 ? (value << 8) | 0xff : value;
        color = new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
        text = rest[(digits + 1)..];
        return true;
    }

    /// <summary>True when the lines fit the box with every word whole.</summary>
    bool BreakLines(in TextStyle style, Vector2 box)
    {
        lines.Clear();
        var limit = style.Wrap ? (box.X + Tolerance) / FontSize : float.PositiveInfinity;
        var wordsWhole = true;
        var widest = 0f;
        for (var start = 0; start < glyphs.Count;)
        {
            var end = EndOfLine(start, limit, ref wordsWhole);
            var width = InkWidth(start, end) * FontSize;
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end;
        }
        Extent = new Vector2(widest, lines.Count * style.LineHeight * FontSize);
        Overflows = Extent.X > box.X + 2 * Tolerance || Extent.Y > box.Y + Tolerance;
        return wordsWhole && !Overflows;
    }

    int EndOfLine(int start, float limit, ref bool wordsWhole)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allowed(glyphs[i - 1].Character, character))
                lastBreak = i;
            width += glyphs[i].Glyph.Advance;
            if (width <= limit || i == start || LineBreaks.IsBlank(character))
                continue;
            wordsWhole &= lastBreak > start;
            return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    float InkWidth(int start, int end)
    {
        while (end > start && glyphs[end - 1].Character is ' ' or '\n')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Glyph.Advance;
        return width;
    }

    void Place(in TextStyle style, Vector2 box)
    {
        var placed = CollectionsMarshal.AsSpan(glyphs);
        var (row, column) = Math.DivRem((int)style.Align, 3);
        var top = box.Y - (box.Y - Extent.Y) * row / 2;
        var baseline = top - (style.LineHeight / 2 + InkMiddle) * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var x = (box.X - width) * column / 2;
            for (var i = start; i < end; i++)
            {
                placed[i].Position = new Vector2(x, baseline);
                x += placed[i].Glyph.Advance * FontSize;
            }
            baseline -= style.LineHeight * FontSize;
        }
    }
}

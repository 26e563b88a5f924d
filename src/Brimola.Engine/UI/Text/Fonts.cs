using System.Text;
using SkiaSharp;

namespace Brimola.Engine;

/// <summary>A character as one typeface draws it. The advance is in ems.</summary>
sealed class Glyph(SKTypeface face, ushort id, float advance)
{
    public SKTypeface Face => face;
    public ushort Id => id;
    public float Advance => advance;
}

/// <summary>
/// Finds each character in the game's own fonts, else the system's. Japanese and Chinese share ideographs but draw many of
/// them differently.
/// </summary>
public static class Fonts
{
    const float MeasuringSize = 256;
    const int JapaneseCodePage = 932;

    static readonly string[] japaneseFamilies = ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];
    static readonly string[] chineseFamilies = ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"];
    static readonly Dictionary<(bool Japanese, bool Bold), SKTypeface> faces = [];
    static readonly Dictionary<(int Character, bool Japanese, bool Bold), Glyph> glyphs = [];
    static readonly HashSet<int> reported = [];

    static readonly Lazy<Encoding> japaneseRepertoire = new(() => CodePagesEncodingProvider.Instance.GetEncoding(
        JapaneseCodePage, new EncoderReplacementFallback(""), DecoderFallback.ReplacementFallback)!);

    /// <summary>Whether a text of ideographs alone, which could be either language, is drawn as Japanese.</summary>
    public static bool PreferJapanese { get; set; }

    /// <summary>Whether some font of this system draws the character.</summary>
    public static bool CanDraw(Rune character) => Lookup(character.Value, japanese: false, bold: false).Id != 0;

    /// <summary>The face that draws the game's words, for pictures that paint their own.</summary>
    public static SKTypeface Typeface(bool bold) => MainFace(japanese: false, bold);

    internal static bool IsJapanese(ReadOnlySpan<char> text)
    {
        if (text.ContainsAnyInRange('ぁ', 'ヺ'))
            return true;
        if (!PreferJapanese)
            return false;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is >= '\u4e00' and <= '\u9fff' && japaneseRepertoire.Value.GetByteCount(text.Slice(i, 1)) == 0)
                return false;
        }
        return true;
    }

    /// <summary>The glyph that draws the character. A character that no font draws is reported once, since it shows as a box.</summary>
    internal static Glyph Find(int character, bool japanese, bool bold)
    {
        var glyph = Lookup(character, japanese, bold);
        if (glyph.Id == 0 && reported.Add(character))
            Log.Warning($"No font draws the character U+{character:X4}.");
        return glyph;
    }

    static Glyph Lookup(int character, bool japanese, bool bold)
    {
        if (!glyphs.TryGetValue((character, japanese, bold), out var glyph))
            glyphs[(character, japanese, bold)] = glyph = Measure(character, japanese, bold);
        return glyph;
    }

    static Glyph Measure(int character, bool japanese, bool bold)
    {
        var glyph = MeasureIn(MainFace(japanese, bold), character);
        return glyph.Id == 0 && AnyFaceWith(character, japanese, bold) is { } other ? MeasureIn(other, character) : glyph;
    }

    static Glyph MeasureIn(SKTypeface face, int character)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKTypeface MainFace(bool japanese, bool bold)
    {
        if (faces.TryGetValue((japanese, bold), out var face))
            return face;
        var families = Families(japanese);
        var known = families.Select(family => FontShelf.OfThisProgram.Match(family, Weight(bold))).FirstOrDefault(match => match != null)
            ?? families.Select(family => SKFontManager.Default.MatchFamily(family, Weight(bold))).FirstOrDefault(match => match != null);
        return faces[(japanese, bold)] = known ?? AnyFaceWith('学', japanese, bold) ?? SKTypeface.Default;
    }

    static SKTypeface? AnyFaceWith(int character, bool japanese, bool bold) =>
        FontShelf.OfThisProgram.WithCharacter(Families(japanese).Concat(Families(!japanese)), Weight(bold), character)
        ?? SKFontManager.Default.MatchCharacter(null, Weight(bold), [japanese ? "ja" : "zh-Hans"], character);

    static string[] Families(bool japanese) => japanese ? japaneseFamilies : chineseFamilies;

    static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}

using SkiaSharp;

namespace Brimola.Engine;

/// <summary>
/// The fonts that come with the game, in a folder beside its executable. They are tried before the system's, so that text
/// looks the same everywhere and a system without Chinese or Japanese fonts still draws both.
/// </summary>
sealed class FontShelf
{
    public const string FolderName = "fonts";

    static readonly string[] extensions = [".ttc", ".otf", ".ttf"];

    readonly SKTypeface[] faces;

    public FontShelf(string folder)
    {
        IEnumerable<string> files = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder).Where(file => extensions.Contains(Path.GetExtension(file).ToLowerInvariant())).Order()
            : [];
        faces = [.. files.SelectMany(FacesIn)];
    }

    /// <summary>The shelf of this program's own folder.</summary>
    public static FontShelf OfThisProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, FolderName));

    public int Count => faces.Length;

    /// <summary>The face of that family whose weight is nearest the style's, or null if none is on the shelf.</summary>
    public SKTypeface? Match(string family, SKFontStyle style) => faces
        .Where(face => string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
        .MinBy(face => Math.Abs(face.FontWeight - style.Weight));

    /// <summary>The first face of those families, in their order, that draws the character, weighed as in <see cref="Match"/>.</summary>
    public SKTypeface? WithCharacter(IEnumerable<string> families, SKFontStyle style, int character) => families
        .Select(family => Match(family, style))
        .FirstOrDefault(face => face != null && Draws(face, character));

    static bool Draws(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(character) != 0;
    }

    /// <summary>Every face of a file: a collection (.ttc) holds several, numbered from 0.</summary>
    static IEnumerable<SKTypeface> FacesIn(string file)
    {
        for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            yield return face;
    }
}

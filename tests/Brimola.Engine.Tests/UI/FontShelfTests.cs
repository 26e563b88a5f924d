/*
 * Checks how a FontShelf loads the fonts of a folder and picks faces by family, weight and
 * character. Each test has a temporary folder of its own, which ShelfWithBoldFaces fills before it
 * builds the shelf, and which Dispose deletes afterwards.
 */
using SkiaSharp;

namespace Brimola.Engine.Tests.UI;

public sealed class FontShelfTests : IDisposable
{
    /// <summary>Debian's collection of the bold faces, which the tests' machines have and the downloads carry.</summary>
    const string BoldCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    FontShelf ShelfWithBoldFaces()
    {
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "NotoSansCJK-Bold.ttc"), BoldCollection);
        // A file that is no font must be passed over without spoiling the shelf.
        File.WriteAllText(Path.Combine(folder.FullName, "OFL.txt"), "not a font");
        return new FontShelf(folder.FullName);
    }

    [Fact]
    public void EveryFaceOfACollectionIsOnTheShelfAndTheNearestWeightIsChosen()
    {
        FontShelf shelf = ShelfWithBoldFaces();

        Assert.True(shelf.Count > 2, $"{shelf.Count} faces");
        // The family is found regardless of case, and the bold face stands in for the normal
        // weight, as the folder has no other. An unknown family gives null, not a substitute.
        SKTypeface? face = shelf.Match("noto sans cjk jp", SKFontStyle.Normal);
        Assert.Equal(("Noto Sans CJK JP", (int)SKFontStyleWeight.Bold), (face?.FamilyName, face?.FontWeight));
        Assert.Null(shelf.Match("Noto Serif CJK JP", SKFontStyle.Bold));
    }

    /// <summary>
    /// "Nothing Sans" is not on the shelf and is skipped; the SC family then wins over the JP one
    /// by its place in the list. No listed family draws the emoji, so the result is null.
    /// </summary>
    [Theory]
    [InlineData('学', "Noto Sans CJK SC")]
    [InlineData(0x1F600, null)]
    public void ACharacterIsTakenFromTheFirstFamilyThatDrawsIt(int character, string? family)
    {
        FontShelf shelf = ShelfWithBoldFaces();

        SKTypeface? face = shelf.WithCharacter(["Nothing Sans", "Noto Sans CJK SC", "Noto Sans CJK JP"], SKFontStyle.Bold, character);

        Assert.Equal(family, face?.FamilyName);
    }

    [Fact]
    public void AFolderThatIsNotThereHoldsNothing() =>
        Assert.Equal(0, new FontShelf(Path.Combine(folder.FullName, "missing")).Count);
}

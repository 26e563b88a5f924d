/*
 * Checks what the canvas puts on the screen: where widgets land, which quads CanvasDrawList writes
 * into a QuadBatch, and how TextLayout breaks, shrinks and colours text. The drawing tests build a
 * tree under Root and read the vertices back, four to a quad, with corners 0 and 2 opposite each
 * other. The text tests arrange strings directly, without a canvas tree.
 */
namespace Brimola.Engine.Tests.UI;

public class DrawingTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 × 576 it is 0.8, so the
    /// left edge lies at 1024 - 8 - 80 = 936 and the bottom at 576 - 16 - 40 = 520; for 2000 × 720
    /// it stays 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 576, 936, 520, 80)]
    [InlineData(3840, 2160, 3510, 1950, 300)]
    [InlineData(2000, 720, 1890, 650, 100)]
    [InlineData(1280, 1280, 1170, 1210, 100)]
    public void CornerWidgetScalesWithTheWindowAndStaysInItsCorner(int width, int height, float x, float y, float shownWidth)
    {
        Widget widget = Root.AddChild("Corner", new Vector3(-10, -20, 0))
            .Add(new Widget { AnchorMin = Vector2.One, Pivot = Vector2.One, Size = new Vector2(100, 50) });
        Screen.Resize(width, height);

        Rect shown = widget.ScreenBounds;
        AssertNear(new Vector3(x, y, shownWidth), new Vector3(shown.Min, shown.Width), 0.01f);
        // Local coordinates start at the pivot, here the top right corner, and are free of the
        // scale, so the expected value is the same for each window.
        AssertNear(new Vector3(-100, -50, 0), new Vector3(widget.ToLocal(shown.Min), 0), 0.01f);
    }

    [Fact]
    public void QuadsAreClippedAndFadedByTheirParents()
    {
        Node frame = Box(Root, "Frame", 100, 100, 50, 50);
        // With the frame's own image off, the four vertices can only be those of "Inside".
        frame.Require<Image>().Enabled = false;
        (frame.Require<Widget>().Clips, frame.Require<Widget>().Alpha) = (true, 0.2f);
        Box(frame, "Inside", 20, -30, 100, 40);
        var quads = new QuadBatch();

        new CanvasDrawList(quads).Build();

        Assert.Equal(4, quads.Vertices.Length);
        // "Inside" covers 120 to 220 by 70 to 110, and the frame 100 to 150 both ways; what they
        // share is 120 to 150 by 100 to 110.
        AssertNear(new Vector3(120, 100, 1), quads.Vertices[0].Position);
        AssertNear(new Vector3(150, 110, 1), quads.Vertices[2].Position);
        // An alpha of 0.2 is 51 of 255, or 0x33. It stands in all four channels because the colour
        // is multiplied by the alpha.
        Assert.Equal(0x33333333u, quads.Vertices[0].Color);
    }

    /// <summary>A picture 100 × 50, fitted undistorted into a room at (100, 100), leaves the room free around its focus.</summary>
    [Theory]
    [InlineData(300, 100, 0.5f, 0.5f, 150, 100)]
    [InlineData(300, 100, 0, 1, 100, 100)]
    [InlineData(300, 100, 1, 0, 200, 100)]
    [InlineData(100, 200, 0.5f, 0, 100, 100)]
    [InlineData(100, 200, 0.5f, 1, 100, 250)]
    public void AFittedPictureLiesAroundItsFocus(float width, float height, float x, float y, float left, float bottom)
    {
        Image image = Box(Root, "Picture", 100, 100, width, height).Require<Image>();
        (image.Sprite, image.Fit, image.Focus) = (new Sprite(new Texture(100, 50, _ => { })), ImageFit.Contain, new Vector2(x, y));
        var quads = new QuadBatch();

        new CanvasDrawList(quads).Build();

        // In a room of 300 × 100 the scale is min(3, 2) = 2, so the picture is 200 wide and leaves
        // 100 free; a focus of 0.5 puts half of that on the left, giving 150.
        float scale = MathF.Min(width / 100, height / 50);
        AssertNear(new Vector3(left, bottom, 1), quads.Vertices[0].Position);
        AssertNear(new Vector3(left + 100 * scale, bottom + 50 * scale, 1), quads.Vertices[2].Position);
    }

    /// <summary>
    /// Four characters would fit on the first line of the Chinese text, but then "。" would begin
    /// the next, so one more moves down. Likewise "「" may not end a line. Trailing spaces and line
    /// breaks count as glyphs of the line they end.
    /// </summary>
    [Theory]
    [InlineData("你好你好。你好", 4, "3 4")]
    [InlineData("すごい「ちょっと」", 4, "3 4 2")]
    [InlineData("hola ¿qué tal?", 4, "5 5 4")]
    [InlineData("一\n\n二三", 9, "2 1 2")]
    public void LinesBreakAtWordsAndNeverStrandPunctuation(string text, float widthInEms, string charactersPerLine)
    {
        var layout = new TextLayout();
        layout.Arrange(text, new TextStyle(10) { Shrink = false }, new Vector2(10 * widthInEms, 100));

        var lines = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y);
        Assert.Equal(charactersPerLine, string.Join(' ', lines.Select(line => line.Count())));
    }

    [Fact]
    public void TextShrinksRatherThanCutAWord()
    {
        var layout = new TextLayout();
        layout.Arrange("Configuración", new TextStyle(30), new Vector2(120, 200));

        Assert.Equal((1, false), (layout.LineCount, layout.Overflows));
        // The lower bound keeps the text from shrinking much further than the box demands.
        Assert.InRange(layout.Extent.X, 110, 120);
    }

    [Fact]
    public void MarkupIsReadOnlyWhereAskedFor()
    {
        const string text = "a<color=#FF0000FF>b</color>c";
        var layout = new TextLayout();

        layout.Arrange(text, new TextStyle(10), new Vector2(1000));
        Assert.Equal(text.Length, layout.Glyphs.Length);

        layout.Arrange(text, new TextStyle(10) { Markup = true }, new Vector2(1000));
        // The tags leave no glyphs behind, and null means that the glyph has no colour of its own.
        Assert.Equal([null, Color.Red, null], layout.Glyphs.ToArray().Select(glyph => glyph.Color));
    }

    /// <summary>
    /// Kana make a text Japanese and simplified characters make it not so, whatever the preference;
    /// "設定" and "直角" come out as the preference says.
    /// </summary>
    [Theory]
    [InlineData("直す", false, true)]
    [InlineData("設定", true, true)]
    [InlineData("设置", true, false)]
    [InlineData("直角", false, false)]
    public void IdeographsAreDrawnInTheirOwnLanguage(string text, bool japaneseSystem, bool japanese)
    {
        Fonts.PreferJapanese = japaneseSystem;
        bool found = Fonts.IsJapanese(text);
        // The preference is static, so it is put back before the assertion can fail.
        Fonts.PreferJapanese = false;

        Assert.Equal(japanese, found);
    }
}

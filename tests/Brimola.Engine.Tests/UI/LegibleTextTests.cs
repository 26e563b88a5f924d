namespace Brimola.Engine.Tests.UI;

public class LegibleTextTests : CanvasTest
{
    [Theory]
    // A text too small for the window grows to the least legible size…
    [InlineData(1024, 576, 13, 400, 11)]
    [InlineData(1024, 576, 10, 400, 11)]
    // …but no further than its box allows, and not at all where it is large enough already.
    [InlineData(1024, 576, 13, 40, 9.93f)]
    [InlineData(1280, 720, 13, 400, 13)]
    [InlineData(2560, 1440, 13, 400, 26)]
    // On a display scaled to 200 % the least size is twice as many pixels.
    [InlineData(2048, 1152, 13, 400, 22, 2)]
    [InlineData(2560, 1440, 13, 400, 26, 2)]
    public void TextComesOutLegibleWhereItsBoxAllows(
        int width, int height, float size, float boxWidth, float pixels, float displayScale = 1)
    {
        Screen.Resize(width, height, displayScale);
        Node node = Box(Root, "Caption", 0, 0, boxWidth, 40);
        Label label = node.Add(new Label { Text = "手机 Phone", Style = new TextStyle(size) });

        TextLayout layout = label.Arranged;

        Assert.False(layout.Overflows);
        Assert.Equal(pixels, layout.FontSize * Canvas.Scale, 0.3f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void AScaledTextIsPaintedAtTheSizeItShows(float scale)
    {
        Node node = Box(Root, "Scaled", 100, 100, 400, 100);
        node.Require<Image>().Enabled = false;
        node.LocalScale = new Vector3(scale, scale, 1);
        node.Add(new Label { Text = "字", Style = new TextStyle(40) });
        var quads = new QuadBatch();

        new CanvasDrawList(quads).Build();

        QuadRun glyph = Assert.Single(quads.Runs.ToArray());
        ReadOnlySpan<QuadVertex> corners = quads.Vertices.Slice(glyph.First, 4);
        float shownRows = MathF.Abs(corners[2].Position.Y - corners[0].Position.Y);
        float paintedRows = MathF.Abs(corners[2].Uv.Y - corners[0].Uv.Y) * glyph.Texture.Height;
        Assert.Equal(paintedRows, shownRows, 0.01f);
    }
}

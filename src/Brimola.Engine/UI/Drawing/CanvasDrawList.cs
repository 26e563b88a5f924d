namespace Brimola.Engine;

/// <summary>What the widgets above a graphic do to it. The clip is in screen pixels.</summary>
record struct CanvasPen(Matrix3x2 ToScreen, Rect Clip, float Alpha, float Light);

/// <summary>
/// Turns all canvases into quads, back to front and already clipped. A corner's x and y are screen pixels from the bottom left,
/// and its z is a factor on its brightness.
/// </summary>
public sealed partial class CanvasDrawList(QuadBatch quads)
{
    internal CanvasPen Pen;

    /// <summary>An opaque image fills the window, so the scene need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Replaces the quads by the canvases as they stand now.</summary>
    public void Build()
    {
        quads.Clear();
        HidesScene = false;
        AtlasPages.ForgetIfFull();
        foreach (Canvas canvas in Canvas.BackToFront)
        {
            Pen = new CanvasPen(Matrix3x2.Identity, new Rect(0, 0, Screen.Width, Screen.Height), Alpha: 1, Light: 1);
            Visit(canvas.Node, null, Matrix3x2.Identity);
        }
    }

    internal void HideWhatIsBehind(Rect area)
    {
        Rect shown = OnScreen(area).Intersect(Pen.Clip).Grown(0.5f);
        if (Pen.Alpha < 1 || !IsUpright || !shown.Contains(Vector2.Zero) || !shown.Contains(Screen.Size))
            return;
        quads.Clear();
        HidesScene = true;
    }

    internal void ClipTo(Rect area) => Pen.Clip = Pen.Clip.Intersect(OnScreen(area));

    // A button swells only in the picture, so that its edge does not slip from under the pointer.
    void Visit(Node node, Widget? parent, Matrix3x2 swell)
    {
        CanvasPen outer = Pen;
        if (node.Get<Widget>() is { } widget)
        {
            widget.Place(parent);
            parent = widget;
            Pen.Alpha *= widget.Alpha;
            if (node.Get<Button>() is { Enabled: true } button)
            {
                swell = Matrix3x2.CreateScale(button.Swell, widget.ScreenArea.Center) * swell;
                Pen.Alpha *= button.Opacity;
                Pen.Light *= button.Light;
            }
            Pen.ToScreen = widget.ToScreenMatrix * swell;
            if (!DrawGraphics(widget))
            {
                Pen = outer;
                return;
            }
        }
        foreach (Node child in node.Children)
        {
            if (child.Active)
                Visit(child, parent, swell);
        }
        Pen = outer;
    }

    /// <summary>False when nothing under the widget can be seen either.</summary>
    bool DrawGraphics(Widget widget)
    {
        if (Pen.Alpha <= 0 || Pen.ToScreen.GetDeterminant() == 0)
            return false;

        if (widget.Clips)
            ClipTo(widget.Area);
        // Spares a long list the work on the rows that have scrolled away.
        if (widget.ScreenArea.Grown(Overhang * Canvas.Scale).Intersect(Pen.Clip).Height > 0)
        {
            foreach (Component component in widget.Node.Components)
            {
                if (component is Graphic { Enabled: true } graphic)
                    graphic.Draw(this, widget.Area);
            }
        }
        return true;
    }
}

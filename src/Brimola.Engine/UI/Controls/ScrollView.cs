namespace Brimola.Engine;

/// <summary>Shows part of a taller child, which hangs from its top edge, and moves it by wheel, drag or scroll bar.</summary>
public sealed class ScrollView(Widget content) : Component, IArranger, IDragHandler
{
    const float WheelStep = 70;
    const float SmallestThumb = 0.1f;

    bool dragsBar;

    public Widget Content => content;

    /// <summary>A scroll bar's thumb inside its track. The track is hidden while everything fits.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Position { get; set; }

    bool IDragHandler.WantsDrag => Range > 0;

    Widget View => Node.GetOrAdd<Widget>();

    float Range => MathF.Max(content.Area.Height - View.Area.Height, 0);

    /// <summary>Scrolls just far enough to show something in the list.</summary>
    public void Reveal(Widget item)
    {
        var (shown, wanted) = (View.ScreenBounds, item.ScreenBounds);
        Position += (MathF.Max(shown.Y - wanted.Y, 0) - MathF.Max(wanted.Max.Y - shown.Max.Y, 0)) / Canvas.Scale;
    }

    internal void Turn(float notches) => Position -= notches * WheelStep;

    void IArranger.Arrange(Widget view)
    {
        content.Place(view);
        Position = Math.Clamp(Position, 0, Range);
        if (content.Offset.Y != Position)
            content.Offset = content.Offset with { Y = Position };
        if (Thumb != null)
            PlaceThumb(Thumb, view);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        dragsBar = Thumb != null && Thumb.Node.Parent!.Require<Widget>().Contains(pointer.PressPosition);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Position += pointer.Delta.Y / Canvas.Scale * (dragsBar ? -content.Area.Height / View.Area.Height : 1);

    protected override void OnCreate() => View.Clips = true;

    void PlaceThumb(Widget thumb, Widget view)
    {
        thumb.Node.Parent!.Require<Widget>().Alpha = Range > 0 ? 1 : 0;
        if (Range <= 0)
            return;
        float length = MathF.Max(view.Area.Height / content.Area.Height, SmallestThumb);
        float top = 1 - (1 - length) * Position / Range;
        (thumb.AnchorMin, thumb.AnchorMax) = (thumb.AnchorMin with { Y = top - length }, thumb.AnchorMax with { Y = top });
    }
}

namespace Brimola.Engine;

public enum Flow { Column, Row, Grid }

/// <summary>Lines up the active child widgets, from the top and from the left.</summary>
public sealed class Layout : Component, IArranger
{
    public Flow Flow { get; set; }

    public float Gap { get; set; }

    /// <summary>Kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where a row or column that leaves room over sits: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>The height of a grid's rows; at 0 they share the widget's.</summary>
    public float RowHeight { get; set; }

    /// <summary>The widget is as high as its column or grid needs.</summary>
    public bool FitsContent { get; set; }

    internal float HeightFor(float width)
    {
        var (count, length, _) = Survey(width - 2 * Padding.X);
        int rows = Flow == Flow.Grid ? RowsFor(count) : count;
        return (Flow == Flow.Grid ? rows * RowHeight : length) + Math.Max(rows - 1, 0) * Gap + 2 * Padding.Y;
    }

    void IArranger.Arrange(Widget widget)
    {
        var room = Rect.Between(widget.Area.Min + Padding, widget.Area.Max - Padding);
        if (Flow == Flow.Grid)
            ArrangeGrid(room);
        else
            ArrangeLine(room);
    }

    static Widget? Member(Node child) => child.Active && child.Get<Widget>() is { Floats: false } widget ? widget : null;

    void ArrangeLine(Rect room)
    {
        var (count, length, weight) = Survey(room.Width);
        float free = (Flow == Flow.Row ? room.Width : room.Height) - length - (count - 1) * Gap;
        float along = weight > 0 ? 0 : free * Justify;
        foreach (Node child in Node.Children)
        {
            if (Member(child) is not { } member)
                continue;
            float own = LengthOf(member, room.Width) ?? MathF.Max(free, 0) * member.Weight / weight;
            Rect cell = Flow == Flow.Row
                ? room with { X = room.X + along, Width = own }
                : room with { Y = room.Max.Y - along - own, Height = own };
            member.Slot = CentreIn(cell, member.Size);
            along += own + Gap;
        }
    }

    void ArrangeGrid(Rect room)
    {
        int rows = RowsFor(Survey(room.Width).Count);
        float width = (room.Width + Gap) / Columns - Gap;
        float height = RowHeight > 0 ? RowHeight : (room.Height + Gap) / rows - Gap;
        int index = 0;
        foreach (Node child in Node.Children)
        {
            if (Member(child) is not { } member)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var cell = new Rect(room.X + column * (width + Gap), room.Max.Y - row * (height + Gap) - height, width, height);
            member.Slot = CentreIn(cell, member.Size);
        }
    }

    static Rect CentreIn(Rect cell, Vector2 wanted)
    {
        var size = new Vector2(wanted.X > 0 ? wanted.X : cell.Width, wanted.Y > 0 ? wanted.Y : cell.Height);
        return Rect.Between(cell.Center - size / 2, cell.Center + size / 2);
    }

    int RowsFor(int count) => (count + Columns - 1) / Columns;

    (int Count, float FixedLength, float Weight) Survey(float width)
    {
        var (count, length, weight) = (0, 0f, 0f);
        foreach (Node child in Node.Children)
        {
            if (Member(child) is not { } member)
                continue;
            count++;
            if (LengthOf(member, width) is { } own)
                length += own;
            else
                weight += member.Weight;
        }
        return (count, length, weight);
    }

    /// <summary>None for a member that takes a share of the free room.</summary>
    float? LengthOf(Widget member, float width)
    {
        if (Flow == Flow.Row)
            return member.Size.X > 0 ? member.Size.X : null;
        if (member.Size.Y > 0)
            return member.Size.Y;
        if (member.Size.X > 0)
            width = member.Size.X;
        if (member.Get<Label>() is { Grows: true } label)
            return label.HeightFor(width);
        return member.Get<Layout>() is { FitsContent: true } inner ? inner.HeightFor(width) : null;
    }
}

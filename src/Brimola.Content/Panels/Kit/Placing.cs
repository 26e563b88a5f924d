namespace Brimola.Content.Panels;

public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Says where a canvas object goes. Until told, it fills its parent, or shares the room of its row or column.</summary>
public static class Placing
{
    extension(Node node)
    {
        public Widget Widget => node.GetOrAdd<Widget>();

        /// <summary>
        /// Pins it to its parent: x and y are the distances in from the anchor's edges, or right and up from the middle.
        /// </summary>
        public Node At(Anchor anchor, float x, float y, float width, float height)
        {
            var (row, column) = Math.DivRem((int)anchor, 3);
            Widget widget = node.Widget;
            widget.AnchorMin = widget.AnchorMax = new Vector2(column / 2f, 1 - row / 2f);
            widget.Size = new Vector2(width, height);
            widget.Offset = new Vector2(column == 1 ? x : (1 - column) * (x + width / 2), row == 1 ? y : (row - 1) * (y + height / 2));
            widget.Floats = true;
            return node;
        }

        public Node In(Cell cell)
        {
            Widget widget = node.Widget;
            Vector2 min = new(cell.Left.Y, cell.Bottom.Y), max = new(cell.Right.Y, cell.Top.Y);
            (widget.AnchorMin, widget.AnchorMax) = (new Vector2(cell.Left.X, cell.Bottom.X), new Vector2(cell.Right.X, cell.Top.X));
            (widget.Size, widget.Offset, widget.Floats) = (max - min, Vector2.Lerp(min, max, widget.Pivot), true);
            return node;
        }

        /// <summary>Its size in a row, column, grid or list; 0 takes the room there is.</summary>
        public Node Sized(float width = 0, float height = 0)
        {
            node.Widget.Size = new Vector2(width, height);
            return node;
        }

        /// <param name="justify">Where the children sit if room is left: 0 at the start, 0.5 in the middle, 1 at the end.</param>
        public Node AsRow(float gap = Theme.Gap, float padding = 0, float justify = 0) =>
            node.With(new Layout { Flow = Flow.Row, Gap = gap, Padding = new Vector2(padding), Justify = justify });

        /// <inheritdoc cref="AsRow"/>
        public Node AsColumn(float gap = Theme.Gap, float padding = 0, float justify = 0) =>
            node.With(new Layout { Flow = Flow.Column, Gap = gap, Padding = new Vector2(padding), Justify = justify });

        public Node AsGrid(int columns, float rowHeight = 0, float gap = Theme.Gap) =>
            node.With(new Layout { Flow = Flow.Grid, Columns = columns, RowHeight = rowHeight, Gap = gap });

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Adds a component and goes on with the node.</summary>
        public Node With(Component component)
        {
            node.Add(component);
            return node;
        }
    }
}

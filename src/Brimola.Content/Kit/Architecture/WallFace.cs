/*
 * Adds one side of a wall to the caller's scenery: painted plaster, colliders, and the frames and
 * panes of its openings. Build moves the openings into the wall's own frame, keeps those that lie
 * in this wall and sorts them along x. While that frame is in force, Plaster, Colliders and Frame
 * each work from the same sorted list, and Frame hands whatever is not a door on to Glazing.
 * Colliders depends on the sorting, and the measures in all of these methods depend on the frame.
 */
namespace Brimola.Content.Kit;

/// <summary>
/// One side of a straight wall with half of its thickness. It is built in its own frame: the wall's middle plane is z = 0,
/// x runs along it, and the face looks toward +z.
/// </summary>
sealed class WallFace(Scenery scenery, float length, float height, WallStyle style, bool isOutside)
{
    const float Face = Rooms.HalfWall;
    const float SkirtingHeight = 0.14f;
    const float RailHeight = 0.08f;
    const float CornerShadeWidth = 0.6f;
    const float FrameWidth = 0.09f;
    const float FrameRelief = 0.03f;
    const float BarWidth = 0.06f;
    const float PaneWidth = 1.1f;

    static readonly Color PaneFoot = Color.Hex(0xFFF4D2);
    static readonly Color PaneHead = Color.Hex(0x8CC2EA);

    public void Build(Spot middle, IEnumerable<Opening> openings)
    {
        Quaternion toLocal = middle.Rotation.Inverted;
        // The openings arrive in the same frame as the middle spot and may belong to other walls
        // too, so they are moved first and tested after.
        Opening[] holes =
        [
            .. openings
                .Select(opening => opening with { Foot = toLocal * (opening.Foot - middle.Position) })
                .Where(IsInThisWall)
                .OrderBy(hole => hole.Foot.X),
        ];
        using (scenery.At(middle))
        {
            Plaster(holes);
            Colliders(holes);
            foreach (Opening hole in holes)
                Frame(hole);
        }
    }

    /// <summary>
    /// Only the foot's middle is tested. It may be off the wall's plane by less than half a wall,
    /// and the same slack below the floor lets in a foot at or just under y = 0.
    /// </summary>
    bool IsInThisWall(Opening hole) =>
        MathF.Abs(hole.Foot.Z) < Face && MathF.Abs(hole.Foot.X) < length / 2 && hole.Foot.Y > -Face && hole.Foot.Y < height;

    // One grid for the whole face, so that neighbouring cells share their corners and no crack shows.
    void Plaster(Opening[] holes)
    {
        // Shade is worked out at cell corners only, so an inside face needs an extra cut 0.6 m
        // from each end. Without it the corner's darkness would spread across the whole
        // neighbouring cell.
        float[] corners = isOutside ? [length / 2] : [length / 2, length / 2 - CornerShadeWidth];
        float[] columns = Cuts([.. corners, .. corners.Select(x => -x), .. holes.SelectMany(Jambs)]);
        float[] bands = style.DadoHeight > 0 ? [SkirtingHeight, style.DadoHeight, style.DadoHeight + RailHeight] : [SkirtingHeight];
        float[] rows = Cuts([0, height, .. bands, .. holes.SelectMany(hole => new[] { hole.Foot.Y, hole.Top })]);

        for (int column = 1; column < columns.Length; column++)
        {
            for (int row = 1; row < rows.Length; row++)
            {
                var cell = Rect.Between(new(columns[column - 1], rows[row - 1]), new(columns[column], rows[row]));
                // The edges of the holes are cuts of the grid, so a cell is either in a hole or
                // out of it and its centre can decide. The centre also picks the paint, which
                // keeps each tone's edge sharp, while the shade varies from corner to corner.
                if (!Array.Exists(holes, hole => Outline(hole).Contains(cell.Center)))
                    Cell(cell, Face, point => PaintAt(cell.Center.Y) * OcclusionAt(point));
            }
        }
    }

    /// <summary>
    /// Rounding to millimetres merges places that differ only by float error, which would otherwise
    /// leave sliver cells.
    /// </summary>
    static float[] Cuts(float[] places) => [.. places.Select(place => MathF.Round(place, 3)).Distinct().Order()];

    static float[] Jambs(Opening hole) => [hole.Foot.X - hole.Width / 2, hole.Foot.X + hole.Width / 2];

    static Rect Outline(Opening hole) => new(hole.Foot.X - hole.Width / 2, hole.Foot.Y, hole.Width, hole.Height);

    /// <summary>
    /// With a dado height of 0 the rail's test ends at 0.08, below the skirting's 0.14, so all
    /// above the skirting gets the upper tone.
    /// </summary>
    Color PaintAt(float y) =>
        y < SkirtingHeight ? style.Trim
        : y < style.DadoHeight ? style.Lower
        : y < style.DadoHeight + RailHeight ? style.Trim
        : style.Upper;

    /// <summary>
    /// The factors multiply: at the foot of an inside corner, 0.86 for the floor times 0.88 for the
    /// corner gives about 0.76, before the ceiling's share.
    /// </summary>
    float OcclusionAt(Vector2 point)
    {
        float floor = Maths.Lerp(0.86f, 1, point.Y);
        float ceiling = Maths.Lerp(0.9f, 1, height - point.Y);
        float corner = isOutside ? 1 : Maths.Lerp(0.88f, 1, (length / 2 - MathF.Abs(point.X)) / CornerShadeWidth);
        return floor * ceiling * corner;
    }

    void Cell(Rect cell, float z, Func<Vector2, Color> color)
    {
        int Corner(float x, float y) => scenery.Vertex(new(x, y, z), Vector3.Forward, color(new(x, y)));
        scenery.Quad(Corner(cell.Max.X, cell.Max.Y), Corner(cell.X, cell.Max.Y), Corner(cell.X, cell.Y), Corner(cell.Max.X, cell.Y));
    }

    /// <summary>
    /// Goes from left to right, with a full-height slab up to each door and a lintel above it.
    /// Windows are not cut out, so they stay solid. A 6 m wall, 3 m high, with a door 1 m wide and
    /// 2.1 m high in its middle gets slabs over -3 to -0.5 and 0.5 to 3, and a lintel from 2.1 to
    /// 3.
    /// </summary>
    void Colliders(Opening[] holes)
    {
        void Slab(float from, float to, float bottom)
        {
            // A door at the very end of the wall, or as high as the wall, leaves an empty piece,
            // which gets no collider.
            if (to > from && height > bottom)
                scenery.Solid(new((from + to) / 2, (bottom + height) / 2, Face / 2), new(to - from, height - bottom, Face), "Wall");
        }

        float start = -length / 2;
        foreach (Rect door in holes.Where(hole => hole.Kind == OpeningKind.Door).Select(Outline))
        {
            Slab(start, door.X, 0);
            Slab(door.X, door.Max.X, door.Max.Y);
            start = door.Max.X;
        }
        Slab(start, length / 2, 0);
    }

    void Frame(Opening hole)
    {
        const float depth = Face + FrameRelief;
        // The frame reaches a little into the hole, so that it never shares a plane with the plaster's edge.
        float side = hole.Width / 2 + FrameWidth / 2 - 0.01f;
        Sides upright = Sides.Front | Sides.Left | Sides.Right;
        using MeshBuilder.Scope scope = scenery.At(hole.Foot with { Z = 0 });
        scenery.BothSides(() => scenery.Block(new(side, 0, depth / 2), new(FrameWidth, hole.Height - 0.01f, depth), style.Trim, upright));
        // Long enough to reach the outer edges of both posts: for a hole 1 m wide, side is 0.535
        // and the lintel 1.16.
        var across = new Vector3(side * 2 + FrameWidth, FrameWidth, depth);
        scenery.Block(new(0, hole.Height - 0.01f, depth / 2), across, style.Trim, Sides.Front | Sides.Top | Sides.Bottom);

        if (hole.Kind != OpeningKind.Door)
            Glazing(hole, across with { Z = depth + 0.05f });
        else if (isOutside)
            scenery.Block(new(0, -0.1f, depth / 2), across with { Y = 0.1f }, Palette.Stone);
    }

    void Glazing(Opening hole, Vector3 sill)
    {
        scenery.Block(new(0, 0.01f - sill.Y, sill.Z / 2), sill, style.Trim, Sides.All & ~Sides.Back);
        // A width of 3.3 gives three panes, with bars at -0.55 and 0.55. The minimum of two means
        // that even a narrow window has a bar.
        int panes = Math.Max((int)MathF.Round(hole.Width / PaneWidth), 2);
        for (int i = 1; i < panes; i++)
        {
            float x = hole.Width * ((float)i / panes - 0.5f);
            scenery.Plate(new(x, hole.Height / 2, 0.04f), new(BarWidth, hole.Height), Vector3.Forward, Palette.White);
        }
        scenery.Plate(new(0, hole.Height * 0.72f, 0.04f), new(hole.Width, BarWidth), Vector3.Forward, Palette.White);

        if (!isOutside || hole.Kind == OpeningKind.ShopWindow)
            return;
        // The painted pane lies on the wall's middle plane, behind the bars at 0.04. Only the
        // outside face draws it, and shop windows go without.
        using (scenery.With(glow: 1))
            Cell(new(-hole.Width / 2, 0, hole.Width, hole.Height), 0, point => Color.Lerp(PaneFoot, PaneHead, point.Y / hole.Height));
    }
}

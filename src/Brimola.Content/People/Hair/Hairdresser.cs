namespace Brimola.Content.People;

/// <summary>One lock: where it grows, how wide it is either way (degrees), where it ends, and how far its tip is combed aside.</summary>
internal readonly record struct HairLock(
    float Bearing, float HalfWidth, float End, float Sweep = 0, float Turn = 0, float Tip = 0, float Lift = 0);

/// <summary>Builds a head of hair from a cap, locks laid over it, and tails, buns and ribbons.</summary>
internal sealed class Hairdresser(FigureMesh mesh, int hairSlot, int ribbonSlot)
{
    private const float UnderLocks = -0.013f;
    private const float Ridge = 0.006f;
    private const float Hairline = 1.505f;
    private const float FaceHalfAngle = 68;

    private static readonly float[] ShortLockWidths = [1, 1, 1, 0.98f, 0.66f, 0];
    private static readonly float[] LongLockWidths = [1, 1, 1, 1, 1, 1, 0.8f, 0];

    /// <summary>Covers the skull and hangs behind the locks, lined on the inside. From afar it stands for the locks as well.</summary>
    public Hairdresser Cap(Fall back, float sideEnd, float fringeEnd = 1.42f)
    {
        mesh.Slot = hairSlot;
        float[] bearings = mesh.Pick<float[]>([0, 30, 58, FaceHalfAngle + 6, 104, 140, 180], [0, 32, 60, FaceHalfAngle, 112, 146, 180]);
        bearings = [.. bearings.Skip(1).Reverse().Select(bearing => -bearing), .. bearings];
        float[] arcs =
            mesh.Pick<float[]>([0, 0.5f, 1.05f, Scalp.Equator, float.MaxValue], [0, 0.55f, 1.05f, Scalp.Equator, float.MaxValue]);
        float tips = mesh.Pick(0.045f, 0.015f);

        FigureVertex At(int column, int row)
        {
            float bearing = bearings[column];
            float aside = MathF.Abs(bearing);
            var fall = aside < 110 ? AtSide(back) with { End = sideEnd } : back;
            float end = aside < FaceHalfAngle ? mesh.Pick(Hairline, fringeEnd) : fall.End + tips;
            float arc = MathF.Min(arcs[row], Scalp.ArcAt(end));
            float lift = mesh.Pick(UnderLocks - (arc > Scalp.Equator ? 0.006f : 0), 0.006f);
            var position = Scalp.At(bearing, arc, lift, fall);
            return new FigureVertex(position, Scalp.UvAt(arc), HumanBone.Head, mesh.Pick(0.72f, 0.95f), Scalp.NormalAt(bearing, arc));
        }

        mesh.Surface(bearings.Length, arcs.Length, At, Proportions.SkullCentre);
        Underside(bearings.Length, arcs.Length, 2, At);
        return this;
    }

    /// <summary>What is left round the back of a bald head.</summary>
    public Hairdresser Horseshoe()
    {
        mesh.Slot = hairSlot;
        int columns = mesh.Pick(13, 5);
        mesh.Surface(columns, 3, (column, row) =>
        {
            float bearing = float.Lerp(72, 288, (float)column / (columns - 1));
            float ragged = column % 2 * 0.03f;
            float arc = Scalp.ArcAt(row switch { 0 => 1.455f, 1 => 1.39f, _ => 1.315f - ragged });
            float lift = row == 1 && column % (columns - 1) != 0 ? ragged * 0.4f : -0.034f;
            return new FigureVertex(Scalp.At(bearing, arc, lift, new Fall(1.28f, -0.02f)), Scalp.UvAt(arc), HumanBone.Head);
        }, Proportions.SkullCentre);
        return this;
    }

    public Hairdresser Locks(params ReadOnlySpan<HairLock> locks)
    {
        foreach (var piece in locks)
            Lay(piece);
        return this;
    }

    /// <summary>Lays each lock on both sides of the head.</summary>
    public Hairdresser Paired(params ReadOnlySpan<HairLock> locks)
    {
        foreach (var piece in locks)
            Locks(piece, piece with { Bearing = -piece.Bearing, Sweep = -piece.Sweep });
        return this;
    }

    /// <summary>Locks round the back of the head from ear to ear, their length going from that at the sides to that behind.</summary>
    public Hairdresser Back(Fall back, float sideEnd, float tip = 0, float ragged = 0.012f)
    {
        const int count = 7;
        const float first = 96;
        const float step = (360 - 2 * first) / (count - 1);
        for (int i = 0; i < count; i++)
        {
            float bearing = first + i * step;
            bool atSide = i is 0 or count - 1;
            float end = atSide ? sideEnd : back.End + (i % 2 == 0 ? ragged : 0);
            Lay(new HairLock(bearing, step * 0.66f, end, Turn: atSide ? AtSide(back).Turn : back.Turn, Tip: tip, Lift: i % 2 * 0.003f));
        }

        return this;
    }

    /// <summary>A round hank through the given points (x, y, z and radius).</summary>
    public Hairdresser Tail(params Vector4[] path) => mesh.IsNear ? Hank(Rounded(path), 6) : Hank(path, 4);

    /// <summary>A thin tuft, too small to see from afar.</summary>
    public Hairdresser Tuft(params Vector4[] path) => mesh.IsNear ? Hank(path, 4) : this;

    /// <summary>A hank that swells and narrows like a plait.</summary>
    public Hairdresser Plait(Vector3 from, Vector3 to, float radius)
    {
        int points = mesh.Pick(9, 3);
        return Hank(
            [.. Enumerable.Range(0, points).Select(i =>
            {
                float girth = i == points - 1 ? 0 : i % 2 == 0 ? radius * 0.62f : radius;
                return new Vector4(Vector3.Lerp(from, to, (float)i / (points - 1)), girth);
            })],
            mesh.Pick(5, 3));
    }

    public Hairdresser Bun(Vector3 centre, float radius)
    {
        mesh.Slot = hairSlot;
        var axis = Vector3.Normalize(centre - Proportions.SkullCentre);
        var across = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ + Vector3.UnitY * 0.3f));
        mesh.Lump(
            centre, axis * radius * 0.9f, across * radius, Vector3.Cross(axis, across) * radius, Scalp.UvAt(1.4f), HumanBone.Head,
            mesh.Pick(8, 5), mesh.Pick(5, 3));
        return this;
    }

    /// <summary>A ribbon bow, turned to face along a bearing and tilted by a roll (degrees).</summary>
    public Hairdresser Ribbon(Vector3 centre, float span, float bearing = 0, float roll = 0)
    {
        mesh.Slot = ribbonSlot;
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(bearing), 0, float.DegreesToRadians(roll));
        if (mesh.IsNear || span > 0.08f)
            mesh.Bow(centre, span, FaceSheet.Ribbon, FaceSheet.Ribbon, HumanBone.Head, turn);
        return this;
    }

    /// <summary>A bead in the ribbon colour: the tie of a tail.</summary>
    public Hairdresser Bobble(Vector3 centre, float radius)
    {
        mesh.Slot = ribbonSlot;
        if (mesh.IsNear)
            mesh.Lump(centre, Vector3.UnitY * radius, Vector3.UnitX * radius, Vector3.UnitZ * radius, FaceSheet.Ribbon, HumanBone.Head);
        return this;
    }

    /// <summary>A slide clipped into the fringe.</summary>
    public Hairdresser Slide(float bearing, float y)
    {
        mesh.Slot = ribbonSlot;
        if (!mesh.IsNear)
            return this;
        float arc = Scalp.ArcAt(y);
        var from = Scalp.At(bearing - 10, arc - 0.04f, 0.012f, default);
        var to = Scalp.At(bearing + 10, arc + 0.04f, 0.012f, default);
        var normal = Scalp.NormalAt(bearing, arc);
        var width = Vector3.Normalize(Vector3.Cross(to - from, normal)) * 0.011f;
        mesh.Lump((from + to) / 2, (to - from) / 2, width, normal * 0.008f, FaceSheet.Ribbon, HumanBone.Head, sides: 4);
        return this;
    }

    /// <summary>Runs a step for the left (-1) and for the right (1).</summary>
    public Hairdresser OnBothSides(Action<Hairdresser, float> step)
    {
        foreach (var side in Side.Both)
            step(this, side.Sign);
        return this;
    }

    /// <summary>The cheeks are fuller than the nape, so hair cannot turn under as far there.</summary>
    private static Fall AtSide(Fall back) => back with { Turn = MathF.Max(back.Turn, -0.035f) };

    /// <summary>Cuts the corners of the bend at the top of a tail.</summary>
    private static Vector4[] Rounded(Vector4[] path) =>
    [
        path[0], Vector4.Lerp(path[0], path[1], 0.75f), Vector4.Lerp(path[1], path[2], 0.3f), Vector4.Lerp(path[1], path[2], 0.75f),
        Vector4.Lerp(path[2], path[3], 0.3f), .. path[3..],
    ];

    private void Lay(HairLock piece)
    {
        if (!mesh.IsNear)
            return;
        mesh.Slot = hairSlot;
        float end = Scalp.ArcAt(piece.End);
        bool hangs = end > Scalp.Equator + 0.45f;
        float[] arcs = hangs
            ? [0, 0.4f, 0.79f, 1.18f, Scalp.Equator, float.Lerp(Scalp.Equator, end, 0.5f), float.Lerp(Scalp.Equator, end, 0.82f), end]
            : [0, 0.4f, 0.79f, float.Lerp(0.79f, end, 0.45f), float.Lerp(0.79f, end, 0.8f), end];
        float[] widths = hangs ? LongLockWidths : ShortLockWidths;
        var fall = new Fall(piece.End, piece.Turn);

        FigureVertex At(int column, int row)
        {
            int aside = column - 1;
            float share = arcs[row] / end;
            float width = MathF.Max(widths[row], piece.Tip);
            float bearing = piece.Bearing + piece.Sweep * share * share + aside * piece.HalfWidth * width;
            float lift = row == 0 ? Ridge : piece.Lift + (aside == 0 ? Ridge * (row == arcs.Length - 1 ? -0.5f : 1) : -Ridge);
            var normal = Scalp.NormalAt(bearing + aside * 9, arcs[row]);

            // The shine dips at the ridge of each lock, which gives it its zigzag.
            var uv = Scalp.UvAt(arcs[row] + (aside == 0 ? -0.06f : 0.06f));
            float shade = aside == 0 ? 1 : float.Lerp(0.98f, 0.8f, share);
            return new FigureVertex(Scalp.At(bearing, arcs[row], lift, fall), uv, HumanBone.Head, shade, normal);
        }

        mesh.Surface(3, arcs.Length, At, Proportions.SkullCentre);

        // Beside the face a lock stands clear of the head, and behind it hangs below the cap: both show their undersides.
        float fromNose = MathF.Abs(Maths.DeltaAngle(0, piece.Bearing));
        if (fromNose > 40)
            Underside(2, arcs.Length, fromNose < 130 ? 5 : 3, (column, row) => At(column * 2, row));
    }

    /// <summary>Lines the lowest rows of a surface with darker hair.</summary>
    private void Underside(int columns, int rows, int lined, Func<int, int, FigureVertex> at) => mesh.Surface(
        columns, lined, (column, row) => at(column, rows - lined + row) with { Shade = 0.64f, Normal = default }, Proportions.SkullCentre,
        inward: true);

    private Hairdresser Hank(Vector4[] path, int sides)
    {
        mesh.Slot = hairSlot;
        if (!mesh.IsNear && path.Length > 4)
            path = [path[0], path[2], path[^2], path[^1]];
        var span = (path[^1] - path[0]).AsVector3();
        var steady = MathF.Abs(span.X) > MathF.Abs(span.Z) ? Vector3.UnitZ : Vector3.UnitX;
        mesh.Surface(sides + 1, path.Length, (column, row) =>
        {
            var along = Vector3.Normalize((path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)]).AsVector3());
            var across = Vector3.Normalize(Vector3.Cross(along, steady));
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var position = path[row].AsVector3() + (across * cos + Vector3.Cross(along, across) * sin) * path[row].W;
            float arc = float.Lerp(1.25f, 3, (float)row / (path.Length - 1));
            return new FigureVertex(position, Scalp.UvAt(arc), HumanBone.Head, column % sides % 2 == 0 ? 1 : 0.85f);
        });
        return this;
    }
}

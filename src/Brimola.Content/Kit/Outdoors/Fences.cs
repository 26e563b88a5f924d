/*
 * Draws each fence as one flat textured sheet with rails and posts, and gives it an invisible box
 * as its collider. The Scenery methods put a whole fence together; the MeshBuilder methods only
 * add shape. The weaves are drawn in white, so that the colour passed in can tint them. Around
 * splits a plot's edge into runs that stop at its gateways, ready to be handed to a fence method.
 */
using SkiaSharp;

namespace Brimola.Content.Kit;

/// <summary>Fences with their colliders. Each stands on the level line between two points.</summary>
public static class Fences
{
    /// <summary>
    /// Side of the square weave textures and the range of their drawing coordinates. Pickets writes
    /// 64 in its points, so the two must change together.
    /// </summary>
    const int Pixels = 64;

    /// <summary>Diagonal wire mesh.</summary>
    public static readonly Material Wire = Weave("Wire", Shader.Transparent, canvas =>
    {
        using SKPaint paint = Color.White.Stroke(4);
        // Both diagonals end in corners, so neighbouring repeats join into unbroken diamonds.
        canvas.DrawLine(0, 0, Pixels, Pixels, paint);
        canvas.DrawLine(0, Pixels, Pixels, 0, paint);
    });

    /// <summary>Upright bars.</summary>
    public static readonly Material Bars = Weave("Bars", Shader.Transparent, canvas =>
    {
        using SKPaint paint = Color.White.Fill();
        canvas.DrawRect(Pixels * 0.4f, 0, Pixels * 0.2f, Pixels, paint);
    });

    /// <summary>Pointed boards; one repeat is the fence's whole height.</summary>
    static readonly Material Pickets = Weave("Pickets", Shader.Toon, canvas =>
        new Paintbrush(canvas).Shape(Color.White, 32, 2, 52, 10, 52, 64, 12, 64, 12, 10));

    extension(Scenery scenery)
    {
        public void PicketFence(Vector3 from, Vector3 to, Color color, float height = 0.9f)
        {
            scenery.Netting(from, to, height, Pickets, color, new Vector2(0.24f, height));
            scenery.Rails(from, to, 0.06f, color.Darker(0.1f), height * 0.3f, height * 0.68f);
            scenery.Posts(from, to, spacing: 3, new(0.11f, height + 0.05f, 0.11f), color);
            scenery.Barrier(from, to, height);
        }

        public void MeshFence(Vector3 from, Vector3 to, float height, Color color)
        {
            scenery.Netting(from, to, height, Wire, color, new Vector2(0.22f));
            scenery.Rails(from, to, 0.07f, color, 0.08f, height - 0.04f);
            scenery.Posts(from, to, spacing: 4, new(0.1f, height + 0.06f, 0.1f), color.Darker(0.15f));
            scenery.Barrier(from, to, height);
        }

        /// <summary>An unseen wall, thick enough to stop a kicked ball.</summary>
        public void Barrier(Vector3 from, Vector3 to, float height, float thickness = 0.2f)
        {
            // In this frame z runs along the fence, so the box has its thickness in x and its
            // length in z.
            using (scenery.At((from + to) / 2, Quaternion.LookAlong(to - from)))
                scenery.Obstacle(Vector3.Zero, new(thickness, height, from.DistanceTo(to)));
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>An upright sheet of a see-through weave that repeats every <paramref name="repeat"/> metres.</summary>
        public void Netting(Vector3 from, Vector3 to, float height, Material weave, Color color, Vector2 repeat)
        {
            var size = new Vector2(from.DistanceTo(to), height);
            // Counted in repeats, not metres: a picket fence 12 m long and 0.9 m high gives 50 by
            // 1.
            var region = Rect.Between(Vector2.Zero, size / repeat);
            using (mesh.With(weave))
                mesh.Plate((from + to + Vector3.Up * height) / 2, size, Vector3.Cross(to - from, Vector3.Up), color, region);
        }

        public void Rails(Vector3 from, Vector3 to, float thickness, Color color, params float[] heights)
        {
            foreach (float y in heights)
                mesh.Beam(from + Vector3.Up * y, to + Vector3.Up * y, thickness, thickness, color, Sides.Left | Sides.Right | Sides.Top);
        }

        public void Posts(Vector3 from, Vector3 to, float spacing, Vector3 size, Color color)
        {
            foreach (Vector3 foot in Stations(from, to, spacing))
                mesh.Block(foot, size, color);
        }
    }

    /// <summary>Evenly spread points about <paramref name="spacing"/> apart, both ends among them.</summary>
    public static IEnumerable<Vector3> Stations(Vector3 from, Vector3 to, float spacing)
    {
        // Rounding fits the spacing to the length: 10 m at 3 m gives three gaps of 3.33 m and four
        // points. The minimum of one gap keeps both ends on a short run and prevents a division by
        // zero.
        int gaps = Math.Max((int)MathF.Round(from.DistanceTo(to) / spacing), 1);
        return Enumerable.Range(0, gaps + 1).Select(i => Vector3.Lerp(from, to, (float)i / gaps));
    }

    /// <summary>The straight runs around a plot, less the gateways that lie on its edge.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Around(Plot plot, params Opening[] gateways)
    {
        Vector3[] corners = plot.Corners();
        for (int side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            Vector3 along = (to - from).Normalized;
            // As along has length 1, the cross product's length is the distance from the side's
            // line. It is measured from the end point, because from moves on at each gateway.
            bool IsOnSide(Opening gateway) => Vector3.Cross(gateway.Foot.WithY(0) - to, along).Length() < 0.1f;

            // The gateway farthest from the end comes first, so gaps are cut in walking order. On
            // a side from 0 to 10, a gateway 2 wide at 4 yields 0 to 3, then 5 to 10.
            foreach (Opening gateway in gateways.Where(IsOnSide).OrderByDescending(gateway => gateway.Foot.DistanceTo(to)))
            {
                yield return (from, gateway.Foot.WithY(0) - along * gateway.Width / 2);
                from = gateway.Foot.WithY(0) + along * gateway.Width / 2;
            }
            yield return (from, to);
        }
    }

    /// <summary>
    /// Repeats is needed because Netting's region runs past one repeat, and TwoSided because the
    /// single sheet is seen from both sides.
    /// </summary>
    static Material Weave(string name, Shader shader, Action<SKCanvas> paint) => new()
    {
        Name = name,
        Shader = shader,
        Cutout = shader == Shader.Toon,
        TwoSided = true,
        Texture = new Texture(Pixels, Pixels, paint) { Repeats = true },
    };
}

/*
 * Shapes the ski mountain around the end of the lift and dresses it with woods, a flagged run and
 * a few things on the summit. HeightAt is the single formula for the slope: PointAt uses it for
 * the mesh and the firs, and OnSlope for the flags and the lift's pylons, so they follow together
 * when the shape changes. IsOnRun is shared in the same way, to colour the snow and to keep trees
 * off it. The summit is derived from LiftGoal, so moving the lift's end moves the mountain.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The snowy mountain east of the campus: a level top, and a run that flattens out toward the foot of the lift.</summary>
static class Mountain
{
    const int Spokes = 32;
    /// <summary>
    /// One ring for the edge of the top and ten for the slope, which puts the latter 8.6 apart.
    /// </summary>
    const int Rings = 11;
    const float TopRadius = 8;
    const float FootRadius = 94;

    /// <summary>Above 1 the slope is hollow, which keeps it under the lift's straight line.</summary>
    const float Hollowness = 1.25f;
    /// <summary>
    /// Given to the one collider of the whole mountain, so it holds on the green slopes too.
    /// </summary>
    const float SnowFriction = 0.05f;

    // The lift ends just inside the western edge of the top.
    static readonly Vector3 Summit = LiftGoal.Position + Vector3.Right * (TopRadius - 0.3f);

    public static void Build()
    {
        Model slopes = Model.Of(mesh => mesh.Surface(Spokes, Rings, PointAt, (around, outward) => ColorAt(PointAt(around, outward))));
        using var mountain = new Scenery("/Outskirts/Mountain") { CastsShadows = false };
        mountain.Include(slopes);
        mountain.Node.Add(new MeshCollider { Mesh = slopes.Mesh, Friction = SnowFriction });
        Woods(mountain);
        new Hill(240, -72, 60, 82) { IsPeak = true, Top = Palette.White, Foot = Palette.Slate.Lighter(0.2f) }.Raise();
        new Hill(232, -18, 46, 56) { IsPeak = true, Top = Palette.White, Foot = Palette.Slate.Lighter(0.3f) }.Raise();

        using var run = new Scenery("/Outskirts/Mountain/Run", Outskirts.DetailDistance * 1.75f);
        // Gates step 12 down to the west, from x 156 to 96, and swing between 9 and 15 south of
        // the summit. That is 3 to either side of... the middle line at 12, well within IsOnRun.
        for (int gate = 0; gate < 6; gate++)
            Flag(run, OnSlope(156 - gate * 12, Summit.Z - 9 - gate % 2 * 6), gate % 2 == 0 ? Palette.Red : Palette.Blue);
        Snowman(run, Summit + new Vector3(3, 0, -3));
        run.ParkBench(new(Summit + new Vector3(4, 0, 2), Facing.West));
        run.Signpost(new(Summit + new Vector3(-1, 0, 6), Facing.South), "Summit\n山顶", Palette.Blue);
    }

    /// <summary>
    /// The y of the result comes from the distance to the summit alone, by the same curve as the
    /// mesh. The mesh is flat between its corners, so things set here may differ slightly from the
    /// drawn surface and are best sunk a little.
    /// </summary>
    public static Vector3 OnSlope(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        return point.WithY(HeightAt(point.DistanceTo(Summit.Flat)));
    }

    /// <summary>
    /// Halfway down, at radius 51, the share is 0.5 and its power about 0.42, so the slope there
    /// lies below a straight line. The foot ends at -0.05, just under the plain.
    /// </summary>
    static float HeightAt(float radius) =>
        Maths.Lerp(-0.05f, Summit.Y, MathF.Pow(Maths.InverseLerp(FootRadius, TopRadius, radius), Hollowness));

    // The first ring is the edge of the top.
    static Vector3 PointAt(float around, float outward)
    {
        // An outward of 1/11 is ring 1, at radius 8; an outward of 1 is ring 11, at radius 94.
        // Fractions between rings work too, as Woods needs.
        float ring = outward * Rings;
        float radius = ring < 1 ? TopRadius * ring : Maths.Lerp(TopRadius, FootRadius, (ring - 1) / (Rings - 1));
        return Summit.WithY(HeightAt(radius)) + Quaternion.Yaw(-360 * around) * Vector3.Forward * radius;
    }

    /// <summary>
    /// A strip 48 wide on the western side, from 30 south of the summit to 18 north of it.
    /// </summary>
    static bool IsOnRun(Vector3 point) => point.X < Summit.X && MathF.Abs(point.Z - Summit.Z + 6) < 24;

    /// <summary>
    /// Snow covers the run down to the plain and everything else above 15. The test for y above 0
    /// leaves the outermost ring, at -0.05, green.
    /// </summary>
    static Color ColorAt(Vector3 point) =>
        point.Y > 0 && (IsOnRun(point) || point.Y > 15) ? Color.Lerp(Palette.White, Palette.Glass, 0.3f)
        : Color.Lerp(Terrain.Green, Palette.Leaf, point.Y / 10);

    static void Woods(Scenery mountain)
    {
        var random = new RandomStream(5);
        // Makes 70 attempts, not 70 trees: spots on the run or far behind the summit are dropped.
        // Size and colour are drawn only for those kept, so a change to the test also moves later
        // trees.
        for (int i = 0; i < 70; i++)
        {
            Vector3 foot = PointAt(random.Value, random.Range(0.3f, 0.95f));
            if (!IsOnRun(foot) && foot.X < Summit.X + 20)
                Hill.Fir(mountain, foot, random.Range(6f, 10f), Palette.Forest.Lighter(random.Value * 0.12f));
        }
    }

    static void Flag(Scenery run, Vector3 foot, Color color)
    {
        // Sunk 0.3, the pole of 2.3 ends at 2, where the pennant's upper corner is.
        run.Leg(foot + Vector3.Down * 0.3f, 2.3f, Palette.Ink, 0.04f);
        using (run.With(Materials.TwoSided))
            run.Polygon([foot + Vector3.Up * 2, foot + new Vector3(0, 1.65f, 0.9f), foot + Vector3.Up * 1.3f], color);
    }

    static void Snowman(Scenery run, Vector3 foot)
    {
        using MeshBuilder.Scope scope = run.At(foot, Facing.West);
        run.Sphere(Vector3.Up * 0.5f, 0.65f, Palette.White);
        run.Sphere(Vector3.Up * 1.4f, 0.45f, Palette.White);
        run.Torus(Vector3.Up * 1.08f, Vector3.Up, 0.34f, 0.09f, Palette.Red, sides: 10, tubeSides: 4);
        run.Cylinder(Vector3.Up * 1.75f, Vector3.Up * 2.1f, 0.3f, Palette.Blue, endRadius: 0.22f);
        run.Cylinder(new(0, 1.4f, 0.4f), new(0, 1.38f, 0.75f), 0.07f, Palette.Orange, sides: 5, endRadius: 0);
        run.BothSides(() => run.Sphere(new(0.15f, 1.53f, 0.39f), 0.05f, Palette.Ink, sides: 4));
        run.Obstacle(Vector3.Zero, new(1, 2, 1));
    }
}

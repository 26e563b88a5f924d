/*
 * Encloses the campus with runs of wall and railings, and puts a gateway at each of the two
 * openings. Run draws a stretch between two points, both for the campus fence and for the template
 * segment that Register offers to others; it makes no colliders, so each caller adds its own.
 * Gateway builds piers, lanterns and open leaves for a given width in the gate's own frame, and
 * the main gate adds an arch and signs to it.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The wall and railings around the campus, and its two gates.</summary>
static class CampusFence
{
    const float WallHeight = 0.7f;
    const float Height = 1.9f;
    const float GateWidth = 8;
    const float BackGateWidth = 4.4f;
    const float PierWidth = 1.1f;
    const float PierHeight = 3.2f;

    static readonly Color Iron = Palette.Forest;
    static readonly Spot BackGate = new(SouthWalk.MidX, 0, Fence.South, Facing.North);

    public static void Register() => Resources.RegisterTemplate("StoneFence_Wall_LOD2", segment =>
    {
        // The segment is centred on its node and runs along z. The mesh and the collider share
        // this length and must keep doing so.
        const float length = 3;
        Model.Of(mesh => Run(mesh, Vector3.Back * length / 2, Vector3.Forward * length / 2)).ShowOn(segment);
        segment.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = new(0.4f, Height, length) });
    });

    public static void Build()
    {
        Site.Add("/Fence2");
        // The opening is wider than the passage by one pier, so the fence ends at the middle of
        // each pier: (8 + 1.1) / 2 = 4.55 from the gate's centre.
        Opening mainGate = Opening.Door(Gate.Position, GateWidth + PierWidth);
        foreach (var (from, to) in Fences.Around(Fence, mainGate, Opening.Door(BackGate.Position, BackGateWidth + PierWidth)))
        {
            using var run = new Scenery("/Grounds/Fence");
            Run(run, from, to);
            run.Barrier(from, to, Height, thickness: 0.4f);
        }
        MainGate();
        using var back = new Scenery("/Grounds/BackGate");
        using (back.At(BackGate))
            Gateway(back, BackGateWidth);
    }

    static void Run(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const Sides lengthwise = Sides.Left | Sides.Right;
        Vector3 coping = Vector3.Up * WallHeight;
        // A beam is centred on its line, so half the wall's height puts its foot on the ground.
        // Its ends are not drawn.
        mesh.Beam(from + coping / 2, to + coping / 2, 0.3f, WallHeight, Palette.Brick, lengthwise);
        mesh.Beam(from + coping, to + coping, 0.4f, 0.1f, Palette.Cream, lengthwise | Sides.Top);
        mesh.Netting(from + coping, to + coping, Height - WallHeight - 0.1f, Fences.Bars, Iron, new Vector2(0.22f));
        mesh.Rails(from, to, 0.06f, Iron, Height - 0.25f);
        foreach (Vector3 foot in Fences.Stations(from, to, spacing: 7))
        {
            mesh.Block(foot, new(0.5f, Height, 0.5f), Palette.Brick, Sides.Walls);
            // A lathe with four sides is a pyramid with its corners on the axes. Turned by 45
            // degrees it matches the square pier, and its radius of 0.4 makes it 0.28 from middle
            // to side, a little over the pier's 0.25.
            using (mesh.At(foot, yaw: 45))
                mesh.Lathe([new(0.4f, Height), new(0, Height + 0.3f)], Palette.Cream, sides: 4);
        }
    }

    static void MainGate()
    {
        using var gate = new Scenery("/Grounds/Gate");
        using MeshBuilder.Scope scope = gate.At(Gate);
        Gateway(gate, GateWidth);
        Arch(gate);
        var plaque = new Spot(-GateWidth / 2 - PierWidth / 2, 1.8f, -PierWidth / 2, Facing.South);
        gate.Sign(plaque, new(0.5f, 1.5f), "学\n校", Palette.Navy, Palette.White);
        // The plaque faces south, so its own x runs the other way. The negative offset of 9.1
        // therefore leads from the pier at -4.55 to the one at 4.55.
        gate.Medallion(plaque.Offset(-GateWidth - PierWidth, 0.2f, 0), 0.4f, Emblems.Crest, Palette.Yellow);
    }

    /// <summary>Two piers with lanterns, and leaves that stand open toward the inside.</summary>
    static void Gateway(Scenery gate, float width) => gate.BothSides(() =>
    {
        var foot = new Vector3((width + PierWidth) / 2, 0, 0);
        gate.Block(foot, new(PierWidth, PierHeight, PierWidth), Palette.Brick, Sides.Walls);
        gate.Obstacle(foot, new(PierWidth, PierHeight, PierWidth));
        gate.Block(foot, new(PierWidth + 0.2f, 0.5f, PierWidth + 0.2f), Palette.Cream);
        gate.Block(foot.WithY(PierHeight), new(PierWidth + 0.3f, 0.22f, PierWidth + 0.3f), Palette.Cream, Sides.All);
        // The lantern's lowest point is 0.18 above the pier and the cap is 0.22 thick, so the ball
        // sits slightly in the cap and doesn't hover.
        using (gate.With(Materials.Unlit))
            gate.Sphere(foot.WithY(PierHeight + 0.52f), 0.34f, Palette.Lamplight, sides: 8);
        Lamplight.Pool(gate, foot, radius: 5);

        // The leaf hangs at the pier's inner face, 0.15 outside the passage, and points straight
        // inward, so an open leaf takes nothing from the gate's width. Its length is 0.4 of that
        // width, 3.2 at the main gate.
        var hinge = new Vector3(width / 2 + 0.15f, 0, PierWidth / 2);
        Vector3 tip = hinge + Vector3.Forward * width * 0.4f;
        gate.Netting(hinge.WithY(0.15f), tip.WithY(0.15f), Height, Fences.Bars, Iron, new Vector2(0.22f));
        gate.Rails(hinge, tip, 0.08f, Iron, 0.15f, 1, Height);
        gate.Posts(hinge, tip, spacing: width, new(0.1f, Height + 0.2f, 0.1f), Iron);
        gate.Barrier(hinge, tip, Height);
    });

    static void Arch(Scenery gate)
    {
        const int segments = 10;
        const float rise = 1.5f;
        foreach (float spring in new[] { PierHeight - 0.5f, PierHeight + 0.1f })
        {
            // Half an ellipse from one side of the passage to the other, with angles in degrees.
            // With 10 segments, i = 0 and 10 are the ends at x 4 and -4, and i = 5 is the crown,
            // 1.5 above the spring. It takes 11 points to bound 10 segments.
            Vector3 Point(int i) => new(GateWidth / 2 * Maths.Cos(180f * i / segments), spring + rise * Maths.Sin(180f * i / segments), 0);
            gate.Tube([.. Enumerable.Range(0, segments + 1).Select(Point)], 0.06f, Iron, sides: 4);
        }
        using MeshBuilder.Scope scope = gate.With(glow: 1);
        // The sign is drawn twice, half a turn apart and 0.04 off the middle plane, so it can be
        // read from both sides. Its height of 4.5 lies midway between the crowns of the two tubes
        // at 4.2 and 4.8.
        gate.Radially(2, _ => gate.Sign(new(0, 4.5f, 0.04f), new(4.6f, 0.85f), "BRIMOLA SCHOOL", Palette.Navy, Palette.White));
    }
}

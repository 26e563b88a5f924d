/*
 * Builds the shed and, in a second scenery that is drawn only from close by, the stands with their
 * bicycles. One loop over Stands places a hoop for each entry and a bicycle where the entry has a
 * colour. Bicycle and Wheel work in the frame of the stand, with the bicycle along z and its
 * middle at 0.
 */
namespace Brimola.Content.School;

/// <summary>An open shed with the pupils' bicycles in their stands.</summary>
static class BicycleShed
{
    const float Height = 2.7f;
    const float WheelRadius = 0.32f;

    static readonly Plot Floor = new(-33, 20, -21, 24.5f);
    /// <summary>
    /// One entry for each stand from west to east; null leaves the stand empty. With eight entries
    /// the last stands 1.25 inside the floor's east edge, so a ninth would not fit.
    /// </summary>
    static readonly Color?[] Stands = [Palette.Red, Palette.Sky, null, Palette.Yellow, null, Palette.Mint, Palette.Pink, null];

    public static void Build()
    {
        using (var shed = new Scenery("/Grounds/BicycleShed", drawDistance: 120))
        {
            shed.Path(Floor, Palette.Stone, Patterns.Tiles);
            shed.Pavilion(Floor with { South = Floor.South + 0.8f }, Height, Facade.Tiles);
            var board = new Spot(Floor.MidX, Height - 0.3f, Floor.South + 0.7f, Facing.South);
            shed.Sign(board, new(2.6f, 0.45f), "Bicycles 自行车", Palette.Navy, Palette.White);
        }

        using var stands = new Scenery("/Grounds/Bicycles", drawDistance: 22);
        for (int i = 0; i < Stands.Length; i++)
        {
            using MeshBuilder.Scope scope = stands.At(new Spot(Floor.West + 1.3f + i * 1.35f, Map.PavingY, Floor.North - 1.5f));
            // The hoop stands 0.1 beside the bicycle's plane and spans z 0.2 to 0.9, around the
            // front wheel, which reaches from 0.2 to 0.84.
            Vector3[] hoop = [new(0.1f, 0, 0.2f), new(0.1f, 0.5f, 0.3f), new(0.1f, 0.5f, 0.8f), new(0.1f, 0, 0.9f)];
            stands.Tube(hoop, 0.025f, Palette.Slate, sides: 3);
            if (Stands[i] is { } paint)
                Bicycle(stands, paint);
        }
    }

    static void Bicycle(Scenery stands, Color paint)
    {
        // The hubs are one wheel radius above the ground, so the tyres rest on it.
        var (rear, front) = (new Vector3(0, WheelRadius, -0.52f), new Vector3(0, WheelRadius, 0.52f));
        var (crank, saddle, head) = (new Vector3(0, 0.3f, -0.08f), new Vector3(0, 0.82f, -0.24f), new Vector3(0, 0.92f, 0.34f));
        Wheel(stands, rear);
        Wheel(stands, front);
        foreach (var (from, to) in new[] { (rear, crank), (rear, saddle), (crank, saddle), (crank, head), (head, front) })
            stands.Cylinder(from, to, 0.028f, paint, sides: 3, capped: false);
        stands.Box(saddle, new(0.15f, 0.06f, 0.26f), Palette.Walnut);
        stands.Box(head, new(0.52f, 0.04f, 0.04f), Palette.Ink);
        stands.Box(crank, new(0.38f, 0.03f, 0.08f), Palette.Ink);
        stands.Box(head + new Vector3(0, -0.12f, 0.2f), new(0.32f, 0.2f, 0.24f), Palette.Pine);
        // The obstacle covers both wheels, 1.68 from end to end, and comes with the bicycle, so an
        // empty stand has only its hoop.
        stands.Obstacle(Vector3.Zero, new(0.4f, 0.9f, 1.7f));
    }

    static void Wheel(MeshBuilder mesh, Vector3 hub)
    {
        mesh.Torus(hub, Vector3.Right, WheelRadius - 0.03f, 0.032f, Palette.Ink, sides: 10, tubeSides: 3);
        using MeshBuilder.Scope scope = mesh.At(hub, roll: 90);
        using MeshBuilder.Scope sides = mesh.With(Materials.TwoSided);
        // Radially turns about the upright axis, so the roll above lays that axis along the axle.
        // Each plate spans the whole wheel, so three make six spokes, and their ends at 0.28 are
        // hidden in the tyre, whose inner edge is at 0.26.
        mesh.Radially(3, _ => mesh.Plate(Vector3.Zero, new(0.015f, 2 * WheelRadius - 0.08f), Vector3.Up, Palette.Steel));
    }
}

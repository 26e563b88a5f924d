/*
 * Lays out the way from the gate to the school: the avenue with its trees, lamps and falling
 * petals, then the forecourt with its benches and flags, then the flower beds. Each part opens its
 * own scenery with its own draw distance. Positions are derived from the Avenue and Forecourt
 * plots where they follow an edge, and things that come in pairs are placed by a side of -1 or 1,
 * or by BothSides.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The cherry avenue from the gate, and the forecourt that it leads to.</summary>
static class Approach
{
    /// <summary>
    /// Drawn on a square of 192, so 96 is the middle. The shape is a house whose eaves stand out 14
    /// on each side, and the blue box in it reads as a door because it has the colour of the
    /// ground.
    /// </summary>
    static readonly Picture HomeMark = new(192, 192, Palette.Blue, brush =>
    {
        brush.Ring(96, 96, 86, 7, Palette.White);
        brush.Shape(Palette.White, 96, 28, 144, 72, 130, 72, 130, 108, 62, 108, 62, 72, 48, 72);
        brush.Box(86, 80, 20, 30, Palette.Blue);
        brush.Text("Home 回家", 96, 134, 25, Palette.White);
    });

    public static void Build()
    {
        CherryAvenue();
        Square();
        FlowerBeds();
    }

    static void CherryAvenue()
    {
        using var avenue = new Scenery("/Grounds/Avenue", drawDistance: 90);
        avenue.Marker("/WayPoint/SpawnP", Arrival);
        // The pitch of -90 lays the upright medallion flat on the ground at the arrival point, and
        // the glow is kept to it by the inner scope.
        using (avenue.At(Arrival.Position.WithY(0), Facing.East, pitch: -90))
        using (avenue.With(glow: 0.6f))
            avenue.Medallion(default, 0.95f, HomeMark, Palette.White);

        foreach (float side in new float[] { -1, 1 })
        {
            // The avenue's edge on this side. Multiplying by side makes every offset below point
            // away from the avenue, so one set of numbers serves north and south.
            float edge = Avenue.MidZ + side * Avenue.Depth / 2;
            foreach (float x in new float[] { -38, -31, -23, -16 })
                avenue.Tree(TreeKind.Cherry, new(x, 0, edge + side * 2.6f));
            foreach (float x in new[] { -34.5f, -19.5f })
            {
                avenue.StreetLamp(new(x, 0, edge + side * 0.6f));
                avenue.Bush(new(x, 0, edge + side * 2.4f), 0.9f, Palette.Pink);
            }
        }
        avenue.ParkBench(new(-27, 0, Avenue.South - 0.8f, Facing.North));
        Petals(avenue);
    }

    /// <summary>
    /// The petals start in a slab of air 1 thick around a height of 4, wider than the avenue by 3
    /// on each long side. A rate of 14 and a lifetime of 7 keep about 98 of them alive at once.
    /// </summary>
    static void Petals(Scenery avenue) => avenue.Node.AddChild("Petals", Avenue.Centre(4)).Add(new ParticleSystem
    {
        Sprite = EffectShapes.Disc,
        Box = new(Avenue.Width - 6, 1, Avenue.Depth + 6),
        Direction = new(0.5f, -1, 0.2f),
        Speed = 0.6f,
        Rate = 14,
        Lifetime = 7,
        Size = 0.07f,
        Color = Palette.Blossom,
        Lit = true,
        DrawDistance = Grounds.DetailDistance,
    });

    static void Square()
    {
        using var square = new Scenery("/Grounds/Forecourt", drawDistance: 55);
        square.BothSides(() =>
        {
            square.StreetLamp(new(Forecourt.East - 0.6f, 0, -5.6f));
            square.StreetLamp(new(8, 0, Forecourt.North + 0.6f));
            // The hedge and its mirror image leave a gap of 5.2 in the middle, where the three
            // flagpoles stand in the same line.
            square.Hedge(new(2.6f, 0, Forecourt.North + 1.7f), new(Forecourt.East, 0, Forecourt.North + 1.7f));
        });
        foreach (float x in new[] { -5.2f, 5.2f })
            square.ParkBench(new(x, 0, Forecourt.North - 0.5f, Facing.South));
        Lamplight.Pool(square, Vector3.Zero, radius: 9);
        Flagpole(square, new(-1.5f, 0, Forecourt.North + 1.7f), 7, Palette.Yellow);
        Flagpole(square, new(0, 0, Forecourt.North + 1.7f), 8, Palette.Pink);
        Flagpole(square, new(1.5f, 0, Forecourt.North + 1.7f), 7, Palette.Teal);
    }

    static void Flagpole(Scenery square, Vector3 foot, float height, Color cloth)
    {
        using MeshBuilder.Scope scope = square.At(foot);
        square.SolidBlock(Vector3.Zero, new(0.5f, 0.5f, 0.5f), Palette.Stone);
        square.Leg(Vector3.Zero, height, Palette.White, 0.06f);
        square.Sphere(Vector3.Up * height, 0.11f, Palette.Yellow, sides: 5);
        // The cloth is a single sheet, so it has to be drawn from both sides. Along u it leaves
        // the pole by 1.3 and sags by 0.15; v runs down it. The sine takes degrees and is 0 at u =
        // 0, which keeps the cloth on the pole while the rest waves.
        using (square.With(Materials.TwoSided))
            square.Surface(5, 1, (u, v) => new(u * 1.3f, height - 0.2f - v * 0.85f - u * 0.15f, 0.14f * Maths.Sin(u * 400)), cloth);
    }

    static void FlowerBeds()
    {
        foreach (float side in new float[] { -1, 1 })
        {
            using var beds = new Scenery("/Grounds/FlowerBeds", Grounds.DetailDistance);
            // The bed's centre is 1.1 beyond the forecourt and its width 1.5, so 0.35 stays free
            // between them.
            beds.FlowerBed(Plot.Around(side * (Forecourt.East + 1.1f), -1.5f, 1.5f, 6.4f), Palette.Red, Palette.Yellow);
            beds.FlowerBed(Plot.Around(side * 11, -11.4f, 7, 1), Palette.Pink, Palette.White, Palette.Purple);
            beds.FlowerBed(Plot.Around(side * 21, -11.4f, 7, 1), Palette.Orange, Palette.Yellow, Palette.Red);
            beds.Bush(new(side * 16, 0, -12), 1.2f);
            beds.Bush(new(side * 25.8f, 0, -12), 1.2f);
        }
    }
}

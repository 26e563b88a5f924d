/*
 * Builds the furnace yard: fixed brickwork, controls and clutter, plus the moving parts that an
 * incinerator component holds. Build opens a frame at Centre facing west, so in Chamber, Controls
 * and Yard positive z leads out through the doors. Machinery instead adds nodes straight to the
 * scenery's node, outside that frame, and so writes its offsets along the campus axes, where out
 * is negative x. A change to the doorway or chimney must therefore be made in both systems.
 */
using Brimola.Game;
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The furnace in its yard: a brick chamber that can be walked into, with its doors toward the west.</summary>
static class Furnace
{
    public const string Path = "/Grounds/Furnace";

    const float HalfSize = 1.6f;
    const float Wall = 0.3f;
    const float Height = 2.9f;
    /// <summary>
    /// Two leaves make 1.52, slightly more than the 1.44 doorway that Chamber leaves between its
    /// jambs, so they overlap the brick by 0.04 on either side.
    /// </summary>
    const float LeafWidth = 0.76f;
    const float DoorHeight = 2.3f;
    const float ChimneyTop = 7.5f;

    static readonly Vector3 Centre = new(FurnaceYard.East - 3.5f, 0, FurnaceYard.North - 6);

    // Bars at the bottom let the fire show while the doors are shut.
    static readonly Model Leaf = Model.Of(mesh =>
    {
        // The upper plate spans 1.1 to 2.3 and the lower one 0 to 0.35; the bars, 0.75 high from
        // 0.35, exactly fill the gap between. The leaf is thin along x because Machinery hangs it
        // unrotated in the west front, with the yellow handle on the outer side.
        mesh.Block(Vector3.Up * 1.1f, new(0.08f, DoorHeight - 1.1f, LeafWidth), Palette.Slate, Sides.All);
        mesh.Block(Vector3.Zero, new(0.08f, 0.35f, LeafWidth), Palette.Slate);
        var bar = new Vector3(0, 0.35f, LeafWidth / 2 - 0.04f);
        mesh.Posts(bar with { Z = -bar.Z }, bar, spacing: 0.17f, new(0.05f, 0.75f, 0.06f), Palette.Ink);
        mesh.Box(new(-0.06f, 1.3f, 0), new(0.05f, 0.06f, 0.4f), Palette.Yellow);
    });

    public static void Build(MapPoints points)
    {
        using var furnace = new Scenery(Path, drawDistance: 100);
        using MeshBuilder.Scope scope = furnace.At(new Spot(Centre, Facing.West));
        Chamber(furnace);
        Yard(furnace);
        furnace.Marker("/WayPoint/Fire", new(0, Map.PavingY, 6, 180));
        var controls = new Spot(2.5f, 0, HalfSize + 0.3f);
        Controls(furnace, controls);
        // The controls' spot is local to the furnace's frame, so InWorld converts it before it
        // goes to the map points, while the scope is still open.
        points.Add(MapPoint.Furnace, "furnace", furnace.InWorld(controls.Offset(0, Map.PavingY, 0.7f, turn: 180)));
        furnace.Node.Add(Machinery(furnace.Node));
    }

    static incinerator Machinery(Node parent)
    {
        Node Door(string name, float side)
        {
            // The leaf's origin is its middle, so the two sit at 0.38 either side of Centre and
            // meet there, just clear of the brick front.
            Node door = parent.AddChild(name, Centre + new Vector3(-HalfSize - 0.06f, 0.03f, side * LeafWidth / 2));
            Leaf.ShowOn(door).DrawDistance = 90;
            return door;
        }

        // The flames start inside the chamber and the smoke at the chimney's mouth. Its 0.6 along
        // x is the same shift as the chimney's 0.6 back in Chamber, so the two must move together.
        return new incinerator
        {
            doorL = Door("doorL", 1),
            doorR = Door("doorR", -1),
            central = parent.AddChild("central", Centre),
            p1 = parent.AddChild("Flames", Centre + Vector3.Up * 0.3f).Add(Flames()),
            p2 = parent.AddChild("Smoke", Centre + new Vector3(0.6f, ChimneyTop, 0)).Add(Smoke()),
        };
    }

    /// <summary>
    /// Nothing burns when the yard is built, as PlayOnEnable is off; the incinerator gets the
    /// system as p1. The 1.6 by 1.4 source fits within the 2.6 wide chamber.
    /// </summary>
    static ParticleSystem Flames() => new()
    {
        PlayOnEnable = false,
        Sprite = EffectShapes.Puff,
        Box = new(1.6f, 0, 1.4f),
        Rate = 60,
        Speed = 1.5f,
        Size = 0.8f,
        Growth = 0.25f,
        Color = Palette.Yellow,
        EndTint = Palette.Red,
    };

    static ParticleSystem Smoke() => new()
    {
        PlayOnEnable = false,
        Sprite = EffectShapes.Puff,
        Rate = 5,
        Speed = 1.4f,
        Lifetime = 5,
        Size = 0.8f,
        Growth = 4,
        Spin = 30,
        Color = Palette.Slate,
        Lit = true,
    };

    static void Chamber(Scenery furnace)
    {
        const float inner = HalfSize - Wall;
        // Takes two opposite corners and turns them into a foot and a size. From must be the lower
        // corner, as its Y becomes the base. The back wall, (-1.3, 0, -1.6) to (1.3, 2.9, -1.3),
        // gives foot (0, 0, -1.45) and size (2.6, 2.9, 0.3).
        void Brickwork(Vector3 from, Vector3 to) =>
            furnace.SolidBlock((from + to with { Y = from.Y }) / 2, Vector3.Abs(to - from), Palette.Brick, Sides.All);

        furnace.BothSides(() =>
        {
            Brickwork(new(inner, 0, -HalfSize), new(HalfSize, Height, HalfSize));
            Brickwork(new(LeafWidth - 0.04f, 0, inner), new(inner, DoorHeight, HalfSize));
            // The dark linings stand 0.02 in front of the brick, so that the two surfaces do not
            // flicker.
            furnace.Plate(new(inner - 0.02f, Height / 2, 0), new(2 * inner, Height), Vector3.Left, Palette.Asphalt);
        });
        Brickwork(new(-inner, 0, -HalfSize), new(inner, Height, -inner));
        Brickwork(new(-inner, DoorHeight, inner), new(inner, Height, HalfSize));
        furnace.Plate(new(0, Height / 2, 0.02f - inner), new(2 * inner, Height), Vector3.Forward, Palette.Asphalt.Darker(0.2f));
        furnace.Paving(Plot.Around(0, 0, 2 * inner, 2 * inner), 0.035f, Palette.Asphalt, Patterns.Tiles);

        var lid = new Vector3(2 * HalfSize + 0.4f, 0.25f, 2 * HalfSize + 0.4f);
        furnace.Block(Vector3.Up * Height, lid, Palette.Slate, Sides.All);
        // Solid is placed by its middle and Block by its foot, hence the extra half thickness to
        // make the collision match the lid.
        furnace.Solid(Vector3.Up * (Height + lid.Y / 2), lid, Scenery.RoofName);
        furnace.Box(new(0, DoorHeight + 0.08f, HalfSize + 0.06f), new(2 * HalfSize, 0.1f, 0.14f), Palette.Ink);
        furnace.Sign(new(0, 2.68f, HalfSize), new(2.2f, 0.3f), "Incinerator 焚化炉", Palette.Yellow, Palette.Ink);

        using MeshBuilder.Scope chimney = furnace.At(Vector3.Back * 0.6f);
        // The flue starts at the lid's underside, so the joint is buried in the slab, and its top
        // at 7.3 ends inside the dark cap, which begins at 7.2.
        furnace.Lathe([new(0.85f, Height), new(0.5f, Height + 1), new(0.4f, ChimneyTop - 0.2f)], Palette.White, sides: 8);
        furnace.Cylinder(Vector3.Up * (ChimneyTop - 1.5f), Vector3.Up * (ChimneyTop - 0.9f), 0.46f, Palette.Red);
        furnace.Cylinder(Vector3.Up * (ChimneyTop - 0.3f), Vector3.Up * ChimneyTop, 0.52f, Palette.Ink);
    }

    static void Controls(Scenery furnace, Spot foot)
    {
        using MeshBuilder.Scope scope = furnace.At(foot);
        furnace.SolidBlock(Vector3.Zero, new(0.5f, 0.95f, 0.3f), Palette.Slate);
        using MeshBuilder.Scope panel = furnace.At(Vector3.Up, pitch: 35);
        furnace.Box(Vector3.Zero, new(0.66f, 0.14f, 0.46f), Palette.Yellow);
        using MeshBuilder.Scope lit = furnace.With(glow: 1);
        // 0.07 is half the panel's thickness, so the buttons rest on its tilted face.
        furnace.Dome(new(-0.15f, 0.07f, 0), new(0.1f, 0.06f, 0.1f), Palette.Red, sides: 8);
        furnace.Dome(new(0.15f, 0.07f, 0), new(0.1f, 0.06f, 0.1f), Palette.Leaf, sides: 8);
    }

    static void Yard(Scenery yard)
    {
        using (yard.At(new Vector3(0, Map.PavingY, HalfSize)))
        {
            // Seven slanted stripes, 0.45 apart, form a warning strip about as wide as the furnace
            // front.
            for (int stripe = -3; stripe <= 3; stripe++)
                yard.Line(stripe * 0.45f - 0.2f, 0.4f, stripe * 0.45f + 0.2f, 1, Palette.Yellow, width: 0.16f);
        }
        Color[] skips = [Palette.Leaf, Palette.Blue, Palette.Orange];
        for (int i = 0; i < skips.Length; i++)
        {
            var foot = new Vector3(5.1f, 0, 4.5f + i * 1.5f);
            yard.SolidBlock(foot, new(0.9f, 0.95f, 1.2f), skips[i], Sides.Walls);
            yard.Block(foot.WithY(0.95f), new(1, 0.1f, 1.3f), skips[i].Darker(0.25f), Sides.All);
        }
        // Radius and height from the ground up: the belly narrows to 0.06 where the sack is tied,
        // flares to 0.15 and closes at the axis.
        Vector2[] tied = [new(0.25f, 0), new(0.4f, 0.25f), new(0.3f, 0.52f), new(0.06f, 0.66f), new(0.15f, 0.8f), new(0, 0.76f)];
        foreach (Vector3 sack in new Vector3[] { new(-2.5f, 0, 0.6f), new(-3.2f, 0, 0.1f), new(-2.5f, 0, -0.3f) })
        {
            using (yard.At(sack))
                yard.Lathe(tied, Palette.Sand, sides: 6);
        }
        yard.StreetLamp(new(5.2f, 0, 2.4f));
        yard.Hedge(new(6.8f, 0, -3.5f), new(6.8f, 0, 10), 1.5f);
    }
}

/*
 * Builds the models, tile materials and belt textures that give the traps and moving floors their
 * looks. The model properties and textures are made once, when the class is initialised, and
 * shared by whoever reads them, while Laser builds from a length when called. Shapes are drawn in
 * local space, so the origin and axis used here decide where a trap has to be placed. Glow and
 * Material act on the shapes added after them, which makes the order of calls inside a builder
 * matter.
 */
using Brimola.Content.Panels;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>The looks of the traps and the moving floors.</summary>
static class TrapModels
{
    public const float TileSide = 3;
    public const float FerrySide = 4;
    public const float PadSide = 2.6f;
    public const float RocketSight = 1.8f;

    public static readonly Material BlueTile = new() { Color = Blue.Lighter(0.15f) };
    public static readonly Material YellowTile = new() { Color = Yellow };
    public static readonly Material RedTile = new() { Color = Red };

    public static readonly Texture BeltForward = Chevrons("M14 42L32 22L50 42", Lime);
    public static readonly Texture BeltBackward = Chevrons("M14 22L32 42L50 22", Coral);

    public static Model Tile { get; } = Model.Of(mesh =>
    {
        // The box is centred 0.26 down and 0.5 high, so its top lies at -0.01, just under the
        // level of the origin. The 0.1 taken off the side leaves a thin seam between tiles set
        // TileSide apart.
        mesh.RoundedBox(Vector3.Down * 0.26f, new(TileSide - 0.1f, 0.5f, TileSide - 0.1f), 0.14f, Color.White * 0.84f);
        using (mesh.At(Vector3.Down * 0.01f, pitch: 90))
            mesh.Prism(Outlines.Star(4, 1.15f, 0.5f), 0.04f, Color.White);
    });

    public static Model Ferry { get; } = Model.Of(mesh =>
    {
        mesh.RoundedBox(Vector3.Down * 0.26f, new(FerrySide, 0.5f, FerrySide), 0.16f, Purple);
        mesh.Disc(Vector3.Zero, 1.6f, Vector3.Up, Lavender, sides: 16);
        mesh.Radially(4, _ =>
        {
            // Raised 0.02 so that the arrows do not share a plane with the disc below them and
            // flicker.
            mesh.Polygon([new(-0.45f, 0.02f, 0.6f), new(0, 0.02f, 1.3f), new(0.45f, 0.02f, 0.6f)], White);
            mesh.Ellipsoid(new(1.4f, -0.65f, 1.4f), new(0.8f, 0.45f, 0.8f), White, sides: 7);
        });
    });

    public static Model BedFrame { get; } = Model.Of(mesh =>
    {
        mesh.Torus(Vector3.Up * 0.22f, Vector3.Up, 1.3f, 0.2f, Blue, sides: 16);
        mesh.Radially(8, _ => mesh.Sphere(new(1.3f, 0.3f, 0), 0.19f, Yellow, sides: 5));
    });

    public static Model BedSheet { get; } = Model.Of(mesh =>
    {
        mesh.Dome(Vector3.Zero, new(1.2f, 0.12f, 1.2f), White, sides: 14);
        mesh.Dome(Vector3.Up * 0.06f, new(0.7f, 0.1f, 0.7f), Red, sides: 12);
    });

    public static Model LaunchPad { get; } = Model.Of(mesh =>
    {
        mesh.RoundedBox(Vector3.Zero, new(PadSide + 0.3f, 0.14f, PadSide + 0.3f), 0.06f, Red);
        mesh.BothSides(() => mesh.Beam(new(1.4f, 0.1f, -1.3f), new(1.4f, 0.6f, 1.4f), 0.2f, 0.3f, White));
        // Set after the base and rails, so that the glow falls on the arrows alone.
        mesh.Glow = 1;
        for (int i = 0; i < 3; i++)
        {
            // The arrows stand at z -0.9, -0.15 and 0.6. The pad's top is at 0.07, so at 0.08 they
            // clear it.
            using (mesh.At(new Vector3(0, 0.08f, 0.75f * i - 0.9f), pitch: 90))
                mesh.Prism([new(0, 0.55f), new(0.9f, 0), new(0.9f, -0.35f), new(0, 0.2f), new(-0.9f, -0.35f), new(-0.9f, 0)], 0.03f,
                    Yellow);
        }
    });

    public static Model Puffer { get; } = Model.Of(mesh =>
    {
        mesh.Sphere(Vector3.Zero, 1, Orange, sides: 12);
        foreach (float pitch in (float[])[-15, -60])
        {
            mesh.Radially(6, _ =>
            {
                // Six spikes lie 60 degrees apart, and the yaw of 30 puts the face, which looks
                // along -z, midway between two of them. Their feet start at 0.92, inside the
                // body's radius of 1, so no gap shows.
                using (mesh.At(Vector3.Zero, yaw: 30, pitch: pitch))
                    mesh.Cylinder(Vector3.Forward * 0.92f, Vector3.Forward * 1.25f, 0.16f, Cream, sides: 5, endRadius: 0, capped: false);
            });
        }
        mesh.BothSides(() =>
        {
            mesh.Sphere(new(0.26f, 0.42f, -0.76f), 0.2f, White, sides: 7);
            mesh.Sphere(new(0.26f, 0.45f, -0.91f), 0.1f, Palette.Ink, sides: 5);
        });
        mesh.Torus(new(0, 0.05f, -0.99f), Vector3.Forward, 0.13f, 0.06f, Red, sides: 8, tubeSides: 4);
    });

    /// <summary>Shaped about the middle of its barrel, which points along +z.</summary>
    public static Model Cannon { get; } = Model.Of(mesh =>
    {
        // The pitch turns the profile's y into z: the closed rear ends at z -1.3 and the open
        // muzzle at z 1, where the ring and the dark disc finish it.
        using (mesh.At(Vector3.Zero, pitch: 90))
            mesh.Lathe([new(0, -1.3f), new(0.65f, -1), new(0.8f, -0.4f), new(0.66f, 1)], Purple, sides: 10);
        mesh.Torus(Vector3.Forward, Vector3.Forward, 0.66f, 0.15f, Yellow, sides: 10, tubeSides: 4);
        mesh.Disc(Vector3.Forward * 0.98f, 0.62f, Vector3.Forward, Palette.Ink, sides: 10);
        // The wheels reach 0.25 + 0.65 = 0.9 below the origin, which is the height the barrel
        // needs above the ground.
        mesh.BothSides(() => mesh.Cylinder(new(0.75f, -0.25f, -0.3f), new(1, -0.25f, -0.3f), 0.65f, Oak, sides: 10));
    });

    public static Model Rocket { get; } = Model.Of(mesh =>
    {
        // Holds for the whole builder, so everything below is drawn along y and comes out along z.
        // Radially therefore spins the fins about the rocket's length.
        using var alongZ = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Lathe([new(0, -0.7f), new(0.26f, -0.7f), new(0.4f, -0.1f), new(0.36f, 0.4f)], White, sides: 10);
        mesh.Lathe([new(0.36f, 0.4f), new(0.24f, 0.72f), new(0, 1)], Red, sides: 10);
        mesh.Radially(3, _ =>
        {
            mesh.Prism([new(0.3f, -0.1f), new(0.72f, -0.6f), new(0.72f, -0.95f), new(0.24f, -0.65f)], 0.07f, Red);
            // Set on the side opposite a fin, which with three fins is the middle of the gap
            // between the other two.
            mesh.Sphere(new(-0.3f, 0.1f, 0), 0.15f, Blue, sides: 6);
        });
    });

    /// <summary>The rim of a rocket's sight, which lies level while the rocket points up.</summary>
    public static Model RocketRange { get; } = Model.Of(mesh =>
    {
        mesh.Material = Materials.Unlit;
        mesh.Torus(Vector3.Back * 0.36f, Vector3.Forward, RocketSight, 0.025f, Coral, sides: 28, tubeSides: 3);
    });

    public static Model Laser(float length) => Model.Of(mesh =>
    {
        // The posts are centred on the beam's ends, so the whole is 0.4 wider than length: 5 gives
        // 5.4. They also hide the ends of the beam, which has no caps.
        mesh.BothSides(() => mesh.RoundedBox(Vector3.Right * length / 2, new(0.4f), 0.1f, Navy));
        mesh.Material = Materials.Unlit;
        mesh.Cylinder(Vector3.Left * length / 2, Vector3.Right * length / 2, 0.08f, Color.Hex(0xFF2440), sides: 5, capped: false);
    });

    static Texture Chevrons(string path, Color color) => new(64, 64, canvas =>
    {
        canvas.Clear(Asphalt.Skia);
        new Sketch(canvas).Line(path, 9, color);
    })
    { Repeats = true };
}

/*
 * Builds the firearm props, each from a method that draws its mesh and a fitting step that equips
 * every copy. Gun joins the two into a Prop: the drawing runs once, when the model is first asked
 * for, while the fitting runs on each node that Prop.Build makes. The drawing methods put together
 * shared parts such as Grip, Receiver and Muzzle, which are laid out around one barrel height.
 * Where a gun ends is written twice, in its call to Gun and in its drawing method, and the two
 * numbers have to agree, or shots would start away from the visible tip.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>Firearms, chunky as toys. The grip is at the origin and the barrel points along +z.</summary>
static class Guns
{
    /// <summary>
    /// Height of the barrel's axis above the grip. Receiver, Muzzle and Sight build on it, and Gun
    /// takes it as the height of the shots unless told otherwise.
    /// </summary>
    const float BarrelY = 0.072f;

    static readonly Color Metal = Asphalt;
    static readonly Color Olive = Color.Hex(0x7C9152);

    /// <summary>
    /// Shared by the drawn muzzle, the "gunFire" child and PistolMuzzlePoint, so that a change
    /// moves all three.
    /// </summary>
    const float PistolMuzzle = 0.19f;

    /// <summary>Where a pistol's shots leave it, in its own space.</summary>
    public static readonly Vector3 PistolMuzzlePoint = new(0, BarrelY, PistolMuzzle);

    /// <summary>
    /// Has to stay above All: static fields are set in the order they are written, and All would
    /// otherwise hold null here.
    /// </summary>
    public static readonly Prop Pistol = Gun("Pistol", Handgun, muzzle: PistolMuzzle, rounds: 12, spare: 2);

    public static readonly Prop[] All =
    [
        Pistol,
        Gun("Revolver", Revolver, muzzle: 0.25f, rounds: 6, spare: 3),
        Gun("UZI", MachinePistol, muzzle: 0.25f, rounds: 32, spare: 2),
        Gun("flamegun", FlameGun, muzzle: 0.3f, rounds: 8, spare: 1),
        Gun("M4_Rifle", Carbine, muzzle: 0.58f, rounds: 30, spare: 2),
        Gun("Ak-47", AssaultRifle, muzzle: 0.6f, rounds: 30, spare: 2),
        Gun("Shotgun", Shotgun, muzzle: 0.62f, rounds: 6, spare: 3),
        Gun("RocketLauncher", RocketLauncher, muzzle: 0.56f, rounds: 4, spare: 1, height: 0.13f),
    ];

    static Prop Gun(string name, Action<MeshBuilder> shape, float muzzle, int rounds, int spare, float height = BarrelY) => new(name, shape)
    {
        RestAngles = new(0, 0, 90),
        Fit = node =>
        {
            // A new component for each copy, so guns of one kind don't share ammunition. It starts
            // with a full load: the pistol has 12 of 12 bullets and a magazine count of 2.
            node.Add(new weapon { maxBullets = rounds, bullets = rounds, magazine = spare });
            node.AddChild("gunFire", new(0, height, muzzle));
        },
    };

    static void Grip(MeshBuilder mesh, Color color)
    {
        // Corners are (z, y). The foot spans z -0.045 to 0.008 and the top -0.018 to 0.03, so the
        // grip leans back as it goes down.
        mesh.SideProfile([new(-0.045f, -0.06f), new(-0.018f, 0.05f), new(0.03f, 0.05f), new(0.008f, -0.06f)], 0.034f, color);
        // Ends at height 0.05, which is inside the body of every gun here, so the loop has no open
        // end.
        mesh.Tube([new(0, 0.012f, 0.02f), new(0, 0.008f, 0.06f), new(0, 0.05f, 0.075f)], 0.005f, Ink, 4);
    }

    /// <summary>
    /// Turns two ends into a middle and a length: -0.04 to 0.17 gives a middle of 0.065 and a
    /// length of 0.21. The height is spread evenly about the barrel's axis.
    /// </summary>
    static void Receiver(MeshBuilder mesh, float from, float to, float height, Color color) =>
        mesh.RoundedBox(new(0, BarrelY, (from + to) / 2), new(0.044f, height, to - from), 0.008f, color);

    static void Muzzle(MeshBuilder mesh, float end, float radius)
    {
        mesh.Rod(end - 0.025f, end, radius, Orange, BarrelY);
        // Lies 0.001 in front of the ring's end, since two surfaces in one plane would flicker.
        mesh.Disc(new(0, BarrelY, end + 0.001f), radius * 0.6f, Vector3.Forward, Ink, 6);
    }

    /// <summary>
    /// The height counts from the barrel's axis, not from the top of the gun. On a receiver 0.05
    /// high the first 0.025 is hidden, so a sight of 0.036 shows only 0.011.
    /// </summary>
    static void Sight(MeshBuilder mesh, float z, float height) => mesh.Block(new(0, BarrelY, z), new(0.01f, height, 0.016f), Ink);

    /// <summary>
    /// Its front edge at z -0.05 reaches 0.01 into the receivers that start at -0.06, which hides
    /// the joint.
    /// </summary>
    static void Stock(MeshBuilder mesh, Color color) =>
        mesh.SideProfile([new(-0.05f, 0.095f), new(-0.05f, 0.045f), new(-0.21f, -0.015f), new(-0.21f, 0.09f)], 0.04f, color);

    static void Handgun(MeshBuilder mesh)
    {
        Grip(mesh, Ink);
        Receiver(mesh, -0.04f, 0.17f, 0.05f, Slate);
        mesh.Box(new(0, 0.043f, 0.07f), new(0.036f, 0.016f, 0.17f), Ink);
        Muzzle(mesh, PistolMuzzle, 0.015f);
        Sight(mesh, 0.15f, 0.036f);
        Sight(mesh, -0.025f, 0.036f);
    }

    static void Revolver(MeshBuilder mesh)
    {
        Grip(mesh, Brick);
        mesh.Box(new(0, 0.066f, 0.035f), new(0.028f, 0.062f, 0.12f), Steel);
        // Its radius of 0.033 is more than half the frame's width of 0.028, so the six-sided drum
        // bulges out on both sides.
        mesh.Rod(0.015f, 0.075f, 0.033f, Slate, 0.064f, sides: 6);
        mesh.Rod(0.09f, 0.23f, 0.015f, Steel.Lighter(0.3f), BarrelY);
        mesh.Beam(new(0, 0.08f, -0.02f), new(0, 0.11f, -0.045f), 0.012f, 0.012f, Ink);
        Muzzle(mesh, 0.25f, 0.017f);
        Sight(mesh, 0.21f, 0.032f);
    }

    static void MachinePistol(MeshBuilder mesh)
    {
        Grip(mesh, Ink);
        mesh.Beam(new(0, -0.05f, -0.017f), new(0, -0.15f, -0.035f), 0.024f, 0.036f, Steel);
        Receiver(mesh, -0.1f, 0.17f, 0.068f, Metal);
        mesh.Box(new(0, 0.055f, 0.125f), new(0.052f, 0.04f, 0.07f), Ink);
        mesh.Rod(0.17f, 0.23f, 0.011f, Ink, BarrelY);
        Muzzle(mesh, 0.25f, 0.015f);
        Sight(mesh, 0.15f, 0.055f);
        Sight(mesh, -0.08f, 0.055f);
    }

    static void FlameGun(MeshBuilder mesh)
    {
        Grip(mesh, Ink);
        Receiver(mesh, -0.05f, 0.12f, 0.06f, Yellow);
        mesh.Capsule(new(0, 0.138f, -0.02f), new(0, 0.138f, 0.08f), 0.04f, Red);
        // Starts inside the tank's round end, which reaches z 0.12, and comes down into the top of
        // the barrel.
        mesh.Tube([new(0, 0.138f, 0.11f), new(0, 0.135f, 0.16f), new(0, 0.085f, 0.185f)], 0.008f, Ink, 4);
        mesh.Rod(0.12f, 0.23f, 0.018f, Steel, BarrelY);
        mesh.Rod(0.22f, 0.28f, 0.02f, Metal, BarrelY, endRadius: 0.04f);
        Muzzle(mesh, 0.3f, 0.042f);
    }

    static void Carbine(MeshBuilder mesh)
    {
        Grip(mesh, Ink);
        Stock(mesh, Sand.Darker(0.15f));
        Receiver(mesh, -0.06f, 0.2f, 0.066f, Metal);
        mesh.Beam(new(0, 0.05f, 0.125f), new(0, -0.08f, 0.145f), 0.03f, 0.06f, Ink);
        mesh.Rod(0.2f, 0.41f, 0.03f, Sand.Darker(0.15f), BarrelY);
        mesh.Rod(0.41f, 0.56f, 0.011f, Ink, BarrelY);
        mesh.Rod(0, 0.14f, 0.018f, Ink, 0.135f, endRadius: 0.024f);
        Sight(mesh, 0.06f, 0.05f);
        Sight(mesh, 0.45f, 0.06f);
        Muzzle(mesh, 0.58f, 0.016f);
    }

    static void AssaultRifle(MeshBuilder mesh)
    {
        Grip(mesh, Brick);
        Stock(mesh, Brick);
        Receiver(mesh, -0.06f, 0.22f, 0.066f, Metal);
        // The front edge runs down to (0.225, -0.08) and the back edge returns through (0.12,
        // -0.04), which bends the magazine forward as a straight beam could not.
        Vector2[] magazine =
            [new(0.1f, 0.05f), new(0.16f, 0.05f), new(0.175f, -0.02f), new(0.225f, -0.08f), new(0.18f, -0.12f), new(0.12f, -0.04f)];
        mesh.SideProfile(magazine, 0.03f, Ink);
        Receiver(mesh, 0.22f, 0.38f, 0.062f, Brick);
        // Set 0.004 below the axis, yet still covered by the muzzle ring: 0.011 + 0.004 is 0.015,
        // under the ring's radius of 0.016.
        mesh.Rod(0.38f, 0.58f, 0.011f, Ink, BarrelY - 0.004f);
        mesh.Rod(0.38f, 0.47f, 0.01f, Metal, BarrelY + 0.02f);
        Sight(mesh, 0.55f, 0.055f);
        Muzzle(mesh, 0.6f, 0.016f);
    }

    static void Shotgun(MeshBuilder mesh)
    {
        Grip(mesh, Walnut);
        Stock(mesh, Walnut);
        Receiver(mesh, -0.06f, 0.15f, 0.066f, Steel);
        mesh.Rod(0.15f, 0.6f, 0.018f, Metal, BarrelY + 0.006f);
        mesh.Rod(0.15f, 0.53f, 0.014f, Ink, 0.045f);
        mesh.Rod(0.2f, 0.38f, 0.028f, Oak, 0.042f);
        Muzzle(mesh, 0.62f, 0.024f);
    }

    static void RocketLauncher(MeshBuilder mesh)
    {
        // Must equal the height given to Gun in All. The tube lies above BarrelY, so Receiver and
        // Muzzle can't be used here.
        const float y = 0.13f;
        Grip(mesh, Ink);
        mesh.Box(new(0, 0.06f, 0.02f), new(0.036f, 0.04f, 0.14f), Metal);
        mesh.Box(new(0, 0.03f, 0.23f), new(0.03f, 0.1f, 0.036f), Ink);
        mesh.Rod(-0.26f, 0.42f, 0.056f, Olive, y, sides: 10);
        mesh.Rod(-0.36f, -0.26f, 0.08f, Metal, y, endRadius: 0.056f, sides: 10);
        mesh.Rod(0.3f, 0.33f, 0.059f, Yellow, y, sides: 10);
        mesh.Rod(0.4f, 0.45f, 0.068f, Metal, y, sides: 10);
        // The tip of the rocket at 0.56 is this gun's muzzle distance.
        mesh.Rod(0.45f, 0.56f, 0.05f, Red, y, endRadius: 0.004f);
        mesh.Box(new(0, 0.205f, 0.14f), new(0.03f, 0.045f, 0.08f), Ink);
    }
}

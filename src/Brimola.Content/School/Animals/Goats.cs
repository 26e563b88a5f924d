/*
 * Models two goats in code, animates them and sets them out in the paddock. `Shape` draws a goat
 * bone by bone through `Bones`, which places the joints and binds the shapes to them, and leaves
 * the details of the head to `Face`. `Build` then hangs a finished model, a collider, the clips
 * and a `Goat` component on a node per coat. The static fields are filled from top to bottom, so
 * `Skull` and `Bones` must stay above `Coats`, whose initializer already draws with both.
 */
using Brimola.Game;
using static Brimola.Content.School.Quadruped;

namespace Brimola.Content.School;

/// <summary>The goats in the school's paddock. Whoever lands on one rides it.</summary>
static class Goats
{
    const float BackHeight = 0.8f;

    /// <summary>They turn in wide curves, so their goals lie this far inside the fence.</summary>
    const float TurningRoom = 2.5f;

    /// <summary>The east end of the paddock is taken up by the stall.</summary>
    const float StallRoom = 5;

    /// <summary>
    /// From the neck joint at (0, 0.62, 0.33) this reaches the middle of the skull at (0, 0.92,
    /// 0.5), a little below the eye height of 0.96.
    /// </summary>
    static readonly Vector3 Skull = new(0, 0.3f, 0.17f);

    static readonly Quadruped Bones = new(leg: new(0.13f, 0.48f, 0.29f), neck: new(0, 0.62f, 0.33f), tail: new(0, 0.7f, -0.46f))
    {
        EyeHeight = 0.96f,
    };

    static readonly Model[] Coats =
    [
        Bones.Shape(mesh => Shape(mesh, Palette.White, Palette.Cream.Darker(0.05f))),
        Bones.Shape(mesh => Shape(mesh, Palette.Oak.Lighter(0.1f), Palette.Cream)),
    ];

    /// <summary>
    /// The phases follow the order of `Legs`, so fore right (0) swings almost with hind left (0.1),
    /// and fore left (0.5) with hind right (0.6). The nod of 0.4 s and the tail's 0.8 s fit the
    /// stride a whole number of times, or the loop would jump.
    /// </summary>
    static readonly Clip Walking = Gait(Goat.WalkClip, 0.8f, reach: 26, bounce: 0.012f, 0, 0.5f, 0.6f, 0.1f)
        .Drive(Head, PoseChannels.Rotation, t => new(4 * Swing(t, 0.4f), 0, 0))
        .Drive(Tail, PoseChannels.Rotation, t => new(0, 0, 18 * Swing(t, 0.8f)))
        .Build();

    /// <summary>
    /// The periods 0.5, 3 and 0.3 divide the three seconds evenly, which keeps the loop smooth.
    /// `Max` cuts off the negative half of the slow swing: the tail flicks until 1.5 s, then rests.
    /// </summary>
    static readonly Clip Grazing = new ClipBuilder(Goat.IdleClip, 3, loops: true)
        .Drive(Body, PoseChannels.Rotation, _ => new(4, 0, 0))
        .Drive(Head, PoseChannels.Rotation, t => new(82 + 3 * Swing(t, 0.5f), 10 * Swing(t, 3), 0))
        .Drive(Head, PoseChannels.Position, _ => new(0, -0.1f, 0.04f))
        .Drive(Tail, PoseChannels.Rotation, t => new(0, 0, 30 * Swing(t, 0.3f) * MathF.Max(0, Swing(t, 3))))
        .Drive(Eyes, PoseChannels.Scale, Blink(at: 1, seconds: 1))
        .Build();

    public static void Build()
    {
        Plot pasture = Map.Campus.Paddock.Grown(-TurningRoom);
        // Cut before the centre is taken, so the goats stand 2.5 west of the paddock's middle,
        // half of `StallRoom`.
        pasture = pasture with { East = pasture.East - StallRoom };
        for (int i = 0; i < Coats.Length; i++)
        {
            // Two coats give offsets of -2 and 2 around the centre. A third would land at 6, so
            // the formula depends on the number of coats.
            Node node = Site.Marker("/Goats/goat", new Spot(pasture.Centre() + Vector3.Right * (4 * i - 2), Facing.South));
            node.Layer = Layers.Items;
            Bones.Show(Coats[i], node, "goat_mesh");
            // Centred at half its height, the box reaches from the node's ground level up to
            // `BackHeight`.
            node.Add(new BoxCollider { Center = Vector3.Up * BackHeight / 2, Size = new(0.55f, BackHeight, 1) });
            node.Add(new Rigidbody { IsKinematic = true });
            node.Add(new ClipPlayer(Walking, Grazing));
            node.Add(new Goat { Pasture = pasture.Between(-1, 1) });
        }
    }

    static void Shape(MeshBuilder mesh, Color coat, Color muzzle)
    {
        using (Bones.On(mesh, Body))
            mesh.Capsule(new(0, 0.1f, -0.26f), new(0, 0.1f, 0.22f), 0.235f, coat, sides: 12, endRadius: 0.22f);
        using (Bones.On(mesh, Head))
        {
            mesh.Capsule(Vector3.Zero, Skull * 0.8f, 0.125f, coat, endRadius: 0.1f);
            // The ring's axis follows the neck, which is about 0.11 thick in radius here, so the
            // collar sits half sunk in it.
            mesh.Torus(Skull * 0.42f, Skull, 0.12f, 0.02f, Palette.Red, sides: 10, tubeSides: 4);
            mesh.Sphere(new(0, 0.03f, 0.2f), 0.04f, Palette.Yellow, sides: 6);
            using (mesh.At(Skull))
                Face(mesh, coat, muzzle);
        }
        using (Bones.On(mesh, Eyes))
        {
            mesh.BothSides(() =>
            {
                // Centred on the height of the joint, the eyes flatten in place when `Blink`
                // scales the bone.
                mesh.Ellipsoid(new(0.095f, 0, 0.275f), new(0.025f, 0.032f, 0.025f), Palette.Ink, sides: 7);
                mesh.Sphere(new(0.106f, 0.013f, 0.29f), 0.009f, Palette.White, sides: 5);
            });
        }
        using (Bones.On(mesh, Tail))
            mesh.Capsule(Vector3.Zero, new(0, 0.12f, -0.08f), 0.045f, muzzle, sides: 6, endRadius: 0.02f);
        foreach (string leg in Legs)
        {
            using MeshBuilder.Scope scope = Bones.On(mesh, leg);
            mesh.Capsule(Vector3.Zero, Vector3.Down * 0.39f, 0.085f, coat, sides: 7, endRadius: 0.045f);
            // The hoof ends 0.48 below the joint, which is the leg height given to `Bones`; change
            // both together, or the goat floats or sinks.
            mesh.Cylinder(Vector3.Down * 0.48f, Vector3.Down * 0.39f, 0.06f, Palette.Walnut, sides: 7, endRadius: 0.048f);
        }
    }

    static void Face(MeshBuilder mesh, Color coat, Color muzzle)
    {
        mesh.Ellipsoid(Vector3.Zero, new(0.145f, 0.145f, 0.16f), coat, sides: 12);
        mesh.Ellipsoid(new(0, -0.05f, 0.14f), new(0.085f, 0.078f, 0.11f), muzzle, sides: 9);
        mesh.Ellipsoid(new(0, -0.025f, 0.24f), new(0.03f, 0.02f, 0.016f), Palette.Pink, sides: 6);
        mesh.Cylinder(new(0, -0.1f, 0.16f), new(0, -0.25f, 0.15f), 0.04f, muzzle, sides: 5, endRadius: 0);
        mesh.BothSides(() =>
        {
            Vector3[] horn = [new(0.055f, 0.1f, 0.02f), new(0.07f, 0.2f, -0.01f), new(0.085f, 0.26f, -0.08f), new(0.1f, 0.27f, -0.16f)];
            // Drawn before the ear's scope opens, because that scope lasts to the end of the
            // lambda and would shift and tilt the horn too.
            mesh.Tube(horn, 0.035f, Palette.Pine.Darker(0.1f), sides: 5, endRadius: 0.002f);
            using MeshBuilder.Scope ear = mesh.At(new Vector3(0.2f, 0.03f, -0.02f), roll: -20);
            mesh.Ellipsoid(Vector3.Zero, new(0.1f, 0.045f, 0.022f), coat, sides: 7);
            mesh.Ellipsoid(new(0.005f, 0, 0.012f), new(0.07f, 0.027f, 0.015f), Palette.Blossom, sides: 6);
        });
    }
}

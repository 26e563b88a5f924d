/*
 * Builds the cat: a mesh on the bones of a Quadruped, an animator with four clips, and the
 * components that go with its behaviour. Shape draws each part inside the scope of one bone, so
 * coordinates are relative to that bone. Animate moves the same bones, and uses the constants of
 * cat for both parameters and states. Build places the result beside the home waypoint, which must
 * exist by then.
 */
using Brimola.Game;
using static Brimola.Content.School.Quadruped;
using static Brimola.Engine.Condition;

namespace Brimola.Content.School;

/// <summary>The ginger cat at the player's home.</summary>
static class Cat
{
    const string Idle = "Idle";

    static readonly Color Fur = Palette.Orange.Lighter(0.12f);
    static readonly Color Stripes = Palette.Brick;
    static readonly Vector3 Skull = new(0, 0.09f, 0.06f);

    static readonly Quadruped Bones = new(leg: new(0.06f, 0.19f, 0.125f), neck: new(0, 0.27f, 0.15f), tail: new(0, 0.26f, -0.19f))
    {
        EyeHeight = 0.37f,
    };

    static readonly Model Model = Bones.Shape(Shape);
    static readonly AnimatorController Motions = Animate();

    public static void Build()
    {
        Vector3 doorstep = Node.Require("/WayPoint/home").Position;
        Node node = Site.Marker("/cat", new Spot(doorstep + new Vector3(1.4f, 0, -0.4f), Facing.South));
        Bones.Show(Model, node, "cat_mesh");
        node.Add(new Animator { Controller = Motions });
        node.Add(new AudioSource { Spatial = true });
        node.Add(new NavAgent { Enabled = false });
        // Added last, when the animator, the sound and the agent are already on the node.
        node.Add<cat>();
    }

    static void Shape(MeshBuilder mesh)
    {
        using (Bones.On(mesh, Body))
            Trunk(mesh);
        using (Bones.On(mesh, Head))
        using (mesh.At(Skull))
            Face(mesh);
        // The eyes have a bone of their own so that a blink can scale them without the head.
        using (Bones.On(mesh, Eyes))
        {
            mesh.BothSides(() =>
            {
                mesh.Ellipsoid(new(0.056f, 0, 0.152f), new(0.021f, 0.028f, 0.014f), Palette.Ink, sides: 8);
                mesh.Sphere(new(0.062f, 0.011f, 0.162f), 0.007f, Palette.White, sides: 5);
            });
        }
        using (Bones.On(mesh, Tail))
        {
            Vector3 tip = new(0, 0.25f, -0.08f);
            mesh.Tube([new(0, -0.02f, 0.03f), new(0, 0.03f, -0.06f), new(0, 0.11f, -0.11f), new(0, 0.19f, -0.11f), tip], 0.024f, Fur);
            mesh.Sphere(tip, 0.031f, Palette.White, sides: 7);
        }
        foreach (string leg in Legs)
        {
            using MeshBuilder.Scope scope = Bones.On(mesh, leg);
            mesh.Capsule(Vector3.Zero, Vector3.Down * 0.14f, 0.042f, Fur, sides: 7, endRadius: 0.029f);
            mesh.Ellipsoid(new(0, -0.162f, 0.01f), new(0.036f, 0.03f, 0.045f), Palette.White, sides: 7);
        }
    }

    static void Trunk(MeshBuilder mesh)
    {
        mesh.Capsule(new(0, 0.03f, -0.11f), new(0, 0.03f, 0.1f), 0.1f, Fur, sides: 12);
        mesh.Ellipsoid(new(0, 0.01f, 0.15f), new(0.066f, 0.075f, 0.06f), Palette.White, sides: 8);
        // Each ring is narrower than the trunk but tops it by 0.009, so the stripes show on the
        // back and not on the belly.
        foreach (float z in new[] { -0.11f, -0.04f, 0.03f })
            mesh.Ellipsoid(new(0, 0.055f, z), new(0.094f, 0.084f, 0.026f), Stripes, sides: 10);
        mesh.Torus(new(0, 0.085f, 0.16f), new(0, 1, 0.7f), 0.072f, 0.014f, Palette.Red, sides: 10, tubeSides: 4);
        mesh.Sphere(new(0, 0.03f, 0.228f), 0.02f, Palette.Yellow, sides: 6);
    }

    static void Face(MeshBuilder mesh)
    {
        mesh.Ellipsoid(Vector3.Zero, new(0.13f, 0.108f, 0.11f), Fur, sides: 14);
        mesh.Ellipsoid(new(0, -0.018f, 0.113f), new(0.014f, 0.01f, 0.01f), Palette.Pink, sides: 6);
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new(0.022f, -0.04f, 0.09f), new(0.034f, 0.026f, 0.028f), Palette.White, sides: 7);
            mesh.Cylinder(new(0.068f, 0.055f, 0), new(0.105f, 0.165f, 0), 0.052f, Fur, sides: 6, endRadius: 0);
            mesh.Cylinder(new(0.072f, 0.065f, 0.028f), new(0.1f, 0.148f, 0.011f), 0.03f, Palette.Blossom, sides: 5, endRadius: 0);
            foreach (float lift in new[] { -0.018f, 0.012f })
                mesh.Cylinder(new(0.05f, -0.035f, 0.1f), new(0.17f, lift - 0.03f, 0.09f), 0.003f, Palette.White, sides: 3, capped: false);
        });
    }

    static AnimatorController Animate()
    {
        var controller = new AnimatorController().Bools(cat.Walk, cat.Run).Triggers(cat.Cry);
        AnimatorLayer layer = controller.AddLayer();
        // The swings of 6 and 3 seconds, and the tail's 2 in Sitting, fit whole into the clip's 6,
        // so the loop has no jump.
        layer.Add(Sitting(Idle, 6, loops: true)
            .Drive(Head, PoseChannels.Rotation, t => new(28, 22 * Swing(t, 6), 6 * Swing(t, 3)))
            .Drive(Eyes, PoseChannels.Scale, Blink(at: 2))
            .Build());
        // The last four numbers set the legs' phases: the first and fourth step together, half a
        // cycle from the second and third.
        layer.Add(Gait(cat.Walk, 0.4f, reach: 34, bounce: 0.004f, 0, 0.5f, 0.5f, 0)
            .Drive(Tail, PoseChannels.Rotation, t => new(0, 0, 12 * Swing(t, 0.4f)))
            .Build());
        // Here the first two legs move almost together and the hind two follow half a cycle later,
        // which makes a bound.
        layer.Add(Gait(cat.Run, 0.32f, reach: 55, bounce: 0.015f, 0, 0.08f, 0.5f, 0.58f)
            .Drive(Body, PoseChannels.Rotation, t => new(9 * Swing(t, 0.32f, 0.25f), 0, 0))
            .Drive(Tail, PoseChannels.Rotation, _ => new(-50, 0, 0))
            .Build());
        // The head starts and ends at 28, the middle of its idle pose, to join up with it.
        layer.Add(Sitting(cat.Cry, 1.2f, loops: false)
            .Turn(Head, (0, new(28, 0, 0)), (0.3f, new(0, 0, 14)), (0.8f, new(0, 0, 14)), (1.2f, new(28, 0, 0)))
            .Drive(Eyes, PoseChannels.Scale, Blink(at: 0.2f, seconds: 0.7f))
            .Build());

        layer.Go([Idle, cat.Walk, cat.Run], cat.Cry, 0.2f, On(cat.Cry));
        layer.GoWhenPlayed(cat.Cry, Idle, 0.2f);
        layer.Go([Idle, cat.Walk, cat.Cry], cat.Run, 0.12f, On(cat.Run));
        layer.Go([Idle, cat.Run, cat.Cry], cat.Walk, 0.12f, On(cat.Walk));
        // Rest needs both flags off, so dropping one while the other is set does not stop the cat.
        layer.Go([cat.Walk, cat.Run], Idle, 0.4f, Off(cat.Walk), Off(cat.Run));
        return controller;
    }

    /// <summary>
    /// Returns the builder unfinished, so that each caller can add its head and eyes before Build.
    /// </summary>
    static ClipBuilder Sitting(string name, float seconds, bool loops)
    {
        const float lean = 36;
        var clip = new ClipBuilder(name, seconds, loops)
            .Drive(Body, PoseChannels.Rotation, _ => new(-lean, 0, 0))
            .Drive(Body, PoseChannels.Position, _ => Vector3.Down * 0.065f)
            .Drive(Tail, PoseChannels.Rotation, t => new(10, 0, 28 * Swing(t, 2)));
        for (int i = 0; i < Legs.Length; i++)
        {
            // Front legs turn by 36 to cancel the body's lean and stand upright; hind legs turn by
            // -49, folding forward, and splay by 20 to either side.
            Vector3 turn = i < 2 ? new(lean, 0, 0) : new(lean - 85, i == 2 ? 20 : -20, 0);
            // The lambda keeps this pass's own turn, as it is declared inside the loop.
            clip.Drive(Legs[i], PoseChannels.Rotation, _ => turn);
        }
        return clip;
    }
}

/*
 * Builds a scene in which a bear can be dragged and thrown and a second bear hangs from a rope
 * whose end can be dragged. Build lays out the ground and camera first, then the plane that both
 * draggable things share, then each of them with its own collider. Both bears get their mesh from
 * the Bear method.
 */
using Brimola.Game;
using Brimola.Game.Demos;

namespace Brimola.Content.Demos;

/// <summary>One bear to throw and one on a rope.</summary>
static class BearDemo
{
    public static void Build()
    {
        // The lawn lies half a unit down because the bear's origin is at its middle: its capsule
        // is 0.9 high and reaches down to -0.45, just above the ground.
        DemoSet.Lawn(Vector3.Down * 0.5f);
        DemoSet.Camera(new(0, 1, -5), Vector3.Up);
        // Add hands back the collider, so plane is the trigger sheet itself and not its node.
        var plane = new Node("Plane") { Layer = Layers.Triggers }.Add(new BoxCollider { Size = new(40, 40, 0.01f), IsTrigger = true });

        Node bear = DemoSet.Shape("Bear", Vector3.Zero, Bear);
        bear.Add(new Rigidbody { Locks = MotionLocks.Rotation });
        var fur = bear.Add(new CapsuleCollider { Radius = 0.3f, Height = 0.9f });
        var control = bear.Add(new BearControl { bearCollider = fur, planeCollider = plane });
        DemoSet.AddBackButton(DemoSet.Canvas("Drag and throw the bear, or drag the red end of the rope"), control.ButtonDown);

        Node end = DemoSet.Shape("RopeEnd", new(2, 2.2f, 0), mesh =>
        {
            mesh.Sphere(Vector3.Zero, 0.16f, Palette.Red);
            mesh.Cylinder(Vector3.Zero, Vector3.Down * 0.9f, 0.02f, Palette.Sand);
        });
        var grip = end.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        end.Add(new RopeController { ropeCollider = grip, planeCollider = plane });
        // At 1.2 below the end, the bear's head spans 0.74 to 1.16 down, so the 0.9 long rope ends
        // inside the head.
        end.Add(new Attach { ropeEnd = end, bear = DemoSet.Shape("HangingBear", Vector3.Zero, Bear), offset = Vector3.Down * 1.2f });
    }

    static void Bear(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, -0.15f, 0), new(0.24f, 0.28f, 0.2f), Palette.Oak);
        mesh.Sphere(new(0, 0.25f, 0), 0.21f, Palette.Oak);
        mesh.Sphere(new(0, 0.2f, -0.17f), 0.08f, Palette.Cream);
        mesh.Sphere(new(0, 0.22f, -0.25f), 0.028f, Palette.Ink);
        mesh.BothSides(() =>
        {
            mesh.Sphere(new(0.16f, 0.42f, 0), 0.08f, Palette.Walnut);
            mesh.Sphere(new(0.08f, 0.3f, -0.18f), 0.025f, Palette.Ink);
            mesh.Capsule(new(0.18f, 0, 0), new(0.33f, -0.14f, -0.06f), 0.07f, Palette.Oak);
            mesh.Capsule(new(0.12f, -0.35f, 0), new(0.2f, -0.36f, -0.2f), 0.09f, Palette.Walnut);
        });
    }
}

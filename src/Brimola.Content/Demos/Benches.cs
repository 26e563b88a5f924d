/*
 * Builds three test scenes: dolls with a ball and a beacon, a path round a wall, and a crowd seen
 * by a movable camera. Each method puts down the ground and camera through DemoSet, then the
 * nodes, and attaches the behaviours under test to them. AddFrameRate serves the crowd here and
 * the atlas bench in TextureBenches.
 */
using Brimola.Content.Panels;
using Brimola.Content.People;
using Brimola.Game;
using Brimola.Game.Demos;

namespace Brimola.Content.Demos;

/// <summary>The benches for dolls, paths and crowds.</summary>
static class Benches
{
    static readonly Model Bubble = Model.Of(mesh => mesh.Sphere(Vector3.Zero, 0.6f, Palette.Lavender));

    public static void Dolls()
    {
        DemoSet.Lawn();
        DemoSet.Camera(new(0, 1.8f, -5), Vector3.Up);
        DemoSet.Canvas("Space: toss the ball, spawn a bubble, swap a mesh     W, A, S, D: drive the zombie to the beacon");
        Limbs.AddRagdoll(DemoSet.Doll("f02_h_ragdoll", Figure.Boy, new(-2, 0, 0), out Node greeter), loose: false);
        greeter.Add<test2>();

        DemoSet.Doll("Changeling", Figure.Boy, new(-0.7f, 0, 0), out Node changeling);
        // The with expressions make changed copies, so Figure.Boy keeps his own cut for the other
        // dolls.
        Figure hooded = Figure.Boy with { Body = Figure.Boy.Body with { Cut = Cut.Hoodie } };
        DemoSet.Doll("Source", hooded, new(0.7f, 0, 0), out Node source);
        // The updater is handed the hooded doll's renderer, so Source has to be built before this
        // line.
        changeling.Add(new SkinnedMeshUpdater(source.GetInChildren<SkinnedMeshRenderer>()!));
        DemoSet.Doll("halfup_sailor", Figure.Zombie, new(2, 0, 0), out Node driven);
        driven.Add<Game.Demos.Player>();
        Node beacon = DemoSet.Ball("Beacon", new(2, 0.2f, -3), 0.2f, Palette.Lime);
        // The beacon starts about 3 units from the zombie, outside the radius of 2, so the driver
        // has to approach it.
        new Node("Beacons").Add(new ObjectVisibility { character = driven, radius = 2, objectsToControl = [beacon] });

        Node ball = DemoSet.Ball("Ball", new(0, 0.25f, -1), 0.25f, Palette.Red);
        ball.Add(new SphereCollider { Radius = 0.25f });
        ball.Add<Rigidbody>();
        ball.Add(new RagdollTest { force = 5 });
        new Node("Tools").With(new TestSceneTool()).Add(new Test { testObject = new Template("Bubble", node => Bubble.ShowOn(node)) });
    }

    public static void Path()
    {
        DemoSet.Lawn();
        var wallSize = new Vector3(6, 2, 0.5f);
        DemoSet.Shape("Wall", new(0, 1, 3), mesh => mesh.Box(Vector3.Zero, wallSize, Palette.Brick))
            .Add(new BoxCollider { Size = wallSize });
        // The bake comes after the lawn and the wall have their colliders; a wall added later
        // would not be part of it.
        DemoSet.BakeNavigation();
        DemoSet.Camera(new(0, 10, -4), new(0, 0, 3));
        DemoSet.Canvas($"{Input.KeyFor(PadButton.A)}: find the way round the wall");
        DemoSet.Ball("GOAL", new(1, 0, 7), 0.4f, Palette.Blue);
        // The markers NAV1 to NAV3 start one unit down, inside the lawn's collider and hidden
        // below its surface.
        foreach (int marker in Enumerable.Range(1, 3))
            DemoSet.Ball($"NAV{marker}", Vector3.Down, 0.2f, Palette.Yellow);
        DemoSet.Ball("Seeker", Vector3.Zero, 0.4f, Palette.Red).With(new LineRenderer()).With(new NavAgent()).Add<navtest>();
    }

    public static void Crowd()
    {
        DemoSet.Lawn(test3.CrowdCentre);
        DemoSet.Camera(test3.CrowdCentre + new Vector3(0, 3, 6), test3.CrowdCentre);
        // The light is renamed in place, so the path /Sun no longer leads to it after this line.
        Node.Require("/Sun").Name = "Directional light";
        AddFrameRate(DemoSet.Canvas("A, D, W, X: move the camera"), new test3());
        new Node("Optimize").Add<Object_Optimize>();
    }

    public static void AddFrameRate(Node canvas, FrameRateBench bench)
    {
        // The empty text is on the canvas before the bench joins it.
        canvas.AddText("FPS", "", 30).At(Anchor.TopLeft, 20, 20, 200, 44);
        canvas.Add(bench);
    }
}

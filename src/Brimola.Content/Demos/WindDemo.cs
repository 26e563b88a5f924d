/*
 * Builds a scene with a walking snowman, petals in a wind that can be turned, and a balloon with a
 * name tag. The snowman's mesh hangs on a child of the body, and the clips from Motions move that
 * child. Body holds the physics, the animator and the BodyController, which also gets the wind
 * node. The parameter and tag names in Motions come from BodyController, so the two stay in step.
 */
using Brimola.Game.Demos;

namespace Brimola.Content.Demos;

/// <summary>A snowman who waddles through petals that the wind carries.</summary>
static class WindDemo
{
    /// <summary>
    /// The clips find the child node by this name, so both must use the same constant.
    /// </summary>
    const string Trunk = "Trunk";

    public static void Build()
    {
        DemoSet.Lawn();
        var wind = new Node("Wind") { Angles = new(0, Facing.East, 0) };
        wind.Add(new Wind { Strength = 2 });
        // The petals are a child of the wind node and so turn with it when the wind is turned.
        wind.AddChild("Petals", Vector3.Up * 2)
            .Add(new ParticleSystem { FeelsWind = true, Box = new(6, 3, 6), Rate = 60, Lifetime = 3, Tints = [Palette.Pink] });

        var body = new Node("Body");
        // With the mesh on a child, a lean or a jump clip moves the picture while the collider and
        // the rigidbody stay with the body.
        Model.Of(Snowman).ShowOn(body.AddChild(Trunk));
        body.Add(new CapsuleCollider { Center = Vector3.Up * 0.7f, Height = 1.4f, Radius = 0.4f });
        body.Add(new Rigidbody { Locks = MotionLocks.Rotation });
        body.Add(new Animator { Controller = Motions() });
        body.Add<HitObj>();
        var control = body.Add(new BodyController { windObj = wind });
        DemoSet.AddBackButton(DemoSet.Canvas("W, A, S, D: walk     Space: jump     1, 2: act     Q, E: turn the wind"), control.ButtonDown);
        DemoSet.Camera(new(0, 2, -5), Vector3.Up).Add(new Demo02Camera { follow = body });

        Node balloon = DemoSet.Ball("Balloon", Vector3.Zero, 0.3f, Palette.Yellow);
        balloon.Add(new DemoAutoMove { targetPosList = [new(-3, 2, 3), new(0, 3, 5), new(3, 2, 3)], moveTime = 2 });
        // The plate spans 0.35 to 0.65 below its node, so with the node at the balloon's centre it
        // hangs just under the 0.3 radius.
        Node tag = DemoSet.Shape("Tag", Vector3.Zero, mesh => mesh.Box(Vector3.Down * 0.5f, new(0.5f, 0.3f, 0.02f), Palette.White));
        tag.Add(new FollowBone { Target = balloon, Follow = true });
        tag.Add<BillBoard>();
    }

    static void Snowman(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Up * 0.42f, 0.44f, Palette.White, sides: 14);
        mesh.Sphere(Vector3.Up * 1.08f, 0.3f, Palette.White, sides: 14);
        mesh.Torus(Vector3.Up * 0.84f, Vector3.Up, 0.23f, 0.07f, Palette.Red);
        mesh.Cylinder(new(0, 1.06f, 0.26f), new(0, 1.04f, 0.5f), 0.05f, Palette.Orange, endRadius: 0);
        mesh.BothSides(() => mesh.Sphere(new(0.1f, 1.16f, 0.26f), 0.035f, Palette.Ink));
    }

    static AnimatorController Motions()
    {
        const float fade = 0.1f;
        const string speed = BodyController.SpeedParameter, action = BodyController.ActionParameter;
        // The pose goes out in 0.3 seconds and is back at its start after 0.6, so a loop has no
        // jump. For the walk that is -10, 10 and -10 degrees.
        static Clip Lean(string name, Vector3 from, Vector3 to, bool loops) =>
            new ClipBuilder(name, 0.6f, loops).Turn(Trunk, (0, from), (0.3f, to), (0.6f, from)).Build();

        var controller = new AnimatorController().Bools(BodyController.JumpParameter).Numbers(speed, action);
        // The clip's name serves as the state's name in the transitions below, so the two must
        // match.
        AnimatorLayer layer = controller.AddLayer();
        layer.Add(Lean("idle", Vector3.Zero, new(2, 0, 0), loops: true));
        layer.Add(Lean("walk", new(0, 0, -10), new(0, 0, 10), loops: true));
        // Bow and twist carry the action tag, while jump goes without it.
        layer.Add(Lean("bow", Vector3.Zero, new(35, 0, 0), loops: false)).Tag = BodyController.ActionTag;
        layer.Add(Lean("twist", Vector3.Zero, new(0, 120, 0), loops: false)).Tag = BodyController.ActionTag;
        layer.Add(new ClipBuilder("jump", 0.6f).Move(Trunk, (0, Vector3.Zero), (0.3f, Vector3.Up), (0.6f, Vector3.Zero)).Build());
        // Both directions use the same threshold, so speed alone decides between standing and
        // walking.
        layer.Go("idle", "walk", fade, Condition.Above(speed, BodyController.SlowestWalk));
        layer.Go("walk", "idle", fade, Condition.Below(speed, BodyController.SlowestWalk));
        // Action 1 bows and action 2 twists. These states are entered from idle or walk, not from
        // one another, and lead back to idle once played; a walking snowman then starts to walk
        // again from there.
        foreach (var (state, cue) in new[]
        {
            ("jump", Condition.On(BodyController.JumpParameter)), ("bow", Condition.Is(action, 1)), ("twist", Condition.Is(action, 2)),
        })
        {
            layer.Go(["idle", "walk"], state, fade, cue);
            layer.GoWhenPlayed(state, "idle", fade);
        }
        return controller;
    }
}

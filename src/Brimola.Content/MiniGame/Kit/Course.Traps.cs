/*
 * Builds the traps as nodes that carry a collider, a model and the component that runs them. Laser
 * is the basis of the sweeping beam and the fence. A rocket is put together in a fixed order: the
 * body, then the sight that Rocket takes as its checker, then the Rocket itself, and last the
 * flame, whose Exhaust needs the finished Rocket. Rings, pads and masts are drawn apart from the
 * trap's node and do not move with it.
 */
using Brimola.Game.MiniGame;
using Layers = Brimola.Game.Layers;

namespace Brimola.Content.MiniGame;

// What shoots, burns and blows up.
sealed partial class Course
{
    /// <summary>A beam along x.</summary>
    public Node Laser(Vector3 middle, float length, float yaw = 0)
    {
        // The trigger is long in the node's own x, so yaw turns it together with the model.
        Node node = AsTrigger(Place("Laser", middle, yaw), new(length, 0.1f, 0.1f));
        node.Add<LaserTrap>();
        Show(TrapModels.Laser(length), node).CastsShadows = false;
        return node;
    }

    /// <summary>A beam that goes to and fro.</summary>
    public void SweepingLaser(string name, Vector3 from, Vector3 to, float length, float seconds)
    {
        Node laser = Laser(from, length);
        laser.Name = name;
        // MoveLocal works in the coordinates of the laser's parent, so both end points have to be
        // given in the ones that Place uses.
        Tween.MoveLocal(laser, to, seconds).Eased(Ease.InOut).Repeat(andBack: true);
    }

    /// <summary>Beams one above the other between two masts, too high to be jumped.</summary>
    public void LaserFence(Vector3 foot, float width, float height)
    {
        // A height of 3 gives beams at 0.4, 1.4 and 2.4.
        for (float y = 0.4f; y < height; y += 1)
            Laser(foot + Vector3.Up * y, width);
        Draw(foot, mesh => mesh.BothSides(() => mesh.Block(new(width / 2, 0, 0), new(0.2f, height, 0.2f), Palette.White, Sides.All)));
    }

    public void Puffer(Vector3 at, MapType map)
    {
        Draw(at + Vector3.Up * 0.02f, mesh => mesh.Torus(Vector3.Zero, Vector3.Up, 3.4f, 0.07f, Palette.Orange, sides: 24, tubeSides: 3));
        Node node = Place("Puffer", at + Vector3.Up * 0.7f);
        node.Layer = Layers.Items;
        node.Add(new SphereCollider { Radius = 1 });
        Show(TrapModels.Puffer, node);
        // The blast point is a node of its own and not a child, so it does not follow the ball. It
        // lies 1.1 below the ball's centre.
        node.Add(new SwellBall { thisType = map, impactInsT = Place("PufferBlast", at + Vector3.Down * 0.4f) });
    }

    /// <summary>A cannon on a turret of its own, firing level with a floor at the height of <paramref name="at"/>.</summary>
    public void Cannon(Vector3 at, float yaw, float lag = 0, float pause = 2.4f)
    {
        const float shellSpeed = 9;
        Vector3 barrel = at + Vector3.Up * 0.9f;
        Put(TrapModels.Cannon, barrel, yaw);
        Draw(at, mesh => mesh.Cylinder(Vector3.Down * 0.5f, Vector3.Up * 0.02f, 1.5f, Palette.Slate, sides: 10));
        Post(at + Vector3.Down * 0.5f, 0.7f, Palette.Purple);
        Obstacle(at, new(1.8f, 1.6f, 2), yaw);
        // Shares its place and yaw with the model, so shells leave from where the barrel is drawn.
        // The default pause of 2.4 becomes a range from 2.1 to 2.7, and a pause has to be above
        // 0.3 to keep the shortest wait positive.
        Place("Cannon", barrel, yaw).Add(new ShellShoter
        {
            shotLag = lag,
            shotDurationMin = pause - 0.3f,
            shotDurationMax = pause + 0.3f,
            shotPower = Tuning.ForceFor(shellSpeed),
        });
    }

    /// <summary>A homing rocket, a little slower than a running bean.</summary>
    public void Rocket(Vector3 at)
    {
        // Used both for the node's place above the pad and for flyPosY, so change the two
        // together.
        const float hoverHeight = 1.2f;
        Draw(at, mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.1f, 1, Palette.Yellow, sides: 10);
            mesh.Disc(Vector3.Up * 0.12f, 0.7f, Vector3.Up, Palette.Slate, sides: 10);
        });
        // The rocket's length runs along its own z, as the collider's axis shows; the pitch of -90
        // stands it on end over the pad.
        Node node = Place("RocketPad", at).AddChild("Rocket", Vector3.Up * hoverHeight, new(-90, 0, 0));
        node.Layer = Layers.Items;
        node.Add(new Rigidbody { UseGravity = false, Mass = 3, Drag = 1.5f, Locks = MotionLocks.Rotation });
        node.Add(new CapsuleCollider { Radius = 0.38f, Height = 1.6f, Axis = Axis.Z });
        node.Add(new AudioSource { Spatial = true, NearDistance = 12 });
        Show(TrapModels.Rocket, node).BlobShadow = 0.5f;

        var rocket = node.Add(new Rocket
        {
            checker = AddSight(node),
            impactInsT = node.AddChild("Blast"),
            flyPosY = hoverHeight,
            flyTime = 2.5f,
            aimTime = 0.9f,
            followSpeed = Tuning.RunSpeed * 0.72f,
            coldTime = 4,
        });
        AddFlame(rocket);
    }

    static RocketChecker AddSight(Node rocket)
    {
        // The collider and the range model share this node, so a change of its scale alters what
        // is sensed and what is shown alike.
        Node sight = rocket.AddChild("Sight");
        (sight.Layer, sight.LocalScale) = (Layers.Triggers, new Vector3(RocketChecker.OpenScale));
        sight.Add(new SphereCollider { Radius = TrapModels.RocketSight, IsTrigger = true });
        Show(TrapModels.RocketRange, sight).CastsShadows = false;
        return sight.Add<RocketChecker>();
    }

    static void AddFlame(Rocket rocket)
    {
        // 0.8 back is the tail end of the capsule, half its height of 1.6.
        Node flame = rocket.Node.AddChild("Flame", Vector3.Back * 0.8f);
        flame.Add(new ParticleSystem
        {
            Sprite = EffectShapes.Puff,
            PlayOnEnable = false,
            Direction = Vector3.Back,
            Rate = 28,
            Speed = 2,
            Size = 0.45f,
            Lifetime = 0.4f,
            Color = Palette.Yellow,
            EndTint = Palette.Red,
        });
        flame.Add(new Exhaust(rocket));
    }
}

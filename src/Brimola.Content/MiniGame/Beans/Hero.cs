/*
 * Assembles the player's node tree in one call of Build. The child nodes for model and camera come
 * first, because Tz4_Player is given references to them; the sensors come after it, because each
 * checker points back to the player. HeroPoser is added last and links the finished player to its
 * dust. Radius and Height shape both the collider and the side sensors, so these change together.
 */
using Brimola.Game.MiniGame;
using Layers = Brimola.Game.Layers;

namespace Brimola.Content.MiniGame;

/// <summary>Builds the player: body, sensors, figure and camera rig.</summary>
static class Hero
{
    public const float Radius = 0.42f;
    public const float Height = 1.3f;

    public static readonly BeanFigure Figure = new(Palette.Yellow, Palette.Red);

    static readonly Vector3 ParkingPlace = new(0, 50, -2000);

    public static Tz4_Player Build()
    {
        var node = new Node("Player") { Position = ParkingPlace, Layer = Layers.Actors };
        // Without the lock a collision could tip the body over, and the sensors and camera rig
        // with it.
        node.Add(new Rigidbody { Locks = MotionLocks.Rotation });
        node.Add(Shape());
        node.Add(new AudioSource { Volume = 0.7f });

        Node model = node.AddChild("Model");
        // Heading and pitch turn on separate nodes, so they never add up to a roll. FollowCamera
        // takes its direct parent as the pivot, so the camera must stay right below the pitch
        // node.
        Node yaw = node.AddChild("CameraYaw", Vector3.Up * 1.2f);
        Node pitch = yaw.AddChild("CameraPitch");
        Node eye = pitch.AddChild("Camera");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 56, Near = 0.2f, Far = 260 });
        eye.Add<FollowCamera>();

        // The jump force holds for 1 kg under Tuning.Gravity: 1.8 m needs a speed of sqrt(2 * 24 *
        // 1.8) = 9.3 m/s.
        var player = node.Add(new Tz4_Player
        {
            moveSpeed = Tuning.RunSpeed,
            jumpForce = Tuning.ForceToRise(Tuning.JumpHeight),
            roateSpeed = 240,
            minCameraVertRot = -24,
            maxCameraVertRot = 50,
            cameraHoriRotT = yaw,
            cameraVertRotT = pitch,
            modelT = model,
            animController = Figure.Build(model),
            impactCenter = node.AddChild("ImpactCenter", Vector3.Up),
            centerTrans = node.AddChild("Center", Vector3.Up * 0.7f),
        });
        // The box reaches from 0.2 m below the feet to 0.3 m above them.
        player.groundChecker = AddGroundSensor(player);
        AddSideSensors(player);
        node.Add(new HeroPoser(player, AddDust(node)));
        return player;
    }

    /// <summary>
    /// The centre at half the height puts the node's origin at the soles. Each call makes a new
    /// collider.
    /// </summary>
    public static CapsuleCollider Shape() => new() { Center = Vector3.Up * Height / 2, Radius = Radius, Height = Height, Friction = 1 };

    // Narrower than the body, so that a wall is no ground, and deep enough to forgive a jump just over an edge.
    static PlayerHitChecker AddGroundSensor(Tz4_Player player) =>
        AddSensor(player, PlayerCheckTarget.ground, new Vector3(0, 0.05f, 0), new Vector3(0.54f, 0.5f, 0.54f));

    // Thin slabs that reach a little past the body on each side, held clear of the ground and of whatever is overhead.
    static void AddSideSensors(Tz4_Player player)
    {
        const float Reach = 0.08f;
        const float Depth = 0.14f;
        const float Width = 0.5f;
        const float Tall = 0.7f;
        // Gives 0.43, so a slab runs from 0.36, inside the body, to 0.5, which is 0.08 beyond it.
        // Upright it covers 0.3 to 1 m.
        float middle = Radius + Reach - Depth / 2;
        foreach ((PlayerCheckTarget target, Vector3 side) in SideSensors)
        {
            // The thin side has to lie along the direction that is probed: Z for front and back, X
            // for left and right.
            Vector3 size = side.X == 0 ? new Vector3(Width, Tall, Depth) : new Vector3(Depth, Tall, Width);
            AddSensor(player, target, side * middle + Vector3.Up * (Height / 2), size);
        }
    }

    static readonly (PlayerCheckTarget, Vector3)[] SideSensors =
    [
        (PlayerCheckTarget.front, Vector3.Forward),
        (PlayerCheckTarget.back, Vector3.Back),
        (PlayerCheckTarget.left, Vector3.Left),
        (PlayerCheckTarget.right, Vector3.Right),
    ];

    static PlayerHitChecker AddSensor(Tz4_Player player, PlayerCheckTarget target, Vector3 center, Vector3 size)
    {
        Node sensor = player.Node.AddChild(target + "Sensor");
        sensor.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size });
        return sensor.Add(new PlayerHitChecker { m_Player = player, thisTarget = target });
    }

    /// <summary>
    /// Does not start by itself, since HeroPoser plays it on the run and emits single bursts on
    /// landing. At 9 puffs a second and 0.4 s each, three or four are in the air.
    /// </summary>
    static ParticleSystem AddDust(Node node) => node.AddChild("Dust", Vector3.Up * 0.1f).Add(new ParticleSystem
    {
        Sprite = EffectShapes.Puff,
        PlayOnEnable = false,
        Rate = 9,
        Spread = 85,
        Speed = 1.3f,
        Drag = 3,
        Size = 0.26f,
        Growth = 1.8f,
        Lifetime = 0.4f,
        Color = Color.White.WithAlpha(0.8f),
    });
}

namespace Brimola.Game.Demos;

/// <summary>A ship that rocks, heels in turns and fires its cannons.</summary>
public sealed class Controller : Behaviour
{
    const float BallSeconds = 3;

    /// <summary>Rolls up to this are to one side; greater ones are read back from 360.</summary>
    const float WidestRoll = 120;

    public required Template Cannon_ball;
    public float maxSpeed = 10;
    public float speed = 7;

    /// <summary>The helm, -1 to 1.</summary>
    public float turning;

    /// <summary>The roll with upright at 180, its rate of change, the rocking's phase and the resistance to heeling.</summary>
    public float tra, change, t, opt = 1;

    /// <summary>Milliseconds between two chances to fire.</summary>
    public float firedelay = 100;

    /// <summary>That side is armed.</summary>
    public bool left_cannons, right_cannons, forward_cannons;
    public int numberCannons;

    /// <summary>It has cannons in the bow too.</summary>
    public bool is_big;
    public float shooting_speed = 2000;

    /// <summary>The spawn points that fired last: left, right and forward.</summary>
    public string ln = "", rn = "", fn = "";

    /// <summary>Where the camera should be, and how far the wheel may take it.</summary>
    public float maxHeight = 14, maxDist = 10, maxHeightM = 16, maxDistM = 16, minHeightM = 8, minDistM = 8;

    /// <summary>Where the pointer was a frame ago.</summary>
    public Vector2 prev_p;

    Rigidbody body = null!;

    public void FireL()
    {
        if (Disarm(ref left_cannons))
            Fire("ln_", ln = $"spawn{PickBroadsideCannon()}l");
    }

    public void FireR()
    {
        if (Disarm(ref right_cannons))
            Fire("rn_", rn = $"spawn{PickBroadsideCannon()}");
    }

    public void FireF()
    {
        if (Disarm(ref forward_cannons))
            Fire("fn_", fn = $"spawn{Rng.Range(1, 3)}f");
    }

    protected override void OnStart()
    {
        body = Require<Rigidbody>();
        float interval = firedelay / 1000;
        CallEvery(interval, interval, FireL);
        CallEvery(interval, interval, FireR);
        if (is_big)
            CallEvery(interval, interval, FireF);
    }

    protected override void OnUpdate()
    {
        left_cannons |= Input.Pressed(Key.Z);
        right_cannons |= Input.Pressed(Key.C);
        forward_cannons |= Input.Pressed(Key.X);

        float pace = body.Velocity.Length();
        if (Input.Held(Key.Up) && pace < maxSpeed)
            body.AddForce(Node.Forward * speed * Time.Delta * 60);
        turning = Input.Axis("Horizontal");
        if ((Input.Held(Key.Left) || Input.Held(Key.Right)) && body.AngularVelocity.Length() < 1)
            Turn(pace);
        Rock(pace);
        TurnTurret();
        Zoom(Input.Axis("Mouse ScrollWheel"));
        PlaceCamera(pace);
    }

    static bool Disarm(ref bool isArmed)
    {
        bool wasArmed = isArmed;
        isArmed = false;
        return wasArmed;
    }

    /// <summary>The first cannon of a side has no number in its name.</summary>
    string PickBroadsideCannon() => Rng.Range(0, numberCannons) is > 0 and var number ? number.ToString() : "";

    void Fire(string logPrefix, string spawnName)
    {
        Log.Info(logPrefix + spawnName);
        Node muzzle = Node.RequireChild($"SpawnPoints/{spawnName}");
        Node ball = Cannon_ball.Instantiate(muzzle.Position, muzzle.Rotation);
        ball.Require<Rigidbody>().AddForce(muzzle.Forward * shooting_speed);
        ball.Destroy(BallSeconds);
    }

    void Turn(float pace)
    {
        float roll = Node.Angles.Z;
        opt = (roll < WidestRoll ? roll + 10 : 370 - roll) / 10;
        Node.Turn(0, 0, turning * pace * Time.Delta * 10 / opt);
        body.AddTorque(Node.Up * turning * Time.Delta * 30 * (pace + 1));
    }

    void Rock(float pace)
    {
        Vector3 angles = Node.Angles;
        tra = angles.Z < WidestRoll ? angles.Z + 180 : angles.Z - 180;
        change = 180 - tra + 3 * MathF.Sin(t) * (pace + 1);
        Node.Angles = new Vector3(0, angles.Y, angles.Z + change * Time.Delta);
        t += Time.Delta;
    }

    void TurnTurret()
    {
        if (Input.Held(MouseButton.Left) && !Input.Pressed(MouseButton.Left))
            Node.RequireChild("gg").Turn(0, 0.1f * (Input.PointerPosition.X - prev_p.X), 0);
        prev_p = Input.PointerPosition;
    }

    void Zoom(float wheel)
    {
        // Held within the bounds as it goes: a step taken only while both lie within them could leave one outside, and the wheel stuck.
        maxHeight = Math.Clamp(maxHeight - 8 * wheel, minHeightM, maxHeightM);
        maxDist = Math.Clamp(maxDist - 2 * wheel, minDistM, maxDistM);
    }

    /// <summary>The faster the ship, the lower and nearer the camera.</summary>
    void PlaceCamera(float pace)
    {
        FollowShip.height = Maths.Lerp(Maths.Lerp(FollowShip.height, maxHeight / 2, pace / 3), maxHeight, 1f / 10);
        FollowShip.distance = Maths.Lerp(Maths.Lerp(FollowShip.distance, maxDist / 2, pace / 15), maxDist, 1f / 5);
    }
}

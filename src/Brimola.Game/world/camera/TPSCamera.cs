namespace Brimola.Game;

/// <summary>
/// The school's main camera. It orbits the player: each frame it poses the node "Target" and eases toward it, and it
/// never lets a wall, or a vehicle that the player is not riding, come between itself and the player.
/// </summary>
public sealed class TPSCamera : Behaviour
{
    public static readonly Vector3 TitlePosition = new(-71.74f, 1.41f, 22.85f);
    public static readonly Vector3 TitleAngles = new(7.82f, -250, 0);

    const float AutoSwingSpeed = 50;
    const float SteepestPitch = 70;

    /// <summary>The room kept to walls: enough that no corner of the near plane cuts into one.</summary>
    const float Clearance = 0.16f;

    /// <summary>The share of the orbit's radius that the camera may trail by. Any more, and a fast ride leaves the picture.</summary>
    const float Leash = 0.3f;

    /// <summary>Degrees by which the camera is raised over a player who flies, swims, rides or lies.</summary>
    const float Overlook = 22;

    /// <summary>Degrees by which the camera is raised over a seated player, enough to leave the one seated behind below the picture.</summary>
    const float SeatedOverlook = 36;

    /// <summary>How far below the orbit's centre the camera may be left, as on stairs. It never looks up at the figure.</summary>
    const float DeepestDip = 0.1f;

    /// <summary>Nearer to the orbit's centre than this, the camera would look at the inside of the player's head.</summary>
    const float InsideFigure = 0.7f;

    const int WallsAndVehicles = Layers.SceneryMask | 1 << Layers.Items;

    /// <summary>Degrees a second at full look input.</summary>
    public float cameraRotateSpeed = 80;

    /// <summary>The player's root.</summary>
    public Node? LookAtTarget;
    public float horizontalAngle, verticalAngle;

    /// <summary>The orbit's radius, and what the walls have left of it.</summary>
    public float distance = 5, dist;
    public Main? main;

    /// <summary>The orbit's centre, from the player's root.</summary>
    public Vector3 Offset;

    /// <summary>The look input.</summary>
    public float ax2, ay2;

    /// <summary>Where the target would be without walls.</summary>
    public Vector3 pos;
    public Node target = null!;

    Camera lens = null!;

    /// <summary>Made once, since the camera asks it every frame.</summary>
    Func<Collider, bool> isInTheWay = null!;

    Character? rider;

    /// <summary>The orbit's centre, eased like the camera.</summary>
    Vector3? trail;

    /// <summary>The split view's pitch. A desktop has no gyroscope, so the look input stands in for it.</summary>
    float headTilt;

    static bool IsSplit => Main.vr == 1;

    protected override void OnStart()
    {
        main = Main.FindInScene();
        if (main == null)
            return;
        lens = Require<Camera>();
        target = Node.Require("Target");
        isInTheWay = IsInTheWay;
        if (!Main.isTopMenu)
            return;
        Node.SetPose(TitlePosition, Quaternion.Euler(TitleAngles));
        target.SetPose(Node.Position, Node.Rotation);
    }

    protected override void OnLateUpdate()
    {
        if (main == null || Main.Actor(Main.playerNo) is not { } player)
            return;
        // Taken anew each frame, since the player's body can be swapped.
        (LookAtTarget, rider) = (player.Node, player);
        lens.Hides = null;
        if (Main.isTopMenu || !main.loadComplete || player.playerHead == null)
            return;

        Main.envData settings = main.env1;
        ChooseFraming(player, settings);
        Vector2 look = main.LookInput();
        (ax2, ay2) = (look.X, look.Y);
        if (settings.autoCam && look == Vector2.Zero)
            SwingBehind(player);
        if (IsSplit)
            headTilt = Math.Clamp(headTilt - ay2 * Time.Delta * cameraRotateSpeed, -SteepestPitch, SteepestPitch);
        else
            Turn(player);

        Vector3 centre = player.Position + Offset;
        bool mindsWalls = !(Main.iOS && player.isSleep) && !(player.type != ActorType.Student && player.isCrouch);
        PoseTarget(player, centre, mindsWalls);
        if (settings.Fps)
            Node.SetPose(player.playerHead.Position, look == Vector2.Zero ? player.Node.Rotation : target.Rotation);
        else
            Follow(centre, mindsWalls);
        if (settings.Fps || Node.Position.DistanceTo(centre) < InsideFigure)
            lens.Hides = IsInPlayersWay;
    }

    /// <summary>Scenery, or a vehicle that nobody rides: the player's own is around the orbit's centre.</summary>
    bool IsInTheWay(Collider collider)
    {
        if (collider.Node.Layer == Layers.Scenery)
            return true;
        if (rider == null)
            return false;
        foreach (Node? vehicle in rider.mobiles)
        {
            if (vehicle != null && collider.Node.IsWithin(vehicle))
                return !(rider.isMobile && vehicle == rider.Mobile);
        }
        return false;
    }

    static bool IsInPlayersWay(Renderer part) =>
        Main.Actor(Main.playerNo) is { } player && part.Node.IsWithin(player.Node) && !part.Node.IsWithin(player.playerRightHand);

    void ChooseFraming(Character player, Main.envData settings)
    {
        Vector3 head = player.playerHead.Position - player.Position;
        // A fallen player's head is on the ground, and a centre below it would be inside the floor.
        Offset = head + Vector3.Up * (player.IsLimp ? 0.3f : -0.2f) + (Main.isGunUse ? Node.Right * 0.5f : Vector3.Zero);
        cameraRotateSpeed = Math.Clamp(settings.cameraSpeed, 0.2f, 1.5f) * (Main.isGunUse ? 45 : 70);
        distance = true switch
        {
            _ when settings.Fps => 0.5f,
            _ when player.isMobile && player.mobileNo is Vehicle.Boat or Vehicle.Helicopter => 10,
            _ when Main.iOS && player.isSleep && !player.IsMale => 5,
            _ when IsSplit => 2,
            _ => Main.isGunUse ? 2.5f : 3,
        };
        if (settings.Fps)
            Offset = head + player.Node.Forward * 0.1f;
    }

    /// <summary>Small gaps are left alone, and so is a player who walks toward the camera.</summary>
    void SwingBehind(Character player)
    {
        float gap = Maths.DeltaAngle(horizontalAngle, player.Node.Angles.Y);
        if (MathF.Abs(gap) is >= 30 and <= 150)
            horizontalAngle += MathF.Sign(gap) * AutoSwingSpeed * Time.Delta;
    }

    void Turn(Character player)
    {
        float lowest = !Main.iOS ? -60 : player.IsMale ? -20 : player.isJump ? 50 : player.isCrouch ? 20 : -20;
        horizontalAngle = Maths.Wrap(horizontalAngle + ax2 * Time.Delta * cameraRotateSpeed * 1.2f, 360);
        verticalAngle = Math.Clamp(verticalAngle - ay2 * Time.Delta * cameraRotateSpeed, lowest, SteepestPitch);
    }

    void PoseTarget(Character player, Vector3 centre, bool mindsWalls)
    {
        // To look up, the camera tilts where it is instead of sinking to the ground.
        float pitch = MathF.Min(MathF.Max(verticalAngle, 0) + RaiseOver(player), SteepestPitch);
        Quaternion orbit = IsSplit ? Quaternion.Yaw(player.Node.Forward.Heading) : Quaternion.Euler(pitch, horizontalAngle, 0);
        target.SetPose(centre + orbit * Vector3.Back * distance, orbit);
        target.Turn(IsSplit ? headTilt : MathF.Min(verticalAngle, 0), 0, 0);
        if (IsSplit)
            target.MoveLocal(Vector3.Left * 0.2f);
        pos = target.Position;
        if (mindsWalls)
            target.Position = ShortOfWalls(centre, pos);
        // No step through a wall that stands nearer than 0.4 m: ours are solid on both faces, so beyond one the player is hidden.
        dist = target.Position.DistanceTo(centre);
    }

    float RaiseOver(Character player)
    {
        if (player.IsLimp)
            return 2 * Overlook;
        if (Main.isGunUse || player.main.env1.Fps)
            return 0;
        if (player.IsSeatedPose)
            return SeatedOverlook;
        bool isAfoot = !player.isJump && !player.isMobile && !player.isSki && player.Position.Y > -0.5f;
        if (!isAfoot)
            return Overlook;
        // Sitting on the floor or lying puts the head so low that a level orbit would skim the floor and see the figure edge-on.
        return player.isCrouch ? 0 : Overlook * Maths.InverseLerp(0.85f, 0.6f, Offset.Y);
    }

    void Follow(Vector3 centre, bool mindsWalls)
    {
        float share = Time.Delta * (IsSplit ? 15 : 3);
        Vector3 lag = Maths.Lerp(trail ?? centre, centre, share) - centre;
        Vector3 allowed = lag.ClampLength(distance * Leash);
        trail = centre + allowed;

        Vector3 eased = Maths.Lerp(Node.Position, target.Position, share) + allowed - lag;
        eased.Y = MathF.Max(eased.Y, centre.Y - DeepestDip);
        Node.SetPose(mindsWalls ? ShortOfWalls(centre, eased) : eased, Maths.Slerp(Node.Rotation, target.Rotation, share));
    }

    /// <summary>How far the camera gets on the line from one point to another.</summary>
    Vector3 ShortOfWalls(Vector3 from, Vector3 to)
    {
        Vector3 way = (to - from).Normalized;
        float reach = from.DistanceTo(to);
        if (Physics.SphereCast(from, Clearance, way, out RayHit wall, reach, WallsAndVehicles, hitTriggers: false, isInTheWay))
            reach = wall.Distance;
        // The ball passes through a wall that it touches from the start.
        if (Physics.HitsScenery(from, way, out wall, reach))
            reach = MathF.Max(wall.Distance - Clearance, 0);
        return from + way * reach;
    }
}

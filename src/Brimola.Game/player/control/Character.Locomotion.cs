namespace Brimola.Game;

// Turns the sticks into the player's motion on foot and in the air.
public sealed partial class Character
{
    const float FullStickSpeed = 3;

    /// <summary>The ground covered in third person for each unit of <see cref="speed"/>.</summary>
    const float Stride = 1.5f;

    static readonly string[] BlockingStates = [Anim.Greet, Anim.Greet2, Anim.Apprehended, Anim.Surprised, Anim.Damage];
    static readonly string[] BlockingTransitions = [Anim.SitDownToIdle, Anim.SitDown2ToIdle, Anim.IdleToSitDown2, Anim.IdleToSitDown];

    /// <summary>The last direction of the move stick as seen from the camera.</summary>
    public Vector3 input;

    /// <summary>Degrees a second at which the player turns in first person and in the split view.</summary>
    public float cameraRotateSpeed = 90;

    float figureYawLag;

    enum ViewMode { ThirdPerson, FirstPerson, Split }

    ViewMode View => Main.vr == 1 ? ViewMode.Split : main.env1.Fps ? ViewMode.FirstPerson : ViewMode.ThirdPerson;

    bool HasMoveInput => ax != 0 || ay != 0;

    /// <summary>The square of the move stick's deflection.</summary>
    float Tilt => ax * ax + ay * ay;

    bool IsInBlockingPose
    {
        get
        {
            foreach (string pose in BlockingStates)
            {
                if (isAnime(pose))
                    return true;
            }
            foreach (string change in BlockingTransitions)
            {
                if (isAnimeTransit(change))
                    return true;
            }
            return false;
        }
    }

    public void PlayerControl()
    {
        if (!IsUnderPlayerControl || wait || sleep || freeze || isCommunicate || Main.isGameOver)
            return;
        (ax, ay) = (main.joystickLx(), main.joystickLy());
        Vector2 look = main.LookInput();
        (ax2, ay2) = (look.X, look.Y);

        if (isSki)
            return;
        if (isMobile)
            Drive();
        else if (Main.Actor(isStraddle) is { } carrier)
            RidePiggyback(carrier);
        else if (type.IsZombie)
            GoAsZombie();
        else
            GoOnFoot();
    }

    void GoOnFoot()
    {
        bool isBlocked = IsInBlockingPose;
        if (!isBlocked)
            TurnWithSplitView(Node);
        if (isBlocked || !HasMoveInput)
            StandStill();
        else
            SetOut();
        // Blocked, not even first person or the split view steps forward: such a pose does not walk, whatever the stick says.
        Step(mayWalk: !isBlocked);
    }

    void StandStill()
    {
        speed = 0;
        anim.Set(Anim.AnimSpeed, 0);
        anim.Set(Anim.Speed, 0);
    }

    void SetOut()
    {
        LeaveSeat();
        speed = FullStickSpeed * (View == ViewMode.Split ? ay * ay : Tilt);
        if (View == ViewMode.ThirdPerson)
            FaceStick();
        else
            TurnWithSidewaysStick(Node);
        if (hungry > 90)
            speed *= 0.7f;

        if (isSleep || isBath)
        {
            isSleep = isBath = false;
            ApplyLook();
        }
        anim.Set(Anim.AnimSpeed, 1);
        anim.Clear(Anim.Bath, Anim.SitDown, Anim.SitDown2, Anim.Sleep, Anim.Swim);
        if (isJump)
            FlyForward();
        else
            WalkForward();
    }

    void LeaveSeat()
    {
        LeaveFreeSeats();
        (cafeState, cafeTargeted, cafeOrder) = (0, Nobody, "");
        // Only if the player still holds it: this runs at every step, and the seat may be another's by now.
        LeaveLastChair();
        isSitdown = false;
        if (isAnime(Anim.Seiza))
        {
            sitType = Posture.Standing;
            anim.FadeTo(Anim.Idle);
        }
    }

    void FlyForward()
    {
        anim.Clear(Anim.Aim, Anim.AimP);
        anim.Set(Anim.FlyMove, Anim.FlyingForward);
        anim.Set(Anim.Speed, 0);
        SetCrouching(false);
        upspeed = 0;
        speed *= isItemHave == ItemCode.Broom || isItemHave2 == ItemCode.Broom ? 3 : 1.5f;
    }

    void WalkForward()
    {
        bool isArmed = isAimWeapon();
        bool isOneHanded = isItemHave == ItemCode.Pistol || HandHolds("UZI") || HandHolds("Revolver");
        anim.Set(Anim.AimP, isArmed && isOneHanded);
        anim.Set(Anim.Aim, isArmed && !isOneHanded);
        if (isCrouch)
            speed /= 2;
        anim.Set(Anim.Speed, speed);
    }

    void Step(bool mayWalk)
    {
        float pace = View == ViewMode.ThirdPerson ? Stride * speed : mayWalk && ay * ay > ax * ax ? FullStickSpeed * ay : 0;
        Vector3 step = Node.Forward * pace * Time.Delta;
        if (agent.Enabled)
            Position += step;
        else if (cc.Enabled)
            cc.Move(step + Vector3.Up * upspeed * Time.Delta);
    }

    void GoAsZombie()
    {
        isSitdown = false;
        anim.Set(Anim.Speed, 0);
        anim.Clear(Anim.SitDown, Anim.SitDown2, Anim.Crouch);
        anim.Set(Anim.Zombie, true);
        anim.Set(Anim.ZomWalk, HasMoveInput && !isCrouch);
        anim.Set(Anim.ZomCrawl, isCrouch);
        TurnWithSplitView(Node);
        speed = FullStickSpeed * (View == ViewMode.Split ? ay * ay : Tilt);
        if (!HasMoveInput)
            return;

        if (View == ViewMode.Split)
            TurnWithSidewaysStick(Node);
        else if (View == ViewMode.FirstPerson)
            TurnBySign(Node, ax2);
        else
            FaceStick(); // Whatever the heading: skipping a heading of exactly 0 would walk crooked whenever the camera looks due north.
        Trudge(View == ViewMode.FirstPerson && ay < 0 ? -speed : speed);
    }

    /// <summary>Moves forward, pressed firmly to the ground.</summary>
    void Trudge(float pace)
    {
        Vector3 step = Node.Forward * pace * Time.Delta;
        if (cc.Enabled)
            cc.Move(step + Vector3.Down);
        else
            Position += step;
    }

    /// <summary>Turns at once; the figure swings round after it, see <see cref="TrailTurn"/>.</summary>
    void FaceStick()
    {
        float shown = Node.Forward.Heading + figureYawLag;
        Node.Rotation = StickYaw();
        figureYawLag = Maths.DeltaAngle(input.Heading, shown);
    }

    /// <summary>Holds the posed figure a little behind the root's turn, since keys turn that by 45 degrees and more in a frame.</summary>
    void TrailTurn()
    {
        figureYawLag = Maths.MoveTowards(figureYawLag * 0.72f, 0, 0.5f);
        if (figureYawLag != 0)
            playerHipmaster.TurnAround(Position, Vector3.Up, figureYawLag);
    }

    /// <summary>The way that the move stick points on the screen, as a turn about the vertical.</summary>
    Quaternion StickYaw()
    {
        input = cameraTransform.Right * ax + cameraTransform.Forward * ay;
        return Quaternion.Yaw(input.Heading);
    }

    void TurnWithSplitView(Node body)
    {
        if (View == ViewMode.Split)
            TurnBySign(body, ax2);
    }

    void TurnWithSidewaysStick(Node body)
    {
        if (ax * ax > ay * ay)
            TurnBySign(body, ax);
    }

    void TurnBySign(Node body, float side) =>
        body.Rotation = Quaternion.Yaw(MathF.Sign(side) * cameraRotateSpeed * Time.Delta) * body.Rotation;
}

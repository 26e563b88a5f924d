namespace Brimola.Game;

// How the player moves, and what it rides.
public sealed partial class Character
{
    /// <summary>The move stick.</summary>
    public float ax, ay;

    /// <summary>The look stick.</summary>
    public float ax2, ay2;
    public float upspeed;
    public bool isJump;
    public bool isGround;

    /// <summary>The player lies in bed.</summary>
    public bool isSleep;

    /// <summary>The player sits at the foot bath.</summary>
    public bool isBath;

    public Posture sitType;
    public bool isHandShake;
    public int HandShakeNo;
    public int kickCombo;

    /// <summary>The scene's vehicles, by <see cref="Vehicle"/>.</summary>
    public Node?[] mobiles = [];

    /// <summary>Rides a vehicle, also as a passenger.</summary>
    public bool isMobile;
    public Vehicle mobileNo;
    public Node? Mobile;
    public CharacterController? MobileCC;

    /// <summary>Where the rider's hands, feet, body and gaze go; the grips also serve the cart.</summary>
    public Node? BikeRightGrip, BikeLeftGrip, BikeRightFoot, BikeLeftFoot, gravity, BikeLookAt;

    /// <summary>Rides the board.</summary>
    public bool isSki;

    /// <summary>The actor who carries the player piggyback.</summary>
    public int isStraddle = Nobody;

    /// <summary>Rides the bus or an animal, named in <see cref="busName"/>.</summary>
    public bool isBus;
    public string? busName;
}

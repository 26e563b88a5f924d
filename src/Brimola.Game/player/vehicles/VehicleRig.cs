namespace Brimola.Game;

/// <summary>
/// Where a vehicle's rider and passenger go, in the vehicle's own space. Hands and feet are given by the right wrist and ankle;
/// the left ones mirror them about the body. The vehicles are modelled around these points.
/// </summary>
/// <param name="Body">The small of the rider's back.</param>
/// <param name="Foot">On the bicycle, as seen from each pedal.</param>
public sealed record VehicleRig(Vector3 Body, AttachPose Grip, Vector3 Foot, Vector3 LookAt, Vector3 PassengerSeat)
{
    /// <summary>The child whose collider makes a long vehicle solid while it is parked.</summary>
    public const string Bodywork = "Bodywork";

    static readonly Vector3 OnWheel = new(-35, -10, -70);

    static readonly VehicleRig[] All =
    [
        new(new(0, 1.02f, -0.29f), new(new(0.2f, 1.01f, 0.16f)), new(0, 0.085f, -0.05f), new(0, 0.5f, 2.2f), new(0, 0.3f, -0.58f))
        {
            HasPedals = true,
            PassengerSits = false,
        },
        new(new(0, 0.91f, -0.26f), new(new(0.21f, 0.95f, 0.15f)), new(0.1f, 0.3f, 0.12f), new(0, 0.85f, 3), new(0, 0.24f, -0.62f)),
        new(new(0, 1.09f, -0.3f), new(new(0.15f, 1.08f, 0.08f), OnWheel), new(0.11f, 0.235f, -0.2f), new(0, 1.3f, 4),
            new(0.3f, 0.16f, -0.9f))
        {
            PassengerSits = false,
            PassengerReach = 4,
            AlightingGap = 1,
            AlightingHeight = 1,
        },
        new(new(-0.33f, 1.09f, -0.31f), new(new(-0.19f, 1.06f, 0.08f), OnWheel), new(-0.24f, 0.47f, 0.2f), new(-0.33f, 1.3f, 4),
            new(0.33f, 0.38f, -0.15f))
        {
            RiderSits = true,
        },
        new(new(0.3f, 1.09f, -0.01f), new(new(0.37f, 1.05f, 0.52f), new(0, -15, -80)), new(0.39f, 0.47f, 0.5f), new(0.3f, 1.3f, 4),
            new(-0.3f, 0.38f, 0.15f))
        {
            RiderSits = true,
        },
    ];

    public bool HasPedals { get; init; }
    public bool RiderSits { get; init; }
    public bool PassengerSits { get; init; } = true;

    /// <summary>A partner who stands farther off is left behind.</summary>
    public float PassengerReach { get; init; } = 3;

    /// <summary>How far behind the vehicle's middle the passenger is set down.</summary>
    public float AlightingGap { get; init; } = 1.5f;

    /// <summary>How far above the vehicle's origin the passenger is set down.</summary>
    public float AlightingHeight { get; init; }

    public AttachPose LeftGrip => new(Mirrored(Grip.Position), Grip.Angles * new Vector3(1, -1, -1));

    public Vector3 LeftFoot => HasPedals ? Foot : Mirrored(Foot);

    public static VehicleRig Of(Vehicle vehicle) => All[(int)vehicle];

    Vector3 Mirrored(Vector3 point) => point with { X = 2 * Body.X - point.X };
}

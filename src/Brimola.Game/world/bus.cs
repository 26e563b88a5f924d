namespace Brimola.Game;

/// <summary>The town bus, which drives a closed loop of way points and waits at the stop.</summary>
public sealed class bus : Behaviour
{
    /// <summary>The entry of <see cref="way"/> that is the bus stop.</summary>
    public const int Stop = 1;

    const float StopTime = 5;
    const float Acceleration = 5;
    const float TopSpeed = 6;
    const float CorneringSpeed = 2;
    const float BrakingDistance = 4;
    const float ArrivalDistance = 0.5f;
    const float SteeringRate = 3;

    public required Node[] way;

    /// <summary>The way point that it is heading for.</summary>
    public int index;

    /// <summary>Seconds left of the wait at the stop.</summary>
    public float timer = StopTime;
    public float speed;

    protected override void OnStart() => Node.Position = way[0].Position;

    protected override void OnUpdate()
    {
        float distance = Node.Position.DistanceTo(way[index].Position);
        AdjustSpeed(distance);
        if (distance < ArrivalDistance)
        {
            if (index == Stop && KeepsWaiting())
                return;
            index = (index + 1) % way.Length;
        }
        Steer();
        Node.Position += Node.Forward * speed * Time.Delta;
    }

    void AdjustSpeed(float distance)
    {
        float change = Acceleration * Time.Delta;
        speed = distance < BrakingDistance ? Math.Clamp(speed - change, CorneringSpeed, TopSpeed) : MathF.Min(speed + change, TopSpeed);
    }

    bool KeepsWaiting()
    {
        speed = 0;
        timer -= Time.Delta;
        if (timer > 0)
            return true;
        timer = StopTime;
        return false;
    }

    void Steer()
    {
        Quaternion toGoal = Quaternion.LookAlong(way[index].Position - Node.Position);
        Quaternion turned = Maths.Lerp(Node.Rotation, toGoal, SteeringRate * Time.Delta);
        Node.Rotation = Quaternion.Euler(toGoal.Angles.X, turned.Angles.Y, 0);
    }
}

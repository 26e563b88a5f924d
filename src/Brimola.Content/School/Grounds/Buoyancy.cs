namespace Brimola.Content.School;

/// <summary>Floats a ball on water whose surface lies below all dry ground.</summary>
sealed class Buoyancy(float surfaceY, float radius) : Behaviour
{
    /// <summary>The upward acceleration when wholly under water: a little over twice its weight, so it floats half out.</summary>
    const float Lift = 22;
    const float Damping = 5;

    Rigidbody body = null!;

    protected override void OnCreate() => body = Node.Require<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        float sunk = Maths.InverseLerp(surfaceY + radius, surfaceY - radius, body.Position.Y);
        if (sunk > 0)
            body.AddForce(Vector3.Up * body.Mass * (Lift * sunk - Damping * body.Velocity.Y));
    }
}

namespace Brimola.Game;

/// <summary>A loose prop that the scooter and the jeep knock out of their way.</summary>
public sealed class getAttacked : Behaviour
{
    Rigidbody rb = null!;

    protected override void OnStart() => rb = Require<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        float impulse = other.Node.Name switch { "Scooter" => 150, "Jeep" => 200, _ => 0 };
        if (impulse > 0)
            rb.AddImpulse((Node.Position - other.Node.Position).Normalized * impulse);
    }
}

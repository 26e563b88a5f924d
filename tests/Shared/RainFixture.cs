namespace Brimola.Tests;

/// <summary>Rain that starts 10 m up and falls straight onto a broad slab 5 m up.</summary>
public static class RainFixture
{
    public static ParticleSystem FallingOnto(string slab)
    {
        new Node(slab) { Position = Vector3.Up * 5 }.Add(new BoxCollider { Size = new Vector3(20, 0.1f, 20) });
        return new Node("Rain") { Position = Vector3.Up * 10 }.Add(new ParticleSystem
        {
            Direction = Vector3.Down,
            Spread = 0,
            Speed = 10,
            Lifetime = 2,
            Variation = 0,
            Rate = 120,
            Collides = true,
        });
    }
}

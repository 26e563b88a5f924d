namespace Brimola.Game;

/// <summary>A puddle that spreads for a few seconds and lies until it is swept up or has dried.</summary>
public sealed class Blood : Behaviour
{
    const float Growth = 0.1f;
    const float Slowing = 0.1f;
    const float LeastSpeed = 0.2f;

    /// <summary>Seconds of life left.</summary>
    public float timer2 = 300;

    /// <summary>Seconds of spreading left.</summary>
    public float timer = 6;
    public float speed = 2;

    /// <summary>Its drift while it spreads, in metres a second.</summary>
    public Vector3 vec;

    protected override void OnStart()
    {
        vec = Scatter(0.1f) * 0.01f;
        timer = Rng.Range(4f, 7f);
        Node.Position += Scatter(0.2f);
        Node.LocalScale = new Vector3(0.03f, 0.001f, Rng.Range(0.02f, 0.04f));
    }

    protected override void OnUpdate()
    {
        if (timer2 < 0)
        {
            Node.Destroy();
            return;
        }
        timer2 -= Time.Delta;
        if (timer >= 0)
            timer -= Time.Delta;
        if (timer > 0)
            Spread();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Broom")
            Node.Destroy();
    }

    static Vector3 Scatter(float reach) => new(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach));

    void Spread()
    {
        speed = MathF.Max(speed - Slowing * Time.Delta, LeastSpeed);
        Node.LocalScale += new Vector3(Growth, 0, Growth) * Time.Delta * speed;
        Node.Position += vec * Time.Delta;
    }
}

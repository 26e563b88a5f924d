namespace Brimola.Engine;

/// <summary>Blows everywhere along its node's forward direction, in gusts.</summary>
public sealed class Wind : Component
{
    const float GustShare = 0.3f;
    const float GustDegreesPerSecond = 100;

    static readonly List<Wind> Running = [];

    /// <summary>The acceleration that all winds together give a light thing now.</summary>
    public static Vector3 Push
    {
        get
        {
            Vector3 sum = Vector3.Zero;
            foreach (Wind wind in Running)
                sum += wind.Node.Forward * wind.Strength;
            return sum * (1 + GustShare * Maths.Sin(Time.Now * GustDegreesPerSecond));
        }
    }

    /// <summary>The mean acceleration, in m/s².</summary>
    public float Strength { get; set; } = 1;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

namespace Brimola.Game;

/// <summary>A short text that rises from an actor for three seconds.</summary>
public sealed class point : Behaviour
{
    const float RisingSpeed = 0.15f;
    const float Seconds = 3;
    const float LingerSeconds = 0.3f;

    public string text = "";
    public Color col = Color.White;

    /// <summary>Seconds left. The text lingers a moment longer.</summary>
    public float timer;

    Node mainCameraTransform = null!;

    /// <summary>Keeps texts that follow each other from covering each other.</summary>
    public static Vector3 Jitter() => new(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f));

    protected override void OnStart()
    {
        Node.Position += Jitter();
        mainCameraTransform = Camera.Main!.Node;
        var label = Node.GetInChildren<WorldText>()!;
        (label.Text, label.Color) = (text, col);
        timer = Seconds;
    }

    protected override void OnUpdate()
    {
        Node.Position += Vector3.Up * RisingSpeed * Time.Delta;
        Node.Rotation = Quaternion.LookAlong(Node.Position - mainCameraTransform.Position);
        if (timer <= 0)
            return;
        timer -= Time.Delta;
        if (timer <= 0)
            Node.Destroy(LingerSeconds);
    }
}

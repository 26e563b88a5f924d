using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>Drifts clouds across the top of the launcher's picture and petals down over it.</summary>
sealed class Breeze : Behaviour
{
    const int PetalCount = 18;

    /// <summary>How far beyond the window's edge things go before they come round again, as a share of it.</summary>
    const float Beyond = 0.12f;

    readonly List<(Widget Widget, Vector2 Start, Vector2 Speed, float Spin)> drifting = [];

    protected override void OnCreate()
    {
        var random = new RandomStream(7);
        foreach (var (x, y, width) in new[] { (0.05f, 0.9f, 170), (0.56f, 0.86f, 200), (0.9f, 0.8f, 130), (0.33f, 0.95f, 110) })
            Add(Backdrop.Cloud, width, new Vector2(x, y), new Vector2(width / 30_000f, 0), spin: 0);
        for (int i = 0; i < PetalCount; i++)
        {
            var speed = new Vector2(random.Range(-0.05f, -0.02f), random.Range(-0.09f, -0.05f));
            Add(Backdrop.Petal, random.Range(11, 19), new Vector2(random.Value, random.Value), speed, random.Range(-120, 120));
        }
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        foreach (var (widget, start, speed, spin) in drifting)
        {
            Vector2 place = start + speed * Time.RealNow;
            widget.AnchorMin = widget.AnchorMax = new Vector2(Wrap(place.X), Wrap(place.Y));
            widget.Node.LocalAngles = new Vector3(0, 0, spin * Time.RealNow);
        }
    }

    static float Wrap(float share) => Maths.Wrap(share + Beyond, 1 + 2 * Beyond) - Beyond;

    void Add(Sprite sprite, float size, Vector2 start, Vector2 speed, float spin) =>
        drifting.Add((Node.AddPicture("Drifter", sprite).Sized(size, size).Widget, start, speed, spin));
}

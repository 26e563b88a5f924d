/*
 * Draws a lightning strike with two lines and a light. OnCreate adds the lines once; each OnEnable
 * picks a new place, lays out both lines and notes the time; OnLateUpdate then dims lines and
 * light together by the time since. The node must carry a Light.
 */
namespace Brimola.Content.School;

/// <summary>A forked bolt that strikes somewhere ahead each time its node is shown, and dies away with the flicker of its light.</summary>
sealed class Thunderbolt : Behaviour
{
    const float Distance = 120;
    const float CloudHeight = 65;
    const int Kinks = 14;
    const int ForkKink = 5;

    /// <summary>How bright it is (x) over the seconds: two strokes and an afterglow.</summary>
    static readonly KeyCurve Flicker = new(
        [(0, Vector3.One), (0.1f, new(0.3f)), (0.2f, Vector3.One), (0.6f, new(0.35f)), (1.4f, Vector3.Zero)], loops: false);

    readonly RandomStream random = new(Time.FrameCount);
    LineRenderer trunk = null!, fork = null!;
    float struckAt;

    protected override void OnCreate() => (trunk, fork) = (AddLine("Bolt", 1.1f), AddLine("Fork", 0.55f));

    protected override void OnEnable()
    {
        // Within 35 degrees to either side of the camera's view, or of heading 0 when there is no
        // main camera.
        float heading = (Camera.Main?.Node.Forward.Heading ?? 0) + random.Range(-35f, 35f);
        Vector3 ground = Node.Position.Flat + Quaternion.Yaw(heading) * Vector3.Forward * Distance;
        Vector3[] way = Zigzag(ground.WithY(CloudHeight), ground);
        trunk.SetPoints(way);
        // The fork leaves the trunk at one of its own points, at a height of 65 * 9 / 14, about
        // 41.8, so ForkKink must not exceed Kinks.
        fork.SetPoints(Zigzag(way[ForkKink], ground + Quaternion.Yaw(heading) * new Vector3(random.Range(-28f, 28f), 16, 0)));
        struckAt = Time.Now;
    }

    protected override void OnLateUpdate()
    {
        const float peakLight = 0.55f;
        float brightness = Maths.Clamp01(Flicker.At(Time.Now - struckAt).X);
        Require<Light>().Intensity = peakLight * brightness;
        trunk.Color = fork.Color = Palette.White.WithAlpha(brightness);
    }

    LineRenderer AddLine(string name, float width) => Node.AddChild(name).Add(new LineRenderer { Width = width, Additive = true });

    Vector3[] Zigzag(Vector3 from, Vector3 to)
    {
        // A point strays by up to the length of one step, 65 / 14 or about 4.6 for the trunk, and
        // only sideways, so heights still fall evenly.
        float stray = from.DistanceTo(to) / Kinks;
        Vector3 Kink(int i) => Vector3.Lerp(from, to, (float)i / Kinks) + random.InsideUnitSphere().Flat * stray;
        // Gives Kinks + 1 points. The start is exact, but the last point strays too and ends near
        // "to" rather than on it.
        return [from, .. Enumerable.Range(1, Kinks).Select(Kink)];
    }
}

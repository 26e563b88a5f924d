namespace Brimola.Engine;

/// <summary>Finds out now and then whether a renderer is under a roof, and eases from one answer to the other.</summary>
struct RoofSensor
{
    const float HighestRoof = 30;
    const float FadeFrames = 20;

    /// <summary>Larger things may be partly indoors; they say so with <see cref="Mesh.Glow"/>.</summary>
    const float LargestDiagonal = 5;

    const int FramesBetweenLooks = 8;
    const int FramesBetweenLooksOfScenery = 512;

    bool hasLooked;
    bool isCovered;
    int lastFrame;
    float shelter;

    public float Read(MeshRenderer renderer)
    {
        // All look in the same frames, so that a figure's hair changes together with its body.
        int period = renderer.IsScenery ? FramesBetweenLooksOfScenery : FramesBetweenLooks;
        int now = Time.FrameCount;
        if (!hasLooked || now / period != lastFrame / period)
            isCovered = IsCovered(renderer.Bounds);
        shelter = Maths.MoveTowards(shelter, isCovered ? 1 : 0, hasLooked ? (now - lastFrame) / FadeFrames : 1);
        (hasLooked, lastFrame) = (true, now);
        return shelter;
    }

    static bool IsCovered(Bounds bounds) => bounds.Size.Length() <= LargestDiagonal
        && Physics.HitsScenery(bounds.Center.WithY(bounds.Max.Y + 0.05f), Vector3.Up, out _, HighestRoof);
}

using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>
/// The sun's shadows. The scenery's are kept from frame to frame; when the camera, the sun or the scenery has changed,
/// their successor is drawn over several frames, so that no frame is slow. After a jump the old map shows another place: the
/// new one is used at once and fills in, nearest casters first. Those of moving things are drawn every frame.
/// </summary>
sealed class SunShadows(GL gl, MeshPainter painter, bool isSoftware)
{
    const float SceneryRadius = 56;
    const float FigureRadius = 16;
    const int FramesBetweenSurveys = 20;

    /// <summary>Things with a shorter diagonal than this many texels would cast only a speck.</summary>
    const float SmallestCasterInTexels = 14;

    /// <summary>Lawns and paving shade nothing, yet would fill the whole map.</summary>
    const float GroundLevel = 0.15f;

    /// <summary>What the scenery's map may take of a frame at most, unless it has just become useless.</summary>
    readonly int trianglesPerFrame = isSoftware ? 6_000 : 200_000;

    /// <summary>What the scenery's map takes at least, so that it keeps up with a walk however busy the view.</summary>
    public int LeastTrianglesPerFrame { get; } = isSoftware ? 2_000 : 200_000;

    ShadowMap next = new(gl, isSoftware ? 2048 : 4096);
    ShadowMap? figures;

    /// <summary>The map that has casters still to draw: the successor, or after a jump the map in use.</summary>
    ShadowMap? unfinished;

    int sceneryHash;
    int frame;

    public ShadowMap Scenery { get; private set; } = new(gl, isSoftware ? 2048 : 4096);

    public Matrix4x4 FigureMatrix => figures?.Matrix ?? Matrix4x4.Identity;

    /// <param name="spareTriangles">What the frame can spare for shadows beside the views. The scenery's take it first, since
    /// they need at least a share to keep up; those of moving things get what is left, nearest first.</param>
    public void Update(in View view, in Lighting lighting, bool isNewScene, int spareTriangles)
    {
        int left = spareTriangles - UpdateScenery(view, lighting.ToSun, isNewScene, spareTriangles);
        if (lighting.FiguresCastShadows)
            DrawFigures(view, lighting.ToSun, Math.Max(left, 0));
        gl.BindTextureTo((int)Sampler.SceneryShadow, Scenery.Texture);
        gl.BindTextureTo((int)Sampler.FigureShadow, (figures ?? Scenery).Texture);
    }

    static float AltitudeOf(Vector3 point) => Physics.HitsScenery(point, Vector3.Down, out RayHit ground) ? ground.Distance : 0;

    /// <summary>It casts, is in the map's reach, and would be drawn by a camera in the map's middle.</summary>
    static bool IsCaster(MeshRenderer renderer, ShadowMap map, float smallest, out float distance)
    {
        Bounds bounds = renderer.Bounds;
        distance = map.Center.DistanceTo(bounds.ClosestPoint(map.Center));
        return renderer.CastsShadows && bounds.Max.Y > GroundLevel && distance <= renderer.DrawDistance
            && bounds.Size.Length() >= smallest && map.Frustum.Touches(bounds);
    }

    /// <summary>Sums up which scenery casts into the map, and hands it to the map if asked.</summary>
    static int Survey(ShadowMap map, bool add)
    {
        int hash = 0;
        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer is not MeshRenderer { IsScenery: true } scenery
                || !IsCaster(scenery, map, SmallestCasterInTexels * map.Texel, out float distance))
            {
                continue;
            }
            hash += HashCode.Combine(scenery, scenery.Mesh, scenery.Mesh?.Version);
            if (add)
                map.Add(scenery, distance);
        }
        return hash;
    }

    /// <summary>Gives how many triangles it drew.</summary>
    int UpdateScenery(in View view, Vector3 toSun, bool isNewScene, int spareTriangles)
    {
        float altitude = AltitudeOf(view.Position);

        // From the air the map covers more, in coarser texels.
        float radius = SceneryRadius * (altitude < 20 ? 1 : altitude < 55 ? 2 : 4);
        Vector3 center = view.Position + Vector3.Down * altitude + view.Forward.Flat * (radius / 4);
        float drift = center.DistanceTo(Scenery.Center) / radius;
        bool isUseless = isNewScene || drift > 0.8f;
        if (isUseless || (unfinished is null && (drift > 0.15f || radius != Scenery.Radius || HasChanged(toSun))))
        {
            next.Aim(center, radius, toSun);
            sceneryHash = Survey(next, add: true);
            unfinished = next;
            if (isUseless)
            {
                next.PutNearestFirst();
                (Scenery, next) = (next, Scenery);
            }
        }

        if (unfinished is null)
            return 0;
        int most = unfinished == Scenery ? int.MaxValue : trianglesPerFrame;
        int drawn = unfinished.Draw(painter, Math.Clamp(spareTriangles, LeastTrianglesPerFrame, most));
        if (!unfinished.IsDone)
            return drawn;
        if (unfinished == next)
            (Scenery, next) = (next, Scenery);
        unfinished = null;
        return drawn;
    }

    bool HasChanged(Vector3 toSun) =>
        Maths.Angle(toSun, Scenery.ToSun) > 0.2f || (++frame % FramesBetweenSurveys == 0 && Survey(Scenery, add: false) != sceneryHash);

    void DrawFigures(in View view, Vector3 toSun, int triangles)
    {
        figures ??= new ShadowMap(gl, isSoftware ? 1024 : 2048);
        figures.Aim(view.Position + view.Forward * (FigureRadius * 0.7f), FigureRadius, toSun);
        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer is MeshRenderer { IsScenery: false } figure && IsCaster(figure, figures, 0, out _))
                figures.AddPlainest(figure, figure.DistanceFrom(view.Position));
        }
        figures.PutNearestFirst();
        figures.Draw(painter, triangles, inPieces: false);
    }
}

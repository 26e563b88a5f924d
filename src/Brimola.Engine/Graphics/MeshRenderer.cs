namespace Brimola.Engine;

/// <summary>Draws a mesh at its node's pose.</summary>
public class MeshRenderer : Renderer
{
    Bounds bounds;
    int measuredMeshVersion;
    bool isMeasured;
    RoofSensor roof;

    public Mesh? Mesh
    {
        get;
        set => (field, isMeasured) = (value, false);
    }

    /// <summary>The radius of a soft round shadow on the ground below it; 0 for none. Figures have one unless told otherwise.</summary>
    public virtual float BlobShadow { get; set; }

    /// <summary>It has never been seen to move, so its shadow can be drawn once and kept.</summary>
    public bool IsScenery { get; private protected set; } = true;

    /// <summary>1 for a figure or a small thing under a roof, which is lit by lamps; 0 under the open sky.</summary>
    public float Shelter => roof.Read(this);

    /// <summary>The pictures painted on it, if any; see <see cref="Engine.Decals.Paint"/>.</summary>
    public Decals? Decals { get; internal set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { Indices.Length: > 0 } mesh)
                return Bounds.Empty;
            if (!isMeasured || measuredMeshVersion != mesh.Version)
                (bounds, measuredMeshVersion, isMeasured) = (mesh.Bounds.Transformed(Node.WorldMatrix), mesh.Version, true);
            return bounds;
        }
    }

    /// <summary>The mesh to draw for a camera this far away; see <see cref="DistanceFrom"/>.</summary>
    public Mesh? MeshAt(float distance)
    {
        Mesh? mesh = Mesh;
        while (mesh?.Far is { } far && distance > mesh.FarDistance)
            mesh = far;
        return mesh;
    }

    /// <summary>How far a point is from what is drawn, which chooses the level of detail: by default, from the bounds.</summary>
    public virtual float DistanceFrom(Vector3 point) => point.DistanceTo(Bounds.ClosestPoint(point));

    internal override void OnMoved()
    {
        IsScenery &= !isMeasured;
        isMeasured = false;
    }
}

namespace Brimola.Engine;

/// <summary>
/// A sprite or a text in its node's x-y plane; it reads properly when looked at along the node's +z.
/// It is drawn at the window's full resolution, whatever the render scale.
/// </summary>
public abstract class FlatRenderer : EffectRenderer
{
    /// <summary>Turns to every camera that draws it, whatever the node's rotation.</summary>
    public bool FacesCamera { get; set; }

    public sealed override Bounds Bounds
    {
        get
        {
            Rect area = Area;
            if (area.Width <= 0)
                return Bounds.Empty;
            float reach = (Vector2.Max(-area.Min, area.Max) * Node.Scale.AsVector2()).Length();
            return Bounds.Around(Node.Position, new Vector3(2 * reach));
        }
    }

    /// <summary>What it covers of the node's plane, in local metres.</summary>
    private protected abstract Rect Area { get; }

    /// <summary>The local x and y axes as they lie in the world for a view.</summary>
    private protected (Vector3 Right, Vector3 Up) AxesIn(in View view) => FacesCamera
        ? (view.Right * MathF.Abs(Node.Scale.X), view.Up * MathF.Abs(Node.Scale.Y))
        : (Node.WorldMatrix.X.AsVector3(), Node.WorldMatrix.Y.AsVector3());
}

/*
 * Adds one quad per view, along the axes that FlatRenderer gives. Without a Sprite the area is
 * empty, and so are the bounds, and nothing is drawn.
 */
namespace Brimola.Engine;

/// <summary>Draws a picture centred on its node.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In local metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Rect Area => Sprite is null ? default : Rect.Between(-Size / 2, Size / 2);

    public override void AddQuads(QuadBatch batch, in View view)
    {
        (Vector3 right, Vector3 up) = AxesIn(view);
        // The batch wants the reach from the centre, hence the halves.
        if (Sprite is not null)
            batch.Add(Sprite, Node.Position, right * (Size.X / 2), up * (Size.Y / 2), Shade(Color.White, batch));
    }
}

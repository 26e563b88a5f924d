namespace Brimola.Content.People;

/// <summary>
/// A rectangle of a painted sheet and the measures it stands for, so that meshes and painters both speak in metres on the figure.
/// </summary>
/// <param name="Corner">The top left corner, as a share of the sheet.</param>
/// <param name="Size">The size, as a share of the sheet.</param>
/// <param name="From">The measures at the top left.</param>
/// <param name="To">The measures at the bottom right.</param>
internal readonly record struct SheetArea(Vector2 Corner, Vector2 Size, Vector2 From, Vector2 To)
{
    /// <summary>Painted but never sampled, so that neighbouring areas do not bleed into each other at a distance.</summary>
    private static readonly Vector2 Margin = new(0.012f);

    /// <summary>A whole sheet, from -0.5 to 0.5 either way, y down.</summary>
    public static SheetArea Centred => new(Vector2.Zero, Vector2.One, new(-0.5f), new(0.5f));

    public Vector2 Middle => Corner + Size / 2;

    /// <summary>Sheet shares per measure.</summary>
    public Vector2 Scale => (Size - 2 * Margin) / (To - From);

    public Vector2 Uv(float x, float y) => Corner + Margin + (new Vector2(x, y) - From) * Scale;
}

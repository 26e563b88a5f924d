namespace Brimola.Content.People;

/// <summary>Where the face, plain skin and the colours of hair lie on a face texture.</summary>
internal static class FaceSheet
{
    public const int Pixels = 384;

    private const float Split = 0.86f;

    /// <summary>The head seen from the front: x and y on the figure.</summary>
    public static readonly SheetArea Face = new(new(0, 0), new(1, Split), new(-0.18f, 1.5f), new(0.18f, 1.21f));

    /// <summary>
    /// Hair, from the crown (0) to the tips (1), with the colour of ribbons beyond. Hair textures hold the same strip,
    /// so any style can be worn as an object of its own or as part of a body.
    /// </summary>
    public static readonly SheetArea Hair = new(new(0, Split), new(1, 1 - Split), new(0, 0), new(1.25f, 1));

    public static readonly Vector2 PlainSkin = Face.Uv(0.165f, 1.48f);
    public static readonly Vector2 Ribbon = Hair.Uv(1.19f, 0.5f);

    public static Vector2 AlongHair(float share) => Hair.Uv(Math.Clamp(share, 0, 1), 0.5f);
}

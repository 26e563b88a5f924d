namespace Brimola.Content.Kit;

public enum OpeningKind
{
    Door,

    /// <summary>Clear from inside. From outside it mirrors the sky and glows at night, so the room behind need not be drawn.</summary>
    Window,

    /// <summary>Clear from both sides.</summary>
    ShopWindow,
}

/// <summary>A hole in a wall. Every wall face that runs through it leaves it open, so one list serves a whole building.</summary>
/// <param name="Foot">The middle of its lower edge, on the edge of the room's plot.</param>
public readonly record struct Opening(Vector3 Foot, float Width, float Height, OpeningKind Kind)
{
    public const float DoorWidth = 1.6f;
    public const float DoorHeight = 2.5f;

    public float Top => Foot.Y + Height;

    public static Opening Door(Vector3 foot, float width = DoorWidth, float height = DoorHeight) =>
        new(foot, width, height, OpeningKind.Door);

    /// <param name="floor">The point of the floor under its middle.</param>
    public static Opening Window(Vector3 floor, float width, float height = 1.8f, float sill = 1.1f, bool clear = false) =>
        new(floor + Vector3.Up * sill, width, height, clear ? OpeningKind.ShopWindow : OpeningKind.Window);
}

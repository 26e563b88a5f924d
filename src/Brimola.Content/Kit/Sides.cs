namespace Brimola.Content.Kit;

/// <summary>Faces of a box. Leaving out those that nobody sees saves triangles.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Right = 1,
    Left = 2,
    Top = 4,
    Bottom = 8,

    /// <summary>The face toward +z.</summary>
    Front = 16,
    Back = 32,
    Walls = Right | Left | Front | Back,
    NoBottom = Walls | Top,
    All = NoBottom | Bottom,
}

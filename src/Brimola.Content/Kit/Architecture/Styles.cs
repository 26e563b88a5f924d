namespace Brimola.Content.Kit;

/// <summary>A two-tone wall. The trim colours the skirting, the rail between the tones and the frames of openings.</summary>
public sealed record WallStyle(Color Upper, Color Lower, Color Trim, float DadoHeight = 1);

/// <param name="Flooring">One of <see cref="Patterns"/>, tinted by <paramref name="Floor"/>.</param>
public sealed record RoomStyle(WallStyle Walls, Color Floor, Material Flooring);

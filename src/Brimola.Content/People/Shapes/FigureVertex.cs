namespace Brimola.Content.People;

/// <summary>A point of a figure's surface.</summary>
/// <param name="Shade">Baked occlusion: 1 in the open, less in folds.</param>
/// <param name="Normal">Left at zero, it is worked out from the surface.</param>
internal readonly record struct FigureVertex(Vector3 Position, Vector2 Uv, Skin Skin = default, float Shade = 1, Vector3 Normal = default);

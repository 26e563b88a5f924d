namespace Brimola.Desktop.Rendering;

/// <summary>What differs between the copies of an instanced draw: the pose, as three rows of its matrix, and the finish.</summary>
/// <param name="Finish">Under a roof, even light, is a figure, receives shadows: as the uniform of the ordinary draw.</param>
readonly record struct Instance(Vector4 Row0, Vector4 Row1, Vector4 Row2, Vector4 Finish);

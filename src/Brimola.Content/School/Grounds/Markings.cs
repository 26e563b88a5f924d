/*
 * Draws painted lines as thin plates facing up, lifted 0.012 off the plane so that they do not
 * flicker against it. Outline and HalfCircle split their shapes into calls of Line, which alone
 * sets the lift.
 */
namespace Brimola.Content.School;

/// <summary>Lines painted on the plane y = 0 of the current frame of reference.</summary>
static class Markings
{
    const float LineWidth = 0.09f;
    const float Lift = 0.012f;

    extension(MeshBuilder mesh)
    {
        public void Line(float x1, float z1, float x2, float z2, Color color, float width = LineWidth)
        {
            var (from, to) = (new Vector3(x1, Lift, z1), new Vector3(x2, Lift, z2));
            // The plate is one width longer than the line, half at either end, so that strokes
            // meeting at a corner leave no notch.
            mesh.Plate((from + to) / 2, new(width, from.DistanceTo(to) + width), Vector3.Up, color, up: to - from);
        }

        public void Outline(Plot plot, Color color)
        {
            foreach (var (from, to) in Fences.Around(plot))
                mesh.Line(from.X, from.Z, to.X, to.Z, color);
        }

        /// <summary>Half a circle that bulges from (0, z) toward -z.</summary>
        public void HalfCircle(float z, float radius, Color color)
        {
            const int segments = 10;
            // The Y of the result holds a z. Point 0 is (radius, z), point 5 is (0, z - radius)
            // and point 10 is (-radius, z).
            Vector2 Point(int i) => new(radius * Maths.Cos(180f * i / segments), z - radius * Maths.Sin(180f * i / segments));
            for (int i = 0; i < segments; i++)
                mesh.Line(Point(i).X, Point(i).Y, Point(i + 1).X, Point(i + 1).Y, color);
        }
    }
}

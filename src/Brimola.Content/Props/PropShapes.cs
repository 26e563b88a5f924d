namespace Brimola.Content.Props;

/// <summary>Shapes for things that are longest along z.</summary>
static class PropShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An outline seen from the side, in (z, y), given a width.</summary>
        public void SideProfile(ReadOnlySpan<Vector2> outline, float width, Color color, float x = 0)
        {
            using (mesh.At(Vector3.Right * x, yaw: -90))
                mesh.Prism(outline, width, color);
        }

        /// <summary>An outline seen from above, in (x, z), given a thickness about a height.</summary>
        public void Slab(ReadOnlySpan<Vector2> outline, float thickness, Color color, float y = 0, Color? edge = null)
        {
            using (mesh.At(Vector3.Up * y, pitch: 90))
                mesh.Prism(outline, thickness, color, edge);
        }

        /// <summary>A cylinder along z.</summary>
        public void Rod(float from, float to, float radius, Color color, float y = 0, float? endRadius = null, int sides = 8) =>
            mesh.Cylinder(new(0, y, from), new(0, y, to), radius, color, sides, endRadius);

        /// <summary>An upright cylinder.</summary>
        public void Drum(float bottom, float top, float radius, Color color, float? topRadius = null, int sides = 10) =>
            mesh.Cylinder(Vector3.Up * bottom, Vector3.Up * top, radius, color, sides, topRadius);
    }
}

/*
 * Turns the shape into loose triangles, in the same coordinates as its centre. AppendTriangles
 * picks the way by kind: a triangle gives its own corners, while boxes and round shapes are made
 * of quads that AppendQuad splits in two. Corners are appended, so one list can gather several
 * shapes.
 */
namespace Brimola.Engine;

readonly partial struct Convex
{
    const int RoundSides = 8;
    const int RoundBands = 4;

    /// <summary>Adds the surface as triangles that face out, three corners each. Round shapes are approximated.</summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        if (isTriangle)
            corners.AddRange(Center + x, Center + y, Center + z);
        else if (IsRound)
            AppendRound(corners);
        else
            AppendBox(corners);
    }

    static void AppendQuad(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (a != b)
            corners.AddRange(a, b, c);
        if (c != d)
            corners.AddRange(a, c, d);
    }

    void AppendBox(List<Vector3> corners)
    {
        ReadOnlySpan<Vector3> arms = [x * half.X, y * half.Y, z * half.Z];
        for (int face = 0; face < 6; face++)
        {
            float side = face < 3 ? 1 : -1;
            Vector3 middle = Center + arms[face % 3] * side;
            // Turning u with the side keeps u cross v pointing out: y cross z is x for face 0, -y
            // cross z is -x for face 3.
            Vector3 u = arms[(face + 1) % 3] * side;
            Vector3 v = arms[(face + 2) % 3];
            AppendQuad(corners, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
    }

    void AppendRound(List<Vector3> corners)
    {
        Pill pill = Pill;
        Quaternion rotation = Quaternion.Between(Vector3.Up, pill.To - pill.From);

        // The equator comes twice, once for each end of the segment.
        Vector3 Corner(int ring, int side)
        {
            bool isLower = ring <= RoundBands / 2;
            // With 4 bands, rings 0 to 5 lie at 0, 45, 90, 90, 135 and 180 degrees from the
            // bottom.
            float latitude = 180f * (isLower ? ring : ring - 1) / RoundBands;
            // Exactly zero at the poles, so that corners there are equal and AppendQuad drops the
            // flat triangle.
            float width = ring is 0 or RoundBands + 1 ? 0 : Maths.Sin(latitude);
            float heading = 360f * (side % RoundSides) / RoundSides;
            var direction = new Vector3(Maths.Sin(heading) * width, -Maths.Cos(latitude), Maths.Cos(heading) * width);
            return (isLower ? pill.From : pill.To) + rotation * direction * pill.Radius;
        }

        for (int ring = 0; ring <= RoundBands; ring++)
        {
            // The band between the two equators is the straight wall, which has no height in a
            // ball.
            if (ring == RoundBands / 2 && pill.From == pill.To)
                continue;
            for (int side = 0; side < RoundSides; side++)
                AppendQuad(corners, Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side + 1), Corner(ring + 1, side));
        }
    }
}

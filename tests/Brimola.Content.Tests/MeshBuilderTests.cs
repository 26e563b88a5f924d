/*
 * Builds each solid of the table together with its mirror image and measures the volume its
 * triangles enclose. A gap or a face turned inward changes that sum, so one number checks closure
 * and winding at once. Names feeds the theory from the table's keys, so a new entry is tested
 * without further code.
 */
using Brimola.Content.Kit;

namespace Brimola.Content.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The volumes are those of the ideal shapes: the tube is two cones of height 1, so 2π/3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3), Color.White), 6),
        ["rounded box"] = (m => m.RoundedBox(Vector3.One, new(1, 2, 3), 0.05f, Color.White), 5.97f),
        ["concave prism"] = (m => m.Prism([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 2, Color.White), 6),
        ["sphere"] = (m => m.Sphere(Vector3.One, 1, Color.White, 48), MathF.PI * 4 / 3),
        ["cylinder"] = (m => m.Cylinder(Vector3.One, new(1, 1, 3), 1, Color.White, 48), MathF.PI * 2),
        ["capsule"] = (m => m.Capsule(Vector3.Up, Vector3.Zero, 1, Color.White, 48), MathF.PI * 7 / 3),
        ["torus"] = (m => m.Torus(Vector3.One, Vector3.Right, 2, 1, Color.White, 48, 48), MathF.PI * MathF.PI * 4),
        ["tube"] = (m => m.Tube([new(-1, 0, 0), Vector3.Zero, new(1, 0, 0)], t => t == 0.5f ? 1 : 0, Color.White, 48), MathF.PI * 2 / 3),
        ["surface"] = (m => m.Surface(48, 24, (u, v) => Quaternion.Euler(v * 180, -u * 360, 0) * Vector3.Up, Color.White), MathF.PI * 4 / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirrored(string name)
    {
        var (shape, expectedVolume) = Solids[name];
        Mesh mesh = Model.Of(m => m.BothSides(() => shape(m))).Mesh;

        float volume = 0;
        foreach (int[] face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            Vector3 facing = Vector3.Cross(b - a, c - a);
            // Six times the signed volume of the tetrahedron from the origin to this triangle.
            volume += Vector3.Dot(a, facing) / 6;
            Assert.All(face, vertex => Assert.True(Vector3.Dot(mesh.Normals[vertex], facing) > 0));
        }
        // Halved for the mirror image. The 1% allows for flat facets: a circle of 48 sides loses
        // about 0.3% of its area.
        Assert.Equal(expectedVolume, volume / 2, tolerance: expectedVolume * 0.01f);
    }
}

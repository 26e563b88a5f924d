/*
 * Draws a round basin with water, a mat and a toy duck, placed from where the bather sits. Tub is
 * a Basin of fixed size and rim, and Duck can also be drawn alone into any mesh.
 */
namespace Brimola.Content.School;

/// <summary>Shallow basins of warm water. The spot is the bather's, who sits on a mat with the feet ahead in the water.</summary>
static class FootBath
{
    const float RimHeight = 0.11f;

    public static void Tub(Scenery room, Spot bather) => Basin(room, bather, 0.42f, Palette.Oak);

    public static void Basin(Scenery scenery, Spot bather, float radius, Color rim)
    {
        using MeshBuilder.Scope scope = scenery.At(bather);
        scenery.Cylinder(Vector3.Back * 0.1f, new(0, 0.03f, -0.1f), 0.36f, Palette.Coral, sides: 10);
        using MeshBuilder.Scope middle = scenery.At(Vector3.Forward * (radius + 0.27f));
        // The profile runs up the outside, across a rim 0.07 wide and down the inside.
        scenery.Lathe([new(radius, 0), new(radius, RimHeight), new(radius - 0.07f, RimHeight), new(radius - 0.07f, 0)], rim, sides: 14);
        // The water's edge reaches 0.02 into the wall, which hides the seam.
        using (scenery.With(Materials.Water))
            scenery.Disc(Vector3.Up * (RimHeight - 0.03f), radius - 0.05f, Vector3.Up, Palette.Water.Lighter(0.3f), sides: 14);
        Duck(scenery, new(radius * 0.45f, RimHeight - 0.02f, radius * 0.3f, 220), 0.1f + radius * 0.1f, Palette.Yellow);
    }

    /// <summary>
    /// Measures are shares of the length, which the scope scales.
    /// </summary>
    public static void Duck(MeshBuilder mesh, Spot spot, float length, Color feathers)
    {
        using MeshBuilder.Scope scope = mesh.At(spot.Position, spot.Yaw, scale: length);
        mesh.Ellipsoid(new(0, 0.12f, 0), new(0.36f, 0.28f, 0.52f), feathers, sides: 7);
        mesh.Sphere(new(0, 0.52f, 0.3f), 0.22f, feathers, sides: 6);
        mesh.Cylinder(new(0, 0.5f, 0.46f), new(0, 0.47f, 0.7f), 0.1f, Palette.Orange, sides: 4, endRadius: 0.03f);
    }
}

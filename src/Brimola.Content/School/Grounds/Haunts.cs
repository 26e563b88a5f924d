/*
 * Sets three spawn markers and dresses the third as a small graveyard. Build draws the graves, the
 * tree and the sign in the frame of Graves, so moving that one Spot carries the marker and all its
 * scenery along.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>Where the zombies come from: two far corners, and the old graves behind the karate hall.</summary>
static class Haunts
{
    static readonly Spot Graves = new(-28, 0, -118, Facing.South);

    public static void Build()
    {
        // The two corner markers stand 4 m inside the fence, at (46, -120) and (46, 29), and
        // follow it if the plot changes.
        Site.Marker("/WayPoint/SpawnZ", new(Fence.East - 4, 0, Fence.South + 4, Facing.West));
        Site.Marker("/WayPoint/SpawnZ2", new(Fence.East - 4, 0, Fence.North - 4, Facing.South));
        Site.Marker("/WayPoint/SpawnZ3", Graves);

        using var graves = new Scenery("/Grounds/Graves", drawDistance: 70);
        using MeshBuilder.Scope scope = graves.At(Graves);
        graves.Disc(Vector3.Up * 0.015f, 3.4f, Vector3.Up, Color.Lerp(Palette.Forest, Palette.Walnut, 0.6f), sides: 9);
        using (graves.With(glow: 1))
            graves.Dome(Vector3.Zero, new(0.9f, 0.12f, 0.9f), Palette.Purple.Darker(0.25f), sides: 7);
        // Bearings run from -76 to 76 in steps of 38. In C# -1 % 2 is -1, not 0, so negative odd
        // stones still get the -12 lean.
        for (int i = -2; i <= 2; i++)
            Gravestone(graves, i * 38, lean: i % 2 == 0 ? 9 : -12);
        DeadTree(graves, new(4.2f, 0, 1.8f));
        graves.Signpost(new(-4.6f, 0, -1.5f, 160), "Keep out\n禁止入内", Palette.Red);
    }

    /// <summary>
    /// Turning about the middle before moving 2.6 out sets the stones on an arc. The obstacle is
    /// placed before the roll, so it stays upright. Sinking the stone by 0.1 hides its lifted
    /// corner, which rises 0.35 * sin 12° = 0.07.
    /// </summary>
    static void Gravestone(Scenery graves, float bearing, float lean)
    {
        using MeshBuilder.Scope around = graves.At(Vector3.Zero, bearing);
        graves.Obstacle(Vector3.Forward * 2.6f, new(0.7f, 0.9f, 0.2f));
        using MeshBuilder.Scope scope = graves.At(new Vector3(0, -0.1f, 2.6f), roll: lean);
        Vector2[] outline = [new(-0.35f, 0), new(-0.35f, 0.8f), new(-0.18f, 1.05f), new(0.18f, 1.05f), new(0.35f, 0.8f), new(0.35f, 0)];
        graves.Prism(outline, 0.18f, Palette.Steel);
        // The inscription sits 0.01 in front of the 0.18 thick stone's face, turned toward the
        // middle of the arc.
        foreach (float y in new[] { 0.55f, 0.72f })
            graves.Plate(new(0, y, -0.1f), new(y / 2, 0.06f), Vector3.Back, Palette.Slate);
    }

    static void DeadTree(Scenery graves, Vector3 foot)
    {
        Color bark = Palette.Walnut.Darker(0.35f);
        using MeshBuilder.Scope scope = graves.At(foot);
        graves.Obstacle(Vector3.Zero, new(0.5f, 2, 0.5f));
        Vector3[] trunk = [Vector3.Down * 0.2f, new(0.1f, 1.4f, 0), new(-0.2f, 2.8f, 0.1f), new(0.2f, 4.6f, 0)];
        graves.Tube(trunk, 0.36f, bark, sides: 5, endRadius: 0);
        graves.Radially(5, i =>
        {
            float y = 1.5f + i * 0.35f;
            graves.Tube([new(0, y, 0), new(0.2f, y + 0.4f, 1), new(-0.1f, y + 1.4f, 1.5f)], 0.12f, bark, sides: 3, endRadius: 0);
        });
    }
}

/*
 * Builds a platform, a track with two carriages, and a tunnel mouth under a hill. The track runs
 * along z from the buffer down to the tunnel, centred on TrackX, and the parts on it are drawn
 * with the origin moved there. Tunnel opens a scenery of its own and so has to move its origin
 * again.
 */
namespace Brimola.Content.School;

/// <summary>The platform behind the station, the train that waits at it, and the line into the tunnel.</summary>
static class Railway
{
    const float TrackX = -89.6f;
    const float BufferZ = -20;
    const float TunnelZ = -100;
    const float CarriageLength = 9;

    public static void Build()
    {
        using var line = new Scenery("/Outskirts/Railway", Outskirts.DetailDistance * 1.25f);
        // The platform is placed in world coordinates, before the origin moves to the track. Its
        // edge at -88 meets the track bed, which ends at -89.6 + 1.6.
        line.Path(new(-88, -44, -84, BufferZ), Palette.Stone, Patterns.Tiles, Map.PavingY);
        line.Plate(new(-87.5f, 0.035f, -32), new(0.3f, 23), Vector3.Up, Palette.Yellow);
        using MeshBuilder.Scope scope = line.At(Vector3.Right * TrackX);
        Track(line);
        Carriage(line, BufferZ - 7);
        // The centres are at z = -27 and -36.4; with a length of 9 this leaves a gap of 0.4
        // between the carriages.
        Carriage(line, BufferZ - 7.4f - CarriageLength);
        Tunnel();
    }

    static void Track(Scenery line)
    {
        line.Paving(new(-1.6f, TunnelZ, 1.6f, BufferZ), Map.PavingY, Palette.Stone.Darker(0.2f), Materials.Toon);
        for (float z = TunnelZ; z < BufferZ; z++)
            line.Plate(new(0, 0.04f, z), new(2.2f, 0.3f), Vector3.Up, Palette.Walnut);
        line.BothSides(() => line.BoxBetween(new(0.65f, 0, TunnelZ), new(0.75f, 0.12f, BufferZ), Palette.Steel, Sides.NoBottom));
        line.SolidBlock(new(0, 0, BufferZ), new(2.2f, 1, 0.5f), Palette.Red);
    }

    static void Carriage(Scenery line, float z)
    {
        using MeshBuilder.Scope scope = line.At(Vector3.Forward * z);
        line.RoundedBox(new(0, 2.05f, 0), new(2.6f, 2.3f, CarriageLength), 0.4f, Palette.Cream);
        line.RoundedBox(new(0, 1, 0), new(2.66f, 1.1f, CarriageLength + 0.06f), 0.2f, Palette.Red);
        line.Obstacle(Vector3.Zero, new(2.6f, 3.2f, CarriageLength));
        // Only one end and one side are described; the half turn supplies the other end, the other
        // wheels and the windows opposite.
        line.Radially(2, _ =>
        {
            line.Cylinder(new(-0.9f, 0.45f, 2.3f), new(0.9f, 0.45f, 2.3f), 0.36f, Palette.Ink);
            line.Cylinder(new(-0.9f, 0.45f, 3.3f), new(0.9f, 0.45f, 3.3f), 0.36f, Palette.Ink);
            using MeshBuilder.Scope lit = line.With(glow: 1);
            line.Plate(new(0, 2.2f, CarriageLength / 2 + 0.01f), new(1.7f, 0.9f), Vector3.Forward, Palette.Sky);
            // Set out further than the window above because the red lower body is 0.06 longer, so
            // its end is 0.03 beyond the cream one.
            line.Disc(new(0, 1.1f, CarriageLength / 2 + 0.04f), 0.18f, Vector3.Forward, Palette.Lamplight);
            for (int window = -2; window <= 2; window++)
                line.Plate(new(1.31f, 2.2f, window * 1.55f), new(1.2f, 0.9f), Vector3.Right, Palette.Sky);
        });
    }

    static void Tunnel()
    {
        using var line = new Scenery("/Outskirts/Railway/Tunnel");
        using MeshBuilder.Scope scope = line.At(Vector3.Right * TrackX);
        // Centred 6 behind TunnelZ with a depth of 12, the block has its face exactly at TunnelZ;
        // the dark mouth lies 0.03 before it.
        line.SolidBlock(new(0, 0, TunnelZ - 6), new(8, 5.6f, 12), Palette.Brick, Sides.Walls);
        line.Block(new(0, 5.6f, TunnelZ - 6), new(8.5f, 0.4f, 12.5f), Palette.Stone, Sides.All);
        line.Plate(new(0, 1.4f, TunnelZ + 0.03f), new(4, 2.8f), Vector3.Forward, Palette.Ink);
        // The disc's upper half rounds off the 4 wide plate, and the arch reaches 2.8 + 2 = 4.8,
        // below the top at 5.6.
        line.Disc(new(0, 2.8f, TunnelZ + 0.03f), 2, Vector3.Forward, Palette.Ink, sides: 16);
        // The hill is not drawn through this scenery, so the moved origin does not apply and it is
        // given TrackX itself.
        new Hill(TrackX, TunnelZ - 24, 27, 14).Raise(trees: 10);
    }
}

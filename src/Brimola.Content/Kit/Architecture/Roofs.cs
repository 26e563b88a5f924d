/*
 * Adds roofs and awnings to a mesh. Both roofs first call AlongRidge, which moves the mesh's frame
 * to the plot's centre and turns it so that the ridge lies along local Z; the rest is then written
 * for that one case, with halfSpan across and length along. The returned scope must stay open
 * while the roof is drawn. Awning works in the frame of a spot on a wall instead.
 */
namespace Brimola.Content.Kit;

/// <summary>Pitched roofs, with colliders that stop the rain.</summary>
public static class Roofs
{
    const float Thickness = 0.16f;

    extension(Scenery scenery)
    {
        /// <summary>Two slopes and two gables over a plot; the ridge runs along its longer side.</summary>
        public void GableRoof(Plot plot, float y, float rise, Color tiles, Color gable, float eaves = 0.5f, string name = Scenery.RoofName)
        {
            using MeshBuilder.Scope scope = AlongRidge(scenery, plot.Grown(Rooms.HalfWall), y, out float halfSpan, out float length);
            // The plot was grown by half a wall, which brings the gables flush with the outer
            // faces of the walls below.
            scenery.Prism([new(-halfSpan, 0), new(0, rise), new(halfSpan, 0)], length, gable);
            var slope = new Vector3(halfSpan, -rise, 0);
            // With a half span of 4 and a rise of 3 the slope is 5 long, and eaves of 0.5 make it
            // 5.5. The extra length hangs past the wall at the lower end.
            float reach = slope.Length() + eaves;
            for (int side = 0; side < 2; side++)
            {
                using (scenery.At(Vector3.Up * rise, yaw: side * 180, roll: -Maths.Atan2(rise, halfSpan)))
                {
                    var (center, size) = (new Vector3(reach / 2, Thickness / 2, 0), new Vector3(reach, Thickness, length + 2 * eaves));
                    scenery.Box(center, size, tiles);
                    scenery.Solid(center, size, name);
                }
            }
            // The slabs lie on top of the slope lines, so their upper faces part at the ridge.
            // This cap covers the gap.
            scenery.Box(new(0, rise + Thickness * 0.7f, 0), new(0.3f, Thickness * 1.4f, length + 2 * eaves + 0.1f), tiles.Darker(0.15f));
        }

        /// <summary>Four slopes over a plot; a square plot gives a pyramid.</summary>
        public void HipRoof(Plot plot, float y, float rise, Color tiles, float eaves = 0.5f)
        {
            using MeshBuilder.Scope scope = AlongRidge(scenery, plot.Grown(eaves), y, out float halfSpan, out float length);
            scenery.Block(Vector3.Zero, new(2 * halfSpan, Thickness, length), Palette.White, Sides.Walls | Sides.Bottom);
            // The flat slab under the slopes is the only collider of this roof.
            scenery.Solid(Vector3.Up * Thickness / 2, new(2 * halfSpan, Thickness, length), Scenery.RoofName);
            // Pulling the ridge ends in by halfSpan gives all four slopes the same pitch. A plot
            // of 10 by 6, eaves included, has its ridge from -2 to 2; on a square one both ends
            // meet in a point.
            var ridge = new Vector3(0, rise, length / 2 - halfSpan);
            var corner = new Vector3(halfSpan, Thickness, length / 2);
            // One long slope and one end are described, and the half turn supplies the other two.
            scenery.Radially(2, _ =>
            {
                scenery.Polygon([ridge with { Z = -ridge.Z }, ridge, corner, corner with { Z = -corner.Z }], tiles);
                scenery.Polygon([ridge, corner with { X = -corner.X }, corner], tiles);
            });
        }
    }

    /// <summary>A striped sunshade that slopes down and ahead from a line on a wall.</summary>
    public static void Awning(this MeshBuilder mesh, Spot top, float width, Color color, float reach = 0.8f)
    {
        // The count is odd, so both outer stripes have the awning's colour. A width of 3 gives 7
        // stripes, and anything below 0.9 gives one.
        int stripes = (int)(width / 0.9f) * 2 + 1;
        var slope = new Vector3(0, -0.55f * reach, reach);
        Vector3 hem = slope + Vector3.Down * 0.16f;
        using MeshBuilder.Scope scope = mesh.At(top);
        using MeshBuilder.Scope sides = mesh.With(Materials.TwoSided);
        for (int i = 0; i < stripes; i++)
        {
            Vector3 from = Vector3.Right * width * ((float)i / stripes - 0.5f);
            Vector3 to = from + Vector3.Right * width / stripes;
            Color stripe = i % 2 == 0 ? color : Palette.White;
            mesh.Polygon([to, from, from + slope, to + slope], stripe);
            // The hem hangs straight down for 0.16 from the front edge of the slope.
            mesh.Polygon([to + slope, from + slope, from + hem, to + hem], stripe);
        }
    }

    static MeshBuilder.Scope AlongRidge(MeshBuilder mesh, Plot plot, float y, out float halfSpan, out float length)
    {
        halfSpan = MathF.Min(plot.Width, plot.Depth) / 2;
        length = MathF.Max(plot.Width, plot.Depth);
        // A plot 10 wide and 6 deep gives halfSpan 3, length 10 and a quarter turn. A square one
        // is not turned.
        return mesh.At(plot.Centre(y), yaw: plot.Width > plot.Depth ? 90 : 0);
    }
}

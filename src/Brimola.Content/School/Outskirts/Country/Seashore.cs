/*
 * Lays out the coast: huts, parasols, rugs and palms on the beach, then the jetty, the islands and
 * a lighthouse. Build fills one Scenery with the beach and hands it to the helpers, while the
 * islands are raised as Hills and the lighthouse has a Scenery of its own. Most helpers open a
 * scope at their spot and then draw in local coordinates with the foot at zero. The scopes close
 * when the method or block ends, which puts the builder back for the next helper.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The beach with its huts and palms, the jetty, and the islands out at sea.</summary>
static class Seashore
{
    const float DeckY = 0.1f;

    /// <summary>
    /// West, south, east and north: 3 wide and 28 long. Pier derives the deck and posts from it,
    /// but the parasols in Build leave room for it by their own numbers.
    /// </summary>
    static readonly Plot Jetty = new(-42, -217, -39, -189);
    /// <summary>
    /// There is one hut, parasol and rug per colour, so a longer list also lengthens the rows on
    /// the beach.
    /// </summary>
    static readonly Color[] Stripes = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Pink];

    public static void Build()
    {
        Site.Marker("/WayPoint/Sea", Seaside);
        using var beach = new Scenery("/Outskirts/Beach", Outskirts.DetailDistance * 2.5f);
        beach.Signpost(new(-44, 0, Beach.North - 1.5f), "Beach\n海滩", Palette.Teal);
        for (int i = 0; i < Stripes.Length; i++)
        {
            // Huts stand 4.5 apart going west and are 2.8 wide, which leaves gaps of 1.7.
            Hut(beach, new(-64 - i * 4.5f, 0, -171, Facing.South), Stripes[i]);
            // The first three stand west of the jetty, at x -59, -68 and -77, the others east of
            // it, at -31 and -22. Odd ones are set 3 further north to break the line.
            var place = new Spot(i < 3 ? -59 - i * 9 : -58 + i * 9, 0, -186 + i % 2 * 3, i * 9);
            Parasol(beach, place.Position, Stripes[i]);
            // Taking the colour two places on, wrapped round the list, gives the rug another
            // colour than its parasol.
            beach.Rug(place.Offset(1, 0.01f, -0.5f), new(1, 2), Stripes[(i + 2) % Stripes.Length], Palette.White);
        }
        // The remainder scatters the palms over up to 7 in depth without random draws: x -104
        // gives 6, so z is -178. Abs is needed because a remainder keeps the sign of its left
        // side.
        foreach (float x in new[] { -104, -92, -58, -37, -26, -10, 8 })
            Palm(beach, new(x, 0, -172 - MathF.Abs(x) % 7, x * 37));
        Sandcastle(beach, new(-55, 0, -189.5f));
        beach.Rock(new(-98, -0.2f, -194), 3);
        beach.Rock(new(-101, -0.3f, -197), 1.8f);
        Pier(beach);
        Islands();
    }

    static void Hut(Scenery beach, Spot spot, Color color)
    {
        const int boards = 7;
        const float side = 2.8f;
        const float height = 2.4f;
        using MeshBuilder.Scope scope = beach.At(spot);
        beach.Radially(4, _ =>
        {
            for (int i = 0; i < boards; i++)
            {
                // The division boards / 2 is a whole-number one and gives 3, so i - 3 runs from -3
                // to 3 and the boards centre on the wall. This needs an odd count, which also puts
                // the coloured board at both corners.
                var middle = new Vector3((i - boards / 2) * side / boards, height / 2, side / 2);
                beach.Plate(middle, new(side / boards, height), Vector3.Forward, i % 2 == 0 ? color : Palette.White);
            }
        });
        beach.Obstacle(Vector3.Zero, new(side, height, side));
        beach.Block(new(0, 0, side / 2), new(1.1f, 2, 0.08f), color.Darker(0.25f));
        beach.GableRoof(Plot.Around(0, 0, side - 0.24f, side - 0.23f), height, 0.9f, color, Palette.White, eaves: 0.3f);
    }

    static void Parasol(Scenery beach, Vector3 foot, Color color)
    {
        const int panels = 8;
        var (tip, rim) = (Vector3.Up * 2.6f, new Vector3(0, 2.05f, 1.5f));
        using MeshBuilder.Scope scope = beach.At(foot, roll: 5);
        beach.Leg(Vector3.Zero, 2.7f, Palette.White, 0.04f);
        using MeshBuilder.Scope sides = beach.With(Materials.TwoSided);
        // Each panel's second rim corner is the first turned by 45 degrees, which is where the
        // next panel begins. An even count lets the two colours alternate all the way round.
        beach.Radially(panels, i => beach.Polygon([tip, rim, Quaternion.Yaw(360f / panels) * rim], i % 2 == 0 ? color : Palette.White));
    }

    static void Palm(Scenery beach, Spot spot)
    {
        // The trunk leans, so its top is 1.4 ahead of its foot. Nuts and leaves are drawn in a
        // second scope there, inside that of the palm.
        var crown = new Vector3(0, 6, 1.4f);
        using MeshBuilder.Scope scope = beach.At(spot);
        beach.Tube([Vector3.Down * 0.1f, new(0, 2, 0.15f), new(0, 4, 0.6f), crown], 0.28f, Palette.Oak, sides: 5, endRadius: 0.15f);
        beach.Obstacle(Vector3.Zero, new(0.45f, 2.5f, 0.45f));
        using MeshBuilder.Scope top = beach.At(crown);
        beach.Radially(3, _ => beach.Sphere(new(0, -0.2f, 0.22f), 0.19f, Palette.Walnut, sides: 4));
        using MeshBuilder.Scope sides = beach.With(Materials.TwoSided);
        beach.Radially(8, i =>
        {
            // Odd leaves bend lower and droop further, with tips at -1 instead of -0.3, which
            // makes two tiers. The two triangles of a leaf share the edge at the bend.
            Vector3 bend = new(0, 0.8f - i % 2 * 0.45f, 1.4f), tip = new(0, -0.3f - i % 2 * 0.7f, 3.1f), half = Vector3.Right * 0.55f;
            beach.Polygon([Vector3.Zero, bend - half, bend + half], Palette.Leaf);
            beach.Polygon([bend - half, tip, bend + half], Palette.Leaf.Lighter(0.15f));
        });
    }

    static void Sandcastle(Scenery beach, Vector3 foot)
    {
        Color sand = Palette.Sand.Darker(0.1f);
        using MeshBuilder.Scope scope = beach.At(foot);
        beach.Block(Vector3.Zero, new(0.8f, 0.3f, 0.8f), sand);
        beach.Radially(4, _ => beach.Cylinder(new(0.4f, 0, 0.4f), new(0.4f, 0.48f, 0.4f), 0.18f, sand, sides: 6, endRadius: 0.13f));
        beach.Lathe([new(0.22f, 0.3f), new(0.18f, 0.65f), new(0, 0.9f)], sand, sides: 6);
    }

    static void Pier(Scenery beach)
    {
        beach.Paving(Jetty, DeckY, Palette.Oak, Patterns.Planks);
        // The planks above serve as the top, so this block, whose top is level with them, draws
        // only walls and bottom.
        beach.SolidBlock(Jetty.Centre(DeckY - 0.25f), new(Jetty.Width, 0.25f, Jetty.Depth), Palette.Walnut, Sides.Walls | Sides.Bottom);
        // BothSides mirrors about local x 0, so the frame is moved to the jetty's middle line;
        // posts at 1.5 then stand on both edges of the deck.
        using (beach.At(Vector3.Right * Jetty.MidX))
        {
            for (float z = Jetty.South + 0.3f; z < Jetty.North - 3; z += 6)
                beach.BothSides(() => beach.Cylinder(new(1.5f, Terrain.SeaFloorY, z), new(1.5f, 0.7f, z), 0.16f, Palette.Walnut, sides: 6));
        }
        beach.StreetLamp(new(Jetty.West + 0.4f, DeckY, Jetty.South + 1.2f));
    }

    // They lie outside the water where the fish swim.
    static void Islands()
    {
        // Height counts from the sea floor, so less of an island shows above the water than its
        // number says.
        static Hill Island(float x, float z, float radius, float height) =>
            new(x, z, radius, height) { FootY = Terrain.SeaFloorY, Foot = Palette.Sand, Top = Palette.Grass };
        Hill rock = Island(45, -238, 24, 9);
        rock.Raise();
        Island(170, -400, 80, 32).Raise();
        Island(-290, -400, 80, 40).Raise();
        // Sunk 1 below the rock's peak, because the round top falls away by about 0.2 at the
        // tower's radius of 2.4.
        Lighthouse(new(rock.X, rock.FootY + rock.Height - 1, rock.Z));
    }

    static void Lighthouse(Vector3 foot)
    {
        const int bands = 5;
        const float bandHeight = 2.8f;
        const float top = bands * bandHeight;
        using var tower = new Scenery("/Outskirts/Lighthouse");
        using MeshBuilder.Scope scope = tower.At(foot);
        // The lower edge of a band, as radius and height. Band 5 is the top of the wall, at radius
        // 1.4 and height 14; using band + 1 as the upper edge joins the bands without a gap.
        static Vector2 Wall(int band) => new(2.4f - band * 0.2f, band * bandHeight);
        for (int band = 0; band < bands; band++)
            tower.Lathe([Wall(band), Wall(band + 1)], band % 2 == 0 ? Palette.White : Palette.Red, sides: 8);
        tower.Cylinder(Vector3.Up * top, Vector3.Up * (top + 0.4f), 2.1f, Palette.Navy);
        tower.Lathe([new(0, top + 2), new(1.7f, top + 2), new(0, top + 3.4f)], Palette.Red, sides: 8);
        tower.Obstacle(Vector3.Zero, new(3.8f, top, 3.8f));
        // The lamp room fills the space between the gallery at top + 0.4 and the roof at top + 2.
        // Unlit keeps its colour from being shaded.
        using (tower.With(Materials.Unlit))
            tower.Lathe([new(1.1f, top + 0.4f), new(1.1f, top + 2)], Palette.Lamplight, sides: 8);
    }
}

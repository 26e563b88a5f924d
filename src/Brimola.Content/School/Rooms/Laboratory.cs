/*
 * Fills the laboratory bay with scenery. Furnish opens one Scenery for the bay and hands it to the
 * helpers, which add to it until it is disposed at the end of the method. Workbench and Flask each
 * move the origin with a scope, so a flask's coordinates count from its own foot, which counts
 * from the top of its bench.
 */
namespace Brimola.Content.School;

/// <summary>The science room, with its benches of glassware and a model of the planets.</summary>
static class Laboratory
{
    public static void Furnish()
    {
        Bay bay = FloorPlan.Laboratory;
        using Scenery room = bay.Furnish();
        for (int bench = 0; bench < 4; bench++)
            Workbench(room, new(bench % 2 * 3.2f - 1.2f, 0, bench / 2 * 3.2f - 0.9f, -90), bench);
        room.Framed(bay.LeftWall(0, 1.75f), new(4.4f, 1.4f), Charts.Lessons[^1], Palette.Steel);
        room.Cabinet(bay.RightWall(0), new(3.3f, 0.9f, 0.55f), Palette.Teal.Lighter(0.3f), Palette.Ink.Lighter(0.15f));
        room.Framed(bay.RightWall(0, 2.15f), new(2.6f, 1.36f), Charts.Elements, Palette.White);
        room.Globe(bay.RightWall(1, 0.9f).Point(Vector3.Forward * 0.28f));
        room.Plant(bay.RightWall(-1, 0.9f).Point(Vector3.Forward * 0.28f), 0.6f, Palette.Brick);
        room.Shelves(bay.RightWall(3), 2, rows: 5, Palette.White, Goods.Bottles);
        room.Basin(bay.LeftWall(3.3f));
        room.Framed(bay.DoorWall(-3, 1.9f), new(0.8f, 1.1f), Posters.Space, Palette.White);
        Planets(room);
    }

    static void Workbench(Scenery room, Spot middle, int index)
    {
        room.Table(middle, 2, 0.9f, Palette.Ink.Lighter(0.2f), Palette.Oak);
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            Spot seat = middle.Offset(x, 0, -0.72f);
            room.Stool(seat, Palette.Pine);
            room.Seat(seat);
        }
        using MeshBuilder.Scope scope = room.At(middle.Offset(0, Furniture.TableHeight, 0));
        // Benches 0 to 3 take class colours 1 to 4, so ClassColors needs at least five entries.
        Flask(room, new(-0.5f, 0, 0.1f), FloorPlan.ClassColors[index + 1]);
        Flask(room, new(-0.22f, 0, -0.05f), Palette.Water);
        room.Block(new(0.5f, 0, 0), new(0.16f, 0.04f, 0.22f), Palette.White);
        room.Beam(new(0.5f, 0.03f, 0.08f), new(0.5f, 0.26f, 0.05f), 0.05f, 0.05f, Palette.White);
        room.Cylinder(new(0.5f, 0.14f, 0.02f), new(0.5f, 0.38f, -0.08f), 0.03f, Palette.Steel, sides: 4);
    }

    static void Flask(Scenery room, Vector3 foot, Color liquid)
    {
        using MeshBuilder.Scope scope = room.At(foot);
        room.Lathe([new(0.1f, 0), new(0.065f, 0.1f)], liquid, sides: 6);
        // The glass begins on the ring where the liquid ends, radius 0.065 at height 0.1, so the
        // two meet without a gap.
        room.Lathe([new(0.065f, 0.1f), new(0.03f, 0.18f), new(0.03f, 0.27f)], Palette.Glass, sides: 6);
    }

    static void Planets(Scenery room)
    {
        (float Radius, Color Color)[] bodies =
            [(0.32f, Palette.Yellow), (0.12f, Palette.Sand), (0.15f, Palette.Blue), (0.11f, Palette.Red), (0.22f, Palette.Orange)];
        for (int i = 0; i < bodies.Length; i++)
        {
            // The offset of 2.2 centres exactly five bodies, from x -2.2 to 2.2; another count
            // needs another offset. Odd ones hang 0.15 lower.
            var middle = new Vector3(i * 1.1f - 2.2f, 3 - i % 2 * 0.15f, 0.7f);
            // The rod runs from the middle of the sphere up to the ceiling, so its length follows
            // from the body's height.
            room.Leg(middle, Bay.Height - middle.Y, Palette.Slate, 0.008f);
            room.Sphere(middle, bodies[i].Radius, bodies[i].Color, sides: 7);
        }
    }
}

/*
 * Adds furniture to Scenery as extension methods, composed of simpler shapes and existing
 * furniture. Television, Kitchenette and Teacup open a scope at their spot, so the numbers inside
 * are local and z points away from the wall or out of the front. Desk instead derives each
 * position from the seat.
 */
namespace Brimola.Content.School;

/// <summary>Domestic furniture. What stands against a wall has its spot at the foot of that wall.</summary>
static class Household
{
    /// <summary>
    /// Sink, tap, hob and pot are all placed from this height, so they follow the worktop if it
    /// changes.
    /// </summary>
    const float WorktopY = 0.88f;

    extension(Scenery room)
    {
        public void Television(Spot wall, Picture programme)
        {
            room.Cabinet(wall, new(1.7f, 0.5f, 0.45f), Palette.Oak, Palette.Walnut);
            using MeshBuilder.Scope scope = room.At(wall.Offset(0, 0.5f, 0.2f));
            room.Block(Vector3.Zero, new(0.4f, 0.12f, 0.16f), Palette.Slate);
            room.Framed(new(0, 0.56f, 0), new(1.35f, 0.8f), programme, Palette.Ink);
        }

        /// <summary>Cupboards with a sink and a hob, and a refrigerator at their right end: 3.4 m in all.</summary>
        public void Kitchenette(Spot wall, Color fronts)
        {
            using MeshBuilder.Scope scope = room.At(wall);
            // The cupboards run from x = -1.7 to 0.9, which leaves room for the refrigerator from
            // 0.96 to 1.68.
            room.Cabinet(new(-0.4f, 0, 0), new(2.6f, WorktopY, 0.6f), fronts, Palette.White);
            room.Block(new(-0.4f, 1.7f, 0.17f), new(2.6f, 0.7f, 0.34f), fronts, Sides.All);
            // Four doors share the width of 2.6, so they are 0.65 apart and the first middle is
            // -1.7 + 0.325 = -1.375. Each is 0.58 wide, which leaves a gap of 0.07.
            for (int door = 0; door < 4; door++)
                room.Plate(new(door * 0.65f - 1.375f, 2.05f, 0.345f), new(0.58f, 0.6f), Vector3.Forward, fronts.Lighter(0.4f));
            // Plates lie 0.005 above the worktop, because surfaces at the same height would
            // flicker.
            room.Plate(new(0.3f, WorktopY + 0.005f, 0.32f), new(0.7f, 0.4f), Vector3.Up, Palette.Steel);
            room.Tube([new(0.3f, WorktopY, 0.08f), new(0.3f, 1.15f, 0.1f), new(0.3f, 1.12f, 0.28f)], 0.02f, Palette.Slate, sides: 4);
            room.Plate(new(-1, WorktopY + 0.005f, 0.32f), new(0.8f, 0.46f), Vector3.Up, Palette.Ink);
            // Higher again than the hob's plate, for the same reason.
            room.Disc(new(-0.8f, WorktopY + 0.01f, 0.32f), 0.13f, Vector3.Up, Palette.Slate);
            room.Cylinder(new(-1.2f, WorktopY, 0.32f), new(-1.2f, 1.06f, 0.32f), 0.15f, Palette.Red);
            room.RoundedBox(new(1.32f, 0.9f, 0.34f), new(0.72f, 1.8f, 0.66f), 0.06f, Palette.White);
            room.Plate(new(1.32f, 1.2f, 0.675f), new(0.6f, 0.02f), Vector3.Forward, Palette.Slate);
            room.Plate(new(1.08f, 1.2f, 0.68f), new(0.04f, 0.6f), Vector3.Forward, Palette.Steel);
            // The same size as the refrigerator's box, but placed by its foot instead of its
            // centre. Change the two together.
            room.Obstacle(new(1.32f, 0, 0.34f), new(0.72f, 1.8f, 0.66f));
        }

        /// <summary>A chair on the spot, and a desk with a computer ahead of it.</summary>
        public void Desk(Spot seat, Color cloth, Picture screen)
        {
            room.OfficeChair(seat, cloth);
            room.Table(seat.Offset(0, 0, 0.6f), 1.3f, 0.7f, Palette.Pine, Palette.White);
            // Turned by 180 degrees to look back at the sitter, and set on the table top.
            room.Computer(seat.Offset(0, Furniture.TableHeight, 0.72f, 180), screen);
        }

        public void Teacup(Vector3 foot, Color china, float scale = 1)
        {
            using MeshBuilder.Scope scope = room.At(foot, scale: scale);
            // Only an enlarged cup gets the rounder shape; at the usual scale of 1 six sides do.
            int sides = scale > 1 ? 12 : 6;
            // Lathe profiles are pairs of radius and height. This one is the saucer, closed at the
            // centre, and the next is the cup, open at the top.
            room.Lathe([new(0.05f, 0), new(0.09f, 0.012f), new(0, 0.012f)], china, sides);
            room.Lathe([new(0.03f, 0.01f), new(0.052f, 0.04f), new(0.06f, 0.09f), new(0.052f, 0.09f)], china, sides);
            // Just below the rim at 0.09. Its radius of 0.054 reaches past the lip's inner edge of
            // 0.052, so no gap shows.
            room.Disc(Vector3.Up * 0.088f, 0.054f, Vector3.Up, Palette.Walnut, sides);
            room.Torus(new(0.066f, 0.056f, 0), Vector3.Forward, 0.022f, 0.006f, china, sides, tubeSides: 3);
        }
    }
}

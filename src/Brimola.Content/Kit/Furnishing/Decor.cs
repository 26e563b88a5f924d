/*
 * Adds small furnishings, lamps and hangings to a mesh from a few low-sided shapes. Most methods
 * set a frame or a material in a using scope, build around the origin and let the scope end with
 * the method, so nothing carries over to the next call. Thin sheets such as leaves, cloth and
 * flags use the two-sided material, because they are seen from behind as well. Curtains is put
 * together from two calls of Drape.
 */
namespace Brimola.Content.Kit;

/// <summary>The small things that make a room lived in.</summary>
public static class Decor
{
    const float ShadowSpread = 0.16f;

    static readonly Color Shadow = Palette.Ink.WithAlpha(0.2f);

    extension(MeshBuilder mesh)
    {
        /// <summary>A soft dark patch on the floor around the origin, which settles furniture onto it.</summary>
        public void ContactShadow(float width, float depth)
        {
            // Both rings list their corners in the same order, so equal indices lie on the same
            // diagonal and can be joined. The height of 0.012 keeps the patch above both layers of
            // a Rug at the same floor level.
            int[] Ring(float margin, Color color)
            {
                var (x, z) = (width / 2 + margin, depth / 2 + margin);
                Vector3[] corners = [new(-x, 0.012f, z), new(x, 0.012f, z), new(x, 0.012f, -z), new(-x, 0.012f, -z)];
                return Array.ConvertAll(corners, corner => mesh.Vertex(corner, Vector3.Up, color));
            }

            using MeshBuilder.Scope scope = mesh.With(Materials.Glass);
            // For a width of 1 the full shadow is 0.84 wide and fades to nothing at 1.32. Width
            // and depth must be more than 0.16, or the inner ring turns inside out.
            int[] inner = Ring(-ShadowSpread / 2, Shadow);
            int[] outer = Ring(ShadowSpread, Shadow.WithAlpha(0));
            mesh.Quad(inner[0], inner[1], inner[2], inner[3]);
            // The remainder by 4 joins the last corner to the first and closes the faded border.
            for (int i = 0; i < 4; i++)
                mesh.Quad(outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4], inner[i]);
        }

        public void Rug(Spot spot, Vector2 size, Color border, Color middle)
        {
            using MeshBuilder.Scope scope = mesh.At(spot);
            mesh.Plate(Vector3.Up * 0.004f, size, Vector3.Up, border);
            // Leaves a border 0.15 wide on each side, so both measures of the rug must be above
            // 0.3. It lies a little higher than the border's plate, which runs on beneath it.
            mesh.Plate(Vector3.Up * 0.008f, size - new Vector2(0.3f), Vector3.Up, middle);
        }

        /// <summary>A leafy pot plant, about as high as <paramref name="height"/>.</summary>
        public void Plant(Vector3 foot, float height, Color pot)
        {
            using MeshBuilder.Scope scope = mesh.At(foot, yaw: foot.X * 50, scale: height);
            // The scope scales by the height, so the sizes from here on are fractions of it.
            mesh.Lathe([new(0.12f, 0), new(0.17f, 0.28f)], pot, sides: 6);
            mesh.Disc(Vector3.Up * 0.28f, 0.17f, Vector3.Up, Palette.Walnut, sides: 6);
            using MeshBuilder.Scope leaves = mesh.With(Materials.TwoSided);
            mesh.Radially(9, i =>
            {
                // Leaves cycle through three leans, 0.14, 0.27 and 0.4. The further a leaf leans,
                // the lower its tip: about 0.99, 0.84 and 0.7 of the height.
                float lean = 0.14f + i % 3 * 0.13f;
                var (root, tip) = (new Vector3(0, 0.27f, 0), new Vector3(0, 1.14f - lean * 1.1f, lean));
                // The widest part is raised and drawn back from the straight line between root and
                // tip, which makes the leaf arch.
                Vector3 belly = Vector3.Lerp(root, tip, 0.62f) + new Vector3(0, 0.05f, -0.03f);
                Color green = Color.Lerp(Palette.Leaf, Palette.Lime, i % 3 * 0.25f);
                mesh.Polygon([root, belly + Vector3.Right * 0.085f, tip, belly + Vector3.Left * 0.085f], green);
            });
        }

        public void Flowers(Vector3 foot, Color petals)
        {
            using MeshBuilder.Scope scope = mesh.At(foot);
            mesh.Lathe([new(0.035f, 0), new(0.055f, 0.06f), new(0.025f, 0.15f)], Palette.White, sides: 5);
            mesh.Radially(3, i =>
            {
                // Each head is 0.025 higher than the one before, so the three do not form a level
                // ring.
                var head = new Vector3(0, 0.24f + i * 0.025f, 0.05f);
                mesh.Cylinder(Vector3.Up * 0.13f, head, 0.008f, Palette.Leaf, sides: 3, capped: false);
                mesh.Sphere(head, 0.042f, petals, sides: 4);
            });
        }

        public void BookPile(Spot spot, params Color[] covers)
        {
            // Each book lies 0.04 higher, its own thickness, and is turned 17 degrees further.
            // Without covers nothing is built.
            for (int i = 0; i < covers.Length; i++)
            {
                using MeshBuilder.Scope scope = mesh.At(spot.Offset(0, i * 0.04f, 0, i * 17));
                // Two blocks of the same size share out the sides: the cover takes the top and the
                // spine, the pages take the other walls. A side given to both would have two
                // colours in one plane.
                mesh.Block(Vector3.Zero, new(0.19f, 0.04f, 0.26f), covers[i], Sides.Top | Sides.Left);
                mesh.Block(Vector3.Zero, new(0.19f, 0.04f, 0.26f), Palette.Cream, Sides.Walls & ~Sides.Left);
            }
        }

        public void Globe(Vector3 foot)
        {
            using MeshBuilder.Scope scope = mesh.At(foot);
            mesh.Lathe([new(0.11f, 0), new(0.015f, 0.04f), new(0.015f, 0.12f)], Palette.Walnut, sides: 5);
            // The ball has a radius of 0.18 around a height of 0.28, so its lowest point, at 0.1,
            // hides the stand's tip at 0.12. Once around adds 720 degrees to the sine, two whole
            // waves, so the colours meet at the seam.
            mesh.Surface(
                columns: 8,
                rows: 5,
                (u, v) => Vector3.Up * 0.28f + Quaternion.Euler(v * 180 - 90, -u * 360, 0) * Vector3.Forward * 0.18f,
                (u, v) => Maths.Sin(u * 720 + v * 300) > 0.35f ? Palette.Lime : Palette.Water);
        }

        public void Trophy(Vector3 foot, float height)
        {
            using MeshBuilder.Scope scope = mesh.At(foot, scale: height);
            mesh.Block(Vector3.Zero, new(0.4f, 0.2f, 0.4f), Palette.Walnut);
            // The last point drops from the rim at 1 to the axis at 0.9, which closes the cup with
            // a shallow hollow.
            mesh.Lathe([new(0.16f, 0.2f), new(0.05f, 0.42f), new(0.26f, 0.65f), new(0.3f, 1), new(0, 0.9f)], Palette.Yellow, sides: 6);
        }

        public void Bin(Vector3 foot, Color color)
        {
            using MeshBuilder.Scope scope = mesh.At(foot);
            // The rim turns inward to 0.16 at a height of 0.52, just where the dark disc closes
            // it.
            mesh.Lathe([new(0.15f, 0), new(0.2f, 0.5f), new(0.16f, 0.52f)], color, sides: 8);
            mesh.Disc(Vector3.Up * 0.52f, 0.16f, Vector3.Up, Palette.Ink, sides: 8);
        }

        /// <summary>A flat lamp under a ceiling point.</summary>
        public void CeilingLamp(Vector3 ceiling, float width = 1.4f, float depth = 0.3f)
        {
            // Only the walls are needed: the top is against the ceiling and the lit plate covers
            // the bottom.
            mesh.Box(ceiling + Vector3.Down * 0.04f, new(width, 0.08f, depth), Palette.Sand, Sides.Walls);
            using (mesh.With(Materials.Unlit))
                mesh.Plate(ceiling + Vector3.Down * 0.08f, new(width, depth), Vector3.Down, Color.White);
        }

        public void PendantLamp(Vector3 ceiling, float drop, Color shade)
        {
            using MeshBuilder.Scope scope = mesh.At(ceiling + Vector3.Down * drop);
            // The origin is the shade's open rim. The cord starts inside the shade, whose peak is
            // at 0.24, and ends at the ceiling, so the drop must be more than 0.2.
            mesh.Leg(Vector3.Up * 0.2f, drop - 0.2f, Palette.Ink, 0.012f);
            mesh.Lathe([new(0.3f, 0), new(0.2f, 0.15f), new(0, 0.24f)], shade, sides: 8);
            using (mesh.With(Materials.Unlit))
                mesh.Disc(Vector3.Zero, 0.3f, Vector3.Down, Palette.Lamplight, sides: 8);
        }

        /// <summary>A pleated cloth that hangs from a line through the spot, across its facing.</summary>
        public void Drape(Spot top, float width, float drop, Color cloth)
        {
            // Rounds down, but to no fewer than two: a width of 0.6 gives four pleats. Fold then
            // sets every other edge 0.06 forward, which makes the zigzag.
            int pleats = Math.Max((int)(width / 0.14f), 2);
            Vector3 Fold(int i) => new(width * ((float)i / pleats - 0.5f), 0, i % 2 * 0.06f);
            using MeshBuilder.Scope scope = mesh.At(top);
            using MeshBuilder.Scope sides = mesh.With(Materials.TwoSided);
            Vector3 down = Vector3.Down * drop;
            for (int i = 0; i < pleats; i++)
                mesh.Polygon([Fold(i + 1), Fold(i), Fold(i) + down, Fold(i + 1) + down], cloth.Darker(i % 2 * 0.08f));
        }

        /// <summary>Two drawn-back curtains on a pole; the spot is on the wall above the window's middle.</summary>
        public void Curtains(Spot top, float width, float drop, Color cloth)
        {
            Spot pole = top.Offset(0, 0, 0.13f);
            using (mesh.At(pole))
                mesh.Box(new(0, 0.02f, -0.02f), new(width + 0.7f, 0.07f, 0.22f), cloth.Darker(0.15f), Sides.All & ~Sides.Back);
            // Each curtain is centred on an edge of the window, so it covers 0.3 of the window and
            // 0.3 of the wall. The pole's box reaches 0.05 beyond them at both ends.
            mesh.Drape(pole.Offset(width / 2, 0, 0), 0.6f, drop, cloth);
            mesh.Drape(pole.Offset(-width / 2, 0, 0), 0.6f, drop, cloth);
        }

        /// <summary>A sagging string of little flags.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Blue];
            // Rounds down, so the flags stretch to fill the string: 3 m gets nine. Under 0.32 m
            // there are none, and the loop never calls Along, which divides by this count.
            int flags = (int)(from.DistanceTo(to) / 0.32f);
            // Takes fractions so that a flag's point can hang from the middle of its stretch. The
            // sine is 0 at both ends and lets the string sag 0.35 halfway.
            Vector3 Along(float i) => Vector3.Lerp(from, to, i / flags) + Vector3.Down * 0.35f * Maths.Sin(180 * i / flags);
            using MeshBuilder.Scope scope = mesh.With(Materials.TwoSided);
            for (int i = 0; i < flags; i++)
                mesh.Polygon([Along(i), Along(i + 1), Along(i + 0.5f) + Vector3.Down * 0.3f], colors[i % colors.Length]);
        }
    }
}

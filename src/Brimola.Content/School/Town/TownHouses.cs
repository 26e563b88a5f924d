/*
 * Builds the templates of the small houses from a table of designs, whose paths also decide the
 * number of storeys and the mirroring. Register hands each design to Town.RegisterSolid, and Shape
 * draws it once for each level of detail. Shape raises the walls, then calls Roof, which picks a
 * flat, pyramid or saddle form, Dress for each wall, and Garden. All of it is drawn inside one
 * scope that may flip x, so positions are written for the unmirrored house.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.School;

/// <summary>The town's houses of two and three storeys. Their fronts face +z.</summary>
static class TownHouses
{
    /// <summary>
    /// Less by the 0.4 that FlatRoof adds again, so a flat-roofed house fills its plot exactly,
    /// while pitched eaves reach 0.2 beyond it on each side.
    /// </summary>
    const float Size = AutoCity.HouseSize - 0.4f;
    const float Rise = 2.4f;
    const float Eaves = 0.4f;
    const float WindowX = 1.6f;

    static readonly Vector2 Pane = new(1.2f, 1.3f);

    static readonly Design[] Designs =
    [
        new("House/cornerterrace1c", Cream, Red, Top.Hipped) { HasShop = true },
        new("House/cornerterrace1cm", Mint, Teal, Top.Hipped) { HasShop = true },
        new("House/terraced1a", Cream, Brick, Top.Eaved),
        new("House/terraced1am", White, Blue, Top.Eaved),
        new("House/terraced1c", Blossom, Slate, Top.Gabled),
        new("House/terraced1cm", Yellow.Lighter(0.4f), Coral, Top.Gabled),
        new("House/terraced3c", Mint.Lighter(0.3f), Walnut, Top.Hipped),
        new("House/terraced3cm", Sand, Teal, Top.Hipped),
        new("House/terraced4a", Palette.Sky.Lighter(0.3f), Navy, Top.Gabled),
        new("House/terraced4am", White, Red, Top.Eaved),
        new("House3/terracedcorner3story1", Coral.Lighter(0.3f), Forest, Top.Hipped) { HasShop = true },
        new("House3/modernterrace3story1cm", White, Orange, Top.Flat),
        new("House3/modernterrace3story1", Cream, Teal, Top.Flat),
        new("House3/modernterrace3story1c", Lavender.Lighter(0.3f), Purple, Top.Gabled),
        new("House3/modernterrace3story1m", White, Coral, Top.Flat),
        new("House3/modernterrace3story2", Brick.Lighter(0.2f), Slate, Top.Gabled),
        new("House3/modernterrace3story2m", Sand, Brick, Top.Gabled),
        new("House3/modernterrace3story3", Mint, Leaf, Top.Flat),
        new("House3/modernterrace3story3m", Blossom, Pink, Top.Flat),
        new("House3/modernterrace3story4b", Palette.Glass, Blue, Top.Eaved),
        new("House3/modernterrace3story4c", Yellow.Lighter(0.3f), Brick, Top.Eaved),
    ];

    /// <summary>What a roof shows to the street.</summary>
    enum Top { Eaved, Gabled, Hipped, Flat }

    public static void Register()
    {
        foreach (Design design in Designs)
        {
            // The solid box takes in the parapet of a flat roof but only half the rise of a
            // pitched one: 9.5 for three storeys under a flat roof, 7.2 for two under a pitched
            // one.
            float height = design.Height + (design.Top == Top.Flat ? 0.5f : Rise / 2);
            Town.RegisterSolid(design.Path, () => Frontage.AtEveryDistance(front => Shape(front, design)), new(Size, height, Size));
        }
    }

    static void Shape(Frontage front, Design design)
    {
        MeshBuilder mesh = front.Mesh;
        using MeshBuilder.Scope scope = mesh.At(Matrix4x4.CreateScale(design.IsMirrored ? -1 : 1, 1, 1));
        mesh.Block(Vector3.Zero, new(Size, design.Height, Size), design.Walls, Sides.Walls);
        Roof(front, design);
        front.EachWall(Size, Size, (wall, _) => Dress(front, design, wall));
        if (!front.IsFar)
            Garden(front, design);
        if (!front.IsNear)
            return;

        // The plinth and the floor bands are slightly wider than the walls, 0.03 and 0.04 on each
        // side, so that their faces stand clear of the wall instead of flickering in the same
        // plane.
        mesh.Block(Vector3.Zero, new(Size + 0.06f, 0.5f, Size + 0.06f), Stone, Sides.Walls);
        for (int storey = 1; storey < design.Storeys; storey++)
            mesh.Box(Vector3.Up * storey * Frontage.Storey, new(Size + 0.08f, 0.16f, Size + 0.08f), White, Sides.Walls);
    }

    /// <summary>
    /// Each wall gets one of three layouts per storey: door and wide window, a single window on the
    /// sides, or a pair of windows. Frontage.EachWall skips the far model, so this runs for the
    /// near and middle ones only.
    /// </summary>
    static void Dress(Frontage front, Design design, int wall)
    {
        bool isFront = wall == 0;
        // Flat-roofed houses have balconies on the front instead of shutters.
        Color? shutters = isFront && design.Top != Top.Flat ? design.Trim : null;
        for (int storey = 0; storey < design.Storeys; storey++)
        {
            float y = storey * Frontage.Storey + 1.65f;
            // A corner shop has a door and shop window on both sides as well as the front; its
            // back is like that of other houses.
            if (storey == 0 && (isFront || (design.HasShop && wall % 2 == 1)))
            {
                front.Door(-WindowX - 0.3f, design.Trim);
                // The shop window spans -0.5 to 2.7 and the plain one 0 to 2.2. The door's frame
                // ends at -1.2, so either width leaves it clear.
                front.Window(1.1f, y - 0.1f, new(design.HasShop ? 3.2f : 2.2f, 1.4f));
            }
            else if (wall % 2 == 1)
            {
                // The single side window changes sides from storey to storey: 1, -1, 1.
                front.Window(storey % 2 == 0 ? 1 : -1, y, Pane);
            }
            else
            {
                front.Window(-WindowX, y, Pane, shutters);
                front.Window(WindowX, y, Pane, shutters);
            }
            if (isFront && storey > 0 && design.Top == Top.Flat)
                front.Balcony(0, storey * Frontage.Storey, Size - 1.2f, design.Trim);
        }
        if (design.HasShop && wall != 2)
            Canopy(front.Mesh, design.Trim);
    }

    static void Canopy(MeshBuilder mesh, Color color)
    {
        const int stripes = 7;
        const float width = 0.52f;
        for (int i = 0; i < stripes; i++)
        {
            // The integer division gives 3, so the stripes run from -3 to 3 around x = 1.1, the
            // middle of the shop window, and cover -0.72 to 2.92. An even count would sit half a
            // stripe off centre. An odd one also gives both ends the same colour.
            float x = 1.1f + (i - stripes / 2) * width;
            mesh.Beam(new(x, 2.85f, 0), new(x, 2.4f, 0.9f), width, 0.08f, i % 2 == 0 ? color : White, Sides.Top | Sides.Bottom);
        }
    }

    /// <summary>
    /// Draws the roof from the top of the walls up. Saddle has its gables on ±z, so a gabled house
    /// needs no turn, while an eaved one is turned by 90 degrees to bring a slope over the street.
    /// The chimney is placed in the same turned frame and moves with the roof.
    /// </summary>
    static void Roof(Frontage front, Design design)
    {
        MeshBuilder mesh = front.Mesh;
        if (design.Top == Top.Flat)
        {
            front.FlatRoof(design.Height, Size, Size, design.Trim);
            return;
        }

        using MeshBuilder.Scope scope = mesh.At(Vector3.Up * design.Height, yaw: design.Top == Top.Eaved ? 90 : 0);
        if (design.Top == Top.Hipped)
            Pyramid(mesh, design.Trim);
        else
            Saddle(front, design);
        if (!front.IsFar)
            mesh.Block(new(1.5f, 0.6f, -1.3f), new(0.7f, 2.2f, 0.7f), Brick);
    }

    static void Pyramid(MeshBuilder mesh, Color tiles)
    {
        const float half = Size / 2 + Eaves;
        // The plan is square, so one triangle repeated at quarter turns closes the pyramid.
        mesh.Radially(4, _ => mesh.Polygon([Vector3.Up * Rise, new(-half, 0, half), new(half, 0, half)], tiles));
        // The eaves overhang the walls, so the roof needs an underside to be seen from the street.
        mesh.Plate(Vector3.Zero, new(2 * half), Vector3.Down, White);
    }

    static void Saddle(Frontage front, Design design)
    {
        const float half = Size / 2;
        MeshBuilder mesh = front.Mesh;
        Vector3 ridge = Vector3.Up * (Rise + 0.08f);
        // Lengthens the fall from ridge to wall top so that it runs on past the wall by the eaves
        // at the same pitch. With a half of 4 the factor is 1.1, and the slab ends 4.4 out and
        // 2.64 down.
        Vector3 slope = new Vector3(0, -Rise, half) * (1 + Eaves / half);
        // Each half turn adds one gable and one slab. The slab is turned a further 90 degrees,
        // because the slopes fall to the sides of the gables.
        mesh.Radially(2, _ =>
        {
            mesh.Polygon([new(0, Rise, half), new(-half, 0, half), new(half, 0, half)], design.Walls);
            if (front.IsNear)
                mesh.Disc(new(0, Rise * 0.4f, half + 0.04f), 0.4f, Vector3.Forward, White, sides: 8);
            using (mesh.At(Vector3.Zero, yaw: 90))
                mesh.Beam(ridge, ridge + slope, Size + 2 * Eaves, 0.18f, design.Trim, front.IsNear ? Sides.All : Sides.Top);
        });
        if (front.IsNear)
            mesh.Box(ridge + Vector3.Up * 0.06f, new(0.34f, 0.2f, Size + 2 * Eaves + 0.1f), design.Trim.Darker(0.15f));
    }

    static void Garden(Frontage front, Design design)
    {
        MeshBuilder mesh = front.Mesh;
        if (design.Top == Top.Eaved)
        {
            using (mesh.At(new Vector3(4.6f, 0, 1.5f)))
                mesh.Lathe([new(0.5f, 0), new(1.05f, 1), new(0, 4.2f)], Leaf, sides: 5);
        }
        // Shops keep the ground before their window free. Elsewhere the bushes stand below the
        // front window, away from the door at x = -1.9.
        if (!front.IsNear || design.HasShop)
            return;
        mesh.Bush(new(2.4f, 0, Size / 2 + 0.6f), 0.8f);
        mesh.Bush(new(0.2f, 0, Size / 2 + 0.5f), 0.6f, design.IsMirrored ? Pink : Lime);
    }

    /// <param name="Trim">The colour of its roof, door and shutters.</param>
    sealed record Design(string Path, Color Walls, Color Trim, Top Top)
    {
        public bool HasShop { get; init; }

        /// <summary>
        /// The folder in the path decides: "House3/" gives three storeys and a height of 9,
        /// "House/" two and 6.
        /// </summary>
        public int Storeys => Path.StartsWith("House3", StringComparison.Ordinal) ? 3 : 2;

        public float Height => Storeys * Frontage.Storey;

        /// <summary>
        /// A path ending in m is drawn with x flipped, which moves its front door from -1.9 to 1.9.
        /// </summary>
        public bool IsMirrored => Path.EndsWith('m');
    }
}

/*
 * Builds the surfaces and plain barriers of a course. Pieces that hold or stop the player come in
 * two halves: Solid or Obstacle gives the shape, and Draw gives a mesh built around the point
 * handed to it. Repeated parts are counted by rounding a length to a whole number, and the length
 * is then shared out evenly among them. Cliffs and posts reach down to SeaLevel, which therefore
 * has to lie below whatever is placed.
 */
namespace Brimola.Content.MiniGame;

// What the player stands on.
sealed partial class Course
{
    const float TileSize = 2;
    const float DeckThickness = 0.7f;

    /// <summary>Chequered ground on a cliff that rises from the sea, with plants down its two sides.</summary>
    public void Island(Vector3 top, float width, float depth, bool planted = true)
    {
        // The box spans from y = -2 up to top.Y: with top.Y = 6 its centre lies at 2 and its
        // height is 8.
        Solid(top.WithY(top.Y / 2 - 1), new(width, top.Y + 2, depth), Quaternion.Identity);
        Draw(top, mesh =>
        {
            Slab(mesh, width, depth, land.Ground);
            Cliff(mesh, width, depth, top.Y - SeaLevel);
        });
        if (planted)
            PlantSides(top, width, depth);
    }

    /// <summary>A bright platform on a striped post.</summary>
    public void Deck(Vector3 top, float width, float depth)
    {
        Color color = NextAccent;
        Solid(top + Vector3.Down * DeckThickness / 2, new(width, DeckThickness, depth), Quaternion.Identity);
        Draw(top, mesh => Slab(mesh, width, depth, color));
        // One post for each started 12 units of depth, centred in equal shares: a depth of 30
        // gives three, at -10, 0 and 10.
        int posts = (int)MathF.Ceiling(depth / 12);
        for (int i = 0; i < posts; i++)
            Post(top + new Vector3(0, -DeckThickness, depth * ((i + 0.5f) / posts - 0.5f)), MathF.Min(width, depth) / 7, color);
    }

    /// <summary>A walkway of boards from one point to another, level or sloping.</summary>
    public void Planks(Vector3 from, Vector3 to, float width)
    {
        const float thickness = 0.3f;
        var along = Quaternion.LookAlong(to - from);
        float length = from.DistanceTo(to);
        // A length of 8 gives ten boards at a pitch of 0.8, each 0.74 long to leave a gap. Below
        // 0.4 the count rounds to none and only the beam is drawn.
        int boards = (int)MathF.Round(length / 0.8f);
        // Solid is given the middle of its box, so it is pushed down by half the thickness, square
        // to the slope. That leaves the upper face running through both end points.
        Solid((from + to) / 2 + along * Vector3.Down * thickness / 2, new(width, thickness, length), along);
        Draw(from, mesh =>
        {
            using var frame = mesh.At(Vector3.Down * 0.01f, along);
            mesh.Box(new(0, -0.3f, length / 2), new(width * 0.7f, 0.3f, length), Palette.Walnut);
            for (int i = 0; i < boards; i++)
            {
                Color wood = i % 2 == 0 ? Palette.Pine : Color.Lerp(Palette.Pine, Palette.Oak, 0.6f);
                mesh.Box(new(0, -0.08f, length * (i + 0.5f) / boards), new(width, 0.16f, length / boards - 0.06f), wood, Sides.NoBottom);
            }
        });
        Post((from + to) / 2 + Vector3.Down * 0.4f, 0.22f, Palette.Oak);
    }

    /// <summary>A padded barrier, low enough to be jumped unless told otherwise.</summary>
    public void Hurdle(Vector3 foot, float width, float height = 0.8f, float depth = 0.6f)
    {
        int pads = (int)MathF.Ceiling(width / 1.5f);
        Color color = NextAccent;
        Obstacle(foot, new(width, height, depth));
        Draw(foot, mesh =>
        {
            for (int i = 0; i < pads; i++)
            {
                var center = new Vector3(width * ((i + 0.5f) / pads - 0.5f), height / 2, 0);
                mesh.RoundedBox(center, new(width / pads, height, depth), 0.14f, i % 2 == 0 ? color : Palette.White);
            }
        });
    }

    /// <summary>A picket fence between two points at the same height.</summary>
    public void Fence(Vector3 from, Vector3 to)
    {
        float length = from.DistanceTo(to), yaw = (to - from).Heading;
        int spans = (int)MathF.Ceiling(length / 2);
        // The obstacle is centred on the middle of the fence while the mesh starts at one end and
        // runs along +z; the same yaw lines them up. Yaw carries no slope, hence the need for
        // equal heights.
        Obstacle((from + to) / 2, new(0.2f, 1, length), yaw);
        Draw(from, mesh =>
        {
            foreach (float height in (float[])[0.4f, 0.8f])
                mesh.Box(new(0, height, length / 2), new(0.08f, 0.14f, length), Palette.White);
            // Counts up to spans inclusive so that both ends get a picket: a length of 5 has three
            // spans and four pickets.
            for (int i = 0; i <= spans; i++)
                mesh.Block(new(0, 0, length * i / spans), new(0.2f, 1.05f, 0.2f), Palette.White);
        }, yaw);
    }

    /// <summary>A paved way painted on the ground.</summary>
    public void Paving(Vector3 center, float width, float depth) =>
        Draw(center + Vector3.Up * 0.025f, mesh => Chequer(mesh, width, depth, Palette.Cream, Palette.Sand, 1));

    public void Tree(Vector3 foot)
    {
        Put(random.Pick(land.Trees), foot, random.Range(-40f, 40f), random.Range(0.85f, 1.15f));
        Obstacle(foot, new(0.6f, 3, 0.6f));
    }

    /// <summary>
    /// The box is 0.1 larger on each side than asked and its upper face lies 0.015 below the point,
    /// so it does not coincide with the tiles drawn at 0. The tiles stop 0.3 short of the asked
    /// edge.
    /// </summary>
    static void Slab(MeshBuilder mesh, float width, float depth, Color color)
    {
        const float rim = 0.3f;
        mesh.RoundedBox(Vector3.Down * (DeckThickness / 2 + 0.015f), new(width + 0.2f, DeckThickness, depth + 0.2f), 0.18f,
            color.Lighter(0.4f));
        Chequer(mesh, width - 2 * rim, depth - 2 * rim, color, color.Darker(0.07f), TileSize);
    }

    /// <summary>
    /// Tiles are stretched or squeezed to fit: a width of 9.4 at size 2 rounds to five columns of
    /// 1.88. The minimum of two each way keeps narrow strips chequered.
    /// </summary>
    static void Chequer(MeshBuilder mesh, float width, float depth, Color light, Color dark, float size)
    {
        int columns = Math.Max((int)MathF.Round(width / size), 2), rows = Math.Max((int)MathF.Round(depth / size), 2);
        var tile = new Vector2(width / columns, depth / rows);
        for (int i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var center = new Vector3(tile.X * (column + 0.5f) - width / 2, 0, tile.Y * (row + 0.5f) - depth / 2);
            mesh.Plate(center, tile, Vector3.Up, (row + column) % 2 == 0 ? light : dark);
        }
    }

    /// <summary>
    /// The bands start 0.5 below the top, where the slab hides their open upper edge, and share out
    /// the rest: a height of 5 gives five bands 0.9 thick. The height has to exceed 0.5 for the
    /// bands to have any thickness.
    /// </summary>
    void Cliff(MeshBuilder mesh, float width, float depth, float height)
    {
        int strata = Math.Clamp((int)(height / 0.9f), 2, 7);
        float thickness = (height - 0.5f) / strata;
        for (int i = 0; i < strata; i++)
        {
            float inset = i % 2 == 0 ? 0.1f : 0.35f;
            var size = new Vector3(width - inset, thickness, depth - inset);
            mesh.Box(Vector3.Down * (0.5f + thickness * (i + 0.5f)), size, land.Cliff.Darker(i % 2 * 0.12f), Sides.Walls);
        }
        mesh.Plate(Vector3.Down * (height - 0.04f), new(width + 1.2f, depth + 1.2f), Vector3.Up, land.Sea.Lighter(0.6f));
    }

    /// <summary>A striped post from a point down into the sea.</summary>
    void Post(Vector3 top, float radius, Color color) => Draw(top, mesh =>
    {
        float height = top.Y - SeaLevel;
        // A height of 7 gives five stripes of 1.4. From 9.6 on the count stays at eight and the
        // stripes grow longer, to 1.5 at a height of 12.
        int stripes = Math.Clamp((int)(height / 1.2f), 1, 8);
        for (int i = 0; i < stripes; i++)
        {
            Color stripe = i % 2 == 0 ? color : Palette.White;
            mesh.Cylinder(Vector3.Down * height * (i + 1) / stripes, Vector3.Down * height * i / stripes, radius, stripe, 7, capped: false);
        }
        mesh.Disc(Vector3.Down * (height - 0.05f), radius + 0.45f, Vector3.Up, land.Sea.Lighter(0.6f), sides: 9);
    });

    void PlantSides(Vector3 top, float width, float depth)
    {
        const float leastWidthForTrees = 12;
        // One pair of plants for each full 3.2 units of depth, so shallower ground gets none.
        int count = (int)(depth / 3.2f);
        for (int i = 0; i < 2 * count; i++)
        {
            var (place, side) = Math.DivRem(i, 2);
            Vector3 foot = top + new Vector3((2 * side - 1) * (width / 2 - 0.9f), 0, depth * ((place + 0.5f) / count - 0.5f));
            // Trees take places 1, 4, 7 on the -x side and 0, 3, 6 on the other, so two never
            // stand opposite each other.
            if (width >= leastWidthForTrees && (place + side) % 3 == 1)
                Tree(foot);
            else
                Put(random.Pick(land.Shrubs), foot, random.Range(-60f, 60f), random.Range(0.75f, 1.05f));
        }
    }
}

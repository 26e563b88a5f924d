namespace Brimola.Content.School;

/// <summary>
/// A building that can be entered. Its frame of reference has the middle of the front wall as its origin, the street toward -z
/// and the rooms toward +z. Outside y = 0 is the ground; inside it is the floor.
/// </summary>
sealed class Premises : IDisposable
{
    public const float RoomHeight = 3.2f;
    public const float StoreyHeight = 3.4f;

    /// <summary>From the edge of a plot to the face of its wall.</summary>
    public const float Wall = Rooms.HalfWall;

    /// <summary>Windows are opaque from outside, so the rooms are drawn only from within and from this near to the doors.</summary>
    const float Apron = 7;

    /// <summary>Beyond this the walls are plain boxes with their doors and windows painted on.</summary>
    const float WallDetailDistance = 32;

    readonly Scenery nearWalls;
    readonly Scenery farWalls;
    readonly string path;
    readonly Opening[] openings;

    /// <param name="facing">Where the front looks.</param>
    /// <param name="openings">All doors and windows of the ground floor, measured from the floor.</param>
    public Premises(string name, Plot site, float facing, params Opening[] openings)
    {
        (path, this.openings) = ($"/Outskirts/{name}", openings);
        var (front, width) = Array.Find(Rooms.Edges(site, 0), edge => edge.Middle.Yaw == facing);
        Plot = new(-width / 2, 0, width / 2, site.Width * site.Depth / width);
        Outside = new Scenery($"{path}/Outside");
        Trim = new Scenery($"{path}/Trim", WallDetailDistance * 1.25f);
        Inside = Scenery.Interior($"{path}/Inside", Map.FloorY);
        Bounds vicinity = site.Grown(WallDetailDistance).Between(-WallDetailDistance, WallDetailDistance);
        nearWalls = new Scenery($"{path}/Walls") { SeenFrom = [vicinity] };
        farWalls = new Scenery($"{path}/FarWalls") { SeenFrom = SightZone.Beyond(vicinity), CastsShadows = false };
        foreach (Scenery part in new[] { Outside, Trim, nearWalls, farWalls })
            part.At(front.Offset(0, 0, 0, 180));
        Inside.At(front.Offset(0, Map.FloorY, 0, 180));

        bool hasBackDoor = Array.Exists(openings, hole => hole.Kind == OpeningKind.Door && hole.Foot.Z == Plot.North);
        Plot near = Plot.Grown(Wall) with { South = -Apron, North = Plot.North + (hasBackDoor ? Apron : Wall) };
        Bounds zone = near.Between(-1, 2 * StoreyHeight).Transformed(Outside.Frame);
        Inside.SeenFrom = [zone];
        DarkenDoorways(zone);
    }

    public Plot Plot { get; }

    /// <summary>Roofs and shop signs, seen from any distance.</summary>
    public Scenery Outside { get; }

    /// <summary>The small things on and around the walls.</summary>
    public Scenery Trim { get; }

    public Scenery Inside { get; }

    /// <summary>A place on the face of the front wall, looking at the street.</summary>
    public static Spot Front(float x, float y) => new(x, y, -Wall, Facing.South);

    /// <summary>The outer walls of the ground floor.</summary>
    public void Shell(WallStyle style, float height = StoreyHeight) =>
        Shell(Plot, 0, height, style, [.. openings.Select(hole => hole with { Foot = hole.Foot + Vector3.Up * Map.FloorY })]);

    /// <summary>The outer walls of a storey that cannot be entered.</summary>
    public void UpperShell(Plot plot, float y, float height, Color plaster, params Opening[] windows) =>
        Shell(plot, y, height, new(plaster, plaster, Palette.White, DadoHeight: 0), windows);

    /// <summary>A room with a lamp, and with curtains at its windows if a cloth is given.</summary>
    public void Room(Plot plot, RoomStyle style, Color? curtains = null)
    {
        using (Inside.With())
        {
            Inside.Shade = null;
            Inside.Room(plot, 0, RoomHeight, style, openings);
        }
        Inside.PendantLamp(plot.Centre(RoomHeight), 0.5f, style.Walls.Lower);
        if (curtains is not { } cloth)
            return;
        foreach (Opening window in openings.Where(hole => hole.Kind != OpeningKind.Door && plot.Contains(hole.Foot)))
        {
            var top = new Spot(window.Foot.WithY(window.Top + 0.15f), NearestWall(plot, window).Yaw + 180);
            Inside.Curtains(top.Offset(0, 0, Wall), window.Width, window.Height + 0.35f, cloth);
        }
    }

    /// <summary>A leaf that swings toward +z in the door at that point.</summary>
    public void Door(float x, float z, Color color)
    {
        Node door = Doors.Swinging($"{path}/Door", Inside.InWorld(new(x, 0, z, Facing.South)), color);
        door.GetAllInChildren<Renderer>().ForEach(leaf => leaf.DrawDistance = 2 * WallDetailDistance);
    }

    /// <summary>Two leaves in the middle of the wall at <paramref name="z"/>.</summary>
    public void SlidingDoor(float z, float width, Color color) =>
        Doors.Sliding($"{path}/Door", Inside.InWorld(new(0, 0, z, Facing.South)), color, width, 2 * WallDetailDistance);

    /// <summary>A flat roof with a coloured cornice.</summary>
    public void FlatRoof(float y, Color cornice)
    {
        var size = new Vector3(Plot.Width + 0.7f, 0.35f, Plot.Depth + 0.7f);
        Outside.Block(Plot.Centre(y), size, cornice, Sides.All);
        Outside.Plate(Plot.Centre(y + size.Y + 0.02f), new(Plot.Width, Plot.Depth), Vector3.Up, Palette.Stone);
        Outside.Solid(Plot.Centre(y + size.Y / 2), size, Scenery.RoofName);
    }

    /// <summary>A box of flowers under a window of the front.</summary>
    public void WindowBox(float x, float sill, float width, Color petals)
    {
        using MeshBuilder.Scope scope = Trim.At(Front(x, sill - 0.36f));
        Trim.Block(new(0, 0, 0.15f), new(width, 0.24f, 0.3f), Palette.Oak, Sides.All & ~Sides.Back);
        Trim.Block(new(0, 0.24f, 0.17f), new(width - 0.1f, 0.08f, 0.22f), Palette.Leaf);
        for (float along = 0.2f - width / 2; along < width / 2 - 0.1f; along += 0.3f)
            Trim.Sphere(new(along, 0.37f, 0.21f), 0.11f, petals.Lighter(MathF.Abs(along) % 0.4f), sides: 4);
    }

    void Shell(Plot plot, float y, float height, WallStyle style, Opening[] holes)
    {
        nearWalls.Shell(plot, y, height, style, holes);
        farWalls.Block(plot.Centre(y), new(plot.Width + 2 * Wall, height, plot.Depth + 2 * Wall), style.Upper, Sides.Walls);
        foreach (Opening hole in holes)
        {
            Spot wall = NearestWall(plot, hole);
            bool isDoor = hole.Kind == OpeningKind.Door;
            if (Gap(wall, hole) > Wall)
                continue;
            Vector3 outward = wall.Rotation * Vector3.Forward;
            Vector3 middle = hole.Foot + Vector3.Up * hole.Height / 2 + outward * 1.5f * Wall;
            Color paint = isDoor ? style.Lower.Darker(0.2f) : Palette.Glass.Darker(0.06f);
            using (farWalls.With(glow: isDoor ? 0 : 1))
                farWalls.Plate(middle, new(hole.Width, hole.Height), outward, paint);
        }
    }

    static Spot NearestWall(Plot plot, Opening hole) => Rooms.Edges(plot, 0).Select(edge => edge.Middle).MinBy(wall => Gap(wall, hole));

    static float Gap(Spot wall, Opening hole) => MathF.Abs((wall.Rotation.Inverted * (hole.Foot - wall.Position)).Z);

    // From afar an open door would show the landscape behind the rooms that are not drawn.
    void DarkenDoorways(Bounds roomsSeenFrom)
    {
        using var gloom = new Scenery($"{path}/Doorways") { CastsShadows = false, SeenFrom = SightZone.Beyond(roomsSeenFrom) };
        using MeshBuilder.Scope scope = gloom.At(Inside.Frame);
        foreach (Opening door in openings.Where(hole => hole.Kind == OpeningKind.Door && (hole.Foot.Z == 0 || hole.Foot.Z == Plot.North)))
        {
            Vector3 outward = door.Foot.Z == 0 ? Vector3.Back : Vector3.Forward;
            Vector3 middle = door.Foot + Vector3.Up * door.Height / 2 - outward * Wall;
            gloom.Plate(middle, new(door.Width + 0.6f, door.Height + 0.2f), outward, Palette.Walnut.Darker(0.3f));
        }
    }

    public void Dispose()
    {
        foreach (Scenery part in new[] { Outside, Trim, Inside, nearWalls, farWalls })
            part.Dispose();
    }
}

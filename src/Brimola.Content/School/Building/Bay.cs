namespace Brimola.Content.School;

/// <summary>
/// A room on one side of the corridor. It is furnished in its own frame: the origin is the middle of the floor,
/// the windows are ahead (+z) and the corridor is behind.
/// </summary>
sealed record Bay(string Name, Plot Plot, float FloorY, RoomStyle Style)
{
    public const float Height = 3.7f;
    public const float WindowWidth = 2.2f;
    public const float WindowTop = 2.9f;

    // From along the corridor a doorway shows a sliver of wall for much longer than it shows any furniture.
    const float FurnitureGlimpse = 6;
    const float WallGlimpse = 20;

    // On the stairs the camera sees into a storey a little before it has reached it.
    const float StoreyOverlap = 0.5f;

    /// <summary>The text of the plate beside its door.</summary>
    public string? Plate { get; init; }

    /// <summary>Where its sliding doors are along the corridor wall.</summary>
    public float[] Doors { get; init; } = [];

    /// <summary>The width of the arch that joins it to the corridor, if it has one.</summary>
    public float Arch { get; init; }

    public float[] Windows { get; init; } = [-3, 0, 3];

    /// <summary>Its windows are small and above head height.</summary>
    public bool IsPrivate { get; init; }

    public bool HasCorridorWindow { get; init; }

    public Color? Curtains { get; init; }

    public Spot Frame => new(Plot.Centre(FloorY), Plot.MidZ > Map.Building.Corridor.MidZ ? Facing.North : Facing.South);

    public float HalfWidth => Plot.Width / 2 - Rooms.HalfWall;

    public float HalfDepth => Plot.Depth / 2 - Rooms.HalfWall;

    public string Path => $"{FloorPlan.StoreyPath(FloorY)}/{Name}";

    /// <summary>The places from which its furniture can be seen.</summary>
    public Bounds[] FurnitureZones => field ??= Zones(Arch > 0 ? WallGlimpse : FurnitureGlimpse, across: Arch > 0 || HasCorridorWindow);

    public Bounds[] WallZones => field ??= Zones(WallGlimpse, across: true);

    /// <summary>The room between two heights that takes in this storey.</summary>
    public Bounds Volume(Plot plot) => plot.Between(FloorY - StoreyOverlap, FloorY + Map.Building.StoreyHeight + StoreyOverlap);

    /// <summary>A spot on the left wall that faces into the room; so do the next three.</summary>
    public Spot LeftWall(float z, float y = 0) => new(-HalfWidth, y, z, 90);

    public Spot RightWall(float z, float y = 0) => new(HalfWidth, y, z, -90);

    public Spot WindowWall(float x, float y = 0) => new(x, y, HalfDepth, 180);

    public Spot DoorWall(float x, float y = 0) => new(x, y, -HalfDepth);

    /// <summary>A spot of the world in the middle of the corridor wall, facing the corridor.</summary>
    public Spot Threshold(float x) => Frame.Offset(x, 0, -Plot.Depth / 2, 180);

    /// <summary>A spot of the world in the middle of the outer wall, facing out.</summary>
    public Spot Outside(float x) => Frame.Offset(x, 0, Plot.Depth / 2);

    public IEnumerable<Opening> Openings()
    {
        foreach (float x in Doors)
            yield return Opening.Door(Threshold(x).Position);
        if (Arch > 0)
            yield return Opening.Door(Threshold(0).Position, Arch, height: 3.1f);
        if (HasCorridorWindow)
            yield return Opening.Window(Threshold(0).Position, WindowWidth, height: 1.4f);
        float sill = IsPrivate ? 2.3f : 1.1f;
        foreach (float x in Windows)
            yield return Opening.Window(Outside(x).Position, WindowWidth, WindowTop - sill, sill);
    }

    /// <summary>Starts the room's furniture in the room's own frame, with its curtains and lamps already hung.</summary>
    public Scenery Furnish(bool hasLamps = true)
    {
        var scenery = Scenery.Interior($"{Path}/Furniture", FloorY);
        scenery.SeenFrom = FurnitureZones;
        scenery.At(Frame);
        if (Curtains is { } cloth)
        {
            foreach (float x in Windows)
                scenery.Curtains(WindowWall(x, WindowTop + 0.15f), WindowWidth, drop: 1.9f, cloth);
        }
        for (int i = 0; hasLamps && i < 4; i++)
            scenery.CeilingLamp(new((i % 2 - 0.5f) * HalfWidth, Height, (i / 2 - 0.5f) * HalfDepth));
        return scenery;
    }

    // The room itself, a stretch of the corridor, and perhaps the room across it.
    Bounds[] Zones(float alongCorridor, bool across)
    {
        Plot footprint = Map.Building.Footprint;
        Plot stretch = Map.Building.Corridor with { West = Plot.West - alongCorridor, East = Plot.East + alongCorridor };
        Plot band = across ? Plot with { South = footprint.South, North = footprint.North } : Plot;
        List<Bounds> zones = [Volume(band), Volume(stretch)];

        // The halls in the middle of the building are open to the corridor, and the stairs look into the storey below.
        Plot halls = Map.Building.Halls;
        if (across && stretch.West < halls.East && stretch.East > halls.West)
            zones.Add(Volume(halls));
        if (Arch > 0)
            zones.Add(halls.Between(FloorY, FloorY + 2 * Map.Building.StoreyHeight));

        // Those of the ground floor show through the main and the back door too.
        if (Arch > 0 && FloorY == Map.FloorY)
        {
            Plot grounds = halls.Grown(WallGlimpse);
            zones.AddRange(Volume(grounds with { South = footprint.North }), Volume(grounds with { North = footprint.South }));
        }
        return [.. zones];
    }
}

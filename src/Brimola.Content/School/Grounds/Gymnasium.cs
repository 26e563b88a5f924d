/*
 * Builds the gym's outside, its entrance and its sliding door, then calls GymHall.Build. Build
 * gives the shell, buttresses and roof one Scenery and the steps and signs another with a draw
 * distance of 70. Measurements come from the Gym plot and GymFloorY. Buttresses and Roof work in
 * frames at the plot's centre, Entrance in the frame of Door, where y = 0 is the gym's floor and
 * the ground lies at -GymFloorY.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The gym from outside: a raised hall under a barrel roof.</summary>
static class Gymnasium
{
    public const float HallHeight = 7;
    public const float DoorWidth = 3.6f;

    /// <summary>
    /// World height 0.9 + 7 + 0.2 = 8.1. The walls' top, the buttresses' height and the roof's
    /// frame share it, so they rise and sink together.
    /// </summary>
    const float EavesY = GymFloorY + HallHeight + 0.2f;
    const float RoofRise = 3.6f;

    /// <summary>
    /// Must stay above Openings, which reads it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    public static readonly Spot Door = new(Gym.MidX, GymFloorY, Gym.North, Facing.North);

    /// <summary>
    /// The side windows sit in the middle of the 6.4 m bays between buttresses: z = -53.2, -59.6,
    /// -66 and -72.4. The 32 m wall has five such bays, and the southernmost stays blank. A change
    /// to 6.4 here must also be made in Buttresses.
    /// </summary>
    public static readonly Opening[] Openings =
    [
        Opening.Door(Door.Position, DoorWidth),
        .. new[] { -8.5f, 8.5f }.Select(x => Opening.Window(Door.Point(Vector3.Right * x), 3.3f, height: 2.6f, sill: 3.4f)),
        .. from x in new[] { Gym.West, Gym.East }
           from bay in Enumerable.Range(0, 4)
           select Opening.Window(new(x, GymFloorY, Gym.North - 3.2f - bay * 6.4f), 4.4f, height: 2.6f, sill: 3.4f),
    ];

    public static void Build()
    {
        using (var gym = new Scenery("/Grounds/Gym"))
        {
            gym.Shell(Gym, 0, EavesY, new(Facade.Plaster, Palette.Brick, Palette.White, DadoHeight: GymFloorY + 0.8f), Openings);
            Buttresses(gym);
            Roof(gym);
        }
        using (var entrance = new Scenery("/Grounds/GymEntrance", drawDistance: 70))
        using (entrance.At(Door))
            Entrance(entrance);
        // Distance must not hide the door, or the opening cut for it in the wall would stand
        // empty.
        Doors.Sliding("/Grounds/GymDoor", Door, Palette.Blue, DoorWidth, drawDistance: float.PositiveInfinity);
        GymHall.Build();
    }

    static void Buttresses(Scenery gym)
    {
        using MeshBuilder.Scope scope = gym.At(Gym.Centre());
        var end = new Vector3(Gym.Width / 2 + 0.3f, 0, Gym.Depth / 2);
        gym.BothSides(() => gym.Posts(end, end with { Z = -end.Z }, spacing: 6.4f, new(0.6f, EavesY, 0.7f), Palette.Coral));
    }

    static void Roof(Scenery gym)
    {
        const int facets = 10;
        const float eaves = 0.9f;
        const float thickness = 0.35f;
        // Samples a parabola at facets + 1 points from left to right. It is lift high at both ends
        // and lift + RoofRise in the middle; at i = 2, across is -0.6 and the rise 3.6 * 0.64 =
        // 2.3.
        Vector2[] Vault(float halfSpan, float lift) =>
        [
            .. Enumerable.Range(0, facets + 1)
                .Select(i => 2f * i / facets - 1)
                .Select(across => new Vector2(across * halfSpan, lift + RoofRise * (1 - across * across))),
        ];

        using MeshBuilder.Scope scope = gym.At(Gym.Centre(EavesY));
        float span = Gym.Width / 2 + eaves;
        gym.Prism(Vault(Gym.Width / 2 + Rooms.HalfWall, 0), Gym.Depth + 2 * Rooms.HalfWall, Facade.Plaster);
        // The upper curve runs one way and the lower one back, so the outline closes without
        // crossing itself. Lowering both by 0.3 makes up for the wider span: over the wall line
        // the underside is still about 0.15 above the eaves.
        gym.Prism([.. Vault(span, thickness - 0.3f), .. Vault(span, -0.3f).Reverse()], Gym.Depth + 2 * eaves, Palette.White, Palette.Blue);
        Vector2[] ridge = Vault(span, thickness - 0.3f);
        for (int i = 0; i < facets; i++)
        {
            var (from, to) = (new Vector3(ridge[i], 0), new Vector3(ridge[i + 1], 0));
            // Looking along the facet turns the box's z to the slope and its x to the building's
            // length. Sinking it by half its 0.2 thickness puts its top on the visible roof.
            using (gym.At((from + to) / 2, Quaternion.LookAlong(to - from)))
                gym.Solid(Vector3.Down * 0.1f, new(Gym.Depth + 2 * eaves, 0.2f, from.DistanceTo(to)), "gym");
        }
        gym.Radially(2, _ => gym.Medallion(new(0, 1.3f, Gym.Depth / 2 + Rooms.HalfWall), 1.2f, Emblems.Crest, Palette.Yellow));
    }

    static void Entrance(Scenery gym)
    {
        const float width = 8, landing = 1.8f, run = 2.2f;
        var foot = new Vector3(0, -GymFloorY, landing / 2);
        gym.SolidBlock(foot, new(width, GymFloorY, landing), Palette.Cream);
        // The foot is 4 m out from the door and the flight climbs back toward it, meeting the
        // landing's edge at z = 1.8.
        gym.Flight(new(0, -GymFloorY, landing + run, 180), width, GymFloorY, run, Palette.Cream, Palette.Stone);
        gym.BothSides(() =>
        {
            var cheek = new Vector3(width / 2 + 0.3f, -GymFloorY, (landing + run) / 2 - 0.1f);
            gym.Block(cheek, new(0.6f, GymFloorY + 0.45f, landing + run - 0.4f), Palette.Brick);
            gym.Obstacle(cheek, new(0.6f, GymFloorY + 0.45f, landing + run - 0.4f));
            gym.StreetLamp(cheek + new Vector3(1, 0, 1));
            gym.Hedge(new(width / 2 + 1.2f, -GymFloorY, 0.9f), new(Gym.Width / 2 - 0.6f, -GymFloorY, 0.9f), 1.1f);
        });
        gym.Framed(new(8.5f, 2, Rooms.HalfWall), new(4.8f, 1.6f), Emblems.Mural, Palette.White);
        gym.Framed(new(-7.6f, 2, Rooms.HalfWall), new(1.3f, 1.75f), Posters.Sports, Palette.White);
        gym.Framed(new(-9.4f, 2, Rooms.HalfWall), new(1.3f, 1.75f), Posters.Concert, Palette.White);
        gym.Box(new(0, HallHeight + 0.1f, 0.2f), new(Gym.Width, 0.35f, 0.2f), Palette.Coral, Sides.Front | Sides.Top | Sides.Bottom);
        gym.Awning(new(0, 4, Rooms.HalfWall), width - 1, Palette.Blue, reach: 1.5f);
        using (gym.With(glow: 1))
            gym.Sign(new(0, 5.1f, Rooms.HalfWall), new(6, 1.1f), "GYM  体育馆", Palette.Navy, Palette.White);
    }
}

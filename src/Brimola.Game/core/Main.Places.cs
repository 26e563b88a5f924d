namespace Brimola.Game;

// The places of the school scene, and who holds those that only one actor can use.
public sealed partial class Main
{
    public const int FreeSeatCount = 37;
    const int WaypointCount = 15;

    /// <summary>The seats of the canteen.</summary>
    public static Node[] freeSeat = [];

    /// <summary>Who has claimed each free seat.</summary>
    public static int[] FreeSeats = [];

    /// <summary>Who sits on each free seat.</summary>
    public static int[] sittingSeat = [];

    /// <summary>Each student's seat marker, by actor number.</summary>
    public static List<Node?> studentChair = [];

    /// <summary>Homes by actor number; nothing fills it.</summary>
    public static List<Node> home = [];
    public static List<Node> bodyParts = [];

    public static Node Toilet01Pos = null!, Toilet02Pos = null!;

    /// <summary>Who is in each stall.</summary>
    public static int Toilet01, Toilet02;

    /// <summary>Who is at each station of the body measurement: -1 while it is free, -2 before it opens.</summary>
    public static int mesure1, mesure2;

    public static Node[] waypoint = [];
    public static Node busStop = null!;

    /// <summary>The fixed way points by <see cref="MapPoint"/>, which the scene sets.</summary>
    public Node[] points = [];
    public Node Spawn = null!, Spawn2 = null!;

    /// <summary>Where the hourly zombies appear.</summary>
    public Node SpawnZ = null!, SpawnZ2 = null!;

    /// <summary>Where zombies lie in ambush; <see cref="spawnZ3flag"/> is set once it has been sprung.</summary>
    public Node SpawnZ3 = null!;
    public bool spawnZ3flag;
    public Node liftStart = null!, liftGoal = null!;
    public Node[] CafeChair = [], CafeFood = [];

    public Node Point(MapPoint point) => points[(int)point];

    /// <summary>The apartment of one of the actors 4 to 7; null for everybody else.</summary>
    public static OneRoom? ApartmentOf(int no) =>
        (Node.Find($"/OneRooms/OneRoomM{no}") ?? Node.Find($"/OneRooms/OneRoomL{no}") ?? Node.Find($"/OneRooms/OneRoomR{no}"))?.Get<OneRoom>();

    /// <summary>The entrance of a classmate's house or apartment; null for the player and for whoever lives off the map.</summary>
    public Node? FrontDoorOf(int no) => no switch
    {
        0 => Point(MapPoint.FirstHome),
        1 => Point(MapPoint.SecondHome),
        3 => Point(MapPoint.ThirdHome),
        _ => ApartmentOf(no)?.home,
    };

    public Node AnySpawn() => Dice.Percent(50) ? Spawn : Spawn2;

    void FindPlaces()
    {
        Spawn = Node.Require("/WayPoint/Spawn");
        Spawn2 = Node.Require("/WayPoint/Spawn2");
        SpawnZ = Node.Require("/WayPoint/SpawnZ");
        SpawnZ2 = Node.Require("/WayPoint/SpawnZ2");
        SpawnZ3 = Node.Require("/WayPoint/SpawnZ3");
        busStop = Node.Require("/WayPoint/busStop");
        liftStart = Node.Require("/liftStart");
        liftGoal = Node.Require("/liftGoal");
        waypoint = [.. Enumerable.Range(0, WaypointCount).Select(i => Node.Require($"/Waypoint/ ({i})"))];
        CafeChair = Node.FindAllTagged("CafeChair");
        CafeFood = Node.FindAllTagged("CafeFood");

        freeSeat = [.. Enumerable.Range(0, FreeSeatCount).Select(i => Node.Require($"/School/FreeSeat/Chair ({i})"))];
        FreeSeats = [.. Enumerable.Repeat(Character.Nobody, FreeSeatCount)];
        sittingSeat = [.. FreeSeats];
        studentChair = [];
        home = [];

        Toilet01Pos = Node.Require("/School/Toilet/Toilet01");
        Toilet02Pos = Node.Require("/School/Toilet/Toilet02");
        Toilet01 = Toilet02 = Character.Nobody;
    }
}

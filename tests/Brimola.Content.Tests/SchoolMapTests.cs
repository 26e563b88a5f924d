/*
 * Loads the school scene and checks the paths, tags and templates listed in static tables, then
 * whether the places can be reached. Under, Series and Numbered expand short patterns into full
 * node paths when the tables are initialised. Obstacles turns each place into fault texts by
 * querying the navigation mesh, the scenery colliders and routes from two spawn points. The last
 * two tests go further: one compares path length with the straight line, the other pushes a
 * physical body along the paths.
 */
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>The school scene holds the places and templates that the rules name, and actors can walk to the places.</summary>
public sealed class SchoolMapTests : WorldTest
{
    /// <summary>An actor's goal is moved onto the navigation mesh from at most this far.</summary>
    const float SnapReach = 1.9f;

    /// <summary>An actor who goes to a locker stands this far before its origin.</summary>
    const float LockerStandOff = 0.5f;

    /// <summary>Markers that actors walk to or the player is teleported to.</summary>
    static readonly string[] Destinations =
    [
        // The building
        .. Numbered("/School/ClassRoom", 6).SelectMany(room => Numbered($"{room}/Chair", 8).Append($"{room}/Teacher")),
        .. Numbered("/School/TeacherRoom/Chair", 7),
        .. Series("/School/FreeSeat/Chair ({0})", 0, 36),
        .. Series("/Waypoint/ ({0})", 0, 14),
        .. Under("/School", "shop2", "shopChair", "Toilet/Toilet01", "Toilet/Toilet02", "Toilet/Toilet03"),
        .. Under("/SCHOOL_ALL/RESTAURANT", "cold", "cold2", "cold3"),
        .. Under("/WayPoint", "nurse", "nurse2", "nurse3", "nurse4", "game", "teachers", "dress", "myDress", "way2", "way3", "way5"),
        .. Under("/Points", "InfirmaryBed/bed", "InfirmarySeat/sofa"),

        // The grounds
        .. Under("/WayPoint", "SpawnP", "way", "way4", "Gym0", "Gym1", "Gym2", "karate", "pool", "tennis", "baske", "Fire"),
        .. Under("/WayPoint", "SpawnZ", "SpawnZ2", "SpawnZ3"),
        "/ball", "/ball2", "/ball3", "/Points/Spare/flowers", "/Points/Furnace/furnace", "/Grounds/Furnace/central",

        // The outskirts
        .. Under("/WayPoint", "Spawn", "Spawn2", "TopMenu", "home", "shop2", "mob3", "Cafe", "busStop"),
        .. Under("/Points", "TownShopSeat/shop", "TownShopCounter/counter", "Park/stroll", "Square/stroll", "PoliceBox/door"),
        .. Under("/Points", "PlayerSeat/seat", "PlayerFootBath/bath", "PlayerToilet/toilet", "PublicFootBath/bath"),
        .. Under("/Points", "Player", "First", "Second", "Third").SelectMany(home => new[] { $"{home}Sofa/sofa", $"{home}Bed/bed" }),
        .. Under("/Points", "FirstHome/entrance", "SecondHome/entrance", "ThirdHome/entrance"),
        .. Under("/OneRooms", "OneRoomL4", "OneRoomM5", "OneRoomM6", "OneRoomR7").SelectMany(room => Under(room, "home", "chair", "bed")),
    ];

    /// <summary>
    /// Kept apart from Destinations because the goal lies before the door and not at the marker
    /// itself. The first row nests two series, 9 lockers of 8 doors, such as
    /// "/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (0)/door1". The locker's path becomes part of the
    /// inner format string, which works because it holds no braces.
    /// </summary>
    static readonly string[] LockerDoors =
    [
        .. Series("/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({0})", 0, 8).SelectMany(locker => Series(locker + "/door{0}", 1, 8)),
        .. Series("/SCHOOL_ALL/lockers/locker{0}/door", 1, 48),
        .. Series("/SCHOOL_ALL/Menslockers/locker{0}/door", 1, 7),
    ];

    /// <summary>Objects that only have to be there.</summary>
    static readonly string[] Fixtures =
    [
        // The building
        "/Directional light", "/School/Toilet/MirrorCamera",
        .. Under("/SCHOOL_ALL/clock", "long", "short"),
        .. Under("/CLASSROOMS/CLASSROOM/clock01", "long", "short"),

        // The grounds
        "/Fence2", "/Grounds/vaulting horse",
        .. Under("/SCHOOL_ALL/pool", "poolNavMesh", "poolInTrigger", "waterCollider", "swimCollider"),

        // The outskirts
        "/bus/seat", "/liftStart", "/liftGoal", "/WayPoint/Sea",

        // The vehicles
        .. Under("/Mobiles", "mountine_bike2", "Scooter", "yacht", "Jeep", "Heli"),
    ];

    /// <summary>Tags, the least number of objects that carry each, and whether actors walk to them.</summary>
    static readonly (string Tag, int Least, bool IsDestination)[] Tags =
    [
        (Camera.MainTag, 1, false),
        ("CafeChair", 10, true),
        ("CafeFood", 11, true),
    ];

    /// <summary>Templates that the rules make things from in the course of play.</summary>
    static readonly string[] Templates =
    [
        "Blood", "Eff_Blood_1", "Eff_Fire_Fix", "Explosion", "GunFire", "HeartEffect", "LightningEffect", "point", "Smoke",
        "bag", "Brimola/ArmBand", "cartridge", "Hairband", "TimeBomb", "Umbrella", "Umbrella2",
        .. itemGetter.weapons,
        .. itemGetter.foods.Select(food => $"foods/{food}"),
        .. Main.hats.Select(hat => $"hats/{hat}"),
    ];

    /// <summary>
    /// xUnit constructs the class anew for each test, so a test starts from a freshly loaded scene
    /// and may move or add nodes.
    /// </summary>
    public SchoolMapTests()
    {
        GameContent.Register();
        Scenes.LoadNow(SchoolScene.Name);
    }

    [Fact]
    public void EveryNamedPlaceExistsAndCanBeWalkedTo()
    {
        // Faults are gathered as text and asserted together, so one run lists every missing name
        // instead of stopping at the first.
        List<string> faults =
        [
            .. Destinations.Concat(LockerDoors).Concat(Fixtures)
                .Where(path => Node.FindEvenInactive(path) == null)
                .Select(path => $"{path} is missing"),
            .. Tags.Where(row => Node.FindAllTagged(row.Tag).Length < row.Least).Select(row => $"too few are tagged {row.Tag}"),
            .. Templates.Where(path => Resources.Load<Template>(path) == null).Select(path => $"resource {path} is missing"),
        ];
        // Asserted before the walking checks, because those look the same paths up again and count
        // on finding the nodes.
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        IEnumerable<Node> tagged = Tags.Where(row => row.IsDestination).SelectMany(row => Node.FindAllTagged(row.Tag));
        foreach (Node marker in Destinations.Select(Node.Require).Concat(tagged))
            faults.AddRange(Obstacles(marker, marker.Position));
        // The goal is half a metre along the door's Forward: a door at z 10 that faces +Z is
        // checked at z 10.5. A door turned the wrong way would put the goal inside or behind the
        // locker.
        foreach (Node door in LockerDoors.Select(Node.Require))
            faults.AddRange(Obstacles(door, door.Position + door.Forward * LockerStandOff));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The stools of the canteen's window bar stand clear of the tables, so the way from the near door is about straight.</summary>
    [Fact]
    public void TheWindowBarIsReachedFromTheCanteensNearDoorWithoutALongWayRound()
    {
        // The near door is taken by position in the list, as the last of the canteen's doors, so
        // adding a door after it changes what this test measures.
        Vector3 door = FloorPlan.Canteen.Threshold(FloorPlan.Canteen.Doors[^1]).Position;
        var path = new NavPath();
        // The second argument is a count: these are stools 27 to 30.
        foreach (int stool in Enumerable.Range(27, 4))
        {
            Vector3 seat = Node.Require($"/School/FreeSeat/Chair ({stool})").Position;
            Assert.True(Navigation.FindPath(door, seat, path));
            // A detour of a tenth is allowed: for a stool 10 m from the door in a straight line,
            // the path must be shorter than 11 m.
            Assert.True(path.Length < 1.1f * door.DistanceTo(seat), $"The way to stool {stool} is {path.Length} m long.");
        }
    }

    /// <summary>Actors follow the navigation mesh; the player is stopped by every collider and pulled down by gravity.</summary>
    [Fact]
    public void ABodyOfThePlayersSizeGetsUpTheStairsAndThroughTheDoors()
    {
        // Serves as the length of a step, the drop in each step and the distance at which a corner
        // counts as reached. A smaller arrival distance could make the body step back and forth
        // over the corner.
        const float stride = 0.06f;
        var walker = new Node("walker") { LocalPosition = Map.Campus.Arrival.Position, Layer = Layers.Actors };
        // The centre is at half the height, so the capsule's foot is at the node's origin and the
        // walker's position can be compared with markers on the floor.
        var body = walker.Add(new CharacterController { Center = Vector3.Up * 0.6f, Height = 1.2f, Radius = 0.2f });
        var path = new NavPath();
        string[] goals =
        [
            "/WayPoint/way2", "/School/ClassRoom/Chair (2)", "/School/Toilet/Toilet02", "/School/shopChair",
            .. Under("/Points", "TownShopCounter/counter", "PlayerToilet/toilet", "PlayerFootBath/bath", "PublicFootBath/bath"),
            "/OneRooms/OneRoomR7/chair",
        ];
        foreach (string goal in goals)
        {
            // Each path starts where the previous leg ended, so the goals form one continuous walk
            // and their order decides which stairs and doors are passed.
            Navigation.FindPath(walker.Position, Node.Require(goal).Position, path);
            foreach (Vector3 corner in path.Corners)
            {
                // Distance is measured on the flat, as the height is left to the colliders and the
                // downward push. A body that gets stuck leaves the loop after 2,000 steps, enough
                // for 120 m, and the check after the corners then reports it.
                for (int step = 0; step < 2_000 && (corner - walker.Position).Flat.Length() > stride; step++)
                    body.Move((corner - walker.Position).Flat.Normalized * stride + Vector3.Down * stride);
            }
            // A seat is solid, so the body stops just beside it.
            AssertNear(Node.Require(goal).Position, walker.Position, tolerance: 0.6f);
        }
    }

    /// <summary>
    /// Yields one text per fault and nothing for a good place. It runs lazily, so the checks are
    /// made while AddRange enumerates it.
    /// </summary>
    static IEnumerable<string> Obstacles(Node place, Vector3 goal)
    {
        // The later checks start from the point on the mesh, so a goal without one within reach
        // ends the search here.
        if (!Navigation.Nearest(goal, SnapReach, out Vector3 onMesh))
        {
            yield return $"{place} is off the navigation mesh";
            yield break;
        }

        // The line runs 1.5 m above both points, so it passes over lower scenery. It catches a
        // marker whose nearest mesh point lies in the next room.
        Vector3 eye = Vector3.Up * 1.5f;
        if (Physics.Linecast(onMesh + eye, goal + eye, out RayHit hit, Layers.SceneryMask) && hit.Collider.Node.Name == "Wall")
            yield return $"{place} would be walked to from behind a wall";

        var path = new NavPath();
        foreach (string spawn in Under("/WayPoint", "Spawn", "Spawn2"))
        {
            // The route leads to the snapped point, not to the marker, which may itself lie off
            // the mesh, as a seat can.
            Navigation.FindPath(Node.Require(spawn).Position, onMesh, path);
            if (path.Status != NavPathStatus.Complete)
                yield return $"{place} is cut off from {spawn}";
        }
    }

    static IEnumerable<string> Under(string parent, params string[] names) => names.Select(name => $"{parent}/{name}");

    /// <summary>
    /// Both ends are included: 0 to 36 gives 37 paths.
    /// </summary>
    static IEnumerable<string> Series(string format, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => string.Format(format, number));

    /// <summary>
    /// The first of a set has no number: a count of 6 gives the bare name and then (1) to (5). A
    /// count of 1 gives the bare name alone, while 0 would make Enumerable.Range throw.
    /// </summary>
    static IEnumerable<string> Numbered(string name, int count) => Series(name + " ({0})", 1, count - 1).Prepend(name);
}

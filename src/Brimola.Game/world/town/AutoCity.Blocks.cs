/*
 * Decides what stands on the plots of each block, and raises it once the whole grid has been
 * visited. For a plot that faces the town, putHouse first tries a building and falls back to a
 * house; both only add a Plan to a list. RaisePlannedHouses then turns plans into models, skipping
 * those whose ground is already in the claimed list, which the road-laying code also fills.
 * LoadHouses must have run before the first block is planned, since plans hold loaded templates.
 */
namespace Brimola.Game;

// A block is 8 plots across (i = 0..7, eastward) by 7 deep (j = -3..3, northward).
public sealed partial class AutoCity
{
    /// <summary>The ground that the models stand on, in metres. Only the wide building is not square.</summary>
    public const float HouseSize = 7, BuildingSize = 11, WideBuildingWidth = 22;

    const int West = 0, East = 7, South = -3, North = 3;
    const float PlotWidth = 12.5f, PlotDepth = 10;
    const float Stagger = 2;
    /// <summary>
    /// Indexes into both name lists, so the order of the names matters: corners take entry 0, other
    /// plots draw from entry 2 on.
    /// </summary>
    const int CornerHouse = 0, FirstPlainHouse = 2;
    const int WideKind = 1;

    static readonly string[] HouseNames =
    [
        "cornerterrace1c", "cornerterrace1cm", "terraced1a", "terraced1am", "terraced1c", "terraced1cm", "terraced3c", "terraced3cm",
        "terraced4a", "terraced4am",
    ];

    static readonly string[] House3Names =
    [
        "terracedcorner3story1", "modernterrace3story1cm", "modernterrace3story1", "modernterrace3story1c", "modernterrace3story1m",
        "modernterrace3story2", "modernterrace3story2m", "modernterrace3story3", "modernterrace3story3m", "modernterrace3story4b",
        "modernterrace3story4c",
    ];

    /// <summary>
    /// Keyed with j first, unlike the (i, j) order used elsewhere; offsets are from the block's
    /// centre. Ground lays the width along x and ignores yaw, so a Wide yaw has to stay 0 or 180
    /// for the 22 m side to match its claim.
    /// </summary>
    static readonly Dictionary<(int J, int I), BuildingPlot> BuildingPlots = new()
    {
        [(-2, 0)] = new(70, new(-38, 0, -21), Yaws: (0, -90, 180)),
        [(-2, 2)] = new(50, new(-17, 0, -21), Yaws: (0, 90, 180)) { NeedsRoom = true, IsRemembered = false },
        [(3, 0)] = new(70, new(-38, 0, 31.5f), Yaws: (180, -90, 0)),
        [(3, 2)] = new(50, new(-17, 0, 31.5f), Yaws: (180, -90, 0)) { NeedsRoom = true, IsRemembered = false },
        [(3, 4)] = new(70, new(14, 0, 31.5f), Yaws: (180, -90, 0)),
        [(3, 6)] = new(70, new(40, 0, 31.5f), Yaws: (180, -90, 0)) { NeedsRoom = true },
    };

    readonly List<Bounds> claimed = [];
    readonly List<Plan> plannedBuildings = [], plannedHouses = [];
    Template[] house = [], house3 = [], building = [];

    /// <summary>
    /// Here y is world z. Both coordinates must be computed as mapRender does, because FacesTown
    /// recognises border blocks by exact equality.
    /// </summary>
    public void putHouse(int x, int y)
    {
        var block = new Block(new Vector3(x, 0, y), LanesAreRows: Rng.Range(0, 2) == 1);
        for (int j = South; j <= North; j++)
        {
            for (int i = West; i <= East; i++)
            {
                // The order matters: a building may take a lane plot, so lanes are asked about
                // only after it fails, and the corner building at i = 0 must be settled before
                // HasHouseAt is asked about i = 1.
                if (FacesTown(x, y, i, j) && !TryPlanBuilding(block, i, j) && block.HasHouseAt(i, j))
                    PlanHouse(block, i, j);
            }
        }
    }

    static Bounds Ground(Vector3 centre, float width, float depth) => Bounds.Around(centre, new Vector3(width, 1, depth));

    /// <summary>
    /// The first match wins, so corners come before the edges. Read as bearings (0 north, 90 east),
    /// inner rows turn toward rows -1 and 2; houses on those two rows exist only when the lanes are
    /// columns, and turn toward columns 2 and 5.
    /// </summary>
    static int HouseYaw(int i, int j, bool isTall) => (j, i) switch
    {
        (South or North, West) => isTall ? 0 : -90,
        (South, East) => 180,
        (North, East) => 0,
        (_, West) => -90,
        (_, East) => 90,
        (South or 0, _) => 180,
        (-1 or 2, 1 or 4) => 90,
        (-1 or 2, 3 or 6) => -90,
        _ => 0,
    };

    void LoadHouses()
    {
        house = Array.ConvertAll(HouseNames, name => Load($"House/{name}"));
        house3 = Array.ConvertAll(House3Names, name => Load($"House3/{name}"));
        building = [Load("building/build_1"), Load("building/build_2"), Load("building/build_3")];
    }

    /// <summary>
    /// Border blocks keep only the plots on their inner side, and a corner block must pass two
    /// tests: the north-west one keeps i = 6..7 with j = -3..-2, four plots. Inner blocks pass
    /// everything.
    /// </summary>
    bool FacesTown(int x, int y, int i, int j) =>
        (x != topx || i >= East - 1)
        && (x != topx + CellWidth * (Columns - 1) || i <= West + 1)
        && (y != topy || j <= South + 1)
        && (y != topy - CellDepth * (Rows - 1) || j == North);

    bool TryPlanBuilding(Block block, int i, int j)
    {
        // An index into building: 10% wide, then 30% of the remaining 90% gives 27% for kind 0 and
        // 63% for kind 2.
        int kind = Dice.Percent(10) ? WideKind : Dice.Percent(30) ? 0 : 2;
        if (!BuildingPlots.TryGetValue((j, i), out BuildingPlot? plot)
            || (plot.NeedsRoom && block.LastKind == WideKind)
            || !Dice.Percent(plot.Chance))
        {
            return false;
        }

        int yaw = kind == WideKind ? plot.Yaws.Wide : Dice.Percent(30) ? plot.Yaws.Rare : plot.Yaws.Usual;
        Bounds ground = Ground(block.Centre + plot.Offset, kind == WideKind ? WideBuildingWidth : BuildingSize, BuildingSize);
        plannedBuildings.Add(new Plan(building[kind], ground, yaw));
        if (plot.IsRemembered)
            block.LastKind = kind;
        block.HasCornerBuilding |= (i, j) == (West, North);
        return true;
    }

    void PlanHouse(Block block, int i, int j)
    {
        bool isTall = !Dice.Percent(70);
        Template[] choices = isTall ? house3 : house;
        // The "or" belongs to the patterns, so both i and j must be at an end.
        bool isCorner = i is West or East && j is South or North;
        int entry = isCorner ? CornerHouse : Rng.Range(FirstPlainHouse, choices.Length);

        Vector3 position = block.Centre + new Vector3(6 + PlotWidth * (i - 4), 0, PlotDepth * j);
        // Houses shift along the lanes. North to south, two 7 m houses 10 m apart can each move 2
        // m toward the other, leaving 6 m between centres; the later one is then dropped when
        // raised.
        if (!isCorner)
            position += (block.LanesAreRows ? Vector3.Right : Vector3.Forward) * Rng.Range(-Stagger, Stagger);
        plannedHouses.Add(new Plan(choices[entry], Ground(position, HouseSize, HouseSize), HouseYaw(i, j, isTall)));
    }

    // Border blocks overlap each other, and buildings reach over their neighbours' plots: whatever would stand in another is left out.
    void RaisePlannedHouses()
    {
        // Buildings go first so that they win over houses; among equals, the earlier plan wins.
        foreach (var (template, ground, yaw) in plannedBuildings.Concat(plannedHouses))
        {
            if (claimed.Exists(other => other.Overlaps(ground)))
                continue;
            claimed.Add(ground);
            template.Instantiate(ground.Center, Quaternion.Yaw(yaw), pa);
        }
        plannedBuildings.Clear();
        plannedHouses.Clear();
    }

    sealed record Plan(Template Template, Bounds Ground, int Yaw);

    /// <summary>A plot on which a building may stand in place of a house, with a chance in percent.</summary>
    sealed record BuildingPlot(int Chance, Vector3 Offset, (int Wide, int Rare, int Usual) Yaws)
    {
        /// <summary>Nothing is built here after a wide building.</summary>
        public bool NeedsRoom { get; init; }

        public bool IsRemembered { get; init; } = true;
    }

    sealed record Block(Vector3 Centre, bool LanesAreRows)
    {
        /// <summary>
        /// Null until a remembered building is planned, which leaves plots that need room open. It
        /// carries over from row to row within the block.
        /// </summary>
        public int? LastKind { get; set; }

        public bool HasCornerBuilding { get; set; }

        public bool HasHouseAt(int i, int j)
        {
            bool isLane = LanesAreRows ? j is -1 or 2 : i is 2 or 5;
            return !isLane && !(HasCornerBuilding && (i, j) == (West + 1, North));
        }
    }
}

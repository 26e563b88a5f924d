/*
 * Lays out roads from a fixed map and hands the remaining cells over to be filled with houses. On
 * start it loads the templates, classifies each inner road cell by its four neighbours into map2,
 * and then walks the grid once, placing roads at once but only planning houses. Houses are raised
 * after the walk, when the ground of all crossings has been claimed. Without the parent node
 * nothing is built.
 */
namespace Brimola.Game;

/// <summary>Builds a town when its scene starts: a fixed grid of roads, and blocks of houses drawn at random.</summary>
public sealed partial class AutoCity : Behaviour
{
    /// <summary>
    /// Inner blocks lie two cells apart, 120 by 90 m, which leaves room for a street between their
    /// houses. Border blocks are neighbours at a single cell's pitch, so their plots overlap.
    /// </summary>
    public const int CellWidth = 60, CellDepth = 45;

    /// <summary>Of a road with its pavements.</summary>
    public const float StreetWidth = 13;
    public const float CrossingSize = 30;

    const int Rows = 11, Columns = 9;
    const int RoadPitch = -90;

    /// <summary>1 is road, 0 is a block; north is at the top.</summary>
    static readonly int[,] map =
    {
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 1, 1, 1, 1, 1, 1, 1, 0 },
        { 0, 1, 0, 1, 0, 1, 0, 1, 0 },
        { 0, 1, 1, 1, 1, 1, 1, 1, 0 },
        { 0, 1, 0, 1, 0, 1, 0, 1, 0 },
        { 0, 1, 1, 1, 1, 1, 1, 1, 0 },
        { 0, 1, 0, 1, 0, 1, 0, 1, 0 },
        { 0, 1, 1, 1, 1, 1, 1, 1, 0 },
        { 0, 1, 0, 1, 0, 1, 0, 1, 0 },
        { 0, 1, 1, 1, 1, 1, 1, 1, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
    };

    /// <summary>
    /// Border cells are never written and rely on none being the enum's zero value, which makes
    /// them blocks.
    /// </summary>
    readonly st[,] map2 = new st[Rows, Columns];
    Node pa = null!;
    Template road30 = null!, road60 = null!, road90 = null!, crossT = null!, crossX = null!;

    /// <summary>World x and z of the grid's north-west cell.</summary>
    public int topx = -230, topy = 250;

    public enum st { none, road90V, road90H, road60V, road60H, road30H, road30V, crossTL, crossTR, crossTU, crossTD, crossX }

    /// <summary>Ground on which no house is built, such as the way into town.</summary>
    public Bounds[] KeptClear { get; init; } = [];

    /// <summary>
    /// Kept ground is claimed before anything is raised, so it wins over every plan. Rows run
    /// southward: with the default corner, the last cell is at x = -230 + 60 * 8 = 250 and z = 250
    /// - 45 * 10 = -200.
    /// </summary>
    public void mapRender()
    {
        claimed.AddRange(KeptClear);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
                PutCell(topx + CellWidth * column, topy - CellDepth * row, map2[row, column]);
        }
        RaisePlannedHouses();
    }

    /// <summary>
    /// Here y is world z, and the angles are in degrees.
    /// </summary>
    public void put(int x, int y, Template template, Vector3 angles) =>
        template.Instantiate(new Vector3(x, 0, y), Quaternion.Euler(angles), pa);

    protected override void OnStart()
    {
        if (Node.Find("/AutoCity/Road") is not { } parent)
            return;
        pa = parent;
        (road30, road60, road90) = (Load("Road/Street1Lane30m"), Load("Road/Street1Lane60m"), Load("Road/Street1Lane90m"));
        (crossT, crossX) = (Load("Road/CrossT"), Load("Road/CrossX"));
        LoadHouses();

        // The border is left out because Neighbours reads one cell further on each side and would
        // leave the array.
        for (int row = 1; row < Rows - 1; row++)
        {
            for (int column = 1; column < Columns - 1; column++)
                map2[row, column] = map[row, column] == 1 ? Classify(row, column) : st.none;
        }
        mapRender();
    }

    static Template Load(string path) => Resources.Require<Template>(path);

    static (int Left, int Right, int Up, int Down) Neighbours(int row, int column) =>
        (map[row, column - 1], map[row, column + 1], map[row - 1, column], map[row + 1, column]);

    /// <summary>
    /// Works on left, right, up, down. Cell (1, 2) has road only left and right, (1, 1, 0, 0), so
    /// it gets the 90 m road: crossings are 120 m apart there, less 30 m for a crossing. In a
    /// column they are 90 m apart, which leaves 60. A bend such as (1, 1) is laid as a full
    /// crossing.
    /// </summary>
    static st Classify(int row, int column) => Neighbours(row, column) switch
    {
        (0, 0, 1, 1) => st.road60V,
        (1, 1, 0, 0) => st.road90H,
        (1, 1, 1, 1) or (0, 1, 0, 1) or (1, 0, 0, 1) or (0, 1, 1, 0) or (1, 0, 1, 0) => st.crossX,
        (0, 1, 1, 1) => st.crossTU,
        (1, 1, 0, 1) => st.crossTD,
        (1, 0, 1, 1) => st.crossTL,
        (1, 1, 1, 0) => st.crossTR,
        _ => st.none,
    };

    void PutCell(int x, int y, st kind)
    {
        // A kind for which RoadOf gives null places nothing, since the positional pattern matches
        // only a value.
        if (kind == st.none)
            putHouse(x, y);
        else if (RoadOf(kind) is var (template, yaw))
            put(x, y, template, new Vector3(RoadPitch, yaw, 0));

        // At the town's corners two arms of a crossing reach in among the houses.
        if (kind == st.crossX)
            claimed.AddRange(Ground(new(x, 0, y), CrossingSize, StreetWidth), Ground(new(x, 0, y), StreetWidth, CrossingSize));
    }

    (Template Template, int Yaw)? RoadOf(st kind) => kind switch
    {
        st.road90V => (road90, 0),
        st.road90H => (road90, 90),
        st.road60V => (road60, 0),
        st.road30H => (road30, 90),
        st.road30V => (road30, 0),
        st.crossTL => (crossT, 0),
        st.crossTR => (crossT, 90),
        st.crossTU => (crossT, 180),
        st.crossTD => (crossT, -90),
        st.crossX => (crossX, 0),
        _ => null,
    };
}

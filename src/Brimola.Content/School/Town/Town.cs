using Brimola.Game;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The generated town north of the campus: its templates, its generator and the way in.</summary>
static class Town
{
    /// <summary>Small things of the town, such as trees, are drawn up to this far.</summary>
    public const float DetailDistance = 190;

    /// <summary>The middle of the southernmost street.</summary>
    static readonly float FirstStreetZ = TownOrigin.Z - 9 * AutoCity.CellDepth;

    public static void Register()
    {
        TownRoads.Register();
        TownHouses.Register();
        TownBuildings.Register();
    }

    public static void Build()
    {
        var approach = Plot.Around(RingRoad.West, FirstStreetZ - 20, AutoCity.StreetWidth, 40);
        Site.Group("/AutoCity/Road");
        Site.Group("/AutoCity").Add(new AutoCity { topx = TownOrigin.X, topy = TownOrigin.Z, KeptClear = [approach.Between(-1, 1)] });
        Site.Group("/AutoCity").Add<BackStreets>();

        using var entrance = new Scenery("/AutoCity/Entrance", DetailDistance);
        var gap = Plot.Around(RingRoad.West, FirstStreetZ - 5.5f, RoadWidth, 4.2f);
        entrance.Paving(gap, TownRoads.PavementY + 0.012f, Roads.Tarmac, Materials.Toon);
        entrance.Signpost(new(gap.East + 1.6f, 0, FirstStreetZ - 26, Facing.South), "Old Town\n老城区", Palette.Teal, width: 2.2f);
    }

    /// <summary>Registers a template that shows one model and is solid within a box on the ground.</summary>
    public static void RegisterSolid(string path, Func<Model> shape, Vector3 size, Action<Node>? fit = null)
    {
        var model = new Lazy<Model>(shape);
        Resources.RegisterTemplate(path, node =>
        {
            model.Value.ShowOn(node);
            node.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
            fit?.Invoke(node);
        });
    }

    /// <summary>Once the town stands, spares the drawing of its hundreds of inner houses wherever the first rows hide them.</summary>
    sealed class BackStreets : Behaviour
    {
        const float FrontRowsDepth = 65;
        const float RooftopY = 8;
        const float SkyY = 1000;

        protected override void OnStart()
        {
            Bounds[] outlooks =
            [
                Terrain.Horizon.Between(RooftopY, SkyY),
                (Terrain.Horizon with { South = RingRoad.North }).Between(-1, RooftopY),
                Plot.Around(RingRoad.West, 0, 2 * AutoCity.StreetWidth, Boundary.Depth).Between(-1, RooftopY),
            ];
            foreach (Renderer renderer in Node.GetAllInChildren<Renderer>())
            {
                if (renderer.Node.Position.Z > FirstStreetZ + FrontRowsDepth)
                    renderer.SeenFrom = outlooks;
            }
        }
    }
}

/*
 * Registers the school scene with its templates, and builds it on request. Build takes a fixed
 * path: light and camera, then the world, then the rules, and navigation at the end. One MapPoints
 * passes through the builders of the school, the grounds and the outskirts to SchoolRules, which
 * hands its nodes to Main.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The scene of the school game.</summary>
public static class SchoolScene
{
    public const string Name = "Brimola";

    public static void Register()
    {
        // The rig is created inside the factory, so each build of the scene gets a new one.
        Scenes.Register(Name, () => Build(new TPSCamera()));
        ClassFurniture.Register();
        SchoolBag.Register();
        Panels.SchoolCanvas.Register();
        Weather.Register();
        Grounds.Register();
        Town.Register();
    }

    /// <param name="cameraRig">What moves the main camera.</param>
    internal static void Build(Behaviour cameraRig)
    {
        var points = new MapPoints();
        AddSun();
        AddCamera(cameraRig);

        SchoolBuilding.Build(points);

        Grounds.Build(points);

        Outskirts.Build(points);
        Town.Build();
        Cat.Build();
        Goats.Build();

        Props.Stock.Build();

        // Must follow the builders above, because it looks up nodes of theirs by path and reads
        // the points they were given.
        SchoolRules.Add(points);

        // Comes last, so that the bake finds the finished scene.
        BakeNavigation();
    }

    static void AddSun()
    {
        var sun = new Node("Directional light") { LocalAngles = SunPath.TitleAngles };
        sun.Add<Light>();
        sun.Add<SunPath>();
    }

    static void AddCamera(Behaviour rig)
    {
        var camera = new Node("Main Camera") { Tag = Camera.MainTag };
        camera.SetPose(TPSCamera.TitlePosition, Quaternion.Euler(TPSCamera.TitleAngles));
        camera.Add<Camera>();
        camera.Add<AudioSource>();
        camera.Add<AudioSource>();
        camera.Add(rig);
        // Switched off before it gets its Camera component, so that it does not start out beside
        // the main camera.
        camera.AddChild("Camera").Active = false;
        camera.RequireChild("Camera").Add<Camera>();
        _ = new Node("Target");
    }

    static void BakeNavigation()
    {
        NavRegion Region(Plot plot, float top, bool coarse) => new(plot.Between(-1, top), coarse);

        // The whole walkable area is baked coarsely up to a height of 4. The building, with a
        // margin of 1, gets a finer region that reaches 2 above its roof, so that its floors and
        // the roof are covered.
        Navigation.Bake(new NavSettings
        {
            Regions =
            [
                Region(Map.Walkable, top: 4, coarse: true),
                Region(Map.Building.Footprint.Grown(1), Map.Building.RoofY + 2, coarse: false),
            ],
            Seeds = [Map.Outskirts.Spawn.Position, Map.Outskirts.Spawn2.Position],
            WaterLevel = Map.Outskirts.SeaLevel,
        });
    }
}

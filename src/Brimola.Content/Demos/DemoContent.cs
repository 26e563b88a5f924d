/*
 * Holds the table that pairs scene names with their build methods and enters it into Scenes.
 * Register has to run before a scene can be opened by one of these names.
 */
namespace Brimola.Content.Demos;

/// <summary>The demonstrations and test benches. They open with --scene only.</summary>
public static class DemoContent
{
    static readonly (string Name, Action Build)[] All =
    [
        ("CarDemo", VehicleDemos.Car), ("ShipDemo", VehicleDemos.Ship), ("BearDemo", BearDemo.Build), ("WindDemo", WindDemo.Build),
        ("Pursuer", PursuerDemo.Build), ("RewardDemo", RewardDemo.Build), ("FaceBench", FaceBench.Build),
        ("DollBench", Benches.Dolls), ("PathBench", Benches.Path), ("CrowdBench", Benches.Crowd),
        ("AtlasBench", TextureBenches.Atlas), ("DecalBench", TextureBenches.Decals),
    ];

    public static IEnumerable<string> SceneNames => All.Select(scene => scene.Name);

    public static void Register()
    {
        foreach (var (name, build) in All)
            Scenes.Register(name, build);
        // The level scenes are registered outside the table, so SceneNames doesn't list them.
        RewardDemo.RegisterLevels();
    }
}

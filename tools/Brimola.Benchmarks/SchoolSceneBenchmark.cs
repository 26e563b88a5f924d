/*
 * Loads the school scene twice, with its population brought in between, and then times paths from
 * the spawn point to the chairs. The nodes are looked up after the second build, because they
 * belong to the scene it loads. OnMesh moves the chair positions onto the navigation before they
 * serve as goals.
 */
using Brimola.Content;
using Brimola.Content.School;

namespace Brimola.Benchmarks;

/// <summary>Builds the school scene, navigation included, and finds the ways from a spawn point to its seats.</summary>
sealed class SchoolSceneBenchmark : IBenchmark
{
    const int Queries = 2000;

    public string Name => "school-scene";

    public void Run(Report report)
    {
        GameContent.Register();
        report.TimeOnce("first build", () => Scenes.LoadNow(SchoolScene.Name));
        report.TimeOnce("then its population, at 60 frames a second", Populate);
        report.TimeOnce("second build", () => Scenes.LoadNow(SchoolScene.Name));

        Vector3 spawn = Node.Require("/WayPoint/Spawn").Position;
        Vector3[] seats = [.. Node.Require("/School").Descendants().Where(node => node.Name.StartsWith("Chair")).Select(OnMesh)];
        var path = new NavPath();
        report.TimeEach(
            "path from the spawn point to a seat", Queries, query => Navigation.FindPath(spawn, seats[query % seats.Length], path));
    }

    static void Populate()
    {
        var pacer = System.Diagnostics.Stopwatch.StartNew();
        // Frame n is held until n times RealDelta has passed since the start. After a slow frame
        // the following ones don't wait until they have caught up.
        for (int frame = 1; !Game.Main.Instance.loadComplete; frame++)
        {
            Frame.Step();
            SpinWait.SpinUntil(() => pacer.Elapsed.TotalSeconds >= frame * Time.RealDelta);
        }
    }

    static Vector3 OnMesh(Node marker)
    {
        Navigation.Nearest(marker.Position, 2, out Vector3 place);
        return place;
    }
}

/*
 * Turns the boxes of FurnishedBuilding into colliders, bakes the navigation over their joint
 * bounds and then times queries on it. The colliders have to exist before the bake, and the bake
 * has to come before RandomPlace, which asks the navigation for its answers. A path that isn't
 * complete is logged as an error, which makes the whole program exit with 1.
 */
namespace Brimola.Benchmarks;

/// <summary>Bakes a furnished two-storey building and finds paths between random places in it.</summary>
sealed class PathBenchmark : IBenchmark
{
    const int Queries = 5000;

    public string Name => "paths";

    public void Run(Report report)
    {
        var whole = Bounds.Empty;
        foreach (var box in new FurnishedBuilding().Boxes)
        {
            new Node("Box") { Position = box.Center }.Add(new BoxCollider { Size = box.Size });
            whole = whole.Including(box);
        }
        var settings = new NavSettings { Regions = [new NavRegion(whole)], Seeds = [whole.Center.Flat] };
        report.TimeOnce("bake", () => Navigation.Bake(settings));

        var random = new RandomStream(1);
        // One place more than there are queries, since query 4999 leads from place 4999 to place
        // 5000.
        var places = Enumerable.Range(0, Queries + 1).Select(_ => RandomPlace(random)).ToArray();
        var path = new NavPath();
        report.TimeEach("path", Queries, query =>
        {
            Navigation.FindPath(places[query], places[query + 1], path);
            if (path.Status != NavPathStatus.Complete)
                Log.Error($"No way from {places[query]} to {places[query + 1]}.");
        });
        // The places are themselves answers of Nearest, so they are shifted to give it something
        // to look for.
        report.TimeEach("nearest point", Queries, query => Navigation.Nearest(places[query] + Vector3.One, 2, out _));
    }

    static Vector3 RandomPlace(RandomStream random)
    {
        float height = random.Range(0, 2) * FurnishedBuilding.StoreyHeight;
        var point = new Vector3(random.Value * FurnishedBuilding.Side, height, random.Value * FurnishedBuilding.Side);
        Navigation.Nearest(point, FurnishedBuilding.StoreyHeight, out var place);
        return place;
    }
}

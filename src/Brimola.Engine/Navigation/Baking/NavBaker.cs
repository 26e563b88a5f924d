/*
 * Bakes in stages that share one array of faces, whose positions serve as face numbers throughout.
 * LayTiles lays tiles where the regions reach and lists for each the faces that may touch it. A
 * Workshop per thread turns a tile into patches, and one PatchGraph links the patches of all
 * tiles. With seeds in the settings, Reachable keeps only the islands on which a seed lands, and
 * these are linked anew.
 */
namespace Brimola.Engine;

/// <summary>
/// Turns triangles into a mesh. Each tile is sampled into columns of solids, the floors on those are shrunk by the walker's radius
/// and covered with rectangles, and the rectangles of all tiles are linked. Tiles are baked in parallel but gathered in order,
/// so the same scene always gives the same mesh.
/// </summary>
internal static class NavBaker
{
    const float SeedReach = 2;

    public static NavMesh Bake(NavGeometry geometry, NavSettings settings)
    {
        Face[] faces = [.. geometry.Faces];
        var tiles = LayTiles(faces, settings);
        var patches = new List<Patch>[tiles.Length];
        using var workshops = new ThreadLocal<Workshop>(() => new Workshop(faces, settings));
        // Each tile writes only its own slot, so the lists need no lock and their order does not
        // depend on which thread finishes first. A workshop's buffers cannot serve two tiles at
        // once, hence one per thread.
        Parallel.For(0, tiles.Length, i => patches[i] = workshops.Value!.Bake(tiles[i]));

        // Halfway between a step and the walker's height: 1.8 and 0.4 give 1.1.
        float storeyGap = (settings.AgentHeight + settings.StepHeight) / 2;
        var graph = new PatchGraph([.. patches.SelectMany(ofTile => ofTile)], storeyGap);
        return new NavMesh(settings.Seeds.Count == 0 ? graph : new PatchGraph(Reachable(graph, settings.Seeds), storeyGap), settings.WaterLevel);
    }

    static Tile[] LayTiles(Face[] faces, NavSettings settings)
    {
        var tiles = new Dictionary<(int Column, int Row), Tile>();
        // In cells. A border is no wider than the radius or, at its least, one coarse column of
        // two cells, so the sum covers it at either stride.
        float margin = settings.AgentRadius / NavGrid.CellSize + 2;
        var regions = settings.Regions.Select(region => region with { Bounds = NavGrid.ToGrid(region.Bounds) }).ToArray();
        var spans = Array.ConvertAll(regions, region => TileSpan.Around(region.Bounds, margin));
        foreach (var (column, row) in spans.SelectMany(span => span.Tiles()).Distinct())
            tiles[(column, row)] = new Tile(column, row, [.. regions.Where((_, i) => spans[i].Holds(column, row))], settings.AgentRadius);

        // Without regions, the default span keeps Aggregate from throwing on an empty sequence.
        var all = spans.DefaultIfEmpty().Aggregate(TileSpan.Union);
        for (int index = 0; index < faces.Length; index++)
        {
            var span = TileSpan.Around(faces[index].Bounds, margin).Within(all);
            for (int row = span.Bottom; row <= span.Top; row++)
            {
                for (int column = span.Left; column <= span.Right; column++)
                    tiles.GetValueOrDefault((column, row))?.Faces.Add(index);
            }
        }
        // A dictionary promises no order, so the tiles are sorted by column, then row.
        return [.. tiles.OrderBy(entry => entry.Key).Select(entry => entry.Value).Where(tile => tile.Faces.Count > 0)];
    }

    static Patch[] Reachable(PatchGraph graph, IReadOnlyList<Vector3> seeds)
    {
        var index = new PatchIndex(graph);
        var kept = new bool[graph.IslandCount];
        foreach (var seed in seeds)
        {
            // A seed without a floor is logged and skipped; if all of them fail, no patch is kept.
            if (index.Nearest(seed, SeedReach, PatchIndex.AnyIsland, out var spot))
                kept[graph.Islands[spot.Patch]] = true;
            else
                Log.Error($"There is no floor near the navigation seed {seed}.");
        }
        return [.. graph.Patches.Where((_, patch) => kept[graph.Islands[patch]])];
    }

    /// <summary>The working memory of one thread, reused from tile to tile.</summary>
    sealed class Workshop
    {
        readonly Face[] faces;
        readonly SolidField solids;
        readonly FaceRasteriser rasteriser;
        readonly FloorField floors;
        readonly PatchCutter cutter;

        public Workshop(Face[] faces, NavSettings settings)
        {
            this.faces = faces;
            solids = new SolidField(settings.AgentHeight);
            rasteriser = new FaceRasteriser(solids);
            floors = new FloorField(settings, faces);
            cutter = new PatchCutter(floors, faces);
        }

        public List<Patch> Bake(Tile tile)
        {
            // Must come before drawing, which would otherwise join new solids to the last tile's
            // chains.
            solids.Clear(tile.Side * tile.Side);
            foreach (int index in tile.Faces)
                rasteriser.Draw(tile, faces[index], index);
            floors.Build(tile, solids);
            return cutter.Cut(tile);
        }
    }
}

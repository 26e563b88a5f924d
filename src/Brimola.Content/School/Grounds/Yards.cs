namespace Brimola.Content.School;

/// <summary>What several of the campus's yards have in common.</summary>
static class Yards
{
    extension(Scenery scenery)
    {
        /// <summary>A roof on four posts.</summary>
        public void Pavilion(Plot plot, float height, Color tiles)
        {
            foreach (Vector3 foot in plot.Grown(-0.15f).Corners())
                scenery.SolidBlock(foot, new(0.2f, height, 0.2f), Palette.White, Sides.Walls);
            scenery.HipRoof(plot, height, MathF.Min(plot.Width, plot.Depth) * 0.36f, tiles);
        }

        /// <summary>A wire fence around a plot, with a name board over its gateway; the gateway's spot faces outward.</summary>
        public void Enclosure(Plot plot, float height, Color color, Spot gateway, string name)
        {
            const float width = 2.6f;
            const float headroom = 2.9f;
            foreach (var (from, to) in Fences.Around(plot, Opening.Door(gateway.Position, width)))
                scenery.MeshFence(from, to, height, color);

            using MeshBuilder.Scope scope = scenery.At(gateway);
            scenery.BothSides(() => scenery.Block(Vector3.Right * width / 2, new(0.18f, headroom + 0.8f, 0.18f), Palette.White));
            using MeshBuilder.Scope lit = scenery.With(glow: 0.7f);
            scenery.Radially(2, _ => scenery.Sign(new(0, headroom + 0.35f, 0), new(width - 0.2f, 0.6f), name, color, Palette.White));
        }
    }
}

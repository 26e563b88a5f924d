namespace Brimola.Content.Kit;

/// <summary>Plumbing and machines.</summary>
public static class Fixtures
{
    extension(MeshBuilder mesh)
    {
        /// <summary>The spot is the sitter's marker; the cistern's back is 0.5 m behind it.</summary>
        public void Toilet(Spot spot)
        {
            using MeshBuilder.Scope scope = mesh.At(spot);
            mesh.Lathe([new(0.15f, 0), new(0.13f, 0.18f), new(0.23f, 0.37f)], Palette.White, sides: 8);
            mesh.Lathe([new(0.24f, 0.37f), new(0.23f, Seating.SeatHeight), new(0, Seating.SeatHeight)], Palette.Mint, sides: 8);
            mesh.Block(new(0, 0, -0.27f), new(0.24f, 0.38f, 0.3f), Palette.White);
            mesh.RoundedBox(new(0, 0.6f, -0.39f), new(0.44f, 0.46f, 0.22f), 0.04f, Palette.White);
        }

        /// <summary>A wash basin on a pedestal; the spot is at the foot of its wall.</summary>
        public void Basin(Spot wall)
        {
            using MeshBuilder.Scope scope = mesh.At(wall);
            mesh.Block(new(0, 0, 0.14f), new(0.2f, 0.62f, 0.26f), Palette.White, Sides.Walls);
            mesh.RoundedBox(new(0, 0.7f, 0.24f), new(0.62f, 0.18f, 0.48f), 0.05f, Palette.White);
            mesh.Disc(new(0, 0.795f, 0.27f), 0.15f, Vector3.Up, Palette.Glass, sides: 8);
            mesh.Tube(
                [new(0, 0.78f, 0.07f), new(0, 0.95f, 0.08f), new(0, 0.96f, 0.2f), new(0, 0.9f, 0.22f)], 0.018f, Palette.Steel, sides: 4);
        }

        /// <summary>A screen with its keyboard on a desk top, facing along the spot.</summary>
        public void Computer(Spot spot, Picture screen)
        {
            using MeshBuilder.Scope scope = mesh.At(spot);
            mesh.Block(Vector3.Zero, new(0.22f, 0.02f, 0.16f), Palette.Slate);
            mesh.Block(new(0, 0, -0.04f), new(0.06f, 0.2f, 0.03f), Palette.Slate, Sides.Walls);
            mesh.Box(new(0, 0.31f, 0), new(0.58f, 0.38f, 0.05f), Palette.Ink);
            mesh.Block(new(0, 0, 0.26f), new(0.42f, 0.02f, 0.14f), Palette.White);
            mesh.Plate(new(0, 0.024f, 0.26f), new(0.38f, 0.1f), Vector3.Up, Palette.Steel);
            using (mesh.With(glow: 1))
                mesh.Poster(new(0, 0.31f, 0.02f), new(0.53f, 0.33f), screen);
        }
    }
}

namespace Brimola.Content.Kit;

/// <summary>Things to sit and lie on. Each spot is where the sitter's marker belongs: on the floor under the hips, facing ahead.</summary>
public static class Seating
{
    public const float SeatHeight = 0.42f;

    /// <summary>
    /// What stops walkers at a seat, from its spot. A sitter is put deep into it and stays there until walking off; then
    /// the way out backward is the shortest, so that nobody who stands up climbs onto the seat or is pushed into a table.
    /// </summary>
    public static readonly (Vector3 Center, Vector3 Size) SeatSolid = (new(0, 0.3f, 0.01f), new(0.5f, 0.6f, 0.5f));

    extension(MeshBuilder mesh)
    {
        public void Chair(Spot spot, Color seat, Color frame)
        {
            using MeshBuilder.Scope scope = mesh.At(spot);
            mesh.Box(new(0, SeatHeight - 0.02f, -0.01f), new(0.44f, 0.04f, 0.42f), seat, Sides.NoBottom);
            mesh.Box(new(0, 0.73f, -0.215f), new(0.44f, 0.22f, 0.03f), seat, Sides.NoBottom);
            mesh.BothSides(() =>
            {
                mesh.Leg(new(0.18f, 0, 0.16f), SeatHeight - 0.04f, frame);
                mesh.Leg(new(0.18f, 0, -0.24f), 0.8f, frame);
            });
        }

        public void Stool(Spot spot, Color seat)
        {
            using MeshBuilder.Scope scope = mesh.At(spot);
            mesh.Lathe([new(0.17f, 0), new(0.03f, 0.05f), new(0.03f, 0.35f)], Palette.Steel, sides: 6);
            mesh.Lathe([new(0.19f, 0.34f), new(0.2f, SeatHeight), new(0, SeatHeight)], seat, sides: 8);
        }

        public void OfficeChair(Spot spot, Color cloth, float backHeight = 0.4f)
        {
            using MeshBuilder.Scope scope = mesh.At(spot);
            mesh.Lathe([new(0.26f, 0), new(0.03f, 0.08f), new(0.03f, 0.35f)], Palette.Slate, sides: 5);
            mesh.Box(new(0, SeatHeight - 0.04f, 0), new(0.48f, 0.08f, 0.44f), cloth, Sides.NoBottom);
            mesh.Block(new(0, SeatHeight - 0.06f, -0.255f), new(0.08f, 0.2f, 0.03f), Palette.Slate, Sides.Walls);
            mesh.RoundedBox(new(0, 0.54f + backHeight / 2, -0.255f), new(0.46f, backHeight, 0.08f), 0.035f, cloth);
        }

        /// <summary>A thin upright of three sides, the cheapest that shows from everywhere.</summary>
        public void Leg(Vector3 foot, float height, Color color, float radius = 0.024f) =>
            mesh.Cylinder(foot, foot + Vector3.Up * height, radius, color, sides: 3, capped: false);
    }

    extension(Scenery scenery)
    {
        // In a room a seat brings its solid.

        public void Chair(Spot spot, Color seat, Color frame)
        {
            MeshBuilder shape = scenery;
            shape.Chair(spot, seat, frame);
            scenery.SeatObstacle(spot);
        }

        public void Stool(Spot spot, Color seat)
        {
            MeshBuilder shape = scenery;
            shape.Stool(spot, seat);
            scenery.SeatObstacle(spot);
        }

        public void OfficeChair(Spot spot, Color cloth, float backHeight = 0.4f)
        {
            MeshBuilder shape = scenery;
            shape.OfficeChair(spot, cloth, backHeight);
            scenery.SeatObstacle(spot);
        }

        void SeatObstacle(Spot spot)
        {
            using MeshBuilder.Scope scope = scenery.At(spot);
            scenery.Solid(SeatSolid.Center, SeatSolid.Size).NavSurface = NavSurface.Unwalkable;
        }

        public void Bench(Spot spot, float width, Color wood, bool hasBack = true)
        {
            using MeshBuilder.Scope scope = scenery.At(spot);
            scenery.ContactShadow(width, 0.44f);
            scenery.Box(new(0, SeatHeight - 0.03f, 0), new(width, 0.06f, 0.44f), wood, Sides.NoBottom);
            scenery.BothSides(() => scenery.Block(new(width / 2 - 0.2f, 0, -0.02f), new(0.07f, 0.36f, 0.38f), Palette.Slate, Sides.Walls));
            scenery.Obstacle(Vector3.Zero, new(width, SeatHeight, 0.4f));
            if (!hasBack)
                return;
            scenery.BothSides(() => scenery.Block(new(width / 2 - 0.2f, 0, -0.27f), new(0.07f, 0.84f, 0.05f), Palette.Slate));
            scenery.Box(new(0, 0.73f, -0.23f), new(width, 0.26f, 0.04f), wood);
        }

        /// <summary>Only its back and arms are solid, so that a sitter can be put on it and walk off.</summary>
        public void Sofa(Spot spot, float width, Color cloth)
        {
            using MeshBuilder.Scope scope = scenery.At(spot);
            scenery.ContactShadow(width + 0.2f, 0.8f);
            scenery.RoundedBox(new(0, SeatHeight / 2, -0.02f), new(width, SeatHeight, 0.56f), 0.06f, cloth.Lighter(0.2f));
            scenery.RoundedBox(new(0, 0.44f, -0.36f), new(width + 0.1f, 0.88f, 0.24f), 0.08f, cloth);
            scenery.Obstacle(new(0, 0, -0.38f), new(width, 0.88f, 0.2f));
            scenery.BothSides(() =>
            {
                scenery.RoundedBox(new(width / 2 + 0.07f, 0.31f, -0.08f), new(0.2f, 0.62f, 0.72f), 0.07f, cloth);
                scenery.Obstacle(new(width / 2 + 0.07f, 0, -0.08f), new(0.2f, 0.62f, 0.72f));
            });
        }

        /// <summary>The pillow lies toward the spot's back.</summary>
        public void Bed(Spot spot, Color quilt, Color frame)
        {
            using MeshBuilder.Scope scope = scenery.At(spot);
            scenery.ContactShadow(1.1f, 2.1f);
            scenery.Block(new(0, 0.12f, 0), new(1.08f, 0.14f, 2.04f), frame);
            scenery.Block(new(0, 0.26f, 0), new(1, SeatHeight - 0.28f, 2), Palette.White);
            scenery.RoundedBox(new(0, 0.33f, 0.33f), new(1.12f, 0.2f, 1.36f), 0.05f, quilt);
            scenery.RoundedBox(new(0, SeatHeight + 0.01f, -0.72f), new(0.62f, 0.12f, 0.38f), 0.055f, Palette.White);
            scenery.Block(new(0, 0, -1.04f), new(1.14f, 0.9f, 0.06f), frame);
            scenery.Block(new(0, 0, 1.05f), new(1.14f, 0.56f, 0.06f), frame);
            scenery.Obstacle(Vector3.Zero, new(1.08f, SeatHeight, 2.1f));
        }
    }
}

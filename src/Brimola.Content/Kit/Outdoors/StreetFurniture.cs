namespace Brimola.Content.Kit;

/// <summary>What stands beside paths and roads.</summary>
public static class StreetFurniture
{
    const float LampHeight = 3.3f;

    /// <summary>The shape and the light of a street lamp, without its collider.</summary>
    public static void LampPost(this MeshBuilder mesh, Vector3 foot)
    {
        using MeshBuilder.Scope scope = mesh.At(foot, yaw: 45);
        mesh.Lathe([new(0.17f, 0), new(0.07f, 0.7f), new(0.05f, LampHeight)], Palette.Navy, sides: 4);
        mesh.Lathe([new(0, LampHeight + 0.5f), new(0.4f, LampHeight + 0.5f), new(0, LampHeight + 0.8f)], Palette.Navy, sides: 4);
        Vector2[] lantern = [new(0, LampHeight - 0.06f), new(0.17f, LampHeight), new(0.28f, LampHeight + 0.5f)];
        using (mesh.With(Materials.Unlit))
            mesh.Lathe(lantern, Palette.Lamplight, sides: 4);
        Lamplight.Pool(mesh, Vector3.Zero, radius: 4.5f);
    }

    extension(Scenery scenery)
    {
        /// <summary>A lantern on a post, which lights the ground around it at night.</summary>
        public void StreetLamp(Vector3 foot)
        {
            scenery.LampPost(foot);
            scenery.Obstacle(foot, new(0.18f, LampHeight, 0.18f));
        }

        /// <summary>A slatted bench that the player can sit on.</summary>
        public void ParkBench(Spot spot)
        {
            const float width = 1.7f;
            using MeshBuilder.Scope scope = scenery.At(spot);
            foreach (float z in new[] { -0.12f, 0.11f })
                scenery.Box(new(0, Seating.SeatHeight - 0.025f, z), new(width, 0.05f, 0.2f), Palette.Oak, Sides.NoBottom);
            foreach (float y in new[] { 0.6f, 0.79f })
                scenery.Box(new(0, y, -0.24f), new(width, 0.15f, 0.04f), Palette.Oak, Sides.NoBottom);
            scenery.BothSides(() =>
            {
                scenery.Block(new(0.7f, 0, -0.04f), new(0.06f, 0.37f, 0.42f), Palette.Navy, Sides.Walls);
                scenery.Block(new(0.7f, 0, -0.285f), new(0.07f, 0.88f, 0.05f), Palette.Navy);
            });
            // Only the back is solid, so that a sitter can be put on the seat and walk off it.
            scenery.Obstacle(new(0, 0, -0.32f), new(width, 0.88f, 0.16f));
            scenery.Seat(default);
        }

        /// <summary>A lettered board on two posts.</summary>
        public void Signpost(Spot foot, string text, Color board, float width = 1.6f)
        {
            using MeshBuilder.Scope scope = scenery.At(foot);
            scenery.BothSides(() => scenery.Block(new(width / 2 - 0.15f, 0, -0.07f), new(0.08f, 1.7f, 0.08f), Palette.Walnut));
            scenery.Plate(new(0, 1.35f, 0), new(width + 0.09f, 0.79f), Vector3.Back, board.Darker(0.2f));
            scenery.Sign(new(0, 1.35f, 0), new(width, 0.7f), text, board, Palette.White);
            scenery.Obstacle(Vector3.Zero, new(width, 1.7f, 0.2f));
        }
    }
}

/*
 * Builds templates for the town's larger buildings from a table of designs. Register gives each
 * design two models, made on first use: the building, which Shape draws at three levels of detail
 * through Frontage, and a shop front of sign and awnings on a child node that stops being drawn
 * sooner. Shape puts up walls and roof, and leaves windows, door and balconies to Dress, wall by
 * wall. Both models turn by the design's Yaw and must go on sharing it, or the sign would part
 * from the door.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The town's larger buildings: a hotel, a wide department store, and flats over a bakery.</summary>
static class TownBuildings
{
    /// <summary>
    /// The 0.4 taken off here is what FlatRoof adds to its parapet, so the parapet spans the full
    /// building size.
    /// </summary>
    const float Depth = AutoCity.BuildingSize - 0.4f;
    const float ShopHeight = 4;
    const float BayWidth = 2.6f;
    const float SignDistance = 90;

    static readonly Design[] Designs =
    [
        new("build_1", "Hotel\n旅馆", Depth, 5, Palette.White, Palette.Navy),
        new("build_2", "Department Store\n百货商场", AutoCity.WideBuildingWidth - 0.4f, 3, Palette.Cream, Palette.Red) { Yaw = 180 },
        new("build_3", "Bakery\n面包店", Depth, 3, Palette.Brick.Lighter(0.3f), Palette.Forest) { HasBalconies = true },
    ];

    public static void Register()
    {
        foreach (Design design in Designs)
        {
            var shopFront = new Lazy<Model>(() => Model.Of(mesh => ShopFront(mesh, design)));
            Town.RegisterSolid(
                $"building/{design.Name}",
                () => Frontage.AtEveryDistance(front => Shape(front, design)),
                new(design.Width, design.Height + 0.5f, Depth),
                node => shopFront.Value.ShowOn(node.AddChild("ShopFront")).DrawDistance = SignDistance);
        }
    }

    static void Shape(Frontage front, Design design)
    {
        MeshBuilder mesh = front.Mesh;
        using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, design.Yaw);
        mesh.Block(Vector3.Zero, new(design.Width, ShopHeight, Depth), Palette.Stone.Lighter(0.3f), Sides.Walls);
        mesh.Block(Vector3.Up * ShopHeight, new(design.Width, design.Height - ShopHeight, Depth), design.Walls, Sides.Walls);
        front.FlatRoof(design.Height, design.Width, Depth, design.Trim);
        if (!front.IsFar)
            mesh.Box(Vector3.Up * ShopHeight, new(design.Width + 0.1f, 0.3f, Depth + 0.1f), design.Trim, Sides.Walls);
        front.EachWall(design.Width, Depth, (wall, width) => Dress(front, design, wall, width));
    }

    static void Dress(Frontage front, Design design, int wall, float width)
    {
        // Rounds down to whole bays, and the windows then share the full width evenly. A front 11
        // wide gets 4 bays of 2.75, with windows at -4.125, -1.375, 1.375 and 4.125; another wall
        // of that width gets 3.
        int bays = (int)(width / BayWidth) - (wall == 0 ? 0 : 1);
        for (int storey = 0; storey < design.UpperStoreys; storey++)
        {
            float floor = ShopHeight + storey * Frontage.Storey;
            for (int bay = 0; bay < bays; bay++)
                front.Window((bay + 0.5f) * width / bays - width / 2, floor + 1.7f, new(1.5f, 1.5f));
            if (design.HasBalconies && wall == 0 && storey > 0)
                front.Balcony(0, floor, width / 2, Palette.White);
        }
        // The inner edge of each shop window lies 1.75 from the middle whatever the width, which
        // clears the 1.8 wide door and its frame. The outer edge stops 0.65 short of the corner.
        foreach (int side in new[] { -1, 1 })
            front.Window(side * (width / 4 + 0.55f), 1.5f, new(width / 2 - 2.4f, 1.8f));
        if (wall == 0)
            front.Door(0, design.Trim, width: 1.8f);
    }

    static void ShopFront(MeshBuilder mesh, Design design)
    {
        using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, design.Yaw);
        float width = design.Width;
        mesh.Sign(new Spot(0, 3.3f, Depth / 2 + 0.08f), new(3, 1), design.Sign, design.Trim, Palette.White);
        mesh.BothSides(() => mesh.Awning(new(width / 4 + 0.7f, 3.1f, Depth / 2), width / 2 - 2.2f, design.Trim));
    }

    sealed record Design(string Name, string Sign, float Width, int UpperStoreys, Color Walls, Color Trim)
    {
        /// <summary>The generator sets the wide building down with its back (-z) to the street, so that is where its front goes.</summary>
        public float Yaw { get; init; }

        public bool HasBalconies { get; init; }

        public float Height => ShopHeight + UpperStoreys * Frontage.Storey;
    }
}

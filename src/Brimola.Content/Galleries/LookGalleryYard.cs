/*
 * Builds the static scenery that Build hangs under a given root. Grounds, House and Tree are
 * recipes that Model.Of turns into models; ground and house also get a collider made from the mesh
 * they show, while the trees are only shown. House calls Shell twice, for an outer skin and for a
 * glowing inner one. Window pane, sign, path and mirror are placed by numbers that fit the walls,
 * so moving a wall means moving them too.
 */
namespace Brimola.Content.Galleries;

/// <summary>The scenery of the <see cref="LookGallery"/>: a lawn, a pond, trees, and a lit room with a mirror.</summary>
static class LookGalleryYard
{
    const float WallHeight = 3;

    static readonly Vector3 RoomSize = new(9, WallHeight, 6);

    public static void Build(Node root)
    {
        ShowSolid(Model.Of(Grounds), root.AddChild("Grounds"));
        Node house = root.AddChild("House", new Vector3(-1, 0, 6));
        ShowSolid(Model.Of(House), house);
        AddMirror(house.AddChild("Mirror", new Vector3(1, 1.5f, 2.8f)));
        // The outer front skin ends at z = -3 - 0.1 = -3.1, so the sign hangs 0.02 before it, half
        // way up the strip over the door (2.3 to 3).
        house.AddChild("Sign", new Vector3(0, 2.65f, -3.12f)).Add(new WorldText { Text = "Brimola", Size = 0.4f, Color = Palette.Navy });

        Model tree = Model.Of(Tree);
        var random = new RandomStream(3);
        // The distance grows with the square of i, from 12 for the first tree to about 186 for the
        // last, so the wood thins outwards. House and pond lie within 12 of the root, which keeps
        // the trunks out of them.
        for (int i = 0; i < 60; i++)
            tree.ShowOn(root.AddChild("Tree", Quaternion.Yaw(random.Range(0f, 360f)) * Vector3.Forward * (12 + 0.05f * i * i)));
    }

    static void ShowSolid(Model model, Node node) => node.Add(new MeshCollider { Mesh = model.ShowOn(node).Mesh });

    static void Grounds(MeshBuilder mesh)
    {
        mesh.Plate(Vector3.Zero, new Vector2(2000), Vector3.Up, Palette.Grass);
        // Centred on the doorway, which is at x = -1 + 2 = 1, and ending at the house front, z =
        // 3. The slight thickness lifts it off the lawn, as coinciding surfaces would flicker.
        mesh.Block(new Vector3(1, 0, -8), new Vector3(4.5f, 0.01f, 22), Palette.Sand);
        mesh.Torus(new Vector3(7.5f, 0, -1), Vector3.Up, 3.4f, 0.25f, Palette.Stone, sides: 24);
        mesh.Torus(new Vector3(-4, 0, -2.5f), Vector3.Up, 0.4f, 0.15f, Palette.Slate);
        // Centre, radius and side count match the stone ring, so no gap shows; at 0.1 the water
        // stays below the ring's top.
        using (mesh.With(Materials.Water))
            mesh.Disc(new Vector3(7.5f, 0.1f, -1), 3.4f, Vector3.Up, Palette.Water, sides: 24);
        using (mesh.With(new Material { Shader = Shader.Snow, Snow = 0.3f }))
            mesh.Dome(new Vector3(-10, 0, 2), new Vector3(3, 1.2f, 3), Palette.Leaf, sides: 16);
    }

    static void Tree(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new Vector3(0, 2.4f, 0), 0.22f, Palette.Walnut);
        mesh.Sphere(new Vector3(0, 3.4f, 0), 1.5f, Palette.Leaf, sides: 12);
        mesh.Radially(3, _ => mesh.Sphere(new Vector3(1, 2.7f, 0), 1, Palette.Leaf.Lighter(0.1f)));
    }

    static void House(MeshBuilder mesh)
    {
        Shell(mesh, Palette.Cream, grow: 0.1f);
        // The yaw lays the ridge along x, where a length of 10 overhangs the 9.2 of the outer
        // walls by 0.4 at each end.
        using (mesh.At(new Vector3(0, WallHeight + 0.05f, 0), yaw: 90))
            mesh.Prism([new(-3.7f, 0), new(0, 1.8f), new(3.7f, 0)], 10, Palette.Cream, Palette.Brick);
        // Fills the hole that Shell leaves: x from -4.5 to -0.5, y from 0.9 to 2.3.
        using (mesh.With(Materials.Glass))
            mesh.Plate(new Vector3(-2.5f, 1.6f, -3), new Vector2(4, 1.4f), Vector3.Back, Palette.Glass.WithAlpha(0.25f));
        using (mesh.With(glow: 1))
        {
            Shell(mesh, Palette.White, grow: -0.1f);
            mesh.Block(Vector3.Zero, RoomSize with { Y = 0.1f }, Palette.Pine);
            mesh.Plate(new Vector3(0, WallHeight, 0), new Vector2(RoomSize.X, RoomSize.Z), Vector3.Down, Palette.White);
            mesh.Block(new Vector3(-2.5f, 0.1f, 1), new Vector3(1.6f, 0.7f, 0.8f), Palette.Teal);
        }
    }

    /// <summary>One skin of the walls; the front has a window and a doorway.</summary>
    static void Shell(MeshBuilder mesh, Color color, float grow)
    {
        (float x, float z) = (RoomSize.X / 2, RoomSize.Z / 2);
        void Front(float left, float right, float low, float high) =>
            mesh.BoxBetween(new Vector3(left, low, -z), new Vector3(right, high, -z - grow), color);

        mesh.BothSides(() => mesh.BoxBetween(new Vector3(x, 0, -z), new Vector3(x + grow, WallHeight, z), color));
        mesh.BoxBetween(new Vector3(-x, 0, z), new Vector3(x, WallHeight, z + grow), color);
        // These four pieces leave the window and a doorway from x = 1 to 3, 2.3 high.
        Front(-x, x, 2.3f, WallHeight);
        Front(-x, -0.5f, 0, 0.9f);
        Front(-0.5f, 1, 0, 2.3f);
        Front(3, x, 0, 2.3f);
    }

    static void AddMirror(Node mirror)
    {
        // 384 to 256 is the same 3 to 2 as the plate's 2.1 to 1.4, so the reflection isn't
        // stretched.
        var picture = new Texture(384, 256, _ => { });
        var glass = new Material { Shader = Shader.Unlit, Texture = picture, Color = Palette.Glass.Lighter(0.5f) };
        Model.Of(mesh =>
        {
            mesh.Material = glass;
            mesh.Plate(Vector3.Zero, new Vector2(2.1f, 1.4f), Vector3.Back, Color.White);
        }).ShowOn(mirror);
        // The half turn points the camera out of the glass into the room; whatever lies more than
        // 60 away is missing from the reflection.
        mirror.AddChild("MirrorCamera", localAngles: new Vector3(0, 180, 0))
            .Add(new Camera { Target = picture, Mirrored = true, Far = 60 });
    }
}

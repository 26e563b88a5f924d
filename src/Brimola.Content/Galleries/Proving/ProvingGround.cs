/*
 * Builds the proving scene when it is entered; Register only hands Build to the scene registry.
 * The order in Build matters: the ground node gets its colliders, chair and door first, then
 * navigation is baked, and the walker comes last. Terrace gives each solid a box in the mesh and a
 * collider of the same extent, so what is seen and what is walked on agree. ProvingWalker then
 * finds the chair and the door handle by their node paths, so renaming those nodes breaks its
 * routine.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>A terrace up a staircase, where navigation, animation, inverse kinematics and physics have to work together.</summary>
static class ProvingGround
{
    public const string SceneName = "proving";

    const int Steps = 8;
    /// <summary>
    /// Eight steps of 0.15 by 0.3 put the terrace 1.2 high, beginning at x = 2.4.
    /// </summary>
    const float Riser = 0.15f, Tread = 0.3f, TerraceHeight = Steps * Riser, TerraceFrom = Steps * Tread, WallFrom = 7, TerraceTo = 9;

    static readonly Vector3 Start = new(-2.5f, 0, -2);

    public static void Register() => Scenes.Register(SceneName, Build);

    static void Build()
    {
        Stage.Light(new Vector3(2, 3.2f, -7), new Vector3(2, 1.2f, 0), fieldOfView: 35);
        var ground = new Node("Ground");
        Model.Of(mesh => Terrace(mesh, ground)).ShowOn(ground);
        Model.Of(Stage.Chair).ShowOn(ground.AddChild("Chair", new Vector3(4, TerraceHeight, 1.2f), Vector3.Up * 200));
        AddDoor(ground.AddChild("Door", new Vector3(WallFrom, TerraceHeight, 0), Vector3.Up * 90));
        // The region takes in the start at x = -2.5 and the terrace up to x = 9, but only a small
        // part of the 400 m ground slab. The walker and its ragdoll do not exist yet, so they
        // cannot get into the bake.
        Navigation.Bake(new NavSettings { Regions = [new NavRegion(new Bounds(new(-5, -1, -5), new(10, 4, 5)))], Seeds = [Start] });

        var walker = new Node("Walker") { Layer = Layers.Actors, Position = Start };
        var skeleton = Figure.Boy.Build(walker);
        Limbs.AddRagdoll(skeleton, loose: false);
        Figure.Boy.Animate(walker);
        walker.Add<FootPlanting>();
        walker.Add(new ProvingWalker(skeleton));
    }

    static void Terrace(MeshBuilder mesh, Node ground)
    {
        void Solid(Vector3 min, Vector3 max, Color color)
        {
            mesh.BoxBetween(min, max, color);
            ground.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min });
        }

        Solid(new(-200, -1, -200), new(200, 0, 200), Palette.Grass);
        for (var step = 0; step < Steps; step++)
        {
            var color = step % 2 == 0 ? Palette.Stone : Palette.Sand;
            // Each step is solid down to the ground. The last one spans x from 2.1 to 2.4 and is
            // 1.2 high, flush with the terrace.
            Solid(new(step * Tread, 0, -0.8f), new((step + 1) * Tread, (step + 1) * Riser, 0.8f), color);
        }
        Solid(new(TerraceFrom, 0, -2), new(TerraceTo, TerraceHeight, 2.1f), Palette.Sand);
        Solid(new(WallFrom, TerraceHeight, -1.2f), new(TerraceTo, TerraceHeight + 2.4f, 2.1f), Palette.Cream);
    }

    static void AddDoor(Node door)
    {
        var handle = new Vector3(0.32f, 1, -0.1f);
        Model.Of(mesh =>
        {
            mesh.Block(Vector3.Zero, new Vector3(1.05f, 2.08f, 0.04f), Palette.Walnut);
            mesh.Block(Vector3.Zero, new Vector3(0.9f, 2, 0.08f), Palette.Teal);
            mesh.Tube([handle with { Z = 0 }, handle, handle + Vector3.Left * 0.13f], 0.014f, Palette.Yellow);
        }).ShowOn(door);
        // Marks a spot near the middle of the 0.13 long grip. The walker aims its hand and its
        // gaze here.
        door.AddChild("Handle", handle + Vector3.Left * 0.07f);
    }
}

/*
 * Supplies the ground, camera, hint canvas, simple shapes and animated figures from which the
 * demonstration scenes are put together. Lawn is a Chequer with a collider, and both Chequer and
 * Ball go through Shape, which turns a mesh callback into a visible node. Doll builds a figure,
 * and BakeNavigation prepares the area round the origin for walking.
 */
using Brimola.Content.Galleries;
using Brimola.Content.Panels;
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Demos;

/// <summary>The lawn, the camera, the hint line and the figures that the demonstrations share.</summary>
static class DemoSet
{
    public static Node Camera(Vector3 eye, Vector3 lookAt) => Stage.Light(eye, lookAt, fieldOfView: 50).Node;

    /// <summary>A canvas with a line that names the scene's keys.</summary>
    public static Node Canvas(string hint)
    {
        Node canvas = Ui.NewCanvas();
        canvas.AddPlate("Hint", Theme.Smoke).At(Anchor.BottomLeft, 20, 20, 900, 44).AddText("Text", hint, 20, color: Color.White);
        return canvas;
    }

    /// <summary>
    /// The button takes the same corner as the text of Benches.AddFrameRate, so the two would
    /// overlap on one canvas.
    /// </summary>
    public static void AddBackButton(Node canvas, Action back) =>
        canvas.AddButton("Back", "Back").At(Anchor.TopLeft, 20, 20, 140, 56).OnClick(back);

    /// <summary>
    /// The box is 2 high and centred 1 down, so its top is level with the tiles. Its width of 240
    /// is sixty tiles of 4.
    /// </summary>
    public static void Lawn(Vector3 centre = default) => Chequer(centre, Palette.Grass, 4).Add(new BoxCollider
    {
        Center = Vector3.Down,
        Size = new Vector3(240, 2, 240),
    });

    /// <summary>Sixty by sixty tiles in two shades, against which motion shows.</summary>
    public static Node Chequer(Vector3 centre, Color color, float tile) => Shape("Ground", centre, mesh =>
    {
        const int half = 30;
        for (int x = -half; x < half; x++)
        {
            // The half-tile shift keeps the ground centred: tiles run from -30 to 30 before
            // scaling. The lowest bit of x + z alternates between neighbours and works for
            // negative sums too.
            for (int z = -half; z < half; z++)
                mesh.Plate(new Vector3(x + 0.5f, 0, z + 0.5f) * tile, new(tile), Vector3.Up, color.Lighter(((x + z) & 1) * 0.1f));
        }
    });

    public static Node Shape(string name, Vector3 position, Action<MeshBuilder> shape)
    {
        var node = new Node(name) { Position = position };
        Model.Of(shape).ShowOn(node);
        return node;
    }

    public static Node Ball(string name, Vector3 position, float radius, Color color) =>
        Shape(name, position, mesh => mesh.Sphere(Vector3.Zero, radius, color));

    /// <summary>An animated figure that faces south, where the camera stands.</summary>
    public static Skeleton Doll(string name, Figure figure, Vector3 position, out Node root)
    {
        root = new Node(name) { Layer = Layers.Actors };
        Skeleton skeleton = figure.Build(root);
        // Animate needs the body that Build has just put under the root.
        figure.Animate(root);
        root.SetPose(position, Quaternion.Yaw(Facing.South));
        return skeleton;
    }

    /// <summary>
    /// The seed is the origin, where Benches.Path and FaceBench place their walkers.
    /// </summary>
    public static void BakeNavigation() =>
        Navigation.Bake(new NavSettings { Regions = [new(Plot.Around(0, 0, 24, 24).Between(-1, 3), false)], Seeds = [Vector3.Zero] });
}

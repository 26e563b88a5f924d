/*
 * Shapes the meshes of a bean and assembles them into a tree of nodes that clips can move. Eyes,
 * mouth and sprout look the same on all figures and are static, while trunk, arm, leg and scarf
 * tail depend on the two colours and belong to the instance. Build adds fresh nodes and shows the
 * stored models on them, so one instance can furnish several beans. BeanMotions drives the parts
 * by the name constants, and each part turns or stretches about its node's origin.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>A running bean with a sprout, a scarf and trainers, in two colours. It faces +z and stands 1.3 m tall.</summary>
sealed class BeanFigure(Color skin, Color outfit)
{
    public const string Body = "Body";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string Sprout = "Sprout";
    public const string Tail = "ScarfTail";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>
    /// Stands above the static models because static fields are set in textual order and Shape
    /// reads it.
    /// </summary>
    static readonly Material Soft = new() { Name = "Bean", EvenLight = 0.35f };
    static readonly Model EyesModel = Shape(ShapeEyes);
    /// <summary>
    /// The curve runs from -0.022 to 0.022 around the node's height, so half a turn makes a frown
    /// in the same place.
    /// </summary>
    static readonly Model MouthModel = Shape(mesh =>
        mesh.BothSides(() => mesh.Tube([new(0, -0.022f, 0), new(0.045f, -0.014f, 0), new(0.08f, 0.022f, -0.006f)], 0.016f, Ink, sides: 4)));

    static readonly Model SproutModel = Shape(ShapeSprout);

    readonly Model body = Shape(mesh => ShapeBody(mesh, skin, outfit));
    /// <summary>
    /// Hangs from the shoulder at the origin and has no sideways offset, so the same model fits
    /// left and right.
    /// </summary>
    readonly Model arm = Shape(mesh => mesh.Capsule(Vector3.Zero, new(0, -0.26f, 0.02f), 0.065f, skin, endRadius: 0.09f));
    readonly Model leg = Shape(mesh => ShapeLeg(mesh, skin, outfit));
    readonly Model tail = Shape(mesh => mesh.BothSides(() => mesh.Capsule(default, new(0.1f, -0.14f, -0.2f), 0.04f, outfit, 6, 0.075f)));

    public Animator Build(Node parent)
    {
        Node figure = parent.AddChild("Figure");
        Node torso = figure.AddChild(Body);
        body.ShowOn(torso).BlobShadow = 0.55f;
        EyesModel.ShowOn(torso.AddChild(Eyes, new(0, 0.98f, 0)));
        MouthModel.ShowOn(torso.AddChild(Mouth, new(0, 0.83f, 0.402f)));
        SproutModel.ShowOn(torso.AddChild(Sprout, new(0, 1.3f, 0)));
        tail.ShowOn(torso.AddChild(Tail, new(0, 0.62f, -0.44f)));
        arm.ShowOn(torso.AddChild(LeftArm, new(-0.42f, 0.62f, 0)));
        arm.ShowOn(torso.AddChild(RightArm, new(0.42f, 0.62f, 0)));
        // The legs hang from the figure and not from the torso; otherwise each squash or lean of
        // the body would drag the feet along.
        leg.ShowOn(figure.AddChild(LeftLeg, new(-0.18f, 0.3f, 0)));
        leg.ShowOn(figure.AddChild(RightLeg, new(0.18f, 0.3f, 0)));
        return figure.Add(new Animator { Controller = BeanMotions.Controller });
    }

    static Model Shape(Action<MeshBuilder> shape) => Model.Of(mesh =>
    {
        mesh.Material = Soft;
        shape(mesh);
    });

    static void ShapeBody(MeshBuilder mesh, Color skin, Color outfit)
    {
        mesh.Capsule(new(0, 0.6f, 0), new(0, 0.93f, 0), 0.43f, skin, sides: 16, endRadius: 0.39f);
        mesh.Torus(new(0, 0.63f, 0), Vector3.Up, 0.41f, 0.065f, outfit, sides: 16);
        mesh.Sphere(new(0, 0.63f, -0.47f), 0.08f, outfit, sides: 7);
        mesh.BothSides(() =>
        {
            using (mesh.At(new Vector3(0, 0.85f, 0), yaw: 40))
                mesh.Ellipsoid(new(0, 0, 0.385f), new(0.07f, 0.045f, 0.02f), Pink, sides: 8);
        });
    }

    /// <summary>
    /// Each layer stands a little proud of the one beneath, or it would be hidden: the white ends
    /// at 0.405, the pupil at 0.416 and the glint at 0.428.
    /// </summary>
    static void ShapeEyes(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        using (mesh.At(Vector3.Zero, yaw: 22))
        {
            mesh.Ellipsoid(new(0, 0, 0.365f), new(0.095f, 0.115f, 0.04f), White);
            mesh.Ellipsoid(new(-0.01f, -0.005f, 0.39f), new(0.062f, 0.082f, 0.026f), Ink, sides: 8);
            mesh.Sphere(new(0.008f, 0.03f, 0.408f), 0.02f, White, sides: 5);
        }
    });

    static void ShapeSprout(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.17f, 0.025f, Leaf, sides: 5, capped: false);
        mesh.BothSides(() =>
        {
            using (mesh.At(Vector3.Up * 0.15f, roll: 28))
                mesh.Ellipsoid(new(0.13f, 0, 0), new(0.14f, 0.045f, 0.085f), Grass, sides: 7);
        });
    }

    /// <summary>
    /// The origin is the hip. The sole reaches down to -0.27 - 0.03 = -0.3, which meets the floor
    /// because Build puts the hip at 0.3.
    /// </summary>
    static void ShapeLeg(MeshBuilder mesh, Color skin, Color outfit)
    {
        mesh.Cylinder(Vector3.Down * 0.2f, Vector3.Zero, 0.07f, skin, sides: 6, capped: false);
        mesh.Dome(new(0, -0.25f, 0.05f), new(0.125f, 0.14f, 0.19f), outfit);
        mesh.RoundedBox(new(0, -0.27f, 0.05f), new(0.25f, 0.06f, 0.37f), 0.03f, White);
    }
}

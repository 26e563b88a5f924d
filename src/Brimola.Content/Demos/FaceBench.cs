/*
 * Builds a walking figure with a mascot head and a column of buttons that each show one
 * expression. AddHead makes one skinned mesh out of ellipsoids, one per entry of Features, and
 * gives each its own bone. Shape and Lift then compute the blend shapes from the finished mesh,
 * using a vertex's bone index to tell which feature it belongs to.
 */
using Brimola.Content.Panels;
using Brimola.Content.People;

namespace Brimola.Content.Demos;

/// <summary>A figure in a mascot's head, whose eyes, brows and mouth move by blend shapes and by bones.</summary>
static class FaceBench
{
    /// <summary>
    /// Lift moves points for seven of these shapes. The others come out empty but keep the indexes
    /// up to 32 usable.
    /// </summary>
    const int ShapeCount = 33;
    /// <summary>
    /// These are positions in Features and serve as bone indexes as well, so the two must be
    /// reordered together.
    /// </summary>
    const int Skull = 0, Mouth = 1, LeftEye = 2, RightEye = 3, LeftBrow = 4, RightBrow = 5;

    static readonly (string Bone, Vector3 At, Vector3 Radii)[] Features =
    [
        ("skull", Vector3.Zero, new(0.3f)),
        ("jaw", new(0, -0.09f, 0.28f), new(0.08f, 0.014f, 0.03f)),
        ("eye_Left", new(-0.1f, 0.03f, 0.275f), new(0.028f, 0.042f, 0.02f)),
        ("eye_Right", new(0.1f, 0.03f, 0.275f), new(0.028f, 0.042f, 0.02f)),
        ("eyebrow_b_Left", new(-0.1f, 0.11f, 0.26f), new(0.05f, 0.01f, 0.03f)),
        ("eyebrow_b_Right", new(0.1f, 0.11f, 0.26f), new(0.05f, 0.01f, 0.03f)),
    ];

    public static void Build()
    {
        DemoSet.Lawn();
        DemoSet.BakeNavigation();
        DemoSet.Camera(new(0, 1.4f, -3.2f), Vector3.Up);
        Skeleton skeleton = DemoSet.Doll("Bob", Figure.Boy, Vector3.Zero, out Node bob);
        bob.Add(new NavAgent { Enabled = false });
        bob.Add(new CharacterController { Center = Vector3.Up * 0.8f, Height = 1.6f, Radius = 0.2f });
        var bench = bob.Add(new test { SkinnedMesh = AddHead(skeleton[HumanBone.Head].AddChild("Mascot", Vector3.Up * 0.16f)) });

        Node canvas = DemoSet.Canvas($"W, A, S, D: walk     {Input.KeyFor(PadButton.B)}: crouch     {Input.KeyFor(PadButton.X)}: swing");
        (string Name, Action Show)[] faces =
        [
            ("Normal", bench.NormalFace), ("Joy", bench.JoyFace), ("Sad", bench.SadFace), ("Angry", bench.AngryFace),
            ("Scared", bench.ScaredFace), ("Dead", bench.DeadFace), ("Scowl", bench.AngryFace2), ("Dazed", bench.DeadFace2),
            ("Blink", () => bench.StartRoutine(bench.Mabataki())),
        ];
        // Combined delegates run in order, so NormalFace is called before the chosen face. Rows
        // are 62 apart for buttons 54 high.
        foreach (var (row, (name, show)) in faces.Index())
            canvas.AddButton(name, name).At(Anchor.TopRight, 20, 20 + row * 62, 170, 54).OnClick(bench.NormalFace + show);
    }

    static SkinnedMeshRenderer AddHead(Node head)
    {
        var builder = new MeshBuilder();
        foreach (var (index, (_, at, radii)) in Features.Index())
        {
            // Skin is set before the ellipsoid is added, which ties that feature's points to the
            // one bone of the same index.
            builder.Skin = _ => new BoneWeights(index);
            builder.Ellipsoid(at, radii, index == Skull ? Palette.Yellow : Palette.Ink, sides: 20);
        }
        // Each matrix undoes the rest position of its bone. A point at the jaw's centre maps to
        // zero, and the bone puts it back at the jaw.
        Model model = builder.Build("Mascot", [.. Features.Select(feature => Matrix4x4.CreateTranslation(-feature.At))]);
        // The socket holds the feature's position, so the bone inside it rests at local zero and
        // can be moved from there.
        return head.Add(new SkinnedMeshRenderer
        {
            Mesh = model.Mesh.With(blendShapes: [.. Enumerable.Range(0, ShapeCount).Select(shape => Shape(model.Mesh, shape))]),
            Materials = model.Materials,
            Bones = [.. Features.Select(feature => head.AddChild("Socket", feature.At).AddChild(feature.Bone))],
        });
    }

    /// <summary>
    /// Points that a shape leaves in place are dropped, so a shape stores just the vertices it
    /// moves.
    /// </summary>
    static BlendShape Shape(Mesh mesh, int shape) => new([.. mesh.Positions.Index()
        .Select(vertex => (vertex.Index, Offset: Vector3.Up * Lift(shape, mesh.Weights![vertex.Index].First, vertex.Item)))
        .Where(move => move.Offset != Vector3.Zero)]);

    /// <summary>How far a shape raises a point of a feature. The numbers are those of the model "Bob".</summary>
    static float Lift(int shape, int feature, Vector3 point)
    {
        Vector3 own = point - Features[feature].At;
        // Positive means away from the middle of the face on either side. The left brow's outer
        // tip has own.X -0.05 and a negative point.X, which gives 0.05.
        float outward = own.X * MathF.Sign(point.X);
        // Shape 1 lowers that tip by 0.02 and raises the inner one as much. Shape 6 brings the top
        // of an eye from 0.042 to about 0.006, nearly shut. Shape 9 lifts the mouth's corners by
        // about 0.025 and drops its middle by 0.02.
        return (shape, feature) switch
        {
            (1, LeftBrow or RightBrow) => -0.4f * outward,
            (2, LeftBrow or RightBrow) => 0.02f,
            (3, LeftBrow or RightBrow) => 0.7f * outward,
            (6, LeftEye or RightEye) => -0.85f * own.Y,
            (9, Mouth) => 7 * own.X * own.X - 0.02f,
            (17, Mouth) => 2 * own.Y,
            (22, Mouth) => -5 * own.X * own.X,
            _ => 0,
        };
    }
}

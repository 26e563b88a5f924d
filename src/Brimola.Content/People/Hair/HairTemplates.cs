/*
 * Registers a builder for each hair style number, which dresses a node with that style's mesh and
 * material when the template is used. Meshes are made on first use and shared by later nodes of
 * the same style. Rigged styles also get a bone to swing from, and their bones, bind matrices and
 * weights must agree in order.
 */
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>The numbered hair styles as objects that the rules hang on a head.</summary>
internal static class HairTemplates
{
    /// <summary>Where rigged hair swings from. The rules' springs know the bone by this name.</summary>
    private const string SwingBone = "98.joint_BackHair1";

    private static readonly Vector3 SwingPivot = new(0, 1.42f, -0.1f);

    /// <summary>
    /// Indexed like HairColors.Numbered, so the order there decides which colour a number means.
    /// </summary>
    public static readonly Material[] ByColor =
        Array.ConvertAll(HairColors.Numbered, color => HairColors.Material(color.Hair, color.Ribbon));

    /// <summary>The styles that the rules never dye.</summary>
    private static readonly Dictionary<int, Material> OwnColors = new()
    {
        [17] = HairColors.Material(HairColors.Raven, Palette.Red),
        [19] = HairColors.Material(Color.Hex(0xEE9B3A), Palette.Teal),
        [21] = HairColors.Material(HairColors.Raven, Palette.Red),
        [22] = HairColors.Material(HairColors.Raven, Palette.White),
        [23] = HairColors.Material(HairColors.Rose, Palette.White),
        [24] = HairColors.Material(Color.Hex(0x56707A), Palette.White),
        [25] = HairColors.Material(HairColors.Silver, Palette.White),
    };

    private static readonly Dictionary<int, Mesh> Meshes = [];

    public static void Register()
    {
        foreach (int style in Enumerable.Range(1, Looks.HairStyleCount))
            Resources.RegisterTemplate(Looks.HairPath(style), node => Build(node, style));
    }

    private static void Build(Node node, int style)
    {
        node.Layer = Layers.Actors;
        // The far mesh is built first, because the near one takes it in as its distant version.
        if (!Meshes.TryGetValue(style, out var mesh))
            Meshes[style] = mesh = Shape(style, Detail.Near, Shape(style, Detail.Far));

        // Styles without colours of their own start in the first numbered pair, chestnut with red.
        var material = OwnColors.GetValueOrDefault(style, ByColor[0]);
        if (!Looks.IsRigged(style))
        {
            node.Add(new MeshRenderer { Mesh = mesh, Materials = Looks.HasTwoSlots(style) ? [material, material] : [material] });
            return;
        }

        // The bones hang under the renderer's node, so that mirroring it mirrors them.
        var hair = node.AddChild(Looks.RiggedHairChild);
        var swing = hair.AddChild(SwingBone, PivotOf(style));
        swing.AddChild("Tip", Vector3.Down * 0.4f);
        // The order matters: head first, swing second, as in the bind matrices in Shape and the
        // indices in Swinging.
        hair.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [material], Bones = [hair, swing] });
        node.Add<SpringSetup>();
    }

    private static Vector3 PivotOf(int style) => Vector3.Transform(SwingPivot, Worn.Undo(Looks.HairPose(style)));

    private static Mesh Shape(int style, Detail detail, Mesh? far = null)
    {
        int slots = Looks.HasTwoSlots(style) ? 2 : 1;
        var mesh = new FigureMesh(detail, slots);
        // With two slots ribbons go to 0 and hair to 1; with one, both share slot 0.
        HairStyles.Numbered(style)(new Hairdresser(mesh, hairSlot: slots - 1, ribbonSlot: 0));

        var intoNode = Worn.Undo(Looks.HairPose(style));
        // The second matrix takes the pivot back to the origin, so a bone at rest leaves the hair
        // where it was modelled.
        return Looks.IsRigged(style)
            ? mesh.ToMesh(intoNode, far, [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-PivotOf(style))], Swinging)
            : mesh.ToMesh(intoNode, far);
    }

    /// <summary>
    /// Hair swings more the lower and the further back it is. At height 1.205 and z -0.025 both
    /// shares are 0.5, giving 0.25; roots and locks before the face stay with the head.
    /// </summary>
    private static BoneWeights Swinging(FigureVertex vertex)
    {
        float hanging = Maths.InverseLerp(1.36f, 1.05f, vertex.Position.Y);
        float behind = Maths.InverseLerp(0.03f, -0.08f, vertex.Position.Z);
        return new BoneWeights(0, 1, hanging * behind);
    }
}

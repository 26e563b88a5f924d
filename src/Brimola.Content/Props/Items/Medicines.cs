/*
 * Makes the two medical props and the materials that show what is in them. Each shape draws its
 * contents first, because the renderer's Material, which is swapped to show other contents, is the
 * first one used. The bottle's mesh is shared by all kinds: it is drawn with the first look, and
 * Tint replaces that on each copy once its kind is known.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>The medicine bottle and the syringe. The first material of each is that of its contents.</summary>
static class Medicines
{
    /// <summary>Empty, then filled.</summary>
    public static readonly Material[] SyringeLooks = [Liquid(Palette.Glass.Lighter(0.4f)), Liquid(Pink)];

    // By kind.
    static readonly Material[] Contents = [.. new[] { Purple, Pink, Blue, Leaf, Yellow, Teal }.Select(Liquid)];

    public static readonly Prop Bottle = new("medicine", Flask)
    {
        Fit = node =>
        {
            node.Add<Medicine>();
            node.Add<Tint>();
        },
    };

    public static readonly Prop Needle = new("syringe", Injector) { Fit = node => node.Add<Syringe>() };

    /// <summary>
    /// The kind's number is the index, so the colours in Contents must keep the order of the enum,
    /// and a kind without a colour there would throw.
    /// </summary>
    public static Material LookOf(MedicineKind kind) => Contents[(int)kind];

    static Material Liquid(Color color) => new() { Name = "Liquid", Color = color, EvenLight = 0.5f };

    static void Flask(MeshBuilder mesh)
    {
        using (mesh.With(Contents[0]))
            mesh.Lathe([Vector2.Zero, new(0.046f, 0), new(0.054f, 0.015f), new(0.054f, 0.1f), new(0.04f, 0.128f)], Color.White, 10);
        // Starts at the radius and height where the contents end, so the outline goes on unbroken.
        mesh.Lathe([new(0.04f, 0.128f), new(0.022f, 0.142f), new(0.022f, 0.165f)], Palette.Glass, 10);
        mesh.Drum(0.162f, 0.19f, 0.024f, Oak, 0.029f, 8);
        mesh.Radially(2, _ =>
        {
            // Its front lies at z 0.055, just behind the cross at 0.056.
            mesh.Box(new(0, 0.06f, 0.049f), new(0.056f, 0.056f, 0.012f), White);
            mesh.Plate(new(0, 0.06f, 0.056f), new(0.038f, 0.013f), Vector3.Forward, Leaf);
            mesh.Plate(new(0, 0.06f, 0.056f), new(0.013f, 0.038f), Vector3.Forward, Leaf);
        });
    }

    static void Injector(MeshBuilder mesh)
    {
        using (mesh.With(SyringeLooks[0]))
            mesh.Rod(-0.01f, 0.16f, 0.024f, Color.White);
        mesh.Rod(0.16f, 0.19f, 0.025f, Blue, endRadius: 0.008f);
        mesh.Rod(0.19f, 0.28f, 0.004f, Steel, endRadius: 0.001f, sides: 4);
        mesh.Box(new(0, 0, -0.014f), new(0.1f, 0.03f, 0.008f), White);
        mesh.Rod(-0.08f, -0.01f, 0.008f, White, sides: 5);
        mesh.Rod(-0.09f, -0.08f, 0.024f, Blue);
        // Three rings, at 0.07, 0.10 and 0.13, slightly wider than the barrel they mark.
        for (float z = 0.07f; z < 0.15f; z += 0.03f)
            mesh.Cylinder(new(0, 0, z), new(0, 0, z + 0.004f), 0.025f, Slate, capped: false);
    }

    /// <summary>Colours a bottle by its kind, which whoever made it has set by its first frame.</summary>
    sealed class Tint : Behaviour
    {
        /// <summary>
        /// Read here and not in Fit, because Finds sets the kind only after spawning, when Fit has
        /// already run.
        /// </summary>
        protected override void OnStart() => Require<MeshRenderer>().Material = LookOf(Require<Medicine>().no);
    }
}

/*
 * Models the ornaments that sit on the hair, nearly all of them on an arch drawn by Band. Register
 * publishes the nurse's band and one headphone template per colour pair. MaidFrill and CatEars are
 * not registered here but are public, for callers that build their own models from them.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.People;

/// <summary>Cat ears, headphones and hair bands, modelled around the middle of the skull.</summary>
internal static class HeadOrnaments
{
    private const float OverHair = Proportions.HairRadius + 0.006f;

    /// <summary>
    /// The order is part of the contract: it sets the template names below and the order of the
    /// headphone rows in UnlockList.
    /// </summary>
    public static readonly (Color Shell, Color Accent)[] HeadphoneColors =
        [(White, Pink), (Ink, Red), (Blue, White), (Yellow, Ink), (Mint, Teal), (Purple, Blossom)];

    public static void Register()
    {
        Worn.Register(Headwear.Hairband.Name, Headwear.Hairband.Pose, NurseBand);
        // The first pair has no number and the second is "Headphone2", so the six names end at
        // "Headphone6".
        foreach (var (index, (shell, accent)) in HeadphoneColors.Index())
            Worn.Register(
                index == 0 ? "Headphone" : $"Headphone{index + 1}", Headwear.Headphone.Pose, mesh => Headphones(mesh, shell, accent));
    }

    public static void MaidFrill(MeshBuilder mesh)
    {
        using var tilted = mesh.At(Vector3.Zero, pitch: 20);
        Band(mesh, 80, OverHair, 0.01f, Ink);
        // Seven ruffles, 17 degrees apart from -51 to 51. Each reaches down into the band, so no
        // gap shows.
        for (float roll = -51; roll <= 51; roll += 17)
        {
            using (mesh.At(Vector3.Zero, roll: roll))
                mesh.Ellipsoid(new(0, OverHair + 0.016f, 0), new(0.04f, 0.042f, 0.013f), White, 6);
        }
    }

    public static void CatEars(MeshBuilder mesh, Color fur)
    {
        using var tilted = mesh.At(Vector3.Zero, pitch: 10);
        Band(mesh, 85, OverHair, 0.008f, fur);
        mesh.BothSides(() =>
        {
            using var aside = mesh.At(Vector3.Zero, roll: -36);
            Ear(mesh, new(0, OverHair - 0.025f, 0), 1, fur);
            // The pink inner ear is smaller but set 0.02 forward, so its front stands out beyond
            // the fur.
            Ear(mesh, new(0, OverHair - 0.005f, 0.02f), 0.64f, Pink.Lighter(0.3f));
        });
    }

    private static void Ear(MeshBuilder mesh, Vector3 root, float size, Color color)
    {
        // Depth is squeezed to 0.45 of the width, which flattens the round lathe into an ear.
        using (mesh.At(root, Quaternion.Identity, new Vector3(size, size, size * 0.45f)))
            mesh.Lathe([Vector2.Zero, new(0.072f, 0), new(0.052f, 0.07f), new(0, 0.145f)], color, 8);
    }

    /// <summary>A band with a small folded cap on it.</summary>
    private static void NurseBand(MeshBuilder mesh)
    {
        using var tilted = mesh.At(Vector3.Zero, pitch: 24);
        Band(mesh, 88, OverHair, 0.012f, White);
        mesh.Prism([new(-0.085f, 0.17f), new(-0.112f, 0.25f), new(0, 0.272f), new(0.112f, 0.25f), new(0.085f, 0.17f)], 0.05f, White);
        mesh.Box(new(0, 0.234f, 0.026f), new(0.046f, 0.015f, 0.004f), Pink);
        // This bar is 0.001 thicker than the one it crosses, so their front faces do not coincide
        // and flicker.
        mesh.Box(new(0, 0.234f, 0.026f), new(0.015f, 0.046f, 0.005f), Pink);
    }

    private static void Headphones(MeshBuilder mesh, Color shell, Color accent)
    {
        Band(mesh, 100, OverHair + 0.014f, 0.015f, shell);
        mesh.BothSides(() =>
        {
            // The roll turns the lathe's axis sideways, so greater heights in the profiles lie
            // further out from the head.
            using var cup = mesh.At(new Vector3(0.185f, -0.06f, 0), roll: -90);
            mesh.Lathe([new(0.055f, -0.01f), new(0.07f, 0.008f), new(0.066f, 0.028f)], Asphalt);
            mesh.Lathe([new(0.066f, 0.028f), new(0.062f, 0.05f), new(0.04f, 0.064f)], shell);
            mesh.Lathe([new(0.04f, 0.064f), new(0, 0.07f)], accent);
        });
    }

    /// <summary>An arch over the head, reaching an angle down either side.</summary>
    private static void Band(MeshBuilder mesh, float reach, float radius, float thickness, Color color)
    {
        // Ten steps give eleven points; a reach of 80 puts one every 16 degrees, with angle 0 at
        // the top of the head.
        const int steps = 10;
        var angles = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(-reach, reach, (float)i / steps));
        mesh.Tube([.. angles.Select(angle => new Vector3(Maths.Sin(angle), Maths.Cos(angle) * 0.97f, 0) * radius)], thickness, color, 4);
    }
}

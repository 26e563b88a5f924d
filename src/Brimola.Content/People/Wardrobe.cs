/*
 * Fills the tables of Main with the meshes, materials and textures that actors are dressed in.
 * Most are arrays looked up by number, so the order of the cuts, costumes and colours is part of
 * the contract. GirlCuts and BoyCuts are turned into bodies here, and Looks decides the slot order
 * of each by its index.
 */
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>The meshes and materials from which the rules dress the actors.</summary>
public static class Wardrobe
{
    /// <summary>By <see cref="Looks.GirlMeshOf"/>.</summary>
    internal static readonly Cut[] GirlCuts =
    [
        Cut.SummerUniform, Cut.Uniform, Cut.SkirtSuit, Cut.Swimwear, Cut.Suit, Cut.GymWear, Cut.Pyjamas, Cut.Coat, Cut.Karate, Cut.Uniform,
        Cut.LongUniform, Cut.ApronDress, Cut.Robe,
    ];

    /// <summary>By costume number.</summary>
    internal static readonly Cut[] BoyCuts = [Cut.Suit, Cut.Swimwear, Cut.GymWear, Cut.Suit, Cut.Hoodie, Cut.Suit, Cut.ShirtSleeves];

    private static readonly Material Charred = new() { Name = "Charred", Color = Palette.Ink.Darker(0.3f) };

    public static void Fill(Main main)
    {
        // Every style takes its colours from the same strip, ribbons included.
        main.hairMaterials = main.NakahairMaterials = main.hair01 = main.hair02 = HairTemplates.ByColor;

        main.costuneMaterials = Array.ConvertAll(Costumes.Girls, costume => costume.Material);
        // The girl's face is repeated once for each entry of Eyes, with nothing else changed.
        main.faceMaterials = Array.ConvertAll(HairColors.Eyes, eyes => (Figure.Girl.Face with { Eyes = eyes }).Material);
        main.humanoidMeshes = [.. GirlBodies(BodyModel.Standard).Select(body => body.Mesh)];
        // Near and far meshes come from the same list in the same order, so one index finds both.
        // The two distance levels share one array.
        main.humanoidMeshesLOD = main.humanoidMeshesLOD2 = [.. GirlBodies(BodyModel.Standard).Select(body => body.FarMesh)];
        main.humanoidMeshes2 = [.. GirlBodies(BodyModel.Second).Select(body => body.Mesh)];
        main.LODMESH_L = new Body(Cut.Uniform, SlotOrder.FaceFirst).FarMesh;
        // Reads faceMaterials, so it has to follow the line that fills it.
        main.LODFaceMat = main.faceMaterials[0];

        main.maleCos = Array.ConvertAll(Costumes.Boys, costume => costume.Material);
        // LastBoyColor is itself a valid index, hence the + 1.
        main.maleHairFace =
            [.. HairColors.Numbered.Take(Looks.LastBoyColor + 1).Select(color => (Figure.Boy.Face with { Hair = color.Hair }).Material)];
        // The position in BoyCuts is the costume number that Looks is asked about. Boys' bodies
        // are also given their hair, which girls' bodies are not.
        main.maleMesh = [.. BoyCuts.Select((cut, costume) => new Body(cut, OrderOf(Looks.IsBoyFaceFirst(costume)), HairStyles.Boy).Mesh)];

        main.armBands = ArmBands.ByPost;
        main.black = Charred;
        main.Decal = Pictures.Blood.Texture;
    }

    /// <summary>
    /// Slot order goes by index, not by cut: Cut.Uniform stands at 1 and at 9, and each place is
    /// asked about separately.
    /// </summary>
    private static IEnumerable<Body> GirlBodies(BodyModel model) =>
        GirlCuts.Select((cut, index) => new Body(cut, OrderOf(Looks.IsGirlFaceFirst(model, index))));

    private static SlotOrder OrderOf(bool faceFirst) => faceFirst ? SlotOrder.FaceFirst : SlotOrder.CostumeFirst;
}

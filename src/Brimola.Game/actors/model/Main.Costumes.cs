namespace Brimola.Game;

// Choosing the body mesh and the materials for a costume.
public sealed partial class Main
{
    const int LastBoyNo = 59;

    /// <summary>The one costume that the second girl's body does not have.</summary>
    const int NotForSecondBody = 8;

    /// <param name="LOD">0 for the full mesh, 1 and 2 for reduced ones; any other level keeps the mesh.</param>
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int LOD) => costumeEyeChange2(Actor(no), cosNo, eyeColor, LOD);

    /// <inheritdoc cref="costumeEyeChange"/>
    public void costumeEyeChange2(Character? ob, int cosNo, int eyeColor, int LOD)
    {
        if (ob == null || HasFixedLook(ob) || ob.skinRender == null)
            return;
        ob.shownCostume = cosNo;
        if (HasBoyBody(ob))
        {
            DressBoy(ob, cosNo, Math.Clamp(ob.hairColor, 0, Looks.LastBoyColor));
            return;
        }
        if (ob.IsMale)
            DressGirl(
                ob.skinRender, ob.model, Math.Clamp(cosNo, 0, Looks.LastBoyCostume), Math.Clamp(eyeColor, 0, Looks.LastBoyColor), LOD);
        else
            DressGirl(ob.skinRender, ob.model, cosNo, Math.Clamp(eyeColor, 0, Looks.LastGirlEyeColor), LOD);

        // A change of clothes gives the nurse back her smooth joints; her next pass of detail coarsens them if she is far.
        if (ob.type == ActorType.Nurse && ob.model == BodyModel.Standard)
            ob.skinRender.Skinning = SkinQuality.TwoBones;
    }

    static bool HasFixedLook(Character actor) =>
        !(actor.type.HasStudentBody || actor.type == ActorType.Zombified)
        || (actor.IsPlayer && !actor.IsMale && actor.model is BodyModel.Maid or BodyModel.Officer);

    static bool HasBoyBody(Character actor) => actor.IsMale && actor.no <= LastBoyNo;

    static Material[] InSlots(bool faceFirst, Material face, Material costume) => faceFirst ? [face, costume] : [costume, face];

    void DressBoy(Character boy, int costume, int hairColor)
    {
        if (boy.skinRender == null)
            return;
        costume = Math.Clamp(costume, 0, Looks.LastBoyCostume);
        boy.skinRender.Materials = InSlots(Looks.IsBoyFaceFirst(costume), maleHairFace[hairColor], maleCos[costume]);
        boy.skinRender.Mesh = maleMesh[costume];
    }

    void DressGirl(MeshRenderer body, BodyModel model, int costume, int eyeColor, int level)
    {
        bool second = model == BodyModel.Second;
        if (second && costume == NotForSecondBody)
            return;

        int mesh = Looks.GirlMeshOf(costume);
        body.Mesh = (second ? humanoidMeshes2 : StandardMeshesFor(costume, level))?[mesh] ?? body.Mesh;
        Material cloth = costuneMaterials[second ? SecondBodyVersionOf(costume) : costume];
        body.Materials = InSlots(Looks.IsGirlFaceFirst(model, mesh), faceMaterials[eyeColor], cloth);
    }

    Mesh[]? StandardMeshesFor(int costume, int level) => (costume, level) switch
    {
        ((>= 2 and <= 7) or 11 or 12 or 25 or 30 or 31, _) or (_, 0) => humanoidMeshes,
        (_, 1) => humanoidMeshesLOD,
        (_, 2) => humanoidMeshesLOD2,
        _ => null,
    };

    static int SecondBodyVersionOf(int costume) => costume switch
    {
        2 => 27,
        6 or 12 => 28,
        7 => 29,
        11 => 1,
        _ => costume,
    };
}

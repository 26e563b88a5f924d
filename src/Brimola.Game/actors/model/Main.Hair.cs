namespace Brimola.Game;

// Putting a whole look on an actor. Nothing here writes the actor's look numbers: a caller that wants a look to last stores it.
public sealed partial class Main
{
    const float AfterReapplying = 0.4f;

    public void setupHair(int no, int hairNo, bool reverse, int hairColor, int eyeColor, int megane, int cosNo)
    {
        if (Actor(no) is not { } actor || HasFixedLook(actor))
            return;
        if (actor.IsMale)
            hairColor = Math.Clamp(hairColor, 0, Looks.LastBoyColor);
        if (actor.IsPlayer)
            fullRestore();
        if (FindDeep(actor.Node, "Head") is not { } head)
            return;

        PutOnGlasses(actor, head, Math.Clamp(megane, 0, Looks.GlassesCount));
        if (HasBoyBody(actor))
        {
            DressBoy(actor, cosNo, hairColor);
            return;
        }

        int style = Math.Clamp(hairNo, 1, Looks.HairStyleCount);
        PutOnHair(actor, head, actor.IsPlayer ? RiggedVersionOf(style) : style, reverse, hairColor);
        costumeEyeChange2(actor, cosNo, eyeColor, 0);
    }

    /// <summary>Applies the stored look of <see cref="cc"/> again after a delay.</summary>
    public IEnumerator ChangeElements(float delay)
    {
        yield return Wait.Seconds(delay);
        setupHair(cc.no, cc.hairNo, cc.rev, cc.hairColor, cc.eyeColor, cc.megane, cc.cosNo);
        yield return Wait.Seconds(AfterReapplying);
    }

    static int RiggedVersionOf(int style) => style switch
    {
        1 => 18,
        15 => 20,
        17 => 21,
        _ => style,
    };

    /// <summary>Destruction waits for the frame's end; until then a search by name must find the replacement, not the old thing.</summary>
    static void TakeOff(Node? worn)
    {
        if (worn == null)
            return;
        worn.Active = false;
        AllDestroy(worn);
    }

    static void PutOnGlasses(Character actor, Node head, int kind)
    {
        if (actor.myMegane != null)
            TakeOff(actor.myMegane.Node);
        actor.myMegane = null;
        if (kind == 0)
            return;

        Node glasses = Resources.Require<Template>(Looks.GlassesPath(kind)).Spawn(head);
        (actor.IsMale ? Looks.BoyGlasses : Looks.GirlGlasses).Attach(glasses, head);
        actor.myMegane = glasses.Require<MeshRenderer>();
    }

    void PutOnHair(Character actor, Node head, int style, bool mirrored, int color)
    {
        if (actor.myHair != null)
            TakeOff(actor.myHair.Node);
        TakeOff(actor.myHairObj);

        Node hair = Resources.Require<Template>(Looks.HairPath(style)).Spawn(head);
        Looks.HairPose(style).Attach(hair, head);
        MeshRenderer renderer;
        if (Looks.IsRigged(style))
        {
            (actor.myHairObj, actor.myHair) = (hair, null);
            renderer = actor.myHair2 = hair.RequireChild(Looks.RiggedHairChild).Require<SkinnedMeshRenderer>();
        }
        else
        {
            (actor.myHairObj, actor.myHair2) = (null, null);
            renderer = actor.myHair = hair.Require<MeshRenderer>();
        }

        renderer.Materials = HairMaterialsOf(style, color) ?? renderer.Materials;
        if (mirrored)
            renderer.Node.LocalScale *= Looks.IsTurned(style) ? new Vector3(1, 1, -1) : new Vector3(-1, 1, 1);
    }

    /// <summary>Null for the styles that come in one colour of their own.</summary>
    Material[]? HairMaterialsOf(int style, int color) => style switch
    {
        _ when Looks.HasTwoSlots(style) => [NakahairMaterials[color], hairMaterials[color]],
        <= 14 or 18 => [hairMaterials[color]],
        15 or 20 => [hair02[color]],
        16 => [hair01[color]],
        _ => null,
    };
}

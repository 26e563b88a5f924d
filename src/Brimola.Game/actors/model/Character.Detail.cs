namespace Brimola.Game;

// Level of detail: which of an actor's parts are drawn and animated at its distance from the camera.
public sealed partial class Character
{
    public enum Detail { Undecided, Full, Reduced, Hidden }

    const float NearDistance = 10;
    const float HiddenDistance = 50;
    const float StaffHiddenDistance = 60;
    const float BoyNearDistance = 15;
    const float FallenBoyDistance = 40;
    const float FallenZombieDistance = 30;

    /// <summary>Nearer than this, a fallen body stays shown while no camera draws it.</summary>
    const float OffScreenDistance = 15;

    /// <summary>The one costume that all distant uniforms share at the lowest quality.</summary>
    const int PlainUniform = 13;

    public Detail useLOD;

    // Not while pyjamas are shown: her costume number still names the day's uniform, which the far body would put back on her.
    bool WearsUniform => cosNo is 1 or 8 or 9 or 10 or >= 13 && shownCostume != Pyjamas;

    bool HasHair => myHair != null || myHair2 != null;

    public void LOD()
    {
        if (IsWholeActor)
            return;
        bool isPupil = type is ActorType.Student or ActorType.Zombified;

        // A boy who is only thrown about keeps his living bands; any other thrown body is shown like a dead one.
        if (isPupil && IsMale && isDead)
            DetailFallen(FallenBoyDistance, skinRender, myMegane, armBand);
        else if (isPupil && IsMale)
            ShowAt(useLOD = type == ActorType.Zombified && distCamera >= HiddenDistance ? Detail.Hidden : DetailWithin(BoyNearDistance));
        else if (isRagDoll || isDead && type != ActorType.Zombie)
            DetailFallen(HiddenDistance, skinRender, myHair, myHair2, myMegane);
        else if (type == ActorType.Zombie)
            DetailZombie();
        else if (isPupil && HasHair)
            DetailSchoolgirl();
        else if (type.HasStudentBody && HasHair)
            DetailStaff();
    }

    /// <summary>Staff and townspeople keep their own bodies at every distance, so only their skinning gets cheaper.</summary>
    void DetailStaff()
    {
        Detail detail = distCamera >= StaffHiddenDistance ? Detail.Hidden : distCamera >= NearDistance ? Detail.Reduced : Detail.Full;
        SkinWith(detail == Detail.Full ? SkinQuality.TwoBones : SkinQuality.OneBone);
        ShowAt(detail);
    }

    Detail DetailWithin(float near) => distCamera < near || inPool ? Detail.Full : Detail.Reduced;

    void ShowAt(Detail detail)
    {
        ShowBody(detail != Detail.Hidden, withBalloon: detail == Detail.Full);
        if (anim != null)
            anim.Enabled = detail != Detail.Hidden;
        if (LR != null)
            LR.Enabled = detail == Detail.Full;
    }

    void DetailFallen(float limit, params ReadOnlySpan<Renderer?> parts)
    {
        if (LR != null)
            LR.Enabled = false;
        if (anim != null)
            anim.Enabled = false;
        bool shown = IsFallenInSight(limit);
        foreach (Renderer? part in parts)
        {
            if (part != null)
                part.Enabled = shown;
        }
        if (shown && Baloon != null)
            Baloon.Active = true;
    }

    void DetailZombie()
    {
        if (anim != null)
            anim.Enabled = !isDead;
        if (skinRender != null)
            skinRender.Enabled = !isDead || IsFallenInSight(FallenZombieDistance);
    }

    bool IsFallenInSight(float limit) => distCamera < limit && (isRendere || distCamera <= OffScreenDistance);

    void DetailSchoolgirl()
    {
        Detail detail = distCamera >= HiddenDistance ? Detail.Hidden : DetailWithin(NearDistance);
        if (detail != useLOD && WearsUniform && skinRender != null)
        {
            if (detail == Detail.Full && !inPool)
            {
                main.costumeEyeChange2(this, cosNo, eyeColor, 0);
                SkinWith(SkinQuality.TwoBones);
            }
            if (detail == Detail.Reduced)
            {
                WearPlainBody(skinRender);
                SkinWith(SkinQuality.OneBone);
            }
        }
        ShowAt(useLOD = detail);
    }

    /// <summary>Like every switch of this pass, writes only on a change.</summary>
    void SkinWith(SkinQuality quality)
    {
        if (skinRender != null && skinRender.Skinning != quality)
            skinRender.Skinning = quality;
    }

    void WearPlainBody(MeshRenderer body)
    {
        body.Mesh = main.LODMESH_L;
        body.Materials = [main.LODFaceMat, main.costuneMaterials[main.env1.quality == Main.Quality.Low ? PlainUniform : cosNo]];
    }
}

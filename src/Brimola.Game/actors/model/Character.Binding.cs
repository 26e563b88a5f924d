namespace Brimola.Game;

// The model binding finds the parts of the actor's model by name. It only fills what is empty, so it may be repeated.
public sealed partial class Character
{
    static readonly string[] StudentModels = ["f02_h_noRag", "f02_h_rag", "m01_h_noRag", "m01_h_rag"];

    RigNames Rig => type switch
    {
        ActorType.Zombie => RigNames.Joint,
        // A turned officer or maid keeps the whole-actor body, and with it the side-suffix bones; none of the humanoid's are there.
        ActorType.ZombieGirl or ActorType.Officer or ActorType.Maid or ActorType.ZombifiedOfficer or ActorType.ZombifiedMaid =>
            RigNames.SideSuffix,
        _ => !IsMale && model is BodyModel.Maid or BodyModel.Officer ? RigNames.SideSuffix : RigNames.Humanoid,
    };

    /// <summary>The first active node from <paramref name="self"/> down whose name contains the text.</summary>
    public static Node? FindDeep(Node? self, string name) => self == null ? null : self.FindDeepContaining(name);

    /// <summary>The first active node from <paramref name="self"/> down with exactly this name.</summary>
    public static Node? FindDeep2(Node? self, string name) => self == null ? null : self.FindDeep(name);

    /// <summary>The full binding of this actor, whose number <paramref name="no2"/> is. The player is bound by its set-up.</summary>
    /// <param name="flag">The body is animated, not a ragdoll. A student-like actor then starts afresh in free time.</param>
    public void setupNPC(int no2, bool flag)
    {
        if (no2 == playerNo)
            return;
        // The zombie girl too takes her animator and bones from her body, as the others do: her shell carries no animator.
        BindModel();
        if (type == ActorType.ZombieGirl)
            return;
        if (type == ActorType.Zombie)
        {
            SetAnimated(flag);
            return;
        }

        if (type.IsSchool)
            BindTools();
        BindOverhead();
        ResetOverhead();
        if (type == ActorType.Officer)
            gunfire = FindDeep2(Node, "gunFire");
        if (IsWholeActor)
            return;

        Dress();
        SetAnimated(flag);
        if (flag)
            StartAfresh();
    }

    /// <summary>The light binding: it touches neither the look nor the state.</summary>
    public void setupNPC2(int no2, bool flag)
    {
        if (!type.HasStudentBody || model != BodyModel.Standard)
            return;
        BindModel();
        BindOverhead();
    }

    public void myHairMeganeSetup()
    {
        if (playerHead == null || model is BodyModel.Maid or BodyModel.Officer)
            return;
        myMegane = megane == 0 ? null : FindDeep(playerHead, "megane")?.Get<MeshRenderer>();
        if (!IsMale && FindDeep(playerHead, $"Hair00{hairNo}")?.Get<MeshRenderer>() is { } hair)
            (myHair, myHair2) = (hair, null);
    }

    /// <summary>Chooses the uniform that goes with the actor's number; it does not put it on.</summary>
    public void setSchoolUniform() => cosNo = (no % 20, no % 4) switch
    {
        (1, _) => 14,
        (3, _) => 16,
        (5, _) => 19,
        (_, 0) => 10,
        (_, 2) => 13,
        _ => 1,
    };

    /// <summary>Gives the actor the arm band of its post.</summary>
    public void PutOnArmBand()
    {
        isArmBand = true;
        if (armBand == null && FindDeep(Node, "LeftArm") is { } arm && Resources.Load<Template>("Brimola/ArmBand") is { } template)
        {
            Node band = template.Spawn();
            Looks.ArmBand.Attach(band, arm);
            armBand = band.Require<MeshRenderer>();
        }
        int colour = clubNo switch { Club.SafetyCommittee => 1, Club.President => 2, Club.Secretary or Club.Treasurer => 3, _ => 0 };
        if (armBand != null && colour < main.armBands.Length)
            armBand.Material = main.armBands[colour];
    }

    public void BindSkin()
    {
        if (skinRender == null && Rig != RigNames.SideSuffix)
            skinRender = Part<SkinnedMeshRenderer>(type == ActorType.Zombie ? "U_Char" : IsMale ? "m01_body" : "f02_h_Merged");
    }

    T? Part<T>(string name) where T : Component => FindDeep(Node, name)?.Get<T>();

    void BindModel()
    {
        if (modelChild == null && !IsWholeActor)
            modelChild = StudentModels.Select(name => FindDeep(Node, name)).FirstOrDefault(found => found != null);
        BindAnimator();
        BindBones();
        BindSkin();
    }

    /// <summary>A ragdoll has no animator. The actor then keeps its old one, which reads as empty and ignores what it is told.</summary>
    void BindAnimator()
    {
        if (anim == null && (modelChild != null ? modelChild : Node).Get<Animator>() is { } animator)
            anim = animator;
    }

    void BindBones()
    {
        if (playerHipmaster != null)
            return;
        RigNames rig = Rig;
        (playerHead, playerTorso, playerHipmaster) = (rig.Find(Node, rig.Head)!, rig.Find(Node, rig.Torso)!, rig.Find(Node, rig.Hips)!);
        (playerRightHand, playerLeftHand) = (rig.Find(Node, rig.RightHand)!, rig.Find(Node, rig.LeftHand)!);
    }

    void BindTools()
    {
        if (ob1 == null)
            (ob1, ob2) = (FindDeep(Node, "writing_implements01_pen"), FindDeep(Node, "chalk01_white"));
        PutAway(ob1);
        PutAway(ob2);
    }

    void BindOverhead()
    {
        if (Baloon != null)
            return;
        Baloon = FindDeep(Node, "characterUI");
        Fukidasi = FindDeep(Baloon, "FukidasiImage");
        (FukidasiImage, fukidasi) = (Part<SpriteRenderer>("FukidasiImage"), Part<WorldText>("FukidasiText"));
        (SmileImage, NamidaImage, WarnImage) =
            (Part<SpriteRenderer>("SmileImage"), Part<SpriteRenderer>("NamidaImage"), Part<SpriteRenderer>("WarnImage"));
        (SmileTransform, NamidaTransform, WarnTransform) =
            (FindDeep(Node, "SmileImage"), FindDeep(Node, "NamidaImage"), FindDeep(Node, "WarnImage"));
        (StatusText, StatusTextOutline) = (Part<WorldText>("StatusText"), Part<WorldText>("StatusTextOutline"));
        heart = type == ActorType.Officer ? null : Part<ParticleSystem>("HeartParticle");
        // A heart just bound is not playing: left set, the flag would keep the new one from ever being started.
        isHeartMoving = false;
    }

    void ResetOverhead()
    {
        UpdateStatusName();
        HideMarks();
        ShowBalloon(false);
        if (Baloon != null)
            Baloon.Active = true;
        if (fukidasi != null)
            // Only a line that still runs: one that has timed out would come back with the new model and never go again.
            fukidasi.Text = ballonTalkTimer > 0 ? preTalkText ?? "" : "";
    }

    void Dress()
    {
        if (type == ActorType.Nurse && playerHead != null && FindDeep(playerHead, "Hairband") is null
            && Resources.Load<Template>("Hairband") is { } hairband)
            // At the head's scale, not its own: modelled over the hair, at world size it would sink under the nurse's hair.
            Looks.Hairband.Attach(hairband.Spawn(), playerHead);
        ApplyLook();
        if (isArmBand)
            PutOnArmBand();
    }

    void SetAnimated(bool isAnimated)
    {
        if (anim != null)
            anim.Enabled = isAnimated;
        agent.Enabled = isAnimated;
        if (isAnimated)
            timer5 = -1;
    }

    void StartAfresh()
    {
        if (anim != null)
            anim.Clear(Anim.Aim, Anim.AimP, Anim.SitDown, Anim.SitDown2, Anim.Crouch, Anim.Apprehended);
        ShowSpeed(0);
        isCrouch = false;
        SwitchTo(st.freetime);
    }
}

namespace Brimola.Game;

// An actor's first-frame set-up.
public sealed partial class Character
{
    const float FirstHitCooldown = 5;

    const int VehicleSlots = 10;
    static readonly string[] VehiclePaths = ["mountine_bike2", "Scooter", "yacht", "Jeep", "Heli"];

    /// <summary>Marks in the player's model.</summary>
    public Node? RIK, LIK;

    /// <summary>Face bones; the painted faces have none.</summary>
    public Node? jaw, mayuLeft, mayuRight, eyeLeft, eyeRight;

    bool isSetUp;

    /// <summary>Comes in one piece, with the animator on its root, instead of as a shell with a model child.</summary>
    bool IsWholeActor => IsPlayer || type is ActorType.Officer or ActorType.Maid or ActorType.ZombifiedOfficer or ActorType.ZombifiedMaid;

    /// <summary>Staff in the wide sense, which includes the security officers.</summary>
    public static bool isTeacher(ActorType type0) => type0.IsStaff || type0 == ActorType.Officer;

    public static float getHP(int no2) => Main.chcc[no2]!.hp;

    /// <inheritdoc cref="Main.getMyClassNo"/>
    public static int getMyClassNo(int no2) => Main.getMyClassNo(no2);

    /// <summary>Shows or hides a direct child, if there is one of that name.</summary>
    public static void SetActive(Node parent, string name, bool b) => parent.Child(name)?.Active = b;

    public static void bug(int a) => Log.Info($"Bug exist {a}");

    /// <summary>Runs the set-up now instead of on the first frame, for an actor whom the rules may reach before that.</summary>
    public void SetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        if (IsPlayer && type.IsZombie)
            type = ActorType.Student;
        BindAnimator();
        FindPlaces();
        ResetFields();
        if (IsWholeActor)
            restoreRagDoll(no, true, true);
        if (IsPlayer)
            SetUpPlayer();
        if (type.IsHuman && reputation.Length < Main.maxPlayer)
            reputation = new float[Main.maxPlayer];
        StartTimers();
        Hush();
        if (type.HasStudentBody)
            FindFaceBones();
        personalSpace();
        // Bound now, not at the first update: the rules reach those set up before their first frame, and the morning's
        // greeting, the name plates and a grip on a body part would then find no balloon, plate or bone.
        KeepRigBound();
        StartFirstBehaviour();
        if (isDead)
            SwitchOff();
    }

    /// <summary>Stops a dead actor's routines and everything else that would move it.</summary>
    public void SwitchOff()
    {
        StopBehaviour();
        agent.Enabled = cc.Enabled = false;
        if (anim != null)
            anim.Enabled = false;
    }

    // Others may hit, push or hear a new actor before its first frame.
    protected override void OnCreate()
    {
        audioSource = Require<AudioSource>();
        rb = Require<Rigidbody>();
        cc = Require<CharacterController>();
        agent = Require<NavAgent>();
    }

    protected override void OnStart()
    {
        // A figure in a gallery has no school to live in.
        Enabled = main != null;
        if (Enabled)
            SetUp();
    }

    void FindPlaces()
    {
        mainCamera = Camera.Main!;
        cameraTransform = mainCamera.Node;
        principalDesk = Node.Find("/School/TeacherRoom/Chair (6)");
        (home, spawnp) = (Node.Find("/WayPoint/home"), Node.Find("/WayPoint/SpawnP"));
        (dress, way3) = (Node.Find("/WayPoint/myDress"), Node.Find("/WayPoint/way3"));
        (ball, ball2, ball3) = (Node.Find("/ball"), Node.Find("/ball2"), Node.Find("/ball3"));
        (nurse, nurse2) = (Node.Find("/WayPoint/nurse"), Node.Find("/WayPoint/nurse2"));
        (nurse3, nurse4) = (Node.Find("/WayPoint/nurse3"), Node.Find("/WayPoint/nurse4"));
        (toilet03, shop) = (Node.Find("School/Toilet/Toilet03"), Node.Find("/School/shop2"));
        drink = Node.Find("/SCHOOL_ALL/RESTAURANT/cold");
        drink2 = Node.Find("/SCHOOL_ALL/RESTAURANT/cold2");
        drink3 = Node.Find("/SCHOOL_ALL/RESTAURANT/cold3");
        ps = Resources.Load<Template>("Eff_Blood_1");
        ps2 = Resources.Load<Template>("HeartEffect");
        ps3 = Resources.Load<Template>("GunFire");
    }

    void ResetFields()
    {
        goalNo = HandShakeNo = isDrag = isDrag2 = Nobody;
        talkingNo = deadNo = murderNo = reportNo = targetedTeacher = Nobody;
        isGoal = true;
    }

    void StartTimers()
    {
        timer3 = FirstHitCooldown;
        int talkWait = Rng.Range(10, 30);
        timer2 = no <= LastHouseholder ? 0 : talkWait;
        // A random phase spreads the actors' slow ticks over the frames.
        timerFast = Rng.Range(0, 0.4f);
    }

    void FindFaceBones()
    {
        (jaw, mayuLeft, mayuRight) = (FindDeep(Node, "jaw"), FindDeep(Node, "eyebrow_b_Left"), FindDeep(Node, "eyebrow_b_Right"));
        (eyeLeft, eyeRight) = (FindDeep(Node, "eye_Right"), FindDeep(Node, "eye_Left"));
    }

    /// <summary>Students and staff are started by the model binding instead.</summary>
    void StartFirstBehaviour()
    {
        if (type.IsZombie && anim != null)
            anim.Set(Anim.Zombie, true);
        if (!type.IsSchool)
            SwitchTo(type switch
            {
                ActorType.Maid => st.cafeMaid,
                ActorType.ZombieGirl => st.zombie2,
                >= ActorType.Zombie => st.zombie,
                _ => st.freetime,
            });
    }

    void SetUpPlayer()
    {
        BindTools();
        BindSkin();
        LR = Require<LineRenderer>();
        (LR.Enabled, LR.Width) = (true, 0.01f);
        BindBones();
        BindOverhead();
        ResetOverhead();
        Baloon!.Position = playerHead.Position + (Vector3.Up + Node.Forward) * 0.25f;

        mirrorCamera = Node.Require("School/Toilet/MirrorCamera");
        mirrorCamera.Active = false;
        myLocker = Node.Find(IsMale ? "/SCHOOL_ALL/Menslockers/locker1" : $"/SCHOOL_ALL/lockers/locker{playerNo + 1}");
        gunTarget = Node.Require("GunTarget");
        playerRightHandSetJoint();
        mobiles = new Node?[VehicleSlots];
        for (int i = 0; i < VehiclePaths.Length; i++)
            mobiles[i] = Node.FindEvenInactive($"/Mobiles/{VehiclePaths[i]}");
        (RIK, LIK) = (FindDeep(Node, "RIK"), FindDeep(Node, "LIK"));
        BindScreen();
        // Tagged here: our templates carry no tags, and the reward zones know the player by this one.
        Node.Tag = PlayerTag;
        (cc.Enabled, agent.Enabled) = (true, false);
    }

    void BindScreen()
    {
        static T Hud<T>(string name) where T : Component => Node.Require($"/Canvas/Game/{name}").Require<T>();

        (crosshair, crosshair2, PanelImage) = (Hud<Image>("crosshair"), Hud<Image>("crosshair2"), Hud<Image>("Panel"));
        crosshair.Enabled = crosshair2.Enabled = PanelImage.Enabled = false;
        (Text, StatusText2, gameMessage) = (Hud<Label>("Text"), Hud<Label>("StatusText2"), Hud<Label>("Message"));
        (ActionText, ActionStatic) = (Hud<Label>("ActionText"), Hud<Label>("ActionStatic"));
        (ActionText1, ActionText2) = (Hud<Label>("ActionText (1)"), Hud<Label>("ActionText (2)"));
        Text.Text = "";
        showActionText("");
        showActionText1("");
        showActionText2("");
        showActionStatic("");
        showMessage("");
    }
}

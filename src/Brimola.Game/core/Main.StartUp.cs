/*
 * Prepares the school scene in two steps and saves the settings on quitting. OnCreate reads the
 * language and the saved records, finds the scene's nodes, trims content on iOS, and starts the
 * clock and the population. OnStart then dresses the player, sets the sky and the panels, and
 * leaves the top menu showing. Only the actors up to the player are built here; CreateCharacter
 * adds the others over the following frames.
 */
namespace Brimola.Game;

// What happens each time the school scene loads.
public sealed partial class Main
{
    const float SchoolPhysicsStep = 0.03f;
    const float LoadingPanelSeconds = 3;

    /// <summary>The population is drawn from this seed, so that the cast is the same in every game.</summary>
    const int PopulationSeed = 2;

    /// <summary>The plane that stands in for the sun's shadows while they are off.</summary>
    public Node? shadow;

    /// <summary>The second eye of the split view.</summary>
    public Node subCamera = null!;

    /// <summary>The player's rigidbody.</summary>
    public Rigidbody? rb;

    /// <summary>The first plays on iOS have no weapons, officers or zombie girls.</summary>
    public bool IsContentReduced => iOS && env1.playCount < 10;

    /// <summary>Hides the loading panel.</summary>
    public void ClosePanel() => loadingpanel.Active = false;

    protected override void OnCreate()
    {
        Instance = this;
        iOS = App.Platform == PlatformKind.Ios;
        Time.PhysicsStep = SchoolPhysicsStep;
        ChooseLanguage();
        // Must come before FindScenery, which reads env1.vol1, and before ReduceContent, which
        // tests the playCount raised here. Run later, it would also replace env1 and BloodOk and
        // so undo what ReduceContent switched off.
        ReadRecords();
        ResetSwitches();
        FindScenery();
        FindPlaces();
        loadMultiLang();
        PreparePanels();
        if (iOS)
            ReduceContent();
        loadMission();
        WriteMenuLabels();
        StartClock();
        StartPopulation();
    }

    protected override void OnStart()
    {
        loadingpanel.Active = true;
        CallAfter(LoadingPanelSeconds, ClosePanel);
        Player.SetUp();
        Player.ApplyLook();
        ShowSky(skyboxMorning);
        Node.Require("/SCHOOL_ALL/pool/poolNavMesh").Require<Renderer>().Enabled = false;
        FindClassroomClocks();
        // The panels are up only while their buttons are set and wired; TopMenu is then switched
        // on again, to match isTopMenu.
        ShowPanels(true);
        setButton();
        setOutline();
        setSnow(0);
        WireButtons();
        ShowPanels(false);
        SetActive(canvas, "TopMenu", true);
    }

    protected override void OnQuit() => envSave();

    static void ChooseLanguage()
    {
        Lang = App.Language switch { SystemLanguage.Japanese => 1, SystemLanguage.Spanish => 2, _ => 0 };
        // Spanish sets this too, so code that tells the languages apart has to test Spanish as
        // well.
        English = App.Language != SystemLanguage.Japanese;
        Spanish = App.Language == SystemLanguage.Spanish;
    }

    /// <summary>
    /// These are static, so a pause left over from the last scene would stop CreateCharacter before
    /// it reached the clock.
    /// </summary>
    static void ResetSwitches()
    {
        isGunUse = isDebug = pause = isGameOver = false;
        isTopMenu = true;
        humanKillerCount = teacherKillCount = 0;
    }

    void FindScenery()
    {
        shadow = Node.Find("shadow");
        sun = Node.Require("Directional light").Require<Light>();
        foreach (Node marker in Node.FindAllTagged("Respawn"))
            marker.Get<MeshRenderer>()?.Enabled = false;

        Node camera = Camera.Main!.Node;
        subCamera = camera.RequireChild("Camera");
        subCamera.Active = false;
        List<AudioSource> sources = camera.GetAll<AudioSource>();
        (audioSource, audioSource2) = (sources[0], sources[1]);
        audioSource.Volume = env1.vol1;
    }

    /// <summary>
    /// Works in tiers by playCount, which already includes this start: 13 and up lose only the chat
    /// and the first four buttons, 10 to 12 also lose blood and items, and 1 to 9 also lose the
    /// shop items and get other mission titles.
    /// </summary>
    void ReduceContent()
    {
        env1.chatOnOff = false;
        Hide("/Canvas/Game/Button8", "/Canvas/Game/Button9", "/Canvas/SetupMenu/Button51", "/Canvas/SetupMenu/Button50");
        if (env1.playCount > 12)
            return;

        BloodOk = env1.BloodOK2 = false;
        Hide("/Items", "/Canvas/SetupMenu/Button13", "/Canvas/SetupMenu/Button37");
        if (!IsContentReduced)
            return;

        Hide("/ShopItems", "/Canvas/SetupMenu/Button49");
        RetitleMission(Mission.KillUnseen, "1");
        RetitleMission(Mission.Kill5Unseen, "5");
        RetitleMission(Mission.Kill30Unseen, "30");
    }

    static void Hide(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
            Node.Require(path).Active = false;
    }

    void StartPopulation()
    {
        (ch, chcc) = ([], []);
        shopperNo = nurseNo = Character.Nobody;
        LoadActorTemplates();
        // Seeded before the first spawn, or the first actors would differ from game to game.
        Rng.Seed(PopulationSeed);
        // Runs up to and including the player's number, because the lines below and OnStart need
        // Player to exist.
        while (chIndex <= playerNo)
            spawn(ActorType.Student);

        env1.Look.GiveTo(Player);
        Player.height = 1;
        rb = Player.Get<Rigidbody>();
    }
}

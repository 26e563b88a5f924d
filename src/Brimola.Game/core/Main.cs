namespace Brimola.Game;

/// <summary>
/// The school scene's one game object, "/Main": the actor registry, the day clock, the records and the menus. The class is
/// split by topic over the folders core/ and ui/. Static fields outlive a reload of the scene unless the start-up resets them.
/// </summary>
public sealed partial class Main : Behaviour
{
    public static bool iOS;

    /// <summary>The system language: 0 other, 1 Japanese, 2 Spanish.</summary>
    public static int Lang;

    /// <summary>Not Japanese: English labels and Chinese messages, unless <see cref="Spanish"/> is set too.</summary>
    public static bool English;
    public static bool Spanish;

    /// <summary>1 while the split view is on.</summary>
    public static int vr;

    /// <summary>Which axes of a pad look around, 0 to 2.</summary>
    public static int axis;
    public static bool BloodOk = true;

    /// <summary>Zombies in each hourly wave.</summary>
    public static int ZombieSpawn = 1;
    public static int isCat;
    public static string uuid = "";

    /// <summary>How fast the others walk.</summary>
    public static float speed2 = 1;

    /// <summary>How fast the clock runs.</summary>
    public static float speed3 = 1;

    /// <summary>The system speed: it scales the clock, the actors' steps and their waits.</summary>
    public static float speed4 = 1;

    /// <summary>Automatic mode: the player's actor lives like any other.</summary>
    public static bool Auto;
    public static bool isTopMenu;
    public static bool pause;
    public static bool isGameOver;

    /// <summary>The player is aiming.</summary>
    public static bool isGunUse;
    public static bool isDebug;
    public static bool setupWindow;
    public static bool missionWindow;

    /// <summary>Humans that the player has killed since a murder was last seen.</summary>
    public static int humanKillerCount;
    public static int teacherKillCount;

    /// <summary>The population is complete. Until then actors and buttons do nothing.</summary>
    public bool loadComplete;

    /// <summary>A game without zombies.</summary>
    public bool noZombie;

    /// <summary>Zombie mode: a living zombie is near the player.</summary>
    public bool isZombie;

    /// <summary>A swing of the player's is live; <see cref="attackTimer"/> counts its age.</summary>
    public bool inAttack;
    public float attackTimer;

    /// <summary>The live swing has not hit yet.</summary>
    public bool FirstAttack;

    /// <summary>Until more blood may be painted on the player.</summary>
    public float paintTimer;
    public float safeTimer;
    public int RandomSeed = 1;

    /// <summary>The text and the link of a post to share. Nothing reads them.</summary>
    internal string socialText = "", socialURL = "https://brimola.example/";

    /// <summary>The game object of the loaded school scene; empty in any other.</summary>
    public static Main Instance { get; private set; } = null!;

    /// <summary>The game object of the loaded scene, if it has one.</summary>
    public static Main? FindInScene() => Node.Find("/Main")?.Get<Main>();
}

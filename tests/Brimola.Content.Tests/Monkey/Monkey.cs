using Brimola.Content.School;
using Brimola.Game;
using Brimola.Game.Launcher;
using Brimola.Game.MiniGame;
using LauncherScene = Brimola.Content.Launcher.LauncherScene;

namespace Brimola.Content.Tests;

/// <summary>What the monkey has managed to do at least once.</summary>
enum Errand { Save1, Save2, Load, Restart, BackToTitle, Launcher, Platformer }

/// <summary>
/// Plays like a child at the keyboard: random keys, looks and clicks on whatever button shows, and now and then a save, a
/// load, a return to the title, a death, or a visit to the launcher and the platformer. Zombies come four an hour, and the
/// speed stays where the run puts it, whatever the settings' buttons say.
/// </summary>
sealed partial class Monkey
{
    const int ZombiesAnHour = 4;

    /// <summary>
    /// What the monkey sets out to do now and then in the school, how often each comes a game day, and the errand that shows
    /// it done. All but a save start the day again in the morning.
    /// </summary>
    static readonly (Errand Shows, float TimesADay)[] SchoolErrands =
        [(Errand.Save1, 1.5f), (Errand.Save2, 1.5f), (Errand.BackToTitle, 0.4f), (Errand.Launcher, 0.3f), (Errand.Restart, 0.3f)];

    /// <summary>How long the monkey plays in the platformer before it heads back to the school.</summary>
    const float HubSeconds = 40;

    /// <summary>How long the way back to the school may take before the platformer counts as a trap.</summary>
    const float WayBackSeconds = 60;

    /// <summary>Longer than the title, a visit to the platformer and a restart together.</summary>
    const float LongestStop = 600;

    static readonly Key[] SchoolKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.E, Key.E, Key.C, Key.F, Key.T, Key.Q, Key.Space];

    /// <summary>C would start a game without zombies.</summary>
    static readonly Key[] TitleKeys = [.. SchoolKeys.Where(key => key != Key.C)];

    static readonly Key[] HubKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space, Key.Q, Key.E, Key.H, Key.J, Key.B,
        Key.Enter, Key.Escape, Key.M, Key.Digit1, Key.Digit2, Key.Digit3];

    static readonly Key[] LevelKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    static readonly Key[] LevelWayBack = [Key.Escape, Key.M, Key.Enter];

    static readonly Key[] MenuWayBack = [Key.Escape, Key.Enter];

    readonly RandomStream random;
    readonly float speed;
    readonly Queue<string> lastActs = new();
    readonly float errandPace;
    float lastPlayed, sinceLastAct;
    string lastScene = "";
    float hubSince;

    /// <param name="errandPace">Multiplies how often the errands come, so that a short run sees each of them.</param>
    public Monkey(int seed, float speed, float errandPace = 1)
    {
        (random, this.speed, this.errandPace) = (new RandomStream(seed), speed, errandPace);
        Watch = new StuckWatch(Note);
        Log.Written += OnLog;
    }

    public StuckWatch Watch { get; }
    public List<string> Faults { get; } = [];
    public HashSet<Errand> Done { get; } = [];

    /// <summary>School days played, in game seconds, however often the game was restarted or loaded.</summary>
    public float Played => Watch.Played;

    public void Stop() => Log.Written -= OnLog;

    /// <summary>Plays until the school has seen that many days, or until too much has gone wrong.</summary>
    public void Play(float days)
    {
        var (played, since) = (Played, Time.Now);
        while (Played < days * TimeOfDay.Day && Faults.Count < 10)
        {
            Act();
            if (Played > played)
            {
                (played, since) = (Played, Time.Now);
            }
            else if (Time.Now - since > LongestStop)
            {
                Note($"the school's clock has not moved on for {LongestStop} s; {StuckWatch.Situation}");
                return;
            }
        }
    }

    void Act()
    {
        (sinceLastAct, lastPlayed) = (Played - lastPlayed, Played);
        if (Scenes.Active.Name != lastScene)
            (lastScene, hubSince) = (Scenes.Active.Name, Time.Now);
        if (Scenes.Active.Name == SchoolScene.Name)
            ActInSchool();
        else if (Scenes.Active.Name == LauncherScene.Name)
            ActInHub();
        else
            Do($"load the school from {Scenes.Active.Name}", () => Scenes.Load(SchoolScene.Name));
    }

    void ActInSchool()
    {
        Main main = Main.Instance;
        if (!main.loadComplete)
        {
            Step(10);
            return;
        }
        (Main.ZombieSpawn, Main.speed4) = (ZombiesAnHour, speed);
        if (Main.isTopMenu)
        {
            ActOnTitle();
            return;
        }
        main.noZombie = false;
        if (Main.OpenWindow is { } window && random.Chance(0.2f))
            Watch.TryToClose(window, () => Press(Key.Escape, frames: 1));
        else if (Main.isGameOver || Main.Player.isDead)
            ActAtTheEnd();
        else if (IsDue(SchoolErrands.Sum(errand => errand.TimesADay)))
            RunErrand(NextErrand());
        else if (random.Chance(0.03f) && StuckWatch.IsPlayerFree)
            Watch.TryToWalk(Walk);
        else if (random.Chance(0.12f))
            ClickAnyButton();
        else if (random.Chance(0.08f))
            DropInOnSomething();
        else if (random.Chance(0.08f))
            Look();
        else
            Press(random.Pick(SchoolKeys));
    }

    /// <summary>Whether to run an errand that comes so many times a game day, for the game time since the last act.</summary>
    bool IsDue(float timesADay) => random.Chance(timesADay * errandPace * sinceLastAct / TimeOfDay.Day);

    /// <summary>One that has not been done yet, so that even a short run sees them all; after that, by how often each comes.</summary>
    Errand NextErrand()
    {
        foreach (var (shows, _) in SchoolErrands)
        {
            if (!Done.Contains(shows))
                return shows;
        }
        float pick = random.Range(0f, SchoolErrands.Sum(errand => errand.TimesADay));
        foreach (var (shows, timesADay) in SchoolErrands)
        {
            pick -= timesADay;
            if (pick <= 0)
                return shows;
        }
        return SchoolErrands[^1].Shows;
    }

    void RunErrand(Errand errand)
    {
        switch (errand)
        {
            case Errand.Save1 or Errand.Save2:
                Save(errand == Errand.Save1 ? 1 : 2);
                break;
            case Errand.BackToTitle:
                BackToTitle();
                break;
            case Errand.Launcher:
                Do("go to the launcher", () => Scenes.Load(LauncherScene.Name));
                break;
            default:
                Do("fall dead", () => Main.Player.noBloodkill(Vector3.Back, 10, 0));
                break;
        }
    }

    void ActOnTitle()
    {
        // A player sees nothing to press before the loading panel has gone.
        if (Main.canvas.Child("Loading") is { Active: true })
            Step(10);
        else if (random.Chance(0.15f))
            LoadSlot(random.Chance(0.5f) ? 1 : 2);
        else if (random.Chance(0.15f))
            ClickAnyButton();
        else
            Press(random.Pick(TitleKeys));
    }

    void LoadSlot(int slot)
    {
        if (!Click(Main.canvas.Child("TopMenu")?.FindDeep($"Slot{slot}")))
            return;
        Step(3);
        if (!Main.isTopMenu)
            Done.Add(Errand.Load);
    }

    /// <summary>Waits a little at the screen of a dead or caught player, then starts again, or asks for a video.</summary>
    void ActAtTheEnd()
    {
        if (random.Chance(0.05f))
            ClickAnyButton();
        if (!random.Chance(0.1f))
        {
            Step(random.Range(10, 60));
            return;
        }
        Main before = Main.Instance;
        Press(random.Chance(0.7f) ? Key.E : Key.C);
        Step(2);
        if (Scenes.Active.Name != SchoolScene.Name || Main.Instance != before)
            Done.Add(Errand.Restart);
    }

    void Save(int slot)
    {
        Node? settings = Main.canvas.Child($"Game/Button{(int)HudButton.Settings}");
        if (Main.OpenWindow != null || !Click(settings))
            return;
        Step(3);
        Node? save = Main.canvas.Child("SetupMenu")?.FindDeep($"Button{(int)(slot == 1 ? SetupButton.Save1 : SetupButton.Save2)}");
        if (Click(save))
        {
            Step(3);
            Done.Add(slot == 1 ? Errand.Save1 : Errand.Save2);
        }
    }

    void BackToTitle()
    {
        Node? home = Main.canvas.Child($"Game/Button{(int)HudButton.BackToTop}");
        if (Main.OpenWindow != null || !Click(home))
            return;
        Step(3);
        // The first answer is yes.
        if (Click(Main.canvas.Child("Kakunin")?.FindDeep("Button1")))
        {
            Step(3);
            Done.Add(Errand.BackToTitle);
        }
    }

    /// <summary>In the launcher, and in the platformer that starts from it: plays a while, then goes back to the school.</summary>
    void ActInHub()
    {
        bool inLevel = GameManager.instance != null && GameManager.instance.nowMapSceneName != SceneName.无;
        if (inLevel)
            Done.Add(Errand.Platformer);
        else
            Done.Add(Errand.Launcher);

        float stay = Time.Now - hubSince;
        if (stay > HubSeconds + WayBackSeconds)
        {
            Note($"cannot get back to the school from the {(inLevel ? "platformer" : "launcher")}");
            Scenes.Load(SchoolScene.Name);
            Step();
        }
        else if (stay > HubSeconds)
        {
            // The way back from a level: the settings, their menu, and the menu's way to the school. From the menu: Escape
            // closes the settings if they cover it, as a player would before pressing the school's button.
            Press(random.Pick(inLevel ? LevelWayBack : MenuWayBack), frames: 30);
        }
        else if (!inLevel && !Done.Contains(Errand.Platformer) && random.Chance(0.05f))
        {
            // Random keys seldom pick a level and start it, and a long run should see one.
            Press(random.Pick(LevelKeys));
            Step(3 * Time.FramesPerSecond);
            Press(Key.Enter);
        }
        else if (random.Chance(0.1f))
        {
            ClickAnyButton();
        }
        else if (random.Chance(0.05f))
        {
            Look();
        }
        else
        {
            Press(random.Pick(HubKeys));
        }
    }

    void ClickAnyButton()
    {
        foreach (Button button in Component.FindAll<Button>().OrderBy(_ => random.Value))
        {
            if (IsLeftToErrands(button.Node))
                continue;
            if (Click(button.Node))
                break;
        }
        Step(3);
    }

    /// <summary>
    /// Quitting would end the run, and the way to the title would come too often among the few buttons of the school's screen.
    /// </summary>
    static bool IsLeftToErrands(Node button) =>
        button.Get<ButtonMgr>() is { name: ButtonMgr.BTN.EXIT } || button.Path == $"/Canvas/Game/Button{(int)HudButton.BackToTop}";

    /// <summary>
    /// A random walk would hardly meet anybody, so a player who is on foot is set down in front of an actor, an item or a vehicle.
    /// </summary>
    void DropInOnSomething()
    {
        if (Main.pause || Main.Player.freeze || Main.Player.Node.Parent != null)
            return;
        Node[] things = random.Range(0, 5) switch
        {
            0 => Node.Require("/Mobiles").Children.ToArray(),
            1 => [.. Component.FindAll<Rigidbody>().Select(body => body.Node).Where(node => itemGetter.CodeOf(node.Name) != ItemCode.None)],
            _ => [.. Main.Actors.Where(actor => !actor.isExit).Select(actor => actor.Node)],
        };
        if (things.Length == 0)
            return;
        Node thing = random.Pick(things);
        Navigation.Nearest(thing.Position + Vector3.Back * 0.6f, 2, out Vector3 spot);
        if (IsBehindABarrier(spot))
            return;
        Remember($"drop in on {thing.Name}");
        Main.Player.Position = spot;
        Main.Player.LookAtNow2(thing.Position);
    }

    /// <summary>Inside the walls around a vehicle that is still locked, where no player can come.</summary>
    static bool IsBehindABarrier(Vector3 spot) => Component.FindAll<VehicleZone>().Any(zone =>
    {
        if (!zone.airwall.Active)
            return false;
        Vector3 local = zone.airwall.ToLocalPoint(spot);
        float halfSide = zone.airwall.Require<BoxCollider>().Size.X / 2;
        return MathF.Abs(local.X) < halfSide && MathF.Abs(local.Z) < halfSide;
    });

    void Note(string fault)
    {
        string clock = Scenes.Active.Name == SchoolScene.Name && Main.Instance != null
            ? $"day {Main.Instance.day} {TimeSpan.FromSeconds((int)Main.Instance.datetime)}"
            : Scenes.Active.Name;
        Faults.Add($"{clock}, played {Played / TimeOfDay.Day:0.00} days: {fault}\n    after: {string.Join(" | ", lastActs)}");
    }

    void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Note($"error: {text}");
    }
}

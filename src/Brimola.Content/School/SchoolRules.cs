/*
 * Creates the Main component, fills it with what the scene offers, and puts it on the node "Main".
 * The clock's hands and the furnace are looked up by path, so the building and grounds must stand
 * before Add is called. Main goes through the wardrobe, the sounds and the canvas while still
 * unattached, and is returned for the caller's use.
 */
using Brimola.Content.People;
using Brimola.Content.Sounds;
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The school's game object "/Main", and everything that the scene hands to it.</summary>
internal static class SchoolRules
{
    public static Main Add(MapPoints points)
    {
        var main = new Main
        {
            points = points.Nodes,
            ClockLong = Node.Require($"{Facade.ClockPath}/long"),
            ClockShort = Node.Require($"{Facade.ClockPath}/short"),
            incinerator = Node.Require(Furnace.Path).Require<incinerator>(),
            snowMaterials = Site.Add("/SnowCover").Add<SnowCover>().Materials,
            skyboxMorning = SunPath.Under(Sky.Morning),
            skyboxDay = Sky.Day,
            skyboxEvening = SunPath.Under(Sky.Evening),
            skyboxNight = SunPath.Under(Sky.Night),
            rainSkyBox = Sky.Rain,
            syringeMat = Props.Medicines.SyringeLooks,
        };
        Layers.KeepApart();
        Wardrobe.Fill(main);
        SetMusic(main);
        SetSounds(main);
        Panels.SchoolCanvas.Build(main);
        Rewards.Build();

        var node = new Node("Main");
        node.Add<bugFix>();
        node.Add<OverheadLayout>();
        _ = new Node("GunTarget");
        Launcher.LauncherContent.AddBridge();
        // Attached last, so that Main joins its node only when the steps above have filled it.
        return node.Add(main);
    }

    /// <summary>
    /// Fields and sounds are paired by position, and the fields' names say nothing of their use.
    /// Two swapped entries would still compile and play the wrong sound, so edit both sides
    /// together.
    /// </summary>
    static void SetMusic(Main main) =>
        (main.se17, main.se18, main.se19, main.se20, main.se32) = (Music.Zombies, Music.Chase, Music.School, Music.GameOver, Music.Water);

    static void SetSounds(Main main)
    {
        (main.se, main.se29, main.se22, main.se11) = (Sfx.SchoolChime, Sfx.MissionChime, Sfx.Click, Sfx.Till);
        (main.se31, main.se14, main.se25, main.se35) = (Sfx.Walking, Sfx.Running, Sfx.Engine, Sfx.Helicopter);
        (main.se23, main.se24, main.se12, main.se26) = (Sfx.Drink, Sfx.Eat, Sfx.Flush, Sfx.Meow);
        (main.se1, main.se2, main.se9, main.se33, main.se34) = (Sfx.RifleShot, Sfx.PistolShot, Sfx.Reload, Sfx.Fire, Sfx.Explosion);
        (main.se3, main.se4, main.se28, main.se6, main.se27) = (Sfx.Squeal, Sfx.Yelp, Sfx.Shout, Sfx.Hit, Sfx.Kick);
        (main.se5, main.se15, main.se21) = (Sfx.ZombieCry, Sfx.ZombieBite, Sfx.ZombieGroan);
    }
}

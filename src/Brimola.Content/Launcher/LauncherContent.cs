/*
 * Registers by name what the launch path looks up later: two scenes, the localization table, the
 * pulse animation and the age pictures. Builders are passed as functions, not as finished objects.
 * AddBridge is apart from this and is called by a scene's builder, as LauncherScene does.
 */
using Brimola.Content.Panels;
using Brimola.Game.Launcher;

namespace Brimola.Content.Launcher;

/// <summary>The scenes and resources of the launch path.</summary>
public static class LauncherContent
{
    static readonly Template Receiver = new(RewardNode.NodeName, node => node.Add<RewardNode>());

    public static void Register()
    {
        Scenes.Register(Health.SceneName, AdvisoryScene.Build);
        Scenes.Register(LauncherScene.Name, LauncherScene.Build);
        EmbeddedTexts.Register(LocalizationManager.TablePath);
        Resources.Register(ButtonScaleEff.ControllerPath, PulseController);
        foreach (int age in Enumerable.Range(0, Constant.AdultAge))
            Resources.Register(ButtonMgr.AgePicturePath + age, () => AgePicture(age));
    }

    /// <summary>Every scene whose rules talk to the publisher's host carries a bridge.</summary>
    public static Constant AddBridge() => new Node("Constant").Add(new Constant { isTest = false, RewardNode = Receiver });

    static AnimatorController PulseController()
    {
        // The scale goes from 1 to 1.1 at 0.4 s and back to 1 at 0.8 s. First and last keys are
        // equal, so the loop has no jump.
        const float seconds = 0.8f;
        var controller = new AnimatorController();
        controller.AddLayer().Add(new ClipBuilder("pulse", seconds, loops: true)
            .Scale(ClipBuilder.Self, (0, Vector3.One), (seconds / 2, new Vector3(1.1f)), (seconds, Vector3.One))
            .Build());
        return controller;
    }

    /// <summary>
    /// The colour goes by the first limit that the age is below: 11 is green, 12 and 15 are blue,
    /// 16 is orange.
    /// </summary>
    static Sprite AgePicture(int age) => Sketch.Picture(64, 40, sketch =>
    {
        sketch.Box(0, 0, 64, 40, 9, age switch { < 12 => Theme.Green, < 16 => Theme.Blue, _ => Theme.Orange });
        sketch.Write($"{age}+", 32, 29, 24, Color.White);
    });
}

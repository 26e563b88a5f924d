namespace Brimola.Content;

/// <summary>Everything that the game can load.</summary>
public static class GameContent
{
    /// <summary>Makes every scene and resource known to the engine. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Launcher.LauncherContent.Register();

        People.PeopleContent.Register();

        School.SchoolScene.Register();

        Props.PropsContent.Register();

        MiniGame.MiniGameContent.Register();

        Galleries.LookGallery.Register();
        Galleries.PanelGallery.Register();
        Galleries.MotionGallery.Register();
        Galleries.ProvingGround.Register();
        Galleries.PeopleGallery.Register();
        Galleries.PropGallery.Register();

        Demos.DemoContent.Register();
    }

    /// <summary>Replaces whatever is loaded by a scene, between frames. A level of the platformer is started from its hub.</summary>
    public static void Enter(string scene)
    {
        if (!MiniGame.MiniGameContent.TryEnterLevel(scene))
            Scenes.LoadNow(scene);
    }
}

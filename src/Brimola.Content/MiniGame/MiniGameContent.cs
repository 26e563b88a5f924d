using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The scenes and resources of the bean platformer. Its hub is part of the launcher's scene.</summary>
public static class MiniGameContent
{
    public static void Register()
    {
        Scenes.Register(nameof(SceneName.PeaMap), IslandsLevel.Build);
        Scenes.Register(nameof(SceneName.PeaMap2), ChaseLevel.Build);
        Scenes.Register(nameof(SceneName.RaceMap), RaceTrack.Build);
        BeanLooks.Register();
        foreach (HintType hint in Enum.GetValues<HintType>())
            Resources.Register(GameHintPanel.PicturePath + hint, () => HintPictures.Of(hint));
    }

    /// <summary>A level needs the hub's player and managers: loads the hub, which starts the level once it is set up.</summary>
    public static bool TryEnterLevel(string scene)
    {
        if (!Enum.TryParse(scene, out SceneName level))
            return false;

        Scenes.LoadNow(Launcher.LauncherScene.Name);
        GameManager.instance.CallAfter(0, () => GameManager.instance.LoadLevel(level));
        return true;
    }
}

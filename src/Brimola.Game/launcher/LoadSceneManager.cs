namespace Brimola.Game.Launcher;

/// <summary>Lets a button load a scene in place of the current one.</summary>
public sealed class LoadSceneManager : Behaviour
{
    public void Load(string sceneName) => Scenes.Load(sceneName);
}

using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>Starts the school game as a player does.</summary>
static class SchoolGame
{
    /// <summary>Loads the scene, waits for its population and starts the first morning, without zombies.</summary>
    public static Main Start(int seed = 1, int crowd = Character.FullCrowd)
    {
        App.FixSeeds(seed);
        Character.maxCharacterCount = crowd;
        GameContent.Register();
        Scenes.LoadNow(SchoolScene.Name);
        while (!Main.Instance.loadComplete && Time.Now < 10)
            Frame.Step();
        Main.Instance.onButtonClick(Panel.TopMenu, (int)TopButton.StartWithoutZombies);
        return Main.Instance;
    }
}

/*
 * Starts a school game on a save with a given unique text and compares that text with the game's
 * and with the save afterwards.
 */
using Brimola.Content.Tests;
using Brimola.Game;

namespace Brimola.Relay.Tests;

public sealed class UniqueTextTests : SchoolTest
{
    const int SmallCrowd = 30;

    [Theory]
    [InlineData("", false)]
    [InlineData("ab", false)]
    [InlineData("aB3", true)]
    [InlineData("aB3x", true)]
    public void AUniqueTextOfTwoLettersOrFewerIsMadeAnewOfThreeAndSaved(string stored, bool kept)
    {
        // Must come before the start, which takes env1 from the save.
        SaveData.SetClass("env1", new Main.envData { uniqueStr = stored });
        string unique = SchoolGame.Start(crowd: SmallCrowd).env1.uniqueStr;

        Assert.Equal(kept, unique == stored);
        Assert.Matches(kept ? "" : "^[a-zA-Z0-9]{3}$", unique);
        Assert.Equal(unique, SaveData.GetClass("env1", new Main.envData()).uniqueStr);
    }
}

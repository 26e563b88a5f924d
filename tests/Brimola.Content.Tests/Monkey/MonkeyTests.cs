using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>
/// Random keys and clicks, with saves, loads, restarts and visits to the launcher and the platformer, must never log an error
/// nor leave anybody stuck. BRIMOLA_LONG_TESTS plays ten school days with each of four seeds.
/// </summary>
public class MonkeyTests : WorldTest
{
    /// <summary>A short run is busy with errands, so that it sees each of them.</summary>
    public static TheoryData<int, float, float, float> Runs => Environment.GetEnvironmentVariable("BRIMOLA_LONG_TESTS") is null
        ? new() { { 1, 0.4f, 7, 8 } }
        : new() { { 1, 10, 7, 1 }, { 2, 10, 7, 1 }, { 3, 10, 4, 1 }, { 4, 10, 2, 1 } };

    [Theory, MemberData(nameof(Runs))]
    public void NothingThatAPlayerDoesBreaksTheGame(int seed, float days, float speed, float errandPace)
    {
        SchoolGame.Start(seed).noZombie = false;
        var monkey = new Monkey(seed, speed, errandPace);
        try
        {
            monkey.Play(days);
        }
        finally
        {
            monkey.Stop();
            // These outlive a scene, and the menus change them.
            (Main.speed4, Main.Auto, Main.vr) = (1, false, 0);
        }
        TakeErrors();
        Assert.True(monkey.Faults.Count == 0, string.Join("\n", monkey.Faults));
        Assert.Equal(Enum.GetValues<Errand>(), monkey.Done.Order());
    }
}

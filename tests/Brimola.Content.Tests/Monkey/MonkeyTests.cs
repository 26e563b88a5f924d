using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>
/// Random keys and clicks, with saves, loads, restarts and visits to the launcher and the platformer, must never log an error
/// nor leave anybody stuck. BRIMOLA_LONG_TESTS plays ten school days with each of four seeds.
/// </summary>
public class MonkeyTests : WorldTest
{
    /// <summary>
    /// A short run is busy with errands, so that it sees each of them. BRIMOLA_MONKEY chooses other runs, as
    /// "SEED:DAYS:SPEED" separated by commas: "5:25:7,6:25:4" plays 25 days with seed 5 at speed 7 and with seed 6 at speed 4.
    /// </summary>
    public static TheoryData<int, float, float, float> Runs => Environment.GetEnvironmentVariable("BRIMOLA_MONKEY") is { } chosen
        ? ChosenRuns(chosen)
        : Environment.GetEnvironmentVariable("BRIMOLA_LONG_TESTS") is null
        ? new() { { 1, 0.4f, 7, 8 } }
        : new() { { 1, 10, 7, 1 }, { 2, 10, 7, 1 }, { 3, 10, 4, 1 }, { 4, 10, 2, 1 } };

    static TheoryData<int, float, float, float> ChosenRuns(string chosen)
    {
        var runs = new TheoryData<int, float, float, float>();
        foreach (var run in chosen.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var fields = run.Split(':');
            var number = (int n) => float.Parse(fields[n], System.Globalization.CultureInfo.InvariantCulture);
            runs.Add(int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture), number(1), fields.Length > 2 ? number(2) : 7, 1);
        }
        return runs;
    }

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

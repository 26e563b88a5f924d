/*
 * Plays the school frame by frame at speed 7, with zombies spawning, until the first lesson of the
 * day on which the run ends. After each step every actor is compared with the place and time last
 * noted for it, and one that ought to move but has stood too long fails the test. Somebody must
 * have turned by the end, so a run without a successful bite cannot pass.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>The school lives through four zombies an hour: for one day, or for three with BRIMOLA_LONG_TESTS set.</summary>
public sealed class OutbreakTests : SchoolTest
{
    /// <summary>Longer than any bite, charm or search for a body; at seven times the speed.</summary>
    const float LongestStandstill = 40;

    readonly Dictionary<Character, (Vector3 Place, float Since)> standstills = [];

    public static TheoryData<int, int> Outbreaks() =>
        Environment.GetEnvironmentVariable("BRIMOLA_LONG_TESTS") is null ? new() { { 1, 1 } } : new() { { 1, 3 }, { 2, 3 }, { 3, 3 } };

    [Theory]
    [MemberData(nameof(Outbreaks))]
    public void NobodyIsLeftFrozen(int seed, int days)
    {
        Main main = SchoolGame.Start(seed);
        (main.noZombie, Main.ZombieSpawn, Main.speed4) = (false, 4, 7);
        var turned = new HashSet<Character>();
        for (int lastDay = main.day + days; main.day < lastDay || main.datetime < TimeOfDay.FirstLesson; Frame.Step())
        {
            foreach (Character actor in Main.Actors)
            {
                AssertNotFrozen(actor);
                if (actor.type.IsTurned)
                    turned.Add(actor);
            }
        }
        Assert.NotEmpty(turned);
    }

    void AssertNotFrozen(Character actor)
    {
        // The noted place stays while the actor shifts half a metre or less, so slow steps add up
        // and count as movement in the end. An actor that has no need to move gets a fresh note
        // each frame, which starts its time anew.
        if (!StuckWatch.ShouldGetOn(actor) || !standstills.TryGetValue(actor, out var last) || last.Place.DistanceTo(actor.Position) > 0.5f)
            standstills[actor] = (actor.Position, Time.Now);
        else if (Time.Now - last.Since > LongestStandstill)
            Assert.Fail($"{actor.type} {actor.no} stands in {actor.state} at {actor.Position:0.0} for {actor.goalPos:0.0}; "
                + $"frozen: {actor.freeze}");
    }
}

using System.Diagnostics;
using Brimola.Content.Tests;
using Brimola.Game;

namespace Brimola.Benchmarks;

/// <summary>
/// The logic of the school while twenty zombies roam the forecourt and thirty pupils fall there at once, and after they lie still.
/// </summary>
sealed class RagdollBenchmark : IBenchmark
{
    const int Zombies = 20;
    const int Bodies = 30;
    const int FirstBody = 4;

    static readonly Vector3 Forecourt = new(-30, 0.05f, 6);

    public string Name => "ragdolls";

    public void Run(Report report)
    {
        Main main = SchoolGame.Start();
        main.noZombie = false;
        main.spawnZombies(Zombies, Forecourt + Vector3.Right * 14);
        // Early deaths have the code compiled: one where it stands, and two that fall against each other, which also run
        // what parts touching bodies into islands of their own and what measures a deep overlap.
        Main.Actor(FirstBody + Bodies)!.kill(Vector3.Forward, 20, 0);
        for (int i = 1; i <= 2; i++)
        {
            Character early = Main.Actor(FirstBody + Bodies + i)!;
            early.Position = Forecourt + Vector3.Back * 6 + Vector3.Right * (i * 0.3f);
            early.kill(Vector3.Forward, 20, 0);
        }
        Measure(report, "zombies alone", seconds: 20);

        Character[] victims = [.. Enumerable.Range(FirstBody, Bodies).Select(no => Main.Actor(no)!)];
        foreach (var (i, victim) in victims.Index())
        {
            victim.Position = Forecourt + new Vector3(i % 10, 0, i / 10);
            victim.kill(Vector3.Forward, 20, 0);
        }
        Measure(report, "falling", seconds: 5);
        Measure(report, "settling", seconds: 10);
        Measure(report, "at rest", seconds: 10);
        report.Add("bodies that lie dead", victims.Count(victim => victim.isDead), "");
        report.Add("of those still moving", victims.Count(victim => victim.isDead && !victim.rb.IsSleeping), "");
    }

    static void Measure(Report report, string phase, int seconds)
    {
        var milliseconds = new double[seconds * Time.FramesPerSecond];
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(milliseconds);
        report.Add($"{phase}, median", milliseconds[milliseconds.Length / 2], "ms");
        report.Add($"{phase}, 99th percentile", milliseconds[milliseconds.Length * 99 / 100], "ms");
        report.Add($"{phase}, longest", milliseconds[^1], "ms");
    }
}

/*
 * Checks two helpers for mouse events: ClickEcho, which tells whether a button event repeats one
 * already heard, and ServerClock, which turns the server's milliseconds into times on SDL's clock.
 * Both remember earlier calls, so each test makes a new one and feeds it the events in the order
 * they arrive.
 */
using Brimola.Desktop.Devices;

namespace Brimola.Tests;

public sealed class ClickEchoTests
{
    /// <summary>
    /// Each step: the left button goes "down" or "up", at the server's time of it in milliseconds, in the order that SDL hears
    /// them; and whether it is to be passed on.
    /// </summary>
    public static TheoryData<string, (string Step, ulong Ms, bool Passed)[]> Clicks => new()
    {
        { "a click told twice is one click", [("down", 100, true), ("up", 100, true), ("down", 100, false), ("up", 100, false)] },
        { "told twice over, each part once", [("down", 100, true), ("down", 100, false), ("up", 140, true), ("up", 140, false)] },
        { "a quick double click is two", [("down", 100, true), ("up", 160, true), ("down", 220, true), ("up", 280, true)] },
        {
            "a double click with no time between its clicks is two, each told twice",
            [("down", 100, true), ("up", 100, true), ("down", 100, false), ("up", 100, false),
                ("down", 112, true), ("up", 112, true), ("down", 112, false), ("up", 112, false)]
        },
        {
            "a double click whose second click is told twice before the first's second telling",
            [("down", 100, true), ("up", 100, true), ("down", 112, true), ("up", 112, true),
                ("down", 100, false), ("up", 100, false), ("down", 112, false), ("up", 112, false)]
        },
        { "once past the echo, clicks count again", [("down", 100, true), ("up", 100, true), ("down", 100, false), ("up", 100, false), ("down", 190, true)] },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void PassesOnEachClickOnce(string what, (string Step, ulong Ms, bool Passed)[] steps)
    {
        var echo = new ClickEcho();
        // Repeats is true for an event to be dropped, hence the negation. The calls must run once
        // each and in order: a down at 100 passes the first time and is an echo the second.
        bool[] passed = [.. steps.Select(step => !echo.Repeats(1, step.Step == "down", step.Ms))];
        Assert.True(steps.Select(step => step.Passed).SequenceEqual(passed), $"{what}: {string.Join(' ', passed)}");
    }

    [Fact]
    public void KeepsButtonsApart()
    {
        var echo = new ClickEcho();
        echo.Repeats(1, down: true, 100);
        // Same direction and same time, but another button, so it must not count as an echo of the
        // first.
        Assert.False(echo.Repeats(3, down: true, 100));
    }

    /// <summary>Each step: the server's time in milliseconds, when SDL read it, and when it is taken to have happened.</summary>
    [Theory]
    [InlineData("the least lag is taken for none", new ulong[] { 1000, 5_000, 5_000, 1600, 5_900, 5_600 })]
    [InlineData("a quicker arrival corrects the earlier", new ulong[] { 1000, 5_000, 5_000, 1600, 5_550, 5_550, 2000, 5_950, 5_950 })]
    [InlineData("the server's count starting again goes on", new ulong[] { 4294967290, 9_000, 9_000, 4, 9_010, 9_010 })]
    public void PutsTheServersTimeOnSdlsClock(string what, ulong[] steps)
    {
        var clock = new ServerClock();
        for (int i = 0; i < steps.Length; i += 3)
        {
            // Server times go in as milliseconds, SDL's as nanoseconds. In the first case 1000
            // read at 5000 gives a distance of 4000, so 1600 happened at 5600 though read at 5900.
            // In the second, 1600 read at 5550 lowers the distance to 3950, which puts 2000 at
            // 5950. In the third the 32-bit count wraps: from 4294967290 to 4 is 10 ms.
            ulong happened = clock.ToTicks(steps[i], steps[i + 1] * 1_000_000);
            Assert.True(happened == steps[i + 2] * 1_000_000, $"{what}: step {i / 3} happened at {happened / 1e6} ms, not {steps[i + 2]}");
        }
    }
}

using Brimola.Desktop.Devices;

namespace Brimola.Tests;

public sealed class ClickEchoTests
{
    const ulong Ms = 1_000_000;

    /// <summary>Each step: the button goes down or up, where, when, and whether it is to be passed on.</summary>
    public static TheoryData<string, (bool Down, float X, ulong Time, bool Passed)[]> Clicks => new()
    {
        { "a click told twice is one click", [(true, 5, 0, true), (false, 5, Ms / 50, true), (true, 5, Ms / 5, false), (false, 5, Ms / 4, false)] },
        { "a quick double click is two", [(true, 5, 0, true), (false, 5, 60 * Ms, true), (true, 5, 120 * Ms, true), (false, 5, 180 * Ms, true)] },
        { "a press elsewhere is its own", [(true, 5, 0, true), (false, 5, Ms / 50, true), (true, 40, Ms / 5, true), (false, 40, Ms / 4, true)] },
        { "once past the echo, clicks count again", [(true, 5, 0, true), (false, 5, 0, true), (true, 5, 0, false), (false, 5, 0, false), (true, 5, 90 * Ms, true)] },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void PassesOnEachClickOnce(string what, (bool Down, float X, ulong Time, bool Passed)[] steps)
    {
        var echo = new ClickEcho();
        bool[] passed = [.. steps.Select(step => !echo.Repeats(MouseButton.Left, step.Down, new Vector2(step.X, 9), step.Time))];
        Assert.True(steps.Select(step => step.Passed).SequenceEqual(passed), what);
    }

    [Fact]
    public void KeepsButtonsApart()
    {
        var echo = new ClickEcho();
        echo.Repeats(MouseButton.Left, down: true, Vector2.Zero, 0);
        echo.Repeats(MouseButton.Left, down: false, Vector2.Zero, 0);
        Assert.False(echo.Repeats(MouseButton.Right, down: true, Vector2.Zero, Ms / 10));
    }
}

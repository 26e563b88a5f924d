using Brimola.Desktop.Devices;

namespace Brimola.Tests;

public sealed class ClickEchoTests
{
    /// <summary>
    /// Each step: the button goes "down" or "up", or the mouse moves; where; SDL's count of clicks in a row; when SDL read it,
    /// in milliseconds; and whether it is to be passed on.
    /// </summary>
    public static TheoryData<string, (string Step, float X, int Clicks, double Ms, bool Passed)[]> Clicks => new()
    {
        { "a click told twice is one click", [("down", 5, 1, 0, true), ("up", 5, 1, 0.02, true), ("down", 5, 2, 0.2, false), ("up", 5, 2, 0.25, false)] },
        { "told again a frame later, it is still one", [("down", 5, 1, 0, true), ("up", 5, 1, 0.1, true), ("down", 5, 2, 33, false), ("up", 5, 2, 33.1, false)] },
        { "a quick double click is two", [("down", 5, 1, 0, true), ("up", 5, 1, 60, true), ("down", 5, 2, 120, true), ("up", 5, 2, 180, true)] },
        {
            "a double click read in one frame is two, each told twice",
            [("down", 5, 1, 0, true), ("up", 5, 1, 0.1, true), ("down", 5, 2, 0.2, false), ("up", 5, 2, 0.3, false),
                ("down", 5, 3, 0.4, true), ("up", 5, 3, 0.5, true), ("down", 5, 4, 0.6, false), ("up", 5, 4, 0.7, false)]
        },
        {
            "a double click across frames is two, the second told again a frame later",
            [("down", 5, 1, 0, true), ("up", 5, 1, 0.1, true), ("down", 5, 2, 0.2, false), ("up", 5, 2, 0.3, false),
                ("down", 5, 3, 80, true), ("up", 5, 3, 80.1, true), ("down", 5, 4, 113, false), ("up", 5, 4, 113.1, false)]
        },
        { "a press elsewhere is its own", [("down", 5, 1, 0, true), ("up", 5, 1, 0.02, true), ("down", 40, 1, 0.2, true), ("up", 40, 1, 0.25, true)] },
        {
            "a press after the mouse went away and back is its own",
            [("down", 5, 1, 0, true), ("up", 5, 1, 0.1, true), ("move", 40, 0, 0.2, true), ("move", 5, 0, 0.3, true), ("down", 5, 2, 0.4, true), ("up", 5, 2, 0.5, true)]
        },
        {
            "once past the echo, clicks count again",
            [("down", 5, 1, 0, true), ("up", 5, 1, 0, true), ("down", 5, 2, 0, false), ("up", 5, 2, 0, false), ("down", 5, 3, 90, true)]
        },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void PassesOnEachClickOnce(string what, (string Step, float X, int Clicks, double Ms, bool Passed)[] steps)
    {
        var echo = new ClickEcho();
        bool Passes((string Step, float X, int Clicks, double Ms, bool) step)
        {
            var position = new Vector2(step.X, 9);
            if (step.Step == "move")
                echo.Moved(position);
            return step.Step == "move" || !echo.Repeats(MouseButton.Left, step.Step == "down", position, step.Clicks, (ulong)(step.Ms * 1e6));
        }
        bool[] passed = [.. steps.Select(Passes)];
        Assert.True(steps.Select(step => step.Passed).SequenceEqual(passed), $"{what}: {string.Join(' ', passed)}");
    }

    [Fact]
    public void KeepsButtonsApart()
    {
        var echo = new ClickEcho();
        echo.Repeats(MouseButton.Left, down: true, Vector2.Zero, 1, 0);
        echo.Repeats(MouseButton.Left, down: false, Vector2.Zero, 1, 0);
        Assert.False(echo.Repeats(MouseButton.Right, down: true, Vector2.Zero, 2, 100_000));
    }
}

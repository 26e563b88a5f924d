/*
 * Checks which object hears a press, drag, click or shortcut when objects overlap, move, hide or
 * scroll. Tests lay out boxes under Root, send mouse, finger or key events, and compare what was
 * heard: Recorder components list their callbacks in order, and buttons add to a count or list. An
 * object that takes a press keeps that pointer until release, and a click needs the release to
 * fall on it too. Pointers.TryAim is checked against the same layouts.
 */
namespace Brimola.Engine.Tests.UI;

public class PointerTests : CanvasTest
{
    [Theory]
    [InlineData(60, "down drag up click end")]
    [InlineData(500, "down drag up end")]
    public void PressIsCapturedAndClicksOnlyIfItEndsOnThePressedObject(float releaseX, string expected)
    {
        Recorder pressed = Box(Root, "Pressed", 0, 0, 100, 100).Add<Recorder>();
        Recorder other = Box(Root, "Other", 450, 0, 100, 100).Add<Recorder>();

        // Both cases drag, and "Pressed" hears the whole of it. A release at 60 is still on it and
        // clicks; at 500 it is over "Other", which hears nothing as it was never pressed.
        Send(MoveTo(50, 50), Left(true), MoveTo(releaseX, 50), Left(false));

        Assert.Equal((expected, ""), (pressed.Heard, other.Heard));
    }

    [Fact]
    public void EachFingerKeepsItsOwnTargetAndHearsItsReleaseEvenWhenHidden()
    {
        Recorder left = Box(Root, "Left", 0, 0, 500, 720).Add<Recorder>();
        Recorder right = Box(Root, "Right", 500, 0, 780, 720).Add<Recorder>();

        Send(DeviceEvent.OfTouch(4, new Vector2(100), true), DeviceEvent.OfTouch(9, new Vector2(600), true));
        // Finger 9 is now over "Left", but its drag still goes to "Right", where it went down.
        Send(DeviceEvent.TouchMove(9, new Vector2(120)));
        Assert.Equal([new Touch(4, new Vector2(100)), new Touch(9, new Vector2(120))], Input.Touches);
        left.Node.Active = false;
        // The hidden object hears "up", so that it can let go of its pressed state, but no click.
        Send(DeviceEvent.OfTouch(4, new Vector2(100), false));

        Assert.Equal(("down up", "down drag"), (left.Heard, right.Heard));
    }

    [Fact]
    public void FingerTakenBackLetsGoWithoutClickingAndLeavesTheOthers()
    {
        Recorder button = Box(Root, "Button", 0, 0, 100, 100).Add<Recorder>();
        Recorder other = Box(Root, "Other", 500, 0, 100, 100).Add<Recorder>();

        // A cancelled touch ends with "up" alone, even though the finger never left the button.
        Send(DeviceEvent.OfTouch(4, new Vector2(50), true), DeviceEvent.OfTouch(5, new Vector2(550, 50), true), DeviceEvent.CancelTouch(4));
        Assert.Equal("down up", button.Heard);
        Assert.True((other.Heard, Input.Touches.Count) == ("down", 1),
            $"Taking one finger back let go of the other too: it heard '{other.Heard}', and {Input.Touches.Count} fingers are left.");

        Send(DeviceEvent.OfTouch(5, new Vector2(550, 50), false));
        Assert.Equal(("down up", "down up click", 0), (button.Heard, other.Heard, Input.Touches.Count));
    }

    [Fact]
    public void PanelKeepsClicksAndShortcutsFromWhatItCovers()
    {
        int clicks = 0;
        Node button = Box(Root, "Button", 0, 0, 100, 100);
        button.Add(new Button { Shortcut = Key.M }).Clicked += () => clicks++;
        Node panel = Box(Root, "Panel", 0, 0, 400, 400);

        ClickAt(50, 50);
        Tap(Key.M);
        // The panel has only an image and no handler, yet that is enough to cover the button, and
        // the refusal names it by its path.
        Assert.False(Pointers.TryAim(button, out _, out string problem));
        Assert.Equal((0, "is covered by /Canvas/Panel"), (clicks, problem));

        panel.Active = false;
        ClickAt(50, 50);
        Tap(Key.M);
        // One click comes from the pointer and one from the shortcut.
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Each case: the mouse or a finger; how long after the click that closed the window it presses again, by the device's
    /// clock, and how many frames ran meanwhile; how far off; what is at the spot by then; and the clicks heard.
    /// </summary>
    [Theory]
    [InlineData("at once", "mouse", 20, 1, 0, "", "stay stay close")]
    [InlineData("a few pixels off", "mouse", 20, 1, 5, "", "stay stay close")]
    [InlineData("elsewhere", "mouse", 20, 1, 200, "", "stay stay close beneath")]
    [InlineData("a fingertip off", "mouse", 20, 1, 25, "", "stay stay close beneath")]
    [InlineData("a quarter second later, however many frames ran", "mouse", 250, 100, 0, "", "stay stay close")]
    [InlineData("after the double-click time, however few frames ran", "mouse", 600, 1, 0, "", "stay stay close beneath")]
    [InlineData("with the window open again", "mouse", 20, 1, 0, "Window", "stay stay close close")]
    [InlineData("with another window come up over the spot", "mouse", 20, 1, 0, "Over", "stay stay close over")]
    [InlineData("by a finger at once", "finger", 20, 1, 0, "", "stay stay close")]
    [InlineData("by a finger a fingertip off", "finger", 20, 1, 25, "", "stay stay close")]
    [InlineData("by a finger a quarter second later", "finger", 250, 100, 0, "", "stay stay close")]
    [InlineData("by a finger farther off", "finger", 20, 1, 60, "", "stay stay close beneath")]
    [InlineData("by a finger after the double-click time", "finger", 600, 1, 0, "", "stay stay close beneath")]
    public void PressRightAfterAClickThatClosedItsWindowActsOnNothingBeneath(
        string when, string pointer, int ms, int frames, float dx, string shown, string expected)
    {
        var clicks = new List<string>();
        // "Beneath" is 600 wide, so it lies under the spot for each offset, up to 50 + 200;
        // whether it is heard depends only on the guard after the closing click.
        Box(Root, "Beneath", 0, 0, 600, 100).Add<Button>().Clicked += () => clicks.Add("beneath");
        Node window = Box(Root, "Window", 0, 0, 300, 300);
        Box(window, "Close", 0, 0, 100, 100).Add<Button>().Clicked += () =>
        {
            clicks.Add("close");
            window.Active = false;
        };
        Box(window, "Stay", 200, 200, 100, 100).Add<Button>().Clicked += () => clicks.Add("stay");
        Node over = Box(Root, "Over", 0, 0, 200, 100);
        over.Add<Button>().Clicked += () => clicks.Add("over");
        over.Active = false;

        // Device time runs in nanoseconds and is moved on by hand, so the pause between clicks
        // does not depend on the frames run.
        ulong now = 10_000_000_000;
        // Hides the inherited ClickAt, whose events carry no time of the test's choosing. Each
        // click lasts 40 ms, and the clock is left at its release.
        void ClickAt(float x, float y)
        {
            var at = new Vector2(x, y);
            Send(pointer == "finger"
                ? [DeviceEvent.OfTouch(1, at, true, now), DeviceEvent.OfTouch(1, at, false, now + 40_000_000)]
                : [MoveTo(x, y), DeviceEvent.OfMouse(MouseButton.Left, true, now), DeviceEvent.OfMouse(MouseButton.Left, false, now + 40_000_000)]);
            now += 40_000_000;
        }
        ClickAt(250, 250);
        // Two quick clicks on one spot must both count: only a click that closed its window holds
        // back the next.
        ClickAt(250, 250);
        ClickAt(50, 50);
        if (shown != "")
            Root.RequireChild(shown).Active = true;
        // Frames and device time advance separately: 100 frames with 250 ms still hold the press
        // back, while one frame with 600 ms lets it through.
        RunFrames(frames);
        now += (ulong)ms * 1_000_000;
        ClickAt(50 + dx, 50);

        Assert.True(string.Join(' ', clicks) == expected, $"{when}: heard {string.Join(' ', clicks)}, not {expected}");
    }

    [Fact]
    public void ShortcutClicksTheButtonInFrontThoughTheOneBehindWasShownLater()
    {
        var clicks = new List<string>();
        Node Pressable(Node parent, string name, float x)
        {
            Node node = Box(parent, name, x, 0, 100, 100);
            node.Add(new Button { Shortcut = Key.Escape }).Clicked += () => clicks.Add(name);
            return node;
        }
        Node behind = Pressable(Box(Root, "Back", 0, 0, 1280, 720), "Behind", 0);
        Node front = Pressable(Root, "Front", 500);
        // A separate root with a canvas of higher order, so that "Top" lies in front of all that
        // is under Root.
        Node over = new Node("Over").Add(new Canvas { Order = 1 }).Node;
        Node top = Pressable(over, "Top", 1000);

        behind.Active = false;
        // Showing "Behind" again makes it the latest shown, which must not bring it ahead of
        // "Top", nor of "Front" in the second round.
        behind.Active = true;
        Tap(Key.Escape);
        top.Active = false;
        front.Active = false;
        front.Active = true;
        behind.Active = false;
        behind.Active = true;
        Tap(Key.Escape);
        // With "Top" and "Front" both hidden, the third press reaches "Behind".
        front.Active = false;
        Tap(Key.Escape);

        Assert.Equal(["Top", "Front", "Behind"], clicks);
    }

    [Fact]
    public void ListScrollsByDragAndWheelWithoutClickingAndClipsItsRows()
    {
        Node view = Box(Root, "List", 0, 300, 200, 200);
        Node content = view.AddChild("Content");
        // The column hangs from the view's top edge and takes its width, so row n lies between 50n
        // and 50n + 50 below that edge until the list scrolls.
        Widget column = content.Add(new Widget { AnchorMin = Vector2.UnitY, Pivot = new Vector2(0.5f, 1) });
        content.Add(new Layout { FitsContent = true });
        ScrollView list = view.Add(new ScrollView(column));
        var clicked = new List<int>();
        foreach (int row in Enumerable.Range(0, 10))
            Box(content, $"Row{row}", 0, 0, 0, 50).Add<Button>().Clicked += () => clicked.Add(row);

        // The view ends at y = 300, so this point is below it, where unclipped rows would lie;
        // nothing may be clicked.
        ClickAt(100, 250);
        // Dragging up by 100 scrolls the list by 100 and clicks no row, though it ends inside the
        // list.
        Send(MoveTo(100, 320), Left(true), MoveTo(100, 420), Left(false));
        // This is 25 below the top edge; with the 100 scrolled it makes 125, which is in row 2.
        ClickAt(100, 475);
        Send(DeviceEvent.Wheel(-100));
        ClickAt(100, 325);
        // Ten rows of 50 in a view of 200 leave 300 to scroll, where the wheel stops. The click
        // before this fell at 175 + 300 = 475, in row 9.
        Assert.Equal(300, list.Position);

        // Row 1 is scrolled out of sight, so TryAim has to bring it into view before it can give a
        // point that the next click hits.
        Assert.True(Pointers.TryAim(content.RequireChild("Row1"), out Vector2 point, out _));
        ClickAt(point.X, point.Y);
        Assert.Equal([2, 9, 1], clicked);
    }

    /// <summary>
    /// Writes down each callback as one word, in the order of arrival, so that a test can compare a
    /// whole gesture with one string.
    /// </summary>
    sealed class Recorder : Component, IPointerHandler, IDragHandler
    {
        readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}

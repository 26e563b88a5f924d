/*
 * Starts the school game on a resized screen and posts touch events as a device would, running
 * frames after each so that the sticks and buttons can react before the next check. Touch presses
 * or lifts a finger, and Drag moves one that is already down. Results are read from the sticks'
 * fields, from the scale of their nodes and from the input methods of Main that the game's rules
 * use.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>The school's floating sticks, worked by fingers on a 1280 × 720 screen, whose split line is at x 512.</summary>
public sealed class TouchStickTests : SchoolTest
{
    const float Split = 512;

    readonly Main main;

    public TouchStickTests()
    {
        Screen.Resize(1280, 720);
        main = SchoolGame.Start(crowd: 30);
        // The tests need the touch panels to be in place, so this waits, for at most 10 seconds,
        // until a press on the split line would land on the look panel.
        RunUntil(() => Pointers.HitAt(new(Split, 300)) == Look.touchEventHandler.Node, within: 10);
    }

    Joystick Move => main._joystickL!;

    JoystickR Look => main._joystickR!;

    [Fact]
    public void TheMoveStickComesUnderTheFingerHoldsItsKnobToTheRadiusAndFreezesBeyondTheSplit()
    {
        Vector2 press = new(200, 300);
        Touch(1, press, down: true);
        Assert.True(IsShown(Move));
        AssertNear(press, ScreenPointOf(Move.Node));
        Assert.Equal(Vector2.Zero, Move._position);

        // The knob's reach is 100: a drag of 150 leaves the knob at 100 and the value at 1, while
        // the cursor stays under the finger at 150.
        Drag(1, press + new Vector2(150, 0));
        AssertNear(new Vector3(100, 0, 0), Move._stick.LocalPosition);
        AssertNear(new Vector3(150, 0, 0), Move._cursor.LocalPosition);
        Assert.Equal(new Vector2(1, 0), Move._position);
        Assert.Equal(new Vector2(1, 0), new Vector2(main.joystickLx(), main.joystickLy()));

        // Offsets count from the point of the press, not from the last position: 60 of 100 gives
        // -0.6.
        Drag(1, press + new Vector2(0, -60));
        Assert.Equal(new Vector2(0, -0.6f), Move._position);
        // One step makes the finger jump the split. With the usual four, the first would stop at
        // (303, 255), still in the stick's own zone, and change the value that must stay frozen.
        Drag(1, new Vector2(Split + 100, 300), steps: 1);
        Assert.Equal(new Vector2(0, -0.6f), Move._position);
        Assert.False(IsShown(Look));

        Touch(1, new Vector2(Split + 100, 300), down: false);
        Assert.False(IsShown(Move));
        Assert.Equal(Vector2.Zero, Move._position);
    }

    [Fact]
    public void EachStickFollowsTheFingerInItsOwnZone()
    {
        // The fingers go down in the opposite order to the sticks, so a stick that went by finger
        // number instead of zone would fail. Each then moves 50 of the 100 units, which gives 0.5.
        Touch(1, new(1000, 400), down: true);
        Touch(2, new(300, 200), down: true);
        Drag(1, new(1000, 450));
        Drag(2, new(250, 200));

        Assert.Equal((true, true), (IsShown(Move), IsShown(Look)));
        Assert.Equal(new Vector2(-0.5f, 0), Move._position);
        Assert.Equal(new Vector2(0, 0.5f), Look._position);
        Assert.Equal(new Vector2(0, 0.5f), main.LookInput());

        Touch(2, new(250, 200), down: false);
        Assert.Equal((false, true), (IsShown(Move), IsShown(Look)));
        Assert.Equal(new Vector2(0, 0.5f), Look._position);
    }

    [Fact]
    public void OfTwoFingersInItsZoneTheMoveStickFollowsTheSecondAndOneLiftHidesIt()
    {
        Touch(1, new(100, 300), down: true);
        Touch(2, new(300, 300), down: true);
        // The second press moves the stick to its own point and takes it over, so the first
        // finger's drag below has no effect.
        AssertNear(new Vector2(300, 300), ScreenPointOf(Move.Node));
        Drag(1, new(100, 350));
        Assert.Equal(Vector2.Zero, Move._position);
        Drag(2, new(330, 300));
        Assert.Equal(new Vector2(0.3f, 0), Move._position);

        Touch(1, new(100, 350), down: false);
        Assert.Equal((false, Vector2.Zero), (IsShown(Move), Move._position));
        // The remaining finger still steers the hidden stick: 350 is 50 from its press at 300,
        // which gives 0.5.
        Drag(2, new(350, 300));
        Assert.Equal((false, new Vector2(0.5f, 0)), (IsShown(Move), Move._position));
    }

    [Fact]
    public void APressOnTheSplitLineIsTheLookPanelsButShowsNoStick()
    {
        Touch(1, new(Split, 300), down: true);
        Assert.True(Look.touchEventHandler.IsPressing);
        Assert.False(Move.touchEventHandler.IsPressing);
        Assert.Equal((false, false), (IsShown(Move), IsShown(Look)));
    }

    /// <summary>
    /// With no slide the finger lifts on the button and counts as a click. With a slide of 200 it
    /// lifts beside it and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(200, 0)]
    public void AButtonClicksInOneFrameOnlyWhenReleasedOnItselfAndComesBackToRest(float slide, int clicks)
    {
        Joypad a = main._joypadA;
        Vector3 rest = a.Node.LocalScale;
        Assert.True(Pointers.TryAim(a.Node, out Vector2 on, out string problem), problem);
        // Added before the touch so that it sees the frame of the release, which a check after the
        // 30 frames would miss.
        var reader = new Node("ButtonReader").Add<ButtonReader>();

        Touch(1, on, down: true);
        Assert.Equal((true, 0), (main.buttonAdown(), reader.Clicks));
        AssertNear(rest * 1.5f, a.Node.LocalScale);
        Drag(1, on + new Vector2(slide, 0), steps: 1);
        Touch(1, on + new Vector2(slide, 0), down: false);
        // Gives the button time to shrink back to rest, and would show a click that was reported
        // in more than one frame.
        RunFrames(30);

        Assert.Equal((false, clicks), (main.buttonAdown(), reader.Clicks));
        AssertNear(rest, a.Node.LocalScale);
    }

    /// <summary>
    /// A hidden stick stays in the scene at another scale, so the scale is what tells.
    /// </summary>
    static bool IsShown(FloatingStick stick) => stick.Node.LocalScale == Vector3.One;

    static Vector2 ScreenPointOf(Node node) => node.Require<Widget>().ToScreen(Vector2.Zero);

    static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), 0.01f);

    static void Touch(int finger, Vector2 at, bool down)
    {
        Input.Post(DeviceEvent.OfTouch(finger, at, down));
        RunFrames();
    }

    /// <summary>Counts the frames in which the rules see a click of A.</summary>
    sealed class ButtonReader : Behaviour
    {
        public int Clicks { get; private set; }

        protected override void OnUpdate() => Clicks += Main.Instance.buttonA() ? 1 : 0;
    }

    /// <summary>In a few steps, as a finger moves.</summary>
    static void Drag(int finger, Vector2 to, int steps = 4)
    {
        // The finger must already be down, as First throws when no touch has this number.
        Vector2 from = Input.Touches.First(touch => touch.Id == finger).Position;
        for (int step = 1; step <= steps; step++)
        {
            Input.Post(DeviceEvent.TouchMove(finger, Vector2.Lerp(from, to, (float)step / steps)));
            RunFrames();
        }
    }
}

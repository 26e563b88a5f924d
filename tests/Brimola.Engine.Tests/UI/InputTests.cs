/*
 * Checks how device events become the game's input: buttons, axes, looking around and typing into
 * a TextField. Events go in through Send, or through Post where the test itself must decide which
 * frame sees them, and the state is then read from the static Input or from the field. A focused
 * field takes the keys away from movement until it submits or is hidden. The last drawing test
 * reads the field's quads back through Drawn.
 */
namespace Brimola.Engine.Tests.UI;

public class InputTests : CanvasTest
{
    [Fact]
    public void TapWithinOneFrameIsHeldForAFrameAndReleasedOnce()
    {
        Input.Post(DeviceEvent.OfKey(Key.E, true));
        // Both events wait for the same frame. The press must still show there, so the release is
        // put off to the second frame, and the third shows neither.
        Input.Post(DeviceEvent.OfKey(Key.E, false));

        var seen = new List<(bool Held, bool Released)>();
        for (int i = 0; i < 3; i++)
        {
            RunFrames();
            seen.Add((Input.Held(PadButton.A), Input.Released(PadButton.A)));
        }

        Assert.Equal([(true, false), (false, true), (false, false)], seen);
    }

    [Fact]
    public void AxesIgnoreTheDeadZoneAndAreNoFasterOnADiagonal()
    {
        Send(DeviceEvent.OfPad(PadAxis.LeftX, 0.15f));
        // A stick at 0.15 lies within the dead zone and reads as exactly 0.
        Assert.Equal(0, Input.Axis("Horizontal"));

        Send(DeviceEvent.OfKey(Key.W, true), DeviceEvent.OfKey(Key.Left, true));
        // Up and left together would have length √2; brought back to length 1, each part is 0.707.
        Assert.Equal(-0.707f, Input.Axis("Horizontal"), 0.001f);
        Assert.Equal(0.707f, Input.Axis("Vertical"), 0.001f);
    }

    [Fact]
    public void APadPulledOutLetsGoWithoutActingAndLeavesTheKeysAlone()
    {
        // F works the same button as the pad's X, so that button is held twice over.
        Send(DeviceEvent.OfPad(PadButton.B, true), DeviceEvent.OfPad(PadButton.X, true), DeviceEvent.OfKey(Key.F, true));
        Send(DeviceEvent.OfPad(PadAxis.LeftY, 1));

        // SDL lets go of the pad's buttons as it tells that the pad has gone.
        foreach (DeviceEvent happened in (DeviceEvent[])[DeviceEvent.OfPad(PadButton.B, false), DeviceEvent.OfPad(PadButton.X, false), DeviceEvent.PadLost])
            Input.Post(happened);
        RunFrames();

        Assert.Equal((false, Vector2.Zero, true), (Input.Released(PadButton.B), Input.Move, Input.Held(PadButton.X)));
        Send(DeviceEvent.OfKey(Key.F, false));
        // X counts as released only now, when the last thing holding it lets go.
        Assert.True(Input.Released(PadButton.X));
    }

    [Fact]
    public void OnlyARightDragLooksAndTheViewStopsSoonAfterTheHand()
    {
        Send(MoveTo(100, 100));
        Assert.Equal(Vector2.Zero, Input.Look);

        Send(DeviceEvent.OfMouse(MouseButton.Right, true), MoveTo(900, 100));
        Assert.Equal(1, Input.Axis("Horizontal2"), 0.001f);
        RunSeconds(0.2f);
        // The right button is still down here; the view stops because the mouse no longer moves.
        Assert.Equal(Vector2.Zero, Input.Look);
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutActing()
    {
        int clicks = 0;
        Box(Root, "Button", 0, 0, 100, 100).Add<Button>().Clicked += () => clicks++;
        // The key and the mouse button are down when the focus goes; neither may count as
        // released, or the button would click.
        Send(DeviceEvent.OfKey(Key.W, true), DeviceEvent.OfKey(Key.E, true), MoveTo(50, 50), Left(true), DeviceEvent.FocusLost);

        Assert.Equal((Vector2.Zero, false, 0), (Input.Move, Input.Released(PadButton.A), clicks));
    }

    [Fact]
    public void TypingEditsTheFieldAndDoesNotDriveThePlayer()
    {
        TextField field = Box(Root, "Field", 0, 0, 300, 50).Add(new TextField { MaxLength = 5 });
        string? submitted = null;
        field.Submitted += text => submitted = text;
        ClickAt(250, 25);

        Send(DeviceEvent.OfKey(Key.W, true), DeviceEvent.Typed("w😀"));
        // The W key is down, but the field has the focus, so it must not move the player.
        Assert.Equal(Vector2.Zero, Input.Move);
        // Backspace removes the emoji whole, though it takes two chars, and leaves "w".
        Tap(Key.Backspace);
        Send(DeviceEvent.Composing("やま"));
        // During a composition Backspace belongs to the input method, so the typed "w" must
        // survive it.
        Tap(Key.Backspace);
        Assert.Equal("w", field.Text);

        // The line break is dropped, giving "w山田". From the start of the text only "ab" of "abcd"
        // then fits within the five characters.
        Send(DeviceEvent.Typed("山\n田"));
        Tap(Key.Home);
        Send(DeviceEvent.Typed("abcd"));
        Tap(Key.Enter);
        Assert.Equal("abw山田", submitted);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void TheCaretStandsWhereTheInputMethodHasIt()
    {
        TextField field = Box(Root, "Field", 0, 0, 300, 50).Add<TextField>();
        ClickAt(250, 25);
        Send(DeviceEvent.Typed("ab"));
        float afterTyped = field.CaretOffset;

        Send(DeviceEvent.Composing("やまだ"));
        float atEnd = field.CaretOffset;
        // The 1 puts the cursor after the composition's first letter; without it the caret stands
        // at the end.
        Send(DeviceEvent.Composing("やまだ", 1));
        float inside = field.CaretOffset;

        Assert.True(afterTyped < inside && inside < atEnd, $"{afterTyped} < {inside} < {atEnd}");

        // Some input methods commit without clearing their composition first.
        Send(DeviceEvent.Typed("山田"));
        // The committed text replaces the composition left standing, so none of it may remain in
        // the field.
        Assert.Equal(("ab山田", true), (field.Text, field.CaretOffset > afterTyped));
    }

    [Fact]
    public void TheCompositionShowsAfterTheTypedTextUnderlinedWithTheCaretAtTheInputMethodsCursor()
    {
        // This node is made without Box, whose image would add a quad of its own to those counted.
        Node node = Root.AddChild("Field");
        node.Add(new Widget { AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = new Vector2(600, 50) });
        node.Add<TextField>().Focus();
        Send(DeviceEvent.Typed("ab"));
        Rect[] typed = Drawn().Glyphs;

        Send(DeviceEvent.Composing("やまだ", 1));
        (Rect[] glyphs, Rect[] solids) = Drawn();

        Assert.True(glyphs.Length == 5 && glyphs[..2].SequenceEqual(typed),
            $"The composition does not follow the typed text: glyphs at {string.Join(", ", glyphs.Select(glyph => glyph.X))}, typed at {string.Join(", ", typed.Select(glyph => glyph.X))}.");
        // The composition begins somewhere between the right edge of "b" and the left edge of its
        // own first letter; the middle of that gap is compared, with 4 pixels to spare.
        float start = (typed[1].Max.X + glyphs[2].Min.X) / 2;
        Assert.True(solids.Any(line => line.Height < line.Width && MathF.Abs(line.X - start) < 4 && line.Max.X > glyphs[4].Center.X),
            $"No line runs under the composition from {start} to {glyphs[4].Max.X}: {string.Join(", ", solids)}.");
        // Being taller than wide tells the caret from the underline. It must stand between the
        // first and second composed letters, glyphs 2 and 3.
        Assert.True(solids.Any(caret => caret.Width < caret.Height && caret.X > glyphs[2].Center.X && caret.X < glyphs[3].Center.X),
            $"The caret is not after the composition's first letter, where the input method has its cursor: {string.Join(", ", solids)}.");
    }

    // The glyphs and the solid rectangles of the canvas, as drawn, left to right.
    static (Rect[] Glyphs, Rect[] Solids) Drawn()
    {
        var quads = new QuadBatch();
        new CanvasDrawList(quads).Build();
        var (glyphs, solids) = (new List<Rect>(), new List<Rect>());
        ReadOnlySpan<QuadVertex> corners = quads.Vertices;
        for (int i = 0; i < corners.Length; i += 4)
        {
            // Corners 0 and 2 span the quad. A solid one takes both from the atlas's single solid
            // spot, while a glyph spans an area there.
            Rect area = Rect.Between(corners[i].Position.AsVector2(), corners[i + 2].Position.AsVector2());
            (corners[i].Uv == AtlasPages.SolidUv && corners[i + 2].Uv == AtlasPages.SolidUv ? solids : glyphs).Add(area);
        }
        // Sorting by X makes a glyph's index its place in the text, on which the caller's indices
        // rely.
        return ([.. glyphs.OrderBy(glyph => glyph.X)], [.. solids]);
    }

    [Fact]
    public void HidingAFieldGivesTheKeysBack()
    {
        Node field = Box(Root, "Field", 0, 0, 300, 50);
        field.Add<TextField>().Focus();
        field.Active = false;

        Send(DeviceEvent.OfKey(Key.W, true));
        Assert.Equal(Vector2.UnitY, Input.Move);
    }
}

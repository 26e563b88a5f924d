/*
 * Builds the on-screen touch controls under a HUD node and stores the resulting components in
 * fields of Main. AddSticks and AddActionButtons are separate entry points, and neither needs the
 * other to have run. Each passes its layout numbers to a private helper, which builds one control
 * and returns its component.
 */
using Brimola.Game;

namespace Brimola.Content.Panels;

/// <summary>The HUD's two floating sticks and six action buttons.</summary>
static class TouchControls
{
    const float RestAlpha = 0.88f;

    /// <summary>
    /// One picture serves both sticks. The chevron is drawn pointing away from the centre, then
    /// turned by 0, 90, 180 and 270 degrees.
    /// </summary>
    static readonly Sprite StickBase = Sketch.Picture(200, 200, sketch =>
    {
        sketch.Disc(100, 100, 96, Theme.Smoke.WithAlpha(0.25f));
        sketch.Disc(100, 100, 96, new Ink(Color.White.WithAlpha(0.75f)) { Stroke = 4 });
        for (int side = 0; side < 4; side++)
            sketch.At(100, 100, 1, arrow => arrow.Line("M-10 -72L0 -82L10 -72", 5, Color.White.WithAlpha(0.75f)), side * 90);
    });

    public static void AddSticks(Node hud, Main main)
    {
        // The zones meet at TouchZone.Split, so one runs from 0 to Split and the other from Split
        // to 1, with no overlap.
        main._joystickL = AddStick(hud, "Move", new TouchEventHandler(), new Joystick(), 0, TouchZone.Split, Icon.Person);
        main._joystickR = AddStick(hud, "Look", new TouchEventHandlerR(), new JoystickR(), TouchZone.Split, 1, Icon.Eye);
    }

    public static void AddActionButtons(Node hud, Main main)
    {
        Node pad = hud.AddGroup("Joypad").At(Anchor.BottomRight, 24, 20, 230, 250);
        main._joypadA = AddAction(pad, PadButton.A, Theme.Green, 0, -88, 76);
        main._joypadB = AddAction(pad, PadButton.B, Theme.Red, 76, -30, 68);
        main._joypadX = AddAction(pad, PadButton.X, Theme.Blue, -76, -30, 68);
        main._joypadY = AddAction(pad, PadButton.Y, Theme.Orange, 0, 26, 68);
        main._joypadL = AddAction(pad, PadButton.L, Theme.Purple, -76, 84, 60);
        main._joypadR = AddAction(pad, PadButton.R, Theme.Teal, 76, 84, 60);
    }

    static T AddStick<T>(Node hud, string name, TouchPanel panel, T stick, float left, float right, Icon icon) where T : FloatingStick
    {
        Node zone = hud.AddTouchArea($"{name}Zone").With(panel);
        (zone.Widget.AnchorMin, zone.Widget.AnchorMax) = (new Vector2(left, 0), new Vector2(right, 1));

        Node ring = zone.AddPicture($"{name}Stick", StickBase).At(Anchor.Center, 0, 0, 2 * stick._radius, 2 * stick._radius);
        // Zero scale keeps the ring, its cursor and its face out of sight until something scales
        // it up.
        ring.LocalScale = Vector3.Zero;
        // The handler and cursor are set before the stick is attached, so they are in place for
        // whatever runs on attachment.
        stick.touchEventHandler = panel;
        stick._cursor = ring.AddPicture("Cursor", Skins.Ring, Color.White.WithAlpha(0.6f)).At(Anchor.Center, 0, 0, 70, 70);
        ring.AddRoundFace(FloatingStick.STICK_NAME, icon).At(Anchor.Center, 0, 0, 80, 80);
        return ring.Add(stick);
    }

    static Joypad AddAction(Node pad, PadButton button, Color color, float x, float y, float size)
    {
        Node face = pad.AddRoundFace(button.ToString(), Icon.None, color).At(Anchor.Center, x, y, size, size);
        face.Require<Image>().Color = Color.White.WithAlpha(RestAlpha);
        // The letter scales with its button: size 76 gives about 32, size 60 about 25.
        face.AddCaption("Text", button.ToString(), size * 0.42f).In(Cell.All.Inset(bottom: 5));
        return face.WithKeyBadge(Input.KeyFor(button)).With(new PointerTrigger()).Add<Joypad>();
    }
}

namespace Brimola.Game.MiniGame;

/// <summary>A stick whose ring appears where the finger lands.</summary>
public sealed class FloatingJoystick : Tz4_Joystick
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        // Before its start the ring is not set up, and the start would hide it under the finger.
        if (touched || !IsStarted)
            return;
        (touched, IsHeldByKeys) = (true, false);
        background.Offset = ScreenPointToAnchoredPosition(pointer.Position);
        background.Node.Active = true;
        base.OnPointerDown(pointer);
    }

    public override void ResetInput()
    {
        base.ResetInput();
        background.Node.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.Node.Active = false;
    }
}

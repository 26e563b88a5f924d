namespace Brimola.Engine;

/// <summary>Up to 64 buttons, as they stand in this frame and as they stood in the last.</summary>
struct ButtonSet
{
    ulong now;
    ulong before;

    public readonly bool Held(int button) => (now & Bit(button)) != 0;

    public readonly bool Pressed(int button) => (now & ~before & Bit(button)) != 0;

    public readonly bool Released(int button) => (~now & before & Bit(button)) != 0;

    /// <summary>Whether the change would undo one made in this frame, so that nobody would ever see either.</summary>
    public readonly bool WouldHide(int button, bool down) => down ? Released(button) : Pressed(button);

    public void Set(int button, bool down) => now = down ? now | Bit(button) : now & ~Bit(button);

    public void BeginFrame() => before = now;

    /// <summary>Lets go of the button without its release being seen.</summary>
    public void Forget(int button) => (now, before) = (now & ~Bit(button), before & ~Bit(button));

    static ulong Bit(int button) => 1UL << button;
}

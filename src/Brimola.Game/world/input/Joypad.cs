namespace Brimola.Game;

/// <summary>An on-screen action button. The rules poll it through the accessors of <see cref="Main"/>.</summary>
public sealed class Joypad : Behaviour
{
    const float PressedScale = 1.5f;
    const int AnimationSteps = 10;

    /// <summary>True for the rest of the frame of a click.</summary>
    public bool onClicked;
    public bool onDown;

    /// <summary>How many presses have begun, so that a press and its release within one frame are still seen.</summary>
    public int Presses { get; private set; }

    /// <summary>True from a release until the next press.</summary>
    public bool onUp;

    Image im = null!;

    /// <summary>The colour at rest.</summary>
    Color cc;

    /// <summary>The scale at rest.</summary>
    Vector3 sc;

    public void Down(PointerEvent pointer)
    {
        (onDown, onUp) = (true, false);
        Presses++;
        Node.LocalScale *= PressedScale;
        im.Color = im.Color.WithAlpha(1);
    }

    public void Up(PointerEvent pointer)
    {
        (onDown, onUp) = (false, true);
        (im.Color, Node.LocalScale) = (cc, sc);
    }

    public void Clicked(PointerEvent pointer)
    {
        onClicked = true;
        StartRoutine(clickButton());
    }

    protected override void OnStart()
    {
        im = Require<Image>();
        (cc, sc) = (im.Color, Node.LocalScale);
        PointerTrigger trigger = Require<PointerTrigger>();
        trigger.Clicked += Clicked;
        trigger.Down += Down;
        trigger.Up += Up;
    }

    protected override void OnPhysicsStep() => onClicked = false;

    protected override void OnLateUpdate() => onClicked = false;

    // Hidden in the middle of a press or of its animation, the button would stay that way.
    protected override void OnDisable()
    {
        onClicked = onDown = false;
        if (IsStarted)
            (im.Color, Node.LocalScale) = (cc, sc);
    }

    IEnumerator clickButton()
    {
        var (color, scale) = (im.Color, Node.LocalScale);
        float alpha = color.A;
        for (int frame = 0; frame < 2 * AnimationSteps; frame++)
        {
            bool grows = frame < AnimationSteps;
            float share = (float)(frame % AnimationSteps) / AnimationSteps;
            alpha += grows ? share : -share;
            im.Color = color.WithAlpha(MathF.Min(alpha, 1));
            Node.LocalScale = scale * Maths.Lerp(1, PressedScale, grows ? share : 1 - share);
            yield return null;
        }
        (im.Color, Node.LocalScale) = (color, scale);
    }
}

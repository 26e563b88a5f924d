namespace Brimola.Engine;

/// <summary>Makes its node's graphics clickable. It lights up and swells under the mouse and sinks while pressed.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float MoodChangePerFrame = 0.34f;

    /// <summary>How far the longer sides move out under the mouse, in canvas units.</summary>
    const float SwellReach = 3;

    static readonly List<Button> Running = [];

    int pointersOver;
    int pointersDown;

    // From -1, pressed, to 1, under the mouse.
    float mood;

    public event Action? Clicked;

    /// <summary>When off, the button is dimmed and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A key that clicks the button whenever a pointer could.</summary>
    public Key? Shortcut { get; set; }

    internal float Opacity => Interactable ? 1 : 0.8f;

    internal float Light => Interactable ? 1 + mood * 0.09f : 0.72f;

    internal float Swell => mood == 0 ? 1 : 1 + mood * 2 * SwellReach / MathF.Max(Require<Widget>().Area.Size.Length(), 1);

    public void ClearListeners() => Clicked = null;

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => pointersOver++;

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => pointersOver = Math.Max(pointersOver - 1, 0);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => pointersDown++;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(pointersDown - 1, 0);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Click();

    internal static void AnimateAll()
    {
        foreach (Button button in Running)
        {
            float goal = !button.Interactable || button.pointersOver == 0 ? 0 : button.pointersDown > 0 ? -1 : 1;
            button.mood = Maths.MoveTowards(button.mood, goal, MoodChangePerFrame);
        }
    }

    /// <summary>
    /// Clicks the reachable button with that shortcut that is drawn in front, as a pointer over both would. A panel that does
    /// not stop the game may come up later beneath a window, and must not take the window's keys.
    /// </summary>
    internal static void Strike(Key key)
    {
        Button? struck = null;
        foreach (Button button in Running)
        {
            if (button.Shortcut == key && Pointers.TryAim(button.Node, out _, out _)
                && (struck == null || Canvas.DrawsOver(button.Node, struck.Node)))
                struck = button;
        }
        if (struck == null)
            return;
        struck.mood = -1;
        Guard(struck, static button => button.Click());
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        mood = 0;
    }

    void Click()
    {
        if (Interactable && IsRunning)
            Clicked?.Invoke();
    }
}

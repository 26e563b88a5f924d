namespace Brimola.Engine;

/// <summary>Routes the mouse and the fingers to the canvas, and says what lies where on it.</summary>
public static class Pointers
{
    /// <summary>The places on an object at which to try for it, as shares of its rectangle.</summary>
    static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>
    /// The time within which a second press is the same hand's double click, as most systems have it. A press that soon at
    /// the spot of a click that closed its window has not seen what the window uncovered.
    /// </summary>
    const ulong DoubleClickNs = 500_000_000;

    /// <summary>
    /// How far apart, in canvas units, a finger's two taps of a double tap land: a fingertip's width, where the mouse stays on
    /// its pixel.
    /// </summary>
    const float DoubleTapSpread = 40;

    static readonly List<Pointer> All = [];
    static (Vector2 At, ulong Time, Node Closed)? closingClick;

    /// <summary>The object with a pointer handler under the mouse, if any.</summary>
    public static Node? Hovered => Find(PointerEvent.MouseId)?.Hovered is var node && node != null ? node : null;

    /// <summary>The topmost canvas object that blocks the pointer at a screen point.</summary>
    public static Node? HitAt(Vector2 point)
    {
        ReadOnlySpan<Canvas> canvases = Canvas.BackToFront;
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            if (HitIn(canvases[i].Node, null, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Finds a screen point at which a press reaches the object, scrolling its list as a player would, or says why none does.
    /// </summary>
    public static bool TryAim(Node target, out Vector2 point, out string problem)
    {
        (point, problem) = (default, "is hidden");
        if (!target.IsActiveInScene)
            return false;
        if (target.Get<Widget>() is not { } widget || target.GetInParents<Canvas>() == null)
        {
            problem = "is not on a canvas";
            return false;
        }

        target.Parent?.GetInParents<ScrollView>()?.Reveal(widget);
        Rect bounds = widget.Bounds;
        foreach (Vector2 share in AimPoints)
        {
            point = widget.ToScreen(bounds.Min + bounds.Size * share);
            if (HitAt(point) is not { } hit || !widget.Covers(point))
                continue;
            if (hit.IsWithin(target) || (OwnerOf<IPointerHandler>(hit) is { } owner && target.IsWithin(owner)))
            {
                problem = "";
                return true;
            }
            problem = $"is covered by {hit.Path}";
        }
        return false;
    }

    internal static Node? OwnerOf<T>(Node? node) where T : class
    {
        while (node != null && node.Get<T>() is not Component { Enabled: true })
            node = node.Parent;
        return node;
    }

    internal static void Press(int id, Vector2 position, ulong time) => FindOrAdd(id).Press(position, time);

    /// <summary>A click hid what it was on, and so closed its window or the panel that the button was part of.</summary>
    internal static void ClosedOnClick(Node button, Vector2 position, ulong time) => closingClick = (position, time, button);

    /// <summary>
    /// Whether what a press there would hit lay beneath a button that closed on a click at that spot just before, so that
    /// the press is the second of a double click, or the second telling of a click, and not aimed at it. What has come up
    /// over the spot since, or the same window opened again, takes the press. Times are the devices' own, so a busy machine
    /// that reads them late does not stretch or shrink the double-click time.
    /// </summary>
    internal static bool LayBeneathClosingClick(Node hit, Vector2 position, ulong time, bool byFinger)
    {
        float spot = (byFinger ? DoubleTapSpread : Pointer.Slack) * Canvas.Scale;
        if (closingClick is not var (at, closedAt, closed) || time < closedAt || time - closedAt >= DoubleClickNs
            || Vector2.Distance(position, at) >= spot)
            return false;
        return closed == null || (!hit.IsWithin(closed) && !Canvas.DrawsOver(hit, closed));
    }

    internal static void Move(int id, Vector2 position) => FindOrAdd(id).Move(position);

    internal static void Release(int id, ulong time, bool click = true)
    {
        if (Find(id) is not { } pointer)
            return;
        pointer.Release(click, time);
        if (id == PointerEvent.MouseId)
            return;
        pointer.Hover(null);
        All.Remove(pointer);
    }

    /// <summary>True when a list took the wheel.</summary>
    internal static bool Scroll(Vector2 position, float notches)
    {
        ScrollView? list = HitAt(position)?.GetInParents<ScrollView>();
        if (list != null)
            list.Turn(notches);
        return list != null;
    }

    // Panels open and close under a pointer that stands still, so this runs every frame.
    internal static void Update()
    {
        foreach (Pointer pointer in All)
            pointer.RefreshHover();
        Button.AnimateAll();
    }

    internal static void CancelAll()
    {
        for (int i = All.Count - 1; i >= 0; i--)
            Release(All[i].Id, 0, click: false);
    }

    internal static void Reset()
    {
        All.Clear();
        closingClick = null;
    }

    static Pointer? Find(int id)
    {
        foreach (Pointer pointer in All)
        {
            if (pointer.Id == id)
                return pointer;
        }
        return null;
    }

    static Pointer FindOrAdd(int id)
    {
        if (Find(id) is { } known)
            return known;
        All.Add(new Pointer(id));
        return All[^1];
    }

    static Node? HitIn(Node node, Widget? parent, Vector2 point)
    {
        Widget? widget = node.Get<Widget>();
        if (widget != null)
        {
            widget.Place(parent);
            if (widget.Clips && !widget.Covers(point))
                return null;
            parent = widget;
        }

        ReadOnlySpan<Node> children = node.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Active && HitIn(children[i], parent, point) is { } hit)
                return hit;
        }
        return widget != null && Blocks(node) && widget.Covers(point) ? node : null;
    }

    static bool Blocks(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is Graphic { Enabled: true, BlocksPointer: true })
                return true;
        }
        return false;
    }
}

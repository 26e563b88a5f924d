/*
 * Sets the stage for tests that draw or click. At 1280 × 720 one canvas unit is one pixel, so the
 * coordinates given to Box, MoveTo and ClickAt can be compared directly. The helpers only build
 * device events or pass them to Send.
 */
namespace Brimola.Engine.Tests.UI;

/// <summary>A test with an empty canvas on a 1280 × 720 screen, and hands to work it.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest()
    {
        Screen.Resize(1280, 720);
        Root = new Node("Canvas");
        Root.Add<Canvas>();
    }

    protected Node Root { get; }

    public override void Dispose()
    {
        // The screen size is shared by all tests, so one that resized it must not leave its size
        // to the next.
        Screen.Resize(1280, 720);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A plain image, placed from its parent's bottom left corner.</summary>
    protected static Node Box(Node parent, string name, float x, float y, float width, float height)
    {
        Node node = parent.AddChild(name, new Vector3(x, y, 0));
        // Anchor and pivot both at zero make x and y the distance from the parent's corner to the
        // box's own.
        node.Add(new Widget { AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = new Vector2(width, height) });
        node.Add<Image>();
        return node;
    }

    protected static DeviceEvent MoveTo(float x, float y) => DeviceEvent.MouseMove(new Vector2(x, y));

    protected static DeviceEvent Left(bool down) => DeviceEvent.OfMouse(MouseButton.Left, down);

    protected static void ClickAt(float x, float y) => Send(MoveTo(x, y), Left(true), Left(false));

    protected static void Tap(Key key) => Send(DeviceEvent.OfKey(key, true), DeviceEvent.OfKey(key, false));
}

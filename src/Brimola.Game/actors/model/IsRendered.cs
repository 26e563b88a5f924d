namespace Brimola.Game;

/// <summary>On a body's renderer: tells the actor whether it was drawn in the last frame. A swimmer always counts as drawn.</summary>
public sealed class IsRendered : Behaviour
{
    public const string MAIN_CAMERA_TAG_NAME = "MainCamera";

    Character? root;
    Renderer body = null!;

    protected override void OnStart() => body = Require<Renderer>();

    // A body set down before its actor is put together finds the actor once it is.
    protected override void OnUpdate()
    {
        if (root == null)
            root = Node.GetInParents<Character>();
        if (root != null)
            root.isRendere = body.WasDrawn || root.state == st.toSwimmingClub;
    }
}

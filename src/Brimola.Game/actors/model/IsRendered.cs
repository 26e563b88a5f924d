namespace Brimola.Game;

/// <summary>On a body's renderer: tells the actor whether it was drawn in the last frame. A swimmer always counts as drawn.</summary>
public sealed class IsRendered : Behaviour
{
    public const string MAIN_CAMERA_TAG_NAME = "MainCamera";

    // No copy of the behaviour states beside these: the actor's own are the ones read, and a second list would drift from them.
    Character? root;
    Renderer body = null!;

    /// <summary>The camera that was current when the body was made.</summary>
    public Camera? current;

    protected override void OnStart() => (body, current) = (Require<Renderer>(), Camera.Main);

    // A body set down before its actor is put together finds the actor once it is.
    protected override void OnUpdate()
    {
        if (root == null)
            root = Node.GetInParents<Character>();
        if (root != null)
            root.isRendere = body.WasDrawn || root.state == st.toSwimmingClub;
    }
}

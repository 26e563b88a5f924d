namespace Brimola.Game;

// The components, bones and renderers that the set-up and the model binding find. A swap of the model child
// destroys those inside it, so they read as empty until it has been bound again.
public sealed partial class Character
{
    /// <summary>The rigged body under the shell; the player, officers and maids have none.</summary>
    public Node? modelChild;
    public Animator anim = null!;
    public NavAgent agent = null!;
    public Rigidbody rb = null!;
    public CharacterController cc = null!;
    public AudioSource audioSource = null!;

    /// <summary>The player's aiming line.</summary>
    public LineRenderer? LR;

    public Node playerHead = null!;
    public Node playerTorso = null!;
    public Node playerHipmaster = null!;
    public Node playerRightHand = null!;
    public Node playerLeftHand = null!;

    /// <summary>The pen.</summary>
    public Node? ob1;

    /// <summary>The chalk.</summary>
    public Node? ob2;

    public SkinnedMeshRenderer? skinRender;

    /// <summary>
    /// The body's own renderer, never the rigged hair, which is skinned too. The fixed-look bodies have no
    /// <see cref="skinRender"/>, since nothing dresses them, so theirs is the one whose drawing the actor watches.
    /// </summary>
    public SkinnedMeshRenderer? BodyRenderer
    {
        get
        {
            if (skinRender != null)
                return skinRender;
            IsRendered? watched = Node.GetInChildren<IsRendered>();
            return watched == null ? null : watched.Get<SkinnedMeshRenderer>();
        }
    }

    /// <summary>Rigid hair.</summary>
    public MeshRenderer? myHair;

    /// <summary>Rigged hair.</summary>
    public SkinnedMeshRenderer? myHair2;
    public Node? myHairObj;

    /// <summary>The glasses.</summary>
    public MeshRenderer? myMegane;
    public MeshRenderer? armBand;

    /// <summary>Holds the balloon, the emotion marks and the name plate.</summary>
    public Node? Baloon;

    /// <summary>Never set: a body's state shows in <see cref="rb"/>.</summary>
    public bool isRagDoll;

    /// <summary>A camera drew the model in the last frame.</summary>
    public bool isRendere;
    public float distCamera;

    /// <summary>Shows or hides the body with its hair, glasses, arm band and balloon.</summary>
    public void ShowBody(bool shown, bool withBalloon = true)
    {
        foreach (Renderer? part in (ReadOnlySpan<Renderer?>)[skinRender, myHair, myHair2, myMegane])
        {
            if (part != null)
                part.Enabled = shown;
        }
        if (armBand != null)
            armBand.Enabled = shown;
        if (Baloon != null)
            Baloon.Active = shown && withBalloon;
    }
}

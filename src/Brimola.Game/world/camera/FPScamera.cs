namespace Brimola.Game;

/// <summary>A camera that follows an actor's head from behind. In a scene without "Main" it follows a body by its name.</summary>
public sealed class FPScamera : Behaviour
{
    public const string LoneBodyName = "f02_h_ragdoll";

    const string HeadName = "Head";
    const float SecondsBeforeSwing = 5;
    const int BlockedFramesPerSide = 50;

    /// <summary>Holds the orientation toward which the camera eases.</summary>
    public Node? target;
    public Node? targetChara;
    public Character? targetCharaCC;
    public Node? Head;
    public int targetNo = 2;
    public Main? main;

    /// <summary>The share of the offset that the view leaves room for.</summary>
    public float focus = 1;

    /// <summary>Blocked frames since the idle swing last changed sides.</summary>
    public int NGcount;

    /// <summary>The side of the idle swing, 0 or 1.</summary>
    public int cameraSw;

    /// <summary>Metres to the right of, above and behind the target.</summary>
    public float cameraX = 0.5f, cameraY = -0.5f, cameraZ = 2;

    /// <summary>How fast the camera eases, and how fast it swings behind a walker.</summary>
    public float speed = 4, speed2 = 0.6f;

    /// <summary>Degrees of looking up.</summary>
    public float rotationY = -10;

    /// <summary>How briskly the focus changes: high after an input, then fading.</summary>
    public float alpha = 1;

    /// <summary>This frame's move input and look input.</summary>
    public float ax, ay, ax2, ay2;
    public Vector3 offset;

    /// <summary>Seconds until the idle swing.</summary>
    public float freeTimer;

    bool ShowsTitle => main != null && Main.isTopMenu;

    bool IsAiming => main != null && Main.isGunUse;

    bool IsMoving => ax != 0 || ay != 0;

    bool IsLooking => ax2 != 0 || ay2 != 0;

    /// <summary>The first node whose name holds the text, active or not, in pre-order from this one; logs how many it looked at.</summary>
    public static Node? FindDeep(Node self, string text)
    {
        int searched = 0;
        Node? found = null;
        foreach (Node node in self.Descendants(includeInactive: true))
        {
            searched++;
            if (node.Name.Contains(text, StringComparison.Ordinal))
            {
                found = node;
                break;
            }
        }
        Log.Info($"finddeep {searched}");
        return found;
    }

    protected override void OnStart()
    {
        (target, main) = (Node.Find("Target"), Node.Find("Main")?.Get<Main>());
        if (main == null)
        {
            Follow(Node.Require(LoneBodyName));
            Log.Info($"{Head}");
        }
        if (target != null)
        {
            MeasureOffset(target);
            Node.SetPose(target.Position + offset, target.Rotation);
            Pitch(target, -10);
        }
        if (ShowsTitle)
            Node.SetPose(new Vector3(-70.75f, 1.61f, 22.95f), Quaternion.Euler(10, 110, 0));
    }

    protected override void OnUpdate()
    {
        if (ShowsTitle || target == null)
            return;
        if (targetChara == null || Head == null)
        {
            if (main != null && Main.Actor(targetNo) is { } actor)
                Follow(actor.Node);
            return;
        }

        ReadInput();
        ChooseDistance();
        if (IsLooking)
            Look(target);
        MeasureOffset(target);
        alpha = Math.Clamp(alpha, 0.001f, 1);
        freeTimer -= Time.Delta;
        MindView(target);

        alpha *= 0.92f;
        focus = Math.Clamp(focus, 0.2f, 1);
        target.Position = Head.Position + Vector3.Up * 0.05f;
        if (IsMoving)
            SwingTo(-15, Time.Delta * speed2);
        float ease = Time.Delta * speed;
        Node.SetPose(Maths.Lerp(Node.Position, target.Position + offset * focus, ease), Maths.Lerp(Node.Rotation, target.Rotation, ease));
    }

    protected override void OnTriggerEnter(Collider other) => BackAwayFrom(other);

    protected override void OnTriggerStay(Collider other) => BackAwayFrom(other);

    protected override void OnContactEnter(in Contact contact) => BackAwayFrom(contact.Other);

    protected override void OnContactStay(in Contact contact) => BackAwayFrom(contact.Other);

    void BackAwayFrom(Collider other)
    {
        if (other.Node.Name == HeadName)
            focus += alpha * 0.2f;
    }

    void Follow(Node body) => (targetChara, targetCharaCC, Head) = (body, body.Get<Character>(), FindDeep(body, HeadName));

    void ReadInput()
    {
        (ax, ay) = main != null ? (main.joystickLx(), main.joystickLy()) : (Input.Move.X, Input.Move.Y);
        Vector2 look = main != null ? main.LookInput() : Input.Look;
        (ax2, ay2) = (look.X, look.Y);
    }

    void ChooseDistance()
    {
        (cameraX, cameraY, cameraZ) = IsAiming ? (0.5f, 0.1f, 2) : (0, -0.4f, 4);
        if (IsAiming && IsMoving)
            (alpha, cameraZ) = (alpha * 3, 1.6f);
    }

    void Look(Node pivot)
    {
        (freeTimer, alpha) = (SecondsBeforeSwing, alpha * 3);
        pivot.Rotation *= Quaternion.Yaw(ax2 * (IsAiming ? 2.5f : 4));
        Pitch(pivot, Math.Clamp(rotationY + ay2, -60, 30));
    }

    void Pitch(Node pivot, float degreesUp)
    {
        rotationY = degreesUp;
        pivot.LocalAngles = new Vector3(-rotationY, pivot.LocalAngles.Y, 0);
    }

    void MeasureOffset(Node pivot) => offset = pivot.Rotation * new Vector3(cameraX, cameraY, -cameraZ);

    void MindView(Node pivot)
    {
        bool isBlocked = main == null || targetCharaCC == null || !targetCharaCC.inPool;
        isBlocked = isBlocked && (Physics.Linecast(pivot.Position, Node.Position, Layers.SceneryMask)
            || Physics.Linecast(Node.Position, pivot.Position, Layers.SceneryMask));
        focus += alpha * (isBlocked ? -0.1f : 0.1f);
        if (main == null || targetCharaCC == null)
            return;
        if (!isBlocked)
            SwingWhenIdle(targetCharaCC);
        else if (++NGcount >= BlockedFramesPerSide)
            (NGcount, cameraSw) = (0, 1 - cameraSw);
    }

    void SwingWhenIdle(Character actor)
    {
        if (freeTimer > 0 || IsMoving || IsLooking)
            return;
        float side = cameraSw == 1 ? 1 : -1;
        if (!actor.isGoal)
            SwingTo(side * 20, Time.Delta);
        else if (Main.Auto)
            SwingTo(-side * 160, Time.Delta);
    }

    void SwingTo(float yawFromActor, float share) =>
        target!.Rotation = Maths.Lerp(target.Rotation, targetChara!.Rotation * Quaternion.Yaw(yawFromActor), share);
}

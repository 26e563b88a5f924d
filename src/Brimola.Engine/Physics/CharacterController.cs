namespace Brimola.Engine;

/// <summary>
/// An upright capsule that the rules move by hand. It slides along walls, climbs steps and slopes, and follows the ground
/// down. It has no gravity of its own. Setting the node's position teleports it, and it rides along with its parent.
/// </summary>
public sealed class CharacterController : Collider
{
    // A step of exactly StepHeight must not fail by a rounding error.
    const float StepTolerance = 0.02f;

    // How far past and above a touched edge the surface behind it is looked for.
    const float LedgeInset = 0.02f;
    const float LedgeRise = 0.05f;

    readonly Walker walker = new();
    bool isReporting;

    // On the edge of a stair the capsule hangs this far below what it stands on.
    float groundAboveFoot;

    // Where its own moves left it under its parent, and whether it has been put elsewhere since the solver last looked.
    Vector3 movedTo;
    bool wasPlaced = true;

    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. At twice the radius or less, the capsule is a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Placed deeper than this in something, it sits or lies on it: it stays there until it walks.</summary>
    internal float SeatedDepth => Shape.Radius * 0.9f;

    float LeastGroundRise => Maths.Cos(SlopeLimit + 0.5f);

    /// <summary>Moves as far as it can, at once. Any number of moves may follow each other in a frame.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !motion.IsUsable)
            return;

        NoteIfPlaced();
        bool staysDown = IsGrounded && motion.Y <= 0;
        walker.Begin(this, Shape.Pill, motion, StepHeight + StepTolerance);
        walker.Escape(motion.Flat == Vector3.Zero ? SeatedDepth : float.MaxValue);
        if (motion.Y > 0)
            walker.Slide(Vector3.Up * motion.Y);
        Walk(motion.Flat, mayStep: IsGrounded);
        IsGrounded = motion.Y <= 0 && Descend(-motion.Y, staysDown ? StepHeight : 0);

        if (walker.Offset != Vector3.Zero)
            Node.Position += walker.Offset;
        movedTo = Node.LocalPosition;
        ReportHits();
    }

    /// <summary>
    /// Tells whether the node has been put somewhere since the last call, rather than walked there or carried by its
    /// parent. Such a jump pushes nothing on its way.
    /// </summary>
    internal bool TakePlacement()
    {
        NoteIfPlaced();
        bool placed = wasPlaced;
        (wasPlaced, movedTo) = (false, Node.LocalPosition);
        return placed;
    }

    void NoteIfPlaced() => wasPlaced |= Node.LocalPosition != movedTo;

    protected override void OnEnable() => InvalidateWithBody();

    protected override void OnDisable()
    {
        IsGrounded = false;
        InvalidateWithBody();
    }

    private protected override Convex ComputeShape(in Matrix4x4 toWorld, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfSegment = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return Convex.Round(Vector3.Transform(Center, toWorld), Quaternion.Identity, Vector3.Up * halfSegment, radius);
    }

    void InvalidateWithBody()
    {
        Get<Rigidbody>()?.RefreshMode();
        InvalidateAllUnder(Node);
    }

    void Walk(Vector3 motion, bool mayStep)
    {
        Vector3 from = walker.Offset;
        float highestStep = walker.Foot + groundAboveFoot + StepHeight + StepTolerance;
        if (!walker.Slide(motion, LeastGroundRise) || !mayStep || StepHeight <= 0)
            return;

        // Something was in the way: try again over it, and keep whichever gets further.
        Vector3 blocked = walker.Offset;
        walker.Offset = from;
        Vector3 lift = Vector3.Up * (StepHeight + StepTolerance);
        if (walker.Probe(lift, out Impact ceiling, out _))
            lift *= MathF.Max(ceiling.Fraction - Walker.Skin / lift.Y, 0);
        walker.Offset += lift;
        walker.Slide(motion, LeastGroundRise);

        bool isFurther = Vector3.Dot(walker.Offset - blocked, motion.Normalized) > 1e-4f;
        if (!isFurther || !Land(walker.Offset.Y - from.Y, highestStep))
            walker.Offset = blocked;
    }

    /// <summary>Falls, or drops up to <paramref name="snap"/> further if that keeps it on the ground. Tells whether it stands.</summary>
    bool Descend(float fall, float snap)
    {
        if (Land(fall + snap, float.MaxValue))
            return true;
        Vector3 from = walker.Offset;
        walker.Slide(Vector3.Down * fall);

        // Wedged between steep sides it stands too, or it could never walk out.
        groundAboveFoot = 0;
        return Land(0, float.MaxValue) || (fall > Walker.Skin && walker.Offset.DistanceTo(from) < fall / 100);
    }

    /// <summary>Settles on ground that lies within a depth and no higher than a height, if there is any.</summary>
    bool Land(float depth, float highest)
    {
        Vector3 drop = Vector3.Down * (depth + 3 * Walker.Skin);
        if (!walker.Probe(drop, out Impact impact, out Collider ground) || impact.Point.Y > highest || !IsGround(impact))
            return false;
        walker.Approach(drop, impact, ground);
        groundAboveFoot = MathF.Max(impact.Point.Y - walker.Foot, 0);
        return true;
    }

    bool IsGround(in Impact impact)
    {
        if (impact.Normal.Y >= LeastGroundRise)
            return true;

        // The round foot meets the edge of a step at a steep angle; what counts is the tread behind that edge.
        Vector3 behind = impact.Point - impact.Normal.Flat.Normalized * LedgeInset + Vector3.Up * LedgeRise;
        return walker.SurfaceBelow(behind, 2 * LedgeRise).Y >= LeastGroundRise;
    }

    void ReportHits()
    {
        // A hook may move the controller again; that move reports nothing, or they would never end.
        if (isReporting)
            return;
        isReporting = true;
        for (int i = 0; i < walker.Hits.Count; i++)
            ContactHooks.Call(Node, PairEvent.ControllerHit, walker.Hits[i]);
        isReporting = false;
    }
}

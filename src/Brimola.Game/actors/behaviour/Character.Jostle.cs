namespace Brimola.Game;

// Everybody bound for one place takes the same line and stops on the same spot. So they ease apart.
public sealed partial class Character
{
    const float ShoulderWidth = 0.6f;
    const float JostleDistance = 30;

    /// <summary>Out of sight only those who stand make room, and only every so many frames.</summary>
    const int UnseenJostleFrames = 12;

    /// <summary>Metres a second when standing. For a walker it is that share of the pace, so nobody is held back for good.</summary>
    const float JostleSpeed = 0.5f;

    bool IsOnFurniture => IsSeated || anim.IsOn(Anim.Sleep);

    /// <summary>Sits, lies or has been placed for a scene or a chase, and must stay exactly there.</summary>
    bool HoldsGround => isCommunicate || wait || IsPlayer || IsInEmergency || IsOnFurniture;

    void Jostle()
    {
        bool isSeen = isRendere && distCamera < JostleDistance;
        if (!(isSeen || (isGoal && (Time.FrameCount + no) % UnseenJostleFrames == 0)) || HoldsGround)
            return;
        Vector3 position = Position, push = Vector3.Zero;
        foreach (Character other in Main.PresentActors)
        {
            Vector3 away = position - other.Position;
            // Whoever stands in place does not make way for a passer-by.
            if (away.LengthSquared() < ShoulderWidth * ShoulderWidth && other != this && (other.isGoal || !isGoal))
                push += away.Flat == Vector3.Zero ? Quaternion.Yaw(no * 137) * Vector3.Forward : away.Flat.Normalized;
        }
        if (push == Vector3.Zero)
            return;
        float step = JostleSpeed * Time.Delta * (!isSeen ? UnseenJostleFrames : isGoal ? 1 : Pace);
        if (Navigation.Nearest(position + push.Normalized * step, step + 0.1f, out Vector3 free))
            Position = free;
    }
}

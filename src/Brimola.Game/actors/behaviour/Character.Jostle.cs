namespace Brimola.Game;

// Everybody bound for one place takes the same line and stops on the same spot. Where that can be seen, they ease apart.
public sealed partial class Character
{
    const float ShoulderWidth = 0.5f;
    const float JostleDistance = 30;

    /// <summary>Metres a second when standing. For a walker it is that share of the pace, so nobody is held back for good.</summary>
    const float JostleSpeed = 0.5f;

    /// <summary>Sits, lies or has been placed for a scene or a chase, and must stay exactly there.</summary>
    bool HoldsGround => isSitdown || isCommunicate || wait || IsPlayer || IsInEmergency || anim.IsOn(Anim.Sleep);

    void Jostle()
    {
        if (!isRendere || distCamera > JostleDistance || HoldsGround)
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
        float step = JostleSpeed * Time.Delta * (isGoal ? Main.speed4 : Pace);
        if (Navigation.Nearest(position + push.Normalized * step, step + 0.1f, out Vector3 free))
            Position = free;
    }
}

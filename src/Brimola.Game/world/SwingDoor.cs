namespace Brimola.Game;

/// <summary>A door that swings open for anything in its trigger but the cat, and shuts a while after the last has gone.</summary>
public abstract class SwingDoor : Behaviour
{
    const float OpenTime = 3;
    const float SwingRate = 5;

    /// <summary>The leaves' local yaw.</summary>
    public float openAngle, closeAngle;
    public bool openFlag;

    /// <summary>Seconds until it shuts.</summary>
    public float timer;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != "cat")
            (timer, openFlag) = (OpenTime, true);
    }

    protected override void OnUpdate()
    {
        if (openFlag)
            Swing(openAngle, SwingRate * Time.Delta);
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }
        Swing(closeAngle, 1);
        openFlag = false;
    }

    /// <summary>Turns every leaf that share of the way to a yaw.</summary>
    protected abstract void Swing(float yaw, float share);

    protected static void Swing(Node leaf, float yaw, float share)
    {
        Quaternion goal = Quaternion.Yaw(yaw);
        if (leaf.LocalRotation != goal)
            leaf.LocalRotation = share >= 1 ? goal : Maths.Lerp(leaf.LocalRotation, goal, share);
    }
}

/// <summary>A swing door of one leaf.</summary>
public sealed class DoorOpen2 : SwingDoor
{
    public required Node door;

    protected override void Swing(float yaw, float share) => Swing(door, yaw, share);
}

/// <summary>A swing door of two leaves, which take the same local angles.</summary>
public sealed class DoorOpen3 : SwingDoor
{
    public required Node doorL, doorR;

    protected override void Swing(float yaw, float share)
    {
        Swing(doorL, yaw, share);
        Swing(doorR, yaw, share);
    }
}

namespace Brimola.Game;

// What the player stands on, and being carried along by it.
public sealed partial class Character
{
    const string BusName = "bus";
    const float GroundSearchDepth = 10;
    const float GroundGap = 0.1f;

    /// <summary>The ray starts this far up, since a pivot may lie a hair inside the floor.</summary>
    const float GroundRayLift = 0.1f;

    /// <summary>What the last downward ray found.</summary>
    public RayHit hit;

    void SenseGround()
    {
        isGround = false;
        if (IsRiding)
            return;
        // Props and vehicles count as floor too: ours lie on the items' layer, and the fish are ridden.
        bool hasFloor = LookDown(Position, Layers.SceneryMask | 1 << Layers.Items);
        isGround = (cc.Enabled && cc.IsGrounded) || Position.Y <= FloatingDepth || (hasFloor && IsJustAboveHit);
        if (hasFloor)
            RideAlong(hit.Node);
    }

    bool IsJustAboveHit => hit.Distance < GroundRayLift + GroundGap;

    /// <summary>Looks for the ground under a point and lays the shadow on it.</summary>
    bool LookDown(Vector3 from, int mask)
    {
        if (!Physics.Raycast(from + Vector3.Up * GroundRayLift, Vector3.Down, out hit, GroundSearchDepth, mask, hitTriggers: false))
            return false;
        if (main.shadow != null)
            main.shadow.Position = hit.Point + Vector3.Up * 0.01f;
        return true;
    }

    void RideAlong(Node below)
    {
        bool isAnimal = below.Name is "goat" or "Shark" or "Tuna";
        if (!isAnimal && below.Name != BusName)
        {
            if (isBus)
                StopBeingPassenger();
        }
        else if (Node.Parent == null && !Carries(below))
        {
            (isBus, busName) = (true, below.Name);
            Node.SetParent(below);
            if (isAnimal)
                anim.FadeTo(Anim.Seiza);
        }
    }

    void StopBeingPassenger()
    {
        isBus = false;
        // Upright: a goat or a fish that tilted under the player would leave the player leaning as it was.
        StepOff();
        // The bus stop seats the dragged body on the bus as well; left there, it would ride off with the bus while still held.
        Main.Actor(isDrag)?.Node.SetParent(null);
    }

    /// <summary>Leaves whatever carried the actor, upright however that was tilted.</summary>
    void StepOff()
    {
        Node.SetParent(null);
        Node.Rotation = Quaternion.Yaw(Node.Forward.Heading);
    }
}

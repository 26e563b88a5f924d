namespace Brimola.Game.Demos;

/// <summary>Drives a doll ahead and turns it slowly.</summary>
public sealed class Player : Behaviour
{
    const float Speed = 3;
    const float DegreesPerSecond = 10;

    public float ax, ay;
    public Node doll = null!;

    /// <summary>The body of the doll's left foot.</summary>
    public Rigidbody? rb;

    protected override void OnStart()
    {
        doll = Node.Require("halfup_sailor");
        rb = doll.FindDeep("joint_LeftFoot")?.Get<Rigidbody>();
    }

    protected override void OnUpdate()
    {
        (ax, ay) = (Input.Move.X, Input.Move.Y);
        Node.Position += Node.Forward * Speed * ay * Time.Delta;
        Node.Turn(0, DegreesPerSecond * ax * Time.Delta, 0);
    }
}

/// <summary>Space tosses its body up.</summary>
public sealed class RagdollTest : Behaviour
{
    public Rigidbody rb = null!;
    public float force;

    protected override void OnStart() => rb = Require<Rigidbody>();

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Space))
            rb.AddImpulse(Vector3.Up * force);
    }
}

/// <summary>Space puts another model's mesh on this one's skeleton.</summary>
public sealed class SkinnedMeshUpdater(SkinnedMeshRenderer source) : Behaviour
{
    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Space))
            Node.GetInChildren<SkinnedMeshRenderer>()?.Rebind(source, Node);
    }
}

/// <summary>Marks the object that holds a test scene's tools.</summary>
public sealed class TestSceneTool : Component;

/// <summary>Marks the object on which decals are tried.</summary>
public sealed class paintTest : Component;

namespace Brimola.Game.MiniGame;

/// <summary>A belt that runs along the world's z axis.</summary>
public sealed class ConveyorBelt : CarryingFloor
{
    const float LongestOffset = 100;

    public Renderer render = null!;
    public float renderOffset;

    /// <summary>Texture lengths a second.</summary>
    public float renderSpeed;

    /// <summary>The riders' metres for each texture length.</summary>
    public float followSpeedRatio;

    public override Vector3 moveFollowSpeed => Vector3.Forward * renderSpeed * followSpeedRatio;

    protected override void OnPhysicsStep()
    {
        renderOffset += renderSpeed * Time.PhysicsStep;
        render.Material.TextureOffset = new Vector2(0, renderOffset);

        // Either way round: a belt that runs back would count down for ever.
        if (MathF.Abs(renderOffset) > LongestOffset)
            renderOffset = 0;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.Other.IsPlayer())
            AddFollowObj(Hub.Player);
    }

    protected override void OnContactExit(in Contact contact)
    {
        if (contact.Other.IsPlayer())
            RemoveFollowObj(Hub.Player);
    }
}

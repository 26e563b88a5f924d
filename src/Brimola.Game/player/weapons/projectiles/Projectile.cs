namespace Brimola.Game;

/// <summary>Something shot: it flies in a straight line, and decides at each thing it enters whether to pass, to hurt or to end.</summary>
public abstract class Projectile(float speed, float flightSeconds) : Behaviour
{
    const float PuffSeconds = 2;
    const float PuffSetback = 0.2f;

    /// <summary>How long a bullet lasts after it has hit somebody.</summary>
    protected const float LodgedSeconds = 0.2f;

    /// <summary>The direction of flight.</summary>
    public Vector3 fw;

    /// <summary>The shooter's actor number.</summary>
    public int owner;

    /// <summary>The seconds of flight that are left.</summary>
    public float timer = flightSeconds;

    /// <summary>It has hit nobody yet.</summary>
    public bool firstFlag = true;

    /// <summary>The puff in which it ended.</summary>
    public Template? ps;

    /// <summary>It is gone at the frame's end, and what else it touches until then does not count.</summary>
    protected bool IsSpent { get; private set; }

    public static Projectile Launch(string template, Vector3 position, Quaternion rotation, Vector3 direction, int owner)
    {
        var shot = Resources.Require<Template>(template).Spawn(position, rotation).Require<Projectile>();
        (shot.fw, shot.owner) = (direction, owner);
        return shot;
    }

    protected override void OnUpdate()
    {
        Fly();
        if (timer <= 0)
            End();
    }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!IsSpent && other.Node.Name is not ("swimCollider" or "waterCollider" or "poolInTrigger" or "poolNavMesh"))
            Meet(other.Node);
    }

    /// <summary>It has entered the collider of this node.</summary>
    protected abstract void Meet(Node part);

    /// <summary>The player's body and what the player carries.</summary>
    // Told by the player's own node, not by the root: a riding player hangs under the vehicles' group, which holds the parked ones too.
    protected static bool GoesWithPlayer(Node part) => part.IsWithin(Main.Player.Node);

    /// <summary>Guns and what comes out of them do not stop the player's shots.</summary>
    protected static bool IsGunOrDebris(Node part) => part.Name
        is "Explosion(Clone)" or "GunFire(Clone)" or "cartridge" or "Bullet"
        or "Ak-47" or "UZI" or "Shotgun" or "M4_Rifle" or "M4_Rifile2" or "Pistol";

    protected void Fly()
    {
        Node.Position += fw * Time.Delta * speed;
        timer -= Time.Delta;
    }

    protected void End()
    {
        IsSpent = true;
        Node.Destroy();
    }

    protected void EndInPuff()
    {
        End();
        ps = Resources.Require<Template>("Explosion");
        Node puff = ps.Instantiate(Node.Position - Node.Forward * PuffSetback, Node.Rotation);
        puff.Destroy(LifeOf(puff));
    }

    protected virtual float LifeOf(Node puff) => PuffSeconds;
}

/*
 * Shows smoke and a fireball at a point, then strikes the actors within Radius who have a torso.
 * GoOff works out a push that weakens with distance, and Strike applies it: a dead body is only
 * tossed upwards, a living actor takes damage, and a living player's being struck also ends the
 * game.
 */
namespace Brimola.Game;

/// <summary>An explosion of a given size. Whoever caused it, it is booked to the player.</summary>
/// <param name="Push">How hard a body at the centre is thrown.</param>
/// <param name="Size">The scale of the fireball.</param>
public readonly record struct Blast(float Radius, float Push, float Size)
{
    /// <summary>
    /// At its edge, 2 m out, Small still pushes with 80 - 5 * 2 = 70, and Big at 6 m with 50.
    /// </summary>
    const float PushLostPerMetre = 5;
    const float Damage = 150;
    const float EffectSeconds = 6;

    public static readonly Blast Small = new(Radius: 2, Push: 80, Size: 4);
    public static readonly Blast Big = new(Radius: 6, Push: 80, Size: 7);
    public static readonly Blast Rocket = new(Radius: 2.5f, Push: 70, Size: 5);

    public void GoOff(Vector3 centre, Main? main)
    {
        Show("Smoke", centre);
        Show("Explosion", centre).LocalScale = new Vector3(Size);
        // Without a Main the blast is only a visual effect: no sound and no harm.
        if (main == null)
            return;
        main.playSound(main.se34);
        foreach (Character actor in Main.Actors)
        {
            float distance = actor.Position.DistanceTo(centre);
            if (distance <= Radius && actor.playerTorso != null)
                Strike(actor, Push - PushLostPerMetre * distance);
        }
    }

    static Node Show(string effect, Vector3 centre)
    {
        Node shown = Resources.Require<Template>(effect).Instantiate(centre, Quaternion.Identity);
        shown.Destroy(EffectSeconds);
        return shown;
    }

    static void Strike(Character actor, float push)
    {
        if (actor.isDead)
        {
            actor.playerTorso.Get<Rigidbody>()?.AddImpulse(Vector3.Up * push);
            return;
        }
        // Only the push depends on distance; the damage is the same at the edge as at the centre.
        actor.getDamage(Main.playerNo, actor.playerTorso.Name, actor.Position, -actor.Node.Forward, (int)push, Damage);
        if (!actor.IsPlayer)
            return;
        Character.clearMurderNo(actor.no);
        actor.main.EndGame();
    }
}

/*
 * Makes two animator controllers, one that begins human and one that begins as a zombie, each
 * built on first use and then kept. Both draw on a single clip repertoire, itself made when first
 * needed. Build declares the parameters, then wires the body layer and adds the upper-body layers.
 */
using Brimola.Content.People.Motions;
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>The animator controllers of all actors. Anyone can turn into a zombie, so the two differ only in how they start.</summary>
public static class ActorAnimator
{
    static readonly Lazy<Repertoire> Clips = new(() => new Repertoire());

    public static AnimatorController Human => field ??= Build(startsAsZombie: false);

    public static AnimatorController Zombie => field ??= Build(startsAsZombie: true);

    static AnimatorController Build(bool startsAsZombie)
    {
        // Each triggered clip gets a trigger of its own name, which is what BodyLayer's
        // On(clip.Name) tests.
        var controller = new AnimatorController()
            .Numbers(Anim.Speed, Anim.AnimSpeed, Anim.FlyMove)
            .Bools(Anim.SitDown, Anim.SitDown2, Anim.Crouch, Anim.CrouchAim, Anim.Sleep, Anim.Bath, Anim.Swim, Anim.BlackBoard, Anim.Piano)
            .Bools(Anim.Talk, Anim.Aim, Anim.AimP, Anim.Apprehended, Anim.ZomWalk, Anim.ZomCrawl, Anim.ZomEat)
            .Bool(Anim.Zombie, startsAsZombie)
            .Triggers([.. Clips.Value.Triggered.Select(clip => clip.Name)]);

        new BodyLayer(controller.AddLayer(), Clips.Value).Wire(startsAsZombie);
        UpperBodyLayers.AddAiming(controller, Clips.Value);
        UpperBodyLayers.AddGestures(controller, Clips.Value);
        UpperBodyLayers.AddSwings(controller, Clips.Value);
        return controller;
    }
}

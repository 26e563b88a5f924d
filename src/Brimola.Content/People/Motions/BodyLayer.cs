/*
 * Turns the clips of the repertoire into the states of one animator layer and joins them with
 * conditional transitions. Wire's order matters twice over. The states must exist before
 * EnterOneShots reads their names, and since earlier transitions win, one-shots outrank changes of
 * posture, which outrank the moves within walking, flying and zombie states. ChangePostures works
 * from the ranked Postures table.
 */
using Brimola.Game;
using static Brimola.Engine.Condition;

namespace Brimola.Content.People.Motions;

/// <summary>Wires the base layer, whose states and transitions the rules test by name. Earlier transitions take precedence.</summary>
sealed class BodyLayer(AnimatorLayer layer, Repertoire clips)
{
    public const float IntoOneShot = 0.1f, OutOfOneShot = 0.25f;

    public static readonly Condition Moving = Above(Anim.Speed, StandingSpeed), Still = Below(Anim.Speed, StandingSpeed);

    const float StandingSpeed = 0.05f, RunningSpeed = 2;
    const float Quick = 0.15f, Easy = 0.3f, Slow = 0.45f;

    /// <summary>
    /// No parameter holds these three; they are where a figure ends up when a posture lets go, so
    /// ChangePostures adds them by hand to the states that a posture may take over from.
    /// </summary>
    static readonly string[] OnFoot = [Anim.Idle, Anim.Walk, Anim.Run];

    /// <summary>The postures that a parameter holds, most commanding first. Each takes over from any below it.</summary>
    static readonly Posture[] Postures =
    [
        new([Anim.ZomIdle, Anim.ZomWalk, Anim.ZomCrawl, Anim.ZomEat], On(Anim.Zombie), Off(Anim.Zombie), Easy),
        HeldByItsBool(Anim.Apprehended, Slow),
        HeldByItsBool(Anim.Swim, Easy),
        new([Anim.FlyUp, Anim.FlyDown, Anim.FlyForward], Above(Anim.FlyMove, Anim.Grounded), Is(Anim.FlyMove, Anim.Grounded), 0.2f),
        HeldByItsBool(Anim.Sleep, Slow),
        HeldByItsBool(Anim.SitDown, Slow),
        HeldByItsBool(Anim.SitDown2, Slow),
        HeldByItsBool(Anim.BlackBoard, Easy),
        HeldByItsBool(Anim.Bath, Slow),
        new([Anim.CrouchIdle, Anim.CrouchWalk], On(Anim.Crouch), Off(Anim.Crouch), 0.2f),
    ];

    public void Wire(bool startsAsZombie)
    {
        AddStates(startsAsZombie ? Anim.ZomIdle : Anim.Idle);
        EnterOneShots();
        LeaveOneShots();
        ChangePostures();
        WireWalking();
        WireFlying();
        WireZombie();
    }

    static Posture HeldByItsBool(string name, float fade) => new([name], On(name), Off(name), fade);

    void AddStates(string first)
    {
        // False sorts before true, so the clip named first is added ahead of the others, which
        // keep their order. The layer learns its starting state from this order alone.
        foreach (var clip in clips.Postures.OrderBy(clip => clip.Name != first))
            layer.Add(clip).Staggered = true;
        foreach (var clip in clips.Gestures.Concat(clips.Actions.Select(action => action.Clip)).Append(clips.Peck))
            layer.Add(clip);
        layer.Add(Anim.Walk, clips.Upright).Staggered = true;
        layer.Add(Anim.Run, clips.Upright).Staggered = true;
        layer.Add(Anim.CrouchWalk, clips.Crouching).Staggered = true;
        layer.Add(Anim.ZomWalk, clips.Shamble).Staggered = true;
        layer.Add(Anim.ZomCrawl, clips.Crawl).Staggered = true;

        // The upper body plays these two. The rules ask for them on this layer too, where the legs just carry on.
        layer.Add(Anim.Fire, clips.Upright).Duration = clips.DrawAndFire.Length;
        // The legs' motion does not tell how long a swing takes, so the length comes from the
        // swing's own clip. Single throws unless exactly one swing has the name.
        layer.Add(Anim.Swing3, clips.Upright).Duration = clips.Swings.Single(clip => clip.Name == Anim.Swing3).Length;
    }

    void EnterOneShots()
    {
        foreach (var (clip, _) in clips.Actions)
            layer.Go(layer.StateNames, clip.Name, IntoOneShot, On(clip.Name));

        string[] gestures = [.. clips.Gestures.Select(clip => clip.Name), Anim.Fire, Anim.Swing3];
        // These start on foot or out of one another, whereas the actions above break in from every
        // state. The lines below add ways in from the seats and for zombies.
        foreach (var gesture in gestures)
            layer.Go([.. OnFoot, .. gestures], gesture, IntoOneShot, On(gesture));

        // A fright clears the seat and sets its trigger in the same frame.
        foreach (var seat in (string[])[Anim.SitDown, Anim.SitDown2])
            layer.Go(seat, Anim.Surprised, Quick, On(Anim.Surprised), Off(seat));
        layer.Go([Anim.ZomIdle, Anim.ZomWalk], Anim.Damage, IntoOneShot, On(Anim.Damage));
    }

    void LeaveOneShots()
    {
        // Until the committed time is up, moving cannot cut an action short; after it, speed above
        // 0.05 leads to Walk.
        foreach (var (clip, committed) in clips.Actions)
            layer.GoAfter(committed, clip.Name, Anim.Walk, Quick, Moving);

        // The rules hold everyone still for the other gestures, but let the player walk out of these.
        layer.Go([Anim.Joy, Anim.Sad, Anim.Greet4, Anim.HeartInjection], Anim.Walk, Quick, Moving, Above(Anim.AnimSpeed, 0));
        layer.Go(Anim.ZomAttack, Anim.ZomEat, Easy, On(Anim.ZomEat));

        var oneShots = clips.Gestures.Concat(clips.Actions.Select(action => action.Clip)).Select(clip => clip.Name);
        foreach (var state in oneShots.Concat([Anim.Fire, Anim.Swing3, Anim.Kiss]))
        {
            // Order decides here: the last line has no condition, so placed first it would win for
            // walkers and zombies too. Someone turned during a clip comes out of it as a zombie,
            // even while moving.
            layer.GoWhenPlayed(state, Anim.ZomIdle, OutOfOneShot, On(Anim.Zombie));
            layer.GoWhenPlayed(state, Anim.Walk, OutOfOneShot, Moving);
            layer.GoWhenPlayed(state, Anim.Idle, OutOfOneShot);
        }
    }

    void ChangePostures()
    {
        // Swim, at rank 2, can take over from flying, sleeping or crouching, but not from
        // Apprehended or the zombie states above it, which must end first. The way in is the first
        // state, so a flyer starts in FlyUp and WireFlying moves on from there.
        for (var rank = 0; rank < Postures.Length; rank++)
        {
            var posture = Postures[rank];
            var lesser = Postures.Skip(rank + 1).SelectMany(other => other.States);
            layer.Go([.. lesser, .. OnFoot, Anim.Seiza, Anim.Fire, Anim.Swing3], posture.States[0], posture.Fade, posture.Holds);
        }
        foreach (var posture in Postures)
        {
            // A speed of 3 passes both the running and the moving test, so Run is wired before
            // Walk, and Idle, which asks for no speed, comes last.
            layer.Go(posture.States, Anim.Run, Quick, posture.Ends, Above(Anim.Speed, RunningSpeed));
            layer.Go(posture.States, Anim.Walk, Quick, posture.Ends, Moving);
            layer.Go(posture.States, Anim.Idle, posture.Fade, posture.Ends);
        }
    }

    void WireWalking()
    {
        layer.Go([Anim.Idle, Anim.Walk], Anim.Run, Quick, Above(Anim.Speed, RunningSpeed));
        layer.Go(Anim.Idle, Anim.Walk, Quick, Moving);
        // At speed 0 a runner is both still and below running speed; wired first, Still leads to
        // Idle without a detour through Walk.
        layer.Go([Anim.Walk, Anim.Run], Anim.Idle, 0.2f, Still);
        layer.Go(Anim.Run, Anim.Walk, Quick, Below(Anim.Speed, RunningSpeed));
        layer.Go(Anim.CrouchIdle, Anim.CrouchWalk, Quick, Moving);
        layer.Go(Anim.CrouchWalk, Anim.CrouchIdle, 0.2f, Still);
    }

    void WireFlying()
    {
        layer.Go([Anim.FlyDown, Anim.FlyForward], Anim.FlyUp, Easy, Is(Anim.FlyMove, Anim.Rising));
        layer.Go([Anim.FlyUp, Anim.FlyForward], Anim.FlyDown, Easy, Is(Anim.FlyMove, Anim.Sinking));
        layer.Go([Anim.FlyUp, Anim.FlyDown], Anim.FlyForward, Easy, Is(Anim.FlyMove, Anim.FlyingForward));
    }

    void WireZombie()
    {
        layer.Go([Anim.ZomIdle, Anim.ZomWalk, Anim.ZomCrawl], Anim.ZomEat, Easy, On(Anim.ZomEat));
        layer.Go(Anim.ZomEat, Anim.ZomIdle, Slow, Off(Anim.ZomEat));
        // Crawling is wired before walking, so a standing zombie with both set goes down; eating
        // comes before either.
        layer.Go([Anim.ZomIdle, Anim.ZomWalk], Anim.ZomCrawl, Slow, On(Anim.ZomCrawl));
        layer.Go(Anim.ZomIdle, Anim.ZomWalk, Easy, On(Anim.ZomWalk));
        layer.Go(Anim.ZomWalk, Anim.ZomIdle, Easy, Off(Anim.ZomWalk));

        // The rules clear the crawl whenever a zombie pauses; it stays down until it is told to walk.
        layer.Go(Anim.ZomCrawl, Anim.ZomWalk, Slow, On(Anim.ZomWalk), Off(Anim.ZomCrawl));
    }

    /// <param name="States">The first is the way in.</param>
    sealed record Posture(string[] States, Condition Holds, Condition Ends, float Fade);
}

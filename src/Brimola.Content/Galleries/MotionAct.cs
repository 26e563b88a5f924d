/*
 * Lists the motions to be shown and says for each how to set it off: bools switched on beforehand,
 * a walking speed, or a Start action that fires a trigger, fades to a state or sets a flight move.
 * The small factory methods each cover one of these ways, and the list refines their results using
 * with-expressions for props, furniture or timing. MotionGallery cuts the list into pages in its
 * order, so inserting an act shifts those after it to other rows and figures.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>One row of the <see cref="MotionGallery"/>: a motion, started the way the rules start it.</summary>
/// <param name="Seconds">The stretch of it that the row spreads over its figures.</param>
sealed record MotionAct(string Name, float Seconds, Action<Animator> Start)
{
    /// <summary>
    /// Seconds for acts whose length isn't looked up from a state.
    /// </summary>
    const float LoopStretch = 2;

    /// <summary>
    /// Made on first use and then kept, so the state lengths that Playing looks up are read once.
    /// </summary>
    public static IReadOnlyList<MotionAct> All => field ??=
    [
        new(Anim.Idle, LoopStretch, _ => { }),
        Going(0.6f), Going(1.2f), Going(2.3f), Going(4.5f), Holding(Anim.Crouch), Going(1.2f, Anim.Crouch), Holding(Anim.BlackBoard),
        Holding(Anim.SitDown) with { Furniture = Stage.Chair },
        Holding(Anim.SitDown2) with { Furniture = ChairAndDesk, Held = Stick(0.1f) },
        Holding(Anim.Sleep) with { Furniture = Bed },
        Playing(Anim.Greet, Anim.SitDown) with { Furniture = Stage.Chair },
        Holding(Anim.Bath), Faded(Anim.Seiza, LoopStretch), Holding(Anim.Apprehended), Holding(Anim.Swim) with { Seconds = 1.3f },
        Flight(Anim.Rising), Flight(Anim.Sinking), Flight(Anim.FlyingForward), Playing(Anim.Tobibako),
        Playing(Anim.Greet), Playing(Anim.Greet2), Playing(Anim.Greet4), Holding(Anim.Talk),
        Playing(Anim.Joy), Playing(Anim.Sad), Playing(Anim.Surprised), Playing(Anim.Damage),
        Playing(Anim.HeartInjection), Faded(Anim.Kiss, 4), Faded(Anim.Hug, LoopStretch), Playing(Anim.Roll),
        Playing(Anim.Kick), Playing(Anim.Kick2), Playing(Anim.Punch), Playing(Anim.Nage),
        Armed(Anim.Swing), Armed(Anim.Swing2), Armed(Anim.Swing3), Playing(Anim.Stabbing) with { Held = Stick(0.2f) },
        Holding(Anim.Aim) with { Held = Gun(0.6f) },
        Going(4.5f, Anim.Aim) with { Held = Gun(0.6f) },
        Holding(Anim.AimP) with { Held = Gun(0.2f) },
        Playing(Anim.Fire) with { Held = Gun(0.2f) },
        Playing(Anim.Eat) with { Held = Stick(0.12f) },
        Playing(Anim.Pickup), Holding(Anim.Zombie), Going(0.7f, Anim.Zombie, Anim.ZomWalk),
        Going(3, Anim.Zombie, Anim.ZomWalk), Going(0.22f, Anim.Zombie, Anim.ZomCrawl), Playing(Anim.ZomAttack, Anim.Zombie),
        Holding(Anim.Zombie, Anim.ZomEat),
    ];

    /// <summary>The bools that are on from the start.</summary>
    public string[] Bools { get; init; } = [];

    /// <summary>
    /// In m/s. Zero means that the figure stays put and Start is called; with any other value the
    /// gallery walks the figure and doesn't call Start.
    /// </summary>
    public float Speed { get; init; }

    public Action<MeshBuilder>? Furniture { get; init; }

    /// <summary>A stand-in for what the right hand holds.</summary>
    public Action<MeshBuilder>? Held { get; init; }

    /// <summary>
    /// The last bool names the row, so at least one is needed. Zombie with ZomEat sets both and is
    /// labelled ZomEat.
    /// </summary>
    static MotionAct Holding(params string[] bools) => new(bools[^1], LoopStretch, _ => { }) { Bools = bools };

    /// <summary>
    /// Without bools the first line of the label is empty and only the speed shows.
    /// </summary>
    static MotionAct Going(float speed, params string[] bools) =>
        new($"{bools.LastOrDefault()}\n{speed} m/s", 0.8f, _ => { }) { Bools = bools, Speed = speed };

    static MotionAct Flight(int move) => new($"{Anim.FlyMove} {move}", LoopStretch, animator => animator.Set(Anim.FlyMove, move));

    static MotionAct Faded(string state, float seconds) => new(state, seconds, animator => animator.FadeTo(state));

    /// <summary>
    /// The 0.8 seconds replace the length found by Playing, which still needs a state of the
    /// trigger's name.
    /// </summary>
    static MotionAct Armed(string trigger) => Playing(trigger) with { Held = Stick(0.7f), Seconds = 0.8f };

    /// <summary>
    /// Relies on the trigger sharing its name with a state: the first layer that has it gives the
    /// length, and First throws if none does.
    /// </summary>
    static MotionAct Playing(string trigger, params string[] bools)
    {
        var seconds = ActorAnimator.Human.Layers.First(layer => layer.StateNames.Contains(trigger))[trigger].Duration;
        return new(trigger, seconds, animator => animator.Trigger(trigger)) { Bools = bools };
    }

    /// <summary>
    /// Runs along the hand's z axis from 0.05 behind it, so a length of 0.7 gives 0.75 in all; the
    /// gun below runs along x instead.
    /// </summary>
    static Action<MeshBuilder> Stick(float length) =>
        mesh => mesh.Cylinder(new(0.06f, -0.02f, -0.05f), new(0.06f, -0.02f, length), 0.018f, Palette.Orange);

    static Action<MeshBuilder> Gun(float length) =>
        mesh => mesh.BoxBetween(new(0.03f, -0.04f, 0.03f), new(0.03f + length, 0, 0.08f), Palette.Slate);

    /// <summary>
    /// The leg ends at 0.69, the underside of the desk top.
    /// </summary>
    static void ChairAndDesk(MeshBuilder mesh)
    {
        Stage.Chair(mesh);
        mesh.BoxBetween(new(-0.3f, 0.69f, 0.22f), new(0.3f, 0.72f, 0.66f), Palette.Pine);
        mesh.Cylinder(new(0, 0, 0.55f), new(0, 0.69f, 0.55f), 0.025f, Palette.Steel);
    }

    static void Bed(MeshBuilder mesh) => mesh.Block(Vector3.Zero, new(0.7f, 0.42f, 1.7f), Palette.Lavender);
}

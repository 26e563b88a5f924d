/*
 * Checks the human animation controller against what the game's rules ask of it. The tests set
 * bools and triggers on the figure that FigureTest builds, run the clock for a known time and then
 * read the state or the transition by name. The times are tied to the lengths of clips and
 * transitions, so retiming an animation can fail a test here. The last two tests look at the
 * actor's facing and at its feet instead of at state names.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Tests;

public class ActorAnimatorTests : FigureTest
{
    static readonly string[] Triggers =
    [
        Anim.Greet, Anim.Greet2, Anim.Greet4, Anim.Joy, Anim.Sad, Anim.Surprised, Anim.Damage, Anim.HeartInjection, Anim.Eat, Anim.Pickup,
        Anim.Roll, Anim.Tobibako, Anim.Kick, Anim.Kick2, Anim.Punch, Anim.Nage, Anim.Stabbing, Anim.Fire, Anim.Swing, Anim.Swing2,
        Anim.Swing3, Anim.ZomAttack,
    ];

    [Fact]
    public void EveryNameThatTheRulesUseIsAParameterAStateOrATransition()
    {
        // A name passes as a state or a transition of any layer, or else as a parameter. Only
        // string fields of Anim are looked at.
        var known = ActorAnimator.Human.Layers.SelectMany(layer => layer.StateNames.Concat(layer.TransitionNames)).ToHashSet();
        var names = typeof(Anim).GetFields().Select(field => field.GetValue(null)).OfType<string>();

        Assert.All(names, name => Assert.True(known.Contains(name) || ActorAnimator.Human.HasParameter(name), name));
    }

    /// <summary>
    /// The second value is the state expected while the bool is on. It may differ from the bool's
    /// own name: Crouch rests in CrouchIdle, and Piano leaves State() at Idle.
    /// </summary>
    [Theory]
    [InlineData(Anim.Piano, Anim.Idle)]
    [InlineData(Anim.SitDown, Anim.SitDown)]
    [InlineData(Anim.SitDown2, Anim.SitDown2)]
    [InlineData(Anim.Sleep, Anim.Sleep)]
    [InlineData(Anim.Bath, Anim.Bath)]
    [InlineData(Anim.Swim, Anim.Swim)]
    [InlineData(Anim.BlackBoard, Anim.BlackBoard)]
    [InlineData(Anim.Apprehended, Anim.Apprehended)]
    [InlineData(Anim.Crouch, Anim.CrouchIdle)]
    [InlineData(Anim.Zombie, Anim.ZomIdle)]
    public void APostureTakesEveryTriggerAtOnceComesBackAndEndsWithItsBool(string posture, string state)
    {
        SwitchOn(posture);
        RunSeconds(1);
        foreach (var trigger in Triggers)
        {
            Animator.Trigger(trigger);
            RunFrames();
            // A trigger must be used up as soon as it is seen, or it would fire again after the
            // posture came back.
            Assert.False(Animator.IsOn(trigger), trigger);
            RunSeconds(4.5f);
            // The trigger is paired with itself only so that a failure message names it.
            Assert.Equal((trigger, state), (trigger, Animator.State().Name));
        }

        Animator.Set(posture, false);
        RunSeconds(1);
        Assert.Equal(Anim.Idle, Animator.State().Name);
    }

    /// <summary>
    /// The last value is the time in seconds from trigger to blow. Swing3 is listed for both
    /// layers, since one trigger has to start it on each.
    /// </summary>
    [Theory]
    [InlineData(Anim.Kick, 0, 0.4f)]
    [InlineData(Anim.Kick2, 0, 0.4f)]
    [InlineData(Anim.Stabbing, 0, 3.1f)]
    [InlineData(Anim.Fire, 0, 0.5f)]
    [InlineData(Anim.Swing3, 0, 0.9f)]
    [InlineData(Anim.Swing, Anim.SwingLayer, 0.5f)]
    [InlineData(Anim.Swing2, Anim.SwingLayer, 0.5f)]
    [InlineData(Anim.Swing3, Anim.SwingLayer, 0.5f)]
    public void ABlowIsStillTheStateWhenItLandsEvenOnTheRun(string trigger, int layer, float lands)
    {
        Animator.Set(Anim.Speed, 3);
        RunSeconds(1);
        Animator.Trigger(trigger);
        RunSeconds(lands);

        Assert.Equal(trigger, Animator.State(layer).Name);
    }

    [Fact]
    public void APupilStandsBowsAndSitsAgainThoughTheLastTwoAreAskedForTogether()
    {
        SwitchOn(Anim.SitDown);
        RunSeconds(1);
        Animator.Set(Anim.SitDown, false);
        RunSeconds(0.3f);
        // During a transition State() still reports the state being left, here SitDown.
        Assert.True(Animator.Transition().Is(Anim.SitDownToIdle) && Animator.State().Is(Anim.SitDown));
        RunSeconds(0.2f);

        Animator.Trigger(Anim.Greet);
        // No frame runs between the trigger and the bool, so the controller sees both at once. The
        // bow must win, and the seat must follow when it ends.
        SwitchOn(Anim.SitDown);
        RunSeconds(1);
        Assert.Equal(Anim.Greet, Animator.State().Name);
        RunSeconds(2);
        Assert.Equal(Anim.SitDown, Animator.State().Name);
    }

    [Fact]
    public void TheTwirlLeavesTheActorFacingAsBefore()
    {
        Animator.UsesRootMotion = true;
        Animator.Trigger(Anim.Roll);
        RunSeconds(0.73f);
        // Forward.Z below -0.9 means that the actor faces within about 26° of straight back,
        // halfway through the twirl.
        Assert.True(Actor.Forward.Z < -0.9f);

        RunSeconds(2);
        AssertNear(Vector3.Forward, Actor.Forward, 0.01f);
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(1)]
    [InlineData(1.7f)]
    [InlineData(3)]
    [InlineData(4.5f)]
    [InlineData(2.25f, Anim.Crouch)]
    [InlineData(0.7f, Anim.Zombie, Anim.ZomWalk)]
    [InlineData(3, Anim.Zombie, Anim.ZomWalk)]
    public void AFootFlatOnTheGroundDoesNotSlide(float speed, params string[] bools)
    {
        SwitchOn(bools);
        Animator.Set(Anim.Speed, 1);
        Node foot = Skeleton[HumanBone.LeftFoot];
        List<float> slips = [];
        for (var frame = 0; frame < 600; frame++)
        {
            // Read before the actor is moved, so the slip is measured in the world: a planted foot
            // must swing back as fast as the body goes forward.
            Vector3 before = foot.Position;
            Actor.MoveLocal(Vector3.Forward * speed * Time.Delta);
            RunFrames();
            // The first frames are left out while the walk settles. The foot counts as flat only
            // if its ankle is within 4 mm of standing height both before and after the frame.
            if (frame > 60 && MathF.Max(before.Y, foot.Position.Y) < Proportions.AnkleHeight + 0.004f)
                slips.Add((foot.Position - before).Flat.Length() / Time.Delta);
        }

        Assert.True(slips.Count > 20, "The foot is hardly ever on the ground.");
        // The mean slip may be 12% of the walking speed, for instance 0.36 m/s at 3 m/s.
        Assert.InRange(slips.Average() / speed, 0, 0.12f);
    }
}

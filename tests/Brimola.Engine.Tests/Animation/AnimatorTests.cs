/*
 * Runs a small state machine on a figure with an arm and a leg and checks states, fades, layers,
 * root motion and parameters. The clips of Machine hold both limbs at a fixed height: idle at 0,
 * sit at 1, hop at 2, and wave at 5 on a second layer that moves the arm alone. A limb's height
 * therefore tells which clip poses it and how far a fade has come. The constructor builds a new
 * figure for each test, which starts in idle.
 */
using static Brimola.Engine.Condition;

namespace Brimola.Tests;

public class AnimatorTests : WorldTest
{
    readonly Node figure;
    readonly Node arm;
    readonly Node leg;
    readonly Animator animator;

    public AnimatorTests()
    {
        figure = new Node("Figure");
        arm = figure.AddChild("Arm");
        leg = figure.AddChild("Leg");
        animator = figure.Add(new Animator { Controller = Machine() });
    }

    [Fact]
    public void AParameterTakesEffectInTheNextPassAndTheOldStateLastsThroughTheFade()
    {
        animator.Set("sit", true);
        // Setting the parameter only records it; the transition starts when the world next runs.
        Assert.Null(animator.Transition().Name);

        RunSeconds(0.25f);
        Assert.True(animator.Transition().Is("idle -> sit"));
        Assert.True(animator.State().Is("idle"));
        // Half of the 0.5 second fade from height 0 to height 1 gives 0.5. After 0.3 seconds more
        // the fade is over, and only then does the state read sit.
        Assert.Equal(0.5f, leg.LocalPosition.Y, 0.01f);

        RunSeconds(0.3f);
        Assert.Null(animator.Transition().Name);
        Assert.True(animator.State().Is("sit"));
    }

    [Fact]
    public void ATriggerStaysLatchedUntilTakenAndItsStateLeavesByItself()
    {
        animator.FadeTo("sit");
        // The one way out of sit needs this parameter off. While it is on, the hop trigger finds
        // no transition to take it and has to wait.
        animator.Set("sit", true);
        animator.Trigger("hop");
        RunSeconds(1);
        Assert.True(animator.IsOn("hop"));

        animator.Set("sit", false);
        RunSeconds(0.5f);
        Assert.True(animator.State().Is("hop"));
        Assert.False(animator.IsOn("hop"));

        // With the half second above this makes 1.1, more than the hop clip's one second, so the
        // state has left without a parameter.
        RunSeconds(0.6f);
        Assert.True(animator.State().Is("idle"));
    }

    [Fact]
    public void OneTriggerServesEveryLayerAndAMaskLimitsWhatALayerMoves()
    {
        animator.Trigger("wave");
        RunFrames();

        // The same trigger sends the body from idle to sit and the arms from nothing to wave. The
        // arm shows the second layer's 5 over the body's 1; the leg lies outside the mask and
        // stays at 1.
        Assert.True(animator.State().Is("sit") && animator.State(1).Is("wave"));
        Assert.Equal((5, 1), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    }

    [Fact]
    public void ADisabledAnimatorFreezesAndKeepsItsParameters()
    {
        animator.Set("sit", true);
        RunSeconds(0.25f);
        Vector3 frozen = leg.LocalPosition;

        animator.Enabled = false;
        RunSeconds(1);
        Assert.Equal(frozen, leg.LocalPosition);

        animator.Enabled = true;
        // The parameter is not set again, so reaching sit shows that it outlasted the pause.
        RunSeconds(1);
        Assert.True(animator.State().Is("sit"));
    }

    [Fact]
    public void AnUnseenFigureAdvancesButIsPosedOnlyOnDemandOrInANewPosture()
    {
        // A renderer that is switched off makes the figure count as unseen.
        figure.Add(new MeshRenderer { Enabled = false });
        RunFrames();
        animator.Set("sit", true);
        RunSeconds(0.25f);
        // The fade is half over, but nobody sees it, so the leg has not been moved until PoseNow
        // asks for it.
        Assert.Equal(0, leg.LocalPosition.Y);

        animator.PoseNow();
        Assert.Equal(0.5f, leg.LocalPosition.Y, 0.01f);

        RunSeconds(0.3f);
        // Arriving in sit poses the figure once without being asked, at the full height and not at
        // the 0.5 of the last demand.
        Assert.Equal(1, leg.LocalPosition.Y);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void RootMotionMovesTheNodeAlongItsOwnAxesOnlyWhenAskedFor(bool uses, float travelled)
    {
        // Turned by 90 degrees, the figure's own forward is the world's right. The hop moves 2
        // units per second for its one second; the rest of the run is idle and adds nothing.
        figure.Angles = new Vector3(0, 90, 0);
        animator.UsesRootMotion = uses;
        animator.Trigger("hop");
        RunSeconds(2);

        AssertNear(Vector3.Right * travelled, figure.Position, 0.05f);
    }

    [Fact]
    public void ABlendMixesItsTwoNearestClips()
    {
        var controller = new AnimatorController().Numbers("x");
        controller.AddLayer().Add("mix", new Blend("x", (0, Raised("a", 0)), (1, Raised("b", 2)), (3, Raised("c", 10))));
        animator.Controller = controller;

        // Between two points the heights mix in proportion: x = 2 lies halfway from 1 to 3 and
        // gives (2 + 10) / 2 = 6. Below the first point and above the last, the end clip holds.
        foreach (var (x, height) in new[] { (-1f, 0f), (0.5f, 1), (2, 6), (9, 10) })
        {
            animator.Set("x", x);
            RunFrames();
            Assert.Equal(height, arm.LocalPosition.Y, 1e-3f);
        }
    }

    [Fact]
    public void AMisspeltOrMisusedNameIsAFault()
    {
        // Names are matched by case and by kind: there is no "Sit", "sit" is no trigger, and no
        // state is called "Idle".
        Assert.Throws<ArgumentException>(() => animator.Set("Sit", true));
        Assert.Throws<ArgumentException>(() => animator.Trigger("sit"));
        Assert.Throws<ArgumentException>(() => animator.FadeTo("Idle"));
    }

    [Fact]
    public void ANameSpeltAtRunTimeIsTheSameParameterAsItsConstant()
    {
        animator.Set("sit", true);
        // Concat makes a new string object with equal text, so a lookup that compared references
        // would miss it.
        string spelt = string.Concat("s", "it");
        Assert.True(animator.IsOn(spelt));
        animator.Set(spelt, false);
        Assert.False(animator.IsOn("sit"));
        Assert.Throws<ArgumentException>(() => animator.Trigger(spelt));
    }

    /// <summary>
    /// A single key at time 0 holds the height for the clip's whole second.
    /// </summary>
    static Clip Raised(string name, float height) =>
        new ClipBuilder(name, 1).Move("Arm", (0, Vector3.Up * height)).Move("Leg", (0, Vector3.Up * height)).Build();

    static AnimatorController Machine()
    {
        var controller = new AnimatorController().Bools("sit").Triggers("hop", "wave");
        var body = controller.AddLayer();
        body.Add(Raised("idle", 0));
        body.Add(Raised("sit", 1));
        body.Add(Raised("hop", 2).WithRootMotion(seconds => new RootStep(Vector3.Forward * 2 * seconds, 0)));
        body.Go("idle", "sit", 0.5f, On("sit"));
        // The second way into sit has no fade, so a wave changes the body within one frame.
        body.Go("idle", "sit", 0, On("wave"));
        body.Go("idle", "hop", 0, On("hop"));
        body.Go("sit", "idle", 0, Off("sit"));
        body.GoWhenPlayed("hop", "idle", 0);

        var arms = controller.AddLayer(["Arm"]);
        // The layer rests in a state without a clip. No transition leaves wave, so it stays there
        // once triggered.
        arms.Add("nothing");
        arms.Add(Raised("wave", 5));
        arms.Go("nothing", "wave", 0, On("wave"));
        return controller;
    }
}

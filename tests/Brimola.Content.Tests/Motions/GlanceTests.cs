using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>A seated pupil's head: the look ahead at her desk, and a glance at someone.</summary>
public class GlanceTests : SchoolTest
{
    [Fact]
    public void AGlanceAtSomeoneTooFarOrBehindLetsTheHeadRestAsAnimated()
    {
        Character pupil = SeatedGirlInLesson();
        Node head = pupil.playerHead!;
        Vector3 HeadAfterAFrame(bool isGoal, int lookTarget)
        {
            (pupil.isGoal, pupil.lookTarget) = (isGoal, lookTarget);
            RunFrames();
            return head.Forward;
        }

        foreach (Vector3 place in (Vector3[])[new(0, 0, -2), new(0, 0, 6)])
        {
            Main.Player.Node.Position = pupil.Node.ToWorldPoint(place);
            Vector3 animated = HeadAfterAFrame(isGoal: false, Character.Nobody);
            Vector3 ahead = HeadAfterAFrame(isGoal: true, Character.Nobody);
            Vector3 glancing = HeadAfterAFrame(isGoal: true, Main.playerNo);

            // The seat pose itself moves the head by up to a degree a frame.
            float lookAhead = Maths.Angle(animated, ahead), left = Maths.Angle(animated, glancing);
            Assert.True(lookAhead > 5, $"The look ahead turns the head by only {lookAhead}°.");
            Assert.True(left < lookAhead / 2, $"With someone at {place} to glance at, the head stays {left}° from its animated pose.");
        }
    }

    /// <summary>The girls sit down at their desks for the first lesson, some of them leaning on it.</summary>
    static Character SeatedGirlInLesson()
    {
        Main main = SchoolGame.Start();
        Character[] girls = [.. Main.Actors.Where(actor => actor.type == ActorType.Student && !actor.IsPlayer && !actor.IsMale)];
        foreach (Character girl in girls)
            girl.Node.SetPose(Main.getMyDesk(girl.no)!.Position, Main.getMyDesk(girl.no)!.Rotation);
        RunFrames(2);
        main.datetime = TimeOfDay.Lessons[0] - 2;
        // Only figures in view are posed, and the camera follows the player.
        Main.Player.Node.Position = Main.getMyDesk(0)!.Position + Vector3.Back;
        RunUntil(() => girls.Any(girl => girl.isGoal && girl.isAnime(Anim.SitDown2)), within: 40);
        Character pupil = girls.First(girl => girl.isGoal && girl.isAnime(Anim.SitDown2));
        pupil.anim.AlwaysPose = true;
        return pupil;
    }
}

/*
 * Checks what happens when marks over an actor overlap. Each mark is a routine that lasts a fixed
 * number of frames, so the tests start one, run part of its time and start another.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class EmotionMarkTests : WorldTest
{
    /// <summary>Seven bobs of ten frames up and ten down.</summary>
    const int BobbingFrames = 140;

    public EmotionMarkTests() => SchoolGame.Start();

    [Fact]
    public void AMarkThatTakesOverIsHiddenWhenTheFirstMarkEnds()
    {
        Character actor = Main.Player;
        actor.StartRoutine(actor.EmotionMarkMoving(Character.SmileMark, Character.Nobody));
        RunFrames(40);
        actor.StartRoutine(actor.EmotionMarkMoving(Character.TearsMark, Character.Nobody));
        RunFrames(1);
        Assert.Equal((false, true), (actor.SmileImage!.Enabled, actor.NamidaImage!.Enabled));

        // This ends just past frame 140, when the first mark is over. By its own count the second
        // would last until about 180.
        RunFrames(BobbingFrames - 40);
        Assert.False(actor.NamidaImage.Enabled);
    }

    [Fact]
    public void AMarkForAShownMarkOrAZombieDoesNothing()
    {
        Character actor = Main.Player;
        actor.StartRoutine(actor.EmotionMarkMoving(Character.WarningMark, Character.Nobody));
        RunFrames(BobbingFrames - 5);
        actor.StartRoutine(actor.EmotionMarkMoving(Character.WarningMark, Character.Nobody));
        // Now at frame 145: had the second call started anew, the mark would still be shown.
        RunFrames(10);
        Assert.False(actor.WarnImage!.Enabled);

        actor.type = ActorType.Zombified;
        actor.StartRoutine(actor.EmotionMarkMoving(Character.SmileMark, Character.Nobody));
        // One frame is enough, as a mark that is accepted shows by then.
        RunFrames(1);
        Assert.False(actor.SmileImage!.Enabled);
    }
}

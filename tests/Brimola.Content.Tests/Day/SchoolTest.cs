/*
 * Puts back the static speeds and crowd size after each school test, so that no test inherits them
 * from another, and offers a wait that fails when its time runs out.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>A test in the real school scene.</summary>
public abstract class SchoolTest : WorldTest
{
    public override void Dispose()
    {
        (Main.speed3, Main.speed4, Character.maxCharacterCount) = (1, 1, Character.FullCrowd);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void RunUntil(Func<bool> condition, float within)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        for (float end = Time.Now + within; !condition(); Frame.Step())
            Assert.True(Time.Now < end, $"Still waiting after {within} s.");
    }
}

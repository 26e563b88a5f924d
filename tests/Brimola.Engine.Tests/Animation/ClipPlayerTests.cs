/*
 * Plays two clips on a prop and its wheel: Grow scales the prop from 1 to 3 in a second and ends,
 * while Spin turns the wheel once a second and loops. The prop rests at scale 2, so a clip that
 * builds on the rest pose gives other numbers than one that overwrites it.
 */
namespace Brimola.Tests;

public class ClipPlayerTests : WorldTest
{
    static readonly Clip Grow = new ClipBuilder("grow", 1).Scale(ClipBuilder.Self, (0, Vector3.One), (1, new Vector3(3))).Build();
    static readonly Clip Spin = new ClipBuilder("spin", 1, loops: true).Turn("Wheel", (0, Vector3.Zero), (1, Vector3.Up * 360)).Build();

    readonly Node prop;
    readonly Node wheel;
    readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        prop = new Node("Prop") { LocalScale = new Vector3(2) };
        wheel = prop.AddChild("Wheel");
        player = prop.Add(new ClipPlayer(Grow, Spin));
    }

    [Fact]
    public void AClipCountsFromTheRestPoseLeavesOtherChannelsAloneAndStopsAtItsEnd()
    {
        player.Play();
        RunSeconds(0.5f);
        // Grow has no channel for the position, so this change in mid-play must survive.
        prop.Position = Vector3.Right;
        RunSeconds(0.6f);

        Assert.False(player.IsPlaying);
        // The rest scale of 2 times the last key of 3.
        AssertNear(new Vector3(6), prop.LocalScale);
        Assert.Equal(Vector3.Right, prop.Position);
    }

    [Fact]
    public void ALoopTurnsEvenlyPlaysOnWhenAskedAgainAndCanBeHeld()
    {
        player.Play("spin");
        RunSeconds(1.1f);
        player.Play("spin");
        RunSeconds(0.15f);
        player.SetSpeed("spin", 0);
        RunSeconds(0.3f);

        // 1.25 turns end at 90 degrees. Had the second Play started over, 0.15 turns would show
        // 54, and without the hold the wheel would have turned on.
        Assert.Equal(90, wheel.Angles.Y, 0.5f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void OnlyAPlayerOnRealTimeGoesOnWhileTimeStands(bool usesRealTime, float scale)
    {
        Time.Scale = 0;
        player.UsesRealTime = usesRealTime;
        player.Play();
        RunSeconds(0.5f);

        // Halfway through, Grow stands at 2, which doubles the rest scale to 4. With time standing
        // still the scale remains 2.
        Assert.Equal(scale, prop.LocalScale.X, 0.01f);
    }
}

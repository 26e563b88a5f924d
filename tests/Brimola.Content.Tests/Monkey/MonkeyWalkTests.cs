using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>
/// The random player's walk, by which the watch tells a trapped player, gets away wherever a player could. Set down facing
/// a wall, a zombie turns only while it walks in first person, and never walks backwards in the split view.
/// </summary>
public sealed class MonkeyWalkTests : SchoolTest
{
    /// <summary>On the upper floor, where the library's wall meets the corridor's; the library's wall is to the north.</summary>
    static readonly Vector3 BesideTheLibrary = new(5.511f, 4.055f, -23.325f);

    const float North = 0;
    const int Tries = 4;

    public override void Dispose()
    {
        (Main.Instance.env1.Fps, Main.vr) = (false, 0);
        base.Dispose();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ItsWalkTakesACrawlingZombieAwayFromTheWallThatItFaces(bool firstPerson, int vr)
    {
        SchoolGame.Start();
        Main.speed3 = 0;
        Character player = Main.Player;
        Main.Actor(12)!.makeZombie(playerNo);
        player.isCrouch = true;
        (Main.Instance.env1.Fps, Main.vr) = (firstPerson, vr);
        Component.FindFirst<TPSCamera>()!.horizontalAngle = North;

        // Each try looks aside to the left or the right at random.
        var monkey = new Monkey(seed: 1, speed: 1);
        try
        {
            for (int i = 0; i < Tries; i++)
            {
                player.Node.SetPose(BesideTheLibrary, Quaternion.Yaw(North));
                RunFrames(10);
                monkey.Walk();
                float walked = player.Position.DistanceTo(BesideTheLibrary);
                Assert.True(walked > StuckWatch.LeastWalk, $"Try {i}: to {player.Position}.");
            }
        }
        finally
        {
            monkey.Stop();
        }
    }
}

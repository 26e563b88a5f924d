using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>A player brought back to life stands and walks, whatever the death had begun.</summary>
public sealed class StandingUpTests : StagedTest
{
    [Fact]
    public void APlayerRevivedBeforeTheFallStaysOnHisFeet()
    {
        Character player = Put(Character.playerNo, 0);
        player.kill(Vector3.Right, 10, delay: 1);
        RunFrames(3);
        Game.RevivePlayer();
        RunSeconds(3);

        Assert.False(player.isDead || Main.isGameOver);
        Assert.True(player.anim.Enabled && !player.IsLimp, "the revived player has fallen limp");
    }
}

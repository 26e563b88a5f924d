using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>A player who gets up from a seat walks away, whatever stopped the animation on the way up.</summary>
public sealed class StandingUpTests : StagedTest
{
    [Fact]
    public void APlayerWhoseAnimatorStoppedWhileGettingUpStillWalksAway()
    {
        Character player = Put(Character.playerNo, 0);
        player.anim.Set(Anim.SitDown, true);
        player.isSitdown = true;
        RunSeconds(1);
        Assert.True(player.isAnime(Anim.SitDown));

        // Stood up, as a teleport does, and the animator stopped half way up.
        player.anim.Clear(Anim.SitDown);
        RunUntil(() => player.isAnimeTransit(Anim.SitDownToIdle), within: 1);
        player.anim.Enabled = false;
        Vector3 from = player.Position;
        Input.Post(DeviceEvent.OfKey(Key.W, true));
        RunSeconds(1);
        Input.Post(DeviceEvent.OfKey(Key.W, false));
        RunFrames(3);

        Assert.True(player.Position.DistanceTo(from) > 1, $"moved {player.Position.DistanceTo(from)} m");
        Assert.False(player.isAnime(Anim.SitDown));
    }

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

using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>What the player does at the lift, the balls and the town's food counter.</summary>
public sealed class PlayerContextTests : WeaponTest
{
    static Main Game => Main.Instance;

    [Fact]
    public void TheLiftCarriesThePlayerUpFacingAsBefore()
    {
        Quaternion facing = Quaternion.Yaw(30);
        Player.Node.SetPose(Game.liftStart.Position + Vector3.Up, facing);
        Player.StartRoutine(Player.moveLift());
        RunSeconds(1);
        Assert.True(Player.freeze, "The ride has ended at once.");
        Assert.True(Player.Node.Forward.DistanceTo(facing * Vector3.Forward) < 0.01f, $"The rider was turned to {Player.Node.Forward}.");
    }

    [Fact]
    public void AKickAtTheBallEndsACrouchBegunWhileTheLegSwings()
    {
        Player.Position = Player.ball3!.Position + Vector3.Back * 0.6f;
        RunFrames(2);
        Press(Key.E);
        Player.isCrouch = true;
        RunSeconds(0.5f);
        Assert.False(Player.isCrouch);
    }

    [Fact]
    public void TheTownCounterSellsWhileItsSellerIsThereAliveOrDead()
    {
        Node counter = Game.Point(MapPoint.TownShopCounter);
        Character seller = Main.Actor(Main.TeacherStartNo + Main.classMax + 4)!;
        (seller.Position, seller.isDead) = (counter.Position + Vector3.Right * 1.5f, true);
        (Player.Position, Player.money) = (counter.Position, 1000);
        RunFrames(2);
        Press(Key.E);
        Assert.Equal((880, true), (Player.money, Player.holdItem != null));
    }
}

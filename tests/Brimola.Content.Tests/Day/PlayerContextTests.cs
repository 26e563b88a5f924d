/*
 * Puts the player, or a pupil, into one particular situation by setting positions and flags
 * directly, then presses a key or starts a routine and runs a short time. The checks read the
 * state left on the character: its freeze and crouch flags, money, held item and balloon text.
 * Short runs matter here, since several checks are about what holds in the middle of an action.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>What the player meets at the lift, the balls, the town's food counter and the end of a game.</summary>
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
        // The freeze flag stands for the ride still going on; without this check, the facing below
        // might be read after the ride was over.
        Assert.True(Player.freeze, "The ride has ended at once.");
        Assert.True(Player.Node.Forward.DistanceTo(facing * Vector3.Forward) < 0.01f, $"The rider was turned to {Player.Node.Forward}.");
    }

    [Fact]
    public void AKickAtTheBallEndsACrouchBegunWhileTheLegSwings()
    {
        Player.Position = Player.ball3!.Position + Vector3.Back * 0.6f;
        RunFrames(2);
        Press(Key.E);
        // Set by hand after the key press, so that the crouch falls within the kick and not before
        // it.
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
        // The dead seller still sells: 120 is taken from the 1000, and something is in the
        // player's hand.
        Assert.Equal((880, true), (Player.money, Player.holdItem != null));
    }

    [Fact]
    public void AnOnlookerAtTheEndOfTheGameDoesNothingElseAndCarriesOnIfTheGameDoes()
    {
        Character onlooker = Pupil(3);
        Main.isGameOver = true;
        onlooker.GameOver();
        Routine errand = onlooker.StartRoutine(Errand());
        onlooker.GameOver();
        RunFrames(2);
        Assert.True(errand.IsFinished, "An onlooker went about its errand.");

        Assert.NotEqual("", onlooker.fukidasi!.Text);
        // Only the flag is cleared. The onlooker has to notice that by itself within two frames
        // and empty its balloon.
        Main.isGameOver = false;
        RunFrames(2);
        Assert.Equal("", onlooker.fukidasi.Text);
    }

    [Fact]
    public void AShieldIsCarriedOnTheLeftAndHeldUpBeforeTheBodyInACrouch()
    {
        Node shield = Take("shield");
        // Measured before the crouch, because Aside reads the positions of the moment. A negative
        // result is to the left.
        float standing = Aside(shield);
        Press(Key.C, thenWait: 0.5f);
        Assert.True(Player.isCrouch && standing < -0.15f && MathF.Abs(Aside(shield)) < 0.05f, $"Standing, the shield was {standing} m to the right; crouching, {Aside(shield)} m.");
    }

    /// <summary>How far to the player's right the thing is.</summary>
    static float Aside(Node thing) => Vector3.Dot(thing.Position - Player.playerTorso.Position, Player.Node.Right);

    /// <summary>
    /// Never ends of its own accord, so IsFinished can only become true if the routine is stopped
    /// from outside.
    /// </summary>
    static IEnumerator Errand()
    {
        while (true)
            yield return Wait.NextFrame;
    }
}

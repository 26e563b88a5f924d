/*
 * Puts the platformer's player into real levels and checks its states, the floors that act on it,
 * its controls and its wall sensors. The tests use Play and DropOn from HubTest, let time run so
 * that contacts register, and then read the player's public fields. Input tests send device events
 * instead, so the path from key or finger to movement is covered too.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.Tests.MiniGame;

public sealed class PlayerTests : HubTest
{
    [Fact]
    public void ADeadPlayerStaysDeadUntilRevived()
    {
        Play(SceneName.PeaMap2);
        // The endless jumps are switched on so that only death can be what refuses the jump.
        Player.InfiJumpBuffOn(15);
        Player.PlayerDieEvent();

        Assert.False(Player.Jump());
        Player.Impacted(Vector3.Up * 500, 1);
        Assert.Equal(PlayerState.Die, Player.nowState);
    }

    [Fact]
    public void AKnockBackDoesNotOutliveATeleport()
    {
        Play(SceneName.PeaMap2);
        // The knock-back would last 5 seconds, so half a second after the teleport it would still
        // show if it had not been cleared.
        Player.Impacted(Vector3.One * 900, 5);
        Player.TeleportToOriginal();
        RunSeconds(0.5f);

        AssertNear(Manager.nowLevel.originalPointT.Position, Player.Node.Position, 0.05f);
        Assert.Equal((PlayerState.Idle, 0), (Player.nowState, Player.impactTime));
    }

    /// <summary>
    /// The floor's hold has to end both when the player is taken away and when the level is loaded
    /// anew around it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SandAndBeltsLetGoWhenTheyDisappear(bool unloaded)
    {
        // Goes away, checks that speed and push are back to normal, and returns to the stone map
        // for the next floor.
        void Leave()
        {
            if (unloaded)
                Play(SceneName.PeaMap);
            Player.TeleportToMap(MapType.MainMap);
            RunSeconds(0.2f);
            Assert.Equal((1, false, Vector3.Zero), (Player.moveSpeedRatio, Player.followMoveMode, Player.moveOffset));
            Player.TeleportToMap(MapType.StoneMap);
        }

        Play(SceneName.PeaMap, MapType.StoneMap);
        DropOn(First<SandCube>());
        Assert.Equal(0.5f, Player.moveSpeedRatio);
        Leave();

        DropOn(First<ConveyorBelt>());
        Assert.Equal(Vector3.Back * 3, Player.moveOffset);
        Leave();
    }

    [Fact]
    public void SandSlowsForEveryEntryAndGivesBackForEveryExit()
    {
        Play(SceneName.PeaMap, MapType.StoneMap);
        // A second collider makes the player enter the sand twice, so the speed is halved twice:
        // 0.5 × 0.5 = 0.25.
        Player.Node.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = 0.2f });
        SandCube sand = First<SandCube>();
        DropOn(sand);
        Assert.Equal(0.25f, Player.moveSpeedRatio);

        // Dropped from 5 m, the player is still in the air when checked, so both colliders have
        // left the sand.
        DropOn(sand, height: 5);
        Assert.Equal(1, Player.moveSpeedRatio);
    }

    [Fact]
    public void LeavingOneBeltKeepsTheNext()
    {
        Play(SceneName.PeaMap2);
        List<ConveyorBelt> belts = Component.FindAll<ConveyorBelt>();
        belts[0].AddFollowObj(Player);
        belts[1].AddFollowObj(Player);
        // The first belt lets go after the second has taken hold, and must not clear the second's
        // push.
        belts[0].RemoveFollowObj(Player);

        Assert.True(Player.followMoveMode);
        Assert.Equal(belts[1].moveFollowSpeed, Player.moveOffset);
    }

    [Fact]
    public void AVanishedTileIsNoGroundAndComesBack()
    {
        Play(SceneName.PeaMap2);
        HideFloor tile = First<HideFloor>();
        DropOn(tile);
        Assert.Equal((HideFloorState.黄, true), (tile.nowState, Player.isOnGround));

        // DropOn has used up part of the first change already, so the tile is hidden a little
        // before two full change times are over.
        RunSeconds(2 * tile.changeTime - 0.15f);
        Assert.Equal(HideFloorState.隐藏, tile.nowState);
        Assert.False(Player.Jump());

        Player.TeleportToOriginal();
        // The player is off the tile by now, which has time to return to its first state with its
        // collider on.
        RunSeconds(5 * tile.changeTime);
        Assert.True(tile.nowState == HideFloorState.蓝 && tile.thisCollider.Enabled);
    }

    [Fact]
    public void TheModelTurnsTheShortWay()
    {
        Play(SceneName.PeaMap2);
        Player.cameraHoriRotT.LocalAngles = new Vector3(0, 350, 0);
        Player.modelT.LocalAngles = new Vector3(0, 10, 0);

        // Back and to the left: 575 degrees, which is 215.
        Player.PlayerMove(new Vector2(-1, -1));
        // From 10 the short way to 215 is 155 degrees backwards. One step turns 15% of that, 23.25
        // degrees, and ends at -13.25, which reads as 346.75.
        Assert.Equal(370 - 0.15f * 155, Player.modelT.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void PushingAgainstAWallDoesNotHoldThePlayerUp()
    {
        Play(SceneName.PeaMap, MapType.StoneMap);
        // Places the player in the air beside a wall, in the map's own coordinates, and holds W
        // towards it. Only a free fall ends in death within 0.8 s.
        Player.Node.Position = Islands.mapDic[MapType.StoneMap].ToWorldPoint(new Vector3(0, 2.5f, -8.6f));
        Send(DeviceEvent.OfKey(Key.W, true));
        RunSeconds(0.8f);

        Assert.Equal(PlayerState.Die, Player.nowState);
    }

    [Fact]
    public void MutingStopsTheFootsteps()
    {
        Play(SceneName.PeaMap2);
        Send(DeviceEvent.OfKey(Key.D, true));
        RunFrames(2);
        Assert.True(Player.nowState == PlayerState.Move && Player.thisSource.IsPlaying);

        Manager.soundSwtich = false;
        // No frame runs in between, so the switch itself has to stop the sound.
        Assert.False(Player.thisSource.IsPlaying);
    }

    [Fact]
    public void AFingerWorksTheSticksUntilAHintOpens()
    {
        Play(SceneName.PeaMap2);
        // The stick is centred where the finger goes down, and 40 pixels to the side give half its
        // throw.
        Send(DeviceEvent.MouseMove(new(200, 300)), DeviceEvent.OfMouse(MouseButton.Left, true), DeviceEvent.MouseMove(new(240, 300)));
        Assert.Equal(new Vector2(0.5f, 0), Hud.moveJoystick.Direction);
        // A pull of 300 pixels is held to a length of 1.
        Send(DeviceEvent.MouseMove(new(200, 600)));
        Assert.Equal(Vector2.UnitY, Hud.moveJoystick.Direction);

        // The finger is still down here, so the hint itself has to release the stick and hide it.
        Hud.TryToOpenHintPanel(HintType.挖矿提示);
        Assert.False(Hud.moveJoystick.touched || Hud.moveJoystick.background.Node.Active);
        Hud.hintPanel.ClosePanel();

        Send(DeviceEvent.OfMouse(MouseButton.Left, false), DeviceEvent.MouseMove(new(800, 300)));
        // On the right half the other stick answers, and 5 pixels are enough for half its throw.
        Send(DeviceEvent.OfMouse(MouseButton.Left, true), DeviceEvent.MouseMove(new(805, 300)));
        Assert.Equal(new Vector2(0.5f, 0), Hud.rotJoystick.Direction);
    }

    [Theory]
    [InlineData(PlayerCheckTarget.front)]
    [InlineData(PlayerCheckTarget.back)]
    [InlineData(PlayerCheckTarget.left)]
    [InlineData(PlayerCheckTarget.right)]
    public void EachSideSensorFeelsAWallOnItsOwnSideOnly(PlayerCheckTarget side)
    {
        Play(SceneName.PeaMap2);
        RunSeconds(0.3f);
        // Shows that no sensor is set before the wall appears, so the later result comes from the
        // wall alone.
        Assert.Equal((true, 0), (Player.isOnGround, Obstructions().Count));

        Vector3 way = side switch
        {
            PlayerCheckTarget.front => Player.Node.Forward,
            PlayerCheckTarget.back => -Player.Node.Forward,
            PlayerCheckTarget.left => -Player.Node.Right,
            _ => Player.Node.Right,
        };
        // The wall's middle is 0.47 m away and it is 4 cm thick, so its near face is at 0.45 m. It
        // takes the player's rotation to stand square to the sensor.
        new Node("Wall") { Position = Player.Node.Position + way * 0.47f + Vector3.Up, Rotation = Player.Node.Rotation }
            .Add(new BoxCollider { Size = side is PlayerCheckTarget.front or PlayerCheckTarget.back ? new(2, 2, 0.04f) : new(0.04f, 2, 2) });
        RunSeconds(0.2f);

        // Comparing the whole list also fails when a neighbouring sensor feels the wall.
        Assert.Equal([side], Obstructions());
        Assert.True(Player.isOnGround);
    }

    /// <summary>
    /// Lists the sides whose flags are set, in a fixed order.
    /// </summary>
    static List<PlayerCheckTarget> Obstructions() =>
    [
        .. new[]
        {
            (PlayerCheckTarget.front, Player.frontObstruct),
            (PlayerCheckTarget.back, Player.backObstruct),
            (PlayerCheckTarget.left, Player.leftObstruct),
            (PlayerCheckTarget.right, Player.rightObstruct),
        }.Where(flag => flag.Item2).Select(flag => flag.Item1),
    ];
}

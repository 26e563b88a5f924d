/*
 * Checks that the camera's pitch still matches its vertical angle after the player crouches.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class CameraTests : WeaponTest
{
    [Fact]
    public void TheCameraStaysLevelOverACrouchingPlayer()
    {
        TPSCamera camera = Component.FindFirst<TPSCamera>()!;
        camera.verticalAngle = 0;
        Press(Key.C, thenWait: 1);

        Assert.True(Player.isCrouch);
        // DeltaAngle wraps the pitch, so 359.8 counts as -0.2 and passes.
        Assert.Equal(camera.verticalAngle, Maths.DeltaAngle(0, camera.target.Angles.X), 0.5f);
    }
}

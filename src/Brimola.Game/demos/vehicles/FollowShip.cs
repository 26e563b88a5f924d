/*
 * Eases yaw and height towards the target separately, then stands at the full horizontal distance
 * behind it along the eased yaw. Distance and height are static, so Controller sets them without a
 * reference and all cameras of this type share them.
 */
namespace Brimola.Game.Demos;

/// <summary>A camera that swings in behind and above its target.</summary>
public sealed class FollowShip : Behaviour
{
    public static float distance = 10;
    public static float height = 14;

    public required Node target;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    protected override void OnLateUpdate()
    {
        float yaw = Maths.LerpAngle(Node.Angles.Y, target.Angles.Y, rotationDamping * Time.Delta);
        float y = Maths.Lerp(Node.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        Node.Position = (target.Position - Quaternion.Yaw(yaw) * Vector3.Forward * distance).WithY(y);
        Node.LookAt(target.Position);
    }
}

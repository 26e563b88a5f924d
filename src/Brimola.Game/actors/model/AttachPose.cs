namespace Brimola.Game;

/// <summary>Where something worn sits on its bone. Its template is modelled to look right in just this pose.</summary>
public readonly record struct AttachPose(Vector3 Position, Vector3 Angles = default, Vector3? Scale = null)
{
    /// <summary>From the thing's own space into the bone's.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Angles))
        * Matrix4x4.CreateTranslation(Position);

    /// <summary>Puts a thing on a bone. Without a scale in the pose it keeps its local one.</summary>
    public void Attach(Node thing, Node bone)
    {
        thing.SetParent(bone, keepWorldPose: false);
        thing.SetLocalPose(Position, Quaternion.Euler(Angles));
        thing.LocalScale = Scale ?? thing.LocalScale;
    }
}

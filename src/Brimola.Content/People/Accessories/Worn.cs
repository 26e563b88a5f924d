using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>
/// Things that the rules attach to a bone in a fixed pose. They are modelled in place on the figure, and the pose is undone.
/// </summary>
internal static class Worn
{
    /// <summary>From the space of the figure at rest into that of a thing attached in this pose.</summary>
    public static Matrix4x4 Undo(AttachPose pose, HumanBone bone = HumanBone.Head)
    {
        Matrix4x4.Invert(pose.Matrix, out var inverse);
        return Skeleton.BindPoses[(int)bone] * inverse;
    }

    /// <param name="shape">Models the thing around the middle of the skull.</param>
    /// <param name="far">Drawn in its place beyond <paramref name="farDistance"/>.</param>
    public static Model OnHead(AttachPose pose, Action<MeshBuilder> shape, Model? far = null, float farDistance = 0) => Model.Of(
        mesh =>
        {
            using (mesh.At(Matrix4x4.CreateTranslation(Proportions.SkullCentre) * Undo(pose)))
                shape(mesh);
        },
        far,
        farDistance);

    /// <inheritdoc cref="OnHead"/>
    public static void Register(string path, AttachPose pose, Action<MeshBuilder> shape) => Register(path, () => OnHead(pose, shape));

    /// <summary>Makes the model when it is first shown.</summary>
    public static void Register(string path, Func<Model> make)
    {
        var model = new Lazy<Model>(make);
        Resources.RegisterTemplate(path, node =>
        {
            node.Layer = Layers.Actors;
            model.Value.ShowOn(node);
        });
    }
}

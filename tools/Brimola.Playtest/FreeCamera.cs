namespace Brimola.Playtest;

/// <summary>Holds the main camera in a pose of the script's choosing, whatever the game does with it.</summary>
public sealed class FreeCamera
{
    (Vector3 Position, Quaternion Rotation, float? FieldOfView)? held;
    (Camera Camera, Vector3 Position, Quaternion Rotation, float FieldOfView)? borrowed;
    Node? holder;

    public void Hold(Vector3 position, Quaternion rotation, float? fieldOfView)
    {
        Release();
        held = (position, rotation, fieldOfView);
        holder = new Node(nameof(FreeCamera));
        holder.KeepAcrossScenes();
        holder.Add(new LastWord(this));
        Apply();
    }

    /// <summary>Gives the camera back as it was found.</summary>
    public void Release()
    {
        if (borrowed is var (camera, position, rotation, fieldOfView) && camera != null)
        {
            camera.Node.SetLocalPose(position, rotation);
            camera.FieldOfView = fieldOfView;
        }
        if (holder != null)
            holder.Destroy();
        (held, borrowed, holder) = (null, null, null);
    }

    public void Apply()
    {
        if (held is not var (position, rotation, fieldOfView))
            return;

        Camera camera = Camera.Main ?? new Node("Main Camera") { Tag = Camera.MainTag }.Add<Camera>();
        if (borrowed?.Camera != camera)
            borrowed = (camera, camera.Node.LocalPosition, camera.Node.LocalRotation, camera.FieldOfView);
        camera.Node.SetPose(position, rotation);
        camera.FieldOfView = fieldOfView ?? camera.FieldOfView;
    }

    /// <summary>Added after the game's own camera, so that visibility is judged from the held pose too.</summary>
    sealed class LastWord(FreeCamera owner) : Behaviour
    {
        protected override void OnLateUpdate() => owner.Apply();
    }
}

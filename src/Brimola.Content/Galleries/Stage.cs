namespace Brimola.Content.Galleries;

/// <summary>The camera and the sun that every gallery needs.</summary>
static class Stage
{
    public static Camera Light(Vector3 eye, Vector3 lookAt, float fieldOfView)
    {
        new Node("Sun") { Angles = new Vector3(50, -40, 0) }.Add<Light>();
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = eye };
        camera.LookAt(lookAt);
        return camera.Add(new Camera { FieldOfView = fieldOfView });
    }
}

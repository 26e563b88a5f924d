/*
 * Gives a gallery its sun and main camera, and draws a chair centred on its node with its feet at
 * height 0.
 */
using Brimola.Content.People;

namespace Brimola.Content.Galleries;

/// <summary>The camera, the sun and the props that galleries share.</summary>
static class Stage
{
    public static Camera Light(Vector3 eye, Vector3 lookAt, float fieldOfView)
    {
        new Node("Sun") { Angles = new Vector3(50, -40, 0) }.Add<Light>();
        // The tag is what lets ProvingWalker find this camera through Camera.Main.
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = eye };
        camera.LookAt(lookAt);
        return camera.Add(new Camera { FieldOfView = fieldOfView });
    }

    public static void Chair(MeshBuilder mesh)
    {
        mesh.BoxBetween(new(-0.2f, 0.39f, -0.19f), new(0.2f, 0.42f, 0.17f), Palette.Oak);
        mesh.BoxBetween(new(-0.2f, 0.6f, -0.21f), new(0.2f, 0.8f, -0.19f), Palette.Oak);
        foreach (var side in Side.Both)
        {
            mesh.Cylinder(side.At(0.18f, 0, 0.15f), side.At(0.18f, 0.39f, 0.15f), 0.014f, Palette.Steel);
            // The rear posts go on past the seat to 0.78 to carry the backrest, while the front
            // legs end under the seat at 0.39.
            mesh.Cylinder(side.At(0.18f, 0, -0.21f), side.At(0.18f, 0.78f, -0.21f), 0.014f, Palette.Steel);
        }
    }
}

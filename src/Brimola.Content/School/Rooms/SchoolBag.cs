using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The satchel that every pupil but the player brings to school. Its flap faces +z.</summary>
static class SchoolBag
{
    const float DrawDistance = 25;

    static readonly Vector3 Size = new(0.27f, 0.3f, 0.12f);

    // The rules set it down beside a desk with its origin this far above the floor.
    static readonly Vector3 Middle = Vector3.Up * (Size.Y / 2 - 0.055f);

    static readonly Model Satchel = Model.Of(mesh =>
    {
        using MeshBuilder.Scope scope = mesh.At(Middle);
        Color leather = Palette.Brick.Darker(0.12f);
        mesh.Box(Vector3.Zero, Size, leather.Darker(0.15f));
        mesh.Box(new(0, 0.05f, 0.005f), new(Size.X + 0.016f, 0.22f, Size.Z + 0.02f), leather, Sides.NoBottom);
        mesh.BothSides(() => mesh.Plate(new(0.07f, -0.04f, Size.Z / 2 + 0.02f), new(0.035f, 0.06f), Vector3.Forward, Palette.Yellow));
    });

    public static void Register() => Resources.RegisterTemplate("bag", bag =>
    {
        bag.Layer = Layers.Items;
        Satchel.ShowOn(bag).DrawDistance = DrawDistance;
        bag.Add(new BoxCollider { Center = Middle, Size = Size });
        bag.Add<Rigidbody>();
    });
}

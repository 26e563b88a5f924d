namespace Brimola.Content.Props;

/// <summary>The fish of the open sea.</summary>
static class BigFish
{
    public static void Register()
    {
        Add("Tuna", 1.6f, Palette.Navy);
        Add("Shark", 2.6f, Palette.Slate);
    }

    static void Add(string name, float length, Color color) => new Prop(name, mesh =>
    {
        using (mesh.At(Vector3.Zero, scale: length))
            Foods.Fish(mesh, color);
    })
    {
        Fit = node => node.Require<Rigidbody>().IsKinematic = true,
    }.Register();
}

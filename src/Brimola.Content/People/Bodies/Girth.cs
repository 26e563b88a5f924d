namespace Brimola.Content.People;

/// <summary>The thickness of a limb at one place along it. Fine ones are left out at a distance.</summary>
internal readonly record struct Girth(float At, float Radius, bool Fine = false, float Shade = 1)
{
    public static Girth[] For(FigureMesh mesh, Girth[] girths) => Array.FindAll(girths, girth => mesh.IsNear || !girth.Fine);
}

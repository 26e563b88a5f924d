/*
 * Packs four source textures into one, then redirects the meshes to it. A routine begun at
 * start-up waits, packs, and hands each group the rectangle at its own position in the list. The
 * textures and the groups must therefore be listed in the same order.
 */
namespace Brimola.Game.Demos;

/// <summary>After a moment, moves four groups of meshes from textures of their own onto one shared atlas.</summary>
public sealed class atlas : Behaviour
{
    const int AtlasPixels = 2048;
    const int GapPixels = 2;

    public required Texture FaceTex, HairTex, SkinTex, ClothTex;
    public required MeshRenderer[] FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs;
    public required Material AtlasMaterial;
    public Texture? AtlasTex;
    public Rect[] Rects = [];

    protected override void OnStart() => StartRoutine(PackSoon());

    IEnumerator PackSoon()
    {
        AtlasTex = new Texture(AtlasPixels, AtlasPixels, static _ => { });
        yield return Wait.Seconds(3);
        Rects = TexturePacker.Pack(AtlasTex, [FaceTex, HairTex, SkinTex, ClothTex], GapPixels);
        AtlasMaterial.Texture = AtlasTex;
        foreach (var (group, place) in new[] { FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs }.Zip(Rects))
            Array.ForEach(group, renderer => MoveOnto(place, renderer));
    }

    void MoveOnto(Rect place, MeshRenderer renderer)
    {
        Mesh mesh = renderer.Mesh!;
        // A UV of (1, 1) in a place with Min (0.5, 0) and Size (0.5, 0.5) becomes (1, 0.5).
        renderer.Mesh = mesh.With(uvs: Array.ConvertAll(mesh.Uvs ?? [], uv => place.Min + uv * place.Size));
        renderer.Material = AtlasMaterial;
    }
}

using Shader = Brimola.Engine.Shader;

namespace Brimola.Desktop.Rendering;

/// <summary>
/// Sorts the solid surfaces of a view into sets that one instanced call draws: copies of one mesh's slot with one material
/// that asks for it. A set is drawn where its nearest copy stands in the order. Whatever the painter sets up for each
/// renderer on its own, such as bones and decals, is drawn alone; so are outlines, which thin out with each one's distance.
/// </summary>
sealed class InstanceSets
{
    readonly Dictionary<Key, List<int>> byKey = [];
    readonly Stack<List<int>> spare = [];
    List<int>?[] setOf = [];

    /// <param name="occlusion">What it hides is left out, as the view skips it.</param>
    public void Gather(ReadOnlySpan<Surface> surfaces, Occlusion? occlusion)
    {
        Clear();
        if (setOf.Length < surfaces.Length)
            setOf = new List<int>?[surfaces.Length * 2];
        for (int i = 0; i < surfaces.Length; i++)
        {
            ref readonly Surface surface = ref surfaces[i];
            if (!CanShare(surface) || (occlusion is not null && occlusion.Hides(surface.Renderer)))
                continue;
            var key = new Key(surface.Mesh, surface.Run, surface.Material, MeshPainter.IsMirrored(surface.Renderer));
            if (!byKey.TryGetValue(key, out List<int>? set))
                byKey[key] = set = spare.Count > 0 ? spare.Pop() : [];
            set.Add(i);
            setOf[i] = set;
        }
    }

    /// <summary>The places of the surfaces that are drawn with the one at this place, it first; null if it is drawn alone.</summary>
    public List<int>? SetOf(int index) => setOf[index] is { Count: > 1 } set ? set : null;

    static bool CanShare(in Surface surface) =>
        surface.Material is { GpuInstancing: true, IsSeeThrough: false } material && material.Shader != Shader.Outlined
        && surface.Renderer is not SkinnedMeshRenderer && surface.Renderer.Decals is null;

    void Clear()
    {
        foreach (List<int> set in byKey.Values)
        {
            foreach (int index in set)
                setOf[index] = null;
            set.Clear();
            spare.Push(set);
        }
        byKey.Clear();
    }

    readonly record struct Key(Mesh Mesh, IndexRun Run, Material Material, bool IsMirrored);
}

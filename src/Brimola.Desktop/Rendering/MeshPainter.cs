/*
 * Breaks a renderer's mesh into surfaces, one per material slot, and issues their draw calls.
 * Draw, DrawOutline and DrawDepth each select a program, set its uniforms and end in Submit, which
 * uploads the pose, picks the winding and draws. DrawInstanced bypasses Submit and hands the poses
 * of its copies over in a buffer. IsViewFlipped and FigureShadows hold from one call to the next,
 * so they have to be right before a draw begins.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Brimola.Engine.Shader;

namespace Brimola.Desktop.Rendering;

/// <summary>One material slot of one renderer's mesh: one draw call.</summary>
readonly record struct Surface(MeshRenderer Renderer, Mesh Mesh, IndexRun Run, Material Material, float Distance)
{
    /// <summary>
    /// A skinned renderer whose mesh is not bound counts as rigid. Skinning and Submit both ask
    /// here, so the program and the uploaded matrices agree.
    /// </summary>
    public bool IsSkinned => Renderer is SkinnedMeshRenderer skinned && skinned.IsBound(Mesh);

    /// <summary>The slots that have something to draw and a material to draw it with.</summary>
    /// <param name="detailScale">Multiplies the distance at which the mesh is chosen.</param>
    public static void AddAll(List<Surface> surfaces, MeshRenderer renderer, float distance, float detailScale = 1) =>
        AddAll(surfaces, renderer, renderer.MeshAt(distance * detailScale), distance);

    /// <summary>The slots of that mesh of the renderer that have something to draw and a material to draw it with.</summary>
    public static void AddAll(List<Surface> surfaces, MeshRenderer renderer, Mesh? mesh, float distance)
    {
        if (mesh == null)
            return;
        // A mesh without a slot table counts as one slot that spans all its indices. Slots and
        // materials pair up by position and the surplus of either is ignored: three slots with two
        // materials give at most two surfaces.
        int slots = Math.Min(mesh.Slots?.Length ?? 1, renderer.Materials.Length);
        for (int slot = 0; slot < slots; slot++)
        {
            IndexRun run = mesh.Slots?[slot] ?? new IndexRun(0, mesh.Indices.Length);
            if (run.Count > 0 && renderer.Materials[slot] is { } material)
                surfaces.Add(new Surface(renderer, mesh, run, material, distance));
        }
    }
}

/// <summary>Draws surfaces: lit, as outlines, or into a shadow map.</summary>
sealed class MeshPainter(GL gl, ShaderLibrary shaders, TextureCache textures, DrawStats stats)
{
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly ResourceCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(gl));
    /// <summary>
    /// Joined to the features of each surface program, but not to those of outlines and depth.
    /// </summary>
    readonly Features always = gl.IsSoftware() ? Features.SharedLooks : Features.None;
    /// <summary>
    /// Scratch space that each Submit overwrites from the start, three rows for each matrix.
    /// </summary>
    readonly Vector4[] rows = new Vector4[3 * SkinnedMeshRenderer.MaxBones];
    Instance[] instances = new Instance[16];

    /// <summary>The view is a mirror image, which turns every triangle's winding.</summary>
    public bool IsViewFlipped { get; set; }

    /// <summary>
    /// Read when a surface's program is chosen, so a change takes effect with the next surface
    /// drawn.
    /// </summary>
    public bool FigureShadows { get; set; }

    public void Draw(in Surface surface)
    {
        // The program has to be in use before the uniforms below are set, since OpenGL writes them
        // to the current program.
        MeshRenderer renderer = surface.Renderer;
        UseSurface(surface.Material, Skinning(surface) | (renderer.Decals is null ? Features.None : Features.Decals));
        if (renderer.Decals is { } decals)
        {
            textures.Bind(decals.Texture, (int)Sampler.Decal);
            gl.Uniform4(shaders[Uniform.Decals], MemoryMarshal.Cast<Decal, float>(decals.Painted));
            gl.Uniform1(shaders[Uniform.DecalCount], decals.Painted.Length);
        }
        gl.Uniform4(shaders[Uniform.Finish], FinishOf(surface));
        Submit(surface);
    }

    /// <summary>
    /// Draws the surfaces at these places in one call. They share the mesh, its slot and the material, and either all are
    /// mirror images or none is; see <see cref="InstanceSets"/>.
    /// </summary>
    public void DrawInstanced(ReadOnlySpan<Surface> surfaces, List<int> copies)
    {
        // The first copy speaks for all, so the list must not be empty. No skinning or decal
        // features are added, because surfaces that need them are kept out of the sets.
        Surface first = surfaces[copies[0]];
        UseSurface(first.Material, Features.Instanced);
        // Grows to a power of two and never shrinks: 17 copies make room for 32.
        if (instances.Length < copies.Count)
            instances = new Instance[(int)BitOperations.RoundUpToPowerOf2((uint)copies.Count)];
        for (int i = 0; i < copies.Count; i++)
        {
            ref readonly Surface copy = ref surfaces[copies[i]];
            // The matrix keeps its translation in the fourth row. Transposing moves it into the W
            // of the first three, so the constant last row can be dropped.
            var transposed = Matrix4x4.Transpose(copy.Renderer.Node.WorldMatrix);
            instances[i] = new Instance(transposed.X, transposed.Y, transposed.Z, FinishOf(copy));
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Only the entries just written are uploaded; the array may still hold copies from a
        // larger set behind them.
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, instances.AsSpan(0, copies.Count), BufferUsageARB.StreamDraw);

        gl.FrontFace(IsMirrored(first.Renderer) ^ IsViewFlipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[first.Mesh].DrawInstanced(first.Mesh, first.Run, instanceBuffer, copies.Count);
        stats.Count(first.Run.Count / 3 * copies.Count);
    }

    /// <summary>
    /// Turning the winding inside out makes culling drop the faces towards the viewer and keep the
    /// far ones, which show only around the figure's edge. Culling is switched on here because a
    /// two-sided material may have left it off.
    /// </summary>
    public void DrawOutline(in Surface surface)
    {
        shaders.Use("outline", Skinning(surface));
        gl.Uniform4(shaders[Uniform.Tint], surface.Material.Color.AsVector());
        gl.Enable(EnableCap.CullFace);
        Submit(surface, insideOut: true);
    }

    /// <summary>
    /// The matrix goes up untransposed: its rows, read by OpenGL as columns, suit a program that
    /// multiplies column vectors. Culling stays as it was before the call.
    /// </summary>
    public unsafe void DrawDepth(in Surface surface, Matrix4x4 toMap)
    {
        shaders.Use("depth", Skinning(surface));
        gl.UniformMatrix4(shaders[Uniform.ToMap], 1, false, (float*)&toMap);
        Submit(surface);
    }

    /// <summary>
    /// Call once a frame: the cache counts these calls to decide when to free meshes that are no
    /// longer drawn.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    /// <summary>Its pose turns every triangle's winding.</summary>
    public static bool IsMirrored(MeshRenderer renderer) => renderer.Node.WorldMatrix.GetDeterminant() < 0;

    /// <summary>A body, or something small that moves, such as its hair.</summary>
    static bool IsFigure(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer || (!renderer.IsScenery && renderer.Bounds.Size.Length() < 2);

    /// <summary>Under a roof, even light, is a figure, receives shadows.</summary>
    static Vector4 FinishOf(in Surface surface) => new(
        surface.Renderer.Shelter, surface.Material.EvenLight, IsFigure(surface.Renderer) ? 1 : 0, surface.Renderer.ReceivesShadows ? 1 : 0);

    /// <summary>
    /// OneBone comes on top of Skinned, not in its place.
    /// </summary>
    static Features Skinning(in Surface surface) => !surface.IsSkinned ? Features.None
        : ((SkinnedMeshRenderer)surface.Renderer).Skinning == SkinQuality.OneBone ? Features.Skinned | Features.OneBone
        : Features.Skinned;

    /// <summary>
    /// The shader's kind, blending, texture and shadows each add their flags. A textured cutout
    /// with snow gives Snow, Textured and Cutout; without a texture the cutout setting has no
    /// effect.
    /// </summary>
    Features FeaturesOf(Material material)
    {
        Features features = always | material.Shader switch
        {
            Shader.Snow => Features.Snow,
            Shader.Unlit => Features.Unlit,
            Shader.Additive => Features.Unlit | Features.Additive,
            Shader.Water => Features.Water,
            _ => Features.None,
        };
        if (material.IsSeeThrough)
            features |= Features.Blended;
        if (material.Texture is not null)
            features |= material.Cutout ? Features.Textured | Features.Cutout : Features.Textured;
        // Additive surfaces carry Unlit as well, so they too go without figure shadows.
        return FigureShadows && (features & Features.Unlit) == 0 ? features | Features.FigureShadows : features;
    }

    /// <summary>Takes the program for the material, with its texture, colour and sides.</summary>
    void UseSurface(Material material, Features features)
    {
        shaders.Use("surface", FeaturesOf(material) | features);
        if (material.Texture is { } texture)
        {
            textures.Bind(texture);
            gl.Uniform2(shaders[Uniform.TextureOffset], material.TextureOffset);
        }
        if (material.Shader == Shader.Snow)
            gl.Uniform1(shaders[Uniform.Snow], material.Snow);
        gl.Uniform4(shaders[Uniform.Tint], material.Color.AsVector());
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
    }

    /// <summary>
    /// Expects the matching program in use, with or without skinning, as it uploads one matrix per
    /// bone or just the node's own.
    /// </summary>
    void Submit(in Surface surface, bool insideOut = false)
    {
        int matrices = 1;
        if (surface.IsSkinned)
        {
            // Bones past the limit are not uploaded, which keeps the writes within the rows array.
            matrices = Math.Min(surface.Mesh.BindPoses!.Length, SkinnedMeshRenderer.MaxBones);
            for (int bone = 0; bone < matrices; bone++)
                SetRows(bone, ((SkinnedMeshRenderer)surface.Renderer).PoseOf(surface.Mesh, bone));
        }
        else
        {
            SetRows(0, surface.Renderer.Node.WorldMatrix);
        }
        gl.Uniform4(shaders[Uniform.Rows], MemoryMarshal.Cast<Vector4, float>(rows.AsSpan(0, 3 * matrices)));

        // This triple product is the determinant of the pose without its translation. A scale of
        // (-1, 1, 1) gives -1, so mirrored. For a skinned mesh the first bone decides for the
        // whole mesh.
        bool isMirrored = Vector3.Dot(Vector3.Cross(rows[0].AsVector3(), rows[1].AsVector3()), rows[2].AsVector3()) < 0;
        // Each reversal flips the winding and two cancel out: a mirrored mesh in a flipped view is
        // clockwise again, and its outline is counter-clockwise.
        gl.FrontFace(isMirrored ^ insideOut ^ IsViewFlipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[surface.Mesh].Draw(surface.Mesh, surface.Run);
        stats.Count(surface.Run.Count / 3);
    }

    void SetRows(int index, in Matrix4x4 matrix)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        (rows[3 * index], rows[3 * index + 1], rows[3 * index + 2]) = (transposed.X, transposed.Y, transposed.Z);
    }
}

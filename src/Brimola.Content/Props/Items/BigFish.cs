/*
 * Builds the tuna and the shark from one set of shape methods, fed by a Species. Add makes a prop
 * whose own mesh is the forebody, then Fit hangs the tail on a child node at the hinge, where a
 * looping clip swings it. Both halves take their skin from Flesh and RadiusAt and are scaled by
 * the same length, so they meet at the hinge. A further species needs a Species field and a call
 * to Add in Register.
 */
using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>The fish of the open sea, which can be caught, sold and ridden. They face +z and are shaped in units of their length.</summary>
static class BigFish
{
    /// <summary>
    /// The clip finds the tail by this name, so the child node added in Fit must carry it too.
    /// </summary>
    const string TailName = "Tail";

    /// <summary>Where along the body the tail is hinged, from 0 at the nose to 1 at the root of the tail fin.</summary>
    const float Hinge = 0.62f;

    static readonly Species Tuna = new("Tuna", Length: 1.5f, Girth: 0.17f, Back: Palette.Navy, Fins: Palette.Yellow)
    {
        DorsalHeight = 0.12f,
        BeatSeconds = 0.6f,
    };

    static readonly Species Shark = new("Shark", Length: 2.5f, Girth: 0.145f, Back: Palette.Slate.Lighter(0.15f), Fins: Palette.Slate)
    {
        DorsalHeight = 0.22f,
        BeatSeconds = 1.2f,
        HasTeeth = true,
    };

    public static void Register()
    {
        Add(Tuna);
        Add(Shark);
    }

    static void Add(Species species)
    {
        // Lazy delays the tail mesh until the first fish is fitted; later fish of the species
        // share it.
        var tail = new Lazy<Model>(() => Model.Of(mesh => Tail(mesh, species)));
        // One full sine per beat, so the loop joins without a jump. For the tuna's 0.6 seconds, t
        // = 0.15 gives sin 90 and a yaw of 17 degrees, t = 0.45 gives -17, and t = 0.6 is back at
        // 0.
        Clip beat = new ClipBuilder("Swim", species.BeatSeconds, loops: true)
            .Drive(TailName, PoseChannels.Rotation, t => new(0, 17 * Maths.Sin(360 * t / species.BeatSeconds), 0))
            .Build();
        // Girth is a radius in body lengths, hence the doubling: the tuna gets 2 * 0.17 * 1.5 =
        // 0.51 metres.
        float girth = 2 * species.Girth * species.Length;
        new Prop(species.Name, mesh => Forebody(mesh, species))
        {
            Collider = () => new BoxCollider { Size = new(girth, girth, species.Length) },
            Fit = node =>
            {
                MeshRenderer body = node.Require<MeshRenderer>();
                // The node sits on the hinge and Tail shifts its mesh back by the same amount, so
                // the yaw turns about the joint. Sharing the draw distance keeps a fish from
                // losing just one half.
                tail.Value.ShowOn(node.AddChild(TailName, Spine(Hinge) * species.Length)).DrawDistance = body.DrawDistance;
                node.Require<Rigidbody>().IsKinematic = true;
                node.Add(new ClipPlayer(beat) { PlayOnEnable = true });
                node.Add<fish>();
            },
        }.Register();
    }

    /// <summary>
    /// Maps 0 at the nose to z 0.5 and 1 at the tail root to -0.5, in body lengths.
    /// </summary>
    static Vector3 Spine(float along) => Vector3.Forward * (0.5f - along);

    /// <summary>
    /// The sine swells from the nose to its peak near 0.38, where the radius is about 0.97 of
    /// Girth. The square root term keeps a stump of 0.14 of Girth at the tail root. Max is needed
    /// because rounding can push the sine just below zero, and Pow would then return NaN.
    /// </summary>
    static float RadiusAt(Species species, float along) =>
        species.Girth * (MathF.Pow(MathF.Max(Maths.Sin(180 * MathF.Pow(along, 0.72f)), 0), 0.75f) * 0.88f + 0.14f * MathF.Sqrt(along));

    static void Flesh(MeshBuilder mesh, Species species, float from, float to, int rings, float fullness = 1)
    {
        Vector3 Skin(float around, float v)
        {
            // From the nose, v is squared to crowd rings where the body widens fastest: with 8
            // rings the first lies at 1/64 of the way, not 1/8.
            float along = Maths.Lerp(from, to, v * (from == 0 ? v : 1));
            var outward = new Vector3(0.85f * Maths.Sin(around * 360), Maths.Cos(around * 360), 0);
            return Spine(along) + outward * RadiusAt(species, along) * fullness;
        }
        mesh.Surface(12, rings, Skin, (around, _) => Maths.Cos(around * 360) < -0.1f ? Palette.White : species.Back);
    }

    static void Forebody(MeshBuilder mesh, Species species)
    {
        using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, scale: species.Length);
        // Runs 0.03 past the hinge while the tail starts 0.02 before it, so the overlap covers the
        // joint as it bends.
        Flesh(mesh, species, 0, Hinge + 0.03f, rings: 8);
        float back = species.Girth * 0.8f;
        Fin(mesh, species.Fins, new(0.17f, back), new(-0.03f, back + species.DorsalHeight + 0.03f), new(-0.02f, back));
        mesh.BothSides(() =>
        {
            Vector3 eye = Spine(0.12f) + new Vector3(0.76f, 0.33f, 0) * RadiusAt(species, 0.12f);
            mesh.Ellipsoid(eye, new(0.014f, 0.03f, 0.03f), Palette.White, sides: 8);
            mesh.Ellipsoid(eye + new Vector3(0.008f, 0, 0.005f), new(0.012f, 0.018f, 0.018f), Palette.Ink, sides: 7);
            // Fin draws upright; this roll lays the fin outward and somewhat downward.
            using (mesh.At(new Vector3(species.Girth * 0.6f, -0.04f, 0.2f), roll: -115))
                Fin(mesh, species.Fins, new(0.05f, 0), new(-0.12f, 0.06f + species.DorsalHeight / 2), new(-0.07f, 0));
        });
        Mouth(mesh, species);
    }

    static void Mouth(MeshBuilder mesh, Species species)
    {
        const int points = 9;
        Vector3 Lip(int i)
        {
            // Side runs from -1 to 1 across the mouth. Its square draws the corners back: the
            // shark's lip starts at 0.035 in the middle and ends at 0.155.
            float side = 2f * i / (points - 1) - 1;
            float along = 0.035f + side * side * (species.HasTeeth ? 0.12f : 0.04f);
            return Spine(along) + new Vector3(0.85f * Maths.Sin(side * 72), -Maths.Cos(side * 72), 0) * RadiusAt(species, along);
        }
        Vector3[] lips = [.. Enumerable.Range(0, points).Select(Lip)];
        mesh.Tube(lips, species.HasTeeth ? 0.011f : 0.005f, species.HasTeeth ? Palette.Red : Palette.Ink, sides: 4);
        // The two mouth corners are left out, so nine lip points carry seven teeth.
        foreach (Vector3 gum in species.HasTeeth ? lips[1..^1] : [])
        {
            // The small fixed z makes the push go mostly sideways and down. Its 0.011 equals the
            // lip's radius, which brings the tooth to the lip's surface.
            Vector3 outward = (gum with { Z = 0.04f }).Normalized * 0.011f;
            mesh.Cylinder(gum + outward + new Vector3(0, 0.008f, 0.006f), gum + outward + new Vector3(0, -0.016f, -0.006f), 0.009f,
                Palette.White, sides: 4, endRadius: 0);
        }
    }

    static void Tail(MeshBuilder mesh, Species species)
    {
        using MeshBuilder.Scope scope = mesh.At(-Spine(Hinge) * species.Length, scale: species.Length);
        Flesh(mesh, species, Hinge - 0.02f, 1, rings: 4, fullness: 0.97f);
        // A ball centred on the pivot stays in place while the tail swings, filling the joint.
        mesh.Sphere(Spine(Hinge), RadiusAt(species, Hinge) * 0.8f, species.Back, sides: 6);
        float lobe = 0.13f + species.DorsalHeight / 2;
        Fin(mesh, species.Fins, new(-0.43f, 0), new(-0.66f, lobe), new(-0.56f, 0), new(-0.64f, -0.17f));
        Fin(mesh, species.Fins, new(-0.22f, 0.07f), new(-0.33f, 0.15f), new(-0.32f, 0.04f));
    }

    /// <summary>An upright fin; its outline is given as (z, y).</summary>
    static void Fin(MeshBuilder mesh, Color color, params Vector2[] outline)
    {
        // The yaw turns the outline's x into +z, which is what lets callers write (z, y).
        using (mesh.At(Vector3.Zero, yaw: -90))
            mesh.Prism(outline, 0.016f, color);
    }

    /// <summary>
    /// Length is in metres; Girth and DorsalHeight are fractions of it.
    /// </summary>
    sealed record Species(string Name, float Length, float Girth, Color Back, Color Fins)
    {
        /// <summary>
        /// Also sets the reach of the side fins and the upper tail lobe, so raising it enlarges
        /// those as well.
        /// </summary>
        public float DorsalHeight { get; init; }

        public float BeatSeconds { get; init; }

        public bool HasTeeth { get; init; }
    }
}

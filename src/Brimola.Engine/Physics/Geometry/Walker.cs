using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Moves a round collider through the solid things around it, sliding along what it meets. It pushes nothing.</summary>
sealed class Walker
{
    /// <summary>The gap kept to every surface, so that a move along a floor does not catch on its seams.</summary>
    public const float Skin = 0.005f;

    const int MostSlides = 4;
    const float Negligible = 1e-5f;

    readonly List<Collider> candidates = [];
    readonly List<Convex> pieces = [];
    readonly List<Collider> owners = [];
    readonly List<Contact> hits = [];
    Pill start;

    /// <summary>How far it has come since <see cref="Begin"/>.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>What it ran into, each collider once.</summary>
    public List<Contact> Hits => hits;

    /// <summary>The height of the shape's lowest point.</summary>
    public float Foot => start.Bounds.Min.Y + Offset.Y;

    /// <summary>Gathers what could be in the way of a motion, and of straying from it by <paramref name="leeway"/>.</summary>
    public void Begin(Collider mover, Pill shape, Vector3 motion, float leeway)
    {
        (start, Offset) = (shape, Vector3.Zero);
        pieces.Clear();
        owners.Clear();
        hits.Clear();
        Bounds area = shape.Bounds.Grown(motion.Flat.Length()).Including(shape.Shifted(motion).Bounds).Grown(leeway + 4 * Skin);
        // A loose body pushes other loose bodies, and the solver sees to that.
        foreach (Collider other in BroadPhase.Collect(area, CollisionRules.MaskFor(mover), candidates, solidOnly: true, fixedOnly: mover.IsDynamic))
        {
            if (!CollisionRules.Block(mover, other))
                continue;
            foreach (ref readonly Convex piece in other.PiecesNear(area))
            {
                pieces.Add(piece);
                owners.Add(other);
            }
        }
    }

    /// <summary>Leaves whatever it overlaps, as it may after a teleport, growing, or being run into.</summary>
    /// <param name="deepest">Deeper overlaps are left as they are.</param>
    public void Escape(float deepest)
    {
        bool isClear = false;
        for (int round = 0; round < MostSlides && !isClear; round++)
        {
            isClear = true;
            foreach (ref readonly Convex piece in CollectionsMarshal.AsSpan(pieces))
            {
                Pill shape = start.Shifted(Offset);
                if (!piece.Bounds.Overlaps(shape.Bounds) || piece.GapTo(shape) is not { Distance: < 0 } gap || gap.Distance < -deepest)
                    continue;
                Offset += gap.Normal * (Skin - gap.Distance);
                isClear = false;
            }
        }
    }

    /// <summary>Finds the first thing in the way of a motion, without moving.</summary>
    public bool Probe(Vector3 motion, out Impact first, out Collider collider)
    {
        Pill shape = start.Shifted(Offset);
        Bounds area = shape.BoundsAlong(motion);
        (first, collider) = (new Impact(float.MaxValue, default, default), null!);
        Span<Convex> all = CollectionsMarshal.AsSpan(pieces);
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Bounds.Overlaps(area) && all[i].Sweep(shape, motion, out Impact impact) && impact.Fraction < first.Fraction)
                (first, collider) = (impact, owners[i]);
        }
        return first.Fraction <= 1;
    }

    /// <summary>Goes as far as a probe allows, less the skin.</summary>
    public Vector3 Approach(Vector3 motion, in Impact impact, Collider collider)
    {
        float closing = -Vector3.Dot(motion, impact.Normal);
        float fraction = MathF.Max(impact.Fraction - Skin / closing, 0);
        Offset += motion * fraction;
        NoteHit(collider, impact);
        return motion * (1 - fraction);
    }

    /// <summary>Moves, sliding along what is in the way. Tells whether it met a wall.</summary>
    /// <param name="wallBelow">A surface whose normal rises less than this is taken as upright, so it cannot be climbed.</param>
    public bool Slide(Vector3 motion, float wallBelow = -1)
    {
        Vector3 wish = motion;
        Vector3 lastNormal = Vector3.Zero;
        bool metWall = false;
        for (int i = 0; i < MostSlides && motion.Length() > Negligible && Vector3.Dot(motion, wish) > 0; i++)
        {
            if (!Probe(motion, out Impact impact, out Collider collider))
            {
                Offset += motion;
                break;
            }

            Vector3 rest = Approach(motion, impact, collider);
            bool isWall = impact.Normal.Y < wallBelow && impact.Normal.Flat.Normalized != Vector3.Zero;
            Vector3 normal = isWall ? impact.Normal.Flat.Normalized : impact.Normal;
            metWall |= isWall;
            motion = wallBelow > 0 && !isWall ? Climb(rest, normal) : rest.OnPlane(normal);

            // Between two surfaces the only way on is along their crease.
            if (Vector3.Dot(motion, lastNormal) < -Negligible && Vector3.Cross(lastNormal, normal).Normalized is var crease)
                motion = crease * Vector3.Dot(rest, crease);
            lastNormal = normal;
        }
        return metWall;
    }

    /// <summary>The normal of the surface straight below a point, or zero if there is none that near.</summary>
    public Vector3 SurfaceBelow(Vector3 point, float depth)
    {
        var first = new Impact(float.MaxValue, default, default);
        foreach (ref readonly Convex piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Raycast(point, Vector3.Down * depth, out Impact impact) && impact.Fraction < first.Fraction)
                first = impact;
        }
        return first.Normal;
    }

    /// <summary>Follows a slope without changing course or speed on the map.</summary>
    static Vector3 Climb(Vector3 motion, Vector3 normal) =>
        normal.Y > 0 ? motion.WithY(-Vector3.Dot(motion.Flat, normal) / normal.Y) : Vector3.Zero;

    void NoteHit(Collider collider, in Impact impact)
    {
        foreach (Contact hit in hits)
        {
            if (ReferenceEquals(hit.Other, collider))
                return;
        }
        hits.Add(new Contact(collider, impact.Point, impact.Normal, Vector3.Zero));
    }
}

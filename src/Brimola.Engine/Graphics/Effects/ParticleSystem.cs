/*
 * Emits particles, moves them once a frame and draws them as quads for each view. Advance first
 * emits what is due, then Move ages and shifts the particles, new ones included, and drops those
 * that have ended; Collided is raised last. Where a particle will strike scenery is settled by one
 * cast at its birth, so Move only compares times. Stop ends the emitting alone, while disabling
 * also removes the particles.
 */
using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Emits small sprites that fly, grow and fade. They live in world space, so they stay behind when the node moves on.</summary>
public sealed partial class ParticleSystem : AnimatedEffect
{
    readonly List<Particle> particles = [];
    readonly List<Node> struck = [];
    RandomStream? random;
    Bounds bounds = Bounds.Empty;
    float playedFor;
    /// <summary>
    /// Particles due but not yet emitted: the burst after Play, later the fraction left over from
    /// the last frame.
    /// </summary>
    float owed;

    /// <summary>Raised once a frame for each node that particles have hit; see <see cref="Collides"/>.</summary>
    public event Action<Node>? Collided;

    /// <summary>It is emitting. Particles live on after it has stopped.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public override Bounds Bounds => bounds;

    /// <summary>Starts emitting, with the <see cref="Burst"/>, unless it already is.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, playedFor, owed) = (true, 0, Burst);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Removes the particles that are under way.</summary>
    public void Clear()
    {
        particles.Clear();
        bounds = Bounds.Empty;
    }

    /// <summary>Emits some particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        // A stream of its own, so that effects never shift the rules' random numbers.
        random ??= new RandomStream(Time.FrameCount ^ BitConverter.SingleToInt32Bits(Vector3.Sum(Node.Position)));
        // What does not fit under MaxParticles is dropped, not kept for later.
        for (int i = Math.Min(count, MaxParticles - particles.Count); i > 0; i--)
            particles.Add(WithEnd(NewParticle(random)));
    }

    public override void AddQuads(QuadBatch batch, in View view)
    {
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Lifetime;
            float radius = particle.Size * Maths.Lerp(1, Growth, age) / 2;
            Color tint = Color.Lerp(particle.Tint, particle.Tint * EndTint, age);

            // One right in front of the lens would blot out the picture.
            float clearance = view.DepthOf(particle.Position) / (radius + 0.5f) - 0.5f;
            // The lower of two fades counts. With a FadeOut of 0.4, opacity is full until age 0.6
            // and half at age 0.8. With a radius of 0.1, a particle is gone at a depth of 0.3 and
            // clear from 0.9.
            float opacity = Maths.Clamp01(MathF.Min((1 - age) / FadeOut, clearance));
            if (opacity <= 0)
                continue;
            (Vector3 right, Vector3 up) = AxesOf(particle, radius, view);
            batch.Add(Sprite, particle.Position, right, up, Shade(tint.WithAlpha(tint.A * opacity), batch));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private protected override void Advance(float seconds)
    {
        struck.Clear();
        if (IsPlaying)
            EmitDue(seconds);
        if (particles.Count > 0)
            Move(seconds);
        // Raised only now, since a handler may call Emit or Clear, which would change the list
        // while Move walks it.
        foreach (Node obstacle in struck)
            Collided?.Invoke(obstacle);
    }

    void EmitDue(float seconds)
    {
        // At a Rate of 10 and 60 frames a second this adds a sixth, so about every sixth frame
        // emits one particle.
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        playedFor += seconds;
        IsPlaying = playedFor < Duration;
    }

    Particle NewParticle(RandomStream random)
    {
        var inBox = new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * Box;
        // Picking the cosine evenly, not the angle, spreads directions evenly over the cone; even
        // angles would crowd around its middle. At 180 the range is -1 to 1, the whole sphere.
        float tilt = MathF.Acos(random.Range(Maths.Cos(Spread), 1f)) * Maths.RadiansToDegrees;
        Vector3 direction = Quaternion.Between(Vector3.Up, Direction) * (Quaternion.Euler(tilt, random.Range(0f, 360f), 0) * Vector3.Up);
        float Varied(float value) => value * random.Range(1 - Variation, 1 + Variation);

        return new Particle
        {
            Position = Node.Position + Node.ToWorldDirection(inBox),
            Velocity = Node.ToWorldDirection(direction) * Varied(Speed),
            Lifetime = Varied(Lifetime),
            Size = Varied(Size),
            Angle = Spin == 0 ? 0 : random.Range(0f, 360f),
            Spin = random.Range(-Spin, Spin),
            Tint = Tints.Length > 0 ? random.Pick(Tints) : Color.White,
        };
    }

    Vector3 FullAcceleration => FeelsWind ? Acceleration + Wind.Push : Acceleration;

    /// <summary>One cast at birth tells when and on what the particle will end.</summary>
    Particle WithEnd(Particle particle)
    {
        // The mean velocity times the life: 1 m/s up against 10 m/s² down for 2 s gives (1 - 10) *
        // 2 = -18 m. Drag and later changes of wind are left out.
        Vector3 way = (particle.Velocity + FullAcceleration * (particle.Lifetime / 2)) * particle.Lifetime;
        particle.EndsAt = particle.Lifetime;
        // A hit ends it after the same share of its life as of its way: 3 m along 12 m, with a
        // life of 2 s, gives 0.5 s.
        if (Collides && Physics.HitsScenery(particle.Position, way, out RayHit hit, way.Length()))
            (particle.EndsAt, particle.Obstacle) = (particle.Lifetime * hit.Distance / way.Length(), hit.Node);
        return particle;
    }

    void Move(float seconds)
    {
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        // Exponential, so that drag takes the same share of speed over one long frame as over two
        // short ones.
        float kept = MathF.Exp(-Drag * seconds);
        Vector3 acceleration = FullAcceleration;
        Bounds reach = Bounds.Empty;
        // Survivors move down over the ended ones in the same pass, keeping their order. This
        // index never passes the particle being read, and SetCount then cuts the tail.
        int alive = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.EndsAt)
            {
                if (particle.Obstacle != null && !struck.Contains(particle.Obstacle))
                    struck.Add(particle.Obstacle);
                continue;
            }
            particle.Velocity = particle.Velocity * kept + acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            reach = reach.Including(particle.Position);
            all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
        bounds = alive == 0 ? reach : reach.Grown(Size * MathF.Max(Growth, 1));
    }

    (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, float radius, in View view)
    {
        if (Streak > 0)
        {
            Vector3 along = particle.Velocity.Normalized;
            Vector3 across = Vector3.Cross(along, particle.Position - view.Position).Normalized;
            // The quad reaches this far both ways, so half the flight is enough: 8 m/s with a
            // Streak of 0.05 makes 0.4 m, plus the radius at each end.
            return (across * radius, along * radius + particle.Velocity * (Streak / 2));
        }
        (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
        return ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Tint;
        public float Age;
        public float Lifetime;
        /// <summary>
        /// The Age at which it is removed: Lifetime, or earlier if it will hit something. Fade and
        /// growth go by Lifetime, so a particle that strikes scenery may vanish before it has
        /// faded.
        /// </summary>
        public float EndsAt;
        public Node? Obstacle;
        public float Size;
        public float Angle;
        public float Spin;
    }
}

namespace Brimola.Engine;

public sealed partial class ParticleSystem
{
    public Sprite Sprite { get; set; } = EffectShapes.Glow;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds for which it emits; 0 gives only the <see cref="Burst"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles at the moment it starts playing.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>The size of the box around the node in which particles appear.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Where they fly, in the node's axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How many degrees they may stray from the <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 20;

    public float Speed { get; set; } = 1;
    public float Lifetime { get; set; } = 1;

    /// <summary>A new particle's width in metres.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>The share by which speed, lifetime and size differ from one particle to the next.</summary>
    public float Variation { get; set; } = 0.25f;

    /// <summary>Gravity, lift or wind, in world space.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The particles are blown along by every <see cref="Wind"/>.</summary>
    public bool FeelsWind { get; set; }

    /// <summary>A particle ends on the first scenery in its way. The way is taken as straight, which suits rain and snow.</summary>
    public bool Collides { get; set; }

    /// <summary>The size at the end of life, as a multiple of that at the start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest turn, in degrees a second. With 0 they stay upright.</summary>
    public float Spin { get; set; }

    /// <summary>Draws each as a streak as long as its flight in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Each particle takes one of these, as confetti does.</summary>
    public Color[] Tints { get; set; } = [];

    /// <summary>Multiplies the colour more and more with age.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.4f;
}

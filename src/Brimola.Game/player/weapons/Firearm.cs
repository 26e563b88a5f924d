namespace Brimola.Game;

/// <summary>What one pull of a gun's trigger sends off.</summary>
/// <param name="Shot">The projectile's template.</param>
/// <param name="Damage">Of a bullet fired along the barrel.</param>
/// <param name="AimedDamage">Of a bullet fired at the crosshair.</param>
sealed record Firearm(string Shot, float Damage = 0, float AimedDamage = 0)
{
    static readonly Firearm Launcher = new("Rocket");
    static readonly Firearm FlameGun = new("FireBullet");
    static readonly Firearm Shotgun = new("Bullet", 20, 20) { Pellets = 4, EjectsCases = true };
    static readonly Firearm MachinePistol = new("Bullet", 16, 13) { Sprays = true, EjectsCases = true };
    static readonly Firearm Pistol = new("Bullet", 20, 20) { EjectsCases = true };
    static readonly Firearm Revolver = new("Bullet", 45, 40);
    static readonly Firearm Rifle = new("Bullet", 40, 40) { EjectsCases = true };

    public int Pellets { get; init; } = 1;

    /// <summary>Its bullets leave from a little beside the muzzle.</summary>
    public bool Sprays { get; init; }

    public bool EjectsCases { get; init; }

    public static Firearm Of(string name, ItemCode code) => code == ItemCode.RocketLauncher ? Launcher : name switch
    {
        "Shotgun" => Shotgun,
        "UZI" => MachinePistol,
        "Pistol" => Pistol,
        "Revolver" => Revolver,
        "flamegun" => FlameGun,
        _ => Rifle,
    };
}

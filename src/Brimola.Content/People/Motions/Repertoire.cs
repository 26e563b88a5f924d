namespace Brimola.Content.People.Motions;

/// <summary>Every clip of the actors, by the way it is used. A clip has the name of the state that plays it.</summary>
sealed class Repertoire
{
    /// <summary>The loops that the whole body holds.</summary>
    public Clip[] Postures { get; } =
    [
        Walking.Idle(), Walking.CrouchIdle(), Resting.Sit(), Resting.Write(), Resting.BlackBoard(), Resting.FootBath(), Resting.Seiza(),
        Resting.Surrender(), Resting.Sleep(), Flying.Rise(), Flying.Sink(), Flying.Soar(), Flying.Swim(), Greetings.Hug(),
        Undead.Sway(), Undead.Feed(),
    ];

    /// <summary>One-shots that a standing figure does with its whole body, and any other with the upper half.</summary>
    public Clip[] Gestures { get; } =
    [
        Greetings.Bow(), Greetings.WaveHello(), Greetings.Salute(), Greetings.SendHeart(),
        Feelings.Joy(), Feelings.Sad(), Feelings.Surprised(), Feelings.Flinch(),
    ];

    /// <summary>One-shots that take the whole body out of any posture, each with the time after which walking off may end it.</summary>
    public (Clip Clip, float Committed)[] Actions { get; } =
    [
        (Karate.Kick(), 0.55f), (Karate.Roundhouse(), 0.65f), (Karate.Punch(), 0.7f), (Karate.Throw(), 1.1f), (Weapons.Stab(), 3.2f),
        (Handling.PickUp(), 0.55f), (Handling.Twirl(), 1.4f), (Flying.Vault(), 1.1f), (Undead.Bite(), 2.1f),
    ];

    public Clip[] Swings { get; } = [Weapons.Chop(), Weapons.Slash(), Weapons.Hurl()];

    public Clip[] Aims { get; } = [Weapons.AimRifle(), Weapons.AimPistol()];

    public Clip Recoil { get; } = Weapons.Recoil();

    public Clip DrawAndFire { get; } = Weapons.DrawAndFire();

    public Clip Eat { get; } = Handling.Eat();

    public Clip Talk { get; } = Greetings.Talk();

    public Clip Peck { get; } = Greetings.Peck();

    public Blend Upright { get; } = Walking.Upright();

    public Blend Crouching { get; } = Walking.Crouching();

    public Blend Shamble { get; } = Undead.Shamble();

    public Blend Crawl { get; } = Undead.Crawl();

    /// <summary>The clips that a trigger of their name sets off.</summary>
    public IEnumerable<Clip> Triggered => [.. Gestures, .. Actions.Select(action => action.Clip), .. Swings, DrawAndFire, Eat];
}

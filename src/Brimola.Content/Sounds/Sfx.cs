/*
 * Registers the sound effects as mono clips, each tying a recipe from the Effects classes to a
 * length, a peak and whether it loops. Once and Loop both pass through Effect, which lists the
 * clip and gives it a delegate that makes a fresh track, runs the recipe and finishes it at the
 * peak. Recipes run only when that delegate does, so initialising the class renders nothing.
 */
using System.Runtime.CompilerServices;
using Brimola.Content.Sounds.Effects;
using Brimola.Content.Sounds.Synth;

namespace Brimola.Content.Sounds;

/// <summary>Every sound effect, with its length in seconds and its peak level. Naming one costs nothing until it is heard.</summary>
public static class Sfx
{
    /// <summary>
    /// Has to be declared before the clips, because their initialisers run in textual order and
    /// each one adds to it.
    /// </summary>
    static readonly List<AudioClip> all = [];

    public static IReadOnlyList<AudioClip> All => all;

    public static AudioClip Click { get; } = Once(0.09f, 0.35f, Signals.Click);
    /// <summary>
    /// For a single sound the length must cover times written in the recipe: this chime's last bell
    /// dies away at 6.95 s.
    /// </summary>
    public static AudioClip SchoolChime { get; } = Once(7.2f, 0.5f, Signals.SchoolChime);
    public static AudioClip MissionChime { get; } = Once(1.5f, 0.5f, Signals.MissionChime);
    public static AudioClip Till { get; } = Once(0.9f, 0.45f, Signals.Till);

    public static AudioClip RifleShot { get; } = Once(0.6f, 0.6f, Impacts.RifleShot);
    public static AudioClip PistolShot { get; } = Once(0.4f, 0.6f, Impacts.PistolShot);
    public static AudioClip Reload { get; } = Once(0.7f, 0.65f, Impacts.Reload);
    public static AudioClip Hit { get; } = Once(0.25f, 0.5f, Impacts.Hit);
    public static AudioClip Kick { get; } = Once(0.25f, 0.6f, Impacts.Kick);
    /// <summary>
    /// The recipe's crackle runs to 1.1 s, so the second half is left to the dying roar and the
    /// echo.
    /// </summary>
    public static AudioClip Explosion { get; } = Once(2.2f, 0.75f, Impacts.Explosion);

    public static AudioClip Squeal { get; } = Once(0.38f, 0.27f, Cries.Squeal);
    public static AudioClip Yelp { get; } = Once(0.52f, 0.4f, Cries.Yelp);
    public static AudioClip Shout { get; } = Once(0.45f, 0.5f, Cries.Shout);
    public static AudioClip ZombieCry { get; } = Once(0.75f, 0.45f, Cries.ZombieCry);
    public static AudioClip ZombieGroan { get; } = Once(1.5f, 0.4f, Cries.ZombieGroan);
    public static AudioClip ZombieBite { get; } = Once(1.05f, 0.45f, Cries.ZombieBite);
    public static AudioClip Meow { get; } = Once(0.78f, 0.35f, Cries.Meow);

    /// <summary>
    /// Length is tempo here: four steps in 2 s fall every 0.5 s, and Running's four in 1 s fall
    /// every 0.25 s.
    /// </summary>
    public static AudioClip Walking { get; } = Loop(2, 0.32f, DailyLife.Walking);
    public static AudioClip Running { get; } = Loop(1, 0.36f, DailyLife.Running);
    public static AudioClip Drink { get; } = Once(1.05f, 0.45f, DailyLife.Drink);
    public static AudioClip Eat { get; } = Once(1, 0.65f, DailyLife.Eat);
    public static AudioClip Flush { get; } = Once(2.4f, 0.4f, DailyLife.Flush);

    public static AudioClip Engine { get; } = Loop(2, 0.32f, Ambience.Engine);
    public static AudioClip Helicopter { get; } = Loop(2, 0.45f, Ambience.Helicopter);
    public static AudioClip Fire { get; } = Once(1.5f, 0.55f, Ambience.Fire);
    public static AudioClip Rain { get; } = Loop(6, 0.25f, Ambience.Rain);
    public static AudioClip Wind { get; } = Loop(9, 0.18f, Ambience.Wind);
    /// <summary>
    /// Thunder is called right here and returns the recipe to run later, unlike the other entries,
    /// which pass the method itself.
    /// </summary>
    public static AudioClip ThunderNear { get; } = Once(4.5f, 0.75f, Ambience.Thunder(nearness: 1, seed: 1));
    public static AudioClip ThunderRolling { get; } = Once(5, 0.65f, Ambience.Thunder(nearness: 0.4f, seed: 3));
    public static AudioClip ThunderFar { get; } = Once(5, 0.5f, Ambience.Thunder(nearness: 0.05f, seed: 5));

    /// <summary>
    /// Patter also fits four steps to the length, so 0.88 s puts them 0.22 s apart.
    /// </summary>
    public static AudioClip BeanSteps { get; } = Loop(0.88f, 0.22f, DailyLife.Patter);
    public static AudioClip BeanJump { get; } = Once(0.26f, 0.35f, Signals.Jump);
    public static AudioClip BeanEaten { get; } = Once(0.42f, 0.4f, Signals.Bean);
    public static AudioClip Pop { get; } = Once(0.7f, 0.6f, Impacts.Pop);
    public static AudioClip Dig { get; } = Once(0.5f, 0.55f, Impacts.Dig);
    public static AudioClip Fanfare { get; } = Once(2.1f, 0.6f, Signals.Fanfare);
    public static AudioClip Teleport { get; } = Once(1.2f, 0.4f, Signals.Teleport);

    /// <summary>
    /// The caller's name is caught here and in Loop, then passed on by hand. If Effect caught it
    /// instead, the clips would be named "Once" or "Loop".
    /// </summary>
    static AudioClip Once(float seconds, float peak, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Effect(name, seconds, peak, recipe, loops: false);

    static AudioClip Loop(float seconds, float peak, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Effect(name, seconds, peak, recipe, loops: true);

    static AudioClip Effect(string name, float seconds, float peak, Action<Track> recipe, bool loops)
    {
        all.Add(new AudioClip(name, seconds, channels: 1, () =>
        {
            var track = new Track(seconds, channels: 1, loops);
            recipe(track);
            return track.Finish(peak);
        }));
        // The clip just added is the last one, as the initialisers run one after another.
        return all[^1];
    }
}

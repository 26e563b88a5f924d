/*
 * Registers the game's songs as stereo clips and keeps them in one list in the order they are
 * declared. Initialising the class builds each Score at once through Piece, but the costly part,
 * performing it into a track, sits in a delegate handed to the AudioClip. That delegate performs,
 * then adds the echo, then finishes at the shared peak.
 */
using System.Runtime.CompilerServices;
using Brimola.Content.Sounds.Songs;
using Brimola.Content.Sounds.Synth;

namespace Brimola.Content.Sounds;

/// <summary>Every piece of music, each a seamless stereo loop. Naming one costs nothing until it is heard.</summary>
public static class Music
{
    /// <summary>Leaves room for the effects, which play over the music.</summary>
    const float Peak = 0.42f;
    const float RoomEcho = 0.3f;

    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and Piece adds
    /// to this list.
    /// </summary>
    static readonly List<AudioClip> all = [];

    public static IReadOnlyList<AudioClip> All => all;

    public static AudioClip Launcher { get; } = Piece(ArcadeSongs.Launcher());
    public static AudioClip School { get; } = Piece(SchoolSongs.School());
    public static AudioClip Chase { get; } = Piece(DangerSongs.Chase());
    public static AudioClip Zombies { get; } = Piece(DangerSongs.Zombies());
    public static AudioClip Water { get; } = Piece(SchoolSongs.Water());
    public static AudioClip GameOver { get; } = Piece(SchoolSongs.GameOver());
    public static AudioClip Beans { get; } = Piece(ArcadeSongs.Beans());
    public static AudioClip Race { get; } = Piece(ArcadeSongs.Race());

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so renaming a property
    /// renames its clip.
    /// </summary>
    static AudioClip Piece(Score score, [CallerMemberName] string name = "")
    {
        all.Add(new AudioClip(name, score.Seconds, channels: 2, () =>
        {
            // Clip and track take the same score.Seconds, so the announced length matches what is
            // rendered.
            var track = new Track(score.Seconds, channels: 2, loops: true);
            score.Perform(track);
            track.Reverberate(RoomEcho);
            return track.Finish(Peak);
        }));
        return all[^1];
    }
}

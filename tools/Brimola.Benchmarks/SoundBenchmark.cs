/*
 * Prepares the effects and the pieces of music while timing them, then mixes 16 looping sources
 * into one block again and again. The mixer becomes Audio.Output before the sources start to play.
 */
using Brimola.Content.Sounds;

namespace Brimola.Benchmarks;

/// <summary>What sound costs its own threads: making the clips, and mixing a busy moment for the speaker.</summary>
sealed class SoundBenchmark : IBenchmark
{
    const int Voices = 16;
    const int BlockFrames = 441;

    public string Name => "sound";

    public void Run(Report report)
    {
        report.TimeOnce("synthesise all effects", () => Sfx.All.ToList().ForEach(clip => clip.Prepare().Wait()));
        foreach (AudioClip piece in Music.All)
        {
            // Counts the allocations of the whole process, so work done on other threads is
            // included.
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            report.TimeOnce($"synthesise {piece.Name}, {piece.Seconds:0} s", () => piece.Prepare().Wait());
            report.Add($"synthesise {piece.Name}, allocated", (GC.GetTotalAllocatedBytes(precise: true) - allocated) / 1e6, "MB");
        }

        var mixer = new Mixer();
        Audio.Output = mixer;
        // Voice 0 plays music and voices 1 to 15 the effects of the same index.
        for (int i = 0; i < Voices; i++)
            new Node("Source").Add<AudioSource>().PlayLoop(i == 0 ? Music.School : Sfx.All[i]);
        Frame.Step();
        // Two samples a frame; 441 frames in 10 ms make 44,100 a second.
        var block = new float[2 * BlockFrames];
        report.TimeEach($"mix 10 ms of {Voices} voices", 1000, _ => mixer.Render(block));
    }
}

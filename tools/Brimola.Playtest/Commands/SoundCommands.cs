using System.Runtime.InteropServices;
using Brimola.Playtest.Expressions;

namespace Brimola.Playtest.Commands;

/// <summary>Lets whoever works on a sound hear it, or look at its spectrum, outside the game.</summary>
public static class SoundCommands
{
    /// <summary>Writes 32-bit float samples, with the extension and the fact chunk that such a file must have.</summary>
    public static void Wav(LineReader line)
    {
        const int FormatBytes = 18;
        const int FactBytes = 4;
        const int HeaderBytesAfterSize = 4 + (8 + FormatBytes) + (8 + FactBytes) + 8;
        const short FloatSamples = 3;

        AudioClip clip = Expression.Parse(line).Evaluate() as AudioClip ?? throw new ScriptException("that is no sound clip");
        ReadOnlySpan<byte> samples = MemoryMarshal.AsBytes<float>(clip.Synthesise());
        using var file = new BinaryWriter(File.Create(line.OutputFile()));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(FloatSamples);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * clip.Channels * sizeof(float));
        file.Write((short)(clip.Channels * sizeof(float)));
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("fact"u8);
        file.Write(FactBytes);
        file.Write(samples.Length / (clip.Channels * sizeof(float)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}

/*
 * Plays a sound through a mixer of its own into one buffer, saves that as 16-bit WAV and prints
 * its length and peak.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;

namespace Hobnail.Tools;

/// <summary>Writes an effect or a tune to a WAV file, as the game would play it.</summary>
sealed class SoundCommand : Command
{
    /// <summary>Seconds for the reverb to die away.</summary>
    const float Tail = 1;

    public SoundCommand()
        : base("sound", "Write an effect or a tune to a WAV file")
    {
        var name = new Argument<string>("NAME");
        var wav = new Argument<FileInfo>("WAV");
        Add(name);
        Add(wav);
        SetAction(given =>
        {
            var sound = new ContentLibrary(ContentLibrary.Locate()).Get<Sound>(given.GetRequiredValue(name));
            // The cast comes before the multiplication by channels, so the buffer holds whole
            // frames.
            var samples = new short[(int)((sound.Length + Tail) * Mixer.SampleRate) * Mixer.Channels];
            var mixer = new Mixer();
            mixer.Play(sound);
            mixer.Render(samples);
            Save(MemoryMarshal.AsBytes(samples.AsSpan()), given.GetRequiredValue(wav));

            // Math.Abs throws on the lowest short, -32768, hence the cast to float first. A peak
            // of 32767 prints as 0.0 dB, and half of that as -6.0 dB.
            var peak = samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
            Console.WriteLine($"{sound}: {sound.Length:0.00} s, peak {20 * MathF.Log10(peak):0.0} dB");
        });
    }

    static void Save(ReadOnlySpan<byte> samples, FileInfo file)
    {
        // The RIFF size counts what follows it: 4 bytes for "WAVE", 8 + 16 for the format chunk
        // and 8 for the data chunk's heading make 36, and the samples come on top.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short PlainSamples = 1;
        const short BytesPerFrame = Mixer.Channels * sizeof(short);
        const short BitsPerSample = 8 * sizeof(short);

        using var wav = new BinaryWriter(file.Create());
        wav.Write("RIFF"u8);
        wav.Write(HeaderAfterSize + samples.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatSize);
        wav.Write(PlainSamples);
        // BinaryWriter takes the width of a field from the argument's type, so the cast here and
        // the short constants keep these fields at two bytes.
        wav.Write((short)Mixer.Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(samples.Length);
        wav.Write(samples);
    }
}

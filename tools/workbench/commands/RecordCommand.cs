/*
 * Replays a level's planned keys on a newly opened stage and streams the mixed sound to a WAV
 * file. Each frame is played, mixed into one reused buffer and written out before the next. The
 * header goes first, which works because the tape's length fixes the number of samples beforehand.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>The mixed sound of a level's playthrough, as the speaker would get it, in a WAV file for comparing by ear or by tool.</summary>
internal sealed class RecordCommand : Command
{
    private readonly Argument<string> scene = new("scene") { Description = "A level that has a route." };

    private readonly Argument<string> output = new("out.wav");

    public RecordCommand()
        : base("record", "Plays a level's route headless and writes what the mixer made, as 32-bit floats.")
    {
        Add(scene);
        Add(output);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        var playthrough = Playthrough.Of(given.GetRequiredValue(scene));
        var tape = playthrough.Plan.Tape.ToArray();
        var stage = playthrough.Open();
        var frame = new float[Mixer.SamplesPerFrame * Mixer.Channels];
        using var writer = new BinaryWriter(File.Create(given.GetRequiredValue(output)));
        // The header's sizes hold only if the loop writes exactly one full buffer for each entry
        // of the tape.
        WriteHeader(writer, tape.Length * frame.Length);
        foreach (var keys in tape)
        {
            stage.Play(keys);
            stage.Audio.Mix(frame);
            foreach (var sample in frame)
                writer.Write(sample);
        }
    }

    /// <summary>
    /// The width of each value is part of the format: BinaryWriter picks the overload by type, so
    /// the casts to short make two-byte fields. The u8 texts go out as bare bytes, where a string
    /// would get a length in front.
    /// </summary>
    private static void WriteHeader(BinaryWriter writer, int samples)
    {
        const short FloatFormat = 3;
        var bytes = samples * sizeof(float);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data chunk's head make 36.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        // Bytes in a second, then bytes in one sample of all channels, then bits in one channel's
        // sample.
        writer.Write(Mixer.SampleRate * Mixer.Channels * sizeof(float));
        writer.Write((short)(Mixer.Channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write("data"u8);
        writer.Write(bytes);
    }
}

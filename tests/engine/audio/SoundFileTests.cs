/*
 * Takes sound files from the encoder through loading to the mix, and checks fidelity, looping,
 * damaged files and allocation. Chord makes a repeatable wave, Write encodes it and loads it as a
 * clip, and Listen returns what the mixer gives for a number of frames. Quality is judged by
 * Decibels of the difference between the heard and the written wave, and clicks by LargestStep.
 * Tests for damage rewrite the encoded bytes under a new name, using the packet count and the size
 * table in the file's header.
 */
using Sunmantle.Bake.Audio;

namespace Sunmantle.Tests;

/// <summary>Sound files from the encoder to the mix: what goes in comes out, loops close, and damage is caught on loading.</summary>
public sealed class SoundFileTests : IDisposable
{
    private const int FrameSize = Mixer.SamplesPerFrame * Mixer.Channels;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Stage stage;
    private readonly AudioSource source;

    public SoundFileTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, SoundFile.Folder));
        stage = new(new(new([], []) { Text = Palette.Text }) { Assets = new(folder) });
        source = stage.Create("speaker").Add<AudioSource>();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1, 0.7f, false, false)]
    [InlineData(2, 0.6f, true, false)]
    [InlineData(1, 0.7f, false, true)]
    [InlineData(2, 0.6f, true, true)]
    [InlineData(2, AudioClip.LongestDecodedWhole + 1, true, false)]
    [InlineData(1, AudioClip.LongestDecodedWhole + 0.5f, false, false)]
    public void WhatIsWrittenIsHeardFromTheFrameThatAsksForIt(int channels, float seconds, bool loops, bool waits)
    {
        var written = Chord(channels, seconds);
        var clip = Write("clip", written, channels, loops);
        // SampleCount counts per channel, so the interleaved array is divided by the number of
        // channels.
        Assert.Equal((channels, written.Length / channels), (clip.Channels, clip.SampleCount));

        // Played the moment it is loaded, or once the thread pool has had time to decode its first frame, it is there in the
        // very first frame, and follows the written wave to the end, the first frame and the rest joined without a seam.
        if (waits)
            Thread.Sleep(200);
        source.PlayOnce(clip);
        // The division drops a last incomplete frame, and the written wave is cut to the same
        // length below.
        var heard = Listen(clip.SampleCount / Mixer.SamplesPerFrame);
        var left = Enumerable.Range(0, heard.Length / 2).Select(i => heard[2 * i]).ToArray();
        var wanted = Enumerable.Range(0, left.Length).Select(i => written[i * channels]).ToArray();
        Assert.InRange(left[..Mixer.SamplesPerFrame].Max(Math.Abs), 0.2f, 1);
        // The error must lie at least 18 dB under the wave, about an eighth of its height. The
        // upper limit also rejects a difference of pure zeros, whose level is minus infinity.
        Assert.InRange(Decibels(wanted) - Decibels(left.Zip(wanted, (a, b) => a - b).ToArray()), 18, 100);
        // A wave that is right in shape but too loud or too quiet is caught by comparing the two
        // levels.
        Assert.InRange(Decibels(left) - Decibels(wanted), -0.5, 0.5);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(AudioClip.LongestDecodedWhole + 1)]
    public void ALoopGoesRoundWithoutAClick(float seconds)
    {
        var written = Chord(2, seconds);
        (source.Clip, source.Loop) = (Write("loop", written, 2, loops: true), true);
        // Starts 0.05 seconds, or three frames, before the end. One frame is played and dropped,
        // so the six that are examined begin about two frames before the seam and run well past
        // it.
        var time = source.Clip.Length - 0.05f;
        source.Time = time;
        source.Play();
        Listen(1);

        // Past the seam and on, the wave is the one written, and no step is steeper than the chord's own.
        var start = 2 * ((int)(time * Mixer.SampleRate) + Mixer.SamplesPerFrame);
        var heard = Listen(6);
        // The remainder wraps the index to the start of the wave, just as the loop should.
        var wanted = Enumerable.Range(0, heard.Length).Select(i => written[(start + i) % written.Length]).ToArray();
        Assert.InRange(Decibels(wanted) - Decibels([.. heard.Zip(wanted, (a, b) => a - b)]), 18, 100);
        Assert.InRange(LargestStep(heard), 0, LargestStep(written) + 0.01f);
    }

    [Theory]
    [InlineData("cut short", "is cut short")]
    [InlineData("empty", "is not a sound")]
    [InlineData("renamed", "is not a sound")]
    [InlineData("longer than said", "its header does not add up")]
    [InlineData("a foreign packet", "packet 3 is not one of its own")]
    [InlineData("a tail", "longer than its packets")]
    public void ADamagedFileIsNamedOnLoading(string damage, string message)
    {
        Write("good", Chord(1, 0.3f), 1, loops: false);
        var bytes = File.ReadAllBytes(PathOf("good"));
        // The packets fill the end of the file, so its length less the sum of their sizes is where
        // they begin. The sizes are two-byte numbers from byte 20 on.
        var tableEnd = bytes.Length - Enumerable.Range(0, PacketsIn(bytes)).Sum(i => BitConverter.ToUInt16(bytes, 20 + 2 * i));
        // Adds the sizes of packets 0, 1 and 2, which leads to the first byte of packet 3, counted
        // from zero as in the expected message.
        var packet3 = tableEnd + Enumerable.Range(0, 3).Sum(i => BitConverter.ToUInt16(bytes, 20 + 2 * i));
        // Each form of damage breaks one thing and leaves the rest valid, so that the matching
        // message is the one that appears. Doubling the number at byte 8, for instance, makes the
        // header disagree with the packets that follow.
        byte[] damaged = damage switch
        {
            "cut short" => bytes[..^40],
            "empty" => [],
            "renamed" => [.. "RIFF"u8, .. bytes[4..]],
            "longer than said" => [.. bytes[..8], .. BitConverter.GetBytes(BitConverter.ToInt32(bytes, 8) * 2), .. bytes[12..]],
            "a foreign packet" => [.. bytes[..packet3], 0x0B, .. bytes[(packet3 + 1)..]],
            _ => [.. bytes, 1, 2, 3],
        };
        // The damaged bytes get a name of their own, as "good" has already been loaded through the
        // same assets.
        File.WriteAllBytes(PathOf("bad"), damaged);

        var mistake = Assert.Throws<ContentException>(() => stage.Assets.Sound("bad"));
        Assert.Contains(SoundFile.FileOf("bad"), mistake.Message);
        Assert.Contains(message, mistake.Message);
    }

    [Fact]
    public void NonsenseInsideAPacketPlaysOutWithoutStoppingTheGame()
    {
        Write("good", Chord(2, AudioClip.LongestDecodedWhole + 1, 0.5f), 2, loops: true);
        var bytes = File.ReadAllBytes(PathOf("good"));
        var tableEnd = bytes.Length - Enumerable.Range(0, PacketsIn(bytes)).Sum(i => BitConverter.ToUInt16(bytes, 20 + 2 * i));
        // The fixed seed gives the same nonsense on each run, so a failure can be repeated.
        var random = new Random(3);
        for (var i = tableEnd; i < bytes.Length; i++)
        {
            // Bytes equal to the packet heading stay as they are wherever they occur. This keeps
            // the first byte of each packet intact, without which the file would be refused on
            // loading and never reach the decoder.
            if (bytes[i] != SoundFile.PacketHeading(2))
                bytes[i] = (byte)random.Next(256);
        }

        File.WriteAllBytes(PathOf("noise"), bytes);
        (source.Clip, source.Loop) = (stage.Assets.Sound("noise"), true);
        source.Play();
        // Nonsense may sound like anything, but a NaN or an infinity must not come out of the mix.
        Assert.All(Listen(100), sample => Assert.True(float.IsFinite(sample)));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void MixingATrackAndEffectsAllocatesNothing()
    {
        (source.Clip, source.Loop) = (Write("track", Chord(2, AudioClip.LongestDecodedWhole + 1), 2, loops: true), true);
        var effect = Write("effect", Chord(1, 0.3f), 1, loops: false);
        source.Play();
        var frame = new float[FrameSize];
        // These thirty frames are a warm-up, so that what is set up only once is not counted
        // below.
        for (var i = 0; i < 30; i++)
        {
            source.PlayOnce(effect);
            stage.Audio.Mix(frame);
            stage.RunFrame();
        }

        // Twelve seconds: the track goes round, and effects keep starting, though only the mixing is weighed.
        var allocated = 0L;
        for (var i = 0; i < 12 * Clock.FramesPerSecond; i++)
        {
            if (i % 10 == 0)
                source.PlayOnce(effect);
            // The count covers this thread only, and only the call to Mix. Starting an effect and
            // running the stage lie outside the two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Audio.Mix(frame);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            stage.RunFrame();
        }

        Assert.Equal(0, allocated);
        // Shows that sound was still coming out at the end, since a silent mixer could pass the
        // allocation check without doing its work.
        Assert.InRange(frame.Max(Math.Abs), 0.1f, 1);
    }

    // Notes whose periods fit the length, so that the chord loops, with a little noise on top as a hit has.
    private static float[] Chord(int channels, float seconds, float level = 0.25f)
    {
        // The length is rounded down to whole packets, so a clip can be a little shorter than the
        // seconds asked for.
        var count = (int)(seconds * Mixer.SampleRate / SoundFile.PacketSamples) * SoundFile.PacketSamples;
        var length = count / (double)Mixer.SampleRate;
        var random = new Random(5);
        var samples = new float[count * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            // Dividing by the number of channels gives left and right the same moment. The second
            // note is 330 Hz on the left and 440 Hz on the right, so swapped or merged channels
            // change the wave.
            var (t, channel) = (i / channels / (double)Mixer.SampleRate, i % channels);
            // Rounding the number of waves closes the loop: at a length of 0.303 seconds, 220 Hz
            // would make 66.66 waves, so 67 are used and the note becomes about 221 Hz.
            var wave = Math.Sin(2 * Math.PI * Math.Round(220 * length) / length * t)
                + 0.5 * Math.Sin(2 * Math.PI * Math.Round((330 + 110 * channel) * length) / length * t);
            samples[i] = level * (float)(wave + 0.02 * (2 * random.NextDouble() - 1));
        }

        return samples;
    }

    /// <summary>
    /// Byte 16 of the header holds the number of packets, and thus the number of entries in the
    /// size table.
    /// </summary>
    private static int PacketsIn(byte[] file) => BitConverter.ToInt32(file, 16);

    /// <summary>
    /// The level of the mean square, so it measures the whole stretch and not its peak. Silence
    /// gives minus infinity.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    /// <summary>
    /// Skipping two samples compares each one with the last of its own channel, so a difference
    /// between left and right does not count as a step.
    /// </summary>
    private static float LargestStep(float[] stereo) => stereo.Skip(2).Select((sample, i) => Math.Abs(sample - stereo[i])).Max();

    private string PathOf(string clip) => Path.Combine(folder, SoundFile.FileOf(clip));

    private AudioClip Write(string name, float[] samples, int channels, bool loops)
    {
        SoundEncoder.Write(File.Create(PathOf(name)), samples, channels, loops);
        return stage.Assets.Sound(name);
    }

    /// <summary>
    /// Takes a frame from the mixer before the stage moves on, so a sound started just before the
    /// call is there from the first sample.
    /// </summary>
    private float[] Listen(int frames)
    {
        var heard = new float[frames * FrameSize];
        for (var i = 0; i < frames; i++)
        {
            stage.Audio.Mix(heard.AsSpan(i * FrameSize, FrameSize));
            stage.RunFrame();
        }

        return heard;
    }
}

/*
 * Plays a short hum through an audio source and examines the mixed samples for length, loudness
 * and clicks. The constructor encodes the hum into a scratch folder, loads it back as a clip and
 * keeps its decoded samples as the measure for loudness. Tests change the source and then call
 * Listen, which takes one frame of sound from the mixer per frame of the stage. LargestJump and
 * Loudest reduce what was heard to one number.
 */
using Sunmantle.Bake.Audio;

namespace Sunmantle.Tests;

/// <summary>Sources and the mix, heard through a tenth of a second of a low hum at half level, which loops seamlessly.</summary>
public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Six frames are a tenth of a second, in which a hum of 50 Hz makes exactly five waves. The
    /// end therefore meets the beginning, and a click at the loop can only come from playback.
    /// </summary>
    private const int ClipFrames = 6;
    private const float Written = 0.5f;
    private const float Hertz = 50;

    // The steepest the hum itself ever is, from one sample to the next, with room for the codec's own error.
    private const float SmoothStep = MathF.Tau * Hertz / Mixer.SampleRate * Written + 0.005f;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Stage stage;
    private readonly AudioSource source;
    private readonly AudioClip clip;
    private readonly short[] decoded;

    public MixerTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, SoundFile.Folder));
        float[] samples = [.. Enumerable.Range(0, ClipFrames * Mixer.SamplesPerFrame)
            .Select(i => Written * MathF.Sin(MathF.Tau * Hertz * i / Mixer.SampleRate))];
        SoundEncoder.Write(File.Create(Path.Combine(folder, SoundFile.FileOf("hum"))), samples, channels: 1, loops: true);
        stage = new(new(new([], []) { Text = Palette.Text }) { Assets = new(folder) });
        source = stage.Create("speaker").Add<AudioSource>();
        // The clip can be loaded only after the encoder has written its file.
        clip = stage.Assets.Sound("hum");

        decoded = new short[clip.SampleCount];
        clip.Read(0, decoded);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AOneShotLastsItsLengthUnheardAndPaused()
    {
        stage.Clock.Scale = 0;
        source.PlayOnce(clip);
        var frames = 0;
        // Nothing is mixed and the clock stands still, yet the sound must end after its six
        // frames. The cap of 100 ends the loop if it does not.
        for (; source.IsPlaying && frames < 100; frames++)
            stage.RunFrame();
        Assert.Equal(ClipFrames, frames);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("switch off")]
    [InlineData("remove")]
    [InlineData("turn down")]
    public void SilencingASourceFadesItsOneShotsWithoutAClick(string way)
    {
        source.Volume = 0.5f;
        source.PlayOnce(clip);
        var before = Listen(1);
        Assert.Equal(LoudestAt(0) / 2, Loudest(before), 0.001f);

        if (way == "stop")
            source.Stop();
        else if (way == "switch off")
            source.Enabled = false;
        else if (way == "remove")
            source.Node.Remove();
        else
            source.Volume = 0;

        // One frame was heard before and three follow, four of the clip's six, so the silence at
        // the end comes from the fade and not from the clip running out.
        var heard = Listen(3);
        // The last stereo pair from before is put in front, so that a jump at the very moment of
        // silencing counts too. It has to be a whole pair, since LargestJump reads every other
        // sample.
        Assert.InRange(LargestJump([before[^2], before[^1], .. heard]), 0, SmoothStep);
        Assert.Equal(0, heard[^1]);
        // A source turned down to nothing goes on playing unheard, while the other three ways end
        // its sound.
        Assert.Equal(way == "turn down", source.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipLoopsOrEndsWithoutAClick(bool loops)
    {
        (source.Clip, source.Loop) = (clip, loops);
        source.Play();
        var heard = Listen(3 * ClipFrames);
        // The pair of zeros stands for the silence before the start, so a clip that begins with a
        // click is caught as well.
        Assert.InRange(LargestJump([0, 0, .. heard]), 0, SmoothStep);
        Assert.Equal(loops ? LoudestAt(3 * ClipFrames - 1) : 0, Loudest(heard[^(Mixer.SamplesPerFrame * Mixer.Channels)..]), 0.001f);
    }

    [Fact]
    public void AClipResumesWhereItWasSwitchedOffUnlessItWasStopped()
    {
        source.Clip = clip;
        source.Play();
        source.Time = 0.05f;
        source.Enabled = false;
        // Twice the clip's length passes while the source is off, which would show if its time
        // still ran.
        Listen(2 * ClipFrames);
        source.Enabled = true;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.05f, source.Time, 0.001f);

        source.Enabled = false;
        // Stopped while it is off, the source must forget that it was playing, and switching it on
        // must not bring the sound back.
        source.Stop();
        source.Enabled = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsNeverClipsAndTheMixRecovers()
    {
        for (var i = 0; i < 30; i++)
            source.PlayOnce(clip);
        // Thirty hums of about 0.5 would add up to 15, yet the peak has to stay below 1 while
        // remaining loud. The full second heard here also lets them end before the next check.
        Assert.InRange(Listen(Clock.FramesPerSecond).Max(), 0.9f, 0.99f);

        source.PlayOnce(clip);
        // A single hum is back at its normal level, so the pile has not left the mix turned down.
        Assert.Equal(LoudestAt(0), Loudest(Listen(1)), 0.01f);
    }

    // Left and right are the same, so every other sample is enough.
    private static float LargestJump(float[] stereo) =>
        stereo.Where((_, i) => i % 2 == 0).Zip(stereo.Where((_, i) => i % 2 == 0).Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private static float Loudest(float[] samples) => samples.Max(Math.Abs);

    // The codec keeps the hum's shape but not quite its height, which moves a little from packet to packet: a frame of the
    // mix is measured against the same stretch of what it kept.
    private float LoudestAt(int frame) => decoded.AsSpan(frame * Mixer.SamplesPerFrame % decoded.Length, Mixer.SamplesPerFrame)
        .ToArray().Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;

    /// <summary>
    /// Mixes before it runs the stage, so what a test has just started is heard from the first
    /// frame returned. The result is interleaved stereo.
    /// </summary>
    private float[] Listen(int frames)
    {
        var frameSize = Mixer.SamplesPerFrame * Mixer.Channels;
        var heard = new float[frames * frameSize];
        for (var i = 0; i < frames; i++)
        {
            stage.Audio.Mix(heard.AsSpan(i * frameSize, frameSize));
            stage.RunFrame();
        }

        return heard;
    }
}

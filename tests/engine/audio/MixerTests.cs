namespace Sunmantle.Tests;

/// <summary>Sources and the mix, heard through a tenth of a second of steady half level.</summary>
public sealed class MixerTests : IDisposable
{
    private const int ClipFrames = 6;
    private const float Level = 0.5f;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Stage stage;
    private readonly AudioSource source;
    private readonly AudioClip clip;

    public MixerTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, Wave.Folder));
        float[] samples = [.. Enumerable.Repeat(Level, ClipFrames * Mixer.SamplesPerFrame - 100)];
        Wave.Write(File.Create(Path.Combine(folder, Wave.FileOf("steady"))), samples, channels: 1);
        stage = new(new(new([], []) { Text = Palette.Text }) { Assets = new(folder) });
        source = stage.Create("speaker").Add<AudioSource>();
        clip = stage.Assets.Sound("steady");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AOneShotLastsItsLengthUnheardAndPaused()
    {
        stage.Clock.Scale = 0;
        source.PlayOnce(clip);
        var frames = 0;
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
        Assert.Equal(Level / 2, Listen(1)[^1], 0.001f);

        if (way == "stop")
            source.Stop();
        else if (way == "switch off")
            source.Enabled = false;
        else if (way == "remove")
            source.Node.Remove();
        else
            source.Volume = 0;

        var heard = Listen(3);
        Assert.InRange(LargestJump([Level / 2, .. heard]), 0, 0.01f);
        Assert.Equal(0, heard[^1]);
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
        Assert.InRange(LargestJump([0, .. heard]), 0, 0.01f);
        Assert.Equal(loops ? Level : 0, heard[^1], 0.001f);
    }

    [Fact]
    public void AClipResumesWhereItWasSwitchedOffUnlessItWasStopped()
    {
        source.Clip = clip;
        source.Play();
        source.Time = 0.05f;
        source.Enabled = false;
        Listen(2 * ClipFrames);
        source.Enabled = true;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.05f, source.Time, 0.001f);

        source.Enabled = false;
        source.Stop();
        source.Enabled = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsNeverClipsAndTheMixRecovers()
    {
        for (var i = 0; i < 30; i++)
            source.PlayOnce(clip);
        Assert.InRange(Listen(Clock.FramesPerSecond).Max(), 0.9f, 0.99f);

        source.PlayOnce(clip);
        Assert.Equal(Level, Listen(1)[^1], 0.01f);
    }

    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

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

/*
 * Tests the synthesiser from two ends. The first two tests parse short texts in memory and check
 * the error messages and the pitch and timing of rendered notes, with Orchestra as their one
 * instrument. The last two load the baked clips through Baked and measure peak, loop seam, length
 * and loudness on the samples that FirstChannel extracts.
 */
using Sunmantle.Bake.Audio;

namespace Sunmantle.Tests;

/// <summary>The synthesiser's text formats, and the sounds that it has baked.</summary>
public sealed class SoundTests
{
    private const string Band = "music M tempo=120\nmusician lead tone shift=12\n";

    private static readonly Dictionary<string, Instrument> Orchestra =
        Instrument.ReadAll(SoundLine.Parse("orchestra", "instrument tone\n sine"));

    /// <summary>
    /// Blank lines and comments count as lines. A mistake in a setting is reported at its own line,
    /// one of the whole sound, such as having no layers, at the sound's heading.
    /// </summary>
    [Theory]
    [InlineData("sine len=1", "f:1: expected \"sound\"")]
    [InlineData("sound a\n\nsound b\n sine len=1", "f:1: has no layers")]
    [InlineData("# note\nsound a\n kazoo len=1", "f:3: there is no wave")]
    [InlineData("sound a\n sine len=1 pich=3", "f:2: there is no setting \"pich\"")]
    [InlineData("sound a variants=2\n sine len=1|long", "f:2: \"long\" is neither")]
    [InlineData("sound a\n sine len=1 pitch=200>0", "f:2: \"pitch\" must be above 0")]
    [InlineData("sound a\n sine pitch=C#4", "f:2: a layer needs len=")]
    [InlineData("sound a\n sine len=1\nsound a\n saw len=1", "f:3: \"a\" is there twice")]
    [InlineData("sound a\n sine len=1 gain=0", "f:1: is silent")]
    [InlineData(Band + "section A C Hm", "f:3: \"Hm\" is not a chord")]
    [InlineData(Band + "section A C\n lead C4 4", "f:4: \"4\" is not a note")]
    [InlineData(Band + "section A C F G\n lead C4 | D4", "f:4: 2 bars do not fill")]
    [InlineData(Band + "section A C\n lead @tune", "f:4: there is no phrase")]
    [InlineData(Band + "section A C\n tuba C4", "f:4: there is no musician")]
    public void MistakesNameTheirFileAndLine(string text, string message)
    {
        var lines = SoundLine.Parse("f", text);
        // Reading and rendering both happen inside the lambda, so a mistake may come to light in
        // either.
        var mistake = Assert.Throws<ContentException>(() => text.StartsWith(Band)
            ? Performance.Render(new(lines, Orchestra))
            : Effect.ReadAll(lines)[0].Render());
        Assert.StartsWith(message, mistake.Message);
    }

    [Fact]
    public void NotesSoundAtTheirPitchAndTime()
    {
        // At tempo 60 a beat lasts a second. A3 is 220 Hz, and the shift of 12 semitones makes it
        // 440. A dash holds the note, a dot is a rest, and a digit is a step of the chord: in F#m,
        // 3 is A and 5 is C sharp.
        var text = "music M tempo=60\nmusician lead tone shift=12 room=0 from=C4\nphrase p A3 - . 3\nsection A F#m\n lead @p";
        // Left and right samples alternate, so the even ones are the left channel.
        var left = Performance.Render(new(SoundLine.Parse("f", text + "\nagain A\n lead 5 - Bb4 ."), Orchestra))
            .Where((_, i) => i % 2 == 0).ToArray();

        // Counted over the middle half of each second.
        var hertz = left.Chunk(Mixer.SampleRate).Select(second => 2 * Enumerable.Range(second.Length / 4, second.Length / 2)
            .Count(i => second[i] < -1e-5f && second[i + 1] >= -1e-5f));
        // A wave rises through zero once per cycle, and half a second is counted, hence the
        // doubling. Counts therefore move in steps of 2, which the tolerance of 3 allows for.
        Assert.Equal([440, 440, 0, 440, 554, 554, 932, 0], hertz, (wanted, heard) => Math.Abs(wanted - heard) <= 3);
    }

    [Fact]
    public void EveryClipIsAudibleAndUnclippedAndBeginsWhereItEnds()
    {
        Assert.All(Baked(), clip =>
        {
            // The synthesiser stops short of 0.94, and the codec's ringing lifts a peak by a few hundredths at most.
            var samples = FirstChannel(clip);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.99f);

            // The step from the end round to the start is no larger than those just around it.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            // 400 samples give 399 steps, and the one at index 199 leads from the clip's last
            // sample to its first.
            float[] steps = [.. seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b))];
            Assert.InRange(steps[199], 0, steps.Where((_, i) => i != 199).Max() + 0.002f);
        });
    }

    [Fact]
    public void TracksLastAMinuteInStereoAndAreEquallyLoud()
    {
        AudioClip[] tracks = [.. Baked().Where(clip => clip.Name.StartsWith("Musics/"))];
        Assert.All(tracks, track => Assert.True(track is { Channels: 2, Length: >= 60 }));

        // The mean square in decibels. The 2 allowed between the loudest and the quietest track is
        // a power ratio of about 1.6.
        double[] decibels = [.. tracks.Select(track => 10 * Math.Log10(FirstChannel(track).Average(sample => sample * sample)))];
        Assert.InRange(decibels.Max() - decibels.Min(), 0, 2);
    }

    private static AudioClip[] Baked()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", SoundFile.Folder);
        var files = Directory.GetFiles(folder, "*" + SoundFile.Extension, SearchOption.AllDirectories);
        // Without this, a missing bake would pass unnoticed, as Assert.All accepts an empty list.
        Assert.NotEmpty(files);
        // A name is the path below the folder without its extension. Backslashes are replaced so
        // that the "Musics/" test works on Windows too.
        var names = files.Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
        return [.. names.Select(Assets.Shipped.Sound)];
    }

    private static float[] FirstChannel(AudioClip clip)
    {
        // The channels are interleaved, so every Channels-th sample belongs to the first one.
        var samples = new short[clip.SampleCount * clip.Channels];
        clip.Read(0, samples);
        return [.. Enumerable.Range(0, clip.SampleCount).Select(i => samples[i * clip.Channels] / (float)short.MaxValue)];
    }
}

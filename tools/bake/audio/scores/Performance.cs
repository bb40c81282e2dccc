namespace Sunmantle.Bake.Audio;

/// <summary>Plays a score into one round of a loop: whatever rings on past the end is heard at the beginning.</summary>
public sealed class Performance
{
    private const float StandardDecibels = -24.5f;
    private const float LoudnessWindow = 0.4f;

    // Nobody plays like a clock: notes come a little late, a little unevenly, and the first of a bar is leant on.
    private const float Looseness = 0.006f;
    private const float Unevenness = 0.1f;
    private const float OffBeatStrength = 0.86f;
    private const float HeldShare = 0.94f;

    private readonly Score score;

    // A loop lasts a whole number of the sound file's packets, so the band plays a hair faster or slower than written.
    private readonly double secondsPerBar;
    private readonly Random random = new(1);
    private readonly float[] stereo;
    private readonly float[] toHall;

    private Performance(Score score)
    {
        this.score = score;
        toHall = new float[Signal.WholePackets(score.Bars * score.SecondsPerBar)];
        secondsPerBar = toHall.Length / (double)Signal.Rate / score.Bars;
        stereo = new float[2 * toHall.Length];
    }

    /// <returns>Left and right samples in turn.</returns>
    public static float[] Render(Score score)
    {
        var performance = new Performance(score);
        foreach (var musician in score.Band.Where(musician => musician.Notes.Count > 0))
            performance.Seat(musician, performance.Record(musician));
        performance.AddHall();

        var stereo = performance.stereo;
        var loudness = Signal.Loudness(stereo, stereo.Length / (float)Signal.Rate);
        Signal.Scale(stereo, Signal.Gain(StandardDecibels) / loudness);
        Signal.RoundPeaks(stereo);
        return stereo;
    }

    private float[] Record(Musician musician)
    {
        var track = new float[toHall.Length];
        Dictionary<(int Key, float Seconds), float[]> takes = [];
        foreach (var note in musician.Notes)
        {
            var seconds = (float)Math.Round(note.Length * secondsPerBar * HeldShare, 3);
            foreach (var key in note.Keys)
            {
                if (!takes.TryGetValue((key, seconds), out var take))
                    takes[(key, seconds)] = take = musician.Instrument.Play(key, seconds, random);

                var accent = double.IsInteger(note.Start) ? 1 : OffBeatStrength;
                var strength = note.Strength * accent * (1 + Unevenness * random.Swing());
                var place = Signal.Count(note.Start * secondsPerBar + Looseness * random.NextSingle());
                foreach (var sample in take)
                {
                    place = place < track.Length ? place : 0;
                    track[place++] += sample * strength;
                }
            }
        }

        return track;
    }

    private void Seat(Musician musician, float[] track)
    {
        var gain = Signal.Gain(musician.Level) / Math.Max(Signal.Loudness(track, LoudnessWindow), 1e-6f);
        var (right, left) = MathF.SinCos((musician.Pan + 1) * MathF.PI / 4);
        var lag = Signal.Count(musician.Width) % track.Length;
        for (var i = 0; i < track.Length; i++)
        {
            stereo[2 * i] += track[i] * gain * left;
            stereo[2 * i + 1] += track[i < lag ? i - lag + track.Length : i - lag] * gain * right;
            toHall[i] += track[i] * gain * musician.Room;
        }
    }

    private void AddHall()
    {
        var reverb = new Reverb(score.Hall);
        foreach (var sample in toHall.AsSpan(Math.Max(0, toHall.Length - Signal.Count(2 * score.Hall))))
            reverb.Next(sample);

        for (var i = 0; i < toHall.Length; i++)
        {
            var (left, right) = reverb.Next(toHall[i]);
            stereo[2 * i] += left;
            stereo[2 * i + 1] += right;
        }
    }
}

namespace Sunmantle.Bake.Audio;

/// <summary>A room: eight delay lines that feed one another, losing a little treble on every round.</summary>
internal sealed class Reverb(float seconds)
{
    private const float TrebleKept = 0.55f;
    private const float Diffusion = 0.6f;

    // Primes, so that the echoes never fall into step.
    private static readonly int[] Delays = [1117, 1361, 1607, 1871, 2161, 2477, 2843, 3253];
    private static readonly int[] DiffuserDelays = [149, 379, 613];

    private readonly Delay[] lines = [.. Delays.Select(length => new Delay(length))];
    private readonly Delay[] diffusers = [.. DiffuserDelays.Select(length => new Delay(length))];
    private readonly float[] losses = [.. Delays.Select(length => Signal.Gain(-60f * length / Signal.Count(seconds)))];
    private readonly float[] echoes = new float[Delays.Length];

    public (float Left, float Right) Next(float input)
    {
        input = Diffuse(input + Filter.Hum);
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
            sum += echoes[i] += (lines[i].Oldest * losses[i] - echoes[i]) * TrebleKept;

        var shared = input - sum * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(echoes[(i + 1) & 7] + shared);
        return ((echoes[0] - echoes[3] + echoes[4] - echoes[7]) / 2, (echoes[1] - echoes[2] + echoes[5] - echoes[6]) / 2);
    }

    private float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            var fed = sample + diffuser.Oldest * Diffusion;
            sample = diffuser.Oldest - fed * Diffusion;
            diffuser.Push(fed);
        }

        return sample;
    }

    /// <summary>A ring of samples that gives back what went in a fixed time ago.</summary>
    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int place;

        public float Oldest => samples[place];

        public void Push(float sample)
        {
            samples[place] = sample;
            place = place + 1 < samples.Length ? place + 1 : 0;
        }
    }
}

namespace Quillmoor.Tools.Content.Sound;

/// <summary>The two sources of all sound. At each sample they take a frequency, and fade by <c>fall</c>.</summary>
internal static class Oscillators
{
    private const int TableSize = 1 << 14;
    private const double Inaudible = 1e-4;

    // In cycles per sample: anything above half would fold back as a wrong pitch.
    private const double Highest = 0.45;

    private static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize).Select(i => (float)Math.Sin(Math.Tau * i / TableSize)),
    ];

    public static void AddSine(float[] samples, double[] cycles, double ratio, double gain, double fall)
    {
        if (Math.Max(cycles[0], cycles[^1]) * ratio > Highest)
            return;

        var phase = 0.0;
        for (var i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            samples[i] += (float)gain * Sine[(long)phase & (TableSize - 1)];
            phase += cycles[i] * ratio * TableSize;
            gain *= fall;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, equally loud at every pitch.</summary>
    public static void AddNoise(float[] samples, double[] cycles, double focus, double gain, double fall, int seed)
    {
        var random = new Random(seed);
        double band = 0;
        double low = 0;
        for (var i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            var tuning = Math.Tan(Math.PI * Math.Min(cycles[i], Highest));
            var output = (band + tuning * (random.NextDouble() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * output - band;
            low += 2 * tuning * output;
            samples[i] += (float)(output * gain / Math.Sqrt(tuning * focus));
            gain *= fall;
        }
    }
}

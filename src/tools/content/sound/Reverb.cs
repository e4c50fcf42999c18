/*
 * Gives one channel a reverberant tail. Add feeds the dry samples to parallel echoes that sum into
 * a separate buffer, smears that buffer in series, and only then mixes it back, so no echo hears
 * another's output. The array is not lengthened, so the caller must leave room for the tail.
 */
namespace Quillmoor.Tools.Content.Sound;

/// <summary>A soft room: damped echoes of unrelated lengths, smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const double TailSeconds = 2;

    private static readonly double[] Echoes = [0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533, 0.0593];
    private static readonly double[] Smears = [0.0126, 0.0083, 0.0051];

    /// <summary>Adds the room in place. Its size differs a little by channel, which widens the sound.</summary>
    public static void Add(float[] samples, int rate, double amount, int channel)
    {
        var size = rate * (1 + 0.023 * channel);
        var wet = new float[samples.Length];
        // The feedback brings an echo to a thousandth after TailSeconds whatever its delay: at
        // 0.0297 s it is about 0.90, applied some 67 times in 2 s.
        foreach (var seconds in Echoes)
            AddEcho(samples, wet, (int)(seconds * size), (float)Math.Pow(0.001, seconds / TailSeconds));
        foreach (var seconds in Smears)
            Smear(wet, (int)(seconds * size));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * (float)amount * 2 / Echoes.Length;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var muffled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot holds what was stored one delay ago, so it is read before it is
            // overwritten.
            ref var slot = ref line[i % delay];
            muffled += 0.5f * (slot - muffled);
            wet[i] += muffled;
            slot = dry[i] + muffled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        const float gain = 0.6f;
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            // A lone 1 comes out as -0.6, then 0.64 one delay later, then 0.384; the same gain in
            // both steps is what makes the filter all-pass.
            var stored = samples[i] + gain * slot;
            samples[i] = slot - gain * stored;
            slot = stored;
        }
    }
}

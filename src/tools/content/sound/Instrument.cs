using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Tools.Content.Sound;

/// <summary>A timbre: decaying sine partials and a band of noise under one envelope. Times are in seconds.</summary>
public sealed record Instrument
{
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.35;
    private const double DropSeconds = 0.025;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The strength of each partial.</summary>
    public double[] Partials { get; init; } = [];

    /// <summary>Each partial's frequency over the note's; whole multiples when absent.</summary>
    public double[]? Ratios { get; init; }

    public double Attack { get; init; } = 0.004;

    public double Release { get; init; } = 0.1;

    /// <summary>How long middle C takes to fall to about a third; without it a note holds.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    /// <summary>How much sooner the higher partials die.</summary>
    public double Damping { get; init; } = 0.5;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>Doubles the note, this many semitones either side.</summary>
    public double Chorus { get; init; }

    /// <summary>The note falls into its pitch from this many semitones above.</summary>
    public double Drop { get; init; }

    /// <summary>The strength of the noise around the note's pitch.</summary>
    public double Noise { get; init; }

    /// <summary>How narrow that band of noise is.</summary>
    public double Focus { get; init; } = 1;

    /// <summary>Makes it a voice that sings vowels; above 1 the mouth is smaller.</summary>
    public double Mouth { get; init; }

    public static Dictionary<string, Instrument> ParseAll(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, Instrument>>(json, Json) ?? [];

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public float[] Play(Note note, int rate)
    {
        var samples = new float[(int)((note.Seconds + Release) * rate)];
        var cycles = Frequencies(note, rate, samples.Length);
        var hertz = Hertz(note.Pitch);
        var decay = Decay * Math.Pow(Hertz(60) / hertz, 0.3) * rate;
        double[] detunes = Chorus > 0 ? [-Chorus, Chorus] : [0];
        foreach (var (index, strength) in Partials.Index())
        {
            var ratio = Ratios?[index] ?? index + 1;
            var gain = strength * (Mouth > 0 ? Vowels.Gain(note.Vowel, hertz * ratio / Mouth) : 1) / detunes.Length;
            var fall = Math.Exp(-Math.Pow(ratio, Damping) / decay);
            foreach (var detune in detunes)
                Oscillators.AddSine(samples, cycles, ratio * Math.Pow(2, detune / 12), gain, fall);
        }

        if (Noise > 0)
            Oscillators.AddNoise(samples, cycles, Focus, Noise, Math.Exp(-1 / decay), note.Pitch);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Ease(i / (Attack * rate)) * Ease((samples.Length - 1 - i) / (Release * rate));
        return samples;
    }

    private static float Ease(double t) => t >= 1 ? 1 : (float)(t * t * (3 - 2 * t));

    /// <summary>The note's frequency at each sample, in cycles per sample.</summary>
    private double[] Frequencies(Note note, int rate, int length)
    {
        // Pitch moves slowly, so one value serves a run of samples.
        const int run = 16;
        var cycles = new double[length];
        for (var i = 0; i < length; i += run)
        {
            var time = (double)i / rate;
            var pitch =
                double.Lerp(note.Pitch, note.EndPitch, Ease(time / note.Seconds))
                + Vibrato * Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time)
                + Drop * Math.Exp(-time / DropSeconds);
            cycles.AsSpan(i, Math.Min(run, length - i)).Fill(Hertz(pitch) / rate);
        }
        return cycles;
    }
}

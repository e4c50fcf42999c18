/*
 * Renders a score to samples at their final level. Play has Mix lay the strokes of each line into
 * channels, adds reverb, folds a loop's tail over its start or trims a sound's, then scales the
 * result to a target loudness. Rate, channel count, accents and target all hang on whether the
 * score is a loop.
 */
namespace Quillmoor.Tools.Content.Sound;

/// <summary>Plays scores at an even loudness: loops in stereo, all else in mono.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const int LoopRate = 44100;
    private const int SoundRate = 22050;
    private const double LoopLoudness = -22;
    private const double SoundLoudness = -18;
    private const double SoundLoudnessSeconds = 0.2;
    private const double Ceiling = 0.85;

    public Recording Play(Score score)
    {
        var mix = Mix(score);
        // Reverb comes before the wrap or the cut, while the channels still have the spare tail
        // from Mix, so a loop's reverb rings on into its start.
        foreach (var (index, channel) in mix.Channels.Index())
            Reverb.Add(channel, mix.Rate, score.Options.Number("reverb", 0), index);

        var loopSeconds = score.Beats * score.SecondsPerBeat;
        mix = score.IsLoop ? Wrapped(mix, (int)Math.Round(loopSeconds * mix.Rate)) : Trimmed(mix);
        var peak = mix.Peak;
        if (peak == 0)
            return mix;

        var shortfall = score.IsLoop
            ? LoopLoudness - mix.Loudness(loopSeconds)
            : SoundLoudness - mix.Loudness(SoundLoudnessSeconds);
        // Decibels become a factor: 6 short gives about 2. The cap below keeps the peak at or
        // under 0.85, so a spiky sound can end up quieter than its target.
        var gain = Math.Pow(10, (shortfall + score.Options.Number("level", 0)) / 20);
        return mix.Amplified(Math.Min(gain, Ceiling / peak));
    }

    private Recording Mix(Score score)
    {
        var rate = score.IsLoop ? LoopRate : SoundRate;
        // Listed once, since the strokes are walked twice and each walk of Strokes would
        // synthesise the notes again.
        var strokes = score.Lines.SelectMany(line => Strokes(score, line, rate)).ToList();
        var end = strokes.Select(stroke => stroke.Start + stroke.Samples.Length).DefaultIfEmpty().Max();
        var length = end + (int)(Reverb.TailSeconds * rate);
        float[][] channels = score.IsLoop ? [new float[length], new float[length]] : [new float[length]];
        foreach (var (start, samples, volume, pan) in strokes)
        {
            foreach (var (side, channel) in channels.Index())
            {
                // The squares of the two gains add up to 2 at any pan, which keeps the power even:
                // pan 0 gives 1 and 1, pan 1 gives 0 and about 1.41.
                var gain = (float)(volume * (score.IsLoop ? Math.Sqrt(side == 0 ? 1 - pan : 1 + pan) : 1));
                for (var i = 0; i < samples.Length; i++)
                    channel[start + i] += samples[i] * gain;
            }
        }
        return new Recording(channels, rate);
    }

    private IEnumerable<(int Start, float[] Samples, double Volume, double Pan)> Strokes(
        Score score,
        Line line,
        int rate
    )
    {
        var instrument =
            instruments.GetValueOrDefault(line.Instrument)
            ?? throw new FormatException($"there is no instrument called {line.Instrument}");
        var pan = Math.Clamp(line.Options.Number("pan", 0), -1, 1);
        // The fixed seed makes the same line come out the same in each run.
        var touch = new Random(line.Notes.Length);
        Dictionary<Note, float[]> played = [];
        foreach (var (beat, note) in line.Play(score))
        {
            if (!played.TryGetValue(note, out var samples))
                played[note] = samples = instrument.Play(note, rate);

            // A player leans on the beat and never strikes twice alike.
            var offBeat = Math.Abs(beat - Math.Round(beat));
            var accent = score.IsLoop ? (1 - 0.4 * offBeat) * (1 - 0.15 * touch.NextDouble()) : 1;
            // With swing 0.1, beat 1.5 is 0.5 off and starts 0.1 beat late, beat 1.25 half that,
            // and whole beats stay put.
            var swing = score.Options.Number("swing", 0) * 2 * offBeat;
            var start = (int)((beat + swing) * score.SecondsPerBeat * rate);
            yield return (start, samples, line.Options.Number("volume", 1) * accent, pan);
        }
    }

    /// <summary>What rings on past the end is laid over the start, so the loop has no seam.</summary>
    private static Recording Wrapped(Recording mix, int length)
    {
        if (length == 0)
            throw new FormatException("a loop needs a line of chords");

        float[] Wrap(float[] channel)
        {
            var loop = new float[length];
            for (var i = 0; i < channel.Length; i++)
                loop[i % length] += channel[i];
            return loop;
        }

        return mix with
        {
            Channels = [.. mix.Channels.Select(Wrap)],
        };
    }

    /// <summary>Cuts the tail where it has died away, and fades what is left of it.</summary>
    private static Recording Trimmed(Recording mix)
    {
        var quiet = mix.Peak * 0.006;
        var fade = mix.Rate / 20;
        // The fade starts after the last sample above 0.6% of the peak and lasts a twentieth of a
        // second, 1102 samples at 22050 Hz, unless the mix ends sooner.
        var end = Array.FindLastIndex(mix.Channels[0], sample => Math.Abs(sample) > quiet) + fade;
        var samples = mix.Channels[0][..Math.Min(end, mix.Length)];
        for (var i = 1; i < fade; i++)
            samples[^i] *= (i - 1f) / fade;
        return mix with { Channels = [samples] };
    }
}

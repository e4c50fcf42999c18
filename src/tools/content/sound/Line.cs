/*
 * Turns the written notes of one instrument into timed notes. Play has Steps parse the text into
 * pitches, vowel and length, then walks these steps, repeating them until the end beat. At each
 * step Glides resolves the pitches against the chord sounding at that beat, so a repeated phrase
 * can follow changing chords. Play is lazy: faults in the notes appear only when its result is
 * enumerated.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Content.Sound;

/// <summary>One note, gliding from <c>Pitch</c> to <c>EndPitch</c>, in semitones with middle C at 60.</summary>
public readonly record struct Note(int Pitch, int EndPitch, double Seconds, char Vowel);

/// <summary>What one instrument plays in a score.</summary>
public sealed partial record Line(string Instrument, ScoreOptions Options, string Notes)
{
    /// <summary>Beats this close together are the same beat: thirds do not add up exactly.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>The notes with their starting beats. The line repeats until its turn or the loop ends.</summary>
    public IEnumerable<(double Beat, Note Note)> Play(Score score)
    {
        var steps = Steps(score);
        var beat = Options.Number("at", 0);
        // Without "until", an effect plays its steps once, while a loop fills all the beats of its
        // chords.
        var end = Options.Number("until", score.IsLoop ? score.Beats : beat + steps.Sum(step => step.Beats));
        // Three thirds may add up to just under 1; without the tolerance an extra note would start
        // there. Only starts are limited, so the last note may sound past the end.
        for (var i = 0; beat < end - Tolerance; i++)
        {
            var (pitches, vowel, beats) = steps[i % steps.Count];
            foreach (var (from, to) in pitches.Split('+').SelectMany(word => Glides(word, score, beat)))
                yield return (beat, new Note(from, to, beats * score.SecondsPerBeat, vowel));
            beat += beats;
        }
    }

    private List<(string Pitches, char Vowel, double Beats)> Steps(Score score)
    {
        List<(string Pitches, char Vowel, double Beats)> steps = [];
        // A length carries over to the notes after it: in "1:2 3" both last two beats.
        var beats = 1.0;
        var bar = 0;
        foreach (var word in ScoreFile.Words(Notes))
        {
            if (word == "|")
            {
                // The total since the start is compared, so in a meter of 4 the second bar line
                // expects 8 beats.
                if (Math.Abs(steps.Sum(step => step.Beats) - ++bar * score.BeatsPerBar) > Tolerance)
                    throw new FormatException($"bar {bar} of the {Instrument} does not have {score.BeatsPerBar} beats");
                continue;
            }

            var step = Step().Match(word).Groups;
            if (step["beats"].Success)
                beats = ScoreOptions.ParseNumber(step["beats"].Value);
            // A length of zero would keep Play from ever reaching its end.
            if (!step[0].Success || beats <= 0)
                throw new FormatException($"{word} is not a note");
            steps.Add((step["pitches"].Value, step["vowel"].Value.FirstOrDefault('a'), beats));
        }
        return steps.Count > 0 ? steps : throw new FormatException($"the {Instrument} has no notes");
    }

    private IEnumerable<(int From, int To)> Glides(string word, Score score, double beat)
    {
        var octave = (int)Options.Number("octave", 4);
        int PitchOf(string name) =>
            int.TryParse(name, out var degree) ? score.ChordAt(beat).Degree(degree, octave) : Chord.Pitch(name);

        // A rest gives no notes, yet Play still advances by its length. For a C major chord in
        // octave 4, "*" gives 60, 64 and 55. A word without ">" has the same first and last part,
        // so its pitch holds.
        return word.Split('>') switch
        {
            ["r"] => [],
            ["*"] => score.ChordAt(beat).Voicing(octave).Select(pitch => (pitch, pitch)),
            var ends => [(PitchOf(ends[0]), PitchOf(ends[^1]))],
        };
    }

    [GeneratedRegex(@"^(?<pitches>[A-G#b\dr*+>]+)(?<vowel>[aeioum])?(:(?<beats>[\d./]+))?$")]
    private static partial Regex Step();
}

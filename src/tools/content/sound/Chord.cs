using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Content.Sound;

/// <summary>A chord symbol such as "F#m7": its root above C, and its tones above the root, in semitones.</summary>
public sealed partial record Chord(int Root, int[] Tones)
{
    private const int Octave = 12;

    // Roots from G up sit below the octave's C, which keeps the leaps between chords small.
    private const int LowestRoot = 7;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string symbol) =>
        Split(symbol) is var (root, rest) && Qualities.TryGetValue(rest, out var tones)
            ? new Chord((root + Octave) % Octave, tones)
            : throw new FormatException($"{symbol} is not a chord");

    /// <summary>The pitch of a note name such as "Bb4".</summary>
    public static int Pitch(string name) =>
        Split(name) is var (step, rest) && int.TryParse(rest, out var octave)
            ? step + Octave * (octave + 1)
            : throw new FormatException($"{name} is not a note");

    /// <summary>The pitch of a degree: 1 is the root and 8 its octave; 3, 5 and 7 follow the chord.</summary>
    public int Degree(int degree, int octave)
    {
        if (degree < 1)
            throw new FormatException("degrees start at 1");

        int[] scale = [0, 2, Tones[1], 5, Tones[2], 9, Tones.Length > 3 ? Tones[3] : Octave];
        var (octavesUp, step) = Math.DivRem(degree - 1, scale.Length);
        return Fold(Root, octave) + scale[step] + Octave * octavesUp;
    }

    /// <summary>All its tones within one octave, so that neighbouring chords move by small steps.</summary>
    public IEnumerable<int> Voicing(int octave) => Tones.Select(tone => Fold(Root + tone, octave));

    private static int Fold(int step, int octave) =>
        Octave * octave + LowestRoot + (step + Octave - LowestRoot) % Octave;

    private static (int Step, string Suffix)? Split(string text)
    {
        if (NoteName().Match(text) is not { Success: true, Groups: var groups })
            return null;

        var accidental = groups[2].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        return ("C D EF G A B".IndexOf(text[0]) + accidental, groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex NoteName();
}

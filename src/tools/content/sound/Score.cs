namespace Quillmoor.Tools.Content.Sound;

/// <summary>One sound as it is written: a looping piece of music, an effect or a spoken line.</summary>
public sealed record Score(string Name, bool IsLoop, ScoreOptions Options)
{
    public List<string> Chords { get; init; } = [];

    public List<Line> Lines { get; init; } = [];

    public string Path => $"{Options.Text("folder")}/{Name}.{(IsLoop ? "ogg" : "wav")}";

    public double SecondsPerBeat => 60 / Options.Number("tempo", 60);

    public double BeatsPerBar => Options.Number("meter", 4);

    /// <summary>The beats that the chords cover, which is the length of a loop.</summary>
    public double Beats => Chords.Count * BeatsPerBar;

    /// <summary>Everything that decides how it sounds, apart from the instruments.</summary>
    public string Fingerprint => string.Join('\n', [Options.ToString(), .. Chords, .. Lines.Select(line => $"{line}")]);

    /// <summary>The chord sounding at a beat; the chords of one bar share it evenly.</summary>
    public Chord ChordAt(double beat)
    {
        if (Chords.Count == 0)
            throw new FormatException("a degree needs a line of chords");

        var bars = beat / BeatsPerBar + Line.Tolerance;
        var inBar = Chords[(int)bars % Chords.Count].Split(',');
        return Chord.Parse(inBar[(int)(bars % 1 * inBar.Length)]);
    }
}

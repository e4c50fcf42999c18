/*
 * Parses text line by line into scores, where the first words of a line decide its meaning. Chords
 * and notes go to the latest sound or loop, so that must come first, and defaults reach only the
 * sounds after them. The first fault stops the whole parse with a ContentException naming its
 * line.
 */
namespace Quillmoor.Tools.Content.Sound;

/// <summary>Reads the scores of a <c>.score</c> file.</summary>
public static class ScoreFile
{
    private static readonly string[] SoundOptions = ["folder", "to", "tempo", "meter", "swing", "reverb", "level"];
    private static readonly string[] LineOptions = ["volume", "pan", "octave", "at", "until"];

    public static List<Score> Parse(string file, string text)
    {
        List<Score> scores = [];
        var defaults = ScoreOptions.None;
        foreach (var (index, statement) in text.Split('\n').Index())
        {
            try
            {
                Read(statement, scores, ref defaults);
            }
            catch (FormatException error)
            {
                throw new ContentException(new Problem(file, $"line {index + 1}", error.Message));
            }
        }
        return scores;
    }

    /// <summary>
    /// A null separator splits at any white space, so tabs and a trailing carriage return vanish
    /// too.
    /// </summary>
    internal static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static void Read(string statement, List<Score> scores, ref ScoreOptions defaults)
    {
        // Order matters: the keywords are tried before the general instrument case, and "#" opens
        // a comment only as a word of its own.
        switch (Words(statement))
        {
            case [] or ["#", ..]:
                break;
            case ["defaults", .. var options]:
                // Starts from None, so a second defaults line replaces the first instead of adding
                // to it.
                defaults = ScoreOptions.None.With(options, SoundOptions);
                break;
            case [("sound" or "loop") and var kind, var name, .. var options]:
                scores.Add(new Score(name, kind == "loop", defaults.With(options, SoundOptions)));
                break;
            case ["chords", .. var bars] when scores is [.., var score]:
                score.Chords.AddRange(bars);
                break;
            case ["|", ..] when scores is [.., { Lines: [.., var line] lines }]:
                // The leading bar is kept in the joined notes, so Line also checks the beats where
                // the two lines meet.
                lines[^1] = line with { Notes = $"{line.Notes} {statement}" };
                break;
            // The split needs a colon and a space, so the colon in a length such as "3:2" does not
            // end the head.
            case not null when scores is [.., var score] && statement.Split(": ", 2) is [var head, var notes]:
                var words = Words(head);
                score.Lines.Add(
                    new Line(words.FirstOrDefault(""), ScoreOptions.None.With(words.Skip(1), LineOptions), notes)
                );
                break;
            default:
                throw new FormatException("expected a sound, a loop, or its chords or notes");
        }
    }
}

namespace Quillmoor.Tools.Content.Sound;

/// <summary>Turns a file of phrases into a score for each speaker and phrase.</summary>
internal static class VoiceFile
{
    private const string PhrasePrefix = "_";

    /// <summary>
    /// A score called "02" is a speaker, whose one line lists the kinds of phrase that she says. A score called
    /// "_Talk_01" is a phrase in degrees, which she sings on her chord, at her tempo, as "02_Talk_01".
    /// </summary>
    public static IEnumerable<Score> Expand(List<Score> scores)
    {
        var isPhrase = scores.ToLookup(score => score.Name.StartsWith(PhrasePrefix, StringComparison.Ordinal));
        return from speaker in isPhrase[false]
            from voice in speaker.Lines
            from kind in ScoreFile.Words(voice.Notes)
            from phrase in isPhrase[true]
            where phrase.Name.StartsWith(PhrasePrefix + kind, StringComparison.Ordinal)
            select speaker with
            {
                Name = speaker.Name + phrase.Name,
                Options = speaker.Options.With(phrase.Options),
                Lines = [.. phrase.Lines.Select(line => voice with { Notes = line.Notes })],
            };
    }
}

/*
 * Turns score files into sound assets. Assets lists the scores that each file yields, but the
 * synthesis waits in the asset's callback, where Record plays the score and encodes it as Ogg for
 * a loop or WAV for all else.
 */
namespace Quillmoor.Tools.Content.Sound;

/// <summary>Synthesises the scores under <c>sounds/</c>; a finished file at a score's path takes its place.</summary>
public sealed class SoundRecipe : IRecipe
{
    public const string InstrumentFile = "sounds/instruments.json";

    public IEnumerable<Asset> Assets(ContentSources sources) =>
        from file in sources.Files("sounds")
        from score in sources.Collect(() => ScoresIn(sources, file))
        where !sources.Exists(score.Path)
        select AssetOf(file, score);

    public static IEnumerable<Score> ScoresIn(ContentSources sources, string file) =>
        Path.GetExtension(file) switch
        {
            ".score" => ScoreFile.Parse(file, sources.ReadText(file)),
            ".voices" => VoiceFile.Expand(ScoreFile.Parse(file, sources.ReadText(file))),
            _ => [],
        };

    private static Asset AssetOf(string file, Score score)
    {
        var asset = new Asset(score.Path, context => Record(file, score, context.ReadText(InstrumentFile)))
        {
            // The bytes depend on the instruments as well as the score, so both are declared; a
            // new dependency of Record belongs here too.
            Inputs = [InstrumentFile],
            Parameters = score.Fingerprint,
        };
        return score.Options.Text("to") == "both" ? asset with { Destination = Destination.Both } : asset;
    }

    private static byte[] Record(string file, Score score, string instruments)
    {
        // Bad numbers, unknown instruments and empty loops surface as a FormatException while
        // playing; here they gain the file and the score's name.
        try
        {
            var recording = new Synthesiser(Instrument.ParseAll(instruments)).Play(score);
            return score.IsLoop ? SoundFiles.Ogg(recording) : SoundFiles.Wav(recording);
        }
        catch (FormatException error)
        {
            throw new ContentException(new Problem(file, score.Name, error.Message));
        }
    }
}

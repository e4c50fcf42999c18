/*
 * Checks the scores in the content sources, and the synthesiser and encoder that turn them into
 * sound. Some tests go through the campaign's real scores; the others write a tiny score inline
 * and hand it to Play, which parses and performs it. Loops are also encoded and compared or read
 * back, because a seam or a wrong length could come from the file format as well as from the
 * notes.
 */
using NVorbis;
using Quillmoor.Game;
using Quillmoor.Tools;
using Quillmoor.Tools.Content;
using Quillmoor.Tools.Content.Sound;

namespace Quillmoor.Tests.Content;

public class SoundTests
{
    private static readonly ContentSources Sources = new(ProjectFolders.ContentSources);
    /// <summary>
    /// Static fields are set in the order they are written, so Sources has to stay above this one.
    /// </summary>
    private static readonly Synthesiser Synthesiser = new(
        Instrument.ParseAll(Sources.ReadText(SoundRecipe.InstrumentFile))
    );

    private static List<Score> Scores =>
        [.. Sources.Files("sounds").SelectMany(file => SoundRecipe.ScoresIn(Sources, file))];

    [Fact]
    public void Every_sound_that_the_client_names_has_a_score()
    {
        string[] named =
        [
            .. Enum.GetNames<kBGM>().Select(name => $"Sounds/BGM/{name}.ogg"),
            .. Enum.GetNames<kSFX>().Select(name => $"Sounds/SFX/{name}.wav"),
            .. Enumerable.Range(2, 4).Select(heroine => $"Sounds/VOICE/{heroine:00}_Ci_01.wav"),
        ];

        Assert.Empty(named.Except(Scores.Select(score => score.Path)));
    }

    [Fact]
    public void Effects_and_voices_are_heard_evenly_and_neither_clip_nor_click()
    {
        // Loops, and scores without any lines, are left out.
        Assert.All(
            Scores.Where(score => !score.IsLoop && score.Lines.Count > 0),
            score =>
            {
                var sound = Synthesiser.Play(score);
                var samples = sound.Channels[0];
                Assert.InRange(sound.Peak, 0.05, 0.9);
                Assert.InRange(sound.Loudness(seconds: 0.2), -26, -14);
                // A sound that starts or ends away from zero would click, so its first and last
                // samples must both be almost silent.
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
            }
        );
    }

    [Fact]
    public void A_loop_read_back_from_its_file_keeps_time_and_has_no_seam()
    {
        var loop = Play("loop HUM tempo=97 reverb=.4\nchords C G\npad: *:4");

        using var file = new VorbisReader(new MemoryStream(SoundFiles.Ogg(loop)));
        var both = new float[loop.Length * 3];
        // Samples of the two channels alternate, so the even positions are the left one.
        var left = both[..file.ReadSamples(both)].Where((_, index) => index % 2 == 0).ToArray();

        // Two chords of four beats make 8 beats. At tempo 97 that is about 4.95 seconds, or 218227
        // samples at 44100 Hz.
        Assert.Equal(Math.Round(8 * 60.0 / 97 * file.SampleRate), left.Length);
        var steepest = left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).Max();
        // On repeating, the last sample is followed by the first, and that step may be no steeper
        // than the steepest within the loop.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepest);
        Assert.True(left[..500].Max() > 0.02, "The last chord should ring on into the start.");
    }

    // Stereo at 22050 Hz is a format that the encodes before it leave the encoder unable to write, one at a time too.
    [Fact]
    public void Loops_of_different_rates_and_channels_encoded_at_once_come_out_as_they_do_alone()
    {
        Recording[] tones =
        [
            .. new[] { (1, 22050), (2, 44100), (2, 48000), (1, 44100), (2, 22050) }.Select(format =>
            {
                var (channels, rate) = format;
                float[] wave = [.. Enumerable.Range(0, rate).Select(i => 0.5f * MathF.Sin(MathF.Tau * 440 * i / rate))];
                return new Recording([.. Enumerable.Repeat(wave, channels)], rate);
            }),
        ];
        var alone = tones.Select(SoundFiles.Ogg).ToArray();

        var together = new byte[tones.Length * 3][];
        // Fifteen encodes run at once, each tone three times, and every file must match its lone
        // encode byte for byte.
        Parallel.For(0, together.Length, i => together[i] = SoundFiles.Ogg(tones[i % tones.Length]));

        Assert.All(together.Index(), file => Assert.Equal(alone[file.Index % tones.Length], file.Item));
    }

    /// <summary>
    /// The last case counts degrees from the chord: from F sharp in octave 3, degree 10 is the
    /// third an octave higher, which is A4.
    /// </summary>
    [Theory]
    [InlineData("glide: A4", 440)]
    [InlineData("glide: Bb5", 932.3)]
    [InlineData("chords F#m\nglide octave=3: 10", 440)]
    public void Notes_are_in_tune(string notes, double hertz)
    {
        var sound = Play($"sound TONE\n{notes}");

        var second = sound.Channels[0][..sound.Rate];
        // Each cycle rises through zero once, so the crossings in one second give the pitch in
        // hertz. The margin of 1.5 allows for cycles cut off at either end.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(cycles, hertz - 1.5, hertz + 1.5);
    }

    [Theory]
    [InlineData("harp: C4 D4 E4 | F4", "bar 1")]
    [InlineData("harp: H4", "H4")]
    [InlineData("harp: C4:0", "C4:0")]
    [InlineData("kazoo: C4", "kazoo")]
    [InlineData("harp: 1 3 5", "chords")]
    public void A_slip_in_a_score_is_named(string notes, string mention) =>
        Assert.Contains(mention, Assert.Throws<FormatException>(() => Play($"sound SLIP\n{notes}")).Message);

    private static Recording Play(string score) => Synthesiser.Play(ScoreFile.Parse("test.score", score).Single());
}

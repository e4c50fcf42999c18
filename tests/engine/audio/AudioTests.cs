/*
 * Checks AudioSource, AudioClip and the mixer without a sound device. Time moves in two separate
 * ways: Host.Pass advances the stage clock, which Position and IsPlaying follow, while Pull asks
 * the mixer for its next samples, which show what would be heard. Steady makes clips of one level
 * for checking volume and fades; Tone makes sine waves whose pitch Frequency reads back from the
 * pulled samples.
 */
using Quillmoor.Tools.Content.Sound;

namespace Quillmoor.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly TestScene _scene = new();
    private readonly AudioSource _source;

    /// <summary>
    /// Field initialisers run before the constructor body, so the scene already exists when the
    /// source is made.
    /// </summary>
    public AudioTests() => _source = new Node("Speaker").Add<AudioSource>();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Playing_follows_the_stage_clock_without_a_sound_device()
    {
        _source.Clip = Steady(0.5f, seconds: 2);
        _source.Play();
        _scene.Host.Pass(0.5f);
        _source.Pause();
        _scene.Host.Pass(5);
        Assert.False(_source.IsPlaying);

        _source.Pitch = 2;
        _source.Play();
        // The five paused seconds do not count: 0.5 + 0.7 × 2 = 1.9 seconds into a clip of 2. The
        // next 0.1 would reach 2.1, so the clip ends there.
        _scene.Host.Pass(0.7f);
        Assert.Equal(1.9f, _source.Position, 0.02f);
        Assert.True(_source.IsPlaying);

        _scene.Host.Pass(0.1f);
        Assert.False(_source.IsPlaying);
        // Play was called twice but one sound is recorded, because the second call resumes the
        // paused clip.
        Assert.Equal([new SoundCall("Speaker", "Steady", 1, Loops: false)], _scene.Host.Sounds);
        Assert.Equal(0, Pull(0.1f).Max());
    }

    [Fact]
    public async Task A_sound_loaded_in_the_background_is_decoded_off_the_caller_and_a_bad_one_gives_null()
    {
        var loading = _scene.Stage.Get<BuiltInResources>().LoadAsync<AudioClip>("Sounds/BGM/TITLE");
        var files = new MemoryFiles().With("Broken.wav", "not a sound");

        // If loading gave null, the default pair would fail the comparison with a readable message
        // instead of throwing.
        Assert.Equal(("TITLE", 2), (await loading) is { } clip ? (clip.Name, clip.Channels) : default);
        Assert.Null(await files.LoadAsync<AudioClip>("Broken"));
        Assert.Null(await files.LoadAsync<AudioClip>("Gone"));
        Assert.Equal(2, _scene.TakeProblems().Count(line => line.Contains("Broken.wav") || line.Contains("Gone")));
    }

    [Fact]
    public void Sounds_are_summed_at_their_volume_and_never_exceed_full_scale()
    {
        _source.Volume = 0.5f;
        _source.PlayOneShot(Steady(0.4f, seconds: 1));
        _source.PlayOneShot(Steady(0.2f, seconds: 0.2f));
        // Half volume gives 0.5 × (0.4 + 0.2) = 0.3. The second sound lasts 0.2 seconds, so by the
        // end of the next pull, at 0.3 seconds, only 0.5 × 0.4 = 0.2 is left.
        Assert.Equal(0.3f, Pull(0.1f)[^1], 0.001f);
        Assert.Equal(0.2f, Pull(0.2f)[^1], 0.001f);

        _source.Volume = 1;
        _source.PlayOneShot(Steady(0.9f, seconds: 1));
        // The sum is at least 0.2 + 0.9 = 1.1, so a peak of exactly 1 shows that the output is
        // limited.
        Assert.Equal(1, Pull(0.1f).Max());
    }

    [Fact]
    public void A_stop_a_pause_and_a_loss_of_focus_fade_to_silence()
    {
        _source.Clip = Steady(0.5f, seconds: 10);
        // Loss of focus has to come last: it keeps the stage silent until SetFocus(true), so a
        // Play after it would not be heard.
        Action[] silencers = [_source.Stop, _source.Pause, () => _scene.Stage.SetFocus(false)];
        foreach (var silence in silencers)
        {
            _source.Play();
            Assert.Equal(0.5f, Pull(0.05f)[^1], 0.001f);

            silence();
            var tail = Pull(0.05f);
            // The first sample after the silencing is still near 0.5 and the last is 0, so the
            // level glides down within 0.05 seconds instead of jumping, which would click.
            Assert.Equal(0.5f, tail[0], 0.01f);
            Assert.Equal(0, tail[^1]);
        }

        _scene.Stage.SetFocus(true);
        // No Play is needed here: the sound that lost focus comes back by itself.
        Assert.Equal(0.5f, Pull(0.05f)[^1], 0.001f);
    }

    [Theory]
    [InlineData(22050, 1, 440)]
    [InlineData(48000, 1, 440)]
    [InlineData(44100, 1.5f, 660)]
    public void A_wav_sounds_at_its_own_rate_times_the_pitch(int rate, float pitch, int heard)
    {
        _source.Clip = AudioClip.Decode("Tone", SoundFiles.Wav(Tone(rate, _ => 440)));
        _source.Pitch = pitch;
        _source.Play();

        // Length comes from the file's own rate and ignores the pitch, so it stays at 3 seconds
        // even at pitch 1.5, where 440 Hz is heard as 660.
        Assert.Equal(3, _source.Clip.Length, 0.001f);
        Assert.Equal(heard, Frequency(Pull(1)), 2f);
    }

    [Fact]
    public void An_ogg_starts_at_a_position_and_loops()
    {
        // The three seconds sound at 300, 600 and 900 Hz, so the frequency tells which second is
        // playing: from position 2 it is 900, then 300 after the loop.
        _source.Clip = AudioClip.Decode("Steps", SoundFiles.Ogg(Tone(Rate, second => 300 * (second + 1))));
        _source.Loop = true;
        _source.Position = 2;
        _source.Play();

        Assert.Equal(3, _source.Clip.Length, 0.05f);
        Assert.Equal(900, Frequency(Pull(1)), 20f);
        Assert.Equal(300, Frequency(Pull(1)), 20f);

        // The two seconds pulled from the mixer have not moved Position. Only the stage clock
        // does: 2 + 1.5 = 3.5, which wraps at 3 to 0.5.
        _scene.Host.Pass(1.5f);
        Assert.Equal(0.5f, _source.Position, 0.05f);
    }

    [Theory]
    [InlineData(1, 22050)]
    [InlineData(2, 44100)]
    [InlineData(2, 48000)]
    public void An_ogg_tells_its_rate_channels_and_length_as_its_decoder_does_and_plays(int channels, int rate)
    {
        float[] wave =
        [
            .. Enumerable.Range(0, 2 * rate + 123).Select(i => 0.5f * MathF.Sin(MathF.Tau * 440 * i / rate)),
        ];
        var file = SoundFiles.Ogg(new Recording([.. Enumerable.Repeat(wave, channels)], rate));

        // Bytes after the last page leave the file to the decoder.
        var decoded = AudioClip.Decode("Decoded", [.. file, .. new byte[9]]);
        _source.Clip = AudioClip.Decode("Tone", file);
        Assert.Equal((rate, channels), (_source.Clip.SampleRate, _source.Clip.Channels));
        Assert.Equal((decoded.SampleRate, decoded.Channels, decoded.Length), (rate, channels, _source.Clip.Length));
        Assert.Equal((float)wave.Length / rate, _source.Clip.Length, 0.05f);
        _source.Play();
        Assert.Equal(440, Frequency(Pull(1)), 20f);
    }

    [Fact]
    public void An_ogg_whose_headers_are_broken_is_refused_as_it_is_loaded()
    {
        var file = SoundFiles.Ogg(Tone(Rate, _ => 440));
        // The first 200 bytes are wiped and the "OggS" mark is put back, so the file still starts
        // like an Ogg and has to be refused for its headers.
        file.AsSpan(0, 200).Clear();
        "OggS"u8.CopyTo(file);
        Assert.ThrowsAny<Exception>(() => AudioClip.Decode("Broken", file));
    }

    [Theory]
    [InlineData(0.0001f)]
    [InlineData(0.47f)]
    [InlineData(0.99f)]
    [InlineData(1)]
    public void The_title_music_resumes_from_anywhere_within_a_second(float fraction)
    {
        _source.Clip = _scene.Stage.Get<BuiltInResources>().Load<AudioClip>("Sounds/BGM/TITLE")!;
        _source.Loop = true;
        _source.Position = _source.Clip.Length * fraction;
        _source.Play();

        // Contains stops at the first match, and each Pull takes the following 0.02 seconds, so up
        // to 50 pulls search one second for a peak above 0.01.
        Assert.Contains(Enumerable.Range(0, 50), _ => Pull(0.02f).Max() > 0.01f);
    }

    private static AudioClip Steady(float level, float seconds) =>
        AudioClip.FromSamples("Steady", Rate, 1, [.. Enumerable.Repeat(level, (int)(seconds * Rate))]);

    /// <summary>Three seconds of stereo, each second at the frequency given for it.</summary>
    private static Recording Tone(int rate, Func<int, int> frequencyOfSecond)
    {
        // The integer division i / rate gives the second. With whole-number frequencies each
        // second ends on a full cycle, so the wave has no jump where the frequency changes.
        float[] wave =
        [
            .. Enumerable
                .Range(0, 3 * rate)
                .Select(i => 0.5f * (float)Math.Sin(Math.Tau * frequencyOfSecond(i / rate) * i / rate)),
        ];
        return new Recording([wave, wave], rate);
    }

    /// <summary>The rises through zero in a second of samples.</summary>
    private static float Frequency(float[] second) =>
        second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });

    /// <summary>The left channel of the mixer's next output.</summary>
    private float[] Pull(float seconds)
    {
        // The mixer writes its channels interleaved, so the buffer holds a sample per channel for
        // each moment and every Channels-th one is kept.
        var samples = new float[(int)(seconds * Rate) * AudioMixer.Channels];
        _scene.Stage.Get<AudioMixer>().Mix(samples);
        return [.. samples.Where((_, i) => i % AudioMixer.Channels == 0)];
    }
}

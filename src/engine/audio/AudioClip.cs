namespace Quillmoor.Engine;

/// <summary>A sound. A WAV is decoded when it is loaded; an Ogg stays compressed and is decoded as it plays.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private readonly Func<ISampleReader> _open;

    private AudioClip(string name, int sampleRate, int channels, long frames, Func<ISampleReader> open)
    {
        if (sampleRate <= 0 || channels <= 0)
            throw new InvalidDataException("The sound has no sample rate or no channels.");

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Length = (float)frames / sampleRate;
        _open = open;
    }

    public static string[] Extensions { get; } = [".wav", ".ogg"];

    public static bool IsKept => false;

    /// <summary>The file's name without folder and ending.</summary>
    public string Name { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public static AudioClip Read(AssetSource source, string path) =>
        Decode(Path.GetFileNameWithoutExtension(path), source.ReadBytes(path));

    /// <summary>Reads a WAV or an Ogg Vorbis file; throws when it is neither.</summary>
    public static AudioClip Decode(string name, byte[] file)
    {
        if (!file.AsSpan().StartsWith("OggS"u8))
        {
            var (sampleRate, channels, samples) = WavFile.Decode(file);
            return FromSamples(name, sampleRate, channels, samples);
        }

        // The headers tell the rate, the channels and the length without setting up a decoder, which is left to the
        // first play; a file that they don't describe is read by the decoder, which throws if it can't either.
        var ogg = OggHeaders.Read(file) ?? ReadWithDecoder(file);
        return new AudioClip(name, ogg.SampleRate, ogg.Channels, ogg.Frames, () => new OggSampleReader(file));
    }

    private static (int SampleRate, int Channels, long Frames) ReadWithDecoder(byte[] file)
    {
        using var ogg = new OggSampleReader(file);
        return (ogg.SampleRate, ogg.Channels, ogg.Frames);
    }

    /// <summary>A clip of interleaved samples from -1 to 1.</summary>
    public static AudioClip FromSamples(string name, int sampleRate, int channels, float[] samples) =>
        new(name, sampleRate, channels, samples.Length / channels, () => new ArraySampleReader(samples, channels));

    internal ISampleReader OpenReader() => _open();
}

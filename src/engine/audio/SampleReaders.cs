using NVorbis;

namespace Quillmoor.Engine;

/// <summary>Reads a clip's interleaved samples in order. A frame is one sample of each channel.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Reads whole frames and tells how many samples that was; 0 at the end.</summary>
    int Read(float[] samples);

    /// <summary>Passes over frames, decoding no more than <paramref name="effort"/> of them; tells how many remain.</summary>
    long Skip(long frames, long effort);
}

/// <summary>Reads samples that are already decoded.</summary>
internal sealed class ArraySampleReader(float[] all, int channels) : ISampleReader
{
    private int _next;

    public int Read(float[] samples)
    {
        var count = Math.Min(samples.Length, all.Length - _next) / channels * channels;
        all.AsSpan(_next, count).CopyTo(samples);
        _next += count;
        return count;
    }

    public long Skip(long frames, long effort)
    {
        _next = (int)Math.Min(_next + frames * channels, all.Length);
        return 0;
    }

    public void Dispose() { }
}

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
internal sealed class OggSampleReader(byte[] file) : ISampleReader
{
    private const int SkipChunk = 1024;

    private readonly VorbisReader _vorbis = new(new MemoryStream(file), closeOnDispose: true);

    public int SampleRate => _vorbis.SampleRate;
    public int Channels => _vorbis.Channels;
    public long Frames => _vorbis.TotalSamples;

    public int Read(float[] samples) => _vorbis.ReadSamples(samples, 0, samples.Length);

    // The decoder's own seek throws or never returns at some places of a sound file, so the way there is decoded.
    public long Skip(long frames, long effort)
    {
        var discarded = new float[SkipChunk * Channels];
        for (var goal = Math.Max(frames - effort, 0); frames > goal; )
        {
            var count = _vorbis.ReadSamples(discarded, 0, (int)Math.Min(frames, SkipChunk) * Channels);
            frames = count == 0 ? 0 : frames - count / Channels;
        }

        return frames;
    }

    public void Dispose() => _vorbis.Dispose();
}

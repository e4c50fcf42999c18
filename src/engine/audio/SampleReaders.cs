using NVorbis;

namespace Quillmoor.Engine;

/// <summary>Reads a clip's interleaved samples in order. A frame is one sample of each channel.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Reads whole frames and tells how many samples that was; 0 at the end.</summary>
    int Read(float[] samples);

    void Seek(long frame);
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

    public void Seek(long frame) => _next = (int)Math.Min(frame * channels, all.Length);

    public void Dispose() { }
}

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
internal sealed class OggSampleReader(byte[] file) : ISampleReader
{
    private VorbisReader _vorbis = Open(file);

    public int SampleRate => _vorbis.SampleRate;
    public int Channels => _vorbis.Channels;
    public long Frames => _vorbis.TotalSamples;

    public int Read(float[] samples) => _vorbis.ReadSamples(samples, 0, samples.Length);

    public void Seek(long frame)
    {
        if (frame > 0)
        {
            _vorbis.SeekTo(Math.Min(frame, Frames - 1));
            return;
        }

        _vorbis.Dispose();
        _vorbis = Open(file);
    }

    public void Dispose() => _vorbis.Dispose();

    private static VorbisReader Open(byte[] file) => new(new MemoryStream(file), closeOnDispose: true);
}

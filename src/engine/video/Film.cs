namespace Quillmoor.Engine;

/// <summary>An opened clip. Frames are decoded ahead on other threads, but only while somebody asks for them.</summary>
internal sealed class Film(Mp4Track track, AudioClip? sound) : IDisposable
{
    private const int FramesAhead = 3;

    private readonly Queue<(int Frame, Task<Picture?> Decoding)> _ahead = new();
    private int _shownFrame;
    private AtlasSprite _shown = ToSprite(
        Decode(track, 0) ?? throw new InvalidDataException("The first frame is not a JPEG picture.")
    );

    public int FrameCount => track.Frames.Count;
    public double Duration => track.Duration;
    public AudioClip? Sound => sound;

    /// <summary>Whether a frame turned out not to be a picture.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>A frame's picture, valid until the next call; for a damaged frame, the one before.</summary>
    public AtlasSprite Show(int frame)
    {
        if (frame != _shownFrame)
        {
            _shownFrame = frame;
            if (Take(frame) is { } picture)
            {
                _shown.Picture.Dispose();
                _shown = ToSprite(picture);
            }
            else
            {
                IsDamaged = true;
            }
        }

        while (_ahead.Count < FramesAhead)
            DecodeAhead((frame + 1 + _ahead.Count) % FrameCount);

        return _shown;
    }

    public void Dispose()
    {
        _shown.Picture.Dispose();
        while (_ahead.TryDequeue(out var unused))
            Discard(unused.Decoding);
    }

    private void DecodeAhead(int frame) => _ahead.Enqueue((frame, Task.Run(() => Decode(track, frame))));

    private Picture? Take(int frame)
    {
        while (_ahead.TryDequeue(out var next))
        {
            if (next.Frame == frame)
                return next.Decoding.Result;

            Discard(next.Decoding);
        }

        // After a stall, or for a captured picture, nothing is ready.
        return Decode(track, frame);
    }

    private static Picture? Decode(Mp4Track track, int frame) => Picture.Decode(track.Frames[frame].Span);

    private static AtlasSprite ToSprite(Picture picture) => new(picture, picture.Size, default);

    private static void Discard(Task<Picture?> decoding) => decoding.ContinueWith(done => done.Result?.Dispose());
}

namespace Quillmoor.Engine;

/// <summary>Bounds the memory that decoded pictures take by dropping those drawn longest ago.</summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>
    /// The decoded size, about a screen's, from which a picture starts decoding as soon as an image is given it. Smaller
    /// ones that a frame shows for the first time are decoded together quickly enough as it is drawn; started early,
    /// many would be decoded that are never shown.
    /// </summary>
    internal const long EarlyBytes = 4 << 20;

    private static readonly Predicate<Picture> IsTakenUp = static picture => picture.TakeUpEarly();

    private readonly List<Picture> _decoded = [];
    private readonly List<Picture> _early = [];

    public long Capacity { get; set; } = 64 << 20;
    public long ByteCount { get; private set; }

    internal long Generation { get; private set; }

    /// <summary>
    /// Takes up the pictures decoded early that no drawing has needed yet, and drops pictures until the rest fit. What
    /// was used since the last call stays, whatever its size.
    /// </summary>
    public void Trim()
    {
        _early.RemoveAll(IsTakenUp);

        if (ByteCount > Capacity)
        {
            _decoded.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
            while (ByteCount > Capacity && _decoded[^1].LastUse < Generation)
                DropLast();
        }

        Generation++;
    }

    public void Dispose()
    {
        foreach (var picture in _early)
            picture.ForgetEarly();

        _early.Clear();
        while (_decoded.Count > 0)
            DropLast();
    }

    internal void AddEarly(Picture picture) => _early.Add(picture);

    internal void Add(Picture picture)
    {
        _decoded.Add(picture);
        ByteCount += picture.ByteCount;
    }

    private void DropLast()
    {
        _decoded[^1].DropPixels();
        ByteCount -= _decoded[^1].ByteCount;
        _decoded.RemoveAt(_decoded.Count - 1);
    }
}

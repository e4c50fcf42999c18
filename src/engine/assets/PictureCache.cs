namespace Quillmoor.Engine;

/// <summary>Bounds the memory that decoded pictures take by dropping those drawn longest ago.</summary>
public sealed class PictureCache : IDisposable
{
    private readonly List<Picture> _decoded = [];

    public long Capacity { get; set; } = 64 << 20;
    public long ByteCount { get; private set; }

    internal long Generation { get; private set; }

    /// <summary>Drops pictures until the rest fit. What was used since the last call stays, whatever its size.</summary>
    public void Trim()
    {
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
        while (_decoded.Count > 0)
            DropLast();
    }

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

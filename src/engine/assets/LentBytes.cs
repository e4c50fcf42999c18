using System.Buffers;

namespace Quillmoor.Engine;

/// <summary>The bytes of a file in a buffer lent by a pool, which goes back to it when this is disposed.</summary>
internal sealed class LentBytes : IDisposable
{
    private const int FirstSize = 64 << 10;

    // A pool of its own, which keeps a few buffers of each size for all threads: the shared one keeps some for each of
    // the threads that decode pictures together, which adds up to tens of megabytes.
    private static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create(1 << 28, 4);

    private byte[] _buffer;

    /// <param name="expected">The length the file is thought to have; 0 when it is not known.</param>
    public LentBytes(int expected) => _buffer = Pool.Rent(Math.Max(expected, FirstSize));

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Span => _buffer.AsSpan(0, Length);

    /// <summary>Reads the stream to its end, swapping the buffer for a larger one when it fills.</summary>
    public void ReadFrom(Stream stream)
    {
        for (int read; (read = stream.Read(_buffer, Length, _buffer.Length - Length)) > 0; )
        {
            Length += read;
            if (Length < _buffer.Length)
                continue;

            var larger = Pool.Rent(_buffer.Length * 2);
            _buffer.AsSpan(0, Length).CopyTo(larger);
            Pool.Return(_buffer);
            _buffer = larger;
        }
    }

    public void Dispose()
    {
        if (_buffer.Length == 0)
            return;

        Pool.Return(_buffer);
        (_buffer, Length) = ([], 0);
    }
}

using System.Buffers;

namespace Quillmoor.Engine;

/// <summary>The bytes of a file in a buffer lent by the shared pool, which goes back to it when this is disposed.</summary>
internal sealed class LentBytes : IDisposable
{
    private const int FirstSize = 64 << 10;

    private byte[] _buffer;

    /// <param name="expected">The length the file is thought to have; 0 when it is not known.</param>
    public LentBytes(int expected) => _buffer = ArrayPool<byte>.Shared.Rent(Math.Max(expected, FirstSize));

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

            var larger = ArrayPool<byte>.Shared.Rent(_buffer.Length * 2);
            _buffer.AsSpan(0, Length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(_buffer);
            _buffer = larger;
        }
    }

    public void Dispose()
    {
        if (_buffer.Length == 0)
            return;

        ArrayPool<byte>.Shared.Return(_buffer);
        (_buffer, Length) = ([], 0);
    }
}

/*
 * Serves assets from a dictionary of paths and bytes, so that tests can load pictures, materials
 * and skeletons without files on disk. The With methods return the same instance for chaining.
 */
using System.Text;
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>Assets made up by a test.</summary>
public sealed class MemoryFiles : AssetSource
{
    private readonly Dictionary<string, byte[]> _files = [];

    public static byte[] Encode(Color color, int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color.ToSkia());
        using var data = bitmap.Encode(format, 100);
        return data.ToArray();
    }

    public MemoryFiles With(string path, byte[] bytes)
    {
        // A later entry under the same path replaces the earlier one.
        _files[path] = bytes;
        return this;
    }

    public MemoryFiles With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    public MemoryFiles With(string path, Color color, int size = 100) =>
        With(path, Encode(color, size, size, SKEncodedImageFormat.Png));

    public override bool Contains(string path) => _files.ContainsKey(path);

    /// <summary>
    /// An unknown path throws KeyNotFoundException.
    /// </summary>
    public override Stream Open(string path) => new MemoryStream(_files[path]);
}

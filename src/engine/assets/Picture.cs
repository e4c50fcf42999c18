using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>One pixel, with its colour not multiplied by its alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>A bitmap. One that comes from a file is decoded when it is drawn and may be dropped again by the cache.</summary>
public sealed class Picture : IAsset<Picture>, IDisposable
{
    private readonly Func<byte[]>? _readFile;
    private SKImage? _image;
    private Texels? _texels;
    private SKImage? _texelsOf;
    private bool _isBroken;
    private bool _isBorrowed;
    private Decoding? _ahead;
    private Task<Decoding>? _early;

    private Picture(string name, int width, int height, Func<byte[]>? readFile)
    {
        Name = name;
        Width = width;
        Height = height;
        _readFile = readFile;
    }

    public static string[] Extensions { get; } = [".png"];

    /// <summary>The file's name without folder and ending; empty for a picture made at run time.</summary>
    public string Name { get; }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The decoded pixels, valid for the current draw; null when the file is broken or the picture disposed.</summary>
    public SKImage? Image
    {
        get
        {
            if (_readFile == null || _isBroken)
                return _image;

            var cache = Stage.Current.Pictures;
            LastUse = cache.Generation;
            if (_image == null)
                TakeUp(cache, _ahead ?? _early?.Result ?? DecodeFile());

            return _image;
        }
    }

    internal long LastUse { get; private set; }

    /// <summary>Whether the next <see cref="Image"/> would have to decode the file.</summary>
    internal bool IsUndecoded => _readFile != null && _image == null && _ahead == null && _early == null && !_isBroken;

    /// <summary>Whether <see cref="Image"/> would give the pixels without waiting for them to be decoded.</summary>
    internal bool IsAtHand =>
        _readFile == null || _isBroken || _image != null || _ahead != null || _early is { IsCompleted: true };

    /// <summary>Whether the file is being decoded early and its pixels are not there yet.</summary>
    internal bool IsDecodingEarly => _early is { IsCompleted: false };

    /// <summary>Adds the picture to the list unless its pixels are at hand or it is there already.</summary>
    internal void AddIfUndecoded(List<Picture> pictures)
    {
        if (IsUndecoded && !pictures.Contains(this))
            pictures.Add(this);
    }

    /// <summary>
    /// Starts decoding the file on a pool thread, for a screen that is about to show the picture. Its pixels are taken
    /// up by the first drawing that needs them, or else by the next drawing, which keeps them within the cache's bound
    /// like any others. Does nothing when they are at hand or on their way.
    /// </summary>
    public void Prepare()
    {
        if (!IsUndecoded)
            return;

        _early = Task.Run(DecodeFile);
        Stage.Current.Pictures.AddEarly(this);
    }

    /// <summary>
    /// The file decoded into a picture of the caller's own, as if made at run time, which the caller disposes; null,
    /// and a log line, when it cannot be decoded. Touches neither this picture nor the cache, so that it may run on any
    /// thread.
    /// </summary>
    public Picture? DecodeCopy()
    {
        if (_readFile == null)
            return null;

        var decoding = DecodeFile();
        if (decoding.Image == null)
            Log.Warning($"The picture {Name} cannot be decoded: {decoding.Failure}");

        return decoding.Image is { } image ? Own(image, decoding.Texels) : null;
    }

    /// <summary>
    /// Starts decoding a large picture on a pool thread as soon as a widget is given it, while the frame that shows it
    /// is still being built.
    /// </summary>
    internal void DecodeEarly()
    {
        if (ByteCount >= PictureCache.EarlyBytes)
            Prepare();
    }

    /// <summary>Takes up what was decoded early, once it is there; true when nothing is left to take up.</summary>
    internal bool TakeUpEarly()
    {
        if (_early is { IsCompleted: false })
            return false;

        if (_early != null)
            _ = Image;

        return true;
    }

    /// <summary>Frees what is being decoded early without taking it up, once it is there.</summary>
    internal void ForgetEarly()
    {
        _early?.ContinueWith(
            static decoded => decoded.Result.Image?.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        _early = null;
    }

    /// <summary>
    /// Decodes the file on the thread that calls, for the next <see cref="Image"/> to take up on the game's thread, where
    /// a failure is reported. Only one thread may decode a picture at a time.
    /// </summary>
    internal void DecodeAhead() => _ahead = DecodeFile();

    /// <summary>
    /// The decoded pixels to be read directly, while <see cref="Image"/> holds them; null unless they are premultiplied
    /// in the screen's byte order.
    /// </summary>
    internal Texels? Texels
    {
        get
        {
            if (Image is not { } image || image.ColorType != SKImageInfo.PlatformColorType)
                return null;

            // Whether or not they can be read, that is settled once for each image.
            if (_texelsOf != image)
                (_texels, _texelsOf) = (Engine.Texels.Of(image), image);

            return _texels;
        }
    }
    internal long ByteCount => 4L * Width * Height;

    public static Picture Read(AssetSource source, string path)
    {
        // Only the header is read here: most loaded pictures are off screen and never drawn.
        Span<byte> header = stackalloc byte[24];
        source.ReadStart(path, header);

        if (!header[1..].StartsWith("PNG"u8))
            throw new InvalidDataException("Not a PNG file.");

        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return new Picture(Path.GetFileNameWithoutExtension(path), width, height, () => source.ReadBytes(path));
    }

    /// <summary>Decodes a PNG or JPEG file now; null when the bytes are not a whole picture.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes) => DecodeImage(bytes) is { } image ? Own(image) : null;

    /// <summary>Makes a picture from pixels given row by row, the bottom row first.</summary>
    public static Picture FromPixels(int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        using var plain = PlainBitmap(width, height, pixels);
        using var drawable = new SKBitmap(new SKImageInfo(width, height));
        using (var source = plain.PeekPixels())
            source.ReadPixels(drawable.Info, drawable.GetPixels(), drawable.RowBytes);

        drawable.SetImmutable();
        return Own(SKImage.FromBitmap(drawable));
    }

    /// <summary>The pixels row by row, the bottom row first.</summary>
    public Pixel[] ReadPixels() => ReadPixels(0, 0, Width, Height);

    /// <summary>
    /// The pixels of a rectangle that lies within the picture, given by its lower left corner, row by row, the bottom
    /// row first.
    /// </summary>
    public unsafe Pixel[] ReadPixels(int left, int bottom, int width, int height)
    {
        var top = CheckedTop(left, bottom, width, height);
        var pixels = new Pixel[width * height];
        if (pixels.Length > 0)
        {
            fixed (Pixel* target = pixels)
                Image?.ReadPixels(PlainFormat(width, height), (nint)target, width * 4, left, top);
        }

        // Reversing everything and then each row turns the rows over without a second buffer.
        pixels.AsSpan().Reverse();
        for (var y = 0; y < height; y++)
            pixels.AsSpan(y * width, width).Reverse();

        return pixels;
    }

    /// <summary>
    /// A copy of the picture with the pixels of a rectangle that lies within it, given by its lower left corner,
    /// replaced by others, given row by row, the bottom row first. The rest is copied as it stands.
    /// </summary>
    public Picture WithPixels(int left, int bottom, int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        var top = CheckedTop(left, bottom, width, height);
        if (pixels.Length != width * height)
            throw new ArgumentException("The pixels do not fill the rectangle.", nameof(pixels));

        var image = Image ?? throw new InvalidOperationException($"The picture {Name} has no pixels.");
        using var copy = new SKBitmap(new SKImageInfo(Width, Height));
        if (!image.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, 0, 0))
            throw new InvalidOperationException($"The picture {Name} cannot be copied.");

        if (pixels.Length > 0)
        {
            // Only the rectangle is turned from plain colours into the screen's.
            using var whole = copy.PeekPixels();
            using var rectangle = whole.ExtractSubset(SKRectI.Create(left, top, width, height))!;
            using var plain = PlainBitmap(width, height, pixels);
            using var source = plain.PeekPixels();
            source.ReadPixels(rectangle.Info, rectangle.GetPixels(), rectangle.RowBytes);
        }

        copy.SetImmutable();
        return Own(SKImage.FromBitmap(copy));
    }

    public byte[] EncodePng() =>
        EncodePng(Image ?? throw new InvalidOperationException($"The picture {Name} has no pixels."));

    /// <summary>Frees the pixels of a picture made at run time; those of a file belong to the cache.</summary>
    public void Dispose()
    {
        if (_readFile == null)
            DropPixels();
    }

    internal static byte[] EncodePng(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
        return data!.ToArray();
    }

    internal void DropPixels()
    {
        _texels?.WaitUntilHalved();
        (_texels, _texelsOf) = (null, null);
        if (_image == null || _isBorrowed)
        {
            _image = null;
            return;
        }

        PixelMemory.Free(_image, ByteCount);
        _image = null;
    }

    // The row from the top at which a rectangle given from the bottom starts.
    private int CheckedTop(int left, int bottom, int width, int height)
    {
        if (left < 0 || bottom < 0 || width < 0 || height < 0 || left + width > Width || bottom + height > Height)
            throw new ArgumentOutOfRangeException(nameof(left), "The rectangle does not lie within the picture.");

        return Height - bottom - height;
    }

    /// <summary>
    /// A picture over an image that its maker keeps and frees, such as a copy of a widget's pixels, to be drawn as any
    /// other; it reads the pixels as they are when it is first drawn, and lets go of them, without freeing them, when it
    /// is disposed.
    /// </summary>
    internal static Picture Over(SKImage image) =>
        new("", image.Width, image.Height, null) { _image = image, _isBorrowed = true };

    private static Picture Own(SKImage image, Texels? texels = null) =>
        new("", image.Width, image.Height, null)
        {
            _image = image,
            _texels = texels,
            _texelsOf = texels == null ? null : image,
        };

    // Pixels given from the bottom row, in a bitmap of plain colours, top row first.
    private static SKBitmap PlainBitmap(int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        var plain = new SKBitmap(PlainFormat(width, height));
        var rows = MemoryMarshal.Cast<byte, Pixel>(plain.GetPixelSpan());
        for (var y = 0; y < height; y++)
            pixels.Slice(y * width, width).CopyTo(rows[((height - 1 - y) * width)..]);

        return plain;
    }

    private static SKImageInfo PlainFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage? DecodeImage(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap();
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        if (!bitmap.TryAllocPixels(format) || codec.GetPixels(format, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void TakeUp(PictureCache cache, Decoding decoding)
    {
        (_ahead, _early) = (null, null);
        if (decoding.Image == null)
        {
            _isBroken = true;
            Log.Warning($"The picture {Name} cannot be decoded: {decoding.Failure}");
            return;
        }

        (_image, _texels, _texelsOf) = (decoding.Image, decoding.Texels, decoding.Image);
        cache.Add(this);
    }

    // Has no effect on the picture, so that it may run on any thread. The pixels are looked over here too, for the
    // box that they fill and whether they are all opaque, which the first frame that draws them would otherwise find
    // out on the game's thread.
    private Decoding DecodeFile()
    {
        try
        {
            var image = DecodeImage(_readFile!()) ?? throw new InvalidDataException("The file is damaged.");
            var texels = image.ColorType == SKImageInfo.PlatformColorType ? Engine.Texels.Of(image) : null;
            _ = texels?.IsOpaque;
            return new Decoding(image, texels, null);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ObjectDisposedException)
        {
            return new Decoding(null, null, exception.Message);
        }
    }

    private sealed record Decoding(SKImage? Image, Texels? Texels, string? Failure);
}

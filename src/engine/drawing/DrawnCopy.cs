using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A copy of a widget's pixels that the brush lets go of when it has not been drawn for a while.</summary>
internal abstract class DrawnCopy : IDisposable
{
    /// <summary>The brush's frame in which the copy was last set down; -1 while the brush does not hold it.</summary>
    internal int LastDrawn { get; set; } = -1;

    public abstract void Dispose();
}

/// <summary>
/// Keeps the pixels that a widget drew, and sets them down again while its look, its alpha, its scale on the surface
/// and its place within a pixel stay the same. A widget that is still for two frames is drawn once more into the copy;
/// one that moves, turns or changes is drawn as usual.
/// </summary>
internal sealed unsafe class DrawnCopy<TLook> : DrawnCopy
    where TLook : struct, IEquatable<TLook>
{
    // Larger copies would cost more memory than their drawing costs time.
    private const int MostPixels = 1 << 20;

    private const float FractionSteps = 1024;

    private static readonly SKSamplingOptions AsItStands = new(SKFilterMode.Nearest);

    private Key _key;
    private Key _lastSeen;
    private SKImage? _image;
    private SKPointI _offset;

    /// <summary>Draws the copy, making it first if the widget was drawn alike last time; false when it draws itself.</summary>
    /// <param name="drawn">The area outside which the widget draws nothing, in the canvas's space with y down.</param>
    public bool TryDraw(Brush brush, SKRect drawn, in TLook look, Action<Brush> draw)
    {
        if (KeyFor(brush, look, out var column, out var row) is not { } key)
        {
            _lastSeen = default;
            return false;
        }

        if (_image == null || !key.Equals(_key))
        {
            var isStill = key.Equals(_lastSeen);
            _lastSeen = key;
            if (!isStill || TryCopy(brush, drawn, key, draw, out _) != Made.Yes)
                return false;
        }

        var canvas = brush.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, column + _offset.X, row + _offset.Y, AsItStands, null);
        canvas.Restore();
        brush.Keep(this);
        return true;
    }

    /// <summary>
    /// Makes the copy that <see cref="TryDraw" /> would set down with the brush as it stands, unless it is made already,
    /// and draws nothing: the widget is about to come into view.
    /// </summary>
    public AheadCopy CopyAhead(Brush brush, SKRect drawn, in TLook look, Action<Brush> draw)
    {
        if (KeepIfMade(brush, look) || KeyFor(brush, look, out _, out _) is not { } key)
            return AheadCopy.Done;

        // Met in view alike, it counts as still and is copied at once should there be no room now. One too large to be
        // made ahead at all is made once it is in view, as it would be otherwise.
        _lastSeen = key;
        switch (TryCopy(brush, drawn, key, draw, out var count))
        {
            case Made.No:
            case Made.NoRoom when count > brush.AheadRoom:
                return AheadCopy.Done;
            case Made.NoRoom:
                return AheadCopy.NoRoom;
            case Made.Later:
                return AheadCopy.Later;
        }

        brush.Keep(this);
        return AheadCopy.Done;
    }

    /// <summary>Notes that the copy is drawn ahead, when it is made already as the brush and the look stand.</summary>
    public bool KeepIfMade(Brush brush, in TLook look)
    {
        if (_image == null || KeyFor(brush, look, out _, out _) is not { } key || !key.Equals(_key))
            return false;

        brush.Keep(this);
        return true;
    }

    // Null where the canvas skews or bends what it draws, which a copy set down pixel for pixel cannot follow. The
    // column and the row are those of the pixel at which the copy's place within a pixel is measured.
    private static Key? KeyFor(Brush brush, in TLook look, out float column, out float row)
    {
        var matrix = brush.Canvas.TotalMatrix;
        (column, row) = (default, default);
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
            return null;

        var (x, y) = (Steps(matrix.TransX), Steps(matrix.TransY));
        (column, row) = (MathF.Floor(x), MathF.Floor(y));
        return new Key(look, matrix.ScaleX, matrix.ScaleY, x - column, y - row, brush.Alpha);
    }

    // A place is kept to a 1024th of a pixel, so that rounding in the matrices of a list that moves by whole pixels does
    // not count as a move: a hair short of a whole pixel is that pixel, not the far side of the one before.
    private static float Steps(float place) => MathF.Round(place * FractionSteps) / FractionSteps;

    public override void Dispose()
    {
        _image?.Dispose();
        (_image, _key, _lastSeen) = (null, default, default);
    }

    private Made TryCopy(Brush brush, SKRect drawn, in Key key, Action<Brush> draw, out long count)
    {
        var place = SKMatrix.CreateScaleTranslation(key.ScaleX, key.ScaleY, key.FractionX, key.FractionY);
        var area = place.MapRect(drawn);
        area.Inflate(1, 1);
        var pixels = new SKRectI(
            (int)MathF.Floor(area.Left),
            (int)MathF.Floor(area.Top),
            (int)MathF.Ceiling(area.Right),
            (int)MathF.Ceiling(area.Bottom)
        );
        count = (long)pixels.Width * pixels.Height;
        if (pixels.Width <= 0 || pixels.Height <= 0 || count > MostPixels)
            return Made.No;

        // Still as it is, it will be copied in a later frame.
        if (count > brush.CopyPixelsLeft)
            return Made.NoRoom;

        // The last copy's block may serve the new one.
        Dispose();

        // The copy's picture stands over pixels of its own, which are cleared and drawn before the frame that sets it
        // down is played. Pixels that are not at hand yet are for a later frame, in which the widget counts as still.
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var memory = CopyBlocks.TryTake((nuint)info.BytesSize64, out var size);
        if (memory == null)
        {
            _lastSeen = key;
            return Made.Later;
        }

        brush.CopyPixelsLeft -= (int)count;
        using var pixmap = new SKPixmap(info, (nint)memory, info.RowBytes);
        _image = SKImage.FromPixels(pixmap, GiveBack, size);
        if (_image == null)
        {
            CopyBlocks.Give(memory, size);
            return Made.No;
        }

        (_key, _offset) = (key, new SKPointI(pixels.Left, pixels.Top));
        var toCopy = SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(place);
        brush.Copy(this, pixmap, toCopy, draw);
        return Made.Yes;
    }

    private enum Made
    {
        Yes,
        No,

        /// <summary>Not in this frame, which has made as many copies as it may.</summary>
        NoRoom,

        /// <summary>Not before its pixels are at hand, in a later frame.</summary>
        Later,
    }

    private static readonly SKImageRasterReleaseDelegate GiveBack = static (pixels, size) =>
        CopyBlocks.Give((void*)pixels, (nuint)size!);

    private readonly record struct Key(
        TLook Look,
        float ScaleX,
        float ScaleY,
        float FractionX,
        float FractionY,
        float Alpha
    );
}

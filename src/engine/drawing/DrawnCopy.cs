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
/// one that moves, turns or changes is drawn as usual. A widget that may be turned is copied upright at its scale on
/// the surface, opaque, and the copy laid down turned, resampled and faded, wherever it goes: one whose drawing costs far
/// more than one resampling, as a blurred shadow or a sliced picture does, keeps its copy while it turns, moves and
/// fades.
/// </summary>
internal sealed unsafe class DrawnCopy<TLook> : DrawnCopy
    where TLook : struct, IEquatable<TLook>
{
    // Larger copies would cost more memory than their drawing costs time.
    private const int MostPixels = 1 << 20;

    private const float FractionSteps = 1024;

    // How far a turn's sine and cosine may stray from those of one turn, along either axis, to count as one.
    private const float LeastTurn = 1f / 4096;

    private static readonly SKSamplingOptions AsItStands = new(SKFilterMode.Nearest);

    private Key _key;
    private Key _lastSeen;
    private SKImage? _image;
    private Picture? _picture;
    private SKPointI _offset;

    /// <summary>Draws the copy, making it first if the widget was drawn alike last time; false when it draws itself.</summary>
    /// <param name="drawn">The area outside which the widget draws nothing, in the canvas's space with y down.</param>
    /// <param name="mayTurn">Whether a turned widget is copied upright and its copy laid down turned.</param>
    public bool TryDraw(Brush brush, SKRect drawn, in TLook look, Action<Brush> draw, bool mayTurn = false)
    {
        if (KeyFor(brush, look, mayTurn, out var place) is not { } key)
        {
            _lastSeen = default;
            return false;
        }

        if (_image != null && !key.Equals(_key) && IsLaidAlike(key, _key))
            _key = _lastSeen = key;

        if (_image == null || !key.Equals(_key))
        {
            var isStill = key.Equals(_lastSeen);
            _lastSeen = key;
            if (!isStill || TryCopy(brush, drawn, key, draw, out _) != Made.Yes)
                return false;

            // A turned copy is laid down as a picture, whose pixels are read as it is first drawn: not before the copy
            // has been made, ahead of the next frame. This one draws the widget itself.
            if (key.IsTurned)
            {
                brush.Keep(this);
                return false;
            }
        }

        var canvas = brush.Canvas;
        canvas.Save();
        if (key.IsTurned)
            LayTurned(brush, place);
        else
        {
            canvas.ResetMatrix();
            canvas.DrawImage(_image, place.TransX + _offset.X, place.TransY + _offset.Y, AsItStands, null);
        }

        canvas.Restore();
        brush.Keep(this);
        return true;
    }

    // The brush resamples a turned picture far quicker than the canvas. A turned copy is made opaque as the widget is
    // and faded as it is laid, so that a card that fades out as it flies keeps its copy: the widget fades as one.
    private void LayTurned(Brush brush, SKMatrix place)
    {
        var canvas = brush.Canvas;
        canvas.SetMatrix(place);
        _picture ??= Picture.Over(_image!);
        var rect = SKRect.Create(_offset.X, _offset.Y, _image!.Width, _image.Height);
        if (!brush.TryDrawQuickly(_picture, rect, Color.White))
            canvas.DrawImage(_image, _offset.X, _offset.Y, Brush.Sampling, brush.Fill(Color.White));
    }

    /// <summary>
    /// Makes the copy that <see cref="TryDraw" /> would set down with the brush as it stands, unless it is made already,
    /// and draws nothing: the widget is about to come into view.
    /// </summary>
    public AheadCopy CopyAhead(Brush brush, SKRect drawn, in TLook look, Action<Brush> draw, bool mayTurn = false)
    {
        if (KeepIfMade(brush, look, mayTurn) || KeyFor(brush, look, mayTurn, out _) is not { } key)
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
    public bool KeepIfMade(Brush brush, in TLook look, bool mayTurn = false)
    {
        if (_image == null || KeyFor(brush, look, mayTurn, out _) is not { } key || !key.Equals(_key))
            return false;

        brush.Keep(this);
        return true;
    }

    // Null where the canvas skews or bends what it draws, which a copy set down pixel for pixel cannot follow, or turns
    // it and the widget may not be turned. The place is where the copy goes: upright, a translation whose whole pixels
    // are those at which the copy's place within a pixel is measured; turned, the turn and the translation.
    private static Key? KeyFor(Brush brush, in TLook look, bool mayTurn, out SKMatrix place)
    {
        var matrix = brush.Canvas.TotalMatrix;
        place = default;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
            return null;

        if (matrix.SkewX != 0 || matrix.SkewY != 0)
            return mayTurn ? TurnedKey(brush, look, matrix, out place) : null;

        var (x, y) = (Steps(matrix.TransX), Steps(matrix.TransY));
        place = SKMatrix.CreateTranslation(MathF.Floor(x), MathF.Floor(y));
        return new Key(look, matrix.ScaleX, matrix.ScaleY, x - place.TransX, y - place.TransY, brush.Alpha, false);
    }

    // A turn without a skew or a mirror: the copy is made at the scale along each of the widget's axes, and its pixels
    // turned and moved to where the widget is.
    private static Key? TurnedKey(Brush brush, in TLook look, SKMatrix matrix, out SKMatrix place)
    {
        place = default;
        var (scaleX, scaleY) = (
            MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY),
            MathF.Sqrt(matrix.SkewX * matrix.SkewX + matrix.ScaleY * matrix.ScaleY)
        );
        if (scaleX <= 0 || scaleY <= 0)
            return null;

        // Measured from a turned matrix, a scale strays in its last bits from frame to frame; it is kept to the steps
        // of a place, so that a widget that only turns counts as still.
        var (keptX, keptY) = (Steps(scaleX), Steps(scaleY));
        if (keptX <= 0 || keptY <= 0)
            return null;

        var (cos, sin) = (matrix.ScaleX / scaleX, matrix.SkewY / scaleX);
        var isTurn =
            MathF.Abs(matrix.ScaleY / scaleY - cos) <= LeastTurn
            && MathF.Abs(-matrix.SkewX / scaleY - sin) <= LeastTurn;
        if (!isTurn)
            return null;

        place = new SKMatrix(cos, -sin, matrix.TransX, sin, cos, matrix.TransY, 0, 0, 1);
        return new Key(look, keptX, keptY, 0, 0, 1, true);
    }

    // A turned copy is made upright at the widget's scale with no fraction of a pixel, and so holds the same pixels as an
    // upright copy at whole pixels: a card that lands upright from its flight, or sets off from rest, keeps its copy.
    private static bool IsLaidAlike(in Key key, in Key made) =>
        key.IsTurned != made.IsTurned
        && key.FractionX == 0
        && key.FractionY == 0
        && key with { IsTurned = made.IsTurned } == made;

    // A place is kept to a 1024th of a pixel, so that rounding in the matrices of a list that moves by whole pixels does
    // not count as a move: a hair short of a whole pixel is that pixel, not the far side of the one before.
    private static float Steps(float place) => MathF.Round(place * FractionSteps) / FractionSteps;

    public override void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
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
        var alpha = brush.Alpha;
        brush.Alpha = key.Alpha;
        try
        {
            brush.Copy(this, pixmap, toCopy, draw);
        }
        finally
        {
            brush.Alpha = alpha;
        }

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
        float Alpha,
        bool IsTurned
    );
}

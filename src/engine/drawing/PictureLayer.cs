using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A picture to be drawn as part of a layer: a rectangle of a space of its own, which the matrix maps into the node's.</summary>
public readonly record struct LayerPicture(Picture Picture, Rect Rect, Matrix3x2 Matrix, Color Tint);

/// <summary>
/// Puts pictures together as one layer on a raster canvas and sets the layer down as it stands. A raster canvas
/// resamples a turned or slanted picture many times slower than a merely scaled one, and a figure's parts are turned a
/// little in nearly every frame, and a tint costs as much again; here they are resampled bilinearly as the canvas would.
/// Into a recording, the layer goes as a drawing of its own, which puts together only the rows of the band being played,
/// on that band's thread, and sets them down in their turn among the rest; elsewhere it is put together at once, band by
/// band on several threads.
/// </summary>
internal sealed unsafe class PictureLayer : IDisposable
{
    private const int BandHeight = 32;

    // The layer's pixels grow by this many at a time, in width and height.
    private const int Step = 64;

    // At this scale or below a picture is sampled from a level of half its size, and so on, as a canvas samples it.
    private const float HalvedAt = 0.5f;

    private static readonly SKSamplingOptions AsItStands = new(SKFilterMode.Nearest);

    // In both byte orders that a screen uses, alpha is the top byte.
    private static readonly Vector256<uint> Opaque = Vector256.Create(0xFF000000u);

    private readonly Action<int> _drawBand;
    private readonly Played _played;
    private readonly SKPaint _paint = new();
    private Part[] _parts = new Part[16];
    private int _count;
    private SKRectI _bounds;
    private SKRectI _hidden;
    private nint _pixels;
    private int _stride;
    private int _capacity;
    private SKImage? _image;
    private bool _isUnderLayer;
    private ExceptionDispatchInfo? _failure;

    // Each thread that plays bands puts their rows together in pixels of its own.
    [ThreadStatic]
    private static Scratch? _scratch;

    /// <summary>
    /// Compiles, on a pool thread, the code that puts layers together and makes the smaller levels of their pictures.
    /// It is compiled fully optimised on its first call, which takes several milliseconds, and the first layer of a
    /// process would otherwise wait for it on every thread that plays one of its bands, in the middle of a frame.
    /// </summary>
    internal static void CompileAhead() =>
        Task.Run(static () =>
        {
            try
            {
                const BindingFlags all =
                    BindingFlags.DeclaredOnly
                    | BindingFlags.Static
                    | BindingFlags.Instance
                    | BindingFlags.Public
                    | BindingFlags.NonPublic;
                foreach (var method in typeof(PictureLayer).GetMethods(all).Concat(typeof(Texels).GetMethods(all)))
                {
                    if (method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization))
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
            catch (Exception failure)
            {
                // Nothing is lost: the code is compiled when it is first called, as any other.
                Log.Warning($"The drawing of layers could not be compiled ahead: {failure.Message}");
            }
        });

    public PictureLayer()
    {
        _drawBand = DrawBand;
        _played = new Played(this);
    }

    /// <summary>
    /// Draws the pictures, back to front, as one layer through the paint; false, with nothing drawn, when the canvas
    /// would draw them as well itself: it is not a raster canvas, nothing is turned or tinted, or a picture cannot be
    /// read here. The hidden pixels, which the caller will paint over wholly, are left clear. On a recording canvas the
    /// pictures are sampled only as the recording is played, and must keep their pixels until then; when no layer of
    /// the canvas's own is open there, they may be laid straight onto a band's pixels as it is played.
    /// </summary>
    public bool TryDraw(
        SKCanvas canvas,
        ReadOnlySpan<LayerPicture> pictures,
        SKPaint paint,
        SKRectI hidden,
        bool isRecording,
        bool isUnderLayer
    )
    {
        if (canvas.Context != null || !TryPlace(canvas, pictures))
            return false;

        _hidden = hidden;

        if (_bounds.IsEmpty)
            return true;

        canvas.Save();
        canvas.ResetMatrix();
        if (isRecording)
        {
            _paint.Color = paint.Color;
            _isUnderLayer = isUnderLayer;
            Recording.DrawLive(canvas, _played);
        }
        else
        {
            Reserve(_bounds.Width, _bounds.Height);
            BandWorkers.Shared.Run((_bounds.Height + BandHeight - 1) / BandHeight, _drawBand);
            canvas.DrawImage(_image, SKRect.Create(_bounds.Width, _bounds.Height), _bounds, AsItStands, paint);
        }

        canvas.Restore();
        return true;
    }

    /// <summary>Throws, on the thread that asks, what went wrong while the layer was played from a recording.</summary>
    public void ThrowIfPlayFailed()
    {
        var failure = Interlocked.Exchange(ref _failure, null);
        failure?.Throw();
    }

    public void Dispose()
    {
        FreePixels();
        Array.Clear(_parts);
        _played.Dispose();
        _paint.Dispose();
    }

    private bool TryPlace(SKCanvas canvas, ReadOnlySpan<LayerPicture> pictures)
    {
        var (toDevice, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var isSlow = false;
        (_count, _bounds) = (0, SKRectI.Empty);
        foreach (ref readonly var picture in pictures)
        {
            if (picture.Tint.A <= 0)
                continue;

            if (picture.Picture.Texels is not { } texels)
                return false;

            var rect = Brush.ToSkia(picture.Rect);
            var yDown = Matrix3x2.CreateScale(1, -1);
            var place = toDevice.PreConcat(Brush.ToSkia(yDown * picture.Matrix * yDown));
            if (place.Persp0 != 0 || place.Persp1 != 0 || place.Persp2 != 1)
                return false;

            // A picture drawn at half its size or smaller is sampled from a level of half its size, or of a quarter,
            // and so on, as a canvas samples a smaller copy of it.
            SKMatrix matrix;
            float across,
                down;
            while (true)
            {
                var toImage = SKMatrix.CreateScaleTranslation(
                    rect.Width / texels.Width,
                    rect.Height / texels.Height,
                    rect.Left,
                    rect.Top
                );
                matrix = place.PreConcat(toImage);
                (across, down) = (Length(matrix.ScaleX, matrix.SkewY), Length(matrix.SkewX, matrix.ScaleY));
                if (MathF.Min(across, down) > HalvedAt)
                    break;

                if (texels.Halved is not { } halved)
                    return false;

                texels = halved;
            }

            var multipliers = Multipliers(picture.Tint);
            isSlow |= matrix.SkewX != 0 || matrix.SkewY != 0 || multipliers != uint.MaxValue;
            if (texels.Visible.IsEmpty || !matrix.TryInvert(out var inverse))
                continue;

            // A pixel whose centre lies within a texel of the visible box takes some of it.
            var bounds = Outside(matrix.MapRect(SKRect.Inflate(texels.Visible, 1, 1)));
            bounds.Intersect(clip);
            if (bounds.IsEmpty)
                continue;

            if (_count == _parts.Length)
                Array.Resize(ref _parts, _count * 2);
            _parts[_count++] = new Part(texels, inverse, bounds, multipliers, across, down);
            _bounds = _bounds.IsEmpty ? bounds : SKRectI.Union(_bounds, bounds);
        }

        // Pictures that are only moved and scaled, and not tinted, the canvas draws quickly and exactly itself.
        return isSlow;
    }

    private static SKRectI Outside(SKRect rect) =>
        new(
            (int)MathF.Floor(rect.Left),
            (int)MathF.Floor(rect.Top),
            (int)MathF.Ceiling(rect.Right),
            (int)MathF.Ceiling(rect.Bottom)
        );

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    private void Reserve(int width, int height)
    {
        if (_image != null && width <= _stride && height * _stride <= _capacity)
            return;

        // With room to spare, in steps, so that a figure that breathes a pixel wider or taller does not ask for new
        // pixels each time.
        FreePixels();
        _stride = RoundUp(Math.Max(width, _stride), Step);
        var rows = Math.Max(RoundUp(height, Step), _stride);
        _capacity = _stride * rows;
        _pixels = (nint)NativeMemory.Alloc((nuint)_capacity, sizeof(uint));

        // New pages are written here, on one thread, before the bands' threads write into them together: faulted in by
        // those at once, they kept each other waiting for the system's bookkeeping for milliseconds.
        NativeMemory.Clear((void*)_pixels, (nuint)_capacity * sizeof(uint));
        var info = new SKImageInfo(_stride, rows, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _image = SKImage.FromPixels(info, _pixels, _stride * sizeof(uint));
    }

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    private void FreePixels()
    {
        _image?.Dispose();
        _image = null;
        if (_pixels != 0)
            NativeMemory.Free((void*)_pixels);
        (_pixels, _capacity) = (0, 0);
    }

    private void DrawBand(int band)
    {
        var top = _bounds.Top + band * BandHeight;
        var bottom = Math.Min(top + BandHeight, _bounds.Bottom);
        Compose(Row(top), _stride, new SKRectI(_bounds.Left, top, _bounds.Right, bottom), isClear: true);
    }

    private uint* Row(int y) => (uint*)_pixels + (long)(y - _bounds.Top) * _stride;

    // Sets down the rows of the band that the canvas plays, within its clip, in their turn among what is drawn before
    // and after.
    private void Play(SKCanvas canvas)
    {
        try
        {
            var area = _bounds;
            var matrix = canvas.TotalMatrix;
            var isWholeShift = IsWholeShift(matrix);
            if (isWholeShift)
            {
                var clip = canvas.DeviceClipBounds;
                clip.Offset(-(int)matrix.TransX, -(int)matrix.TransY);
                area.Intersect(clip);
            }

            // The library's intersection keeps rectangles that merely touch, with no rows or columns.
            if (area.Width <= 0 || area.Height <= 0)
                return;

            // Laying each picture over the band's pixels in turn gives what laying them over clear pixels and setting
            // those down gives, within rounding; only where the canvas would set them down plainly, over all of them.
            if (
                isWholeShift
                && !_isUnderLayer
                && _paint.Color.Alpha == 255
                && BandedSurface.PlayingOn(canvas) is { } band
                && canvas.IsClipRect
            )
            {
                var (shiftX, shiftY) = ((int)matrix.TransX, (int)matrix.TransY);
                area.Intersect(new SKRectI(-shiftX, -shiftY, band.Width - shiftX, band.Height - shiftY));
                if (area.Width <= 0 || area.Height <= 0)
                    return;

                var origin = (byte*)band.Pixels + (long)(area.Top + shiftY) * band.RowBytes + (area.Left + shiftX) * 4L;
                Compose((uint*)origin, band.RowBytes / 4, area, isClear: false);
                return;
            }

            var scratch = _scratch ??= new Scratch();
            scratch.Reserve(area.Width, area.Height);
            Compose(scratch.Pixels, scratch.Stride, area, isClear: true);
            canvas.DrawImage(scratch.Image, SKRect.Create(area.Width, area.Height), area, AsItStands, _paint);
        }
        catch (Exception failure)
        {
            // Thrown from the game's thread once the frame is played; here it would end the process.
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(failure), null);
        }
    }

    private static bool IsWholeShift(in SKMatrix matrix) =>
        matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
        && float.IsInteger(matrix.TransX)
        && float.IsInteger(matrix.TransY);

    // Puts the layer's pixels within the area together at the origin, the area's top left corner, a row being the stride
    // apart from the next: over clear pixels, or over those that lie there already. Fully optimised from the first call:
    // the first frames of a figure are timed as much as the rest.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Compose(uint* origin, int stride, SKRectI area, bool isClear)
    {
        for (var y = area.Top; isClear && y < area.Bottom; y++)
            new Span<uint>(origin + (long)(y - area.Top) * stride, area.Width).Clear();

        for (var i = 0; i < _count; i++)
        {
            ref readonly var part = ref _parts[i];
            var (from, to) = (Math.Max(area.Top, part.Bounds.Top), Math.Min(area.Bottom, part.Bounds.Bottom));
            var (left, right) = (Math.Max(area.Left, part.Bounds.Left), Math.Min(area.Right, part.Bounds.Right));
            if (left >= right)
                continue;

            for (var y = from; y < to; y++)
            {
                var row = origin + (long)(y - area.Top) * stride - area.Left;
                if (y < _hidden.Top || y >= _hidden.Bottom || _hidden.Right <= left || _hidden.Left >= right)
                {
                    DrawRow(part, row, y, left, right);
                    continue;
                }

                DrawRow(part, row, y, left, Math.Max(left, _hidden.Left));
                DrawRow(part, row, y, Math.Min(right, _hidden.Right), right);
            }
        }
    }

    // Samples the picture at the centre of each pixel of the row, as a bilinear canvas does, and lays it over the row,
    // whose pixel x is row[x].
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(in Part part, uint* row, int y, int left, int right)
    {
        var (inverse, texels) = (part.ToImage, part.Texels);
        var visible = texels.Visible;
        var u = inverse.ScaleX * (left + 0.5) + inverse.SkewX * (y + 0.5) + inverse.TransX - 0.5;
        var v = inverse.SkewY * (left + 0.5) + inverse.ScaleY * (y + 0.5) + inverse.TransY - 0.5;
        var (fixedU, fixedV) = ((int)Math.Round(u * 65536), (int)Math.Round(v * 65536));
        var (stepU, stepV) = ((int)Math.Round(inverse.ScaleX * 65536.0), (int)Math.Round(inverse.SkewY * 65536.0));

        // A pixel takes something only where one of its four texels is visible, or, at the picture's edge, where it lies
        // within half a pixel of it: along a turned picture's row, a stretch shorter than its box, whose corners need no
        // sampling. A texel to spare on each side holds for the smallest scale drawn here.
        var (firstStep, lastStep) = (0L, (long)right - left - 1);
        KeepWithin(fixedU, stepU, visible.Left - 2, visible.Right, ref firstStep, ref lastStep);
        KeepWithin(fixedV, stepV, visible.Top - 2, visible.Bottom, ref firstStep, ref lastStep);
        if (firstStep > lastStep)
            return;

        // Narrower still where the rows of texels that the stretch crosses are clear towards their ends, as around a
        // rounded shape.
        var (firstLine, lastLine) = (
            (int)((fixedV + firstStep * stepV) >> 16),
            (int)((fixedV + lastStep * stepV) >> 16)
        );
        var (columnsLeft, columnsRight) = texels.ColumnsOf(
            Math.Clamp(Math.Min(firstLine, lastLine), 0, texels.Height - 1),
            Math.Clamp(Math.Max(firstLine, lastLine) + 1, 0, texels.Height - 1)
        );
        if (columnsLeft >= columnsRight)
            return;

        KeepWithin(fixedU, stepU, columnsLeft - 2, columnsRight, ref firstStep, ref lastStep);
        if (firstStep > lastStep)
            return;

        // Within this box all four texels are visible and the pixel lies wholly inside the picture's rectangle.
        var (innerLeft, innerTop) = (Math.Max(visible.Left, 1), Math.Max(visible.Top, 1));
        var innerWidth = (uint)Math.Max(Math.Min(visible.Right, texels.Width - 1) - innerLeft - 1, 0);
        var innerHeight = (uint)Math.Max(Math.Min(visible.Bottom, texels.Height - 1) - innerTop - 1, 0);

        // The steps whose pixels lie inside it, one stretch, as the coordinates move in a line; sampled several at once.
        var (innerFirst, innerLast) = (firstStep, lastStep);
        KeepWithin(fixedU, stepU, innerLeft, innerLeft + (int)innerWidth - 1, ref innerFirst, ref innerLast);
        KeepWithin(fixedV, stepV, innerTop, innerTop + (int)innerHeight - 1, ref innerFirst, ref innerLast);
        if (innerWidth == 0 || innerHeight == 0 || innerFirst > innerLast)
            (innerFirst, innerLast) = (lastStep + 1, lastStep);

        var origin = left;
        (fixedU, fixedV) = (fixedU + (int)firstStep * stepU, fixedV + (int)firstStep * stepV);
        (left, right) = (origin + (int)firstStep, origin + (int)lastStep + 1);
        var (innerStart, innerEnd) = (origin + (int)innerFirst, origin + (int)innerLast + 1);
        var pixels = (byte*)texels.Pixels;
        var stride = texels.RowBytes;
        var x = left;
        for (; x < innerStart; x++, fixedU += stepU, fixedV += stepV)
            DrawOne(part, row + x, fixedU, fixedV, innerLeft, innerTop, innerWidth, innerHeight);

        if (Avx2.IsSupported)
        {
            var quadMultipliers = Widen(Vector128.Create((int)part.Multipliers));
            var (quadStepU, quadStepV) = (Vector128.Create(0, 1, 2, 3) * stepU, Vector128.Create(0, 1, 2, 3) * stepV);
            for (; x + 3 < innerEnd; x += 4, fixedU += 4 * stepU, fixedV += 4 * stepV)
            {
                var us = Vector128.Create(fixedU) + quadStepU;
                var vs = Vector128.Create(fixedV) + quadStepV;
                QuadOver(
                    pixels,
                    stride,
                    fixedU,
                    fixedV,
                    stepU,
                    stepV,
                    us,
                    vs,
                    row + x,
                    part.Multipliers,
                    quadMultipliers
                );
            }
        }

        // Two pixels at once; the same arithmetic as one by one, lane by lane.
        if (Vector128.IsHardwareAccelerated)
        {
            var multipliers = Spread(part.Multipliers);
            for (; x + 1 < innerEnd; x += 2, fixedU += 2 * stepU, fixedV += 2 * stepV)
            {
                var (nextU, nextV) = (fixedU + stepU, fixedV + stepV);
                var first = (uint*)(pixels + (long)(fixedV >> 16) * stride) + (fixedU >> 16);
                var second = (uint*)(pixels + (long)(nextV >> 16) * stride) + (nextU >> 16);

                // Where all eight texels are clear, as between a glow's rays, nothing is laid over the row.
                if (AreClear(first, second, stride))
                    continue;

                var pair = BilinearPair(first, second, stride, fixedU, fixedV, nextU, nextV);
                if (!part.IsPlain)
                    pair = MultiplyLanes(pair, multipliers);

                var target = (ulong*)(row + x);
                *target = Narrow(OverLanes(pair, Widen(*target)));
            }
        }

        for (; x < right; x++, fixedU += stepU, fixedV += stepV)
            DrawOne(part, row + x, fixedU, fixedV, innerLeft, innerTop, innerWidth, innerHeight);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void DrawOne(
        in Part part,
        uint* target,
        int fixedU,
        int fixedV,
        int innerLeft,
        int innerTop,
        uint innerWidth,
        uint innerHeight
    )
    {
        var (column, line) = (fixedU >> 16, fixedV >> 16);
        uint sample;
        if ((uint)(column - innerLeft) < innerWidth && (uint)(line - innerTop) < innerHeight)
        {
            var texels = part.Texels;
            var above = (uint*)((byte*)texels.Pixels + (long)line * texels.RowBytes) + column;
            var below = (uint*)((byte*)above + texels.RowBytes);
            sample = Bilinear(above[0], above[1], below[0], below[1], fixedU, fixedV);
        }
        else
        {
            sample = Edge(part, fixedU, fixedV);
        }

        if (sample == 0)
            return;

        if (!part.IsPlain)
            sample = Multiply(sample, part.Multipliers);

        *target = Over(sample, *target);
    }

    // Narrows the steps first to last, along which the fixed-point coordinate start + step * k moves, to those whose
    // whole texel lies between the lowest and the highest, both included.
    private static void KeepWithin(int start, int step, int lowest, int highest, ref long first, ref long last)
    {
        var (low, high) = ((long)lowest << 16, ((long)highest << 16) + 0xFFFF);
        if (step == 0)
        {
            if (start < low || start > high)
                (first, last) = (1, 0);
            return;
        }

        var (from, to) = step > 0 ? (low - start, high - start) : (start - high, start - low);
        var size = Math.Abs((long)step);
        first = Math.Max(first, CeilingDivide(from, size));
        last = Math.Min(last, FloorDivide(to, size));
    }

    private static long FloorDivide(long value, long divisor) =>
        value >= 0 ? value / divisor : -((-value + divisor - 1) / divisor);

    private static long CeilingDivide(long value, long divisor) => -FloorDivide(-value, divisor);

    // The same arithmetic as for two pixels, over four: the texels fetched together, each pixel's channels in four 16-bit
    // lanes of their own.
    // The same arithmetic as for two pixels, over four: each pixel's texel and the one to its right read together, the
    // left ones of pixels 0 and 1 and the right ones in each 128-bit half of the first pixels' row, 2 and 3 in the other;
    // each pixel's channels then in four 16-bit lanes of their own.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void QuadOver(
        byte* pixels,
        int stride,
        int fixedU,
        int fixedV,
        int stepU,
        int stepV,
        Vector128<int> us,
        Vector128<int> vs,
        uint* target,
        uint tint,
        Vector256<ushort> multipliers
    )
    {
        // The texels' places are worked out one by one, which keeps them off the vector units.
        var (first, second) = (Offset(fixedU, fixedV, stride), Offset(fixedU + stepU, fixedV + stepV, stride));
        var (third, fourth) = (
            Offset(fixedU + 2 * stepU, fixedV + 2 * stepV, stride),
            Offset(fixedU + 3 * stepU, fixedV + 3 * stepV, stride)
        );
        var top = TexelPairs(pixels, first, second, third, fourth);
        var bottom = TexelPairs(pixels + stride, first, second, third, fourth);
        if ((top | bottom) == Vector256<int>.Zero)
            return;

        var across = QuadWeights(us);
        var sample = Lerp(
            Lerp(UnpackLow(top), UnpackHigh(top), across),
            Lerp(UnpackLow(bottom), UnpackHigh(bottom), across),
            QuadWeights(vs)
        );
        if (tint != uint.MaxValue)
            sample = DivideBy255(sample * multipliers);

        // All sixteen texels are opaque and the tint keeps them so: the four pixels hide what lies under them.
        if (tint >= 0xFF000000 && Vector256.GreaterThanOrEqualAll((top & bottom).AsUInt32(), Opaque))
        {
            Vector128.Narrow(sample.GetLower(), sample.GetUpper()).AsUInt32().Store(target);
            return;
        }

        var over = OverLanes(sample, Widen(Vector128.Load((int*)target)));
        Vector128.Narrow(over.GetLower(), over.GetUpper()).AsUInt32().Store(target);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static nint Offset(int fixedU, int fixedV, int stride) =>
        (nint)(fixedV >> 16) * stride + ((fixedU >> 16) << 2);

    // The texel at each of four byte offsets and the one to its right, the left ones of each pair of pixels in the
    // lower half of its 128 bits, the right ones in the upper.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> TexelPairs(byte* pixels, nint first, nint second, nint third, nint fourth)
    {
        var pairs = Vector256.Create(
            *(ulong*)(pixels + first),
            *(ulong*)(pixels + second),
            *(ulong*)(pixels + third),
            *(ulong*)(pixels + fourth)
        );
        return Avx2.Shuffle(pairs.AsInt32(), 0b11_01_10_00);
    }

    // As Over, whose shortcuts give what the sum gives.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> OverLanes(Vector256<ushort> source, Vector256<ushort> target)
    {
        var alpha = Avx2.ShuffleHigh(Avx2.ShuffleLow(source, 0xFF), 0xFF);
        return source + DivideBy255(target * (Vector256.Create((ushort)255) - alpha));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> UnpackLow(Vector256<int> pixels) =>
        Avx2.UnpackLow(pixels.AsByte(), Vector256<byte>.Zero).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> UnpackHigh(Vector256<int> pixels) =>
        Avx2.UnpackHigh(pixels.AsByte(), Vector256<byte>.Zero).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Widen(Vector128<int> pixels) =>
        Avx2.ConvertToVector256Int16(pixels.AsByte()).AsUInt16();

    // The fraction of a texel, in 256ths, of each of four pixels, in all four of its lanes.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> QuadWeights(Vector128<int> fixedPoint) =>
        Widen(
            Vector128
                .Shuffle(
                    ((fixedPoint >> 8) & Vector128.Create(0xFF)).AsByte(),
                    Vector128.Create((byte)0, 0, 0, 0, 4, 4, 4, 4, 8, 8, 8, 8, 12, 12, 12, 12)
                )
                .AsInt32()
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Lerp(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weight) =>
        Vector256.ShiftRightLogical(from * (Vector256.Create((ushort)256) - weight) + to * weight, 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> DivideBy255(Vector256<ushort> product)
    {
        product += Vector256.Create((ushort)128);
        return Vector256.ShiftRightLogical(product + Vector256.ShiftRightLogical(product, 8), 8);
    }

    // The two texels of each pixel's row and of the row below it, read two at a time.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AreClear(uint* first, uint* second, int stride) =>
        (*(ulong*)first | *(ulong*)((byte*)first + stride) | *(ulong*)second | *(ulong*)((byte*)second + stride)) == 0;

    // Each channel of two pixels in a 16-bit lane of its own: the first pixel's in lanes 0 to 3, the second's in 4 to 7.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) =>
        Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Narrow(Vector128<ushort> lanes) => Vector128.Narrow(lanes, lanes).AsUInt64().ToScalar();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Pair(uint first, uint second) => Widen(first | (ulong)second << 32);

    private static Vector128<ushort> Spread(uint multipliers) => Pair(multipliers, multipliers);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Weights(int first, int second) =>
        Vector128
            .Create(
                (ulong)((first >> 8) & 0xFF) * 0x0001_0001_0001_0001,
                (ulong)((second >> 8) & 0xFF) * 0x0001_0001_0001_0001
            )
            .AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> LerpLanes(
        Vector128<ushort> from,
        Vector128<ushort> to,
        Vector128<ushort> weight
    ) => Vector128.ShiftRightLogical(from * (Vector128.Create((ushort)256) - weight) + to * weight, 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> BilinearPair(
        uint* first,
        uint* second,
        int stride,
        int firstU,
        int firstV,
        int secondU,
        int secondV
    )
    {
        var firstBelow = (uint*)((byte*)first + stride);
        var secondBelow = (uint*)((byte*)second + stride);
        var across = Weights(firstU, secondU);
        var top = LerpLanes(Pair(first[0], second[0]), Pair(first[1], second[1]), across);
        var bottom = LerpLanes(Pair(firstBelow[0], secondBelow[0]), Pair(firstBelow[1], secondBelow[1]), across);
        return LerpLanes(top, bottom, Weights(firstV, secondV));
    }

    // As Multiply: a product divided by 255, rounded.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> DivideBy255(Vector128<ushort> product)
    {
        product += Vector128.Create((ushort)128);
        return Vector128.ShiftRightLogical(product + Vector128.ShiftRightLogical(product, 8), 8);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> MultiplyLanes(Vector128<ushort> pixels, Vector128<ushort> multipliers) =>
        DivideBy255(pixels * multipliers);

    // As Over, whose shortcuts give what the sum gives.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> OverLanes(Vector128<ushort> source, Vector128<ushort> target)
    {
        var alpha = Vector128.Shuffle(source, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        return source + DivideBy255(target * (Vector128.Create((ushort)255) - alpha));
    }

    // At the edge of the picture, as on a canvas, the outermost texels stretch to the rectangle's edge, and that edge is
    // smoothed by how much of the pixel lies inside it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Edge(in Part part, int fixedU, int fixedV)
    {
        var texels = part.Texels;
        var (width, height, visible) = (texels.Width, texels.Height, texels.Visible);
        var (column, line) = (fixedU >> 16, fixedV >> 16);
        var (left, right) = (Math.Clamp(column, 0, width - 1), Math.Clamp(column + 1, 0, width - 1));
        var (top, bottom) = (Math.Clamp(line, 0, height - 1), Math.Clamp(line + 1, 0, height - 1));

        // Most pixels here lie in the clear margin around the visible box.
        if (right < visible.Left || left >= visible.Right || bottom < visible.Top || top >= visible.Bottom)
            return 0;

        var (above, below) = (
            texels.Pixels + (nint)top * texels.RowBytes,
            texels.Pixels + (nint)bottom * texels.RowBytes
        );
        var (isLeft, isRight) = (left >= visible.Left, right < visible.Right);
        var (isTop, isBottom) = (top >= visible.Top, bottom < visible.Bottom);
        var sample = Bilinear(
            isTop && isLeft ? ((uint*)above)[left] : 0,
            isTop && isRight ? ((uint*)above)[right] : 0,
            isBottom && isLeft ? ((uint*)below)[left] : 0,
            isBottom && isRight ? ((uint*)below)[right] : 0,
            fixedU,
            fixedV
        );
        if (sample == 0)
            return 0;

        var (u, v) = (fixedU / 65536f + 0.5f, fixedV / 65536f + 0.5f);
        var inside = Coverage(MathF.Min(u, width - u) * part.Across) * Coverage(MathF.Min(v, height - v) * part.Down);
        return inside >= 1 ? sample : Scale(sample, (uint)(inside * 256));
    }

    private static float Coverage(float pixelsInside) => Math.Clamp(pixelsInside + 0.5f, 0, 1);

    private static uint Scale(uint pixel, uint weight) =>
        (((pixel & 0x00FF00FF) * weight >> 8) & 0x00FF00FF) | ((((pixel >> 8) & 0x00FF00FF) * weight) & 0xFF00FF00);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Bilinear(uint topLeft, uint topRight, uint bottomLeft, uint bottomRight, int u, int v)
    {
        var (across, down) = ((uint)(u >> 8) & 0xFF, (uint)(v >> 8) & 0xFF);
        return Lerp(Lerp(topLeft, topRight, across), Lerp(bottomLeft, bottomRight, across), down);
    }

    // Two channels at a time, each in its own 16 bits; the weights add up to 256.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lerp(uint from, uint to, uint weight)
    {
        if (from == to)
            return from;

        var rest = 256 - weight;
        var redBlue = (((from & 0x00FF00FF) * rest + (to & 0x00FF00FF) * weight) >> 8) & 0x00FF00FF;
        var greenAlpha = (((from >> 8) & 0x00FF00FF) * rest + ((to >> 8) & 0x00FF00FF) * weight) & 0xFF00FF00;
        return redBlue | greenAlpha;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint source, uint target)
    {
        var keep = 255 - (source >> 24);
        if (keep == 0 || target == 0)
            return source;

        var redBlue = (target & 0x00FF00FF) * keep + 0x00800080;
        redBlue = ((redBlue + ((redBlue >> 8) & 0x00FF00FF)) >> 8) & 0x00FF00FF;
        var greenAlpha = ((target >> 8) & 0x00FF00FF) * keep + 0x00800080;
        greenAlpha = (greenAlpha + ((greenAlpha >> 8) & 0x00FF00FF)) & 0xFF00FF00;
        return source + (redBlue | greenAlpha);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Multiply(uint pixel, uint multipliers)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var product = ((pixel >> shift) & 0xFF) * ((multipliers >> shift) & 0xFF) + 128;
            result |= ((product + (product >> 8)) >> 8) << shift;
        }

        return result;
    }

    // The tint as byte multipliers in the pixels' order: its colour and alpha on the colour, its alpha on the alpha.
    private static uint Multipliers(Color tint)
    {
        static uint Byte(float value) => (uint)Math.Clamp(MathF.Round(value * 255), 0, 255);

        var (red, green, blue, alpha) = (
            Byte(tint.R * tint.A),
            Byte(tint.G * tint.A),
            Byte(tint.B * tint.A),
            Byte(tint.A)
        );
        return SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? blue | green << 8 | red << 16 | alpha << 24
            : red | green << 8 | blue << 16 | alpha << 24;
    }

    /// <summary>The layer as a drawing that a recording keeps as it is, and plays when it is played.</summary>
    private sealed class Played(PictureLayer layer) : SKDrawable
    {
        protected override void OnDraw(SKCanvas canvas) => layer.Play(canvas);

        protected override SKRect OnGetBounds() => layer._bounds;
    }

    /// <summary>
    /// Pixels in which a thread puts a band's rows of a layer together before they are set down. They lie outside the
    /// managed heap, as the layer's own do, so that a thread taking up its first band of a layer, the game's thread
    /// included, leaves nothing for the collector; they go with the thread.
    /// </summary>
    private sealed class Scratch
    {
        private int _rows;

        public SKImage Image { get; private set; } = null!;
        public int Stride { get; private set; }
        public uint* Pixels { get; private set; }

        public void Reserve(int width, int height)
        {
            if (width <= Stride && height <= _rows)
                return;

            (Stride, _rows) = (RoundUp(Math.Max(width, Stride), Step), RoundUp(Math.Max(height, _rows), Step));
            Image?.Dispose();
            NativeMemory.Free(Pixels);
            Pixels = (uint*)NativeMemory.Alloc((nuint)(Stride * _rows), sizeof(uint));
            NativeMemory.Clear(Pixels, (nuint)(Stride * _rows) * sizeof(uint));
            var info = new SKImageInfo(Stride, _rows, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            Image = SKImage.FromPixels(info, (nint)Pixels, Stride * sizeof(uint));
        }

        // The image only reads the pixels where they lie and does not free them; once the thread has ended, neither
        // is drawn again.
        ~Scratch() => NativeMemory.Free(Pixels);
    }

    /// <param name="Across">Pixels a texel along the picture's rows.</param>
    /// <param name="Down">Pixels a texel along its columns.</param>
    private readonly record struct Part(
        Texels Texels,
        SKMatrix ToImage,
        SKRectI Bounds,
        uint Multipliers,
        float Across,
        float Down
    )
    {
        public bool IsPlain => Multipliers == uint.MaxValue;
    }
}

using SkiaSharp;

namespace Quillmoor.Tests.Engine;

public class DrawingTests : EngineTest
{
    [Fact]
    public void Layer_beats_panel_depth_which_beats_widget_depth_which_beats_sibling_order()
    {
        var (first, second) = (Box(Root, Red), Box(Root, Green));
        first.Node.Add<TouchBox>();
        second.Node.Add<TouchBox>();
        void AssertInFront(Shape box)
        {
            AssertColor(box.Color);
            Assert.Same(box.Node, Stage.Input.HitFirst(default)!.Node);
        }

        AssertInFront(second);
        first.Depth = 5;
        AssertInFront(first);
        second.Node.Add(new Panel { Depth = 1 });
        AssertInFront(second);
        first.Node.Layer = 1;
        AssertInFront(first);
    }

    [Fact]
    public void Alphas_multiply_and_a_faded_cover_no_longer_hides_what_is_behind_it()
    {
        Box(Root, Red);
        var panel = Root.Child("Panel").Add<Panel>();
        var cover = Box(panel.Node, Blue, size: 2000);
        AssertColor(Blue);

        panel.Alpha = cover.Alpha = 0.5f;
        AssertColor(new Color(0.75f, 0, 0.25f));
    }

    // A picture's file may keep an alpha channel that it never uses; what lies behind it is then neither drawn nor decoded.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.99f, true)]
    public void A_picture_opaque_throughout_hides_what_is_behind_it(float alpha, bool isBehindDrawn)
    {
        var files = new MemoryFiles().With("cover.png", Blue.WithAlpha(alpha)).With("whole.png", Red);
        files.With("cut.png", files.ReadBytes("whole.png")[..40]);
        Root.Child("Behind").Add(new Image { Picture = files.Load<Picture>("cut"), Size = new(100) });
        Root.Child("Cover").Add(new Image { Picture = files.Load<Picture>("cover"), Size = new(2000) });

        AssertColor(Blue);
        Assert.Equal(isBehindDrawn, Host.Lines.Any(line => line.Message.Contains("cut")));
    }

    // A turned picture is not sampled where an opaque widget drawn later covers it; the frame must look as if it were,
    // up to the cover's smoothed edges and rounded corners, and a cover drawn before it hides nothing of it.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 150)]
    [InlineData(false, 0)]
    public void A_turned_picture_beneath_an_opaque_cover_looks_as_if_drawn_whole(bool isCoverInFront, float radius)
    {
        var pixels = Enumerable
            .Range(0, 64)
            .Select(i => new Pixel((byte)(i * 4), (byte)(255 - i * 4), (byte)(i % 8 * 32), 255))
            .ToArray();
        using var picture = Picture.FromPixels(8, 8, pixels);
        var turned = Root.Child("Turned").Add(new Image { Picture = picture, Size = new(1400) });
        turned.Node.Angle = 30;
        Box(Root, Green.WithAlpha(0.5f), 60, 40, 300);
        var cover = Box(Root, Blue, 10.3f, -20.6f, 400.3f);
        (cover.Depth, cover.Radius) = (isCoverInFront ? 0 : -1, radius);

        var covered = Picture.Decode(Stage.CapturePng())!.ReadPixels();
        cover.Alpha = 0.996f;
        var seen = Picture.Decode(Stage.CapturePng())!.ReadPixels();

        var worst = covered
            .Zip(seen)
            .Max(pair =>
                Math.Max(
                    Math.Abs(pair.First.R - pair.Second.R),
                    Math.Max(Math.Abs(pair.First.G - pair.Second.G), Math.Abs(pair.First.B - pair.Second.B))
                )
            );
        Assert.InRange(worst, 0, 2);
        if (isCoverInFront)
            AssertColor(Blue, 10, -20);
    }

    // A turned picture is put together band by band as the frame is played: it keeps its place between what is drawn
    // before and after it, stays within its panel's clip, whatever the clip's shape, and fades with its alpha. At full
    // alpha within a plain clip it is laid straight onto the frame's pixels, and under a rounded or soft clip not.
    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(80f, 0f, 0.5f)]
    [InlineData(0f, 40f, 0.5f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(80f, 0f, 1f)]
    [InlineData(0f, 40f, 1f)]
    public void A_turned_picture_keeps_its_place_its_clip_and_its_alpha(float radius, float softness, float alpha)
    {
        using var picture = White(8, 8);
        Box(Root, Blue, size: 2000);
        var panel = Root.Child("Panel")
            .Add(
                new Panel
                {
                    ClipRegion = Rect.Around(default, new(400)),
                    ClipRadius = radius,
                    Softness = new(0, softness),
                }
            );
        var turned = Tinted(panel.Node.Child("Turned"), picture, 600);
        turned.Alpha = alpha;
        turned.Node.Angle = 45;
        Box(panel.Node, Green, 100, 0, 60);

        var half = new Color(alpha, 0, 1 - alpha);
        foreach (var (x, y) in new[] { (0, 0), (-190, 0), (0, -100), (190, 0) })
            AssertColor(half, x, y);
        AssertColor(Green, 100, 0);
        AssertColor(Blue, 0, 250);
        AssertColor(Blue, 250, 0);
        if (softness == 0)
        {
            // Also where the clip's box takes in the whole band's width but the rounded corner does not.
            AssertColor(radius > 0 ? Blue : half, 195, 195);
            AssertColor(radius > 0 ? Blue : half, 190, 190);
        }
        else
            AssertColor(new Color(alpha / 4, 0, 1 - alpha / 4), 0, 190);
    }

    // Laid straight onto the frame's pixels, or put together apart and set down as on a surface of the other byte order,
    // a tinted picture with soft edges comes out the same but for rounding.
    [Fact]
    public void A_turned_picture_looks_the_same_laid_straight_onto_the_frame_or_set_down()
    {
        var pixels = new Pixel[64 * 64];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Pixel((byte)(i % 64 * 4), (byte)(i / 64 * 4), 200, (byte)(i * 255 / pixels.Length));
        using var picture = Picture.FromPixels(64, 64, pixels);
        Box(Root, new Color(0.2f, 0.6f, 0.4f), size: 2000);
        var turned = Root.Child("Turned", 20, -30)
            .Add(
                new Image
                {
                    Picture = picture,
                    Size = new(500),
                    Color = new Color(1, 0.8f, 0.9f),
                }
            );
        turned.Node.Angle = 7;

        SKColor[] Drawn(SKColorType order)
        {
            var size = Stage.Screen.Size;
            using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, order, SKAlphaType.Premul));
            Stage.Draw(surface, size);
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }

        var (straight, setDown) = (Drawn(SKImageInfo.PlatformColorType), Drawn(OtherOrder));
        var errors = straight
            .Zip(setDown, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs))
            .ToList();
        Assert.True(errors.Max() <= 1, $"Off by up to {errors.Max()}.");
        Assert.True(
            errors.Count(error => error > 0) < errors.Count / 4,
            $"{errors.Count(error => error > 0)} pixels differ."
        );
        Assert.Contains(straight, pixel => pixel.Red > 100);
    }

    // The picture as the canvas draws it itself in the widget's place on black, with the paint, as large as the frame.
    private Pixel[] OnCanvas(Image widget, Picture picture, Picture frame, SKPaint paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        surface.Canvas.Clear(SKColors.Black);
        var yDown = Matrix3x2.CreateScale(1, -1);
        surface.Canvas.SetMatrix(
            Brush.ToSkia(yDown * widget.Node.WorldMatrix * Stage.Screen.ToSurface(Stage.Screen.Size))
        );
        surface.Canvas.DrawImage(picture.Image, Brush.ToSkia(widget.LocalRect), Brush.Sampling, paint);
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        using var expected = Picture.Decode(png.ToArray())!;
        return expected.ReadPixels();
    }

    private static Picture White(int width, int height) =>
        Picture.FromPixels(width, height, Enumerable.Repeat(new Pixel(255, 255, 255, 255), width * height).ToArray());

    // A picture tinted red, square and of the size given, on the node.
    private static Image Tinted(Node node, Picture picture, float size) =>
        node.Add(
            new Image
            {
                Picture = picture,
                Size = new(size),
                Color = Red,
            }
        );

    private static SKColorType OtherOrder =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;

    // A tinted or turned picture is resampled by the brush also when its corners are rounded, it is cropped to cover its
    // rectangle or only partly filled: each of those still cuts it.
    [Theory]
    [InlineData(0f, Fit.Cover, 100f, 1f)]
    [InlineData(90f, Fit.Cover, 100f, 1f)]
    [InlineData(0f, Fit.Stretch, 0f, 0.5f)]
    public void A_tinted_picture_keeps_its_rounded_corners_its_crop_and_its_fill(
        float angle,
        Fit fit,
        float radius,
        float fill
    )
    {
        using var picture = White(16, 8);
        Box(Root, Blue, size: 2000);
        var image = Tinted(Root.Child("Tinted"), picture, 400);
        (image.Fit, image.Radius, image.FillAmount) = (fit, radius, fill);
        image.Node.Angle = angle;

        AssertColor(Red, -100, 0);
        AssertColor(Red, -150, 150);
        AssertColor(Blue, -250, 0);
        AssertColor(Blue, 0, 250);
        AssertColor(radius > 0 ? Blue : Red, -195, 195);
        AssertColor(fill < 1 ? Blue : Red, 100, 0);
    }

    // This tinted picture's layer ends on the first row of a band, which the band then plays without a row of it.
    [Fact]
    public void A_tinted_picture_that_ends_where_a_band_begins_is_drawn()
    {
        using var picture = White(8, 8);
        Tinted(Root.Child("Tinted", 0, 40), picture, 64);

        AssertColor(Red, 0, 40);
        AssertColor(Color.Black, 0, -40);
    }

    // A turned picture is sampled only along the stretch of each row that its visible texels reach; its smoothed edge,
    // at the smallest scale drawn so and at a large one, with or without clear surroundings, must still all show.
    [Theory]
    [InlineData(17f, 0.8f, 3)]
    [InlineData(45f, 0.8f, 0)]
    [InlineData(-61f, 3.3f, 3)]
    [InlineData(93f, 0.8f, 3)]
    [InlineData(17f, 0.45f, 3)]
    [InlineData(-61f, 0.3f, 3)]
    public void A_turned_picture_keeps_every_pixel_of_its_smoothed_edge(float angle, float scale, int margin)
    {
        const int Side = 40;
        var pixels = Enumerable
            .Range(0, Side * Side)
            .Select(i =>
            {
                var (x, y) = (i % Side, i / Side);
                var inside = x >= margin && x < Side - margin && y >= margin && y < Side - margin;
                return inside ? new Pixel(255, (byte)(x * 6), (byte)(y * 6), 255) : default;
            })
            .ToArray();
        using var picture = Picture.FromPixels(Side, Side, pixels);
        var turned = Root.Child("Turned", 13.3f, -7.6f).Add(new Image { Picture = picture, Size = new(Side * scale) });
        turned.Node.Angle = angle;
        using var drawn = Picture.Decode(Stage.CapturePng())!;
        using var smooth = new SKPaint { IsAntialias = true };

        // The smoothing of the edge differs a little from the canvas's, but no pixel that the canvas lights is left dark.
        var (found, wanted) = (drawn.ReadPixels(), OnCanvas(turned, picture, drawn, smooth));
        var errors = found.Zip(wanted, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs)).ToList();
        var dark = found.Zip(wanted).Count(pair => pair.First.R == 0 && pair.Second.R > 12);
        Assert.True(errors.Max() <= 32 && dark == 0, $"Off by up to {errors.Max()}; {dark} pixels left dark.");
        Assert.Contains(found, pixel => pixel.R > 200);
    }

    // Drawn far smaller than it is, a turned or tinted picture is sampled from a smaller level of itself, as the canvas
    // samples it: a fine chequer comes out an even grey, as on the canvas, not a pattern of its own.
    [Theory]
    [InlineData(10f, 0.4f, false)]
    [InlineData(0f, 0.2f, true)]
    [InlineData(33f, 0.13f, true)]
    public void A_picture_drawn_much_smaller_is_sampled_as_the_canvas_samples_it(
        float angle,
        float scale,
        bool isTinted
    )
    {
        const int Side = 128;
        var pixels = Enumerable
            .Range(0, Side * Side)
            .Select(i => (i % Side + i / Side) % 2 == 0 ? new Pixel(255, 255, 255, 255) : new Pixel(0, 0, 0, 255))
            .ToArray();
        using var picture = Picture.FromPixels(Side, Side, pixels);
        var tint = isTinted ? new Color(1, 0.5f, 0.8f) : Color.White;
        var small = Root.Child("Small", 3.3f, -1.6f)
            .Add(
                new Image
                {
                    Picture = picture,
                    Size = new(Side * scale),
                    Color = tint,
                }
            );
        small.Node.Angle = angle;
        small.Alpha = 0.9f;
        using var drawn = Picture.Decode(Stage.CapturePng())!;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(230),
            ColorFilter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate),
        };

        var (found, wanted) = (drawn.ReadPixels(), OnCanvas(small, picture, drawn, paint));
        var errors = found.Zip(wanted, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs)).ToList();
        var lit = wanted.Count(pixel => pixel.R > 60);
        Assert.True(lit > Side * Side * scale * scale / 2, $"Only {lit} pixels lit.");
        Assert.True(errors.Max() <= 40, $"Off by up to {errors.Max()}.");
        Assert.True(errors.Average() < 1, $"Off by {errors.Average():0.00} on average.");
    }

    [Fact]
    public void Nested_clips_cut_both_the_drawing_and_the_touches()
    {
        var outer = Root.Child("Outer").Add(new Panel { ClipRegion = Rect.Around(default, new(200)) });
        var inner = outer
            .Node.Child("Inner", 100, 0)
            .Add(new Panel { Depth = 3, ClipRegion = Rect.Around(default, new(200)) });
        Box(inner.Node, Red, size: 600).Node.Add<TouchBox>();

        foreach (var (x, isInside) in new[] { (-50, false), (50, true), (150, false) })
        {
            AssertColor(isInside ? Red : Color.Black, x);
            Assert.Equal(isInside, Stage.Input.HitFirst(new(x, 0)) != null);
        }
    }

    [Fact]
    public void A_soft_clip_fades_its_own_content_only()
    {
        Box(Root, Blue, size: 400);
        var panel = Root.Child("Soft")
            .Add(new Panel { ClipRegion = Rect.Around(default, new(200)), Softness = new(0, 60) });
        Box(panel.Node, Red, size: 400);

        AssertColor(Red, 95, 30);
        AssertColor(new Color(0.5f, 0, 0.5f), 0, 70);
        AssertColor(new Color(0.5f, 0, 0.5f), 0, -70);
    }

    [Fact]
    public void The_camera_moves_only_the_panels_that_follow_it()
    {
        Box(Root.Child("World").Add(new Panel { FollowsCamera = true }).Node, Red, 100, 200, 20);
        Box(Root, Green, 100, -200, 20);
        Root.Child("Camera", 50, 0).Add(new Camera { Size = 0.5f });

        AssertColor(Red, 100, 400);
        AssertColor(Green, 100, -200);
    }

    [Fact]
    public void A_picture_is_tinted_greyed_and_filled_and_stands_the_right_way_up()
    {
        Pixel[] pixels = [new(255, 255, 0, 255), new(0, 0, 255, 255)];
        using var picture = Picture.FromPixels(1, 2, pixels);
        Assert.Equal(pixels, picture.ReadPixels());
        var image = Root.Child("Image").Add(new Image { Picture = picture, Size = new(200) });
        AssertColor(Blue, 0, 90);

        image.Color = Green;
        AssertColor(Green, 0, -90);

        (image.Color, image.IsGrey, image.FillAmount) = (Color.White, true, 0.25f);
        AssertColor(new Color(0.886f, 0.886f, 0.886f), -60, -90);
        AssertColor(Color.Black, -40, -90);
    }

    [Fact]
    public void A_rectangle_of_a_picture_is_read_and_replaced_from_its_lower_left_corner()
    {
        var pixels = Enumerable
            .Range(0, 12)
            .Select(i => new Pixel((byte)(i * 20), 0, 0, (byte)(40 + i * 15)))
            .ToArray();
        using var picture = Picture.FromPixels(4, 3, pixels);
        var stored = picture.ReadPixels();
        Assert.Equal([stored[5], stored[6], stored[9], stored[10]], picture.ReadPixels(1, 1, 2, 2));

        Pixel[] patch = [new(0, 255, 0, 255), new(0, 0, 255, 255)];
        using var patched = picture.WithPixels(2, 0, 2, 1, patch);
        var expected = stored.ToArray();
        (expected[2], expected[3]) = (patch[0], patch[1]);
        Assert.Equal(expected, patched.ReadPixels());
        Assert.Equal(stored, picture.ReadPixels());

        Assert.Throws<ArgumentOutOfRangeException>(() => picture.ReadPixels(3, 0, 2, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => picture.WithPixels(0, 2, 1, 2, patch));
    }

    [Fact]
    public void Tinted_pictures_in_one_frame_keep_their_own_colours()
    {
        using var picture = Picture.FromPixels(1, 1, [new(255, 255, 255, 255)]);
        var colors = new[] { Red, Green, Blue };
        for (var i = 0; i < colors.Length; i++)
            Root.Child($"Image {i}", 0, 300 - 300 * i)
                .Add(
                    new Image
                    {
                        Picture = picture,
                        Size = new(200),
                        Color = colors[i],
                    }
                );

        for (var i = 0; i < colors.Length; i++)
            AssertColor(colors[i], 0, 300 - 300 * i);
    }

    // A still picture is set down from a copy of its pixels, which no change may leave standing.
    [Fact]
    public void A_still_scaled_picture_shows_each_change_at_once()
    {
        using var red = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        using var green = Picture.FromPixels(1, 1, [new(0, 255, 0, 255)]);
        Box(Root, Blue, size: 2000);
        var image = Root.Child("Image").Add(new Image { Picture = red, Size = new(300) });
        var changes = new (Action Change, Color Expected, float X)[]
        {
            (() => { }, Red, 0),
            (() => image.Picture = green, Green, 0),
            (() => image.Alpha = 0.5f, new Color(0, 0.5f, 0.5f), 0),
            (() => image.Node.Position = new Vector2(200, 0), Blue, -50),
            (() => image.Node.Scale = new Vector2(2), new Color(0, 0.5f, 0.5f), -50),
            (() => image.Node.Active = false, Blue, 0),
            (() => image.Node.Active = true, new Color(0, 0.5f, 0.5f), 0),
        };
        foreach (var (change, expected, x) in changes)
        {
            change();
            Host.Step();
            for (var frame = 0; frame < 3; frame++)
                AssertColor(expected, x);
        }
    }

    // A copy is set down again wherever its widget goes by whole pixels, also where rounding leaves the place a hair
    // short of one; a move within a pixel makes it anew. Pixels of the picture changed behind the engine's back tell
    // which of the two a frame did.
    [Fact]
    public void A_picture_moved_by_whole_pixels_is_set_down_from_its_copy()
    {
        using var red = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        Box(Root, Blue, size: 2000);
        var image = Root.Child("Image").Add(new Image { Picture = red, Size = new(300) });
        for (var frame = 0; frame < 3; frame++)
            AssertColor(Red);

        using (var pixels = red.Image!.PeekPixels())
            pixels.GetPixelSpan().Fill(0);

        var moves = new (float X, Color Expected)[] { (10, Red), (10 - 1e-4f, Red), (-3 + 1e-4f, Red), (0.5f, Blue) };
        foreach (var (x, expected) in moves)
        {
            image.Node.X = x;
            Host.Step();
            for (var frame = 0; frame < 3; frame++)
                AssertColor(expected, x);
        }
    }

    // The copies that a frame asks for are drawn together on several threads before it is played, a large one in bands,
    // and tinted pictures within them as the frame plays them; each must look as the picture drawn directly does, to its
    // edges.
    [Theory]
    [InlineData(1, false)]
    [InlineData(12, true)]
    public void Still_pictures_look_the_same_from_their_copies(int count, bool isTinted)
    {
        var pattern = new Pixel[64 * 64];
        for (var i = 0; i < pattern.Length; i++)
            pattern[i] = new Pixel((byte)(i * 4), (byte)(i / 16), (byte)(255 - i % 64 * 4), 255);
        using var picture = Picture.FromPixels(64, 64, pattern);
        Box(Root, Blue, size: 2000);
        var (size, tint) = (
            count == 1 ? new Vector2(611, 517) : new Vector2(150, 130),
            isTinted ? new Color(1, 0.8f, 0.5f) : Color.White
        );
        for (var i = 0; i < count; i++)
        {
            var (x, y) = count == 1 ? (0, 0) : (-240 + 160 * (i % 4), -140 + 140 * (i / 4));
            Root.Child($"Image {i}", x + 0.3f, y - 0.6f)
                .Add(
                    new Image
                    {
                        Picture = picture,
                        Size = size,
                        Color = tint,
                    }
                );
        }

        var drawn = Picture.Decode(Stage.CapturePng())!.ReadPixels();
        for (var frame = 0; frame < 2; frame++)
        {
            var copied = Picture.Decode(Stage.CapturePng())!.ReadPixels();
            var worst = drawn
                .Zip(
                    copied,
                    (a, b) => Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B))
                )
                .Max();
            Assert.True(worst <= 2, $"A pixel of the copies is {worst} away from the drawing.");
        }
    }

    // The pixels of a large copy that was let go of are kept for the next one, which must show nothing of the last.
    [Fact]
    public void A_large_copy_made_in_the_pixels_of_another_shows_nothing_of_it()
    {
        using var red = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        using var clear = Picture.FromPixels(1, 1, [new(0, 0, 0, 0)]);
        Box(Root, Blue, size: 2000);
        var image = Root.Child("Image").Add(new Image { Picture = red, Size = new(600) });
        for (var frame = 0; frame < 3; frame++)
            AssertColor(Red);

        image.Node.Active = false;
        AssertColor(Blue);
        (image.Picture, image.Size, image.Node.Active) = (clear, new(590), true);
        for (var frame = 0; frame < 3; frame++)
            AssertColor(Blue);
    }

    // A large copy that needs new pages waits for them to be readied off the frame: the frame that asked draws the
    // picture itself, and the copy is made in the next one. Pixels of the picture changed behind the engine's back tell
    // in which frame it was made, and that it is set down after.
    [Fact]
    public void A_large_copy_is_made_once_its_new_pixels_are_readied_and_the_picture_shows_meanwhile()
    {
        using var picture = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        Box(Root, Blue, size: 2000);
        Root.Child("Image").Add(new Image { Picture = picture, Size = new(1000) });
        void Paint(Pixel pixel)
        {
            using var pixels = picture.Image!.PeekPixels();
            pixels.GetPixelSpan<Pixel>().Fill(pixel);
        }

        AssertColor(Red);
        AssertColor(Red);
        Paint(new(0, 255, 0, 255));
        AssertColor(Green);
        Paint(new(255, 0, 0, 255));
        AssertColor(Green);
    }

    // A sliced sprite or a shadowed shape that turns is copied upright once, and the copy laid down turned wherever it
    // goes, looking as its own drawing does. The sprite's pixels cleared behind the engine's back tell that its copy is
    // what shows once it has turned further and moved.
    [Fact]
    public void Turning_sliced_sprites_and_shadowed_shapes_are_laid_down_from_upright_copies()
    {
        var atlas = ShowcaseArt.Create().Load<Atlas>("Atlas")!;
        Box(Root, Blue, size: 2000);
        var sprite = Root.Child("Frame", 0, 150)
            .Add(
                new Sprite
                {
                    Atlas = atlas,
                    SpriteName = "Frame",
                    Size = new(600, 100),
                }
            );
        var shape = Root.Child("Card", 0, -150)
            .Add(
                new Shape
                {
                    Color = Red,
                    Size = new(300, 160),
                    Radius = 20,
                    ShadowSize = 12,
                }
            );
        (sprite.Node.Angle, shape.Node.Angle) = (12, -9);

        Pixel[] Frame() => Picture.Decode(Stage.CapturePng())!.ReadPixels();
        var drawn = Frame();
        Frame();
        var laid = Frame();
        var differences = drawn
            .Zip(laid, (a, b) => Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B)))
            .ToArray();
        Assert.True(differences.Any(difference => difference > 0), "The turned widgets were not laid from copies.");
        // Resampled twice, a thin border is a little softer; a copy laid a pixel off would be far more than this.
        Assert.True(
            differences.Max() <= 160,
            $"A pixel laid from a copy is {differences.Max()} away from the drawing."
        );
        Assert.True(
            differences.Count(difference => difference > 96) < 500,
            "Too many pixels laid from copies stand far from the drawing."
        );

        using (var pixels = atlas.Find("Frame")!.Picture.Image!.PeekPixels())
            pixels.GetPixelSpan().Fill(0);
        (sprite.Node.Angle, sprite.Node.X) = (20, 37.3f);
        AssertColor(Color.White, 37.3f, 150);

        // It fades as it turns, and its copy with it.
        sprite.Alpha = 0.5f;
        AssertColor(Color.Lerp(Blue, Color.White, 0.5f), 37.3f, 150);
        sprite.Alpha = 1;

        // Come to rest upright at whole pixels, it holds the pixels that an upright copy would, and keeps them.
        (sprite.Node.Angle, sprite.Node.X) = (0, 40);
        AssertColor(Color.White, 40, 150);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_a_missing_one_is_reported_once()
    {
        var atlas = ShowcaseArt.Create().Load<Atlas>("Atlas");
        var sprite = Root.Child("Frame")
            .Add(
                new Sprite
                {
                    Atlas = atlas,
                    SpriteName = "Frame",
                    Size = new(600, 100),
                }
            );
        AssertColor(Showcase.Gold, 297);
        AssertColor(Color.White, 290);

        sprite.SpriteName = "Absent";
        AssertColor(Color.Black);
        AssertColor(Color.Black);
        Assert.Single(TakeProblems());
    }

    [Fact]
    public void The_cache_drops_the_pictures_drawn_longest_ago_and_they_come_back_when_needed()
    {
        const int PictureBytes = 100 * 100 * 4;
        var files = new MemoryFiles().With("a.png", Red).With("b.png", Green).With("c.png", Blue);
        var image = Root.Child("Image").Add(new Image { Size = new(100) });
        Stage.Pictures.Capacity = 2 * PictureBytes;
        void Show(string name, Color expected)
        {
            image.Picture = files.Load<Picture>(name);
            AssertColor(expected);
        }

        files.Load<Picture>("a");
        Assert.Equal(0, Stage.Pictures.ByteCount);
        Show("a", Red);
        Show("b", Green);
        Show("a", Red);
        Show("c", Blue);
        Assert.Equal(2 * PictureBytes, Stage.Pictures.ByteCount);

        // Only a picture that was dropped is read from its file again.
        files.With("a.png", Color.White).With("b.png", Color.White);
        Show("a", Red);
        Show("b", Color.White);
    }

    [Fact]
    public void A_large_picture_is_decoded_once_given_and_one_that_is_never_drawn_still_ends_in_the_cache()
    {
        const int Width = 1100;
        const int Height = 1000;
        var files = new MemoryFiles()
            .With("shown.png", MemoryFiles.Encode(Red, Width, Height, SKEncodedImageFormat.Png))
            .With("hidden.png", MemoryFiles.Encode(Green, Width, Height, SKEncodedImageFormat.Png))
            .With("small.png", Blue);
        files.With("broken.png", files.ReadBytes("hidden.png")[..100]);
        Root.Child("Shown").Add(new Image { Picture = files.Load<Picture>("shown"), Size = new(200) });
        var hidden = Root.Child("Hidden");
        hidden.Active = false;
        foreach (var name in new[] { "hidden", "small", "broken" })
            hidden.Child(name).Add(new Image { Picture = files.Load<Picture>(name), Size = new(200) });

        AssertColor(Red);

        // What no drawing has needed is taken up by the drawings that follow, once it is decoded, and a broken file is
        // reported then; a small picture waits until it is drawn.
        const long PictureBytes = 4L * Width * Height;
        bool IsBrokenReported() => Host.Lines.Any(line => line.Message.Contains("broken"));
        for (
            var tries = 0;
            tries < 1000 && (Stage.Pictures.ByteCount < 2 * PictureBytes || !IsBrokenReported());
            tries++
        )
        {
            Thread.Sleep(2);
            Stage.CapturePng();
        }

        Assert.Equal(2 * PictureBytes, Stage.Pictures.ByteCount);
        Assert.Single(Host.Lines, line => line.Message.Contains("broken"));
        AssertColor(Red);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pictures_shown_together_are_decoded_together_but_not_behind_an_opaque_cover(bool isCoverOpaque)
    {
        var cover = new SKImageInfo(
            8,
            8,
            SKColorType.Rgba8888,
            isCoverOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using var bitmap = new SKBitmap(cover);
        bitmap.Erase(isCoverOpaque ? SKColors.Blue : SKColors.Transparent);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var files = new MemoryFiles()
            .With("behind.png", Red, size: 16)
            .With("cover.png", encoded.ToArray())
            .With("front.png", Green, size: 4);
        files.With("cut.png", files.ReadBytes("front.png")[..40]);
        foreach (
            var (name, x, size) in new[]
            {
                ("behind", 0, 200),
                ("cover", 0, 4000),
                ("front", 300, 100),
                ("cut", -300, 100),
            }
        )
            Root.Child(name, x).Add(new Image { Picture = files.Load<Picture>(name), Size = new(size) });

        AssertColor(isCoverOpaque ? Blue : Red);
        AssertColor(Green, 300);
        Assert.Equal(4 * (8 * 8 + 4 * 4 + (isCoverOpaque ? 0 : 16 * 16)), Stage.Pictures.ByteCount);
        AssertColor(Green, 300);
        Assert.Single(Host.Lines, line => line.Message.Contains("cut"));
    }

    // Reading and decoding a file leaves garbage behind, which the game's thread must not collect for a single picture
    // coming into view.
    [Fact]
    public void A_picture_shown_alone_is_read_and_decoded_on_a_drawing_thread()
    {
        // The game's thread decodes it itself when no drawing thread starts on it in a moment, as on a busy machine,
        // so a picture is shown a few times over until one is decoded by a drawing thread.
        var isDecodedAside = false;
        for (var shown = 0; shown < 10 && !isDecodedAside; shown++)
        {
            var files = new WatchedFiles(new MemoryFiles().With("lone.png", Green));
            var picture = files.Load<Picture>("lone");
            files.Readers.Clear();
            Root.Child($"Image{shown}").Add(new Image { Picture = picture, Size = new(2000) });

            AssertColor(Green);
            Assert.NotEmpty(files.Readers);
            isDecodedAside = !files.Readers.Contains(Environment.CurrentManagedThreadId);
        }

        Assert.True(isDecodedAside, "Every picture was decoded on the game's thread.");
    }

    // A frame waits for a large picture being decoded early only once the small ones that it shows for the first time
    // have been decoded together: here the large file cannot be read before a small one is.
    [Fact]
    public void A_frame_decodes_its_small_pictures_while_a_large_one_is_still_being_decoded()
    {
        var files = new GatedFiles(
            new MemoryFiles()
                .With("large.png", MemoryFiles.Encode(Red, 1100, 1000, SKEncodedImageFormat.Png))
                .With("small.png", Green)
        );
        var (large, small) = (files.Load<Picture>("large"), files.Load<Picture>("small"));
        files.IsGated = true;
        Box(Root, Blue, size: 2000);
        Root.Child("Large").Add(new Image { Picture = large, Size = new(2000) });
        Root.Child("Small").Add(new Image { Picture = small, Size = new(100) });

        AssertColor(Green);
        AssertColor(Red, 200, 200);
        Assert.True(files.WasSmallReadFirst);
    }

    private sealed class GatedFiles(MemoryFiles files) : AssetSource
    {
        private readonly ManualResetEventSlim _smallOpened = new();

        public bool IsGated { get; set; }
        public bool WasSmallReadFirst { get; private set; }

        public override bool Contains(string path) => files.Contains(path);

        public override Stream Open(string path)
        {
            if (IsGated && path.Contains("small"))
                _smallOpened.Set();
            else if (IsGated && path.Contains("large"))
                WasSmallReadFirst = _smallOpened.Wait(TimeSpan.FromSeconds(3));

            return files.Open(path);
        }
    }

    // A screen about to show a hidden branch has its pictures decoded ahead, but not those of the nodes switched off in
    // it, and the frame that shows it reads none of them again.
    [Fact]
    public void A_branch_about_to_be_shown_has_its_pictures_decoded_ahead()
    {
        var files = new WatchedFiles(new MemoryFiles().With("shown.png", Green).With("off.png", Red));
        var branch = Root.Child("Branch");
        branch.Active = false;
        branch.Child("Shown").Add(new Image { Picture = files.Load<Picture>("shown"), Size = new(2000) });
        var off = branch.Child("Off", 0, 300);
        off.Add(new Image { Picture = files.Load<Picture>("off"), Size = new(100) });
        off.Active = false;
        files.Paths.Clear();

        branch.PreparePictures();
        Assert.True(files.WaitForRead());
        Assert.Single(files.Paths, path => path.Contains("shown"));

        branch.Active = true;
        AssertColor(Green);
        Assert.Equal(["shown.png"], files.Paths.Select(Path.GetFileName));
    }

    [Fact]
    public void A_damaged_picture_is_left_out_of_the_frame()
    {
        var files = new MemoryFiles().With("whole.png", Red);
        files.With("cut.png", files.ReadBytes("whole.png")[..40]);
        Box(Root, Green);
        Root.Child("Image").Add(new Image { Picture = files.Load<Picture>("cut"), Size = new(2000) });

        AssertColor(Green);
        Assert.Single(Host.Lines, line => line.Message.Contains("cut"));
    }

    [Fact]
    public void A_branch_out_of_view_is_drawn_again_once_a_change_deep_inside_it_reaches_the_view()
    {
        var view = Root.Child("View").Add(new Panel { ClipRegion = Rect.Around(default, new(200)) });
        var row = view.Node.Child("Rows").Child("Row");
        var box = Box(row, Red, 0, 1000);
        var steps = new (Action Change, Color Seen)[]
        {
            (() => { }, Color.Black),
            (() => box.Node.Y = 0, Red),
            (() => box.Enabled = false, Color.Black),
            (() => box.Enabled = true, Red),
            (() => box.Node.Y = 1000, Color.Black),
            (() => box.Size = new(2400), Red),
            (() => box.Node.Active = false, Color.Black),
            (() => Box(row, Green, 0, 0, 20), Green),
            (() => row.Position = new(0, 1000), Color.Black),
            (() => row.Child("Unbounded", 0, 5000).Add(new Everywhere { Color = Blue }), Blue),
        };
        foreach (var (change, seen) in steps)
        {
            change();
            AssertColor(seen);
        }
    }

    /// <summary>Fills all it is given and does not tell where it draws.</summary>
    private sealed class Everywhere : Widget
    {
        protected override bool HasContent => true;
        protected override Rect? DrawnRect => null;

        protected override void Draw(Brush brush) => brush.Canvas.DrawPaint(brush.Fill(Tint));
    }
}

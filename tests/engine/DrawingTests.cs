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
}

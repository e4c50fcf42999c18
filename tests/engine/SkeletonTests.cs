/*
 * Checks the skeleton player: tracks, mixing, skins, slot keys, decoding ahead, followers,
 * allocation and rendering. The constructor puts a small figure under the root and runs one frame,
 * so each test starts from the same resting pose. Poses are read through the hand bone's position,
 * and slots through pixels, mostly at the centre, where the front picture covers the back one. The
 * turned figure is compared pixel by pixel with a drawing made directly in Skia.
 */
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

public class SkeletonTests : EngineTest
{
    /// <summary>
    /// At rest the hand lies at (100 + 100, 0). Slots are drawn in the order listed, so green
    /// "front" hides red "back", and the hand's small red picture sits 40 above its bone. Expected
    /// positions and colours in the tests are worked out from these numbers.
    /// </summary>
    private const string Figure = """
        {
          "bones": [{ "name": "root" }, { "name": "arm", "parent": "root", "x": 100 }, { "name": "hand", "parent": "arm", "x": 100 }],
          "slots": [
            { "name": "back", "bone": "root", "attachment": "it" },
            { "name": "front", "bone": "root", "attachment": "it" },
            { "name": "hand", "bone": "hand", "attachment": "it" },
            { "name": "touch", "bone": "hand", "attachment": "it" }
          ],
          "skins": {
            "default": {
              "back": { "it": { "picture": "red" } },
              "front": { "it": { "picture": "green" }, "other": { "picture": "blue" } },
              "hand": { "it": { "picture": "red", "y": 40, "width": 20, "height": 20 } },
              "touch": { "it": { "polygon": [0, 0, 100, 0, 0, 100] } }
            },
            "coat": { "front": { "it": { "picture": "blue" } } }
          },
          "animations": {
            "slide": { "bones": { "arm": { "translate": [{ "time": 0 }, { "time": 1, "y": 60 }] } } },
            "high": { "bones": { "arm": { "translate": [{ "y": 200 }] } } },
            "low": { "bones": { "arm": { "translate": [{ "y": -200 }] } } },
            "raise": { "bones": { "arm": { "rotate": [{ "angle": 90 }] } } },
            "blink": { "slots": { "front": { "attachment": [{ "time": 0.5, "name": "other" }, { "time": 1, "name": null }] } } },
            "dim": { "slots": { "front": { "color": [{ "color": "ffffff" }, { "time": 1, "color": "000000" }] } } }
          }
        }
        """;

    private readonly Skeleton _skeleton;

    public SkeletonTests()
    {
        _skeleton = Root.Child("Figure").Add(new Skeleton { Data = Load(Figure) });
        Host.Step();
    }

    /// <summary>
    /// In the skeleton's own space, without the node's position or scale.
    /// </summary>
    private Vector2 Hand => _skeleton.BoneMatrix("hand")!.Value.Translation;

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 60)]
    public void An_animation_loops_or_holds_its_last_pose(bool loops, float y)
    {
        _skeleton.Play(0, "slide", loops);
        Host.Pass(1.5f);

        // The slide rises 60 in one second. At 1.5 seconds a loop is halfway through its second
        // round, at 30, while a single run stays at 60 and counts as ended.
        AssertNear(new(200, y), Hand);
        Assert.Equal(!loops, _skeleton.HasEnded(0));
    }

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys()
    {
        // Started from the highest track down, to show that the track number decides and not the
        // order of the calls.
        _skeleton.Play(3, "raise");
        _skeleton.Play(1, "high");
        _skeleton.Play(0, "low");

        // Track 1 beats track 0, putting the arm at (100, 200). Track 3 keys only the rotation, so
        // that position stays and the turned arm holds the hand 100 above it.
        AssertNear(new(100, 300), Hand);
        // The hand's picture turns too: its offset (0, 40) becomes (-40, 0), which gives (60,
        // 300).
        AssertColor(Red, 60, 300);
    }

    [Fact]
    public void Changes_mix_without_a_jump_and_an_emptied_track_lets_the_lower_one_through()
    {
        _skeleton.Play(0, "low");
        _skeleton.MixTime = 1;
        _skeleton.Play(1, "high");
        Host.Pass(0.5f);
        // Halfway from -200 to 200.
        AssertNear(new(200, 0), Hand);

        _skeleton.Empty(1, mixTime: 1);
        // Emptying in the middle of a mix starts from the pose reached so far, although the track
        // reports no animation at once.
        AssertNear(new(200, 0), Hand);
        Assert.Null(_skeleton.AnimationOn(1));

        Host.Pass(1.1f);
        AssertNear(new(200, -200), Hand);
    }

    [Fact]
    public void Skins_and_keys_choose_and_tint_what_a_slot_shows()
    {
        Assert.True(_skeleton.Wear("coat"));
        // An unknown skin is refused and the coat stays on, as the blue front below shows.
        Assert.False(_skeleton.Wear("cape"));
        AssertColor(Blue);
        // The coat has no entry for the hand, so the default skin's picture is used.
        AssertColor(Red, 200, 40);

        _skeleton.Wear(SkeletonData.DefaultSkin);
        _skeleton.Play(0, "dim");
        _skeleton.Play(1, "blink");
        // At 0.25 seconds the tint has fallen to 0.75 and the blink has not reached its first key,
        // so green remains. At 0.75 the blink shows blue at a tint of 0.25. At 1.25 its null key
        // has emptied the slot, and the untinted red back appears.
        Host.Pass(0.25f);
        AssertColor(new Color(0, 0.75f, 0));
        Host.Pass(0.5f);
        AssertColor(new Color(0, 0, 0.25f));
        Host.Pass(0.5f);
        AssertColor(Red);
    }

    // A blink that comes later has its picture decoded ahead, and only it: the one it puts into the slot in that skin.
    [Fact]
    public void An_animation_about_to_play_has_the_pictures_that_it_shows_decoded_ahead()
    {
        var files = new WatchedFiles(
            new MemoryFiles()
                .With("Cast/Figure.asset", Figure)
                .With("Cast/red.png", Red)
                .With("Cast/green.png", Green)
                .With("Cast/blue.png", Blue)
        );
        _skeleton.Data = files.Load<SkeletonData>("Cast/Figure");
        Host.Step();
        // Drops the reads made while loading and showing the figure, so that only those caused by
        // Prepare are left.
        files.Paths.Clear();

        _skeleton.Prepare("blink");
        // An unknown name does not throw and reads nothing.
        _skeleton.Prepare("no such animation");
        Assert.True(files.WaitForRead());
        Assert.Equal(["blue.png"], files.Paths.Select(Path.GetFileName));

        _skeleton.Play(1, "blink");
        Host.Pass(0.75f);
        AssertColor(Blue);
        // Playing uses the picture read ahead instead of opening it a second time.
        Assert.Single(files.Paths, path => path.EndsWith("blue.png"));
    }

    [Fact]
    public void A_fading_figure_does_not_show_its_back_parts()
    {
        _skeleton.Node.Add(new Panel { Alpha = 0.5f });

        // Fading each part by itself would let a quarter of red through: half of the back, then
        // half of that under the front. The figure must be put together first and faded as a
        // whole.
        AssertColor(new Color(0, 0.5f, 0));
    }

    // A turned figure is put together off the canvas; it must come out as the canvas would draw it.
    [Theory]
    [InlineData(0.2f, 1f, 10)]
    [InlineData(-7.5f, 1f, 0)]
    [InlineData(31f, 0.6f, 10)]
    [InlineData(90f, 1f, 0)]
    public void A_turned_figure_looks_as_the_canvas_would_draw_it(float angle, float alpha, int margin)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON stand as they are.
        var figure = $$"""
            {
              "bones": [{ "name": "root" }, { "name": "body", "parent": "root", "x": 13.3, "y": -7.6, "rotation": {{angle}}, "scaleX": 1.04, "scaleY": 1.02 }],
              "slots": [
                { "name": "back", "bone": "body", "attachment": "it" },
                { "name": "front", "bone": "body", "attachment": "it", "color": "90e0ffc0" }
              ],
              "skins": {
                "default": {
                  "back": { "it": { "picture": "pattern" } },
                  "front": { "it": { "picture": "pattern", "x": 40, "y": 25, "rotation": 4 } }
                }
              }
            }
            """;
        var pattern = Pattern(180, 260, margin);
        var data = new MemoryFiles()
            .With("Cast/Figure.asset", figure)
            .With("Cast/pattern.png", pattern)
            .Load<SkeletonData>("Cast/Figure")!;
        // Removes the constructor's figure, which would otherwise be drawn as well. The step below
        // carries this out before the capture.
        _skeleton.Node.Destroy();
        var skeleton = Root.Child("Turned").Add(new Skeleton { Data = data });
        skeleton.Node.Add(new Panel { Alpha = alpha });
        Host.Step();
        using var drawn = Picture.Decode(Stage.CapturePng())!;

        using var expected = Picture.Decode(ReferenceDrawing(skeleton, Picture.Decode(pattern)!, alpha))!;
        var (found, wanted) = (drawn.ReadPixels(), expected.ReadPixels());
        // The error of a pixel is its largest difference in any channel. Bytes are subtracted as
        // int, so negative differences do not wrap.
        var errors = found.Zip(wanted, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs)).ToList();

        // Inside, the resampling matches to a few levels; along the outline, the smoothing may differ a little more.
        var outline = errors.Count(error => error > 4);
        // The limit is the outline of both parts: 2 * (180 + 260) = 880 each, 1760 together.
        Assert.True(
            errors.Max() <= 24 && outline <= 2 * 2 * (180 + 260),
            $"Off by up to {errors.Max()}, {outline} pixels by more than 4."
        );
        // Two empty drawings would also match, so something bright must have been drawn.
        Assert.Contains(found, pixel => pixel.R > 100);
    }

    // Stripes and a soft edge, with or without clear surroundings: what a figure's part holds.
    private static byte[] Pattern(int width, int height, int margin)
    {
        using var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var inside = x >= margin && x < width - margin && y >= margin && y < height - margin;
                // Opacity rises from 60 by one a row and stops at 255, from row 195 on.
                var alpha = inside ? (byte)Math.Min(255, 60 + y) : (byte)0;
                // The casts wrap on purpose of the pattern: red at x = 37 is 259, which becomes 3,
                // and so forms stripes.
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 7), (byte)(y % 16 * 16), (byte)(x ^ y), alpha));
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Draws the same two parts with plain canvas calls as the measure for the engine's own result.
    /// The offset, turn and tint of the front part repeat the values in the test's JSON, so both
    /// places must change together.
    /// </summary>
    private byte[] ReferenceDrawing(Skeleton skeleton, Picture pattern, float alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)) };
        // The layer gathers both parts at full strength and fades them once, when Restore puts it
        // onto the black surface. Restore must therefore come before the snapshot.
        canvas.SaveLayer(fade);
        // Skia draws pictures with y down, while bones have y up.
        var yDown = Matrix3x2.CreateScale(1, -1);
        var body = skeleton.BoneMatrix("body")!.Value * skeleton.Node.WorldMatrix;
        var toSurface = Stage.Screen.ToSurface(Stage.Screen.Size);
        var rect = Brush.ToSkia(Rect.Around(Vector2.Zero, pattern.Size));
        var front = Matrix3x2.CreateRotation(4 * MathF.PI / 180) * Matrix3x2.CreateTranslation(40, 25);
        using var plain = new SKPaint { IsAntialias = true };
        using var tint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(0xc0),
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x90, 0xe0, 0xff), SKBlendMode.Modulate),
        };
        foreach (var (part, paint) in new[] { (Matrix3x2.Identity, plain), (front, tint) })
        {
            // These matrices apply from left to right: flip the picture, place the part, follow
            // the body, then go to surface pixels.
            canvas.SetMatrix(Brush.ToSkia(yDown * part * body * toSurface));
            canvas.DrawImage(pattern.Image, rect, Brush.Sampling, paint);
        }

        canvas.Restore();
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    [Fact]
    public void Followers_move_with_the_bone_and_hit_inside_the_polygon_only()
    {
        var node = _skeleton.Node.Child("Region");
        node.Add(new BoneFollower { Skeleton = _skeleton, BoneName = "hand" });
        var slot = Assert.Single(_skeleton.Data!.BoundingBoxSlots);
        var region = node.Add(new BoundingBoxFollower { Skeleton = _skeleton, SlotName = slot.Name });
        _skeleton.Node.Scale = new Vector2(2);
        _skeleton.Play(0, "raise");
        Host.Step();

        // The raised hand is at (100, 100), doubled by the node's scale.
        AssertNear(new(200, 200), node.WorldPosition);
        // Turned and doubled, the triangle has its corners at (200, 200), (200, 400) and (0, 200).
        // The first point lies inside; (50, 350) lies beyond the slanted side, though still within
        // the bounding rectangle.
        Assert.Equal([region], Stage.Input.HitAll(new(150, 250)));
        Assert.Empty(Stage.Input.HitAll(new(50, 350)));
        // HitFirst does not return the region even where HitAll does.
        Assert.Null(Stage.Input.HitFirst(new(150, 250)));
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        _skeleton.Node.Child("Hand").Add(new BoneFollower { Skeleton = _skeleton, BoneName = "hand" });
        // Long enough for mixing to go on after the first second has passed.
        _skeleton.MixTime = 10;
        _skeleton.Play(0, "slide", loops: true);
        _skeleton.Play(1, "blink", loops: true);
        Host.Pass(1);

        AssertFramesAllocateNothing();
    }

    // A turned figure is put together in a layer of its own; one that swells a little in each frame must not ask for
    // new pixels whenever it grows by one. The frames are drawn at a quarter of the canvas's size.
    [Fact]
    public void A_turned_figure_that_breathes_allocates_nothing()
    {
        // Over three seconds the height grows from 1040 to 1102.4, so the size differs slightly
        // from frame to frame while allocation is measured.
        const string Breathing = """
            {
              "bones": [{ "name": "root" }, { "name": "body", "parent": "root", "rotation": 10 }],
              "slots": [{ "name": "body", "bone": "body", "attachment": "it" }],
              "skins": { "default": { "body": { "it": { "picture": "pattern", "width": 720, "height": 1040 } } } },
              "animations": { "breathe": { "bones": { "body": { "scale": [{ "time": 0 }, { "time": 3, "x": 1.06, "y": 1.06 }] } } } }
            }
            """;
        _skeleton.Data = new MemoryFiles()
            .With("Cast/Breathing.asset", Breathing)
            .With("Cast/pattern.png", Pattern(180, 260, 0))
            .Load<SkeletonData>("Cast/Breathing")!;
        _skeleton.Play(0, "breathe", loops: false);

        AssertFramesAllocateNothing();
    }

    /// <summary>
    /// In turn: a parent listed after its child, a slot on a bone that does not exist, and no bones
    /// at all. Each gives null and one logged problem instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [{ "name": "a", "parent": "b" }, { "name": "b" }] }""")]
    [InlineData("""{ "bones": [], "slots": [{ "name": "a", "bone": "b" }] }""")]
    [InlineData("{}")]
    public void A_malformed_file_is_reported(string json)
    {
        Assert.Null(Load(json));
        Assert.Single(TakeProblems());
    }

    /// <summary>
    /// The pictures lie in the skeleton's own folder, where the bare names in the JSON are looked
    /// up. Each is a plain square of 100 by 100.
    /// </summary>
    private static SkeletonData? Load(string json) =>
        new MemoryFiles()
            .With("Cast/Figure.asset", json)
            .With("Cast/red.png", Red)
            .With("Cast/green.png", Green)
            .With("Cast/blue.png", Blue)
            .Load<SkeletonData>("Cast/Figure");
}

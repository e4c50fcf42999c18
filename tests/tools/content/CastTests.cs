/*
 * Checks the heroines' pictures and skeletons as built, and the messages that faulty scene files
 * give. The face test puts a built face on a built body and compares it with the same figure
 * painted straight from the sources. The skeleton test plays animations on the test stage and
 * compares hashes of its captures, so its waits add up and their order matters. Both read the
 * built campaign through BuiltBundle, whereas the scene test writes its own small sources.
 */
using System.IO.Compression;
using Quillmoor.Tools;
using Quillmoor.Tools.Content;
using SkiaSharp;

namespace Quillmoor.Tests.Content;

public sealed class CastTests : TestScene
{
    private static readonly ContentSources Sources = new(ProjectFolders.ContentSources);

    public static TheoryData<int> Heroines => [2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Heroines))]
    public void A_face_laid_on_any_body_gives_the_figure_with_that_face(int index)
    {
        using var bundle = new BuiltBundle("character");
        var figure = Heroine.All.Single(heroine => heroine.Index == index).Figure;
        SKBitmap Built(string name) => SKBitmap.Decode(bundle.ReadBytes($"Textures/Character/Char_{index}/{name}.png"));

        foreach (var (body, outfit) in Heroine.Outfits.Index())
        foreach (var (number, face) in Heroine.Faces.Where(face => face.Name is "cross" or "surprised" or "joy"))
        {
            // Bodies are numbered from 1 in the order of Heroine.Outfits, so reordering the
            // outfits without a rebuild pairs the wrong pictures. Faces go by the number they are
            // listed with.
            using var composed = Built($"body_{body + 1}");
            using var patch = Built($"face_{number}");
            using (var canvas = new SKCanvas(composed))
            using (var image = SKImage.FromBitmap(patch))
                canvas.DrawImage(image, 360 - patch.Width / 2, 270 - patch.Height / 2, SKSamplingOptions.Default);

            // Pixels are paired row by row from the top and Zip stops at the shorter list, so both
            // pictures must be 720 wide for the pairs to line up. Moving the origin to x 360 puts
            // the figure on the same middle line as the face patch above.
            using var whole = new SKBitmap(720, 400);
            using (var canvas = new SKCanvas(whole))
            {
                canvas.Clear();
                canvas.Translate(360, 0);
                (figure with { Outfit = outfit, Face = face }).Paint(Sources, canvas, Figure.Layers);
            }

            // A few edge pixels differ, since the two are smoothed against different bounds.
            var wrong = whole
                .Pixels.Zip(composed.Pixels)
                .Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 60);
            Assert.True(wrong < 12, $"{outfit} {face}: {wrong} pixels differ");
        }
    }

    [Theory]
    [MemberData(nameof(Heroines))]
    public void A_skeleton_wears_her_costumes_blinks_unasked_and_comes_to_rest_after_a_pose(int index)
    {
        using var bundle = new BuiltBundle("spine");
        var data = bundle.Load<SkeletonData>($"Spine/SpineCharacter/Char_{index}/SpineData_Char_{index}")!;
        var node = Root.Child("Heroine");
        node.Position = new(0, 560);
        var skeleton = node.Add(new Skeleton { Data = data });
        string Seen() => Hashes.Of(Stage.CapturePng());
        string After(float seconds)
        {
            Host.Pass(seconds);
            return Seen();
        }

        // Each heroine has three costume codes in a block of ten: heroine 3 has 710, 711 and 712.
        // A costume that Wear refuses becomes null and is dropped below, and two that look alike
        // share a hash, so either fault brings the count under 3.
        var costumes = Enumerable
            .Range(700 + (index - 2) * 10, 3)
            .Select(code => skeleton.Wear($"{code}") ? After(0.1f) : null);
        Assert.Equal(3, costumes.OfType<string>().Distinct().Count());
        Assert.Equal(3, data.BoundingBoxSlots.Count());
        Assert.All(["IDLE", "MOUTH/MOUTH", "BLINK"], name => Assert.True(data.HasAnimation(name)));

        // No blink is asked for: the picture has changed 2.18 seconds after the face starts and is
        // back at rest by 2.68.
        skeleton.Play(1, "FACE/0", loops: true);
        var atRest = After(1);
        Assert.NotEqual(atRest, After(1.18f));
        Assert.Equal(atRest, After(0.5f));

        foreach (var pose in (string[])["GOOD", "GREAT", "PERPECT", "HATE"])
        {
            // The pose plays on track 3 over the face on track 1. It must show after 0.6 seconds
            // and leave no trace by 2.6, so the next pose starts from the same picture.
            skeleton.Play(1, "FACE/0");
            skeleton.Play(3, $"POSE/{pose}");
            Assert.NotEqual(atRest, After(0.6f));
            Assert.Equal(atRest, After(2));
        }
    }

    [Theory]
    [InlineData("""{"make": {"Textures/Card/A": [4]}}""", "a size is")]
    [InlineData("""{"make": {}, "figure": []}""", "'figure'")]
    [InlineData("""{"make": {}, "figures": [{"who": "Nobody"}]}""", "nobody is called Nobody")]
    [InlineData("""{"make": {}, "words": [{"text": ["Hello"]}]}""", "[English, Korean]")]
    public void A_mistake_in_a_scene_is_named_with_its_file_and_row(string scene, string expected)
    {
        using var content = new SampleContent().With("scenes/a.json", $"[{scene}]");
        var sources = new ContentSources(content.PathOf("sources"));

        // Assets is read before Problems is looked at, because reading the scenes is what reports
        // the mistake.
        Assert.Empty(new SceneRecipe().Assets(sources));

        var problem = Assert.Single(sources.Problems).ToString();
        Assert.Matches("^scenes/a.json.*row 1", problem);
        Assert.Contains(expected, problem);
    }

    private sealed class BuiltBundle(string name) : AssetSource, IDisposable
    {
        private readonly ZipArchive zip = ZipFile.OpenRead(
            $"{ProjectFolders.Host}/AOS/{HostFolder.BundleVersion}/{name}"
        );

        public override bool Contains(string path) => zip.GetEntry(HostFolder.ResourceRoot + path) != null;

        private readonly Lock reading = new();

        // A source may be read from several threads at once, and a zip reads one entry at a time.
        public override Stream Open(string path)
        {
            // The entry is copied out whole while the lock is held, so the caller can read the
            // returned stream at leisure without touching the zip again.
            var copy = new MemoryStream();
            lock (reading)
            {
                using var entry = zip.GetEntry(HostFolder.ResourceRoot + path)!.Open();
                entry.CopyTo(copy);
            }

            // Copying leaves the position at the end, where a reader would find nothing.
            copy.Position = 0;
            return copy;
        }

        public void Dispose() => zip.Dispose();
    }
}

using Quillmoor.Game;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Story;

public sealed class FaceMergeTests : TestScene
{
    private static readonly Pixel[] BodyPixels = [.. Enumerable.Range(0, 63).Select(Varied)];
    private static readonly Pixel[] FacePixels = [.. Enumerable.Range(20, 12).Select(Varied)];

    // A face painted ahead on a pool thread, from copies of the files, must be the one painted on the spot.
    [Fact]
    public void A_face_painted_ahead_is_the_one_painted_on_the_spot_and_is_shared()
    {
        var (body, face) = Pictures();
        using var merges = new FaceMerges();
        merges.Prepare([(body, face, 1, -2)]);
        Thread.Sleep(100);

        var shown = merges.Show(body, face, 1, -2)!;
        using var onTheSpot = UIBaseCharacterSlot.CombineTextures(body, face, 1, -2);
        Assert.Equal(onTheSpot.ReadPixels(), shown.ReadPixels());
        Assert.Same(shown, merges.Show(body, face, 1, -2));
        Assert.NotSame(shown, merges.Show(body, face, 0, 0));
    }

    // A face is let go of once no slot shows it and the two last rounds did not ask for it; one shown is kept.
    [Fact]
    public void A_face_no_longer_shown_or_wanted_is_let_go_of()
    {
        var (body, face) = Pictures();
        using var merges = new FaceMerges();
        var (kept, released) = (merges.Show(body, face, 0, 0)!, merges.Show(body, face, 2, 0)!);
        merges.Release(released);

        merges.Prepare([]);
        Assert.Equal(BodyPixels.Length, released.ReadPixels().Length);
        merges.Prepare([]);
        Assert.Throws<InvalidOperationException>(released.EncodePng);
        Assert.NotEmpty(kept.EncodePng());
        Assert.NotSame(released, merges.Show(body, face, 2, 0));
    }

    private static Pixel Varied(int i) =>
        new((byte)(i * 37), (byte)(i * 11), (byte)(255 - i * 5), (byte)(i * 53 % 256));

    private static (Picture Body, Picture Face) Pictures()
    {
        using var body = Picture.FromPixels(7, 9, BodyPixels);
        using var face = Picture.FromPixels(4, 3, FacePixels);
        var files = new MemoryFiles().With("body.png", body.EncodePng()).With("face.png", face.EncodePng());
        return (files.Load<Picture>("body")!, files.Load<Picture>("face")!);
    }
}

using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>An empty stage, with plain colours and the checks that the engine's tests share.</summary>
public abstract class EngineTest : TestScene
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected static Shape Box(Node parent, Color color, float x = 0, float y = 0, float size = 100) =>
        parent.Child("Box", x, y).Add(new Shape { Color = color, Size = new Vector2(size) });

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void AssertColor(Color expected, float x = 0, float y = 0)
    {
        var pixel = PixelAt(x, y);
        var error = new Vector3(pixel.R, pixel.G, pixel.B) / 255 - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(error.Length() < 0.05f, $"Expected {expected.ToHex()} at ({x}, {y}), found {pixel}.");
    }

    /// <summary>
    /// Steps and draws for a second to warm up, and fails unless one of the four seconds after that allocates nothing.
    /// What a frame makes once, only when other threads keep it waiting, such as the lock object of a shared event that
    /// it first has to block on, or the scratch pixels of a band that the helpers always took before, is no garbage
    /// of the frames; what they make every time shows in every second.
    /// </summary>
    protected void AssertFramesAllocateNothing()
    {
        var size = Stage.Screen.Size / 4;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        long Second()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                Host.Step();
                Stage.Draw(surface, size);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Second();
        var seconds = new List<long>();
        while (seconds.Count < 4 && (seconds.Count == 0 || seconds[^1] != 0))
            seconds.Add(Second());

        Assert.True(seconds[^1] == 0, $"Bytes allocated in each second: {string.Join(", ", seconds)}.");
    }
}

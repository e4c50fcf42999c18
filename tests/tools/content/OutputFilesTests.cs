using Quillmoor.Tests.Tools;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tests.Content;

public sealed class OutputFilesTests
{
    // Two builds may mirror one folder at once, as the two languages' journeys do; neither may take away the file that
    // the other has set aside and is about to move into place.
    [Fact]
    public void A_mirror_leaves_another_builds_fresh_file_and_removes_what_is_stale()
    {
        using var scratch = new ScratchFolder();
        scratch.Write("out/kept.txt", "old");
        scratch.Write("out/gone.txt");
        scratch.Write("out/kept.txt.1234.new", "in flight");
        scratch.Write("out/left.txt.5678.new", "left by a crash");
        File.SetLastWriteTimeUtc(scratch["out/left.txt.5678.new"], DateTime.UtcNow.AddHours(-1));

        OutputFiles.Mirror(scratch["out"], [("kept.txt", "new"u8.ToArray()), ("sub/added.txt", "added"u8.ToArray())]);

        Assert.Equal(
            ["kept.txt", "kept.txt.1234.new", Path.Combine("sub", "added.txt")],
            Directory
                .GetFiles(scratch["out"], "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(scratch["out"], file))
                .Order(StringComparer.Ordinal)
        );
        Assert.Equal("new", File.ReadAllText(scratch["out/kept.txt"]));
    }
}

/*
 * Checks the resolved root folder by a file it must hold.
 */
using Quillmoor.Tools;

namespace Quillmoor.Tests;

// PENDING
public class ProjectFoldersTests
{
    /// <summary>
    /// A directory named "run" would fail this.
    /// </summary>
    [Fact]
    public void The_root_is_the_checkout() => Assert.True(File.Exists(Path.Combine(ProjectFolders.Root, "run")));
}

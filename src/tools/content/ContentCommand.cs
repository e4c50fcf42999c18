/*
 * Builds the content unless nothing has changed since the last clean build. Run compares a stored
 * fingerprint with one of the sources, the tools and the output, and on a difference builds,
 * checks and reports problems. The fingerprint is stored after a run without problems, so a failed
 * one is repeated next time.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Tools.Content;

/// <summary><c>./dev content</c>: builds and checks the content.</summary>
internal sealed class ContentCommand : IDevCommand
{
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(2);

    private readonly Stopwatch clock = new();
    private TimeSpan lastProgress;

    /// <summary>
    /// Lies beside the host folder, not in it, because writing it there would change the output's
    /// own fingerprint.
    /// </summary>
    private static string FingerprintFile => Path.Combine(ProjectFolders.Host, "..", "fingerprint");

    public Command Create()
    {
        var command = new Command(
            "content",
            "Build and check content/. QUILLMOOR_CONTENT_CACHE names a cache folder that checkouts may share."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private int Run()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        clock.Start();
        // The tools' own files count as inputs, so rebuilding them also rebuilds the content.
        var inputs = Fingerprint(ProjectFolders.ContentSources) + Fingerprint(AppContext.BaseDirectory, "Quillmoor.*");
        if (File.Exists(FingerprintFile) && File.ReadAllText(FingerprintFile) == inputs + OutputFingerprint())
        {
            Console.WriteLine("Content is up to date.");
            return 0;
        }

        var sources = new ContentSources(ProjectFolders.ContentSources);
        var result = new ContentBuilder(sources, ContentBuilder.AllRecipes) { Progress = ShowProgress }.Build();
        ContentCheck.Run(sources, result);

        var problems = sources.Problems;
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine(
            $"Content: {result.Assets.Count} assets, {result.BuiltCount} built, {problems.Count} problems, "
                + $"{clock.Elapsed.TotalSeconds:0.0} s"
        );
        if (problems.Count > 0)
            return 1;

        File.WriteAllText(FingerprintFile, inputs + OutputFingerprint());
        return 0;
    }

    private void ShowProgress(int done, int total)
    {
        // Guards lastProgress, so that reports from several threads print one line per interval.
        lock (clock)
        {
            if (clock.Elapsed - lastProgress < ProgressInterval)
                return;

            lastProgress = clock.Elapsed;
            Console.WriteLine($"Building content: {done} of {total}");
        }
    }

    private static string OutputFingerprint() => Fingerprint(ProjectFolders.BuiltIn) + Fingerprint(ProjectFolders.Host);

    /// <summary>
    /// Goes by path, size and write time without reading contents. A missing folder is created and
    /// counts as empty, and sorting makes the result independent of the order in which files are
    /// found.
    /// </summary>
    private static string Fingerprint(string folder, string pattern = "*") =>
        Hashes.Of(
            Directory
                .CreateDirectory(folder)
                .EnumerateFiles(pattern, SearchOption.AllDirectories)
                .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
                .Order(StringComparer.Ordinal)
        );
}

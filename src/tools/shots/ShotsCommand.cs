/*
 * Runs the journey tests once per language, each in its own dotnet test process, then lays out the
 * pictures and checks which classes they showed. Run clears the old lists of drawn classes, starts
 * the Play calls side by side, waits for them, and only then reads what they left on disk. The
 * exit code is 0 only if the tests passed in both languages and, without a filter, no class of
 * Shots.LayerClasses is missing from either list.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quillmoor.Tools;

/// <summary><c>./dev shots</c>: plays the journeys in both languages and keeps the pictures that they take.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    private static readonly string[] Languages = ["English", "Korean"];

    public Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Gets a folder for each language, and contact sheets in sheets/.",
        };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Plays only the journeys whose full name holds this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command(
            "shots",
            "Plays the journeys and saves a picture of every screen, in English and Korean."
        )
        {
            folder,
            filter,
        };
        command.SetAction(arguments =>
            Run(Path.GetFullPath(arguments.GetRequiredValue(folder)), arguments.GetRequiredValue(filter))
        );
        return command;
    }

    private static int Run(string folder, string filter)
    {
        // Shots.NoteDrawn appends to this file, so names from an earlier run would hide classes
        // that are no longer drawn. The folder is created first because File.Delete throws if the
        // folder is missing, though not if the file is.
        foreach (var language in Languages)
            File.Delete(
                Path.Combine(Directory.CreateDirectory(Path.Combine(folder, language)).FullName, Shots.DrawnFile)
            );

        var plays = Languages.Select(language => Task.Run(() => Play(folder, language, filter))).ToArray();
        var allPassed = Task.WhenAll(plays).GetAwaiter().GetResult().All(passed => passed);
        foreach (var language in Languages)
        {
            var count = ShotSheets.Write(Path.Combine(folder, language), Path.Combine(folder, "sheets"));
            Console.WriteLine($"{language}: {count} pictures in {Path.Combine(folder, language)}");
        }

        // A filtered run draws only some of the game, so only a whole one is held to all of it.
        var allDrawn =
            filter != ""
            || Languages.Where(language => !IsAllDrawn(Path.Combine(folder, language), language)).ToList() is [];
        return allPassed && allDrawn ? 0 : 1;
    }

    /// <summary>Names the classes that no picture of the language showed.</summary>
    private static bool IsAllDrawn(string languageFolder, string language)
    {
        var file = Path.Combine(languageFolder, Shots.DrawnFile);
        // Without the file nothing was noted, so the whole set counts as missing.
        var drawn = File.Exists(file) ? File.ReadAllLines(file).ToHashSet() : [];
        var missing = Shots.LayerClasses.Where(layer => !drawn.Contains(layer)).Order(StringComparer.Ordinal).ToList();
        if (missing.Count > 0)
            Console.Error.WriteLine($"Never drawn in {language} ({missing.Count}): {string.Join(", ", missing)}");

        return missing.Count == 0;
    }

    private static bool Play(string folder, string language, string filter)
    {
        var tests = ProjectFolders.Tests;
        // The filter Shop gives FullyQualifiedName~.Journeys.&FullyQualifiedName~Shop, and a test
        // must match both parts.
        var journeys = "FullyQualifiedName~.Journeys." + (filter == "" ? "" : $"&FullyQualifiedName~{filter}");
        var start = new ProcessStartInfo("dotnet", ["test", tests, "--filter", journeys])
        {
            RedirectStandardOutput = true,
        };
        // Set for the child process only, where Shots reads them. The folder is the common root,
        // not the language's own.
        start.Environment[Shots.FolderVariable] = folder;
        start.Environment[Shots.LanguageVariable] = language;

        using var process = Process.Start(start)!;
        // Reading comes before waiting: a child that fills the output pipe blocks until it is
        // read, and WaitForExit would then not return.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"Journeys failed in {language}:\n{output}");

        return process.ExitCode == 0;
    }
}

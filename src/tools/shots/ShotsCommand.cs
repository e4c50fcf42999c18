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
        var plays = Languages.Select(language => Task.Run(() => Play(folder, language, filter))).ToArray();
        var allPassed = Task.WhenAll(plays).GetAwaiter().GetResult().All(passed => passed);
        foreach (var language in Languages)
        {
            var count = ShotSheets.Write(Path.Combine(folder, language), Path.Combine(folder, "sheets"));
            Console.WriteLine($"{language}: {count} pictures in {Path.Combine(folder, language)}");
        }

        return allPassed ? 0 : 1;
    }

    private static bool Play(string folder, string language, string filter)
    {
        var tests = Path.Combine(
            ProjectFolders.Root,
            "artifacts",
            "bin",
            "Quillmoor.Tests",
            "release",
            "Quillmoor.Tests.dll"
        );
        var journeys = "FullyQualifiedName~.Journeys." + (filter == "" ? "" : $"&FullyQualifiedName~{filter}");
        var start = new ProcessStartInfo("dotnet", ["test", tests, "--filter", journeys])
        {
            RedirectStandardOutput = true,
        };
        start.Environment[Shots.FolderVariable] = folder;
        start.Environment[Shots.LanguageVariable] = language;

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"Journeys failed in {language}:\n{output}");

        return process.ExitCode == 0;
    }
}

/*
 * Starts the built test assembly in a dotnet process of its own, waits for it and passes on its
 * exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quillmoor.Tools;

/// <summary><c>./dev bench</c>: runs the benchmark that the test assembly carries, on the Release build.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Argument<string[]>("PART")
        {
            Description = "Measures only these: scenes by name, openings, memory, calls, start or unfocused.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command(
            "bench",
            "Measures frame and opening times, allocations, memory, start-up, server calls and the unfocused game's load; the last line is JSON."
        )
        {
            only,
        };
        // With no PART the child gets just "bench" as its argument.
        command.SetAction(arguments => Run(arguments.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string[] only)
    {
        var tests = ProjectFolders.Tests;
        if (!File.Exists(tests))
        {
            Console.Error.WriteLine("The tests are not built; ./dev bench builds them.");
            return 1;
        }

        // Arguments go as a list, so a part that contains a space still arrives as one. Nothing is
        // redirected, so the child writes straight to this console.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tests, "bench", .. only]))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}

using System.Diagnostics;
using Quillmoor.Server;
using Quillmoor.Tests.Server;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Tools;

/// <summary>Runs the commands of <c>./dev</c> as a developer does: in a process of their own.</summary>
internal sealed record Dev(GameServer? Server = null, string? Key = TestServer.DeveloperKey)
{
    public static string Program =>
        Path.Combine(ProjectFolders.Root, "artifacts", "bin", "Quillmoor.Tools", "release", "Quillmoor.Tools.dll");

    /// <summary>What is typed when the command asks something.</summary>
    public string Answer { get; init; } = "";

    /// <summary>Added to every command; unlike its words, these may hold spaces.</summary>
    public string[] Options { get; init; } = [];

    public Dictionary<string, string> Variables { get; init; } = [];

    /// <summary>The output of a command that must succeed.</summary>
    public string Run(string words)
    {
        var (exitCode, output, errors) = Start(words);
        Assert.True(exitCode == 0, $"{words}: {errors}");
        return output;
    }

    /// <summary>The complaint of a command that must fail without crashing.</summary>
    public string Fail(string words)
    {
        var (exitCode, output, errors) = Start(words);
        Assert.True(exitCode == 1, $"{words} ended with {exitCode}: {output}{errors}");
        Assert.DoesNotContain("Unhandled", errors);
        return errors;
    }

    private (int ExitCode, string Output, string Errors) Start(string words)
    {
        string[] server = Server == null ? [] : ["--server", $"{Server.Address}"];
        var start = new ProcessStartInfo("dotnet", [Program, .. words.Split(' '), .. Options, .. server])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["QUILLMOOR_DEVELOPER_KEY"] = Key;
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        using var process = Process.Start(start)!;
        process.StandardInput.Write(Answer);
        process.StandardInput.Close();
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}

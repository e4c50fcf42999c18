using System.CommandLine;
using Quillmoor.Engine;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tools;

/// <summary>A stage without a window, on which a command runs the game's own classes.</summary>
internal sealed class ToolStage : IDisposable
{
    private static readonly TimeSpan StepInterval = TimeSpan.FromMilliseconds(50);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("quillmoor-tool-");
    private readonly HeadlessHost host;
    private readonly bool isVerbose;

    /// <param name="playerFolder">The folder of the player whose sign-in is sent with the calls, if any.</param>
    public ToolStage(ParseResult arguments, string? playerFolder = null, int seed = 1)
    {
        var device = new HeadlessDevice(playerFolder ?? scratch.FullName);
        var clock = new SteppedClock(DateTimeOffset.UtcNow);
        host = new HeadlessHost(device, ProjectFolders.BuiltIn, clock, GameRoot.DesignSize, seed)
        {
            WaitsForWork = false,
        };
        isVerbose = arguments.GetValue(Commands.Verbose);
    }

    public Stage Stage => host.Stage;

    /// <summary>A folder that is removed with the stage.</summary>
    public string Scratch => scratch.FullName;

    /// <summary>A stage that calls the server which the arguments name.</summary>
    public static ToolStage Online(ParseResult arguments, string? playerFolder = null)
    {
        var address = Commands.WebAddress(arguments.GetRequiredValue(Commands.Server));
        var key = Environment.GetEnvironmentVariable(ServeCommand.DeveloperKeyVariable);
        var tool = new ToolStage(arguments, playerFolder);
        tool.Stage.Provide(new ServerSettings(address, new Uri(address, "content/")) { DeveloperKey = key });
        return tool;
    }

    /// <summary>Steps until all that was started has ended, and ends the command if any of it logged an error.</summary>
    public void Finish(Action? afterEachStep = null)
    {
        do
        {
            Stage.Background.WaitUntilIdle(StepInterval);
            host.Step();
            afterEachStep?.Invoke();
        } while (!Stage.Background.IsIdle);

        var errors = new List<string>();
        while (host.Lines.TryDequeue(out var line))
        {
            if (line.Severity >= Severity.Missing)
                errors.Add(line.Severity == Severity.Missing ? $"Missing {line.Message}" : line.Message);
            else if (isVerbose)
                Console.WriteLine(line.Message);
        }

        if (errors.Count > 0)
            throw new ToolFailure(ExplainRefusal() ?? string.Join(Environment.NewLine, errors.Distinct()));
    }

    public void Dispose()
    {
        host.Dispose();
        scratch.Delete(recursive: true);
    }

    private static string? ExplainRefusal() =>
        (Refusal?)BaseDataUploader.Instance.LastRefusal switch
        {
            null => null,
            Refusal.DeveloperOnly =>
                $"The server refused: {ServeCommand.DeveloperKeyVariable} must hold its developer key.",
            Refusal.NotSignedIn or Refusal.SignedInElsewhere => "The server refused: it does not know this sign-in.",
            var refusal => $"The server refused ({refusal}); its log names the rule.",
        };
}

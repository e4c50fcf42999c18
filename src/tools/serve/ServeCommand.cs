/*
 * Defines the serve command and runs a GameServer until the command is cancelled. Create binds the
 * three options, and Serve reads them back from the parsed arguments. The developer key comes from
 * the environment and not from an option. The exit code is 0 after a stop and 1 when the start
 * fails with ServerStartException.
 */
using System.CommandLine;
using Quillmoor.Server;

namespace Quillmoor.Tools;

/// <summary><c>./dev serve</c>: runs the servers without the game.</summary>
internal sealed class ServeCommand : IDevCommand
{
    public const int DefaultPort = 5170;
    public const string DeveloperKeyVariable = "QUILLMOOR_DEVELOPER_KEY";

    private readonly Option<int> port = new("--port")
    {
        Description = "The loopback port; 0 takes a free one.",
        DefaultValueFactory = _ => DefaultPort,
    };
    private readonly Option<string> data = new("--data")
    {
        Description = "The folder of the database.",
        DefaultValueFactory = _ => Path.Combine(ProjectFolders.Root, "artifacts", "server"),
    };
    private readonly Option<string> content = new("--content")
    {
        Description = "The folder that the content host serves.",
        DefaultValueFactory = _ => ProjectFolders.Host,
    };

    public Command Create()
    {
        var description = $"Runs the servers alone. {DeveloperKeyVariable} switches the developer operations on.";
        var command = new Command("serve", description) { port, data, content };
        command.SetAction(Serve);
        return command;
    }

    private async Task<int> Serve(ParseResult arguments, CancellationToken stop)
    {
        try
        {
            using var server = GameServer.Start(
                new ServerOptions
                {
                    Port = arguments.GetValue(port),
                    DataFolder = arguments.GetRequiredValue(data),
                    ContentFolder = arguments.GetRequiredValue(content),
                    DeveloperKey = Environment.GetEnvironmentVariable(DeveloperKeyVariable),
                }
            );
            // The address is asked of the server, because with port 0 the option does not tell
            // which port was taken.
            Console.WriteLine($"Serving at {server.Address} (Ctrl+C stops)");
            // The delay has no end of its own, so only the token ends it. SuppressThrowing turns
            // that cancellation into a normal return; without it the await would throw and the 0
            // below would not be reached.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

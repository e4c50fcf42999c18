using System.CommandLine;
using Quillmoor.Desktop;

namespace Quillmoor.Tools;

/// <summary>What the commands share: their common options, their questions and the way that they fail.</summary>
internal static class Commands
{
    public static Option<string> Server { get; } =
        new("--server")
        {
            Description = $"The game server, whose key is taken from {ServeCommand.DeveloperKeyVariable}.",
            HelpName = "URL",
            DefaultValueFactory = _ => $"http://127.0.0.1:{ServeCommand.DefaultPort}/",
            Recursive = true,
        };

    public static Option<bool> Yes { get; } = new("--yes") { Description = "Answers yes to every question." };

    public static Option<bool> Verbose { get; } =
        new("--verbose") { Description = "Prints the whole log.", Recursive = true };

    /// <summary>Gives the command its work, and turns a failure of that into a line and an exit code.</summary>
    public static Command Does(this Command command, Action<ParseResult> work)
    {
        command.SetAction(arguments =>
        {
            try
            {
                work(arguments);
                return 0;
            }
            catch (Exception failure)
                when (failure is ToolFailure or StartException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Ends the command unless the developer agrees, now or with <c>--yes</c>.</summary>
    public static void Confirm(this ParseResult arguments, string question)
    {
        if (arguments.GetValue(Yes))
            return;

        Console.Write($"{question} [y/N] ");
        if (Console.ReadLine()?.Trim().ToLowerInvariant() is not ("y" or "yes"))
            throw new ToolFailure("Nothing was changed. Answer y, or pass --yes.");
    }

    public static Uri WebAddress(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new ToolFailure($"{text} is not an http or https address.");
}

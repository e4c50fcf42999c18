/*
 * Collects the IDevCommand classes of this assembly by reflection, adds their commands to the root
 * and returns the exit code of the one the arguments pick.
 */
using System.CommandLine;

namespace Quillmoor.Tools;

/// <summary>The entry point behind <c>./dev</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new Command("dev", "Quillmoor's developer tools.")
        {
            new System.CommandLine.Help.HelpOption { Recursive = true },
        };
        // A command class needs a public parameterless constructor, or CreateInstance throws.
        var commands = typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IDevCommand)))
            .Select(type => ((IDevCommand)Activator.CreateInstance(type)!).Create())
            .OrderBy(command => command.Name);
        foreach (var command in commands)
            root.Add(command);

        return root.Parse(args).Invoke();
    }
}

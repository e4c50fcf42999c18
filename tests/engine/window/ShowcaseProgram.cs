using Quillmoor.Desktop;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Engine;

/// <summary>
/// Shows the <see cref="Showcase"/> in a real window and prints what it reports: <c>dotnet Quillmoor.Tests.dll DATA</c>.
/// <c>dotnet Quillmoor.Tests.dll bench</c> runs the benchmark instead.
/// </summary>
public static class ShowcaseProgram
{
    public const string Title = "Showcase";

    public static int Main(string[] arguments) =>
        arguments switch
        {
            [Bench.BenchProgram.Command, .. var only] => Bench.BenchProgram.Run(only),
            [Bench.WindowCpu.Command, .. var rest] => Bench.WindowCpu.Play(rest),
            _ => Show(arguments),
        };

    private static int Show(string[] arguments) =>
        Launcher.Guard(
            arguments[0],
            (data, _) =>
                GameWindow.Run(
                    new WindowOptions(Title, data.Player, ProjectFolders.BuiltIn),
                    stage =>
                    {
                        stage.Get<IDevice>().Clipboard = "퀼무어";
                        stage.Root.Child(Title).Add(new Showcase(Console.WriteLine));
                    }
                )
        );
}

/*
 * Runs the stage editor in a GameWindow sized to the editor's canvas, for the chapter and layout
 * folder given as arguments. The layout folder is where the editor loads and saves; the window
 * gets a separate temporary folder, which is deleted when Run returns or throws.
 */
using System.CommandLine;
using Quillmoor.Desktop;

namespace Quillmoor.Tools;

/// <summary><c>./dev stages</c>: opens the stage editor in a window.</summary>
internal sealed class StagesCommand : IDevCommand
{
    private readonly Argument<int> chapter = new("CHAPTER") { Description = "The chapter's number." };
    private readonly Option<string> folder = new("--folder")
    {
        Description = "The folder of the layout files.",
        HelpName = "DIR",
        DefaultValueFactory = _ => WorldStagePosition.DefaultFolder,
    };

    public Command Create() =>
        new Command("stages", "Opens a window in which a chapter's markers are laid out.") { chapter, folder }.Does(
            Edit
        );

    private void Edit(ParseResult arguments)
    {
        var scratch = Directory.CreateTempSubdirectory("quillmoor-stages-");
        try
        {
            GameWindow.Run(
                new WindowOptions("Quillmoor stages", scratch.FullName, ProjectFolders.BuiltIn)
                {
                    CanvasSize = StageEditor.CanvasSize,
                },
                stage => StageEditor.Open(stage, arguments.GetValue(chapter), arguments.GetRequiredValue(folder))
            );
        }
        finally
        {
            // Runs on failure too, as when StageEditor.Open throws ToolFailure for a chapter that
            // the table lacks.
            scratch.Delete(recursive: true);
        }
    }
}

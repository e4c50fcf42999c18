/*
 * Turns the command line into a call of Launcher.Play, whose result becomes the exit code.
 */
using System.CommandLine;
using Quillmoor.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for the saved game, the local server's database and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var surface = new Option<string?>("--surface")
{
    Description =
        "What the window draws with: cheaper (OpenGL on a graphics card, else the raster surface), opengl or raster.",
    HelpName = "SURFACE",
};
// Parsing refuses other words, even "gl" or "auto", which Parse knows; leaving the option out
// gives null, and the choice falls to later steps.
surface.AcceptOnlyFromAmong("cheaper", "opengl", "raster");
var command = new RootCommand("Plays Quillmoor.") { data, surface };
command.SetAction(arguments =>
    Launcher.Play(arguments.GetRequiredValue(data), SurfaceChoices.Parse(arguments.GetValue(surface)))
);
return command.Parse(args).Invoke();

using System.CommandLine;
using Quillmoor.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for the saved game, the local server's database and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var command = new RootCommand("Plays Quillmoor.") { data };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(data)));
return command.Parse(args).Invoke();

/*
 * Shows or replaces the tables that the server holds for one server version. Both subcommands
 * begin with Open, which prepares the shared asset and the stage, and both ask the server for its
 * current hashes through FetchHashes. Upload takes its tables from a folder or from the built
 * scripts bundle, in either case as a map from table name to JSON text. Replies arrive through
 * callbacks, so tool.Finish has to run before a result is read.
 */
using System.CommandLine;
using System.IO.Compression;
using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tools;

/// <summary><c>./dev tables</c>: shows and uploads the tables that the server keeps under a server version.</summary>
internal sealed class TablesCommand : IDevCommand
{
    /// <summary>
    /// The path prefix of the scripts inside the bundle archive; ReadBuiltTables cuts it off to get
    /// table names.
    /// </summary>
    private const string ScriptsFolder = HostFolder.ResourceRoot + "Scripts/";
    private const int ShownHashLength = 12;

    private readonly ServerTableAsset asset = new();
    private readonly Argument<int> version = new("VERSION") { Description = "The server version." };
    private readonly Option<string> from = new("--from")
    {
        Description = "Uploads the NAME.json files of a folder instead of the built tables.",
        HelpName = "DIR",
    };

    public Command Create() =>
        new("tables", "Shows and uploads tables that the server uses in place of its bundle's.")
        {
            Commands.Server,
            Commands.Verbose,
            new Command("check", "Lists the tables of a server version.") { version }.Does(Check),
            new Command("upload", "Replaces the tables of a server version.") { version, from, Commands.Yes }.Does(
                Upload
            ),
        };

    /// <summary>
    /// Prints a shortened hash before each name, enough to compare two listings by eye.
    /// </summary>
    private void Check(ParseResult arguments)
    {
        using var tool = Open(arguments);
        var held = FetchHashes(tool);
        foreach (var (table, hash) in held)
            Console.WriteLine($"{$"{hash}"[..ShownHashLength]}  {table}");

        Console.WriteLine($"Server version {asset.m_ServerVersion} has {held.Count} uploaded tables.");
    }

    private void Upload(ParseResult arguments)
    {
        using var tool = Open(arguments);
        // An empty directory stands for "use the built tables", and the next line branches on it.
        asset.m_Directory = arguments.GetValue(from) ?? "";
        var tables = asset.m_Directory == "" ? ReadBuiltTables() : ReadFolder(asset.m_Directory);
        if (tables.Count == 0)
            throw new ToolFailure($"{asset.m_Directory} holds no .json file.");

        // Asks only if something would be replaced. The fetch also serves as a test: if the server
        // does not tell its tables, FetchHashes throws and nothing is sent.
        if (FetchHashes(tool) is { Count: > 0 } held)
            arguments.Confirm($"Server version {asset.m_ServerVersion} has {held.Count} tables. Replace them all?");

        asset.m_ServerTableUploader.ReqUploadServerTable(asset.m_ServerVersion, tables);
        tool.Finish();
        Console.WriteLine($"Uploaded {tables.Count} tables as server version {asset.m_ServerVersion}.");
    }

    /// <summary>
    /// Makes this command's asset the current instance and sets its version before the stage is
    /// created, so code that runs in the stage finds both in place. The caller owns the returned
    /// stage and disposes it.
    /// </summary>
    private ToolStage Open(ParseResult arguments)
    {
        ServerTableAsset.Instance = asset;
        asset.m_ServerVersion = arguments.GetValue(version);
        return ToolStage.Online(arguments);
    }

    private JsonObject FetchHashes(ToolStage tool)
    {
        // Stays null unless the callback runs and the reply has a TABLE object. That keeps "no
        // answer" apart from an empty object, which means a version without uploaded tables.
        JsonObject? hashes = null;
        asset.m_ServerTableUploader.ReqCheckServerTable(
            asset.m_ServerVersion,
            reply => hashes = JsonNode.Parse(reply)?["TABLE"] as JsonObject
        );
        tool.Finish();
        // Set before the possible throw, so the flag also turns false when the check fails.
        ServerTableAsset.m_IsCheckServer = hashes != null;
        return hashes ?? throw new ToolFailure("The server did not tell its tables.");
    }

    /// <summary>
    /// Looks only at the top level of the folder; the file name without .json becomes the table
    /// name, so SHOP.json is sent as SHOP.
    /// </summary>
    private static Dictionary<string, string> ReadFolder(string folder) =>
        Directory
            .GetFiles(folder, "*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);

    // The server has no use for the texts, which are most of the bundle.
    private static Dictionary<string, string> ReadBuiltTables()
    {
        using var scripts = ZipFile.OpenRead(Path.Combine(BuiltBundles.Folder, "scripts"));
        // A name is the entry's path without the scripts prefix and the extension, so the prefix
        // followed by SHOP.json gives SHOP. The cut goes by length alone, which requires the kept
        // entries to lie under that prefix. ToDictionary reads all texts at once, before the
        // archive is closed on return.
        return scripts
            .Entries.Where(entry => !entry.Name.StartsWith("STRING_", StringComparison.Ordinal))
            .ToDictionary(entry => Path.ChangeExtension(entry.FullName[ScriptsFolder.Length..], null), ReadText);

        static string ReadText(ZipArchiveEntry entry)
        {
            using var reader = new StreamReader(entry.Open());
            return reader.ReadToEnd();
        }
    }
}

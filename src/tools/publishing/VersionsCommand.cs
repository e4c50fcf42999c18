/*
 * Shows and edits the client versions and store settings that the server keeps for each platform.
 * Every subcommand goes through Run, which loads the tables into the shared setting, applies the
 * edit to each chosen platform in memory, uploads the result and prints it. The edits never
 * contact the server themselves, so one that throws, even for the second platform, prevents the
 * upload for both. Showing is the same path without an edit.
 */
using System.CommandLine;
using Quillmoor.Game;

namespace Quillmoor.Tools;

/// <summary><c>./dev versions</c>: shows and changes the server's version tables.</summary>
internal sealed class VersionsCommand : IDevCommand
{
    /// <summary>
    /// Both the allowed values of --platform and the default choice, in the order in which
    /// platforms are edited and printed.
    /// </summary>
    private static readonly string[] Platforms = [PlatformVersionSetting.kAOS, PlatformVersionSetting.kIOS];

    private readonly PlatformVersionSetting setting = new();
    private readonly Argument<string> name = new("NAME") { Description = "The client version's name, such as 1.0.0." };
    /// <summary>
    /// The numeric options are nullable so that an option left out differs from a given 0: null
    /// keeps the old value, 0 replaces it.
    /// </summary>
    private readonly Option<int?> code = new("--code") { Description = "Its version code." };
    private readonly Option<int?> bundle = new("--bundle") { Description = "The bundle version that it downloads." };
    private readonly Option<int?> tables = new("--tables") { Description = "The server version of its tables." };
    private readonly Option<int?> essential = new("--essential") { Description = "The lowest code that may run." };
    private readonly Option<int?> review = new("--review") { Description = "The code that is under store review." };
    private readonly Option<string> url = new("--url") { Description = "The store page." };
    /// <summary>
    /// Limiting the input to the array's values guarantees that SetRow finds an index for it.
    /// </summary>
    private readonly Option<string> state = new Option<string>("--state").AcceptOnlyFromAmong(
        PlatformVersionSetting.kARRAY_STATE
    );
    private readonly Option<string> platform = new Option<string>("--platform")
    {
        Description = "Only this platform; otherwise both. The desktop game reads AOS.",
        Recursive = true,
    }.AcceptOnlyFromAmong(Platforms);

    public Command Create() =>
        new("versions", "Shows and changes which clients may run, and which content each downloads.")
        {
            Commands.Server,
            Commands.Verbose,
            platform,
            new Command("show", "Prints the version tables.").Does(arguments => Run(arguments, null)),
            Editing(new("set", "Adds or changes a client version.") { name, code, bundle, tables, state }, SetRow),
            Editing(new("remove", "Removes a client version.") { name }, RemoveRow),
            Editing(new("store", "Sets what concerns the store.") { essential, review, url }, SetStore),
        };

    /// <summary>
    /// Adds --yes to every command that changes something, since Run may have to ask before it
    /// uploads.
    /// </summary>
    private Command Editing(Command command, Action<ParseResult, string> edit)
    {
        command.Add(Commands.Yes);
        return command.Does(arguments => Run(arguments, edit));
    }

    /// <summary>
    /// Loads, edits, uploads and prints, in that order. A null edit skips the middle two steps.
    /// </summary>
    private void Run(ParseResult arguments, Action<ParseResult, string>? edit)
    {
        using var tool = ToolStage.Online(arguments);
        // The instance is replaced before Initialization, so that game code which goes through the
        // singleton works on the same tables as this command.
        PlatformVersionSetting.Instance = setting;
        setting.Initialization();
        tool.Finish();

        var only = arguments.GetValue(platform);
        var chosen = only == null ? Platforms : [only];
        if (edit != null)
        {
            // All edits come before the single upload, so a version missing on one platform stops
            // the command before the other platform's change is sent.
            Array.ForEach(chosen, each => edit(arguments, each));
            Upload(arguments, only);
            tool.Finish();
        }

        Array.ForEach(chosen, Print);
    }

    /// <summary>
    /// Checks and sends either both platforms or just the chosen one, using the overload that fits.
    /// A failed check is a question and not an error, so the developer can still go ahead;
    /// declining throws and nothing is sent.
    /// </summary>
    private void Upload(ParseResult arguments, string? only)
    {
        if (!(only == null ? setting.CheckValidVersion(out var doubt) : setting.CheckValidVersion(only, out doubt)))
            arguments.Confirm($"{doubt}\nNo client version has that code. Upload anyway?");

        if (only == null)
            setting.UploadServerPlatform();
        else
            setting.UploadServerPlatform(only, isInit: true);
    }

    /// <summary>
    /// Updates the row of that name, or adds one. Options that were not given leave their fields
    /// alone: for an existing 1.0.0, giving only --bundle 7 changes its bundle and nothing else.
    /// </summary>
    private void SetRow(ParseResult arguments, string platformName)
    {
        var (rows, rowName) = (setting.RowsOf(IsAos(platformName)), arguments.GetRequiredValue(name));
        var row = rows.Find(each => each.VERSION_NAME == rowName);
        if (row == null)
        {
            // A new row has no earlier values to fall back on, so its code and bundle must both be
            // given.
            if (arguments.GetValue(code) == null || arguments.GetValue(bundle) == null)
                throw new ToolFailure($"{platformName} has no version {rowName}. To add it, give --code and --bundle.");

            // Server version 1 is the starting value for a new row, and --tables overrides it
            // below.
            rows.Add(row = new BaseVersionData { VERSION_NAME = rowName, SERVER_VERSION = 1 });
        }

        row.VERSION_CODE = arguments.GetValue(code) ?? row.VERSION_CODE;
        row.BUNDLE_VERSION = arguments.GetValue(bundle) ?? row.BUNDLE_VERSION;
        row.SERVER_VERSION = arguments.GetValue(tables) ?? row.SERVER_VERSION;
        // The state is stored as its position in the array, and Print turns it back with the same
        // array, so the array's order is part of the data.
        if (arguments.GetValue(state) is { } stateName)
            row.STATE = Array.IndexOf(PlatformVersionSetting.kARRAY_STATE, stateName);
    }

    /// <summary>
    /// Takes the row out of the loaded table before asking. That is still reversible: a "no" throws
    /// out of Run, and the changed table is never uploaded.
    /// </summary>
    private void RemoveRow(ParseResult arguments, string platformName)
    {
        var rowName = arguments.GetRequiredValue(name);
        // RemoveAll returns how many rows went, so zero means that the name is unknown on this
        // platform.
        if (setting.RowsOf(IsAos(platformName)).RemoveAll(row => row.VERSION_NAME == rowName) == 0)
            throw new ToolFailure($"{platformName} has no version {rowName}.");

        arguments.Confirm($"Remove {rowName} from {platformName}? Its players will be sent to the store.");
    }

    private void SetStore(ParseResult arguments, string platformName)
    {
        var head = setting.HeadOf(IsAos(platformName));
        // SetHead takes all three values together, so those not given are passed back as they
        // were. With --review 12 alone, the essential code and the store page stay.
        setting.SetHead(
            IsAos(platformName),
            arguments.GetValue(essential) ?? head.Essential,
            arguments.GetValue(review) ?? head.Review,
            arguments.GetValue(url) ?? head.URL
        );
    }

    /// <summary>
    /// Writes one line for the platform's store settings and one indented line for each client
    /// version, all from the loaded setting.
    /// </summary>
    private void Print(string platformName)
    {
        var head = setting.HeadOf(IsAos(platformName));
        Console.WriteLine($"{platformName}: essential {head.Essential}, review {head.Review}, store {head.URL}");
        foreach (var row in setting.RowsOf(IsAos(platformName)))
        {
            Console.WriteLine(
                $"  {row.VERSION_NAME}: code {row.VERSION_CODE}, bundle {row.BUNDLE_VERSION}, "
                    + $"tables {row.SERVER_VERSION}, {PlatformVersionSetting.kARRAY_STATE[row.STATE]}"
            );
        }
    }

    /// <summary>
    /// Every other name counts as iOS, which holds because names come only from Platforms.
    /// </summary>
    private static bool IsAos(string platformName) => platformName == PlatformVersionSetting.kAOS;
}

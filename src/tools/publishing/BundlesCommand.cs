/*
 * Manages bundle versions in a local folder or an S3 bucket, through the game's own
 * AssetBundleSetting. Each subcommand passes through WithStorage, which opens a stage, connects
 * the storage, runs the subcommand's work and then prints the versions. The methods share their
 * state through the Setting singleton: Connect fills it, Upload and Remove set fields on it before
 * starting the transfer, and the final listing reads it. Requests are followed by tool.Finish
 * before their outcome is used, and that order has to be kept.
 */
using System.CommandLine;
using Quillmoor.Game;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tools;

/// <summary><c>./dev bundles</c>: lists, uploads and removes the bundle versions in object storage.</summary>
internal sealed class BundlesCommand : IDevCommand
{
    private readonly Option<string> folder = new("--folder")
    {
        Description = "The folder that stands for the storage.",
        HelpName = "DIR",
        DefaultValueFactory = _ => ProjectFolders.Host,
        Recursive = true,
    };
    private readonly Option<string> bucket = new("--bucket")
    {
        Description =
            $"An S3 bucket to use instead, reached with {S3Storage.AccessKeyVariable}, "
            + $"{S3Storage.SecretKeyVariable} and, unless it is Amazon's, {S3Storage.EndpointVariable}.",
        HelpName = "NAME",
        Recursive = true,
    };
    /// <summary>
    /// Names the parent of the bundle folder and not the folder itself, which matches what
    /// CopyBuild returns.
    /// </summary>
    private readonly Option<string> output = new("--output")
    {
        Description = $"Uploads the files under DIR/{AssetBundleSetting.kOUTPUT_FOLDER} instead of the current build.",
        HelpName = "DIR",
    };
    private readonly Argument<int> version = new("VERSION") { Description = "The bundle version to upload to." };
    private readonly Argument<int[]> versions = new("VERSIONS")
    {
        Description = "The bundle versions to remove.",
        Arity = ArgumentArity.OneOrMore,
    };

    /// <summary>
    /// Looked up on each use and not kept in a field, so the code follows whatever instance is
    /// current.
    /// </summary>
    private static AssetBundleSetting Setting => AssetBundleSetting.Instance;

    /// <summary>
    /// The list subcommand has no work of its own, because WithStorage prints the versions after
    /// every subcommand.
    /// </summary>
    public Command Create() =>
        new("bundles", "Lists, uploads and removes the bundle versions in a folder or an S3 bucket.")
        {
            Commands.Server,
            Commands.Verbose,
            folder,
            bucket,
            WithStorage(new("list", "Lists the versions, each with the newest client that uses it."), (_, _) => { }),
            WithStorage(
                new("upload", "Uploads the built bundles as a version.") { version, output, Commands.Yes },
                Upload
            ),
            WithStorage(new("remove", "Removes versions that no client uses.") { versions, Commands.Yes }, Remove),
        };

    /// <summary>
    /// Wraps a subcommand so that its work always finds a connected storage. The listing comes last
    /// and so shows the state after an upload or removal; if the work throws, nothing is listed.
    /// </summary>
    private Command WithStorage(Command command, Action<ParseResult, ToolStage> work) =>
        command.Does(arguments =>
        {
            using var tool = ToolStage.Online(arguments);
            Connect(arguments, tool);
            work(arguments, tool);
            foreach (var row in Setting.m_ListS3VersionData)
                Console.WriteLine(
                    $"Version {row.VERSION}: {(row.SERVER_NAME == "" ? "unused" : $"used by {row.SERVER_NAME}")}"
                );

            if (Setting.m_ListS3VersionData.Count == 0)
                Console.WriteLine($"{Setting.m_BucketName} holds no bundle version.");
        });

    /// <summary>
    /// Chooses the storage, hands it to the stage and loads the bucket's contents into Setting. The
    /// storage must be provided before Initialization, which is given no storage of its own.
    /// </summary>
    private void Connect(ParseResult arguments, ToolStage tool)
    {
        var local = new FolderStorage(arguments.GetRequiredValue(folder));
        var remote = arguments.GetValue(bucket);
        // The environment is read only when a bucket was named, so working with a folder needs no
        // S3 credentials.
        tool.Stage.Provide<IObjectStorage>(remote == null ? local : S3Storage.FromEnvironment());
        Setting.m_BucketName = remote ?? local.Bucket;
        Setting.Initialization();
        tool.Finish();
        // A missing folder shows up here as well, since FolderStorage then lists no bucket.
        if (Setting.HasBucketName())
            return;

        throw new ToolFailure(
            remote == null
                ? $"There is no folder {arguments.GetValue(folder)}."
                : $"There is no bucket {remote}. The account has: {string.Join(", ", Setting.m_ListBucketName)}"
        );
    }

    /// <summary>
    /// Runs every check and question before the transfer starts, so a bad number, a refused key or
    /// a "no" leaves the storage as it was.
    /// </summary>
    private void Upload(ParseResult arguments, ToolStage tool)
    {
        var number = arguments.GetValue(version);
        if (number < 1)
            throw new ToolFailure("Bundle versions start at 1.");

        CheckKey(tool);
        // Only an existing version needs consent; a new number is uploaded without a question.
        if (Find(number) != null)
            arguments.Confirm($"{Setting.m_BucketName} already holds version {number}. Replace its files?");

        // S3UploadBundle takes no arguments, so the version and the path have to be on Setting
        // before the call.
        Setting.m_UploadVersion = number;
        Setting.m_OutPutPath = arguments.GetValue(output) ?? CopyBuild(tool.Scratch);
        Setting.S3UploadBundle();
        // A target count of zero means that no file was queued, which would otherwise look like a
        // finished upload.
        if (Setting.TargetProgressCount == 0)
        {
            // Says why, if the files were refused.
            tool.Finish();
            throw new ToolFailure($"{Setting.m_OutPutPath} holds nothing to upload.");
        }

        FinishWithProgress(tool, "Uploading");
    }

    /// <summary>
    /// Marks the rows to delete, then removes them together. All numbers are checked in the loop
    /// first: with versions 3 and 4, where a client uses 4, the command stops before 3 is removed.
    /// </summary>
    private void Remove(ParseResult arguments, ToolStage tool)
    {
        var numbers = arguments.GetRequiredValue(versions);
        foreach (var number in numbers)
        {
            var row = Find(number) ?? throw new ToolFailure($"{Setting.m_BucketName} holds no version {number}.");
            // An empty SERVER_NAME is how a row says that no client uses it; the listing relies on
            // the same convention.
            if (row.SERVER_NAME != "")
                throw new ToolFailure($"Client {row.SERVER_NAME} uses version {number}. Point it at another first.");

            // This mark is the only thing that tells S3RemoveBundle which versions to take. Naming
            // a version twice just marks it again.
            row.CHECKED = true;
        }

        CheckKey(tool);
        arguments.Confirm($"Remove version {string.Join(", ", numbers)} from {Setting.m_BucketName}?");
        Setting.S3RemoveBundle();
        FinishWithProgress(tool, "Removing");
    }

    // The storage knows nothing of the developer key, so the server is asked something that needs it.
    private static void CheckKey(ToolStage tool)
    {
        // The reply is ignored, because only the success of the request matters. Version 1 is
        // merely something to ask about.
        new ServerTableUploader().ReqCheckServerTable(1, _ => { });
        tool.Finish();
    }

    private static BaseS3VersionData? Find(int number) =>
        Setting.m_ListS3VersionData.Find(row => row.VERSION == number);

    // A copy, so that a rebuild during a long upload cannot mix two builds.
    private static string CopyBuild(string outputRoot)
    {
        // Takes only the files directly in the build folder, and places them under the subfolder
        // name that an --output directory must also have.
        OutputFiles.Mirror(
            Path.Combine(outputRoot, AssetBundleSetting.kOUTPUT_FOLDER),
            Directory.GetFiles(BuiltBundles.Folder).Select(file => (Path.GetFileName(file), File.ReadAllBytes(file)))
        );
        return outputRoot;
    }

    /// <summary>
    /// Waits for the transfer while printing its progress, then reloads the object list, so that
    /// the listing in WithStorage does not show the versions from before.
    /// </summary>
    private static void FinishWithProgress(ToolStage tool, string verb)
    {
        var shown = 0;
        tool.Finish(() =>
        {
            // Prints only when the count has moved, and remembers it within the same expression.
            // Counts seen as 0, 0, 3, 3, 5 of 5 give two lines, for 3 and 5.
            if (shown != Setting.CurrentProgressCount)
                Console.WriteLine($"{verb}: {shown = Setting.CurrentProgressCount} of {Setting.TargetProgressCount}");
        });
        Setting.ReloadBucketObject();
        tool.Finish();
    }
}

namespace Quillmoor.Game;

/// <summary>The record stored beside a cached notice picture.</summary>
public sealed class NoticeFileData
{
    public int WIDTH;
    public int HEIGHT;
    public string IMAGE_PATH = "";
}

/// <summary>Keeps downloaded notice pictures at the top of the data folder, where the game stores no other file.</summary>
internal static class NoticeCache
{
    public static string? RecordPath(string address)
    {
        var end = address.LastIndexOf(".png", StringComparison.Ordinal);
        var name = end < 0 ? "" : address[..end].LastOfSlashString();

        // The address comes from the server, and must not choose what is read or overwritten.
        return Files.IsPlainName(name) ? Path.Combine(Stage.Current.Get<IDevice>().DataFolder, name) : null;
    }

    public static string? ImagePath(string address) => RecordPath(address) is { } record ? record + "_IMAGE" : null;

    /// <summary>The cached picture; null when there is none or it cannot be read.</summary>
    public static Picture? Load(string address)
    {
        if (!File.Exists(RecordPath(address)))
            return null;

        try
        {
            return Picture.Decode(File.ReadAllBytes(ImagePath(address)!));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cached notice {address} cannot be read: {exception.Message}");
            return null;
        }
    }

    public static void Save(string address, Picture picture, int width, int height)
    {
        if (ImagePath(address) is not { } imagePath)
            return;

        try
        {
            // The record marks the entry as cached, so it comes last.
            File.WriteAllBytes(imagePath, picture.EncodePng());
            var record = new NoticeFileData
            {
                WIDTH = width,
                HEIGHT = height,
                IMAGE_PATH = imagePath,
            };
            File.WriteAllText(RecordPath(address)!, RecordMapper.Write(record).ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notice {address} cannot be cached: {exception.Message}");
        }
    }
}

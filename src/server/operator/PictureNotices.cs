/*
 * Lists the picture notices in the server data reply and serves their images from the content's
 * lobby archive. Write turns table rows into links under the prefix that Map registers, so a
 * client follows a listed link back to Picture. Both sides read the same table rows.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The title's picture notices, which ship with the content: their list, and the pictures themselves.</summary>
internal sealed class PictureNotices : IServerDataPart, IEndpoints
{
    private const string Prefix = "notice/";
    private const string Folder = DesignTables.ResourceRoot + "Textures/Lobby/";

    public void Write(Call call)
    {
        foreach (var notice in call.Tables.Rows<PictureNoticeRow>())
        {
            // A null link becomes an empty string; a relative one is resolved against this
            // server's address, and an absolute one is kept.
            call.Reply.Child("NOTICE").Child(notice.Language)[$"{notice.Index}"] = new JsonObject
            {
                ["ORDER_BY_ASC"] = notice.Index,
                ["IMAGE_PATH"] = $"{call.Address}{Prefix}{notice.ImageName}.png",
                ["AOS_URL"] = notice.Url == null ? "" : new Uri(call.Address, notice.Url).AbsoluteUri,
            };
        }
    }

    public void Map(Routes routes) =>
        routes.Get(Prefix + "{name}.png", "image/png", (call, http) => Picture(call, $"{http.RouteValues["name"]}"));

    private static byte[] Picture(Call call, string name)
    {
        // The name comes from the request's path, so it must match a table row before it becomes
        // part of an archive entry's name.
        Refuse.Unless(call.Tables.Rows<PictureNoticeRow>().Any(notice => notice.ImageName == name), Refusal.UnknownId);

        var version = $"{PlatformVersions.Current(call.Documents).BundleVersion}";
        using var bundle = ZipFile.OpenRead(
            Path.Combine(call.Options.ContentFolder, PlatformVersions.Android, version, "lobby")
        );
        var entry = bundle.GetEntry($"{Folder}{name}.png");
        Refuse.Unless(entry != null, Refusal.UnknownId);

        using var picture = entry.Open();
        // Length is the uncompressed size, so the array fits the whole picture; ReadExactly throws
        // if the stream ends early.
        var bytes = new byte[entry.Length];
        picture.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Clients keep a picture by its name for good, so a changed one needs a new name.</summary>
    [Table("Notices/PICTURES")]
    private sealed record PictureNoticeRow(string Language, string ImageName, string? Url) : Row;
}

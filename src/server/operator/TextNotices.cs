namespace Quillmoor.Server;

/// <summary>One language's notices for the lobby's text board, by index.</summary>
[Stored("text-notices")]
public sealed record TextNotices(Dictionary<int, TextNotice> Entries)
{
    /// <summary>Adds the notices, or replaces those with the same index. The developer sees closed ones too.</summary>
    [Operation("notice", 1, Access = Access.Developer)]
    internal static void Upload(Call call, UploadRequest request)
    {
        var notices = Of(call, request.Language);
        foreach (var (index, notice) in request.Contents)
        {
            Refuse.Unless(notice != null, Refusal.BadRequest);
            notices.Entries[index] = notice;
        }
        call.Documents.Put(notices, request.Language);
        call.Reply["NOTICE"] = Wire.Keyed(notices.Entries);
    }

    [Operation("notice", 2, Access = Access.Anyone)]
    internal static void Get(Call call, GetRequest request) =>
        call.Reply["NOTICE"] = Wire.Keyed(Of(call, request.Language).Entries.Where(entry => entry.Value.IsOpen));

    private static TextNotices Of(Call call, string language) =>
        call.Documents.Find<TextNotices>(language) ?? Shipped(call, language);

    /// <summary>The notices that come with the content; the first upload in a language starts from them.</summary>
    private static TextNotices Shipped(Call call, string language) =>
        new(
            call.Tables.Rows<ShippedRow>()
                .Where(row => row.Language == language)
                .ToDictionary(row => row.Index, row => new TextNotice(row.Title, row.Contents, row.Date, IsOpen: true))
        );

    [Table("Notices/TEXTS")]
    private sealed record ShippedRow(string Language, string Title, string Contents, string Date) : Row;

    internal sealed record UploadRequest(string Language, Dictionary<int, TextNotice> Contents);

    internal sealed record GetRequest(string Language);
}

public sealed record TextNotice(string Title, string Contents, string Date, bool IsOpen);

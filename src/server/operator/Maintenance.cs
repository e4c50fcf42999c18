/*
 * Keeps one planned maintenance window per platform as a stored document and tells whether one
 * holds now. Set checks and stores the windows that a developer sends, then answers through Get,
 * so both operations reply in the same shape. InForce compares the stored window with the call's
 * time.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Server;

/// <summary>
/// A platform's maintenance: while its state is "CLOSE" and its window holds, players are turned away.
/// </summary>
[Stored("maintenance")]
public sealed record Maintenance(
    string State,
    [property: JsonPropertyName("STDT")] long Start = 0,
    [property: JsonPropertyName("EDDT")] long End = 0
)
{
    public const string Closed = "CLOSE";
    public const string Open = "OPEN";

    private static readonly string[] Platforms = [PlatformVersions.Android, PlatformVersions.Ios];

    /// <summary>
    /// Both ends belong to the window: from 1000 to 2000, a call at 2000 still gets the plan and
    /// one at 2001 gets null.
    /// </summary>
    internal static Maintenance? InForce(Call call) =>
        call.Documents.Find<Maintenance>(PlatformVersions.Android) is { State: Closed } planned
        && planned.Start <= call.Now
        && call.Now <= planned.End
            ? planned
            : null;

    [Operation("serverState", 1, Access = Access.Developer)]
    internal static void Set(Call call, SetRequest request)
    {
        foreach (var (platform, planned) in request.Server)
        {
            Refuse.Unless(Platforms.Contains(platform) && planned is { State: Closed or Open }, Refusal.BadRequest);
            Refuse.UnlessBetween(planned.End, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
            // End is checked first because it is the upper limit for Start here.
            Refuse.UnlessBetween(planned.Start, 0, planned.End);
            call.Documents.Put(planned, platform);
        }
        Get(call);
    }

    [Operation("serverState", 2, Access = Access.Developer)]
    internal static void Get(Call call)
    {
        // A platform without a document is reported as open, with both times 0.
        foreach (var platform in Platforms)
            call.Reply.Child("SERVER_STATE")[platform] = Wire.Object(
                call.Documents.Find<Maintenance>(platform) ?? new(Open)
            );
    }

    internal sealed record SetRequest(Dictionary<string, Maintenance> Server);
}

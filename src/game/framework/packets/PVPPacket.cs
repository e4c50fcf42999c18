using System.Globalization;
using System.Net;

namespace Quillmoor.Game;

/// <summary>A request to the PVP server, whose result is the reply's text; empty after any failure.</summary>
public sealed class PVPPacket(PVPPacket.OnResultHandler? callback) : RequestPacket
{
    private OnResultHandler? m_Result = callback;

    public delegate void OnResultHandler(string text);

    /// <summary>Signs the request in the player's name when it is sent, as the game server's calls are.</summary>
    public Action<HttpCall>? Authorize { get; set; }

    public void AddParameter(string key, int value) => AddParameter(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The form's fields as they are sent; null without a form.</summary>
    public string? GetData() =>
        Fields == null
            ? null
            : string.Join(
                '&',
                Fields.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}")
            );

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }

    protected override void Prepare(HttpCall call) => Authorize?.Invoke(call);

    protected override void Report(HttpCall call) => m_Result?.Invoke(call.Error == null ? call.Text : "");
}

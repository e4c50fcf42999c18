namespace Quillmoor.Game;

/// <summary>A request whose result is the reply's text, or an error text and an empty reply.</summary>
public sealed class TextPacket(TextPacket.OnResultHandler? callback) : RequestPacket
{
    private OnResultHandler? m_Result = callback;

    public delegate void OnResultHandler(string? error, string text);

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }

    protected override void Report(HttpCall call) => m_Result?.Invoke(call.Error, call.Error == null ? call.Text : "");
}

namespace Quillmoor.Game;

/// <summary>A request whose result is the reply's bytes, or an error text and no bytes.</summary>
public sealed class BytesPacket(BytesPacket.OnResultHandler? callback) : RequestPacket
{
    private OnResultHandler? m_Result = callback;

    public delegate void OnResultHandler(string? error, byte[]? data);

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }

    protected override void Report(HttpCall call) =>
        m_Result?.Invoke(call.Error, call.Error == null ? call.Bytes : null);
}

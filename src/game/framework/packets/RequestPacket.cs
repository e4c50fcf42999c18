using System.Collections;

namespace Quillmoor.Game;

/// <summary>A packet that is sent as a form if it has one, else as JSON if it has a body, else as a GET.</summary>
public abstract class RequestPacket : BasedPacket
{
    private Form? m_Form;
    private string? m_Body;

    protected IEnumerable<KeyValuePair<string, string>>? Fields => m_Form?.Fields;

    public void AddParameter(string key, string value) => (m_Form ??= new Form()).Fields.Add(new(key, value));

    /// <summary>Headers travel only with a form, so this makes the packet one.</summary>
    public void AddHeader(string key, string value) => (m_Form ??= new Form()).Headers[key] = value;

    public void AddBody(string json) => m_Body = json;

    public override IEnumerator Execute(Action callback)
    {
        var call = CreateCall();
        call.Send();
        while (!call.IsDone)
        {
            yield return null;
            InvokeProgress(call.Progress);
        }

        Report(call);
        callback();
    }

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Form = null;
    }

    protected abstract void Report(HttpCall call);

    /// <summary>Adds what the call needs beyond its form or body, such as the sender's credential.</summary>
    protected virtual void Prepare(HttpCall call) { }

    private HttpCall CreateCall()
    {
        HttpCall call;
        if (m_Form == null)
        {
            call = string.IsNullOrEmpty(m_Body) ? HttpCall.Get(m_Path) : HttpCall.PostJson(m_Path, m_Body);
        }
        else
        {
            call = HttpCall.PostForm(m_Path, m_Form.Fields);
            foreach (var (name, value) in m_Form.Headers)
                call.Headers[name] = value;
        }

        Prepare(call);
        return call;
    }

    private sealed class Form
    {
        public List<KeyValuePair<string, string>> Fields { get; } = [];
        public Dictionary<string, string> Headers { get; } = [];
    }
}

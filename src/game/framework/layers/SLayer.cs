namespace Quillmoor.Game;

/// <summary>The base of every screen and popup.</summary>
public abstract class SLayer : SObject
{
    protected Panel? m_Panel;
    protected Action? m_ActionOfDispose;

    public int Depth { get; set; }

    /// <summary>Whether the layer takes the Back key.</summary>
    public bool IsEscapeEvent { get; set; }

    /// <summary>Whether the layer may become the top layer.</summary>
    public bool IsTopCheckable { get; set; }

    /// <summary>Runs the dispose callback, once.</summary>
    public override void DisposeObject()
    {
        var callback = m_ActionOfDispose;
        m_ActionOfDispose = null;
        callback?.Invoke();
    }

    public override void Show()
    {
        base.Show();
        GameManager.Instance.CheckTopLayer();
    }

    public override void Hide()
    {
        base.Hide();
        GameManager.Instance.CheckTopLayer();
    }

    public virtual void OnEscapeEvent() { }

    /// <summary>Receives a notification; a layer matches it to its own <c>kNOTIFY</c> by member name.</summary>
    public virtual void Notify(Enum value) { }

    public virtual bool CheckResult(Enum value) => false;

    public virtual void ReceiveObject(Enum value, SObject obj) { }

    /// <summary>Runs when the layer is opened. An override calls this first and may then change the flags.</summary>
    public virtual void Initialization()
    {
        IsEscapeEvent = true;
        IsTopCheckable = true;
        UpdateDepth();
    }

    public virtual void SetDisposeCallback(Action? callback) => m_ActionOfDispose = callback;

    protected void UpdateDepth()
    {
        m_Panel = Node.Panel;
        if (m_Panel != null)
            Depth = m_Panel.Depth;
    }
}

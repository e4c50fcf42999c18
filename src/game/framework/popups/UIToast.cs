using System.Collections;

namespace Quillmoor.Game;

/// <summary>A short message that goes away by itself; each new one is drawn above those still showing.</summary>
public partial class UIToast : SLayer
{
    private static int m_Depth;
    private static int m_Count;
    private static int m_DisposeCount;

    protected Label m_LabelText = null!;
    protected Shape m_SpriteBG = null!;
    protected Panel m_RootOfPanel = null!;

    /// <summary>Shows a toast from the pool, with a bundle text code or a finished text.</summary>
    public static void Say(Wording words) => PoolManager.Instance.Pop<UIToast>()?.Show(words.Text);

    public void Show(int textCode, Action? callback = null, float delay = 0, bool useLocalData = true) =>
        Show((useLocalData ? Wording.Local(textCode) : (Wording)textCode).Text, callback, delay);

    public void Show(string text, Action? callback = null, float delay = 0)
    {
        Sfx.Play(kSFX.TOAST);
        m_RootOfPanel.Node.Active = false;
        base.Show();

        m_Count++;
        if (m_Depth == 0)
            m_Depth = Node.Panel!.Depth;

        m_RootOfPanel.Depth = m_Depth + m_Count;
        m_LabelText.Text = text;
        Run(Appear(callback, delay));
    }

    /// <summary>The event at the end of the toast's clip.</summary>
    public void EndCallback() => DisposeObject();

    public override void DisposeObject()
    {
        CountDisposed();
        PoolManager.Instance.Push<UIToast>(this);
    }

    protected static void CountDisposed()
    {
        if (++m_DisposeCount == m_Count)
            m_Count = m_DisposeCount = 0;
    }

    private IEnumerator Appear(Action? callback, float delay)
    {
        if (delay != 0)
            yield return YieldManager.Instance.GetYield(delay);

        m_RootOfPanel.Node.Active = true;
        callback?.Invoke();
    }
}

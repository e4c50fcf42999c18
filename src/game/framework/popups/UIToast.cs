using System.Collections;

namespace Quillmoor.Game;

/// <summary>A short message that goes away by itself; each new one is drawn above those still showing.</summary>
public partial class UIToast : SLayer
{
    private static int m_Depth;
    private static int m_Count;
    private static int m_DisposeCount;

    private const string kCLIP_IN = "Toast";
    private const string kCLIP_OUT = "ToastOut";
    private const float kFADE_OUT = 0.3f;

    protected Label m_LabelText = null!;
    private ClipPlayer m_Clips = null!;
    protected Shape m_SpriteBG = null!;
    protected Panel m_RootOfPanel = null!;

    /// <summary>Moves the toast down, clear of the controls in use, while its clip moves the toast within it.</summary>
    private Node m_RootOfPlace = null!;
    private readonly List<Node> m_ListOfClearance = [];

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
        m_RootOfPlace.Y = 0;
        m_ListOfClearance.Clear();
        foreach (var clearance in Node.Stage.Root.GetBelow<ToastClearance>())
            if (clearance.IsRunning)
                m_ListOfClearance.Add(clearance.Node);
        m_ListOfClearance.Sort((one, other) => AreaOf(other).Top.CompareTo(AreaOf(one).Top));
        Run(Appear(callback, delay));
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (m_ListOfClearance.Count > 0 && m_RootOfPanel.Node.IsActiveInTree)
            KeepClear();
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

    /// <summary>Puts the toast under the lowest control in use that it would lie on, and back up when they have gone.</summary>
    private void KeepClear()
    {
        var shift = m_RootOfPlace.Y;
        var toast = m_SpriteBG.WorldRect;
        var (top, bottom) = (toast.Top - shift, toast.Bottom - shift);
        var below = 0f;
        foreach (var control in m_ListOfClearance)
        {
            if (!control.IsActiveInTree)
                continue;
            var area = AreaOf(control).Grow(new Vector2(0, Theme.Gap / 2));
            if (area.Right < toast.Left || area.Left > toast.Right)
                continue;
            if (area.Bottom < top + below && area.Top > bottom + below)
                below = area.Bottom - top;
        }
        if (MathF.Abs(below - shift) > 0.5f)
            m_RootOfPlace.Y = below;
    }

    private static Rect AreaOf(Node control) =>
        control.ContentBounds() is { } bounds ? bounds.Transform(control.WorldMatrix) : default;

    private IEnumerator Appear(Action? callback, float delay)
    {
        if (delay != 0)
            yield return YieldManager.Instance.GetYield(delay);

        m_RootOfPanel.Node.Active = true;
        callback?.Invoke();
        yield return YieldManager.Instance.GetYield(ReadingTime(m_LabelText.Text));
        m_Clips.Play(kCLIP_OUT);
    }

    /// <summary>
    /// How long a toast stays fully in sight: a second to notice it and one more for every fifteen letters (a Korean
    /// syllable counts as two, since it holds a word's worth of sound), at least two seconds and at most eight.
    /// </summary>
    public static float ReadingTime(string text)
    {
        var letters = 0;
        foreach (var letter in text)
            if (char.IsLetterOrDigit(letter))
                letters += letter is >= '\uAC00' and <= '\uD7A3' ? 2 : 1;
        // In tenths, so that the shared waits stay few.
        return MathF.Round(Math.Clamp(1 + letters / 15f, 2, 8), 1);
    }
}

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
    private const float kCHECK = 0.1f;

    /// <summary>The top of a toast's plate at its place, just under the top bar's counters.</summary>
    protected static float HomeTop => Theme.Canvas.Y / 2 - 72;

    protected Label m_LabelText = null!;
    private ClipPlayer m_Clips = null!;
    protected Shape m_SpriteBG = null!;
    protected Panel m_RootOfPanel = null!;

    /// <summary>Moves the toast down, clear of titles and controls, while its clip moves the toast within it.</summary>
    private Node m_RootOfPlace = null!;
    private float m_RestY;
    private float m_SinceCheck;

    /// <summary>While the toast is true: what it speaks of is still in sight. It goes at once when that ends.</summary>
    private Func<bool>? m_IsTrue;

    /// <summary>Shows a toast from the pool, with a bundle text code or a finished text.</summary>
    public static void Say(Wording words) => PoolManager.Instance.Pop<UIToast>()?.Show(words.Text);

    /// <summary>
    /// Shows a toast that speaks of a screen, a popup, a tab or a row: it goes as soon as that is closed or switched
    /// off, or as soon as <paramref name="isTrue"/> no longer holds, such as when a page has been turned.
    /// </summary>
    public static void Say(Wording words, Component about, Func<bool>? isTrue = null)
    {
        if (PoolManager.Instance.Pop<UIToast>() is not { } toast)
            return;
        toast.Show(words.Text);
        toast.m_IsTrue = () => about is { IsRunning: true, IsDestroyed: false } && (isTrue?.Invoke() ?? true);
    }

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
        m_IsTrue = null;
        m_LabelText.Text = text;
        m_RootOfPlace.Y = 0;
        m_SinceCheck = kCHECK;
        Run(Appear(callback, delay));
    }

    // Often enough to follow a bar that slides in, seldom enough to cost nothing.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        m_SinceCheck += Clock.Delta;
        if (m_SinceCheck < kCHECK || !m_RootOfPanel.Node.IsActiveInTree)
            return;

        m_SinceCheck = 0;
        if (m_IsTrue != null && !m_IsTrue())
        {
            Withdraw();
            return;
        }
        var shift = ClearShift();
        if (MathF.Abs(shift - m_RootOfPlace.Y) > 0.5f)
            m_RootOfPlace.Y = shift;
    }

    /// <summary>Fades the toast out now, since what it speaks of has gone.</summary>
    private void Withdraw()
    {
        m_IsTrue = null;
        StopRoutines();
        m_RootOfPanel.Node.Active = true;
        m_Clips.Play(kCLIP_OUT);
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

    private float ClearShift()
    {
        var home = Moved(m_SpriteBG.WorldRect, m_RestY - m_RootOfPanel.Node.Y - m_RootOfPlace.Y);
        return ClearDrop(Node.Stage.Root, home);
    }

    /// <summary>
    /// The least drop from a toast's place that keeps it off every title and marked control, and off the controls of
    /// the layers in sight: first the fixed ones, a list's rows and the words; else the fixed ones, covering the least of
    /// the rows and words; where neither can be, the drop that covers the least of the fixed ones. It is never positive.
    /// </summary>
    public static float ClearDrop(Node root, Rect home)
    {
        var (marks, fixedOnes, soft) = Obstacles(root);
        var bottom = root.Stage.Screen.Bounds.Bottom;
        var (bestFree, leastSoft, least, leastDrop) = ((float?)null, float.MaxValue, float.MaxValue, 0f);
        for (var drop = 0f; home.Bottom - drop >= bottom; drop += 8)
        {
            var area = Moved(home, -drop);
            if (marks.Exists(area.Overlaps))
                continue;
            var onFixed = fixedOnes.Sum(control => Covered(area, control));
            if (onFixed == 0)
            {
                var onSoft = soft.Sum(other => Covered(area, other));
                if (onSoft == 0)
                    return -drop;
                if (onSoft < leastSoft)
                    (bestFree, leastSoft) = (-drop, onSoft);
            }
            if (onFixed < least)
                (least, leastDrop) = (onFixed, -drop);
        }
        return bestFree ?? leastDrop;
    }

    /// <summary>Where a toast of a size hangs before it keeps clear: centred, just under the top bar's counters.</summary>
    public static Rect Home(Vector2 size) =>
        new(new Vector2(-size.X / 2, HomeTop - size.Y), new Vector2(size.X / 2, HomeTop));

    private static Rect Moved(Rect rect, float y) => new(rect.Min + new Vector2(0, y), rect.Max + new Vector2(0, y));

    private static float Covered(Rect one, Rect other) =>
        MathF.Max(0, MathF.Min(one.Right, other.Right) - MathF.Max(one.Left, other.Left))
        * MathF.Max(0, MathF.Min(one.Top, other.Top) - MathF.Max(one.Bottom, other.Bottom));

    /// <summary>
    /// The titles and marked controls; the fixed controls of the layers in sight; and what is better kept clear but may
    /// be covered where nothing else is free: their scrolled controls and their words.
    /// </summary>
    private static (List<Rect> Marks, List<Rect> Fixed, List<Rect> Soft) Obstacles(Node root)
    {
        var marks = new List<Rect>();
        foreach (var mark in root.GetBelow<ToastClearance>())
            if (mark.IsRunning && mark.Node.ContentBounds() is { } bounds)
                marks.Add(bounds.Transform(mark.Node.WorldMatrix).Grow(new Vector2(0, Theme.Gap / 2)));

        var (fixedOnes, scrolled) = (new List<Rect>(), new List<Rect>());
        var front = Sight.Front(root);
        var canvas = root.Stage.Screen.Bounds;
        foreach (var node in Controls(root))
        {
            if (node.GetAbove<UIToast>() != null || !Sight.IsInSight(node, front))
                continue;
            var area = node.TouchBox!.LocalRect.Transform(node.WorldMatrix);
            // A backdrop, a dimmed outside or a list's drag area is no control to keep off.
            if (area.Width * area.Height >= canvas.Width * canvas.Height / 4 || !canvas.Overlaps(area))
                continue;
            (IsScrolled(node) ? scrolled : fixedOnes).Add(area);
        }

        // Words of the layers in sight are kept clear where there is room, so that a toast is never text on text.
        foreach (var label in root.GetBelow<Label>())
        {
            if (!label.IsRunning || label.Text.Length == 0 || label.Node.GetAbove<UIToast>() != null)
                continue;
            if (label.Node.GetAbove<UINoAnswer>() != null || !Sight.IsInSight(label.Node, front))
                continue;
            var area = label.WorldRect;
            if (area.Width * area.Height < canvas.Width * canvas.Height / 4 && canvas.Overlaps(area))
                scrolled.Add(area);
        }
        return (marks, fixedOnes, scrolled);
    }

    /// <summary>Whether a node moves with a list or with content that the player drags.</summary>
    public static bool IsScrolled(Node node) =>
        node.GetAbove<ScrollView>() != null || node.GetAbove<ScrolledContent>() != null;

    /// <summary>The nodes that take touches as buttons, tabs or switches, showing under a root.</summary>
    public static IEnumerable<Node> Controls(Node root) =>
        root.GetBelow<TouchBox>()
            .Where(box => box.IsRunning && box.TakesPointer)
            .Select(box => box.Node)
            .Where(node => node.Get<Button>() is { IsRunning: true } || node.Get<Toggle>() is { IsRunning: true });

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

/*
 * Shows one notice as a card that a touch unfolds or folds. OnTouch flips m_IsExtend and starts
 * ExtendSlot, which measures the whole text, animates the card's height and reports each step to
 * the board through the callbacks. UpdateUI must run before a touch can be handled, as the texts
 * are read from m_Data. On disposal the slot goes back to the pool folded.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>A text notice, which shows its title and unfolds downwards to its whole text.</summary>
public sealed class UILobbyNoticeSlot : SObject
{
    public static readonly Vector2 kSIZE = new(576, kORIGINAL_BG_SPRITE_SIZE);

    private const float kEXTEND_TIME = 0.18f;

    // The heights of a folded entry; its background is its touch area, so that grows with it.
    private const float kORIGINAL_BG_SPRITE_SIZE = 104;
    /// <summary>
    /// The label's share of a folded card, taken off the measured text height to find how much the
    /// card must grow.
    /// </summary>
    private const float kORIGINAL_CONTENTS_LABEL_SIZE = 36;

    private Label m_LabelOfDate = null!;
    private Label m_LabelOfTotalContents = null!;
    private Shape m_SpriteOfBG = null!;
    private Node m_Arrow = null!;
    private LobbyNoticeData m_Data = null!;
    private int m_Order;
    private bool m_IsExtend;
    private Routine? m_Extending;
    private Action? m_TouchCallback;
    private Action? m_ReduceCallback;
    private Action<int, float>? m_ExtendCallback;

    /// <summary>
    /// The order is kept only to be handed back in Resize, where the board uses it as an index.
    /// </summary>
    public void UpdateUI(int order, LobbyNoticeData data)
    {
        (m_Order, m_Data) = (order, data);
        m_LabelOfDate.Text = data.DATE;
        ShowTitle();
        Show();
    }

    /// <param name="callback">Told the entry's position and how much higher than folded it is, as that changes.</param>
    public void SetCallback(Action scrollSaveCallback, Action reduceCallback, Action<int, float> callback) =>
        (m_TouchCallback, m_ReduceCallback, m_ExtendCallback) = (scrollSaveCallback, reduceCallback, callback);

    public void OnTouch()
    {
        m_IsExtend = !m_IsExtend;
        // A touch during the animation replaces it; the new one starts from the height reached so
        // far.
        m_Extending?.Stop();
        m_Extending = Run(ExtendSlot(m_IsExtend));
    }

    public void Reset() => (m_SpriteOfBG.Height, m_Arrow.Angle, m_IsExtend) = (kORIGINAL_BG_SPRITE_SIZE, 0, false);

    /// <summary>
    /// Reset is needed before pooling, because UpdateUI sets the texts but leaves height, arrow and
    /// m_IsExtend as they were.
    /// </summary>
    public override void DisposeObject()
    {
        Reset();
        PoolManager.Instance.Push<UILobbyNoticeSlot>(this);
    }

    private IEnumerator ExtendSlot(bool expand)
    {
        (expand ? m_TouchCallback : m_ReduceCallback)?.Invoke();
        m_Arrow.Angle = expand ? 180 : 0;
        // The whole text is set for a moment so that its height can be read below. A text 236 high
        // gives a target of 104 + 236 - 36 = 304; when folding, the target is 104.
        ShowWhole();
        var (from, to) = (
            m_SpriteOfBG.Height,
            kORIGINAL_BG_SPRITE_SIZE + (expand ? m_LabelOfTotalContents.Height - kORIGINAL_CONTENTS_LABEL_SIZE : 0)
        );

        // The text waits for its room, or it would run over the entries below.
        ShowTitle();
        yield return Phase.Over(kEXTEND_TIME, t => Resize(float.Lerp(from, to, t)));
        if (expand)
            ShowWhole();

        // Ends on the target height whatever the last animated step was, and tells the board so.
        Resize(to);
    }

    private void Resize(float height)
    {
        // The board is given the truncated height, so its shifts match the card as drawn: 304.6
        // becomes 304, an added height of 200.
        m_SpriteOfBG.Height = MathF.Truncate(height);
        m_ExtendCallback?.Invoke(m_Order, m_SpriteOfBG.Height - kORIGINAL_BG_SPRITE_SIZE);
    }

    private void ShowTitle()
    {
        m_LabelOfTotalContents.WithEllipsis().Text = $"[b]{m_Data.TITLE}[/b]";
        m_LabelOfTotalContents.Height = kORIGINAL_CONTENTS_LABEL_SIZE;
    }

    private void ShowWhole()
    {
        m_LabelOfTotalContents.Overflow = Overflow.GrowHeight;
        m_LabelOfTotalContents.Text = $"[b]{m_Data.TITLE}[/b]\n\n{m_Data.CONTENTS}";
    }

    [Template(Constants.kPREFAB_UI_LOBBY_NOTICE_SLOT)]
    private void Build()
    {
        // The pivot is at the top edge, 52 above the centre, so added height extends the card
        // downwards and leaves the title in place.
        m_SpriteOfBG = Node.Card(kSIZE.X, kSIZE.Y)
            .Pivoted(Pivot.Top)
            .At(0, kSIZE.Y / 2)
            .Tappable(OnTouch, gives: false);
        Node.Icon("Icon_Nav_Notice", 52).At(-244, 0);
        m_LabelOfDate = Node.Label("", TypeSize.Small, 400).Colored(Palette.Leaf).FromLeft().At(-204, 22);
        m_LabelOfTotalContents = Node.Paragraph("", 440).At(16, 4);
        m_Arrow = Node.Glyph("Down", 32, Palette.Leaf).At(256, 0).Node;
    }
}

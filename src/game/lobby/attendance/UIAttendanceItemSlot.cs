/*
 * Draws a single reward cell that is taken from a pool and returned to it. Build makes the nodes
 * for every look at once, and UpdateSlot then switches between card and item and between ordinary
 * and last day. The stamp, its shade and the highlight are not touched by UpdateSlot: the board
 * sets them afterwards, and DisposeObject puts them back so that the next user starts from a known
 * state.
 */
namespace Quillmoor.Game;

/// <summary>One day of an attendance board: its reward, and a stamp once the day is reached.</summary>
public sealed class UIAttendanceItemSlot : SObject
{
    public static readonly Vector2 kSIZE = new(192, 168);

    private const int kTEXT_DAY = 43063;

    private Sprite m_SpriteOfItem = null!;
    private Image m_TextureOfCard = null!;
    private Label m_LabelOfQty = null!;
    private Label m_LabelOfDay = null!;
    private Node m_RootOfDay = null!;
    private Node m_RootOfEffect = null!;
    private Node m_RootOfCheck = null!;
    private Node m_RootOfBlackBG = null!;
    private Node m_RootOfCardName = null!;
    private Node m_RootOfToday = null!;

    public bool IsCheck
    {
        get => m_RootOfCheck.Active;
        // The shade is a child of this node, so it can be seen only while the stamp is shown.
        set => m_RootOfCheck.Active = value;
    }

    /// <summary>Whether the slot is highlighted as today's.</summary>
    public bool IsPlayDirection
    {
        set => m_RootOfToday.Active = value;
    }

    /// <summary>The shade under the stamp of a past day.</summary>
    public Node RootOfBlackBG => m_RootOfBlackBG;

    /// <summary>
    /// Sets both sides of each choice, since a reused slot may still show the other kind of reward.
    /// </summary>
    public void UpdateSlot(AttendanceRewardData reward, bool isLast)
    {
        // Cards have no item icon.
        var card =
            reward.ITEM_TYPE == AttendanceRewardData.kTYPE.CARD
                ? TableManager.Instance.GetCardData(reward.ITEM_CODE)
                : null;
        // The choice follows the card row rather than the reward type, so a card reward whose row
        // is null is drawn through the item icon.
        m_RootOfCardName.Active = card != null;
        m_SpriteOfItem.Node.Active = card == null;
        if (card != null)
            SpriteManager.Instance.UpdateCardTexture(m_TextureOfCard, card.CARD_NAME.BEFORE);
        else
            SpriteManager.Instance.UpdateItem(m_SpriteOfItem, reward.ITEM_CODE);

        // An ordinary slot lowers its icon to make room for the day heading; the last one has no
        // heading and sits 20 higher.
        m_SpriteOfItem.Node.Y = isLast ? 8 : -12;
        m_LabelOfQty.Text = reward.QTY.ParseToQtyFormat();
        m_LabelOfDay.Text = Wording.Of(kTEXT_DAY, reward.DAY);
        // The last slot stands on the board's prize plate, so its own card and heading give way to
        // the rays and sparkles.
        m_RootOfDay.Active = !isLast;
        m_RootOfEffect.Active = isLast;
    }

    /// <summary>
    /// Restores what UpdateSlot leaves alone, before the slot goes back. Without it a reused slot
    /// could open with yesterday's highlight or with its shade missing.
    /// </summary>
    public override void DisposeObject()
    {
        (m_RootOfBlackBG.Active, IsCheck, IsPlayDirection) = (true, false, false);
        PoolManager.Instance.Push<UIAttendanceItemSlot>(this);
    }

    [Template(Constants.kPREFAB_UI_ATTENDANCE_ATTENDANCE_ITEM_SLOT)]
    private void Build()
    {
        m_RootOfDay = Node.Card(kSIZE.X, kSIZE.Y).Node;
        // The heading is 176 by 34, which leaves 8 at each side; centred at 59 it reaches up to
        // 76, 8 below the card's top edge at 84.
        var heading = m_RootOfDay.Plate(kSIZE.X - 16, 34, Palette.Mint, 17).At(0, 59).Node;
        m_LabelOfDay = heading.Label("", TypeSize.Small, kSIZE.X - 24).InBold().Colored(Palette.DeepLeaf);
        m_RootOfEffect = Node.Child("Effect");
        m_RootOfEffect.Rays(200).Colored(Palette.White);

        m_SpriteOfItem = Node.Icon("", 92, SpriteManager.kATLAS.Item);
        m_RootOfCardName = Node.Plate(120, 164, Palette.White, 14).Raised().Node;
        m_RootOfCardName.Angle = 5;
        m_TextureOfCard = m_RootOfCardName.Picture(112, 156, 10);
        m_RootOfEffect.Sparkles(170, 150, perSecond: 5);
        m_LabelOfQty = Node.Label("", TypeSize.Body, 160).FromRight().OverPicture().At(84, -60);

        m_RootOfCheck = Node.Child("Check");
        // Hung under the check node, so that hiding the stamp hides the shade too.
        m_RootOfBlackBG = m_RootOfCheck.Plate(kSIZE.X, kSIZE.Y, Palette.Ink.WithAlpha(0.35f)).Node;
        var stamp = m_RootOfCheck.Disc(56, Palette.Leaf).Lit().Outlined(Palette.White, 4).Raised().At(-58, -48).Node;
        stamp.Glyph("Check", 38, Palette.White);

        // Starts hidden, the same state that DisposeObject restores.
        m_RootOfToday = Node.Child("Today").Hidden();
        // At 200 by 176 the ring stands 4 outside the slot on every side, and its corner radius
        // grows by the same 4 to stay parallel.
        var ring = m_RootOfToday
            .Plate(kSIZE.X + 8, kSIZE.Y + 8, Palette.Rose, Theme.Corner + 4)
            .Outlined(Palette.Rose, 6);
        // Only the outline is drawn, so the reward stays visible through the ring.
        ring.IsFilled = false;
        ring.Node.Pulses(0.03f);
        m_RootOfToday.Burst(14, 90);
    }
}

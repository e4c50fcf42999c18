/*
 * Shows a mail as a row of the mailbox and opens it on touch. UpdateUI stores the mail and then
 * fills the nodes that Build has created, so Build has to come first, and UpdateReward and
 * UpdateTime read m_Data, so it has to be set before they run. A touch sends a request through
 * NetworkManager, whose callback takes the new badge away and opens UIMailPopup. DisposeObject
 * hands the row to the pool, so whatever a mail can change must be set again by UpdateUI.
 */
namespace Quillmoor.Game;

/// <summary>One row of the mailbox.</summary>
public sealed class UIMailSlot : SObject
{
    public static readonly Vector2 kSIZE = new(616, 136);

    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfMessange = null!;
    private Widget m_SpriteOfNew = null!;
    private Sprite m_SpriteOfReward = null!;
    private Sprite m_SpriteOfLetter = null!;
    private Label m_LabelOfQTY = null!;
    private Label m_LabelOfTime = null!;
    private Node m_RootOfObtain = null!;
    private Node m_RootOfTimer = null!;

    public MailData m_Data { get; private set; } = null!;

    public void UpdateUI(MailData data)
    {
        m_Data = data;
        m_LabelOfTitle.Text = data.GetTitle() ?? "";
        // Line breaks become spaces, so that a message of many short lines still fills the label's
        // two lines. No message gives an empty label.
        m_LabelOfMessange.Text = data.GetMessage()?.ReplaceLineEndings(" ") ?? "";
        m_SpriteOfNew.Node.Active = data.OPEN_DT == 0;
        UpdateReward();
        UpdateTime();
        Show();
    }

    public void OnTouch()
    {
        Sfx.Click();
        NetworkManager.Instance.ReqOpenMail(
            m_Data,
            () =>
            {
                m_SpriteOfNew.Hidden();
                UIMailPopup.Open(m_Data);
            }
        );
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIMailSlot>(this);

    private void UpdateReward()
    {
        var first = m_Data.REWARD.FirstOrDefault();
        // The first reward's item code picks the icon; without rewards SHOP_INDEX does. If that is
        // empty too, the letter shows instead.
        var icon = first?.ITEM_CODE.ToString() ?? m_Data.SHOP_INDEX;
        SpriteManager.Instance.UpdateItem(m_SpriteOfReward, icon);
        m_SpriteOfLetter.Enabled = icon.Length == 0;
        m_LabelOfQTY.Text = first == null ? "" : first.QTY.ParseToQtyFormat();
        m_RootOfObtain.Active = m_Data.OBTAIN_DT != 0;
    }

    private void UpdateTime()
    {
        // An EDDT of 0 marks a mail without an end, which has no timer to fill.
        m_RootOfTimer.Active = m_Data.EDDT != 0;
        if (m_Data.EDDT == 0)
            return;

        // Milliseconds, held at 0 once the end has passed. With 90,000,000 left, 25 hours, the row
        // says 1 day; with 3,000,000, 50 minutes, it says 0 hours, because parts are cut off.
        var left = TimeSpan.FromMilliseconds(Math.Max(0, m_Data.EDDT - NetworkManager.Instance.GetLocalCurrentTime()));
        m_LabelOfTime.Text =
            left.Days >= 1 ? Wording.Of(MailTexts.DaysLeft, left.Days) : Wording.Of(MailTexts.HoursLeft, left.Hours);
    }

    [Template(Constants.kPREFAB_UI_MAIL_SLOT)]
    private void Build()
    {
        const float tileSize = 108;
        const float textX = -168;
        var row = Node.Card(kSIZE.X, kSIZE.Y).Tappable(OnTouch).Node;
        var tile = row.Child("Reward", -240, 0);
        (_, m_SpriteOfReward, m_LabelOfQTY) = tile.ItemTile(tileSize);
        m_SpriteOfLetter = tile.Icon("Icon_Nav_Mail", 80);
        m_LabelOfTitle = row.Label("", TypeSize.Body, 330).InBold().WithEllipsis().FromLeft().At(textX, 32);
        m_LabelOfMessange = row.Label("", TypeSize.Small, 410).Lines(2).WithEllipsis().Colored(Palette.Muted);
        m_LabelOfMessange.Aligned(Pivot.TopLeft).At(textX, 10);
        row.Glyph("Next", 32, Palette.Disabled).At(278, -14);

        m_RootOfObtain = row.Plate(kSIZE.X, kSIZE.Y, Palette.Paper.WithAlpha(0.55f)).Named("Obtained").Node;
        m_RootOfObtain
            .Disc(56, Palette.Leaf)
            .Outlined(Palette.White, 3)
            .At(-240, 0)
            .Node.Glyph("Check", 38, Palette.White);
        m_SpriteOfNew = row.Plate(72, 30, Palette.Alert, Theme.Round).Named("New").At(-266, 52);
        m_SpriteOfNew.Node.Label(MailTexts.New, TypeSize.Small, 64).InBold().Colored(Palette.White);
        m_RootOfTimer = row.Plate(132, 32, Palette.Blush, Theme.Round).Named("Timer").At(234, 44).Node;
        m_LabelOfTime = m_RootOfTimer.Label("", TypeSize.Small, 120).InBold().Colored(Palette.Rose);
    }
}

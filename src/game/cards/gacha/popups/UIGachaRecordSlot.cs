/*
 * Shows one draw of the history with its name, time and number of cards. UpdateUI keeps the record
 * in a field, and a touch anywhere on the row passes it to the detail popup.
 */
namespace Quillmoor.Game;

/// <summary>One past draw in the history; a touch shows its cards.</summary>
public sealed class UIGachaRecordSlot : SObject
{
    public const float Height = 108;

    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfDate = null!;
    private Label m_LabelOfCount = null!;
    private GachaRecordData m_data = null!;

    /// <summary>
    /// Shared with the detail line, so that a draw bears the same local time in both popups.
    /// </summary>
    public static string DateText(long time) => Dates.DayAndTime(time.ParseToLocalTime());

    public void UpdateUI(GachaRecordData data)
    {
        m_data = data;
        m_LabelOfTitle.Text = Wording.Of(data.INDEX);
        m_LabelOfDate.Text = DateText(data.GACHA_DT);
        m_LabelOfCount.Text = $"x{data.CARD.Count}";
        Show();
    }

    public void OnTouch()
    {
        Sfx.Click();
        // The lambda reads the field when the popup runs it, not at the touch, so the slot must
        // still hold the same record then.
        GameManager.Instance.Push<UIGachaRecordDetailPopup>(
            popup => popup.UpdateUI(m_data),
            Constants.kPREFAB_UI_GACHA_RECORD_DETAIL_POPUP
        );
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaRecordSlot>(this);

    [Template(Constants.kPREFAB_UI_GACHA_RECORD_SLOT)]
    private void Build()
    {
        // The labels and sprites hang on the card's own node, so they move with the row that takes
        // the touch.
        var row = Node.Card(576, Height).Tappable(OnTouch).Node;
        row.Sprite("Card_Back", 56, 78, SpriteManager.kATLAS.Contents).At(-236, 0).Node.Angle = 8;
        m_LabelOfTitle = row.Label("", TypeSize.Body, 320).InBold().FromLeft().At(-184, 18);
        m_LabelOfDate = row.Label("", TypeSize.Small, 320).Colored(Palette.Muted).FromLeft().At(-184, -20);
        m_LabelOfCount = row.Label("", TypeSize.Large, 80).InBold().Colored(Palette.Leaf).FromRight().At(220, 0);
        row.Glyph("Next", 32, Palette.Disabled).At(252, 0);
    }
}

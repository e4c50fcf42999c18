/*
 * Fills a scrolling grid with one pooled slot for each offerwall type. Build creates the grid and
 * must have run before Initialization, which fills it through UpdateUI. The slots handle touches
 * and rewards themselves; the popup only keeps them in a list so that it can release them on a
 * refill or when it is disposed of.
 */
namespace Quillmoor.Game;

/// <summary>Lists the offerwalls on which diamonds can be earned.</summary>
public sealed class UIFreeChargingPopup : AnimatedPopup
{
    private const int kTEXT_TITLE = 49200;
    private const int kTEXT_INVITATION = 49201;

    private readonly List<UIFreeChargingSlot> m_ListOfFreeChargingSlot = [];
    private Grid m_Grid = null!;
    private ScrollView m_ScrollView = null!;

    public override void Initialization()
    {
        base.Initialization();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The slots of the last fill are released first, so a repeated call doesn't list an
        // offerwall twice.
        GameManager.Instance.DisposeObjectList(m_ListOfFreeChargingSlot);
        foreach (var type in Enum.GetValues<kOFFERWALL_TYPE>())
        {
            // This offerwall gets a slot only if its manager is initialized at this moment;
            // UpdateUI has to run again to pick up a later change.
            if (type == kOFFERWALL_TYPE.VEMBLE && !VembleManager.Instance.IsInit)
                continue;

            var slot = PoolManager.Instance.Take<UIFreeChargingSlot>(
                Constants.kPREFAB_UI_LOBBY_FREE_CHARGING_SLOT,
                m_Grid.Node
            );
            slot.UpdateUI(type);
            m_ListOfFreeChargingSlot.Add(slot);
        }

        // Arranging waits until all slots are in the grid, and the scroll position is reset for
        // the new content.
        m_Grid.Arrange();
        m_ScrollView.ResetPosition();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfFreeChargingSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_LOBBY_FREE_CHARGING_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, kTEXT_TITLE, height: 840);
        var picture = frame.Body.Child("Picture", 0, frame.Top - 104);
        picture.Rays(280);
        picture.ItemIcon(kITEM.DIA, 88).At(-152, -16).Node.Bobs();
        picture.ItemIcon(kITEM.DIA, 64).At(148, 32).Node.Bobs(-8);
        picture.Figure(200, 224).Showing(kBUNDLE.UICharacter, "Pella");
        picture.Sparkles(440, 180, perSecond: 5);
        frame.Body.Label(kTEXT_INVITATION, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, 36);
        frame.Body.List(out m_ScrollView, out m_Grid, frame.InnerWidth + 16, 376, new Vector2(0, 176)).At(0, -208);
    }
}

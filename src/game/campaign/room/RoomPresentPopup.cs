/*
 * Builds and fills the part that the room's item popups have in common: picture, name,
 * description, price, owned amount and quantity buttons. A derived popup calls BuildFrame first,
 * which creates the labels, and then ShowItem, which fills them. The four buttons go through Step
 * to the virtual ChangeQtyLabel, where a derived class can set bounds.
 */
namespace Quillmoor.Game;

/// <summary>What the room's buying and giving popups share: an item's details, and a quantity to step.</summary>
public abstract class RoomPresentPopup : AnimatedPopup
{
    protected Label m_LabelOfItemPrice = null!;
    protected Node m_RootOfPayInfo = null!;
    protected Node m_RootOfSteps = null!;
    /// <summary>
    /// The quantity chosen at present; ChangeQtyLabel keeps it and its label in step, so change it
    /// through that method.
    /// </summary>
    protected int m_UseQty;

    private Label m_LabelOfName = null!;
    private Label m_LabelOfHaveQty = null!;
    private Label m_LabelOfItemDesc = null!;
    private Sprite m_SpriteOfItem = null!;
    private Label m_LabelOfUseQty = null!;

    public void OnTouchPlus_1() => Step(1);

    public void OnTouchMinus_1() => Step(-1);

    public void OnTouchPlus_10() => Step(10);

    public void OnTouchMinus_10() => Step(-10);

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    /// <summary>Takes the quantity as it is; an override brings it within its bounds first.</summary>
    protected virtual void ChangeQtyLabel(int value)
    {
        m_UseQty = value;
        m_LabelOfUseQty.Text = $"{value}";
    }

    protected void ShowItem(ItemData item, ShopData? product)
    {
        m_LabelOfName.Text = Wording.Of(item.INDEX);
        m_LabelOfItemDesc.Text = Wording.Of(item.INDEX_DESC);
        m_LabelOfHaveQty.Text = $"{DataManager.Instance.GetItemQty(item.INDEX)}";
        // Without a product the price is null, which formats as an empty text.
        m_LabelOfItemPrice.Text = $"{product?.PAYMENT.QTY}";
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, item.INDEX);
        // Goes through the override, so whatever bounds that relies on must be set before ShowItem
        // is called.
        ChangeQtyLabel(1);
    }

    /// <summary>
    /// Creates the fields that ShowItem writes to and returns the frame, so that the derived popup
    /// can add its own parts to it.
    /// </summary>
    protected PopupFrame BuildFrame(int depth, Wording title, float height)
    {
        var frame = Theme.Popup(this, depth, title, height);
        var top = frame.Body.Child("Item", 0, frame.Top);
        top.Plate(176, 176, Palette.Blush).At(-200, -88);
        m_SpriteOfItem = top.Icon("", 144, SpriteManager.kATLAS.Item).At(-200, -88);
        m_LabelOfName = top.Label("", TypeSize.Large, 376).InBold().FromLeft().At(-88, -22);
        m_LabelOfItemDesc = top.Label("", TypeSize.Body, 376)
            .Lines(4)
            .Aligned(Pivot.TopLeft)
            .Colored(Palette.Muted)
            .At(-88, -50);

        var price = Fact(top, RoomTexts.Price, -148, -232);
        m_LabelOfItemPrice = Diamonds(price);
        // Kept apart from the price, along with m_RootOfSteps, so that a derived popup can reach
        // these two sections as whole nodes.
        m_RootOfPayInfo = Fact(top, RoomTexts.Owned, 148, -232);
        m_LabelOfHaveQty = m_RootOfPayInfo.Label("", TypeSize.Body, 120).InBold().FromRight().At(116, 0);

        m_RootOfSteps = top.Child("Steps", 0, -324);
        m_RootOfSteps.Add<GuideClearance>();
        m_LabelOfUseQty = m_RootOfSteps.Card(144, Theme.TouchSize).Node.Label("", TypeSize.Title, 128).InBold();
        (string Words, Action OnClick, float X)[] steps =
        [
            ("-10", OnTouchMinus_10, -240),
            ("-1", OnTouchMinus_1, -134),
            ("+1", OnTouchPlus_1, 134),
            ("+10", OnTouchPlus_10, 240),
        ];
        foreach (var (words, onClick, x) in steps)
            m_RootOfSteps.Button(words, onClick, ButtonLook.Plain, 96, Theme.TouchSize).At(x, 0);

        return frame;
    }

    /// <summary>
    /// Draws a plate with its caption at the left and returns the plate, leaving the right side for
    /// the caller's value.
    /// </summary>
    protected static Node Fact(Node parent, int caption, float x, float y)
    {
        var plate = parent.Plate(280, 56, Palette.Sand, Theme.Round).At(x, y).Node;
        plate.Label(caption, TypeSize.Small, 110).Colored(Palette.Muted).FromLeft().At(-116, 0);
        return plate;
    }

    /// <summary>
    /// The icon spans 80 to 120 on the plate and the number is aligned right at 74, so longer
    /// numbers grow to the left, away from it.
    /// </summary>
    protected static Label Diamonds(Node fact)
    {
        fact.ItemIcon(kITEM.DIA, 40).At(100, 0);
        return fact.Label("", TypeSize.Body, 110).InBold().FromRight().At(74, 0);
    }

    /// <summary>
    /// Passes the plain sum on without a check: from 1, a step of -10 hands -9 to ChangeQtyLabel,
    /// and it is for an override to bring that within range.
    /// </summary>
    private void Step(int by)
    {
        Sfx.Click();
        ChangeQtyLabel(m_UseQty + by);
    }
}

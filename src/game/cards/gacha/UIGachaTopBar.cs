/*
 * Shows three item counts above the draw screen and leads from two of them to the shop. Other
 * screens steer it by notification: Refresh updates the numbers, and the two layer values move the
 * bar above popups or back again. A popup that raises the bar has to lower it when it closes, as
 * MoveTo keeps no count of who raised it. Build makes the labels and their anchor nodes, which
 * Initialization then registers with the base class.
 */
namespace Quillmoor.Game;

/// <summary>The draw screen's own counters: samples, sample bubbles and diamonds.</summary>
public sealed class UIGachaTopBar : UIBaseTopBar
{
    private Label m_LabelOfSample = null!;
    private Label m_LabelOfSampleBubble = null!;
    private Label m_LabelOfDia = null!;
    private Node m_TransformOfSample = null!;
    private Node m_TransformOfSampleBubble = null!;
    private Node m_TransformOfDia = null!;

    public enum kNOTIFY
    {
        Refresh = 0,
        UpdateLayerFront = 1,
        UpdateLayerPopup = 2,
    }

    public enum kLAYER
    {
        Popup = 0,
        Front = 1,
    }

    /// <summary>
    /// Puts the list together from the fields on each read, so it is usable once Build has set
    /// them. A further counter needs an entry here, or neither update will reach it.
    /// </summary>
    private (Label Label, kITEM Item)[] Counters =>
        [(m_LabelOfSample, kITEM.SAMPLE), (m_LabelOfSampleBubble, kITEM.SAMPLE_BUBBLE), (m_LabelOfDia, kITEM.DIA)];

    /// <summary>Keeps the counters in sight while a popup names a price.</summary>
    public static void RaiseOverPopups() => GameManager.Instance.Notify<UIGachaTopBar>(kNOTIFY.UpdateLayerPopup);

    public static void Lower() => GameManager.Instance.Notify<UIGachaTopBar>(kNOTIFY.UpdateLayerFront);

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
        // Ties each label to the node that Build hangs 56 below its counter.
        m_DicOfDirectionPos[m_LabelOfSample] = m_TransformOfSample;
        m_DicOfDirectionPos[m_LabelOfSampleBubble] = m_TransformOfSampleBubble;
        m_DicOfDirectionPos[m_LabelOfDia] = m_TransformOfDia;
        UpdateGoods();
    }

    /// <summary>
    /// Walks the same counters as UpdateAll but through ShowCount, and serves the first filling in
    /// Initialization. A Refresh goes through UpdateLabel instead.
    /// </summary>
    public override void UpdateGoods()
    {
        foreach (var (label, item) in Counters)
            ShowCount(label, (int)item);
    }

    public override void UpdateAll()
    {
        foreach (var (label, item) in Counters)
            UpdateLabel(label, (int)item);
    }

    public void UpdateUI() => UpdateAll();

    public override void Notify(Enum value)
    {
        var notify = value.Parse<kNOTIFY>();
        // Anything that is neither Refresh nor UpdateLayerPopup sends the bar back to its normal
        // layer.
        if (notify == kNOTIFY.Refresh)
            UpdateAll();
        else
            MoveTo(notify == kNOTIFY.UpdateLayerPopup ? kLAYER.Popup : kLAYER.Front);
    }

    public void OnTouchSample() => LeaveForShop(shop => shop.OnTouchTabItem());

    public void OnTouchDia() => LeaveForShop(shop => shop.OnTouchTabPay());

    private static void LeaveForShop(Action<UIShop> openTab)
    {
        GameManager.Instance.Show<UITopbar>();
        // The draw screen and this bar are popped inside the callback, after the tab has been
        // opened, so they stay until the shop is there to take their place.
        GameManager.Instance.Push<UIShop>(
            shop =>
            {
                openTab(shop);
                GameManager.Instance.Pop<UIGacha>();
                GameManager.Instance.Pop<UIGachaTopBar>();
            },
            Constants.kPREFAB_UI_SHOP
        );
    }

    private void MoveTo(kLAYER layer)
    {
        var isRaised = layer == kLAYER.Popup;
        // Depth and layer change together and are both set in either direction, so repeated calls
        // for the same layer do no harm.
        Node.Panel!.Depth = isRaised ? Depths.Message + 100 : Depths.TopBar;
        Node.Layer = isRaised ? (int)kLayer.Tutorial : 0;

        // Leaving for the shop from here would leave the popup behind.
        foreach (var box in Node.GetBelow<TouchBox>())
            box.TakesPointer = !isRaised;
    }

    [Template(Constants.KPREFAB_UI_GACHA_TOPBAR)]
    private void Build()
    {
        var top = Theme.Layer(this, Depths.TopBar).TopEdge();
        (Label, Node) Add(int column, kITEM item, Action? onTouch)
        {
            var (root, icon, count, plus) = Counter(top, column, onTouch);
            SpriteManager.Instance.UpdateItem(icon, (int)item);
            root.Name = $"{item}";
            // A counter without a handler loses its plus sign, and its number moves to 8 right of
            // where the sign stood.
            if (onTouch == null)
                (plus.Active, count.Node.X) = (false, plus.X + 8);
            // The second node is the anchor that Initialization registers for this label.
            return (count, root.Child("Change", 0, -56));
        }

        (m_LabelOfSample, m_TransformOfSample) = Add(-1, kITEM.SAMPLE, OnTouchSample);
        (m_LabelOfSampleBubble, m_TransformOfSampleBubble) = Add(0, kITEM.SAMPLE_BUBBLE, null);
        (m_LabelOfDia, m_TransformOfDia) = Add(1, kITEM.DIA, OnTouchDia);
    }
}

/*
 * Shows one text of a drop-down list as a pooled row with a divider, a check mark and a touch
 * area. Build makes these parts, and UpdateUI fills and places them each time the row is used, so
 * Build has to come first. A touch sends the row's text to the callback, and the owning list
 * answers by setting the check on its rows again.
 */
namespace Quillmoor.Game;

/// <summary>One row of a drop-down list.</summary>
public sealed class UIDropDownItem : SObject
{
    private static readonly Color kCOLOR_SELECTED = Palette.Leaf;
    private static readonly Color kCOLOR_UNSELECTED = Palette.Ink;

    private Node m_TransOfLine = null!;
    private Label m_Label = null!;
    private Node m_RootOfCheck = null!;
    private TouchBox m_BoxCollider = null!;
    private bool m_IsChecked;
    private Action<string>? m_TouchCallback;

    public void UpdateUI(string value, float halfHeight, float posY, bool isChecked, Action<string> callback)
    {
        m_Label.Text = value;
        m_TouchCallback = callback;
        m_TransOfLine.Position = new Vector2(6, halfHeight);
        // The line lies on the row's upper edge, so the first sibling, which has no row above it,
        // goes without.
        m_TransOfLine.Active = Node.SiblingIndex > 0;
        Node.Position = new Vector2(0, posY);
        UpdateColiiderSize(halfHeight);
        SetChecked(isChecked);
        Show();
    }

    public void SetChecked(bool isChecked)
    {
        m_IsChecked = isChecked;
        UpdateCheck();
    }

    public void UpdateCheck()
    {
        m_RootOfCheck.Active = m_IsChecked;
        m_Label.Color = m_IsChecked ? kCOLOR_SELECTED : kCOLOR_UNSELECTED;
    }

    /// <summary>
    /// The area is centred on the row and takes the full height: a half height of 36 gives 264 by
    /// 72.
    /// </summary>
    public void UpdateColiiderSize(float halfHeight) =>
        m_BoxCollider.Area = Rect.Around(Vector2.Zero, new Vector2(UIDropDownList.kWIDTH, 2 * halfHeight));

    public string GetValue() => m_Label.Text;

    public void OnTouch() => m_TouchCallback?.Invoke(GetValue());

    /// <summary>
    /// Clears the check and the callback before the push, so that a pooled row keeps no hold on its
    /// former list.
    /// </summary>
    public override void DisposeObject()
    {
        SetChecked(false);
        m_TouchCallback = null;
        PoolManager.Instance.Push<UIDropDownItem>(this);
    }

    [Template(Constants.kPREFAB_UI_DROPDOWN_ITEM)]
    private void Build()
    {
        const float edge = UIDropDownList.kWIDTH / 2;
        m_BoxCollider = Node.Add<TouchBox>();
        Node.Add<Button>().Clicked += OnTouch;
        m_TransOfLine = Node.Divider(2 * edge - 56).Node;
        m_Label = Node.Label("", TypeSize.Body, 2 * edge - 84).InBold().FromLeft().At(Theme.Margin - edge, 0);
        m_RootOfCheck = Node.Glyph("Check", 32, Palette.Leaf).At(edge - 36, 0).Node;
    }
}

/*
 * Fills one row of the rates list with a card's face, name, character, element and chance. The row
 * has a fixed size, set in Build and reported by GetColliderSize, and the chance arrives already
 * worked out as a percentage.
 */
namespace Quillmoor.Game;

/// <summary>One card's line in the rates popup.</summary>
public sealed class UIGachaProbExplainSlot : SObject
{
    public const float Height = 56;

    private Label m_LabelOfName = null!;
    private Label m_LabelOfElement = null!;
    private Label m_LabelOfCharacter = null!;
    private Label m_LabelOfProb = null!;
    private Sprite m_SpriteOfFace = null!;
    private Sprite m_SpriteOfElement = null!;

    /// <summary>
    /// Takes a percentage and not a fraction: 1.5 becomes 1.500%. The invariant culture keeps the
    /// decimal point the same whatever language the device uses.
    /// </summary>
    public static string Percent(float percent) => FormattableString.Invariant($"{percent:f3}%");

    public void UpdateUI(CardData card, float percent)
    {
        m_LabelOfName.Text = Wording.Of(card.INDEX);
        // The element's enum value serves as its text code here and as its picture's number below,
        // so changing those values would alter both.
        m_LabelOfElement.Text = Wording.Of((int)card.PROPERTIES);
        m_LabelOfCharacter.Text = Wording.Of(card.CHAR);
        m_LabelOfProb.Text = Percent(percent);
        SpriteManager.Instance.UpdateFaceChip(m_SpriteOfFace, card.CHAR);
        SpriteManager.Instance.UpdateElement(m_SpriteOfElement, (int)card.PROPERTIES);
        Show();
    }

    /// <summary>
    /// Reads the widget that Build adds, so it gives 608 by 56 whatever the row shows.
    /// </summary>
    public Vector2 GetColliderSize() => Node.Widget!.Size;

    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaProbExplainSlot>(this);

    [Template(Constants.KPREFAB_UI_GACHA_PROB_EXPLAIN_SLOT)]
    private void Build()
    {
        // Half the usable width, measured from the row's centre. Columns at the left edge count
        // from minus this value, the middle ones from the centre itself.
        const float right = UIGachaProbBlock.Width / 2 - Theme.Gap;
        Node.Add(new Widget { Size = new Vector2(UIGachaProbBlock.Width, Height) });
        // Works out to y = -27, one unit above the row's lower edge.
        Node.Divider(2 * right).At(0, 1 - Height / 2);
        m_SpriteOfFace = Node.Icon("", 44).At(22 - right, 0);
        m_LabelOfName = Node.Label("", TypeSize.Small, 200).InBold().FromLeft().At(56 - right, 0);
        m_LabelOfCharacter = Node.Label("", TypeSize.Small, 76).Colored(Palette.Muted).FromLeft().At(-24, 0);
        m_SpriteOfElement = Node.Icon("", 32).At(74, 0);
        m_LabelOfElement = Node.Label("", TypeSize.Small, 76).Colored(Palette.Muted).FromLeft().At(96, 0);
        m_LabelOfProb = Node.Label("", TypeSize.Small, 110).FromRight().At(right, 0);
    }
}

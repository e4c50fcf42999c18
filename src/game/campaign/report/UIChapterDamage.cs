/*
 * Shows a gain such as "+50" for a set time and then returns itself to the pool. `Build` lays out
 * both variants, and each `UpdateUI` turns one on and the other off, fills it in and starts the
 * timer that ends in `DisposeObject`.
 */
namespace Quillmoor.Game;

/// <summary>A number of points that floats up for a while, perhaps beside an element's icon.</summary>
public sealed class UIChapterDamage : SObject
{
    private Node m_RootOfDefault = null!;
    private Label m_LabelOfDefault = null!;
    private Node m_RootOfElement = null!;
    private Sprite m_SpriteOfElement = null!;
    private Label m_LabelOfElement = null!;

    public void UpdateUI(int score, float time, bool isElement, int elementIndex)
    {
        (m_RootOfElement.Active, m_RootOfDefault.Active) = (isElement, !isElement);
        (isElement ? m_LabelOfElement : m_LabelOfDefault).Text = $"+{score}";
        // The element index is read only for the variant with the icon; a plain number ignores it.
        if (isElement)
            SpriteManager.Instance.UpdateReportSelectSprite(m_SpriteOfElement, elementIndex);

        Show();
        After(time, DisposeObject);
    }

    public override void DisposeObject()
    {
        // Ends what still runs for this showing, so that it cannot act on the object after the
        // pool has lent it out again.
        StopRoutines();
        PoolManager.Instance.Push<UIChapterDamage>(this);
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_DAMAGE)]
    private void Build()
    {
        var body = Node.Child("Body");
        body.SlidesIn(0, -48);
        m_RootOfDefault = body.Child("Plain");
        m_LabelOfDefault = m_RootOfDefault.Label("", TypeSize.Hero, 200).OverPicture();
        m_RootOfElement = body.Child("Element");
        m_SpriteOfElement = m_RootOfElement.Icon("", 64, SpriteManager.kATLAS.Chapter).At(-72, 0);
        m_LabelOfElement = m_RootOfElement
            .Label("", TypeSize.Hero, 200)
            .OverPicture(Palette.Amber)
            .FromLeft()
            .At(-32, 0);
    }
}

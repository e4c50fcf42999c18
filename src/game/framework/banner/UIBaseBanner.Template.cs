namespace Quillmoor.Game;

public abstract partial class UIBaseBanner
{
    /// <summary>Builds the carousel on its node; the template of the screen that holds it calls this.</summary>
    public void Build(float width, float height)
    {
        Node.Plate(width + 8, height + 8, Palette.Paper, Theme.Corner + 4).Raised();
        Node.Strip(out var scrollView, out m_GridOfTeture, width, height, width, marksMore: false);
        (scrollView.Padding, scrollView.Panel.ClipRadius) = (0, Theme.Corner);
        m_CenterOnChild = scrollView.Node.Add(new SnapToChild { Pages = m_GridOfTeture.Node });
        m_GridOfDot = Node.Grid(new Vector2(20)).At(0, Theme.Gap - height / 2);
        m_TextureModel = CreateTexture();
        m_DotModel = CreateDot();
    }

    /// <summary>Makes one page; a carousel whose pages carry more, such as a red dot, adds it here.</summary>
    protected virtual Image CreateTexture() =>
        m_GridOfTeture
            .Node.Picture(m_GridOfTeture.CellSize.X, m_GridOfTeture.CellSize.Y)
            .Named("Banner")
            .Tappable(OnTouch, gives: false);

    private Shape CreateDot() => m_GridOfDot.Node.Disc(14, m_ColorInactive).Outlined(Palette.Shadow);
}

/*
 * Builds a card's face at a given scale and keeps its parts in fields, with pictures and level
 * still empty. BuildSmallCard calls BuildFace at scale 1 and adds the tap area and a hidden favor
 * pill. BuildFace measures from the card's middle, where right and top are half its width and
 * height, and places its marks by their distance from an edge, so they keep to the edges at any
 * scale.
 */
namespace Quillmoor.Game;

public abstract partial class UIBaseCardSlot
{
    public const float SmallWidth = 150;
    public const float SmallHeight = 210;
    public const int MostGrowthSteps = 4;

    protected const SpriteManager.kATLAS kCARD_ATLAS = SpriteManager.kATLAS.Contents;

    /// <summary>The small card, with its favor on a pill across the bottom edge.</summary>
    protected void BuildSmallCard()
    {
        Node.Add(new Widget { Size = new Vector2(SmallWidth, SmallHeight) }).Tappable(OnTouch);
        BuildFace(Node, scale: 1, markScale: 1, TypeSize.Small);

        // The middle lies at -210 / 2 - 4 = -109, so the pill of 32 spans -125 to -93 and
        // straddles the card's edge at -105.
        m_RootOfFavor = Node.Plate(104, 32, Palette.Rose, Theme.Round)
            .Outlined(Palette.Paper)
            .Named("Favor")
            .At(0, -SmallHeight / 2 - 4)
            .Hidden()
            .Node;
        m_RootOfFavor.Glyph("Heart", 20, Palette.White).At(-33, 0);
        m_LabelOfFavor = m_RootOfFavor.Label("", TypeSize.Small, 68).InBold().Colored(Palette.White).At(11, 0);
    }

    /// <summary>The card's face, as a multiple of the small one; its marks need not grow as much as it does.</summary>
    protected void BuildFace(Node face, float scale, float markScale, TypeSize levelSize)
    {
        var (width, height) = (SmallWidth * scale, SmallHeight * scale);
        var (right, top) = (width / 2, height / 2);
        var (inset, radius) = (3 * markScale, 12 * markScale);

        face.Plate(width - inset, height - inset, Palette.Ink, radius).Raised();
        m_TextureOfIllust = face.Picture(width - 2 * inset, height - 2 * inset, radius);
        // Pivoted at its bottom, so it stands on the picture's lower edge and a larger markScale
        // extends it upward.
        var shade = face.Plate(width - 2 * inset, 64 * markScale, Palette.White, radius)
            .Pivoted(Pivot.Bottom)
            .At(0, inset - top);
        shade.Gradient = new Gradient(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.8f));
        m_SpriteOfFrame = face.Sprite("", width, height, kCARD_ATLAS).Named("Frame");

        m_SpriteOfGrade = face.Sprite("", 64 * markScale, 48 * markScale, kCARD_ATLAS).At(0, top - 26 * markScale);
        // The x places for each grade, counted from the left edge; the sprite itself starts at 0.
        // On the small card they are -49 for N and R, -45 for SR and -41 for SSR.
        kGRADE_POS_N = kGRADE_POS_R = 26 * markScale - right;
        kGRADE_POS_SR = 30 * markScale - right;
        kGRADE_POS_SSR = 34 * markScale - right;
        m_SpriteOfProperties = face.Icon("", 38 * markScale, SpriteManager.kATLAS.Chapter)
            .At(right - 25 * markScale, top - 25 * markScale);
        m_LabelOfLevel = face.Label("", levelSize, 92 * markScale)
            .FromLeft()
            .OverPicture()
            .At(14 * markScale - right, 28 * markScale - top);

        // The pips climb from the lower right corner: on the small card x is 52 and y is -77, -54,
        // -31 and -8. Each step lays the empty, growth and bloom icons over one another and adds
        // one to each list, so the same index means the same step in all three.
        for (var step = 0; step < MostGrowthSteps; step++)
        {
            var pip = face.Child("Pip", right - 23 * markScale, (28 + 23 * step) * markScale - top);
            m_ListOfGrowthBG.Add(pip.Icon("Pip_Empty", 22 * markScale, kCARD_ATLAS).Node);
            m_ListOfGrowthState.Add(pip.Icon("Pip_Growth", 22 * markScale, kCARD_ATLAS).Node);
            m_ListOfBloomState.Add(pip.Icon("Pip_Bloom", 23 * markScale, kCARD_ATLAS).Node);
        }
    }
}

/*
 * Shows a story part as a letter: title, text, date and signature on a sheet of paper. Build makes
 * the empty labels and must have run before UpdateUI, which fills them from the given
 * DirectionData. The signature and its portrait come from the heroine whom the player follows at
 * that moment, not from the data.
 */
namespace Quillmoor.Game;

/// <summary>A letter from the heroine, on her own notepaper.</summary>
public sealed class UICharacterStoryLetter : AnimatedPopup
{
    /// <summary>How a letter writes its English date; a Korean one reads as Korean dates do everywhere.</summary>
    private const string kDATE_FORMAT = "yyyy.MM.dd";

    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfContext = null!;
    private Label m_LabelOfDate = null!;
    private Label m_LabelOfSignature = null!;
    private Sprite m_SpriteOfSignature = null!;

    public void UpdateUI(DirectionData data)
    {
        var heroine = Route.Heroine;
        // The name is looked up first and then set into the signature's wording.
        m_LabelOfSignature.Text = Wording.Of(DateTexts.Signature, Wording.Of(heroine));
        m_LabelOfSignature.Color = Palette.Heroine(heroine);
        SpriteManager.Instance.UpdateRoomProfileSD(m_SpriteOfSignature, heroine);

        m_LabelOfTitle.Text = Wording.Of(data.INDEX);
        m_LabelOfContext.Text = Wording.Of(data.INDEX_DESC);
        // A letter without a record for this heroine is dated with the current time from
        // NetworkManager.
        var obtained = Route.RecordOf(data.INDEX, heroine)?.OBTAIN_DT ?? NetworkManager.Instance.GetCurrentTime();
        m_LabelOfDate.Text = Dates.Day(obtained.ParseToLocalTime(), kDATE_FORMAT);
    }

    [Template(Constants.kPREFAB_UI_CHARACTER_STORY_LETTER)]
    private void Build()
    {
        var body = Theme.BarePopup(this, Depths.Popup, OnEscapeEvent);
        // The same size as the paper above it but turned by 3 degrees, so that only its corners
        // show.
        body.Plate(624, 900, Palette.Blush, 12).Raised().Node.Angle = 3;
        var paper = body.Plate(624, 900, Palette.Paper, 12).Raised().Blocking().Node;
        paper.Border(592, 868, Palette.Blush, 8);
        paper.Disc(88, Palette.Rose).Lit().Raised().At(0, 446).Node.Glyph("Leaf", 52, Palette.Blush);
        paper.Glyph("Close", 40, Palette.Muted).Named("Close").At(256, 394).Tappable(OnEscapeEvent);

        m_LabelOfTitle = paper.Label("", TypeSize.Title, 512).InBold().At(0, 336);
        paper.Divider(512).At(0, 292);
        // Starts at -256, half the width of 512, to line up with the centred title. From 264 it
        // runs 500 down to -236, just clear of the portrait, whose top is at -332 + 90 = -242.
        m_LabelOfContext = paper.Label("", TypeSize.Body, 512).Aligned(Pivot.TopLeft).At(-256, 264);
        (m_LabelOfContext.LineSpacing, m_LabelOfContext.Height) = (1.55f, 500);

        m_SpriteOfSignature = paper.Sprite("", 135, 180).At(200, -332);
        m_LabelOfSignature = paper.Label("", TypeSize.Title, 320).InBold().FromRight().At(116, -332);
        m_LabelOfDate = paper.Label("", TypeSize.Small, 240).Colored(Palette.Muted).FromRight().At(116, -380);
    }
}

/*
 * Shows one banner: its background, logo, up to four heroines who slide in from the sides, and a
 * notice while the banner is not yet open. Build makes the nodes once, and UpdateUI fills them
 * anew for each row, since pages go back to the pool and come out again for other banners.
 * UpdateCharacter sets the heroines' pictures, paths and order, and SetActiveTween then switches
 * their entrance. Prepare can be called earlier with the same row to start decoding its pictures.
 */
namespace Quillmoor.Game;

/// <summary>One banner's page: its backdrop, heroines and logo.</summary>
public sealed class UIGachaSlot : SObject
{
    public const int Width = 720;

    /// <summary>Where a banner's dates stand, under its logo.</summary>
    public const float NoticeY = -262;

    private const int kTEXT_OPENS_AT = 50368;
    private const float kENTRANCE_DISTANCE = 140;

    private readonly List<Node> m_ListOfLeftChar = [];
    private readonly List<Node> m_ListOfRightChar = [];
    /// <summary>
    /// Holds the two left heroines first and then the two right ones. The table's cast is matched
    /// to it by index, so its first two entries come in from the left.
    /// </summary>
    private readonly List<CharImageInfo> m_ListOfCharInfo = [];
    private Image m_TextureOfBG = null!;
    private Image m_SpriteOfLogo = null!;
    private Label m_LabelOfDate = null!;
    private Node m_RootOfToast = null!;
    private Node m_RootOfLine = null!;
    private CardGachaListData m_CardGachaListData = null!;
    private ShopData m_ShopData = null!;
    /// <summary>
    /// False until UpdateCharacter has first run, which keeps SetActiveTween from touching tweens
    /// that have no path yet.
    /// </summary>
    private bool m_IsActiveTween;
    private bool m_IsAvailable;
    private long m_OpensAt;

    public bool IsAvailable => m_IsAvailable;

    public void UpdateUI(CardGachaListData row)
    {
        (m_CardGachaListData, m_ShopData) = (row, TableManager.Instance.GetShopData(row.SHOP_INDEX)!);
        // The row's name is a format with a place for the language's suffix. Prepare builds it the
        // same way, and the two must stay alike for the early decoding to be of use.
        var logo = string.Format(row.LOGO_NAME, SpriteManager.LanguageSuffix);
        SpriteManager.Instance.UpdateBundleTexture(kBUNDLE.Gacha, m_SpriteOfLogo, logo, true);
        SpriteManager.Instance.UpdateBundleTexture(kBUNDLE.Lobby, m_TextureOfBG, row.BG_NAME);
        UpdateCharacter();
        // Comes after UpdateCharacter, which sets the tweens' ends and the flag this call checks.
        // The entrance then stays off until SetActiveTween(true).
        SetActiveTween(false);

        // A festival's page shows its next run while it is away.
        var now = NetworkManager.Instance.GetCurrentTime();
        // The start is kept in a field because OpeningWords reads it, here and for later callers.
        m_OpensAt = row.RunAt(now).STDT;
        // The very moment of opening already counts as open.
        m_IsAvailable = now >= m_OpensAt;
        m_RootOfToast.Active = !m_IsAvailable;
        m_LabelOfDate.Text = OpeningWords(kTEXT_OPENS_AT);
    }

    /// <summary>A text of the page's opening, given its month and day and its time in UTC.</summary>
    public string OpeningWords(int textCode)
    {
        // Relies on UpdateUI having set the start.
        var start = m_OpensAt.ParseToGMTTime();
        return Wording.Of(textCode, Dates.MonthDay(start), Dates.Time(start));
    }

    /// <summary>Starts decoding the pictures of a banner's page that is about to be shown.</summary>
    public static void Prepare(CardGachaListData row)
    {
        var sprites = SpriteManager.Instance;
        sprites.GetBundleTexture(kBUNDLE.Gacha, string.Format(row.LOGO_NAME, SpriteManager.LanguageSuffix))?.Prepare();
        sprites.GetBundleTexture(kBUNDLE.Lobby, row.BG_NAME)?.Prepare();
        foreach (var image in row.CHAR_IMAGE)
            sprites.GetBundleTexture(kBUNDLE.Gacha, image.CHAR_NAME)?.Prepare();
    }

    public void SetActiveTween(bool value)
    {
        if (m_IsActiveTween)
            m_ListOfCharInfo.ForEach(info => info.SetActive(value));
    }

    public int GetWidth() => (int)m_TextureOfBG.Width;

    public CardGachaListData GetGachaData() => m_CardGachaListData;

    public ShopData GetShopData() => m_ShopData;

    /// <summary>
    /// The page is pooled with its last banner still on it, so whatever a row can change has to be
    /// set again by UpdateUI.
    /// </summary>
    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaSlot>(this);

    private void UpdateCharacter()
    {
        // Done once in the page's life. The nodes outlast a trip through the pool, and collecting
        // them again would list each heroine twice.
        if (m_ListOfCharInfo.Count == 0)
        {
            m_ListOfLeftChar.ForEach(node => SetCharInfo(GachaCharImageData.kCharDirection.LEFT, node));
            m_ListOfRightChar.ForEach(node => SetCharInfo(GachaCharImageData.kCharDirection.RIGHT, node));
        }

        // A page from the pool may have shown a larger cast.
        m_ListOfCharInfo.ForEach(info => info.TEXTURE.Picture = null);
        m_IsActiveTween = true;
        var cast = m_CardGachaListData.CHAR_IMAGE;
        // A cast of more than four loses its tail, and a smaller one leaves the remaining places
        // without a picture, as they were cleared above.
        var count = Math.Min(m_ListOfCharInfo.Count, cast.Count);
        for (var i = 0; i < count; i++)
        {
            var (info, image) = (m_ListOfCharInfo[i], cast[i]);
            var place = new Vector2(image.POS_X, image.POS_Y);
            // Heroines start 140 outwards of their place. With a place at x = 100, one on the left
            // moves from -40 to 100 and one on the right from 240 to 100.
            var side = info.DIRECTION == GachaCharImageData.kCharDirection.LEFT ? -1 : 1;
            SpriteManager.Instance.UpdateBundleTexture(kBUNDLE.Gacha, info.TEXTURE, image.CHAR_NAME, true);
            (info.TWEEN_POSITON.From, info.TWEEN_POSITON.To) = (
                place + new Vector2(side * kENTRANCE_DISTANCE, 0),
                place
            );
            // Set to the end of the path as well, so that she stands correctly even if the
            // entrance is not played.
            info.TEXTURE.Node.Position = place;
        }

        // Each is put behind the others, the deepest first, so that the shallowest ends at the back; ties keep the
        // table's order.
        var placed = new bool[count];
        // With depths 3, 1, 3 the rounds pick entries 0, 2 and 1. Each goes to index 0 and pushes
        // the earlier ones forward, so from the back they stand 1, 2, 0.
        for (var round = 0; round < count; round++)
        {
            var deepest = -1;
            for (var i = 0; i < count; i++)
            {
                // The strict comparison lets the earlier entry win a tie. Each round starts with
                // at least one entry unplaced, so an index is always found.
                if (!placed[i] && (deepest < 0 || cast[i].DEPTH > cast[deepest].DEPTH))
                    deepest = i;
            }

            placed[deepest] = true;
            m_ListOfCharInfo[deepest].TEXTURE.Node.SiblingIndex = 0;
        }

        // Place and visibility are both set for each banner, so nothing of the previous one's line
        // remains.
        var line = m_CardGachaListData.LINE;
        m_RootOfLine.At(line.POS_X, line.POS_Y).Active = line.ACTIVE;
    }

    /// <summary>
    /// Expects the picture and both tweens on the same node, as Build puts them there.
    /// </summary>
    private void SetCharInfo(GachaCharImageData.kCharDirection direction, Node obj) =>
        m_ListOfCharInfo.Add(new(direction, obj.Get<Image>()!, obj.Get<PositionTween>()!, obj.Get<AlphaTween>()!));

    [Template(Constants.kPREFAB_UI_GACHA_SLOT)]
    private void Build()
    {
        m_TextureOfBG = Node.Picture(Width, Theme.Canvas.Y);

        // A panel keeps the heroines on their own page.
        var cast = Node.Child("Cast");
        cast.Add(new Panel { ClipRegion = m_TextureOfBG.LocalRect });
        // Each list appears twice to get two heroines a side, and the position in this array also
        // sets the delay.
        List<Node>[] sides = [m_ListOfLeftChar, m_ListOfLeftChar, m_ListOfRightChar, m_ListOfRightChar];
        foreach (var (order, side) in sides.Index())
        {
            var heroine = cast.Figure(0, 0).Node;
            // The four start after 0.1, 0.17, 0.24 and 0.31 seconds.
            var delay = 0.1f + 0.07f * order;
            heroine.Add(
                new PositionTween
                {
                    Duration = 0.6f,
                    Delay = delay,
                    Ease = Ease.Out,
                }
            );
            heroine.Add(new AlphaTween { Duration = 0.3f, Delay = delay });
            side.Add(heroine);
        }

        m_RootOfLine = Node.Sprite("Gacha_Line", Width, 200, SpriteManager.kATLAS.Contents).Node;
        Node.Sparkles(680, 240, 6).At(0, -130);
        m_SpriteOfLogo = Node.Figure(0, 0).At(0, -142);

        m_RootOfToast = Node.Plate(440, 56, Palette.Rose, Theme.Round).Outlined(Palette.Paper, 3).At(0, NoticeY).Node;
        m_RootOfToast.Glyph("Lock", 30, Palette.White).At(-184, 0);
        m_LabelOfDate = m_RootOfToast.Label("", TypeSize.Body, 360).InBold().Colored(Palette.White).At(18, 0);
    }
}

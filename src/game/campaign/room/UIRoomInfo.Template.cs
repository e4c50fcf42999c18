/*
 * Builds the room screen: backdrop, drifting particles, heroine, header, side buttons, item sheet,
 * talk box and the photo mode's close button. Header, side buttons and sheet each hang from a
 * Sliding part, which is listed in m_ListOfMoveObject so that they can be moved as groups. The
 * methods also fill the fields that the rest of the class works with, so Build has to run before
 * those are used.
 */
namespace Quillmoor.Game;

public sealed partial class UIRoomInfo
{
    private const float kSHEET_HEIGHT = 376;
    private const float kHEAD_Y = 240;

    [Template(Constants.kPREFAB_UI_ROOM_INFO)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Subscreen, "", OnEscapeEvent, OnTouchHelp);
        (m_TextureOfBackGround, m_LabelOfTitle) = (frame.Backdrop, frame.Title);
        BuildWeather(frame.Root);

        // At depth +5 she lies between the screen and the front panel at +10, so the controls are
        // drawn over her.
        m_PanelOfCharacterRoot = frame.Root.Child("Heroine").Add(new Panel { Depth = Depths.Subscreen + 5 });

        var front = Node.Child("Front");
        front.Add(new Panel { Depth = Depths.Subscreen + 10 });
        m_ParticleOfTouch = UIRoomTouchParticle.Build(front.Child("Touch", 0, kHEAD_Y));

        var half = Theme.Canvas / 2;
        // The header's world position is kept, so it changes parent without a jump and from then
        // on moves with the sliding part.
        frame.Top.SetParent(Sliding(front, MoveObject.kTYPE.Top, 0, half.Y - 180), keepWorldPosition: true);
        BuildStatus(frame.Top);
        BuildSideButtons(Sliding(front, MoveObject.kTYPE.Right, 300, half.Y - 236));
        // The sheet is centred on its part, so half its height, 188, plus the gap puts its lower
        // edge one gap above the bottom of the canvas.
        BuildSheet(Sliding(front, MoveObject.kTYPE.Bottom, 0, kSHEET_HEIGHT / 2 + Theme.Gap - half.Y));
        BuildTalkBox(front.BottomEdge());

        // Not a sliding part, so the close button stays put when those move. It calls the same
        // handler as the camera button, which therefore has to serve both entering and leaving.
        m_RootOfCaptureMode = front.BottomEdge().Hidden();
        m_RootOfCaptureMode.GlyphButton("Close", OnTouchCaptureMode).At(300, 60).Node.FadesIn(0.3f);
    }

    /// <summary>
    /// Makes a named part, such as TopPart, and registers its mover; a part made in another way
    /// would be missing from m_ListOfMoveObject.
    /// </summary>
    private Node Sliding(Node parent, MoveObject.kTYPE edge, float x, float y)
    {
        var part = parent.Child($"{edge}Part", x, y);
        m_ListOfMoveObject.Add(part.Add(new MoveObject { TYPE = edge }));
        return part;
    }

    private void BuildWeather(Node root)
    {
        (string Sprite, Color Color)[] kinds =
        [
            ("Fx_Petal", Palette.Blush),
            ("Fx_Sparkle", Palette.Gold),
            ("Fx_Glow", Palette.Cream),
            ("Fx_Leaf", Palette.Mint),
        ];
        foreach (var (sprite, color) in kinds)
        {
            // Made hidden, one for each kind, and listed in the order of the table: petals at 0,
            // sparkles at 1, glows at 2 and leaves at 3.
            var drift = root.Sparkles(Theme.Canvas.X, Theme.Canvas.Y, perSecond: 3).Hidden();
            (drift.SpriteName, drift.Colors, drift.Lifetime, drift.Spin) = (sprite, [color], (4, 6), (-40, 40));
            m_ListOfBGParticle.Add(drift.Node);
        }
    }

    /// <summary>
    /// Positions count from the header's node, so both plates slide along with it.
    /// </summary>
    private void BuildStatus(Node top)
    {
        var intimacy = top.Plate(216, 96, Palette.Paper).Raised().Named("Intimacy").At(-228, -236).Node;
        intimacy.Label(RoomTexts.Intimacy, TypeSize.Small, 110).Colored(Palette.Muted).FromLeft().At(-90, 18);
        m_LabelOfIntimacy = intimacy
            .Label("", TypeSize.Large, 70)
            .InBold()
            .Colored(Palette.Rose)
            .FromRight()
            .At(90, 18);
        m_SpriteOfIntimacy = intimacy.SpriteGauge(180, 16, Palette.Rose, y: -22);
        // Her intimacy is what the room's toasts speak of, so they leave it in sight.
        intimacy.Add<ToastClearance>();

        var touches = top.Plate(216, 56, Palette.Slate, Theme.Round)
            .Named("Touches")
            .At(-228, -324)
            .Tappable(OnTouchCoolDownPopup)
            .Node;
        // The count and the clock of greetings are read and touched while toasts come.
        touches.Add<ToastClearance>();
        // The greetings left are named, not drawn as a heart, which would read as hearts or as her intimacy.
        m_RootOfCount = touches.Child("Count");
        // The count and the clock lie over one another on the same plate, so they have separate
        // roots that can be shown in turn.
        m_RootOfCount
            .Label(RoomTexts.Greetings, TypeSize.Small, 84)
            .InBold()
            .Colored(Palette.Blush)
            .FromLeft()
            .At(-92, 0);
        m_LabelOfCount = m_RootOfCount
            .Label("", TypeSize.Body, 100)
            .InBold()
            .Colored(Palette.White)
            .FromRight()
            .At(92, 0);
        (m_RootOfTimer, m_LabelOfTimer) = Reading("Clock", Palette.Gold);

        (Node, Label) Reading(string glyph, Color color)
        {
            // Glyph and label share this node, so that hiding it takes away both.
            var reading = touches.Child(glyph);
            reading.Glyph(glyph, 32, color).At(-56, 0);
            return (reading, reading.Label("", TypeSize.Body, 108).InBold().Colored(Palette.White).At(20, 0));
        }
    }

    private void BuildSideButtons(Node side)
    {
        (string Glyph, int Caption, Action OnClick)[] buttons =
        [
            ("Person", RoomTexts.Profile, OnTouchProfile),
            ("Book", RoomTexts.Stories, OnTouchSpecialEpisode),
            ("Camera", RoomTexts.Photo, OnTouchCaptureMode),
        ];
        // The row number sets the height: 0, -116 and -232 for profile, stories and photo, each
        // with its caption 50 below the button's centre.
        foreach (var (row, (glyph, caption, onClick)) in buttons.Index())
            side.GlyphButton(glyph, onClick)
                .At(0, -116 * row)
                .Node.Label(caption, TypeSize.Small, 104)
                .OverPicture()
                .At(0, -50);
    }

    private void BuildSheet(Node bottom)
    {
        var sheet = bottom
            .Plate(Theme.ContentWidth + Theme.Gap, kSHEET_HEIGHT, Palette.Paper, 32)
            .Raised()
            .Blocking()
            .Node;
        // The enum names serve as the tabs' names because OnTouchTab parses them back; the tabs
        // sit at 188 - 52 = 136.
        m_NavigationBar = sheet
            .Tabs(656, (nameof(kTAB.Gift), RoomTexts.Gifts), (nameof(kTAB.Costume), RoomTexts.Costumes))
            .At(0, kSHEET_HEIGHT / 2 - 52);
        var size = UIRoomItemSlot.Size;
        // The strip's height and cell width follow the slot's size, so a resized slot needs no
        // change here.
        sheet.Strip(out m_ScrollView, out m_GridOfItem, 672, size.Y + Theme.Gap, size.X + 8).At(0, -40);
    }

    /// <summary>
    /// Hangs from the bottom edge itself and not from the sheet's sliding part. Centred at 376 + 84
    /// = 460 and 104 high, it spans 408 to 512 above that edge.
    /// </summary>
    private void BuildTalkBox(Node bottom)
    {
        m_RootOfTalkBox = bottom
            .Plate(Theme.ContentWidth, 104, Palette.White)
            .Outlined(Palette.Rose, 3)
            .Raised()
            .Named("Talk")
            .At(0, kSHEET_HEIGHT + 84)
            .Tappable(OnTouchPlayVoice, gives: false)
            .Node;
        m_RootOfTalkBox.Add(new GuideClearance { KeepsPlace = true });
        // The text runs from -308 to 260 and the voice glyph starts at 278, so a full line doesn't
        // run into it.
        m_LabelOfTalkBox = m_RootOfTalkBox.Label("", TypeSize.Body, 568).Lines(2).FromLeft().At(-308, 0);
        m_RootOfTalkBox.Glyph("Voice", 36, Palette.Rose).At(296, 0);
        m_RootOfTalkBox.FadesIn();
    }
}

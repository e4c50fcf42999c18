/*
 * Lays out the hub and fills the fields that the rest of the class writes to. Build makes the
 * frame, the opponent list and the refresh button, and hands one node each to BuildPurse,
 * BuildSeason and BuildOwnLine. Labels for changing values start blank and get their text from
 * Initialization and the reply handlers. Those use the fields without null checks, so the layout
 * has to be built first.
 */
namespace Quillmoor.Game;

public sealed partial class UIPVP
{
    [Template(Constants.kPREFAB_UI_PVP)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Screen, PvpTexts.Title, OnEscapeEvent, OnTouchHelp);
        frame.Top.GlyphButton("Book", OnTouchRule).Named("Rules").At(212, -132);
        BuildPurse(frame.Top.Child("Purse", 0, -50));
        BuildSeason(frame.Top.Child("Season", 0, -304));
        BuildOwnLine(frame.Top.Card(Theme.ContentWidth, 136).Outlined(Palette.Leaf, 3).Raised().At(0, -500).Node);

        frame
            .Top.Label(PvpTexts.Rivals, TypeSize.Large, 400)
            .InBold()
            .FromLeft()
            .Colored(Palette.DeepLeaf)
            .At(-328, -616);
        // The grid and the empty note share one area; UpdatePVPOpponentUI and ShowUnreachable turn
        // the note on only when the slot list is empty.
        m_GridOfOppnentSlot = frame.Top.Grid(new Vector2(0, 156), 1, Pivot.Top).At(0, -724);
        m_RootOfEmpty = frame.Top.EmptyNote(PvpTexts.NoRivals, "Swords").At(0, -880);

        // The caption is narrowed to 220 and moved left to fit between the glyph at -176 and the
        // price at 140 on the 440 wide button.
        var refresh = frame.Bottom.Button(PvpTexts.NewRivals, OnTouchRefresh, ButtonLook.Plain, width: 440).At(0, 84);
        refresh.Caption.At(-40, 3).Width = 220;
        refresh.Node.Glyph("Refresh", 40, Palette.Leaf).At(-176, 3);
        var price = refresh.Node.PriceTag(Palette.Ink);
        SpriteManager.Instance.UpdateItem(price.Icon, (int)kITEM.COIN);
        price.Root.At(140, 3);
        m_LabelOfRefreshPrice = price.Amount;
    }

    private void BuildPurse(Node purse)
    {
        // The whole plate takes the tap; the plus disc has no handler of its own.
        var tickets = purse
            .Plate(440, 56, Palette.Slate, Theme.Round)
            .Named("Tickets")
            .At(-116, 0)
            .Tappable(OnTouchChargeTicket)
            .Node;
        tickets.ItemIcon(kITEM.PVP_TICKET, 56).At(-186, 0);
        m_LabelOfTicket = tickets.Label("", TypeSize.Body, 80).InBold().FromLeft().Colored(Palette.White).At(-148, 0);
        tickets.Disc(40, Palette.Leaf).Lit().At(190, 0).Node.Glyph("Plus", 28, Palette.White);
        var clock = tickets.Label("", TypeSize.Small, 220).FromRight().Colored(Palette.Mint).At(158, 0);
        // The timer sits on the clock label's own node, so UpdateTicket hides the countdown by
        // switching off this one node. The format leaves out argument 0 and pads the other two: 4
        // and 9 read 04:09.
        m_RootOfTimer = clock.Node;
        m_PVPTicketTimer = m_RootOfTimer.Add(
            new UICustomTimer { LabelOfRemaineTime = clock, TimerFormat = "{1:00}:{2:00}" }
        );
        m_PVPTicketTimer.SetTimerText(PvpTexts.NextTicket);

        var coins = purse.Plate(216, 56, Palette.Slate, Theme.Round).At(228, 0).Node;
        coins.ItemIcon(kITEM.COIN, 48).At(-76, 0);
        m_LabelOfCoin = coins.Label("", TypeSize.Body, 136).InBold().FromRight().At(88, 0);
    }

    private void BuildSeason(Node season)
    {
        // The plate is 8 larger than the picture in both directions, which leaves a border of 4 on
        // each side.
        season.Plate(Theme.ContentWidth, 224, Palette.Paper).Raised();
        m_TextureOfImage = season.Picture(Theme.ContentWidth - 8, 216, 20);
        season.Figure(156, 208).Showing(kBUNDLE.UICharacter, "PVP_3_2_1").At(140, -2).Node.Bobs(6);
        season.Figure(156, 208).Showing(kBUNDLE.UICharacter, "PVP_5_1_1").At(258, -2).Node.Flip = 180;
        m_LabelOfSeasonTitle = season.Label("", TypeSize.Hero, 400).FromLeft().OverPicture().At(-312, 56);
        m_LabelOfSeasonDate = season.Label("", TypeSize.Small, 390).FromLeft().OverPicture().At(-312, -4);

        var timer = season.Plate(240, 44, Palette.Slate, Theme.Round).At(-192, -64).Node;
        timer.Glyph("Clock", 26, Palette.Gold).At(-96, 0);
        // The timer is added to the plate, so switching off Timer.Node in InitSeasonTimer hides
        // the clock glyph and the background along with the text.
        Timer = timer.Add(
            new UICustomTimer
            {
                LabelOfRemaineTime = timer.Label("", TypeSize.Small, 190).InBold().Colored(Palette.White).At(16, 0),
            }
        );
    }

    private void BuildOwnLine(Node line)
    {
        // The badge and the favor label wait for the replies in UpdateUserProfile, while
        // m_MyProperty is already refreshed by UpdateStanding.
        m_RankSlot = line.RankBadge(-264, 0);
        m_MyProperty = OpponentProperty.Build(line.Child("Player", -146), 88, 240, hasScore: true, wordsY: 16);
        m_LabelOfTotalFavor = line.Label("", TypeSize.Small, 240)
            .FromLeft()
            .Colored(Palette.Rose)
            .Named("TotalFavor")
            .At(-86, -40);
        m_LabelOfTotalFavor.Node.Add<GuideClearance>();
        line.Button(PvpTexts.Ranking, OnTouchRank, ButtonLook.Gold, 152, 76).At(244, 0);
    }
}

/*
 * Builds the popup's nodes and fills the fields that the rest of UIMission works on: the tabs with
 * their red dots, a caption for each tab, and the scrolling grid of missions. Both captions take
 * the same place, so UpdateInfoUI must show one and hide the other.
 */
namespace Quillmoor.Game;

public sealed partial class UIMission
{
    [Template(Constants.kPREFAB_UI_MISSION)]
    private void Build()
    {
        // Height beyond the design size goes to the frame and the list alike: 100 more gives 1188
        // and 864.
        var extra = Theme.Canvas.Y - GameRoot.DesignSize.Y;
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Missions, height: 1088 + extra, Theme.ContentWidth);
        var (body, width) = (frame.Body, UIMissionSlot.kSIZE.X);
        // The keys are enum member names, because OnTouchTab parses them back into a kTAB.
        m_NavigationBar = body.Tabs(
                width,
                (nameof(MissionData.kTAB.Daily), MissionTexts.Daily),
                (nameof(MissionData.kTAB.Cumulative), MissionTexts.Cumulative)
            )
            .At(0, frame.Top - 30);
        m_RootOfDailyNewNoti = m_NavigationBar.Node.RedDot().At(-20, 26);
        m_RootOfCumulativeNewNoti = m_NavigationBar.Node.RedDot().At(width / 2 - 20, 26);

        Node Caption(string pella, int words)
        {
            var caption = body.Plate(width, 92, Palette.Mint).Named("Caption").At(0, frame.Top - 128).Node;
            caption.Figure(96, 114).Showing(kBUNDLE.UICharacter, pella).At(-252, 8);
            caption.Label(words, TypeSize.Body, 480).InBold().Colored(Palette.DeepLeaf).FromLeft().At(-188, 17);
            // The caption and its clock are read as a heading; a toast hangs below them.
            caption.Add<ToastClearance>();
            return caption;
        }

        Label Footnote(Node caption, Wording words) =>
            caption.Label(words, TypeSize.Small, 480).Colored(Palette.Muted).FromLeft().At(-188, -19);

        m_RootOfDailyInfo = Caption("Pella_7", MissionTexts.DailyCaption);
        // The footnote starts empty, as the timer writes the remaining time into it.
        m_Timer = m_RootOfDailyInfo.Add(new UICustomTimer { LabelOfRemaineTime = Footnote(m_RootOfDailyInfo, "") });
        m_RootOfCumulativeInfo = Caption("Pella_2", MissionTexts.CumulativeCaption);
        Footnote(m_RootOfCumulativeInfo, MissionTexts.CumulativeNote);

        // 12 more than a row each way, 628 by 140, leaves gaps between rows.
        var cell = UIMissionSlot.kSIZE + new Vector2(12);
        body.List(out m_ScrollviewOfMissionSlot, out m_GridOfMissionSlot, cell.X, 764 + extra, cell).At(0, -140);
        m_GridOfMissionSlot.SortsByName = true;
    }
}

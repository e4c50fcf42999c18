/*
 * Runs the row of controls over a playing story and passes each touch on to StoryManager or to a
 * pushed screen. Build lays out the bar and keeps the three nodes whose visibility changes.
 * Initialization sets those from VNTools.UsesBundles and the auto mode. After that the auto mark
 * changes when a RefreshAuto notification arrives, not in the touch handler.
 */
namespace Quillmoor.Game;

/// <summary>The bar over a playing story: leave, backlog, auto, skip and settings.</summary>
public sealed class UIStoryOption : SLayer
{
    public enum kNOTIFY
    {
        RefreshAuto = 0,
    }

    private const float kPILL_WIDTH = 164;

    private Node m_RootOfEscapeButton = null!;
    private Node m_RootOfSkip = null!;
    private Node m_RootOfAutoMark = null!;

    private static StoryManager Story => StoryManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        RefreshAuto();
        // Leave and skip depend on the same flag. OnEscapeEvent tests it again because it is an
        // override that can be reached without the button.
        m_RootOfSkip.Active = m_RootOfEscapeButton.Active = VNTools.UsesBundles;
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.RefreshAuto)
            RefreshAuto();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        // The cancel sound has played by now, even when the flag or the tutorial keeps the
        // question from opening.
        if (!VNTools.UsesBundles || TutorialManager.Instance.IsTutorialOnEscapeEvent())
            return;

        MainPopupManager.Instance.ShowYesNoPopup(
            Wording.Local(CommonTexts.Notice).Text,
            Wording.Of(StoryTexts.LeaveQuestion),
            () =>
            {
                Sfx.Click();
                // Runs as the answer to the question, so the story goes on untouched until the
                // player agrees to leave.
                Story.FinishEpisode(VNStoryData.kESCAPE.None, giveUp: true);
            }
        );
    }

    public void OnTouchSkip()
    {
        Sfx.Click();
        Story.Skip();
    }

    public void OnTouchAuto()
    {
        Sfx.Click();
        // A mode other than None goes back to None, and None goes to Fast. The mark is left to
        // RefreshAuto.
        Story.Auto = Story.Auto == kAUTO.None ? kAUTO.Fast : kAUTO.None;
    }

    public void OnTouchLog()
    {
        Sfx.Click();
        GameManager.Instance.Push<UILog>(Constants.kPREFAB_UI_STORY_LOG);
    }

    public void OnTouchSetting() => GameManager.Instance.Push<UISetting>(Constants.kPREFAB_UI_PROFILE_SETTING);

    /// <summary>
    /// The glyph sits left of centre at -54 and the 104 wide caption is centred at 14, so it spans
    /// -38 to 66 and stays inside the pill's half width of 82.
    /// </summary>
    private static Shape Pill(Node parent, string glyph, int words, Color color)
    {
        var pill = parent.Plate(kPILL_WIDTH, 60, color, Theme.Round).Outlined(Palette.Paper.WithAlpha(0.5f));
        pill.Node.Glyph(glyph, 30, Palette.White).At(-54, 0);
        pill.Node.Label(words, TypeSize.Small, 104).InBold().Colored(Palette.White).At(14, 0);
        return pill;
    }

    private void RefreshAuto() => m_RootOfAutoMark.Active = Story.Auto != kAUTO.None;

    [Template(Constants.kPREFAB_UI_STORY_OPTION)]
    private void Build()
    {
        // 164 + 12 = 176, which puts the three pills at -176, 0 and 176 with gaps of 12.
        const float step = kPILL_WIDTH + 12;
        var bar = Theme.Layer(this, StoryDepths.Options).TopEdge().Child("Bar", 0, -56);
        bar.Add<ToastClearance>();
        m_RootOfEscapeButton = bar.GlyphButton("Exit", OnEscapeEvent, 64).At(-304, 0).Node;
        Pill(bar, "Log", StoryTexts.Log, Palette.Slate).Named("Log").At(-step, 0).Tappable(OnTouchLog);
        var auto = Pill(bar, "Play", StoryTexts.Auto, Palette.Slate).Named("Auto").Tappable(OnTouchAuto);
        // The lit pill is a child of the plain auto pill with the same size and place, so
        // switching this one node changes the look of the whole button.
        m_RootOfAutoMark = Pill(auto.Node, "Pause", StoryTexts.Auto, Palette.Leaf)
            .Lit()
            .Outlined(Palette.Paper, 3)
            .Node;
        m_RootOfSkip = Pill(bar, "Skip", StoryTexts.Skip, Palette.Slate)
            .Named("Skip")
            .At(step, 0)
            .Tappable(OnTouchSkip)
            .Node;
        bar.GlyphButton("Gear", OnTouchSetting, 64).At(304, 0);
    }
}

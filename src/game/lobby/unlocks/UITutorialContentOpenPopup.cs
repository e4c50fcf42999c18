/*
 * Dresses one template in two ways. UpdateUI gives Date, PVP and Room their icon and unlock
 * wording, and any other type the level number and level-up wording. It also keeps the type, which
 * OnTouch later reads to choose the way out, so it has to run before the popup can be touched.
 * None just pops the popup, while other types go through the loading screen to the lobby. Escape
 * behaves exactly like a touch.
 */
using kTYPE = Quillmoor.Game.TutorialData.kTYPE;

namespace Quillmoor.Game;

/// <summary>Announces a new level, or the content that it opens; the latter leads to the lobby, where that waits.</summary>
public sealed class UITutorialContentOpenPopup : AnimatedPopup
{
    private Node m_RootOfDate = null!;
    private Node m_RootOfPVP = null!;
    private Node m_RootOfRoom = null!;
    private Node m_RootOfLevel = null!;
    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfBody = null!;
    private kTYPE m_Type;

    public void UpdateUI(kTYPE type)
    {
        m_Type = type;
        // Holds the index of the content's name, not the text itself, so Wording.Of resolves it
        // before placing it in the title and message. Null means there is nothing to name, and
        // switches both the medal and the wording to the level-up version.
        int? content = type switch
        {
            kTYPE.Date => TutorialTexts.Dates,
            kTYPE.PVP => TutorialTexts.Pvp,
            kTYPE.Room => TutorialTexts.Rooms,
            _ => null,
        };
        (m_RootOfDate.Active, m_RootOfPVP.Active, m_RootOfRoom.Active) = (
            type == kTYPE.Date,
            type == kTYPE.PVP,
            type == kTYPE.Room
        );
        m_RootOfLevel.Active = content == null;

        var level = DataManager.Instance.GetUserLevel();
        // Set in both cases; with content to announce, the label's node is already inactive and
        // the number stays unseen.
        m_LabelOfLevel.Text = level.ToString();
        (m_LabelOfTitle.Text, m_LabelOfBody.Text) = content is { } name
            ? (
                Wording.Of(TutorialTexts.UnlockedTitle, Wording.Of(name)),
                Wording.Of(TutorialTexts.UnlockedMessage, Wording.Of(name))
            )
            : (Wording.Of(TutorialTexts.LevelUpTitle), Wording.Of(TutorialTexts.LevelUpMessage, level));
    }

    public void OnTouch()
    {
        var layers = GameManager.Instance;
        if (m_Type == kTYPE.None)
        {
            layers.Pop(this);
            return;
        }

        if (layers.IsActive<UIReport>())
            StoryManager.Instance.FinishReport(true, false);

        // The layers change inside the callback, so ShowLoading decides when the chapter screens
        // go and the lobby appears.
        LoadingManager.Instance.ShowLoading(() =>
        {
            layers.Pop<UIChapter>();
            layers.Pop<UIChapterStartPopup>();
            layers.Pop(this);
            layers.Pop<UIChapterAutoPopup>();
            layers.Show<UILobby>();
        });
    }

    public override void OnEscapeEvent() => OnTouch();

    [Template(Constants.kPREFAB_UI_TUTORIAL_CONTENT_OPEN_POPUP)]
    private void Build()
    {
        var body = Theme.BarePopup(this, Depths.Reward + 10, OnTouch);
        body.Rays(820).At(0, 130);
        // Deep enough to hold the closing line, which reads over nothing that lies behind the popup.
        body.Plate(600, 410, Palette.Paper, 32).Outlined(Palette.Gold, 4).Raised().At(0, -85);
        var medal = body.Disc(232, Palette.Mint).Outlined(Palette.Gold, 10).Raised().At(0, 130).Node;
        medal.PopsIn(0.1f);
        m_RootOfDate = medal.Icon("Icon_Nav_Date", 144).Node;
        m_RootOfPVP = medal.Icon("Icon_Nav_Pvp", 144).Node;
        m_RootOfRoom = medal.Icon("Icon_Nav_Room", 144).Node;
        m_LabelOfLevel = medal.Label("", TypeSize.Hero, 90).InBold().Colored(Palette.DeepLeaf);
        // The root is the label's own node, so switching it off hides the number. The scale of 2
        // makes the label's width of 90 span 180, within the medal's 232.
        m_RootOfLevel = m_LabelOfLevel.Node;
        m_RootOfLevel.Scale = new Vector2(2);

        m_LabelOfTitle = body.Label("", TypeSize.Hero, 540).InBold().Colored(Palette.DeepLeaf).At(0, -44);
        m_LabelOfBody = body.Label("", TypeSize.Body, 540).Lines(3).At(0, -144);
        body.Burst(30, 320).At(0, 130);
        body.Label(TutorialTexts.TouchToContinue, TypeSize.Body, 540)
            .Named("Continue")
            .Colored(Palette.Slate)
            .At(0, -252)
            .Node.Blinks();
    }
}

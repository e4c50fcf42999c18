/*
 * Shows a congratulation of two pages, for finished research or for an ending reached with a
 * heroine. Open pushes the popup and hands the type and ending to UpdateUI, which fills the first
 * page. OnTouchNext then picks the second page from the stored type: a closing message for Report,
 * or the offer to reset the story for Date. Both pages share one label and one button row, and
 * ShowPage swaps the words and the buttons together.
 */
namespace Quillmoor.Game;

/// <summary>Congratulates the player on finishing the research, or on reaching a heroine's ending.</summary>
public sealed class UIClearCongratePopup : AnimatedPopup
{
    public enum kTYPE
    {
        None = 0,
        Report = 1,
        Date = 2,
    }

    private const string kNAME_REPORT = "Pella";
    /// <summary>
    /// The placeholder takes the heroine's index, so heroine 7 gives "SD_7_1".
    /// </summary>
    private const string kNAME_DATE = "SD_{0}_1";

    private Image m_TextureOfCharacter = null!;
    private Label m_LabelOfContext = null!;
    private Node m_RootOfConfirmButton = null!;
    private Node m_RootOfNextButton = null!;
    private Node m_RootOfResetButtons = null!;
    /// <summary>
    /// Kept because OnTouchNext gets no argument and has to know which second page belongs to the
    /// first.
    /// </summary>
    private kTYPE m_CurrentType;

    /// <summary>
    /// The ending is needed for Date alone; Report does not read it.
    /// </summary>
    public static void Open(kTYPE type, DirectionData? ending) =>
        GameManager.Instance.Push<UIClearCongratePopup>(
            popup => popup.UpdateUI(type, ending),
            Constants.kPREFAB_UI_COMMON_CLEAR_CONGRATE_POPUP
        );

    public void UpdateUI(kTYPE type, DirectionData? directionData)
    {
        m_CurrentType = type;
        if (type == kTYPE.Report)
        {
            m_TextureOfCharacter.Showing(kBUNDLE.UICharacter, kNAME_REPORT);
            ShowPage(StoryTexts.ResearchFinished, m_RootOfNextButton);
        }
        else if (type == kTYPE.Date && directionData != null)
        {
            var heroine = TableManager.Instance.GetCharIndexWithDirctionIndex(directionData.INDEX);
            // Every type but GiveEnding is named as the take ending, so pass no direction that is
            // not an ending. StoryClearManager checks this before it opens the popup.
            var ending =
                directionData.TYPE == DirectionData.kTYPE.GiveEnding
                    ? StoryTexts.GiveEndingName
                    : StoryTexts.TakeEndingName;
            m_TextureOfCharacter.Showing(kBUNDLE.UICharacter, string.Format(kNAME_DATE, heroine));
            ShowPage(Wording.Of(StoryTexts.EndingReached, Wording.Of(heroine), Wording.Of(ending)), m_RootOfNextButton);
        }
        else
        {
            // None, or Date without an ending, has nothing to show, so the popup takes itself off
            // the stack.
            GameManager.Instance.Pop(this);
        }
    }

    public void OnTouchConfirm() => Close();

    public void OnTouchNext()
    {
        if (m_CurrentType == kTYPE.Report)
            ShowPage(StoryTexts.ResearchGoesOn, m_RootOfConfirmButton);
        else
            ShowPage(StoryTexts.ResetOffer, m_RootOfResetButtons);
    }

    /// <summary>
    /// The popup closes from the success callback and so stays up while the request runs. The lobby
    /// and the story screen are notified after that, when the reset has been made and they can
    /// redraw from it.
    /// </summary>
    public void OnTouchReset() =>
        NetworkManager.Instance.ReqStoryReset(
            () =>
            {
                Close();
                var screens = GameManager.Instance;
                screens.Notify<UILobby>(UILobby.kNOTIFY.UpdateCharacter);
                screens.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateSlot);
                screens.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateState);
            },
            StoryTexts.SayRequestFailed
        );

    /// <summary>
    /// The buttons must be one of the three nodes in the list, as any other node would leave the
    /// page without a button.
    /// </summary>
    private void ShowPage(Wording words, Node buttons)
    {
        m_LabelOfContext.Text = words.Text;
        foreach (var row in new[] { m_RootOfNextButton, m_RootOfConfirmButton, m_RootOfResetButtons })
            row.Active = row == buttons;
    }

    [Template(Constants.kPREFAB_UI_COMMON_CLEAR_CONGRATE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, StoryTexts.Congratulations, height: 840);
        var stage = frame.Body.Child("Stage", 0, frame.Top - 196);
        stage.Rays(440);
        m_TextureOfCharacter = stage.Figure(320, 380);
        m_TextureOfCharacter.Node.Bobs();
        stage.Sparkles(520, 360);
        stage.Burst(30, 340, "Fx_Petal").Colors = [Palette.Rose, Palette.Gold, Palette.Sky];
        m_LabelOfContext = frame.Body.Label("", TypeSize.Body, frame.InnerWidth).Lines(4).At(0, -196);

        // The three sets of buttons lie on the same row, which works because ShowPage leaves one
        // of them active.
        var row = frame.Body.Child("Buttons", 0, frame.ButtonRow);
        m_RootOfNextButton = row.Button(StoryTexts.Next, OnTouchNext).Node;
        m_RootOfConfirmButton = row.Button(CommonTexts.Confirm, OnTouchConfirm).Node;
        // A parent for two buttons, so that one switch shows or hides both.
        m_RootOfResetButtons = row.Child("Reset");
        // Declining is the same as confirming: it closes the popup and sends no request.
        m_RootOfResetButtons.Button(StoryTexts.Later, OnTouchConfirm, ButtonLook.Plain).At(-148, 0);
        m_RootOfResetButtons.Button(StoryTexts.StartOver, OnTouchReset).At(148, 0);
    }
}

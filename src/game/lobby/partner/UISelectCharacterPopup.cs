/*
 * Shows the heroines with the current partner tagged, and lets the player switch to another.
 * OnTouchCharacter records the choice in m_CurrentCharIndex and refreshes the marks, name and
 * intimacy gauge. OnTouchConfirm asks for confirmation and sends the request, and OnPartnerChanged
 * then closes the popup and has the lobby update its character.
 */
namespace Quillmoor.Game;

/// <summary>Lets the player choose which heroine stands in the lobby and whose story they follow.</summary>
public sealed partial class UISelectCharacterPopup : AnimatedPopup
{
    private const int kFIRST_HEROINE = (int)kCHARACTER.Char2;
    private const int kTEXT_CHANGE_TITLE = 50309;
    private const int kTEXT_CHANGE_QUESTION = 50310;
    private const float kSCALE_ACTIVE = 1.06f;
    private const float kSCALE_INACTIVE = 0.94f;

    /// <summary>
    /// This list and the next two run in heroine order: index 0 belongs to kFIRST_HEROINE, so index
    /// + kFIRST_HEROINE gives the heroine's number.
    /// </summary>
    private readonly List<Node> m_ListOfCharacterGroup = [];
    private readonly List<Node> m_ListOfCheckFrame = [];
    private readonly List<Node> m_ListOfApplyTag = [];
    private Label m_LabelOfCharacterName = null!;
    private Sprite m_SpriteOfCharacterName = null!;
    private Label m_LabelOfCurIntimacy = null!;
    private Label m_LabelOfMaxIntimacy = null!;
    private ProgressBar m_SpriteOfFillGuage = null!;
    private Node m_RootOfMaxIntimacy = null!;

    /// <summary>Covers the confirm button while the touched heroine is the partner already.</summary>
    private Node m_RootOfButtonConfirm = null!;
    private ThemeButton m_ButtonOfConfirm = null!;
    private Node m_RootOfFirstInfo = null!;
    private Node m_RootOfNameTag = null!;
    private Node m_RootOfLoveInfo = null!;
    /// <summary>
    /// Zero until a heroine is touched, which OnTouchConfirm takes as no choice.
    /// </summary>
    private int m_CurrentCharIndex;

    /// <summary>
    /// Read from the user data at each use, so it is not a copy that could go stale here.
    /// </summary>
    private static int Partner => DataManager.Instance.UserData.STORY.GetCurrentChar();

    public override void Initialization()
    {
        ShowOnly(m_ListOfApplyTag, Partner);
        base.Initialization();
    }

    public void OnTouchCharacter(Node go)
    {
        Sfx.Click();
        m_RootOfFirstInfo.Active = false;
        m_RootOfNameTag.Active = m_RootOfLoveInfo.Active = true;
        m_CurrentCharIndex = int.Parse(go.Name);
        // Hides the cover again when the player moves from the partner to another heroine.
        m_RootOfButtonConfirm.Active = m_CurrentCharIndex == Partner;
        m_ButtonOfConfirm.SetLook(ButtonLook.Main);
        UpdateInfo();
        UpdateProgressBar();
    }

    public void OnTouchConfirm()
    {
        Sfx.Click();
        // The confirm button can be pressed while it looks disabled, so a missing choice is
        // stopped here, before the question is asked.
        if (m_CurrentCharIndex == 0)
            return;

        MainPopupManager.Instance.ShowYesNoPopup(
            kTEXT_CHANGE_TITLE,
            kTEXT_CHANGE_QUESTION,
            () => NetworkManager.Instance.ReqSelectCharacterStory(m_CurrentCharIndex, OnPartnerChanged)
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    /// <summary>
    /// Turns on the one mark that belongs to the heroine and turns off the others; a number outside
    /// the row leaves them all off.
    /// </summary>
    private static void ShowOnly(List<Node> marks, int heroine)
    {
        foreach (var (index, mark) in marks.Index())
            mark.Active = index + kFIRST_HEROINE == heroine;
    }

    private void OnPartnerChanged()
    {
        OnEscapeEvent();
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateCharacter);
    }

    private void UpdateInfo()
    {
        m_LabelOfCharacterName.Text = Wording.Of(m_CurrentCharIndex);
        SpriteManager.Instance.UpdateCharacterSelectNameTag(m_SpriteOfCharacterName, m_CurrentCharIndex);
        ShowOnly(m_ListOfCheckFrame, m_CurrentCharIndex);
        // Every group is set, so the heroine chosen before shrinks back as the new one grows.
        // Before the first touch they keep the size they were built with.
        foreach (var (index, group) in m_ListOfCharacterGroup.Index())
            group.Scale = new Vector2(index + kFIRST_HEROINE == m_CurrentCharIndex ? kSCALE_ACTIVE : kSCALE_INACTIVE);
    }

    private void UpdateProgressBar()
    {
        var intimacy = DataManager.Instance.GetUserIntimacyState(m_CurrentCharIndex);
        var most = TableManager.Instance.GetValue(Constants.kVALUE_INTIMACY_MAX_QTY);
        // Also holds for intimacy above the limit, as the labels show the amount uncapped.
        m_RootOfMaxIntimacy.Active = intimacy >= most;
        m_LabelOfCurIntimacy.Text = $"{intimacy}";
        m_LabelOfMaxIntimacy.Text = $"{most}";
        // The cast keeps the fraction: 30 of 120 gives 0.25.
        m_SpriteOfFillGuage.Value = (float)intimacy / most;
    }
}

/*
 * Lets the player browse four heroines in an endless carousel and confirm one. Browse picks the
 * index and sets a distance that OnUpdate glides off, while ShowCharacter fills the texts and
 * restarts the cycle of background illustrations. Confirming leads through Choose to a saved
 * tutorial point, a card request and ShowStarterCard, which arranges the reward popup and closes
 * the screen. Until Finish sets m_IsFinish, the escape event does nothing.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The screen on which a new player chooses a first partner, and gets her starter card.</summary>
public sealed partial class UISelectCharacter : SLayer
{
    private const float kILLUST_TIME = 3;
    private const float kCHARACTER_TIME = 0.5f;
    private const float m_CharacterIntervalPos = 520;
    private const int kFIRST = (int)kCHARACTER.Char2;
    private const int kHEROINES = 4;

    private static readonly Color kCOLOR_FADEIN = Palette.White;
    private static readonly Color kCOLOR_FADEOUT = Palette.Ink;

    private readonly List<Node> m_ListOfCharacter = [];
    private readonly int m_MaxIllustNum = Enum.GetValues<kILLUST>().Length;
    private Animator m_Animator = null!;
    private Image m_TextureOfBG = null!;
    private Node m_RootOfCharacterInfo = null!;
    private Node m_RoofOfTitleNameTag = null!;
    private Label m_LabelOfCharacterName = null!;
    private Label m_LabelOfCharacterDesc = null!;
    private Label m_LabelOfCharacterDialogue = null!;
    private Label m_LabelOfCharacterCV = null!;
    private Sprite m_SpriteOfCharacterName = null!;
    private UISelectCharacterStatus m_SelectStatusOfSweet = null!;
    private UISelectCharacterStatus m_SelectStatusOfSpicy = null!;
    private int m_CurrentCharIndex = kFIRST;
    /// <summary>
    /// Kept when another heroine is shown, so her illustrations go on from the same number.
    /// </summary>
    private int m_CurrentIllustNum;
    /// <summary>
    /// The signed distance the figures still have to travel; zero means they are at rest.
    /// </summary>
    private float m_ToMovePos;
    private SelectCharacterInfoData m_InfoData = new();
    private bool m_IsFinish;
    private Routine? m_Cycle;
    private Routine? m_Fade;

    public enum kILLUST
    {
        _01 = 0,
        _02 = 1,
        _03 = 2,
        _GIVE = 3,
        _TAKE = 4,
    }

    public override void Initialization()
    {
        base.Initialization();
        // Filled even under a loading screen, so that the contents are ready when it ends; the
        // entrance animation is then played again where it can be seen.
        ShowCharacter();
        if (!LoadingManager.Instance.GetLoadingActive())
            return;

        m_RootOfCharacterInfo.Active = m_RoofOfTitleNameTag.Active = false;
        LoadingManager.Instance.SetEndCallback(() =>
        {
            m_RootOfCharacterInfo.Active = m_RoofOfTitleNameTag.Active = true;
            m_Animator.Play();
        });
    }

    public void OnTouchNextCharacter() => Browse(1);

    public void OnTouchPreviousCharacter() => Browse(-1);

    public void OnTouchConfirm() =>
        MainPopupManager.Instance.ShowYesNoPopup(
            TutorialTexts.ChooseQuestionTitle,
            TutorialTexts.ChooseQuestion,
            Choose
        );

    public override void OnEscapeEvent()
    {
        if (m_IsFinish)
            GameManager.Instance.Pop<UISelectCharacter>();
    }

    protected override void OnUpdate()
    {
        if (m_ToMovePos == 0)
            return;

        // Half the rest is covered each frame: 520 leaves 260, then 130. Below 0.01 the whole rest
        // is taken, so the value reaches exactly zero and the early return above applies.
        var step = MathF.Abs(m_ToMovePos) < 0.01f ? m_ToMovePos : m_ToMovePos / 2;
        m_ToMovePos -= step;
        foreach (var figure in m_ListOfCharacter)
            figure.X += step;
    }

    private void Browse(int direction)
    {
        Sfx.Click();
        // Adding kHEROINES keeps the remainder from going negative: stepping back from offset 0
        // gives (0 - 1 + 4) % 4 = 3, the last heroine.
        m_CurrentCharIndex = kFIRST + (m_CurrentCharIndex - kFIRST + direction + kHEROINES) % kHEROINES;
        // Added to what is left of an unfinished glide, so quick touches in a row still end on the
        // right figure.
        m_ToMovePos -= direction * m_CharacterIntervalPos;
        // The figure farthest behind jumps 4 * 520 = 2080 ahead. Going forward from -520, 0, 520
        // and 1040, the first moves to 1560, and the glide brings the row back to the same four
        // places. A neighbour thus waits on both sides.
        m_ListOfCharacter.MinBy(figure => direction * figure.X)!.X += direction * kHEROINES * m_CharacterIntervalPos;
        ShowCharacter();
    }

    private void ShowCharacter()
    {
        // A heroine without a table row gets an empty record instead of stopping the screen.
        m_InfoData = TableManager.Instance.GetSelectCharacterInfoData(m_CurrentCharIndex) ?? new();
        m_LabelOfCharacterName.Text = Wording.Of(m_CurrentCharIndex);
        SpriteManager.Instance.UpdateCharacterSelectNameTag(m_SpriteOfCharacterName, m_CurrentCharIndex);
        m_LabelOfCharacterDesc.Text = Wording.Of(m_InfoData.DESCRIPTION);
        m_LabelOfCharacterDialogue.Text = Wording.Of(m_InfoData.DIALOGUE);
        m_LabelOfCharacterCV.Text = Wording.Of(m_InfoData.CV);
        m_SelectStatusOfSweet.UpdateUI(m_InfoData.SWEET);
        m_SelectStatusOfSpicy.UpdateUI(m_InfoData.SPICY);
        m_Animator.Play();

        // Restarting the cycle shows the new heroine's illustration at once instead of after the
        // rest of the wait.
        m_Cycle?.Stop();
        m_Cycle = Run(CycleIllustrations());
    }

    private IEnumerator CycleIllustrations()
    {
        while (true)
        {
            // The fade is a routine of its own, which stopping m_Cycle does not end. It runs
            // beside the wait, so its two halves of 0.5 fall within the 3.
            m_Fade?.Stop();
            m_Fade = Run(FadeToIllustration());
            yield return YieldManager.Instance.GetYield(kILLUST_TIME);
            m_CurrentIllustNum = (m_CurrentIllustNum + 1) % m_MaxIllustNum;
        }
    }

    private IEnumerator FadeToIllustration()
    {
        // Starts from the present colour, so a fade that was cut short goes on without a jump.
        var start = m_TextureOfBG.Color;
        yield return Phase.Over(kCHARACTER_TIME, t => m_TextureOfBG.Color = Color.Lerp(start, kCOLOR_FADEOUT, t));
        // The picture is swapped while faded out. If the table has no name for it, the previous
        // picture fades in again.
        if (TableManager.Instance.GetChoiceBGData(m_CurrentCharIndex, (kILLUST)m_CurrentIllustNum) is { } name)
            m_TextureOfBG.Showing(kBUNDLE.Illust, name);

        yield return Phase.Over(
            kCHARACTER_TIME,
            t => m_TextureOfBG.Color = Color.Lerp(kCOLOR_FADEOUT, kCOLOR_FADEIN, t)
        );
    }

    private void Choose()
    {
        const TutorialData.kSAVE_POINT point = TutorialData.kSAVE_POINT.InitCharacterSelect;
        // If the save point is already cleared, the screen just closes, with no second save or
        // card.
        if (DataManager.Instance.IsClearTutorial((int)point))
        {
            Finish();
            return;
        }

        // Copied so that the later callbacks all use the heroine who was confirmed, whatever
        // m_CurrentCharIndex holds by then.
        var character = m_CurrentCharIndex;
        LoadingManager.Instance.ShowLoading(() => TutorialManager.Instance.SavePoint(point, Saved, character));

        void Saved()
        {
            EventManager.Instance.ChoiceCharacterEvent(character);
            // The card values follow the heroines' order, so the third heroine reads the code two
            // after the first.
            var card = TableManager.Instance.GetValue(Constants.kVALUE_STARTER_CARD_CHAR2 + character - kFIRST);

            // The card came with the save point, so the choice goes on whatever this request's fate.
            NetworkManager.Instance.ReqCardGet(card, () => ShowStarterCard(card), () => ShowStarterCard(card));
        }
    }

    private void ShowStarterCard(int card)
    {
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateCharacter);
        // Taken before SetDisposeCallback replaces it, since the reward popup must carry it on.
        var endPhase = m_ActionOfDispose;
        void ShowReward() => UIRewardPopup.Open(new([new ItemQtyData { ITEM_CODE = card, QTY = 1 }]), endPhase);

        var isCovered = LoadingManager.Instance.GetLoadingActive();
        // Under a loading screen the reward waits for the loading to end, and the dispose callback
        // is cleared so that closing does not run the old one early. Otherwise the reward opens
        // when this screen is disposed, so Finish must come last.
        SetDisposeCallback(isCovered ? null : ShowReward);
        if (isCovered)
            LoadingManager.Instance.SetEndCallback(ShowReward);

        Finish();
    }

    private void Finish()
    {
        // Must be set first, or OnEscapeEvent would ignore the call.
        m_IsFinish = true;
        OnEscapeEvent();
    }
}

/*
 * Draws the tile for the memory, mission or letter of one episode and decides what a tap on it
 * opens. Build adds the component and its nodes, and UpdateUI then stores the data, looks up the
 * matching story part and redraws the marks. OnTouchSpecial branches on the same data, so UpdateUI
 * has to run before a tap can do anything. The marks are worked out afresh from the player's
 * record at each UpdateMark, with no copy of the state kept here.
 */
using static Quillmoor.Game.MainPopupManager;

namespace Quillmoor.Game;

/// <summary>The memory, date mission or letter that an episode's row carries.</summary>
public sealed class UICharacterStorySpecial : SObject
{
    private Sprite m_SpriteOfIcon = null!;
    private Node m_RootOfLock = null!;
    private Node m_RootOfMarkIng = null!;
    private Node m_RootOfMarkClear = null!;
    private Node m_RootOfMarkRead = null!;
    private Node m_RootOfMarkUnidentified = null!;
    private Label m_LabelOfMarkUnidentified = null!;
    private Node m_RootOfNewNotification = null!;
    private EpisodeSpecialData m_Data = null!;
    private DirectionData? m_SpecialData;
    private int m_CharIndex;

    /// <summary>
    /// Looked up again at each use, so a change to the record shows at the next UpdateMark. An
    /// empty record stands in for a missing one, which spares the date checks a null test.
    /// </summary>
    private UserDirectionData Record => Route.RecordOf(m_Data.INDEX, m_CharIndex) ?? new UserDirectionData();

    private bool IsObtained => Record.OBTAIN_DT != 0;

    private bool IsCleared => DataManager.Instance.IsClearStory(m_Data.INDEX, m_CharIndex);

    public static UICharacterStorySpecial Build(Node node)
    {
        var special = node.Add<UICharacterStorySpecial>();
        special.BuildParts();
        return special;
    }

    public void UpdateUI(EpisodeSpecialData data, int charIndex)
    {
        (m_Data, m_CharIndex) = (data, charIndex);
        // An episode without a special hides the tile, but the lines below still run on its data.
        Node.Active = data.isExistSpecial();
        // Has to come before UpdateMark, which reads it for the second-round mark. When nothing is
        // found it stays null, and a tap then does nothing.
        m_SpecialData = StoryManager.Instance.FindDirection(data.INDEX);
        SpriteManager.Instance.UpdateSpecialICon(m_SpriteOfIcon, data.TYPE);
        UpdateMark();
    }

    public void OnTouchSpecial()
    {
        if (m_SpecialData is not { } special)
            return;

        // Missions are tested before IsObtained because OpenMission has its own check, on the
        // story part that must be cleared first. Memories and letters only need to have been
        // obtained.
        if (m_Data.TYPE == EpisodeSpecialData.kTYPE.Mission)
            OpenMission(special);
        else if (!IsObtained)
            UIToast.Say(DateTexts.NotOpen, about: this);
        else if (m_Data.TYPE == EpisodeSpecialData.kTYPE.Memory)
            OpenMemory(special);
        else if (m_Data.TYPE == EpisodeSpecialData.kTYPE.Note)
            OpenLetter(special);
    }

    public override void DisposeObject() { }

    private void UpdateMark()
    {
        var isMission = m_Data.TYPE == EpisodeSpecialData.kTYPE.Mission;
        var isMemory = m_Data.TYPE == EpisodeSpecialData.kTYPE.Memory;
        // A mission counts as done by the cleared story, a memory or letter by CLEAR_DT. A memory
        // with OBTAIN_DT set and CLEAR_DT at 0 is therefore waiting, and gets the red dot and the
        // unseen mark.
        var isDone = IsObtained && (isMission ? IsCleared : Record.CLEAR_DT != 0);
        var isWaiting = IsObtained && !isDone;

        m_RootOfLock.Active = m_SpriteOfIcon.IsGrey = !IsObtained;
        m_RootOfMarkClear.Active = isDone && isMission;
        m_RootOfMarkRead.Active = isDone && !isMission;
        m_RootOfMarkIng.Active = isWaiting && isMission && Record.ENTER_DT != 0;
        // Reads the in-progress mark set just above, so the order matters: a mission already
        // entered shows that mark in place of the dot.
        m_RootOfNewNotification.Active = isWaiting && !m_RootOfMarkIng.Active;
        // An obtained memory carries this mark until it is cleared. One not yet obtained carries
        // it only if it is a multi memory, with the second-round wording.
        m_RootOfMarkUnidentified.Active = isMemory && (IsObtained ? isWaiting : m_SpecialData?.IsMultiMemory() == true);
        m_LabelOfMarkUnidentified.Text = Wording.Of(IsObtained ? DateTexts.Unseen : DateTexts.SecondRound);
    }

    private void OpenMemory(DirectionData memory) =>
        MainPopupManager.Instance.ShowStoryPopup(
            Record.PURCHASE_DT != 0 ? kCHARACTER_STORY_TYPE.AlreadySeed : PaymentForMemory(memory),
            memory,
            TableManager.Instance.GetEpisodeDataHasIndex(memory.INDEX)!
        );

    private void OpenMission(DirectionData mission)
    {
        // A cleared mission does not open again.
        if (IsCleared)
            return;

        // Only the first story condition counts, and a mission without one opens at once. Intimacy
        // is not tested here, since the mission screen shows how much is lacking.
        var need = mission.IF.Find(entry => entry.NEED_TYPE == IfData.kTYPE.Story);
        if (need != null && !DataManager.Instance.IsClearStory(need.NEED_INDEX, m_CharIndex, need.NEED_QTY))
            UIToast.Say(DateTexts.NotOpen, about: this);
        else
            UIIntimacyMission.OpenUnderCurtain(mission, m_CharIndex);
    }

    private void OpenLetter(DirectionData letter)
    {
        // An unread letter is reported as cleared first and shown from the reply, while a read one
        // opens without a request.
        if (Record.CLEAR_DT != 0)
            ShowLetter();
        else
            NetworkManager.Instance.ReqStoryClear(letter.INDEX, Route.Heroine, ShowLetter);

        void ShowLetter()
        {
            GameManager.Instance.Push<UICharacterStoryLetter>(
                popup => popup.UpdateUI(letter),
                Constants.kPREFAB_UI_CHARACTER_STORY_LETTER
            );
            // Redraws the tile behind the letter, so that the dot can give way to the read mark.
            UpdateMark();
        }
    }

    private void BuildParts()
    {
        var tile = Node.Plate(104, 104, Palette.Cream).Outlined(Palette.Gold, 3).At(0, 6).Tappable(OnTouchSpecial).Node;
        m_SpriteOfIcon = tile.Icon("", 80, SpriteManager.kATLAS.Item);
        m_RootOfLock = tile.Child("Lock");
        m_RootOfLock.Plate(104, 104, Palette.Sand.WithAlpha(0.5f));
        m_RootOfLock.Disc(40, Palette.Slate).At(38, 38).Node.Glyph("Lock", 24, Palette.White);
        m_RootOfNewNotification = tile.RedDot().At(46, 46);

        // Mark returns the label inside a chip, so its parent is kept to hide the plate along with
        // the words. All the chips sit at the same place, which works because the conditions in
        // UpdateMark exclude one another.
        m_RootOfMarkIng = Mark(DateTexts.InProgress, Palette.Amber).Node.Parent!;
        m_RootOfMarkClear = Mark(DateTexts.Cleared, Palette.Leaf).Node.Parent!;
        m_RootOfMarkRead = Mark(DateTexts.Read, Palette.Leaf).Node.Parent!;
        m_LabelOfMarkUnidentified = Mark("", Palette.Slate);
        m_RootOfMarkUnidentified = m_LabelOfMarkUnidentified.Node.Parent!;

        Label Mark(Wording words, Color color) => tile.Chip(words, color, y: -54);
    }
}

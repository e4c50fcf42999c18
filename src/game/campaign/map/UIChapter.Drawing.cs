/*
 * Rebuilds the map for the chapter in m_CurrentChapterNum. UpdateUI keeps a fixed order:
 * UpdateSlot fills the lists of stages and markers, which the closed note, the signposts, the
 * trail and the star gauge then read. Markers, lines and chests come from pools, so the old ones
 * are handed back before new ones are popped. The scroll position is worked out last, once the map
 * is active.
 */
namespace Quillmoor.Game;

// Fills the map with the chapter that is shown.
public sealed partial class UIChapter
{
    private void UpdateUI(float ratio)
    {
        UpdateSlot();
        UpdateInactiveBG();
        UpdateChapterInfo();
        UpdateLine();
        UpdateRewardInfo();
        UpdateBG();

        // Limits and position need an active map: they are set at once if it is up, and otherwise
        // by Show. Another UpdateUI before then replaces the waiting ratio.
        m_ShowCallback = () =>
        {
            UpdateLimit();
            ResetPosition(ratio);
        };
        if (Node.Active)
            Callback.RunOnce(ref m_ShowCallback);
    }

    private void UpdateSlot()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfStageSlot);
        m_TransOfNextSlot = null;
        m_ListOfStageData = AllStages.FindAll(stage => stage.CHAPTER == m_CurrentChapterNum);
        m_ListOfStagePositionData = UtilManager.Instance.ParseToBundleJson<StagePositionData>(
            kBUNDLE.Scripts,
            $"Scripts/Stage/{kSTAGE_POS_PREFIX}{m_CurrentChapterNum}"
        );

        var arrowIndex = DataManager.Instance.GetArrowIndex();
        foreach (var stage in m_ListOfStageData)
        {
            var slot = PoolManager.Instance.Pop<UIChapterStageSlot>(m_ColliderOfScrollableObjectRoot.Node)!;
            m_ListOfStageSlot.Add(slot);
            // The count after Add numbers the markers from 1 in the order of AllStages. A stage
            // without a position keeps its marker and number but is not marked as next.
            slot.UpdateUI(m_ListOfStageSlot.Count, stage);
            if (m_ListOfStagePositionData.Find(position => position.CODE == stage.INDEX) is not { } place)
                continue;

            slot.At(place.X, place.Y);
            if (stage.INDEX == arrowIndex)
            {
                slot.UpdateActive(true);
                m_TransOfNextSlot = slot.Node;
            }
        }

        // Aimed only after the loop, since the arrow has to know where the other markers stand.
        if (m_ListOfStageSlot.Find(slot => slot.Node == m_TransOfNextSlot) is { } next)
            next.AimArrow([.. m_ListOfStageSlot.Where(slot => slot != next).Select(slot => slot.Area)]);
    }

    // Switching it off first restarts its entrance.
    private void UpdateInactiveBG()
    {
        m_RootOfInactiveBG.Active = false;
        // Exists is also false for a chapter without stages, so that one counts as closed too.
        m_RootOfInactiveBG.Active = !m_ListOfStageData.Exists(DataManager.Instance.IsConditionReportEnter);
    }

    private void UpdateChapterInfo()
    {
        m_LabelOfChapterTitle.Text = Chapter is { } chapter ? Wording.Of(chapter.TITLE_STRING) : "";
        m_LabelOfChapterNav.Text = m_DropDown.Value;
        if (m_ListOfStageSlot.Count == 0)
            return;

        m_TransOfPrevButton.Y = m_ListOfStageSlot[0].Node.Y - kBUTTON_SPACE_Y;
        m_TransOfNextButton.Y = m_ListOfStageSlot[^1].Node.Y + kBUTTON_SPACE_Y;
        m_TransOfPrevButton.Active = m_DropDown.Value != m_ListOfChapterItem[0];
        m_TransOfNextButton.Active = m_DropDown.Value != m_ListOfChapterItem[^1];
    }

    private void UpdateLine()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfStageLine);
        // UpdateChapterInfo must have placed the signposts by now, and a hidden one is left out.
        // Five markers and both signposts make 7 stops and so 6 lines; a single stop makes none.
        Node[] stops = [m_TransOfPrevButton, .. m_ListOfStageSlot.Select(slot => slot.Node), m_TransOfNextButton];
        var trail = stops.Where(stop => stop.Active).Select(stop => stop.Position).ToList();
        foreach (var (from, to) in trail.Zip(trail.Skip(1)))
        {
            var line = PoolManager.Instance.Pop<UIChapterStageLine>(m_ColliderOfScrollableObjectRoot.Node)!;
            line.Node.SiblingIndex = 0;
            line.UpdateUI(from, to);
            m_ListOfStageLine.Add(line);
        }
    }

    private void UpdateRewardInfo()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfChapterRewardSlot);
        // A float, so the divisions below keep their fraction: 5 reports give 15 stars, and 6
        // earned fill 0.4 of the gauge.
        float mostStars = StarRow.kSTARS * m_ListOfStageData.Count(stage => stage.TYPE == StageData.kTYPE.REPORT);
        var stars = DataManager.Instance.GetUserChapterStarNum(m_CurrentChapterNum);
        m_LabelOfStars.Text = $"{stars}/{mostStars}";
        m_SpriteOfRewardGuage.FillAmount = mostStars > 0 ? stars / mostStars : 0;
        if (mostStars == 0)
            return;

        foreach (var (ifNum, reward) in (Chapter?.REWARD ?? []).Index())
        {
            var chest = PoolManager.Instance.Pop<UIChapterRewardSlot>(m_TransOfRewardSlotRoot)!;
            // Same scale as the gauge: a chest for 5 of 15 stars stands at 5 / 15 * 389, about
            // 129.7, just where the fill ends once they are earned.
            var place = new Vector2(reward.IF / mostStars * kMAX_GAUAGE_WIDTH, kHEIGHT_REWARD_SLOT);
            chest.UpdateUI(reward, ifNum, m_CurrentChapterNum, place);
            m_ListOfChapterRewardSlot.Add(chest);
        }
    }

    private void UpdateBG()
    {
        if (Chapter is { } chapter)
            SpriteManager.Instance.UpdateBGTexture(m_TexuterOfBG, chapter.BG_NAME);
    }
}

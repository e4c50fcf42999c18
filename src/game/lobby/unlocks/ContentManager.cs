using System.Collections;

namespace Quillmoor.Game;

/// <summary>Holds back the popup of a new level until a screen asks for it, and toasts missions as they are reached.</summary>
public sealed class ContentManager : SingletonGameObject<ContentManager>
{
    private const float kTOAST_GAP = 0.5f;

    private static readonly TutorialData.kTYPE[] kGATED =
    [
        TutorialData.kTYPE.Date,
        TutorialData.kTYPE.PVP,
        TutorialData.kTYPE.Room,
    ];

    private readonly Dictionary<int, bool> m_DicOfCumulartiveMissionReward = [];
    private readonly Queue<Action> m_QueueOfMissionToast = new();
    private Action? m_LevelContentsAction;
    private Routine? m_ToastRoutine;
    private bool m_IsToast;

    public void Initialization() =>
        PoolManager.Instance.Create<UIMissionToast>(Constants.kPREFAB_UI_COMMON_MISSION_TOAST, 1);

    /// <param name="isLevelNode">Whether the merged reply carried the level.</param>
    /// <param name="prevLevel">The level before the merge; 0 on the first.</param>
    public void CheckLevelContent(bool isLevelNode, int prevLevel)
    {
        if (!isLevelNode)
            return;

        GameManager.Instance.Notify<UIProfile>(UIProfile.kNOTIFY.UpdateLevel);
        var level = DataManager.Instance.GetUserLevel();
        if (TutorialManager.Instance.IsPlay || prevLevel == 0 || prevLevel == level)
            return;

        // A loop rather than LINQ over the game's enum, whose generic code would be compiled on the frame thread when
        // the first level is reached.
        var opened = default(TutorialData.kTYPE);
        foreach (var type in kGATED)
        {
            if (
                TableManager.Instance.GetValue(TutorialManager.GetLevelKey(type)) is var gate
                && prevLevel < gate
                && gate <= level
            )
            {
                opened = type;
                break;
            }
        }
        SetLevelContent(() =>
            GameManager.Instance.Push<UITutorialContentOpenPopup>(
                popup => popup.UpdateUI(opened),
                Constants.kPREFAB_UI_TUTORIAL_CONTENT_OPEN_POPUP
            )
        );
    }

    public void SetLevelContent(Action? action) => m_LevelContentsAction = action;

    public void ShowLevelContent() => Callback.RunOnce(ref m_LevelContentsAction);

    /// <summary>Queues a toast for each cumulative mission that has become claimable since the last call.</summary>
    public void SetCumulativeMission()
    {
        foreach (var mission in TableManager.Instance.GetMissionDataFromTab(MissionData.kTAB.Cumulative))
        {
            var isClaimable = DataManager.Instance.IsRewardedMission(mission);
            if (isClaimable && !m_DicOfCumulartiveMissionReward.GetValueOrDefault(mission.INDEX))
                m_QueueOfMissionToast.Enqueue(() => ShowToast(mission));

            m_DicOfCumulartiveMissionReward[mission.INDEX] = isClaimable;
        }
    }

    public void ShowMissionToast()
    {
        if (m_QueueOfMissionToast.Count > 0 && m_ToastRoutine is not { IsRunning: true })
            m_ToastRoutine = Run(ShowQueuedToasts());
    }

    private IEnumerator ShowQueuedToasts()
    {
        while (m_QueueOfMissionToast.Count > 0)
        {
            if (m_IsToast)
            {
                yield return Wait.While(() => m_IsToast);
                yield return YieldManager.Instance.GetYield(kTOAST_GAP);
            }

            m_QueueOfMissionToast.Dequeue()();
        }
    }

    private void ShowToast(MissionData mission)
    {
        m_IsToast = true;
        PoolManager
            .Instance.Pop<UIMissionToast>()!
            .Show(Wording.Of(mission.INDEX, mission.IF_QTY), () => m_IsToast = false);
    }
}

namespace Quillmoor.Game;

// What greets the player each time the lobby is shown: the day check and, once a day, popups, attendance and toasts.
public sealed partial class UILobby
{
    private UICustomTimer m_CheckNextDayTimer = null!;

    public void CheckNextDay()
    {
        if (UtilManager.Instance.IsDifferentDay(Data.UserData.DT, NetworkManager.Instance.GetCurrentTime()))
        {
            StopNextDayTimer();
            Data.ResetDailyCounters();
            ShowNextDayPopup();
            return;
        }

        m_CheckNextDayTimer.Show();
        m_CheckNextDayTimer.Initialization(Data.GetNextDate().Date, ShowNextDayPopup);
        if (!UILobbyPopup.IsWatched)
            Layers.Push<UILobbyPopup>(ShowPopups, Constants.kPREFAB_UI_LOBBY_POPUP);
    }

    /// <summary>Opens the first board with a reward to claim; the callback runs when it closes, or now if there is none.</summary>
    public void CheckAttendance(Action callback)
    {
        if (UIAttendance.FirstClaimable() is not { } row)
        {
            callback();
            return;
        }

        Layers.Push<UIAttendance>(
            board =>
            {
                board.SetDisposeCallback(callback);
                board.UpdateUI(row);
                board.Show();
            },
            Constants.kPREFAB_UI_ATTENDANCE_ATTENDANCE
        );
    }

    public void ReEnterReportTutorial()
    {
        if (!Tutorial.Play(TutorialData.kTYPE.ReEnter))
            ShowMissionToast();
    }

    public void ShowMissionToast()
    {
        if (LoadingManager.Instance.GetLoadingActive())
            LoadingManager.Instance.SetEndCallback(ContentManager.Instance.ShowMissionToast);
        else
            ContentManager.Instance.ShowMissionToast();
    }

    private static void ShowNextDayPopup() =>
        MainPopupManager.Instance.ShowNextDayPopup(
            LobbyTexts.NextDayTitle,
            LobbyTexts.NextDayMessage,
            CommonTexts.Confirm
        );

    private void ShowPopups(UILobbyPopup popup)
    {
        foreach (var row in TableManager.Instance.GetPopup().OrderBy(row => row.ORDER))
            popup.AddStackPopup(row);

        popup.SetCallback(() => CheckAttendance(ReEnterReportTutorial));
        if (popup.GetPopupCount() > 0)
            popup.UpdateUI();
        else
            popup.DisposeObject();
    }

    private void StopNextDayTimer()
    {
        m_CheckNextDayTimer.StopTimer();
        m_CheckNextDayTimer.Hide();
    }
}

namespace Quillmoor.Game;

// What greets the player each time the lobby is shown: the day check and, once a day, popups, attendance and toasts.
public sealed partial class UILobby
{
    private UICustomTimer m_CheckNextDayTimer = null!;

    // The part of the greeting that must play over the lobby itself, kept while another screen stands over it.
    private Action? m_WaitingGreeting;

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

    /// <summary>
    /// Goes on with the greeting from the first frame on which the lobby is on top: a counter touched under a board
    /// closes the board and opens the shop in the same frame, and the greeting waits until the shop has closed.
    /// </summary>
    public void ReEnterReportTutorial() => m_WaitingGreeting = PlayReEnterTutorial;

    protected override void OnUpdate()
    {
        if (m_WaitingGreeting is not { } greeting || !Layers.IsTop<UILobby>() || UIPopUp.IsAnyShown(Stage))
            return;

        m_WaitingGreeting = null;
        greeting();
    }

    private void PlayReEnterTutorial()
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

        // A counter touched under the notices closes them and opens the shop: the board waits until the shop has closed.
        popup.SetCallback(() =>
        {
            if (IsCoveredBesides(popup))
                m_WaitingGreeting = () => CheckAttendance(ReEnterReportTutorial);
            else
                CheckAttendance(ReEnterReportTutorial);
        });
        if (popup.GetPopupCount() > 0)
            popup.UpdateUI();
        else
            popup.DisposeObject();
    }

    // Whether a screen other than the closing one, or a message popup, stands over the lobby.
    private bool IsCoveredBesides(SLayer closing) =>
        UIPopUp.IsAnyShown(Stage)
        || GameManager.Instance.Layers.Values.Any(layer =>
            layer != closing
            && layer != this
            && layer is { Node.Active: true, IsTopCheckable: true }
            && layer.Depth > Depth
        );

    private void StopNextDayTimer()
    {
        m_CheckNextDayTimer.StopTimer();
        m_CheckNextDayTimer.Hide();
    }
}

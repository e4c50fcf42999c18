/*
 * Takes the player from a running tutorial to the lobby by closing screens, then showing UILobby
 * and UITopbar. The lobby button saves first, then moves the step on under a loading screen, and
 * the tutorial continues; skipping asks, tells the server, and ends the overlay through Finish.
 * Both meet in ReturnToLobby, which closes the screens it is given in order.
 */
namespace Quillmoor.Game;

// The overlay's ways back to the lobby: its lobby button, and skipping the whole tutorial.
public sealed partial class UITutorial
{
    private static readonly Type[] m_ListOfDefaultType =
    [
        typeof(UILobby),
        typeof(UITopbar),
        typeof(UIBottomNav),
        typeof(UIProfile),
    ];

    /// <summary>
    /// Closed by type on both ways out; ReturnToLobby asks for each one whether or not it is open.
    /// </summary>
    private static readonly Type[] kVISITED_SCREENS =
    [
        typeof(UIChapter),
        typeof(UIChapterStartPopup),
        typeof(UIGacha),
        typeof(UIGachaTopBar),
        typeof(UICardList),
        typeof(UICardUpgrade),
        typeof(UICharacterStory),
        typeof(UIPVP),
        typeof(UIRoomInfo),
        typeof(UIRoom),
    ];

    public void OnTouchLobbyButton() =>
        Tutorial.SavePoint(
            m_Type,
            () =>
            {
                // Counts the step as done first; MoveNext then waits while loading is active, so
                // the next step appears only after it.
                OnTouch();
                LoadingManager.Instance.ShowLoading(() => ReturnToLobby(kVISITED_SCREENS));
            }
        );

    public void OnTouchSkip()
    {
        Sfx.Click();
        MainPopupManager.Instance.ShowConfirmPopup(
            TutorialTexts.SkipTitle,
            TutorialTexts.SkipMessage,
            CommonTexts.Confirm,
            () => NetworkManager.Instance.ReqTutorialClearAll((int)TutorialData.kSAVE_POINT.ReEnterTutorial, Skipped)
        );
    }

    public void OnTouchProgress() =>
        MainPopupManager.Instance.ShowConfirmPopup(
            TutorialTexts.SkipTitle,
            TutorialTexts.ContinueMessage,
            CommonTexts.Confirm,
            OnTouch
        );

    private void Skipped()
    {
        Tutorial.IsTutorialSkip = true;
        Tutorial.Initialization();

        // Story layers and the curtain stay registered for good; they are hidden, or take no Back.
        var others = GameManager.Instance.Layers.Where(entry =>
            entry.Value != this
            && entry.Value is { IsTopCheckable: true, Node.Active: true }
            && !m_ListOfDefaultType.Contains(entry.Key)
        );
        // The query above is lazy, so it must be read into an array here, before Finish runs the
        // end callback and pops this layer.
        Type[] open = [.. others.Select(entry => entry.Key).Reverse(), .. kVISITED_SCREENS];
        Finish();
        ReturnToLobby(open);
        GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.UpdateAll);
    }

    private static void ReturnToLobby(Type[] screens)
    {
        foreach (var screen in screens)
            GameManager.Instance.Pop(screen);

        GameManager.Instance.Show<UILobby>();
        GameManager.Instance.Show<UITopbar>();
    }
}

namespace Quillmoor.Game;

// The change between the game's other screens and a story, which every kind of story shares.
public sealed partial class StoryManager
{
    private readonly List<SLayer> m_ListOfHideObjects = [];

    private static void ShowOptions() => Screens.Push<UIStoryOption>(Constants.kPREFAB_UI_STORY_OPTION);

    private static void SendAppEvent(string name)
    {
        if (name != "")
            EventManager.Instance.AppEvent(name);
    }

    // From the tutorial up lie the curtain, the common popups, toasts and whatever else belongs over every screen.
    private static bool StaysDuringStory(SLayer layer) =>
        layer is UIBaseVNLayer || layer.Node.GetAbove<Panel>() is { Depth: >= Depths.Tutorial };

    private List<VNStoryData>? LoadScript(string fileName, kSCRIPT_FOLDER_NAME folder)
    {
        var lines = GetStoryData(fileName, folder);
        if (lines == null)
            UIToast.Say(StoryTexts.Unreadable);
        return lines;
    }

    /// <summary>
    /// Asks under the curtain; only an answer makes room for the story, which plays once the curtain lifts.
    /// </summary>
    private void EnterUnderCurtain(Action<Action, Action> request, Action prepare, Action play)
    {
        var curtain = LoadingManager.Instance;
        curtain.ShowLoading(() => request(Answered, StoryTexts.SayRequestFailed));

        void Answered()
        {
            m_IsReplay = false;
            HideOtherScreens();
            SoundManager.Instance.StopBGM();
            prepare();
            curtain.WhenLifted(play);
        }
    }

    private void PrepareScript(List<VNStoryData> lines)
    {
        UILog.Clear();
        SetEpisodeData(lines);

        // Without a picture it is a dark stage for the curtain to lift from.
        m_Background?.Show();
    }

    private void LeaveStory()
    {
        // A fade that ran on would end by stopping the music of the screen that returns.
        FinishFades();
        SoundManager.Instance.StopBGM();
        Screens.Pop<UIStoryOption>();
        m_IsRoom = false;
        DisposeState();
        Hide();
        ShowOtherScreens();
    }

    private void HideOtherScreens()
    {
        var shown = Screens.GetUIRoot()!.GetBelow<SLayer>().Where(layer => layer.Node.IsActiveInTree);
        foreach (var layer in shown.Where(layer => !StaysDuringStory(layer)).ToList())
            m_ListOfHideObjects.Added(layer).Hide();
    }

    private void ShowOtherScreens()
    {
        var hidden = m_ListOfHideObjects.FindAll(layer => !layer.IsDestroyed);
        m_ListOfHideObjects.Clear();
        hidden.ForEach(layer => layer.Show());
    }
}

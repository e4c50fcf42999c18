/*
 * Asks whether to quit, with a column of banners in a scroll view or a note when there are none.
 * UpdateUI fills it, the quit button runs the opener's callback and ends the app, and Back and the
 * frame's own closing action both go through OnEscapeEvent.
 */
namespace Quillmoor.Game;

/// <summary>Asks before leaving the game, under banners of the maker's other games. Its opener makes the banners' pool.</summary>
public sealed class UIQuitPopup : SLayer
{
    public const string kPREFAB_PATH = "Prefabs/UI/Popup/UIQuitPopup";

    private const float kCELL_SY = 275;
    private const float kCELL_HEIGHT = 220;

    private readonly List<UIQuitBanner> m_List = [];
    private ScrollView m_ScrollView = null!;
    private Node m_RootOfEmpty = null!;
    private Action? m_QuitCallback;

    /// <summary>
    /// Only adds banners: those of an earlier call stay in m_List until DisposeObject gives them
    /// up.
    /// </summary>
    public void UpdateUI(List<BaseAdData> list, Action? callback)
    {
        m_QuitCallback = callback;
        m_RootOfEmpty.Active = list.Count == 0;
        foreach (var (index, data) in list.Index())
        {
            var banner = PoolManager.Instance.Pop<UIQuitBanner>(m_ScrollView.Node)!;
            banner.UpdateUI(data);
            // Stacks the banners downwards at a fixed step: index 0 lies at 275, index 1 at 55 and
            // index 2 at -165.
            banner.Node.Y = kCELL_SY - kCELL_HEIGHT * index;
            m_List.Add(banner);
        }
    }

    public void OnBtnExit()
    {
        // Comes before KillApp, since nothing after that call can be relied on to run.
        m_QuitCallback?.Invoke();
        UtilManager.Instance.KillApp();
    }

    public override void OnEscapeEvent() => GameManager.Instance.Pop<UIQuitPopup>();

    public override void DisposeObject()
    {
        m_QuitCallback = null;
        GameManager.Instance.DisposeObjectList(m_List);
    }

    [Template(kPREFAB_PATH)]
    private void Build()
    {
        var frame = Theme.Popup(
            this,
            Depths.Popup,
            Wording.Local(CommonTexts.QuitTitle),
            new Vector2(Theme.PopupWidth, 1040),
            OnEscapeEvent
        );
        frame.Body.Scroll(out m_ScrollView, frame.InnerWidth, 770).At(0, 20);
        m_RootOfEmpty = frame.Body.EmptyNote(Wording.Local(CommonTexts.QuitQuestion), "Exit");
        frame.Body.Button(Wording.Local(CommonTexts.Quit), OnBtnExit).At(0, frame.ButtonRow);
    }
}

/*
 * Keeps the lines read so far and shows them in a popup. The entries are static, so AddLog can
 * fill them while no popup exists, and they last until Clear. Initialization hides the banner and
 * builds a pooled row per entry from top to bottom; DisposeObject shows the banner again and hands
 * the rows back.
 */
namespace Quillmoor.Game;

/// <summary>The backlog: every line read so far in this story.</summary>
public sealed class UILog : SLayer
{
    private const float kHEADING = 120;

    /// <summary>
    /// Keyed by the line's index in the story and read in the order of adding.
    /// </summary>
    private static OrderedDictionary<int, VNScriptData>? m_DicOfLog;

    private readonly List<UILogSlot> m_ListOfLog = [];
    private ScrollView m_ScrollView = null!;
    private Node m_ParentOfSlot = null!;
    private Node m_RootOfEmpty = null!;

    private static OrderedDictionary<int, VNScriptData> Entries => m_DicOfLog ??= [];

    /// <summary>Adds a line, unless it is there already or has no words.</summary>
    public static void AddLog(int index, VNScriptData data)
    {
        // A second reading of the same index keeps the first entry and its place.
        if (data.GetLocalizedText() != "")
            Entries.TryAdd(index, data);
    }

    public static void Clear() => Entries.Clear();

    public override void Initialization()
    {
        AppLovinManager.Instance.HideBanner();
        base.Initialization();
        BuildRows();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        GameManager.Instance.Pop<UILog>();
    }

    public override void DisposeObject()
    {
        AppLovinManager.Instance.ShowBanner();
        GameManager.Instance.DisposeObjectList(m_ListOfLog);
        base.DisposeObject();
    }

    private void BuildRows()
    {
        var (previousName, y) = (-1, 0f);
        foreach (var (index, line) in Entries)
        {
            var name = line.NAME_INDEX;
            // The next row is looked up by index + 1: if the same speaker has entries 4 and 6 but
            // none at 5, row 4 gets the wide space.
            var isSmallBox =
                name != VNScriptData.kNARRATION && Entries.GetValueOrDefault(index + 1)?.NAME_INDEX == name;

            var row = m_ListOfLog.Added(
                PoolManager.Instance.Take<UILogSlot>(Constants.kPREFAB_UI_STORY_LOG_SLOT, m_ParentOfSlot)
            );
            // The row must be filled before its height is read: rows 90 and 70 high put the next
            // ones at -90 and -160.
            row.UpdateUI(index, line, isSmallBox, isFaceOn: name != previousName);
            row.Node.Y = y;
            (previousName, y) = (name, y - row.GetHeight());
        }

        m_RootOfEmpty.Active = Entries.Count == 0;
        m_ParentOfSlot.Y = m_ScrollView.Panel.View.Top;
        m_ScrollView.ResetPosition();
    }

    [Template(Constants.kPREFAB_UI_STORY_LOG)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Popup);
        root.FadesIn();
        root.Wash(Palette.Ink).Blocking();

        var heading = root.TopEdge().Child("Heading", 0, -56);
        heading.Glyph("Log", 44, Palette.Gold).At(-312, 0);
        heading.Label(StoryTexts.Log, TypeSize.Title, 400).InBold().Colored(Palette.White).FromLeft().At(-276, 0);
        heading.GlyphButton("Close", OnEscapeEvent, 64).At(304, 0);

        // The view is 120 shorter than the canvas and 60 lower, so it ends at the bottom edge and
        // leaves the top 120 to the heading.
        root.Scroll(out m_ScrollView, Theme.Canvas.X, Theme.Canvas.Y - kHEADING).At(0, -kHEADING / 2);
        m_ScrollView.Panel.Softness = new Vector2(0, Theme.Gap);
        m_ParentOfSlot = m_ScrollView.Node.Child("Rows");

        m_RootOfEmpty = root.EmptyNote(StoryTexts.NothingRead, "Log");
        m_RootOfEmpty.GetBelow<Label>().Single().Color = Palette.Mint;
    }
}

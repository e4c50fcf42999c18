/*
 * Names the assets that a story line uses in a label, and widens a bar at the top by how far the
 * story has come. The engine hands each line to UpdateUI, which goes through Refresh only while
 * the root node is active and runs the callback before it returns either way. Initialization turns
 * the root off, so a normal run draws nothing and adds no wait to a line.
 */
namespace Quillmoor.Game;

/// <summary>An overlay for writers that names what each line uses; it stays off in normal play.</summary>
public sealed class UIDebug : UIBaseVNDebug
{
    public Node m_RootOfGUI = null!;

    private Shape m_SpriteOfProgress = null!;
    private Label m_LabelOfState = null!;

    public override void Initialization()
    {
        base.Initialization();
        m_RootOfGUI.Active = false;
    }

    public override void FinishDirection() { }

    public override void UpdateUI(VNStoryData data, int length, Action? callback)
    {
        if (m_RootOfGUI.Active)
            Refresh(data, length);
        // Stands outside the condition, because the line waits for this call even when nothing is
        // drawn.
        callback?.Invoke();
    }

    public void OnTouch()
    {
        SoundManager.Instance.PlayEffect(kSFX.CONFIRM);
        // Only the label is switched; the bar stays, and Refresh goes on writing the text of a
        // disabled label.
        m_LabelOfState.Enabled = !m_LabelOfState.Enabled;
    }

    private void Refresh(VNStoryData data, int length)
    {
        var story = StoryManager.Instance;
        var file = story.currentType switch
        {
            StoryManager.kTYPE.Chapter => story.GetCurrentStageData()?.DIRECTION_FILE,
            StoryManager.kTYPE.Story => story.GetCurrentDirectionData()?.DIRECTION_FILE,
            _ => "",
        };
        (string Kind, string Name)[] uses =
        [
            ("BG", data.BG.IMAGE_NAME),
            ("BGM", data.SOUND.BGM),
            ("SFX", data.SOUND.SFX),
            ("VOICE", data.SOUND.VOICE),
            ("ILLUST", string.Concat(data.ILLUST.Select(illustration => illustration.IMAGE_NAME + " / "))),
            ("SCREEN_EFFECT", data.SCREEN_EFFECT.IMAGE_NAME),
        ];

        m_LabelOfState.Text =
            string.Concat(uses.Where(use => use.Name != "").Select(use => $"{use.Kind}: {use.Name}\n"))
            + $"{file} / {data.INDEX} / {story.State}";
        // The cast comes before the division, as whole numbers would give 0 until the last line:
        // INDEX 30 of 120 gives a quarter of the design width.
        m_SpriteOfProgress.Width = (int)((float)data.INDEX / length * GameRoot.DesignSize.X);
        Show();
    }

    [Template(Constants.kPREFAB_UI_STORY_DEBUG)]
    private void Build()
    {
        m_RootOfGUI = Theme.Layer(this, StoryDepths.Debug).TopEdge();
        m_SpriteOfProgress = m_RootOfGUI.Plate(0, 8, Palette.Gold, 0).Pivoted(Pivot.TopLeft).At(-Theme.Canvas.X / 2, 0);
        m_LabelOfState = m_RootOfGUI.Paragraph("", Theme.ContentWidth, TypeSize.Small).OverPicture().At(0, -120);
        m_LabelOfState.Tappable(OnTouch, gives: false);
    }
}

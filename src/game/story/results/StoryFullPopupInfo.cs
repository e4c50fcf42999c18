using static Quillmoor.Game.UICharacterStoryProgress;

namespace Quillmoor.Game;

/// <summary>The heading of the result pages: the episode, the title of the part, and the parts that are done.</summary>
public sealed class StoryFullPopupInfo
{
    // The dots move right by about half the number's width, so that the two stay centred together.
    private const float kPROGRESS_X = 40;
    private const float kPROGRESS_Y = -42;
    private const float kNUMBER_GAP = 28;

    private readonly UICharacterStoryProgress m_StoryProgress;
    private readonly Label m_LabelOfProgressEpsisodeNumber;
    private readonly Label m_LabelOfTitle;
    private readonly Label m_LableOfTitleEpisodeNumber;

    public StoryFullPopupInfo(Node parent)
    {
        var plate = parent.Plate(Theme.ContentWidth, 168, Palette.Paper, 32).Raised().Node;
        m_LableOfTitleEpisodeNumber = plate.Chip("", Palette.Leaf, 0, 84, TypeSize.Body);
        m_LabelOfTitle = plate.Label("", TypeSize.Title, Theme.ContentWidth - 2 * Theme.Margin).InBold().At(0, 22);
        var progress = plate.Child("Progress", kPROGRESS_X, kPROGRESS_Y);
        m_StoryProgress = UICharacterStoryProgress.Build(progress);
        m_LabelOfProgressEpsisodeNumber = plate
            .Label("", TypeSize.Small, 160)
            .InBold()
            .Colored(Palette.Muted)
            .Aligned(Pivot.Right)
            .At(kPROGRESS_X - UICharacterStoryProgress.kLENGTH / 2 - kNUMBER_GAP, kPROGRESS_Y);
    }

    /// <param name="episode">Null for a direction that no episode holds, such as a room story.</param>
    public void UpdateUI(int directionIndex, EpisodeData? episode, int part)
    {
        m_LabelOfTitle.Text = Wording.Of(directionIndex);
        m_LableOfTitleEpisodeNumber.Text = m_LabelOfProgressEpsisodeNumber.Text = episode?.GetEpisodeNumber();
        m_LableOfTitleEpisodeNumber.Node.Parent!.Active = episode != null;
        m_StoryProgress.UpdateProgress([.. Enumerable.Repeat(kCOLOR_INDEX.COMPLETION, part)]);
    }
}

using static Quillmoor.Game.UICharacterStoryProgress;

namespace Quillmoor.Game;

/// <summary>The heading of the result pages: the episode, the title of the part, and the parts that are done.</summary>
public sealed class StoryFullPopupInfo
{
    private const float kPROGRESS_Y = -42;

    private readonly UICharacterStoryProgress m_StoryProgress;
    private readonly Label m_LabelOfProgressEpsisodeNumber;
    private readonly Label m_LabelOfTitle;
    private readonly Label m_LableOfTitleEpisodeNumber;

    public StoryFullPopupInfo(Node parent)
    {
        var plate = parent.Plate(Theme.ContentWidth, 168, Palette.Paper, 32).Raised().Node;
        m_LableOfTitleEpisodeNumber = plate.Chip("", Palette.Leaf, 0, 84, TypeSize.Body);
        m_LabelOfTitle = plate.Label("", TypeSize.Title, Theme.ContentWidth - 2 * Theme.Margin).InBold().At(0, 22);
        m_StoryProgress = UICharacterStoryProgress.Build(plate.Child("Progress", 0, kPROGRESS_Y));

        // The chip over the title names the episode whose parts the dots count, so the week is written once.
        m_LabelOfProgressEpsisodeNumber = m_LableOfTitleEpisodeNumber;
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

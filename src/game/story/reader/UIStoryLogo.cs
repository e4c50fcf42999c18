/*
 * Shows the title card that matches a direction's type, then runs the caller's callback and
 * removes itself from the screen stack. UpdateUI picks the card, fills the labels, starts the clip
 * and sets a timer of kSHOW_TIME. EndAnimationEvent then runs the callback and leaves the pop to
 * PopStoryLogo, kPOP_DELAY later. A type that has no card takes the same ending at once, so the
 * caller's flow goes on either way.
 */
namespace Quillmoor.Game;

/// <summary>The title card that opens a heroine's story.</summary>
public sealed partial class UIStoryLogo : SLayer
{
    private const float kSHOW_TIME = 1.5f;
    private const float kPOP_DELAY = 0.1f;

    private List<EpisodeLogo> m_ListEpisodeLogo = [];
    private Label m_LabelCharacterName = null!;
    private Label m_LabelEpisodeName = null!;
    private Label m_LabelEpisodeNum = null!;
    private Label m_LabelPartNum = null!;
    private Action? m_EndCallback;

    public override void Initialization()
    {
        base.Initialization();
        // Cards start switched off because UpdateUI switches one on and turns no other off.
        m_ListEpisodeLogo.ForEach(logo => logo.LOGO.Active = false);
        Sfx.Play(kSFX.EPISODE_INTO);
    }

    public void UpdateUI(DirectionData data, Action? callback)
    {
        m_EndCallback = callback;
        if (m_ListEpisodeLogo.Find(logo => logo.EPISODE_TYPE == data.TYPE) is not { } card)
        {
            Hide();
            EndAnimationEvent();
            return;
        }

        var tables = TableManager.Instance;
        var episode = tables.GetEpisodeDataHasIndex(data.INDEX);
        // Room stories find their heroine through the room table, others through their episode. 0
        // stands for no heroine and leaves the name label as it was.
        var heroine =
            data.TYPE == DirectionData.kTYPE.Room
                ? tables.GetCharacterIndexFromRoomDirection(data.INDEX)
                : episode?.CHARACTER ?? 0;
        m_LabelEpisodeName.Text = Wording.Of(data.INDEX);
        // Order 3 reads "03"; without an episode the text is empty.
        m_LabelEpisodeNum.Text = $"{episode?.ORDER:00}";
        m_LabelPartNum.Text = Wording.Of(StoryTexts.PartNumber, episode?.GetDirectionPartNumber(data.INDEX));
        if (heroine != 0)
            ShowHeroine(heroine);

        card.LOGO.Active = true;
        Show();
        card.LOGO_ANIMATION.Play();
        Sfx.Play(data.TYPE == DirectionData.kTYPE.Memory ? kSFX.DATE_MEMORY : kSFX.DATE_START);
        After(kSHOW_TIME, EndAnimationEvent);
    }

    private void EndAnimationEvent()
    {
        Callback.RunOnce(ref m_EndCallback);
        After(kPOP_DELAY, PopStoryLogo);
    }

    private void PopStoryLogo() => GameManager.Instance.Pop<UIStoryLogo>();

    /// <summary>The part of the card that belongs to one type of direction.</summary>
    private sealed record EpisodeLogo(DirectionData.kTYPE EPISODE_TYPE, Node LOGO, ClipPlayer LOGO_ANIMATION);
}

namespace Quillmoor.Game;

/// <summary>A glimpse of one ending, which leads on to it, or to the shop while it is closed.</summary>
public sealed class UIEndingPreviewPopup : AnimatedPopup
{
    private Label m_LabelOfDescription = null!;
    private Sprite m_SpriteOfPreview = null!;
    private Node m_RootOfFailTitle = null!;
    private Node m_RootOfClearTitle = null!;
    private Label m_LabelOfConfirm = null!;
    private DirectionData m_DirectionData = null!;
    private EpisodeData m_EpisodeData = null!;
    private bool m_IsFail;

    /// <param name="isFail">The ending's conditions are not met.</param>
    public void UpdateUI(DirectionData data, bool isFail)
    {
        (m_DirectionData, m_IsFail) = (data, isFail);
        m_EpisodeData = TableManager.Instance.GetEpisodeDataHasIndex(data.INDEX)!;

        SpriteManager.Instance.UpdateEndingPreview(m_SpriteOfPreview, data, isBig: true);
        (m_RootOfFailTitle.Active, m_RootOfClearTitle.Active) = (isFail, !isFail);
        m_LabelOfConfirm.Text = Wording.Of(isFail ? StoryTexts.GoToShop : StoryTexts.BeginEnding);
        m_LabelOfDescription.Text = Wording.Of(m_EpisodeData.ENDING_DESC);
    }

    public void OnTouchStart()
    {
        if (m_IsFail)
        {
            EndingShop.OpenFrom(this);
            return;
        }

        StoryManager.Instance.SetSelectedEndingDirectionData(m_DirectionData);
        MainPopupManager.Instance.ShowStoryPopup(
            MainPopupManager.PaymentFor(m_DirectionData),
            m_DirectionData,
            m_EpisodeData
        );
    }

    [Template(Constants.kPREFAB_UI_STORY_ENDING_PREVIEW_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, "", height: 920);
        (m_RootOfClearTitle, m_RootOfFailTitle) = EndingTitle.Add(frame, StoryTexts.EndingOpen, StoryTexts.NotOpenYet);
        m_SpriteOfPreview = frame.Body.Sprite("", frame.InnerWidth, 496).At(0, frame.Top - 248);
        (m_SpriteOfPreview.Fit, m_SpriteOfPreview.Radius) = (Fit.Cover, Theme.Corner);
        m_LabelOfDescription = frame.Body.Label("", TypeSize.Body, frame.InnerWidth).Lines(4).At(0, -248);
        m_LabelOfConfirm = frame.Body.Button("", OnTouchStart, width: 360).At(0, frame.ButtonRow).Caption;
    }
}

/*
 * Lets one slot serve as full picture, framed cut scene, glowing object or video. Build creates a
 * separate image for each of the three picture kinds, and UpdateUI points the inherited m_Texture
 * at the one that fits the line, so that the base class presents it and applies effects to it. A
 * touch goes to OnTouch, which finishes what is running, moves on or ends the episode.
 */
namespace Quillmoor.Game;

/// <summary>
/// A full picture, a framed cut scene or a glowing object; a touch on it reads on like one beside it.
/// </summary>
public sealed class UIIllustSlot : UIBaseIllustSlot
{
    private TouchBox m_BoxCollider = null!;
    private Panel m_SlotPanel = null!;
    private Image m_TextureOfIllust = null!;
    private Image m_TextureOfCutScene = null!;
    private Image m_TextureOfCutSceneObj = null!;
    private Node m_RootOfCutScene = null!;
    private Node m_RootOfCutSceneObj = null!;

    public void SetDepth(int depth) => m_SlotPanel.Depth = depth;

    public void SetTexture(Image texture) => m_Texture = texture;

    public override void UpdateUI(VNIllustData data)
    {
        m_RootOfCutScene.Active = data.TYPE == VNIllustData.kTYPE.CutScene;
        m_RootOfCutSceneObj.Active = data.TYPE == VNIllustData.kTYPE.CutSceneObj;
        // Unless a video plays, the base call switches the chosen image on, so the full picture
        // stays off behind a cut scene or object.
        m_TextureOfIllust.Enabled = false;
        SetTexture(
            data.TYPE switch
            {
                VNIllustData.kTYPE.CutScene => m_TextureOfCutScene,
                VNIllustData.kTYPE.CutSceneObj => m_TextureOfCutSceneObj,
                _ => m_TextureOfIllust,
            }
        );
        // m_Texture must be chosen by now, and the touch area has to wait until this call has
        // given the picture its size.
        base.UpdateUI(data);
        m_BoxCollider.Area = Rect.Around(Vector2.Zero, m_Texture.Size);
    }

    public void OnTouch()
    {
        var story = StoryManager.Instance;
        if (story.Auto != kAUTO.None || !story.IsReading)
            return;

        // One touch completes the running directions and the next moves on; when MoveToNext
        // returns false, the episode is finished instead.
        if (story.IsEnableDirection())
            story.StoryFinishDirection();
        else if (!story.MoveToNext(false))
            story.FinishEpisode(VNStoryData.kESCAPE.None, false);
    }

    [Template(Constants.kPREFAB_UI_STORY_ILLUST_SLOT)]
    private void Build()
    {
        // The slot's one panel orders it among the others and clips its picture for the effects.
        m_Panel = m_SlotPanel = Node.Add<Panel>();
        m_BoxCollider = Node.Add<TouchBox>();
        Node.Add<Button>().Clicked += OnTouch;
        m_Texture = m_TextureOfIllust = Node.Figure(0, 0);

        // What lies behind a picture hangs from it, so as to fade and move along.
        m_RootOfCutScene = Node.Child("CutScene");
        m_TextureOfCutScene = m_RootOfCutScene.Picture(0, 0, Theme.Gap);
        m_TextureOfCutScene.Node.Plate(0, 0, Palette.Paper).Raised().Around(m_TextureOfCutScene, 12, 12).Depth = -1;

        m_RootOfCutSceneObj = Node.Child("CutSceneObj");
        m_TextureOfCutSceneObj = m_RootOfCutSceneObj.Figure(0, 0);
        m_TextureOfCutSceneObj
            .Node.Sprite("Fx_Glow", 0, 0)
            .Colored(Palette.Cream)
            .Around(m_TextureOfCutSceneObj, 140, 140)
            .Depth = -1;

        m_IsUseVideo = true;
        m_RootOfVideo = Node.Child("Video").Hidden();
        m_VideoPlayer = m_RootOfVideo.Add(
            new VideoPlayer
            {
                Size = Theme.Canvas,
                Fit = Fit.Cover,
                PlaysOnEnable = true,
            }
        );
        // The setting is read inside the callback and not while building, so a volume changed
        // since then is used.
        m_RootOfVideo.Add(new WhenShown(() => m_VideoPlayer.Volume = DataManager.Instance.SettingData.SFX_VOLUMN));
    }
}

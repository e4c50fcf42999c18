/*
 * Shows the picture or video of one story line and tracks whether it is still busy. UpdateUI drops
 * the old effect, resets the slot, and then either gives the video player its clip or presents the
 * texture and plays the effect from EffectOf. m_IsProgress stays true until Play ends, StopEffect
 * runs or the video reports its end. DisposeObject undoes what effects changed and returns the
 * slot to the pool.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>One illustration or video, with its effect.</summary>
public partial class UIBaseIllustSlot : SObject
{
    private const string kBUNDLE_NAME = nameof(kBUNDLE.Illust);
    private const string kBUNDLE_PATH = "Textures/Illust/{0}";

    public Image m_Texture = null!;

    protected Panel m_Panel = null!;
    protected Node? m_RootOfVideo;
    protected VideoPlayer m_VideoPlayer = null!;
    /// <summary>
    /// Must be set before OnWake, which subscribes to the video's end only if this is true.
    /// </summary>
    protected bool m_IsUseVideo;
    protected VNIllustData? m_Data;

    private Camera? m_Camera;
    private Routine? m_Coroutine;
    private StoryEffect? m_Effect;
    private bool m_IsProgress;

    public Camera? MainCamera => m_Camera ??= StoryEffect.FindCamera();

    public bool IsSame(string imageName) => m_Data?.IMAGE_NAME == imageName;

    public bool IsVideo() => m_Data?.TYPE == VNIllustData.kTYPE.Video;

    public bool IsProgress() => m_IsProgress;

    public bool IsDefinefEffect(VNIllustData data) => Enum.IsDefined(data.EFFECT);

    public virtual void UpdateUI(VNIllustData data)
    {
        // StopEffect clears m_IsProgress, so it has to come before the flag is raised.
        StopEffect();
        m_IsProgress = true;
        m_Data = data;
        DisableClipping();
        Show();
        Node.Position = new Vector2(data.POS_X, data.POS_Y);

        var playsVideo = m_IsUseVideo && IsVideo();
        if (playsVideo)
            m_VideoPlayer.Clip = GetVideoResource(string.Format(kBUNDLE_PATH, data.IMAGE_NAME));
        m_RootOfVideo?.Active = playsVideo;
        m_Texture.Enabled = !playsVideo;
        if (playsVideo)
            return;

        // The picture is presented first, because building an effect may read its size or move the
        // pivot that UpdateTexture centres.
        UpdateTexture();
        m_Effect = EffectOf(data);
        if (m_Effect == null)
            m_IsProgress = false;
        else
            m_Coroutine = Run(Play(m_Effect));
    }

    /// <summary>
    /// A video is not cut short here. For a picture, Finish must precede StopEffect, which forgets
    /// the effect.
    /// </summary>
    public virtual void FinishDirection()
    {
        if (IsVideo())
            return;
        m_Effect?.Finish();
        StopEffect();
    }

    public override void DisposeObject()
    {
        StopEffect();
        m_Data = null;
        m_RootOfVideo?.Active = false;

        // The next picture in this slot must not inherit what an effect did to this one.
        (m_Texture.Color, m_Texture.Pivot) = (Palette.White, Pivot.Center);
        m_Texture.Node.ResetTransform();
        PoolManager.Instance.Push<UIBaseIllustSlot>(this);
    }

    public virtual Picture? GetResource(string path) => VNTools.Load<Picture>(kBUNDLE_NAME, path, ".png");

    /// <summary>Starts decoding the picture of a line that comes next.</summary>
    public static void Prepare(VNIllustData data)
    {
        if (data.TYPE != VNIllustData.kTYPE.Video && data.IMAGE_NAME != "")
            VNTools.Load<Picture>(kBUNDLE_NAME, string.Format(kBUNDLE_PATH, data.IMAGE_NAME), ".png")?.Prepare();
    }

    public virtual VideoClip? GetVideoResource(string path) => VNTools.Load<VideoClip>(kBUNDLE_NAME, path, ".mp4");

    protected void UpdateTexture()
    {
        m_Texture.MovePivot(Pivot.Center);
        if (m_Texture.Present(m_Data!.IMAGE_NAME, kBUNDLE_PATH, GetResource))
            m_Texture.Alpha = 1;
    }

    protected void EnableClipping() => ClipTo(m_Texture.Size);

    protected void DisableClipping() => m_Panel.ClipRegion = null;

    protected override void OnWake()
    {
        if (m_IsUseVideo)
            m_VideoPlayer.Ended += () => m_IsProgress = false;
    }

    private void ClipTo(Vector2 size) => m_Panel.ClipRegion = Rect.Around(Vector2.Zero, size);

    private IEnumerator Play(StoryEffect effect)
    {
        // Resumes once the steps have run out. m_Effect is kept, so a later FinishDirection still
        // calls its Finish.
        yield return effect.Steps;
        (m_Coroutine, m_IsProgress) = (null, false);
    }

    /// <summary>
    /// Leaves the picture as the last step left it, because Finish is not called here.
    /// </summary>
    private void StopEffect()
    {
        m_Coroutine?.Stop();
        (m_Coroutine, m_Effect, m_IsProgress) = (null, null, false);
    }
}

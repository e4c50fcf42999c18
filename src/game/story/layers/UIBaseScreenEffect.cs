/*
 * Plays the screen effect of a story line over the scene. UpdateUI ends whatever still runs, puts
 * up the picture, and asks EffectOf for a StoryEffect, a pair of timed steps and an action that
 * sets the end state. The steps run as a routine, while FinishDirection can cut them short and
 * apply the end state at once. EnableDirection tells whether there is an effect to finish, and
 * Build supplies the picture and the flash that the effects work on.
 */
using System.Collections;
using static Quillmoor.Game.StoryEffect;
using kEFFECT = Quillmoor.Game.VNScreenData.kEFFECT;

namespace Quillmoor.Game;

/// <summary>A line's overlay picture and its effect, or a shake of the camera; the line does not wait for it.</summary>
public class UIBaseScreenEffect : UIBaseVNLayer
{
    private const string kBUNDLE_NAME = nameof(kBUNDLE.ScreenEffect);
    private const string kBUNDLE_PATH = "Textures/ScreenEffect/{0}";
    private const float kBOUNCE_SCALE = 1.5f;
    private const float kSHAKE_REACH = 5;
    private const float kFLASH_TIME = 0.7f;

    public Image m_Texture = null!;

    protected Clip kFLASH_OUT_CLIP = null!;
    protected ClipPlayer? m_Animation;
    /// <summary>
    /// FlashOut yields no effect unless this is set and a player exists.
    /// </summary>
    protected bool m_IsUseAnimation;
    protected VNScreenData? m_Data;

    private Camera? m_Camera;
    private StoryEffect? m_Effect;

    /// <summary>
    /// Looked up on first use and kept until DisposeObject; a failed search is repeated on the next
    /// call.
    /// </summary>
    public Camera? MainCamera => m_Camera ??= FindCamera();

    public override void Hide()
    {
        base.Hide();
        m_Texture.Picture = null;
    }

    public override void DisposeObject() => (m_Camera, m_Data, m_Texture.Picture) = (null, null, null);

    public virtual void UpdateUI(VNScreenData data)
    {
        // A choice can be made while the effect of its line still runs.
        FinishDirection();

        m_Data = data;
        // An effect without a picture still goes on, as a shake needs only the camera.
        if (data.IMAGE_NAME == "" && data.EFFECT == kEFFECT.None)
        {
            Hide();
            return;
        }

        EnableDirection = true;
        Show();
        // Comes before the effect, because it resets colour and visibility, which the effect's
        // first step may then change.
        UpdateTexture(data.IMAGE_NAME);

        m_Effect = EffectOf(data);
        // Without an effect the picture simply stays up and there is nothing to finish.
        if (m_Effect == null)
            EnableDirection = false;
        else
            Direct(m_Effect.Steps);
    }

    public override void FinishDirection()
    {
        if (!EnableDirection)
            return;
        // Stopped before the end state is set, or a later step could overwrite it.
        StopVNCoroutine();
        m_Effect?.Finish();
        EnableDirection = false;
        m_Data = null;
    }

    public override void CancelDirection() => FinishDirection();

    /// <summary>
    /// Called only when the widget does not already hold the named picture; a subclass can load
    /// from elsewhere by overriding it.
    /// </summary>
    public virtual Picture? GetResource(string path) => VNTools.Load<Picture>(kBUNDLE_NAME, path, ".png");

    public bool IsDefinefEffect(VNScreenData data) => Enum.IsDefined(data.EFFECT);

    private void UpdateTexture(string name)
    {
        if (name == "")
        {
            m_Texture.Present(null);
            return;
        }
        // Undoes what an earlier fade left on the shared widget, which could otherwise keep the
        // new picture transparent.
        m_Texture.Color = Palette.White;
        m_Texture.Node.Position = Vector2.Zero;
        m_Texture.Present(name, kBUNDLE_PATH, GetResource);
    }

    private StoryEffect? EffectOf(VNScreenData data)
    {
        // A duration of 0 becomes 1 second, so each half of a two-part fade takes 0.5. Flicker and
        // Shaking use LoopSeconds instead, where -1 runs until finished, and FlashOut lasts as
        // long as its clip.
        var seconds = Seconds(data.DURATION);
        return data.EFFECT switch
        {
            kEFFECT.FadeOut => Fade(m_Texture, 1, 0, seconds).Settling(),
            kEFFECT.FadeIn => Fade(m_Texture, 0, 1, seconds).Settling(),
            kEFFECT.FadeInOut => FadeInOut(m_Texture, seconds),
            kEFFECT.FadeOutIn => new(
                InTurn(Alpha(m_Texture, 1, 0, seconds / 2), Alpha(m_Texture, 0, 1, seconds / 2)),
                () => m_Texture.Color = Palette.White
            ),
            kEFFECT.Flicker => new(
                InTurn(Flicker(m_Texture, LoopSeconds(data.DURATION)), Do(() => m_Texture.Present(null))),
                () => m_Texture.Enabled = false
            ),
            kEFFECT.FlashOut when m_IsUseAnimation && m_Animation is { } player => new(
                FlashOut(player),
                () => JumpToEnd(player)
            ),
            kEFFECT.Bounce => Bounce(data.VALUE == 0 ? kBOUNCE_SCALE : data.VALUE, seconds),
            kEFFECT.Shaking when MainCamera is { } camera => Shake(camera.Node, LoopSeconds(data.DURATION)),
            _ => null,
        };
    }

    private IEnumerator FlashOut(ClipPlayer player)
    {
        // Added only on the first flash, since the player keeps the clip for later ones.
        if (player.Find(kFLASH_OUT_CLIP.Name) == null)
            player.Add(kFLASH_OUT_CLIP);
        player.Play(kFLASH_OUT_CLIP.Name);
        yield return Wait.While(() => player.IsPlaying);
    }

    // Sampled here, as the next line may hide the layer before the player's next frame.
    private static void JumpToEnd(ClipPlayer player)
    {
        // Takes the first state, so the flash clip must be the first one added to the player, and
        // FlashOut must have added it by now.
        var state = player.States[0];
        state.Time = state.Length;
        state.Clip.Sample(state.Length);
    }

    /// <summary>
    /// With a peak of 1.5 over 1 second, the picture grows for half a second and shrinks back for
    /// the other half.
    /// </summary>
    private StoryEffect Bounce(float peak, float seconds)
    {
        var node = m_Texture.Node;
        var steps = InTurn(Scale(node, 1, peak, seconds / 2), Scale(node, peak, 1, seconds / 2));
        return new StoryEffect(steps, () => node.Scale = Vector2.One).Settling();
    }

    private static StoryEffect Shake(Node camera, float seconds)
    {
        static float Jolt() => Chance.Between(-kSHAKE_REACH, kSHAKE_REACH);

        // Each jolt is measured from zero and not from the last position, so the camera stays
        // within 5 units on each axis and does not drift.
        var steps = Phase.Over(seconds, _ => camera.Position = new Vector2(Jolt(), Jolt()));
        return new StoryEffect(steps, () => camera.Position = Vector2.Zero).Settling();
    }

    [Template(Constants.kPREFAB_UI_STORY_SCREEN_EFFECT)]
    private void Build()
    {
        var root = Theme.Layer(this, StoryDepths.ScreenEffect);
        m_Texture = root.Picture(0, 0);

        // Starts fully transparent, so the wash is unseen until the clip sets it opaque and fades
        // it out over 0.7 seconds.
        var flash = root.Wash(Palette.White.WithAlpha(0)).Node;
        kFLASH_OUT_CLIP = new Clip(nameof(kEFFECT.FlashOut), kFLASH_TIME).Alpha(
            flash,
            (0, 1),
            (kFLASH_TIME, 0, Ease.InOut)
        );
        m_Animation = root.Add<ClipPlayer>();
        m_IsUseAnimation = true;
    }
}

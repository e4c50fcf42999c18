/*
 * Turns the effect named by a backdrop line into a StoryEffect, which pairs the steps to play with
 * an action that puts up the end state. BeginEffect chooses it, UpdateUI runs its steps as the
 * layer's routine, and FinishDirection calls the end action when the line is cut short. The
 * effects work on m_Texture or the camera, and a fade in also keeps the old picture in
 * m_DummyTexture until it is over. When the new picture is loaded depends on the effect, so the
 * order inside BeginEffect matters.
 */
using System.Collections;
using static Quillmoor.Game.StoryEffect;
using kEFFECT = Quillmoor.Game.VNBackgroundData.kEFFECT;

namespace Quillmoor.Game;

public partial class UIBaseBackground
{
    private const float kLIMITED_ROTATE_TIME = 1;
    private const float kHALF_TURN_PER_FRAME = 0.03f;
    /// <summary>
    /// These are shares of time, though two are named speeds: the moves take a share of a quarter
    /// of the effect's duration, the waits a share of the whole.
    /// </summary>
    private const float kLOOK_CENTER_MOVE_SPEED = 0.45f;
    private const float kLOOK_WAIT_TIME = 0.3f;
    private const float kLOOK_LEFT_RIGHT_MOVE_SPEED = 0.7f;

    // Where the picture stands while the reader looks that way, in quarters of its width.
    private const int kLEFT = 1;
    private const int kCENTER = 0;
    private const int kRIGHT = -1;

    protected IEnumerator UpdateCenterToLeftMove(float duration) => Look(kCENTER, kLEFT, duration);

    protected IEnumerator UpdateCenterToRightMove(float duration) => Look(kCENTER, kRIGHT, duration);

    protected IEnumerator UpdateLeftToRightMove(float duration) => Look(kLEFT, kRIGHT, duration);

    protected IEnumerator UpdateRightToLeftMove(float duration) => Look(kRIGHT, kLEFT, duration);

    protected IEnumerator UpdateLeftToCenterMove(float duration) => Look(kLEFT, kCENTER, duration);

    protected IEnumerator UpdateRightToCenterMove(float duration) => Look(kRIGHT, kCENTER, duration);

    /// <summary>Puts up the picture that the line's effect starts from; null for a line without an effect.</summary>
    private StoryEffect? BeginEffect(VNBackgroundData data)
    {
        // A null sends UpdateUI down its plain path, which loads the picture and ends the line at
        // once; a number outside the enum counts as no effect.
        if (data.EFFECT == kEFFECT.None || !IsDefineEffect(data))
            return null;
        // Must come before UpdateTexture, which replaces the very picture that is to be copied.
        if (data.EFFECT == kEFFECT.FadeIn)
            KeepOldPicture();
        // These two start from the picture already on show: FadeOut only takes it away, and
        // FadeOutIn loads the new one itself halfway.
        if (data.EFFECT is not (kEFFECT.FadeOut or kEFFECT.FadeOutIn))
            UpdateTexture();

        var (node, seconds) = (m_Texture.Node, Seconds(data.DURATION));
        return data.EFFECT switch
        {
            kEFFECT.FadeOut => Fade(m_Texture, 1, 0, seconds),
            kEFFECT.FadeIn => CrossFade(seconds),
            kEFFECT.FadeInOut => FadeInOut(m_Texture, seconds),
            kEFFECT.FadeOutIn => FadeOutIn(seconds),
            kEFFECT.Flicker => new StoryEffect(
                Flicker(m_Texture, LoopSeconds(data.DURATION)),
                () => m_Texture.Enabled = true
            ).Settling(),
            kEFFECT.Tilt => Tilt(m_Camera, seconds),
            kEFFECT.ZoomIn => ZoomIn(node, data.VALUE, seconds),
            kEFFECT.ZoomOut => ZoomOut(node, data.VALUE, seconds),
            kEFFECT.ZoomIn3Step => ZoomIn3Step(node, data.VALUE, seconds),
            kEFFECT.ZoomOut3Step => ZoomOut3Step(node, seconds),
            kEFFECT.ExtremeZoomIn => ExtremeZoomIn(node, data.VALUE, seconds),
            kEFFECT.HorizontalRotate => new(Turn(seconds, angle => node.Angle = angle), () => node.Angle = 0),
            kEFFECT.VerticalRotate => new(
                data.DURATION == 0 ? HalfTurn() : Turn(seconds, angle => node.Flip = angle),
                () => node.Flip = 0
            ),
            kEFFECT.Reset => new StoryEffect(Phase.Over(data.DURATION, _ => { }), ResetSizeAndWidget).Settling(),
            kEFFECT.LookLeft => new(UpdateCenterToLeftMove(seconds), () => node.Position = Side(kLEFT)),
            kEFFECT.LookRight => new(UpdateCenterToRightMove(seconds), () => node.Position = Side(kRIGHT)),
            kEFFECT.LookAround => new(LookAround(seconds), () => node.Position = Side(kCENTER)),
            _ => null,
        };
    }

    private void KeepOldPicture()
    {
        // UpdateUI has disposed of any earlier copy by now, so the field has none to lose here.
        // CrossFade changes only the new picture's alpha, and the copy stays as it is until it is
        // destroyed.
        m_DummyTexture = m_Texture.Node.Parent!.Picture(m_Texture.Width, m_Texture.Height);
        (m_DummyTexture.Picture, m_DummyTexture.Depth) = (m_Texture.Picture, m_Texture.Depth - 1);

        // A picture that an earlier line faded out or zoomed must not jump back as it gives way.
        m_DummyTexture.Alpha = m_Texture.Alpha;
        m_DummyTexture.Node.Scale = m_Texture.Node.Scale;
    }

    private StoryEffect CrossFade(float seconds)
    {
        // The new picture is already loaded, so it is hidden now and not only once the steps start
        // to run.
        m_Texture.Alpha = 0;
        var fade = Fade(m_Texture, 0, 1, seconds);
        // The copy goes in both cases, after the last step or on an early finish; a second call
        // finds the field null and does nothing.
        return new(InTurn(fade.Steps, Do(DisposeDummyTexture)), DisposeDummyTexture + fade.Finish);
    }

    private StoryEffect FadeOutIn(float seconds)
    {
        // A wrapper is needed, as a method with an optional parameter does not convert to an
        // Action. The swap falls where the alpha is 0: of 2 seconds, one fades the old picture out
        // and one fades the new one in.
        void Load() => UpdateTexture();
        return new(InTurn(Alpha(m_Texture, 1, 0, seconds / 2), Do(Load), Alpha(m_Texture, 0, 1, seconds / 2)), Load);
    }

    private static IEnumerator Turn(float seconds, Action<float> setAngle)
    {
        // Any other length makes one turn and ends. With kLIMITED the loop below has no end, so
        // the line is over only when FinishDirection stops the routine.
        if (seconds != kLIMITED)
        {
            yield return Phase.Over(seconds, t => setAngle(360 * t));
            yield break;
        }

        // The remainder carries the overshoot into the next turn: a cycle of 1.03 is shown as a
        // full 360, then goes on from 0.03.
        for (var cycle = 0f; ; cycle %= kLIMITED_ROTATE_TIME)
        {
            cycle += Clock.Delta;
            setAngle(360 * MathF.Min(cycle / kLIMITED_ROTATE_TIME, 1));
            yield return null;
        }
    }

    private IEnumerator HalfTurn()
    {
        // An unturned picture goes from 0 to 180, and a turned one from -180 to 0, so two half
        // turns in a row end at exactly 0 and this test holds again. The pace is counted in
        // frames, not seconds: steps of 0.03 take 34 frames.
        var from = m_Texture.Node.Flip == 0 ? 0 : -180;
        for (var progress = 0f; progress < 1; )
        {
            progress += kHALF_TURN_PER_FRAME;
            m_Texture.Node.Flip = from + 180 * MathF.Min(progress, 1);
            yield return null;
        }
    }

    private void ResetSizeAndWidget()
    {
        m_Texture.UseNaturalSize();
        ResetWidget();
    }

    private IEnumerator LookAround(float seconds)
    {
        // The five parts add up to the whole: 4 seconds give 0.45 + 1.2 + 0.7 + 1.2 + 0.45. The
        // middle move gets more time because it crosses twice the distance.
        var quarter = seconds / 4;
        return InTurn(
            UpdateCenterToLeftMove(quarter * kLOOK_CENTER_MOVE_SPEED),
            Pause(seconds * kLOOK_WAIT_TIME),
            UpdateLeftToRightMove(quarter * kLOOK_LEFT_RIGHT_MOVE_SPEED),
            Pause(seconds * kLOOK_WAIT_TIME),
            UpdateRightToCenterMove(quarter * kLOOK_CENTER_MOVE_SPEED)
        );
    }

    /// <summary>
    /// Both ends are worked out from the picture's width at the time of the call, so the new
    /// picture must be loaded first.
    /// </summary>
    private IEnumerator Look(int from, int to, float seconds) => Move(m_Texture.Node, Side(from), Side(to), seconds);

    /// <summary>
    /// With a width of 1600, kLEFT gives an x of 400 and kRIGHT one of -400.
    /// </summary>
    private Vector2 Side(int side) => new(side * m_Texture.Width / 4, 0);
}

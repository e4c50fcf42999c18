/*
 * Turns a line's effect setting into a StoryEffect for the slot's picture: timed steps, plus an
 * action that sets the end state. EffectOf chooses by data.EFFECT, and the private methods build
 * the effects that colour, clip, swing or slide the picture. UpdateUI plays the result, or counts
 * the picture as done when it is null. Building one can already change the clip region or pivot,
 * so UpdateTexture must have run first.
 */
using System.Collections;
using static Quillmoor.Game.StoryEffect;
using kEFFECT = Quillmoor.Game.VNIllustData.kEFFECT;

namespace Quillmoor.Game;

public partial class UIBaseIllustSlot
{
    // A screen that switches on is first a widening line, and then opens from a slit.
    private const float kLINE_HEIGHT = 10;
    private const float kSLIT_HEIGHT = 4;

    private StoryEffect? EffectOf(VNIllustData data)
    {
        var (node, seconds) = (m_Texture.Node, Seconds(data.DURATION));
        return data.EFFECT switch
        {
            kEFFECT.FadeOut => Fade(m_Texture, 1, 0, seconds),
            kEFFECT.FadeIn => Fade(m_Texture, 0, 1, seconds),
            kEFFECT.FadeInOut => new(ThereAndBack(Color.Black, Color.White, seconds), () => m_Texture.Alpha = 0),
            kEFFECT.FadeOutIn => new(
                ThereAndBack(Color.White, Color.Black, seconds),
                () => m_Texture.Color = Color.White
            ),
            kEFFECT.Tilt => Tilt(MainCamera, seconds),
            kEFFECT.ZoomIn => ZoomIn(node, data.VALUE, seconds),
            kEFFECT.ZoomOut => ZoomOut(node, data.VALUE, seconds),
            kEFFECT.ZoomIn3Step => ZoomIn3Step(node, data.VALUE, seconds),
            kEFFECT.ZoomOut3Step => ZoomOut3Step(node, seconds),
            kEFFECT.ExtremeZoomIn => ExtremeZoomIn(node, data.VALUE, seconds),
            kEFFECT.TurnOn => TurnOn(seconds),
            kEFFECT.TurnOff => TurnOff(seconds),
            kEFFECT.RotateBottomToRight => SwingUp(seconds),
            kEFFECT.AppearLeft => Appear(-1, seconds),
            kEFFECT.AppearRight => Appear(1, seconds),
            _ => null,
        };
    }

    /// <summary>
    /// Either half takes half the time, so a FadeInOut of 2 seconds goes from black to white in the
    /// first second and back to black in the next.
    /// </summary>
    private IEnumerator ThereAndBack(Color from, Color to, float seconds) =>
        InTurn(
            Phase.Over(seconds / 2, t => m_Texture.Color = Color.Lerp(from, to, t)),
            Phase.Over(seconds / 2, t => m_Texture.Color = Color.Lerp(to, from, t))
        );

    private StoryEffect TurnOn(float seconds)
    {
        EnableClipping();
        return new StoryEffect(InTurn(Widen(0, 1, seconds / 2), Open(0, 1, seconds / 2)), DisableClipping).Settling();
    }

    private StoryEffect TurnOff(float seconds)
    {
        void Vanish()
        {
            // Clearing the clip region alone would bring the whole picture back into view, so the
            // alpha drops to 0 with it.
            DisableClipping();
            m_Texture.Alpha = 0;
        }

        EnableClipping();
        return new StoryEffect(InTurn(Open(1, 0, seconds / 2), Widen(1, 0, seconds / 2)), Vanish).Settling();
    }

    /// <summary>
    /// The width runs from 1, not 0: halfway through, a picture 801 wide is clipped to 401.
    /// </summary>
    private IEnumerator Widen(float from, float to, float seconds) =>
        Phase.Over(
            seconds,
            t => ClipTo(new Vector2(float.Lerp(1, m_Texture.Width, float.Lerp(from, to, t)), kLINE_HEIGHT))
        );

    private IEnumerator Open(float from, float to, float seconds) =>
        Phase.Over(
            seconds,
            t => ClipTo(m_Texture.Size with { Y = float.Lerp(kSLIT_HEIGHT, m_Texture.Height, float.Lerp(from, to, t)) })
        );

    private StoryEffect SwingUp(float seconds)
    {
        var node = m_Texture.Node;
        // The picture turns about its left edge, and keeps this pivot until UpdateTexture or
        // DisposeObject centres it again.
        m_Texture.MovePivot(Pivot.Left);
        return new(Phase.Over(seconds, t => node.Angle = float.Lerp(-90, 0, t)), () => node.Angle = 0);
    }

    private StoryEffect Appear(int side, float seconds)
    {
        var (node, place) = (m_Texture.Node, m_Texture.Node.Position);
        // The side is -1 for left and 1 for right: on a screen 800 wide, a picture resting at x 50
        // starts at -350 or 450.
        var start = place + new Vector2(side * GameManager.Instance.GameScreenSize.X / 2, 0);
        return new(Move(node, start, place, seconds), () => node.Position = place);
    }
}

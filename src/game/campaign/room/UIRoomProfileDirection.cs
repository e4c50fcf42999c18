/*
 * Plays a short reveal at a given position and then returns itself to the pool, so a caller just
 * pops one and calls Show.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The glitter over a profile line that is seen for the first time.</summary>
public sealed class UIRoomProfileDirection : SObject
{
    private const float kTIME = 1.6f;

    private ClipPlayer m_AnimatorOfDirection = null!;
    private Node m_RootOfDirection = null!;

    public void Show(Vector2 pos)
    {
        Node.WorldPosition = pos;
        m_RootOfDirection.Active = true;
        Show();
        m_AnimatorOfDirection.Play();
        Run(WaitForEnd());
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIRoomProfileDirection>(this);

    private IEnumerator WaitForEnd()
    {
        // Waits for the clip rather than for a fixed time, then hides the root so that the pooled
        // object comes back clean.
        yield return Wait.While(() => m_AnimatorOfDirection.IsPlaying);
        m_RootOfDirection.Active = false;
        DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_ROOM_PROFILE_DIRECTION)]
    private void Build()
    {
        m_RootOfDirection = Node.Child("Reveal");
        var cover = m_RootOfDirection.Plate(416, 64, Palette.Cream, Theme.Gap).Node;
        var glitter = m_RootOfDirection.Sparkles(400, 56, perSecond: 16).Node;
        // The cover hides the line until 0.3 seconds and has faded by 0.9; the glitter holds until
        // 1.1 and is gone at 1.6, when the clip ends.
        m_AnimatorOfDirection = Node.Add<ClipPlayer>()
            .Add(new Clip("Reveal", kTIME).Alpha(cover, (0.3f, 1), (0.9f, 0)).Alpha(glitter, (1.1f, 1), (kTIME, 0)));
    }
}

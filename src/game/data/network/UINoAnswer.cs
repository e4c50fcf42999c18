namespace Quillmoor.Game;

/// <summary>
/// Says beside the tap that asked for it that the server never answered a call that spends or grants: nothing is lost,
/// and trying again is safe, since the same request is applied once.
/// </summary>
public sealed class UINoAnswer : SLayer
{
    public const int kTEXT_NO_ANSWER = 49926;

    private const float kTIME = 4.5f;
    private const float kWIDTH = 520;
    private const float kHEIGHT = 136;

    // Far enough from the pointer that it covers none of the words, and clear of the top bar's counters.
    private const float kGAP = 56;
    private const float kTOP_BAR = 120;

    private const string kCLIP = "Note";

    /// <summary>The note on screen, which a second unanswered call moves and refreshes rather than stacking another.</summary>
    private static UINoAnswer? m_Showing;

    private Node m_RootOfPlace = null!;
    private Node m_RootOfNote = null!;

    /// <summary>Shows the note near a point of the canvas, measured from its centre; one note at a time.</summary>
    public static void Say(Vector2 tap)
    {
        if (m_Showing is { IsRunning: true, IsDestroyed: false } showing)
        {
            showing.Show(tap);
            return;
        }
        PoolManager.Instance.Create<UINoAnswer>(Constants.kPREFAB_UI_COMMON_NO_ANSWER, 1);
        m_Showing = PoolManager.Instance.Pop<UINoAnswer>();
        m_Showing?.Show(tap);
    }

    public void Show(Vector2 tap)
    {
        Sfx.Play(kSFX.TOAST);
        m_RootOfNote.Active = false;
        base.Show();
        m_RootOfPlace.Position = Beside(tap);
        // Switching the note on starts its clip again, so a refreshed note stays up for its whole time.
        m_RootOfNote.Active = true;
    }

    public override void DisposeObject()
    {
        if (m_Showing == this)
            m_Showing = null;
        PoolManager.Instance.Push<UINoAnswer>(this);
    }

    /// <summary>Above the tap where there is room under the top bar, else below it; never over an edge.</summary>
    private static Vector2 Beside(Vector2 tap)
    {
        var half = new Vector2(kWIDTH, kHEIGHT) / 2;
        var room = Theme.Canvas / 2 - new Vector2(Theme.Margin, Theme.Margin);
        var above = tap.Y + kGAP + half.Y;
        var y = above + half.Y <= room.Y - kTOP_BAR ? above : tap.Y - kGAP - half.Y;
        return new Vector2(
            Math.Clamp(tap.X, -room.X + half.X, room.X - half.X),
            Math.Clamp(y, -room.Y + half.Y, room.Y - half.Y)
        );
    }

    [Template(Constants.kPREFAB_UI_COMMON_NO_ANSWER)]
    private void Build()
    {
        m_RootOfPlace = Theme.Layer(this, Depths.Toast).Child("Place");
        m_RootOfNote = m_RootOfPlace.Child("Note");
        m_RootOfNote.Plate(kWIDTH, kHEIGHT, Palette.Ink).Outlined(Palette.Gold, 3).Raised();
        m_RootOfNote.Glyph("Refresh", 48, Palette.Gold).At(-kWIDTH / 2 + 52, 0);
        m_RootOfNote
            .Label(kTEXT_NO_ANSWER, TypeSize.Small, kWIDTH - 128)
            .Lines(4)
            .FromLeft()
            .Colored(Palette.White)
            .At(-kWIDTH / 2 + 96, 0);
        m_RootOfNote
            .Add(new ClipPlayer { AutoPlay = kCLIP })
            .Add(
                new Clip(kCLIP, kTIME)
                    .Alpha(m_RootOfNote, (0, 0), (0.15f, 1), (kTIME - 0.4f, 1), (kTIME, 0))
                    .Y(m_RootOfNote, (0, -12), (0.25f, 0, Ease.Out))
                    .AtEnd(DisposeObject)
            );
    }
}

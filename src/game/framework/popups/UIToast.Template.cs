namespace Quillmoor.Game;

public partial class UIToast
{
    /// <summary>Builds the fading panel at a height, and returns its node.</summary>
    protected Node BuildPanel(float y)
    {
        m_RestY = y;
        m_RootOfPlace = Theme.Layer(this, Depths.Toast).Child("Place");
        var toast = m_RootOfPlace.Child("Toast");
        m_RootOfPanel = toast.Add<Panel>();
        m_Clips = toast
            .Add(new ClipPlayer { AutoPlay = kCLIP_IN })
            .Add(new Clip(kCLIP_IN, 0.25f).Alpha(toast, (0, 0), (0.15f, 1)).Y(toast, (0, y - 24), (0.25f, y, Ease.Out)))
            .Add(new Clip(kCLIP_OUT, kFADE_OUT).Alpha(toast, (0, 1), (kFADE_OUT, 0)).AtEnd(EndCallback));
        return toast;
    }

    [Template(Constants.kPREFAB_UI_COMMON_TOAST)]
    private void Build()
    {
        // Hung just under the top bar's counters, whose changes stay in sight, and growing downwards; it drops further
        // when a title or a control lies there. It is narrow enough to leave the corners' buttons in sight.
        const float padding = 16;
        var toast = BuildPanel(HomeTop - padding);
        m_SpriteBG = toast.Plate(0, 0, Palette.Ink, 36).Outlined(Palette.Paper.WithAlpha(0.35f)).Raised();
        m_LabelText = toast.Label("", TypeSize.Body, 420).Colored(Palette.White).Growing();
        m_LabelText.Pivot = Pivot.Top;
        m_SpriteBG.Around(m_LabelText, 36, padding);
    }
}

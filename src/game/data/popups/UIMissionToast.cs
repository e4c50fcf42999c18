namespace Quillmoor.Game;

/// <summary>The toast of a mission that has been reached; it calls back when it is gone, so that the next can follow.</summary>
public sealed class UIMissionToast : UIToast
{
    private const int kTEXT_MISSION_REACHED = 49907;

    private Action? m_Callback;

    public void Show(string text, Action? callback)
    {
        m_Callback = callback;
        base.Show(text);
    }

    public override void DisposeObject()
    {
        CountDisposed();
        Callback.RunOnce(ref m_Callback);
        PoolManager.Instance.Push<UIMissionToast>(this);
    }

    [Template(Constants.kPREFAB_UI_COMMON_MISSION_TOAST)]
    private void Build()
    {
        var toast = BuildPanel(Theme.Canvas.Y / 2 - 264);
        // Narrow enough to leave the buttons down a screen's sides in sight.
        m_SpriteBG = toast.Plate(520, 112, Palette.Paper).Outlined(Palette.Gold, 4).Raised();
        toast.Icon("Icon_Nav_Missions", 72).At(-200, 0);
        toast.Label(kTEXT_MISSION_REACHED, TypeSize.Small, 390).InBold().FromLeft().Colored(Palette.Amber).At(-148, 22);
        m_LabelText = toast.Label("", TypeSize.Body, 390).InBold().FromLeft().At(-148, -16);
    }
}

namespace Quillmoor.Game;

/// <summary>Blocks touches and Back while a request runs, and shows a spinner once the wait is noticeable.</summary>
public class UIBaseNetworkProgress : SLayer
{
    private const float kDELAY_TIME = 0.15f;

    protected Node m_Root = null!;

    private float m_ShowTime;

    public enum kNOTIFY
    {
        ConnectDownloadProgress = 0,
        DisconnectDownloadProgress = 1,
    }

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
        PacketManager.OnConnect += UpdateState;
        FirebaseManager.OnConnect += UpdateState;
        Hide();
    }

    public override void Show()
    {
        if (Node.Active)
            return;

        base.Show();
        m_ShowTime = 0;
        m_Root.Active = false;
    }

    public override void Notify(Enum value)
    {
        // Read before anything changes, so that a value of another name throws and leaves the subscription alone.
        var notify = EnumExtension.Parse<kNOTIFY>(value);

        // Removed first in either case, so that connecting twice does not leave a second subscription behind.
        PacketManager.OnConnect -= UpdateState;
        if (notify == kNOTIFY.ConnectDownloadProgress)
            PacketManager.OnConnect += UpdateState;
    }

    public override void DisposeObject()
    {
        PacketManager.OnConnect -= UpdateState;
        FirebaseManager.OnConnect -= UpdateState;
    }

    protected void UpdateState(bool connect)
    {
        if (connect)
            Show();
        else
            Hide();
    }

    protected override void OnUpdate()
    {
        m_ShowTime += Clock.Delta;
        if (m_ShowTime > kDELAY_TIME)
            m_Root.Active = true;
    }
}

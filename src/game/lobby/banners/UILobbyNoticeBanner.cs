namespace Quillmoor.Game;

/// <summary>The carousel at the top of the text notices.</summary>
public sealed class UILobbyNoticeBanner : UILobbyBanner
{
    protected override BannerData.kBANNER_TYPE Type => BannerData.kBANNER_TYPE.LobbyNotice;

    public override void OnTouch()
    {
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.HideMenuBar);
        base.OnTouch();

        // The board would cover the screen that has just opened.
        GameManager.Instance.Notify<UILobbyNotice>(UILobbyNotice.kNOTIFY.EscapeEvent);
    }
}

/*
 * Shows stacked popup rows one after another in a single layer. Rows and the callback are to be
 * set before UpdateUI, because on a day already watched it disposes at once and the callback runs
 * then. Each close shows the next row; the last one saves the watched flag, plays the hide
 * animation and disposes, which runs the callback.
 */
namespace Quillmoor.Game;

/// <summary>The day's stack of picture popups; the row added last shows first.</summary>
public sealed class UILobbyPopup : AnimatedPopup
{
    private const int kTEXT_CLOSE = 43030;

    private readonly Stack<PopupData> m_StackOfPopup = new();
    private Image m_TextureOfMain = null!;
    private Node m_RootOfButton = null!;
    private Label m_labelOfButton = null!;
    private Tween m_Entrance = null!;
    private Action? m_Callback;

    /// <summary>Whether the player has closed the last of today's popups.</summary>
    public static bool IsWatched => PreferenceManager.Instance.LoadInt(Constants.kNAME_KEY_POPUP, 0) == 1;

    /// <summary>Takes the row if its window holds on the local wall clock.</summary>
    public bool AddStackPopup(PopupData row)
    {
        var now = NetworkManager.Instance.GetLocalCurrentTime();
        // Both ends count as inside, and an EDDT of 0 means no end. For a window of 100 to 200,
        // 200 is taken and 201 refused; with an EDDT of 0, 201 is taken too.
        if (now < row.STDT || (row.EDDT != 0 && row.EDDT < now))
            return false;

        m_StackOfPopup.Push(row);
        return true;
    }

    public int GetPopupCount() => m_StackOfPopup.Count;

    /// <summary>Sets what follows the last popup.</summary>
    public void SetCallback(Action? callback) => m_Callback = callback;

    public void UpdateUI()
    {
        if (!m_StackOfPopup.TryPop(out var row))
            return;

        // Nothing has been shown yet, so it disposes without the hide animation; what follows the
        // popups still runs.
        if (IsWatched)
        {
            m_StackOfPopup.Clear();
            DisposeObject();
            return;
        }

        // Raises the panel by the number of rows still waiting: with three rows the steps are 2, 1
        // and 0.
        m_Panel!.Depth += m_StackOfPopup.Count;
        SpriteManager.Instance.UpdateLobbyPopupTextrue(m_TextureOfMain, row);
        m_RootOfButton.Active = row.POPUP_TYPE == PopupData.kTYPE.MovetoShop;
        m_labelOfButton.Text = m_RootOfButton.Active ? Wording.Of(row.BUTTON_TEXT) : "";
        // All rows share one poster, so the entrance is replayed to make the next one appear as
        // new.
        m_Entrance.Restart();
        Show();
    }

    /// <summary>
    /// The stack moves on once the shop is there, so the remaining rows continue underneath it.
    /// </summary>
    public void OnTouchConfirm() =>
        GameManager.Instance.Push<UIShop>(
            shop =>
            {
                shop.Notify(UIShop.kNOTIFY.OpenPayTab);
                OnEscapeEvent();
            },
            Constants.kPREFAB_UI_SHOP
        );

    public override void OnEscapeEvent()
    {
        if (m_StackOfPopup.Count > 0)
        {
            UpdateUI();
            return;
        }

        // Saved when the stack has run out, so a player who leaves partway is not marked as having
        // watched.
        PreferenceManager.Instance.SaveInt(Constants.kNAME_KEY_POPUP, 1);
        PlayHide(DisposeObject);
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        Callback.RunOnce(ref m_Callback);
        GameManager.Instance.Pop(this);
    }

    [Template(Constants.kPREFAB_UI_LOBBY_POPUP)]
    private void Build()
    {
        // Below the shop, which the button opens over the rest of the stack.
        var body = Theme.BarePopup(this, Depths.Screen, OnEscapeEvent);
        var poster = body.Child("Poster", 0, 30);
        m_Entrance = poster.Add(
            new ScaleTween
            {
                From = new Vector2(0.92f),
                Duration = 0.25f,
                Ease = Ease.Back,
            }
        );

        // Plate and picture start at size 0, and the plate is fitted around the picture with a
        // margin of 8.
        var mount = poster.Plate(0, 0, Palette.Paper, 40).Raised().Blocking();
        m_TextureOfMain = poster.Picture(0, 0, 32);
        mount.Around(m_TextureOfMain, 8, 8);
        poster.Sparkles(520, 700, perSecond: 4);

        var button = poster.Button("", OnTouchConfirm, ButtonLook.Gold, width: 400).At(0, -332);
        (m_RootOfButton, m_labelOfButton) = (button.Node, button.Caption);
        body.Button(kTEXT_CLOSE, OnEscapeEvent, ButtonLook.Plain).Named("Close").At(0, -456);
    }
}

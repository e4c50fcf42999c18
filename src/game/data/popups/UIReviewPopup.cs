/*
 * Asks the player for a rating. Rating opens the address held in the server data, and the callback
 * given to OpenURL then sends the review request. Choosing later goes through the inherited
 * OnEscapeEvent instead.
 */
namespace Quillmoor.Game;

/// <summary>Invites the player to rate the game, and tells the server when they come back from the store.</summary>
public sealed class UIReviewPopup : AnimatedPopup
{
    private const int kTEXT_TITLE = 49903;
    private const int kTEXT_INVITATION = 49904;
    private const int kTEXT_RATE = 49905;
    private const int kTEXT_LATER = 49906;

    /// <summary>
    /// The popup stays until ReqReview calls back, since Pop is passed on here and not called.
    /// </summary>
    public void OnTouch() =>
        UtilManager.Instance.OpenURL(
            DataManager.Instance.ServerData.URL,
            () => NetworkManager.Instance.ReqReview(GameManager.Instance.Pop<UIReviewPopup>)
        );

    [Template(Constants.kPREFAB_UI_COMMON_REVIEW)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.ThirdPopup, kTEXT_TITLE, height: 700);
        frame.Body.Figure(260, 240).Showing(kBUNDLE.UICharacter, "Pella").At(0, frame.Top - 116);
        var stars = frame.Body.Grid(new Vector2(68)).At(0, -44).Node;
        // The argument grows with each star, from 0.15 for the first to 0.43 for the fifth, so
        // that they pop in one after another.
        for (var i = 0; i < 5; i++)
            stars.Icon("Icon_Star", 60).Node.PopsIn(0.15f + 0.07f * i);

        frame.Body.Label(kTEXT_INVITATION, TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -148);
        frame.Body.Button(kTEXT_LATER, OnEscapeEvent, ButtonLook.Plain).At(-148, frame.ButtonRow);
        frame.Body.Button(kTEXT_RATE, OnTouch).At(148, frame.ButtonRow);
    }
}

using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// A press that asks the server for something acts once: the reply of a loopback server comes back between two clicks
// of a double-click, so the busy layer alone cannot stand between them.
public sealed partial class NetworkManager
{
    // The codes of the server's ordinary refusals, which are answers rather than faults.
    private const int kREFUSAL_NOT_ENOUGH = 6;
    private const int kREFUSAL_NOT_ALLOWED = 7;
    private const int kREFUSAL_LIMIT_REACHED = 8;
    private const int kREFUSAL_ALREADY_DONE = 9;

    /// <summary>Whether every call has been answered and handled, and no popup or curtain is still moving.</summary>
    public bool IsSettled() =>
        !GetWorkingNetwork()
        && !PopupAnimationManager.Instance.IsPlayPopupAnimation()
        && !LoadingManager.Instance.GetLoadingActive();

    private const int kTEXT_NOT_ENOUGH = 49922;
    private const int kTEXT_NOT_OPEN = 49923;
    private const int kTEXT_LIMIT_REACHED = 49924;
    private const int kTEXT_ALREADY_DONE = 49925;

    // Whether the reply being handled answers a player's click, whose refusal the player must be told of.
    private bool m_IsAnsweringClick;

    private void HoldClicksUntilSettled() => Stage.Input.Clicks.HoldUntil(IsSettled);

    private Action<JsonNode?, bool> AnsweringClick(Action<JsonNode?, bool> callback) =>
        (reply, isError) =>
        {
            m_IsAnsweringClick = true;
            try
            {
                callback(reply, isError);
            }
            finally
            {
                m_IsAnsweringClick = false;
            }
        };

    /// <summary>
    /// Tells the player why a click was refused. The screens check what they can before they ask, so this speaks only
    /// when the server knew better: something changed since the last reply, elsewhere or by the clock.
    /// </summary>
    private void SayWhyRefused(int code)
    {
        if (!m_IsAnsweringClick)
            return;

        int? words = code switch
        {
            kREFUSAL_NOT_ENOUGH => kTEXT_NOT_ENOUGH,
            kREFUSAL_NOT_ALLOWED => kTEXT_NOT_OPEN,
            kREFUSAL_LIMIT_REACHED => kTEXT_LIMIT_REACHED,
            kREFUSAL_ALREADY_DONE => kTEXT_ALREADY_DONE,
            _ => null,
        };
        if (words is { } text)
            UIToast.Say(text);
    }
}

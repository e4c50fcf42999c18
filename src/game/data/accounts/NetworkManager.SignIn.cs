using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// Signing in to the game, and deleting the account.
public sealed partial class NetworkManager
{
    private SettingData.kLOGIN_TYPE m_LoginType;

    /// <summary>Signs in and fetches the player's whole state; the title is told the outcome.</summary>
    public void ReqSignIn(SettingData.kLOGIN_TYPE type)
    {
        m_LoginType = type;
        var accounts = FirebaseManager.Instance;
        Action<Action<FirebaseManager.kAUTH_STATE>> signIn = type switch
        {
            SettingData.kLOGIN_TYPE.Google => accounts.SignInWithGoogle,
            SettingData.kLOGIN_TYPE.Facebook => accounts.SignInWithFacebook,
            SettingData.kLOGIN_TYPE.Apple => accounts.SignInWithApple,
            SettingData.kLOGIN_TYPE.GameCenter => accounts.SignInWithGameCenter,
            _ => accounts.SignInGuest,
        };
        signIn(ResSignIn);
    }

    public void ResSignIn(FirebaseManager.kAUTH_STATE state)
    {
        if (state == FirebaseManager.kAUTH_STATE.Success)
            Request("userAll", Body(Constants.kAPI_TYPE_USER_GET_ALL), (reply, _) => ResUserAll(reply));
        else if (FirebaseManager.Instance.GetAuthInstance().IsRefused)
            TellTitle(UITitle.kNOTIFY.SignInRefused);
        else
            TellTitle(UITitle.kNOTIFY.SignInFailure);
    }

    /// <summary>Deletes the account. The callback signs out, so it runs only when the account is really gone.</summary>
    public void ReqCheatDropAccount(Action? callback, Action? failure = null)
    {
        SendWithoutMerge("cheat", Body(Constants.kAPI_TYPE_CHEAT_DROP_ACCOUNT), Answered, Unanswered);

        void Answered(JsonNode reply) => (DataManager.StopForMaintenance(reply) ? failure : callback)?.Invoke();

        // A deletion whose reply was lost may still have been carried out, and then the server refuses the kept
        // sign-in, which this device must not keep for the next start: ask the server which it was.
        void Unanswered() =>
            FirebaseManager.Instance.ReloadUser(isKnown =>
            {
                if (!isKnown && FirebaseManager.Instance.GetAuthInstance().IsRefused)
                {
                    Log.Info("The account was deleted although the reply to its deletion was lost.");
                    callback?.Invoke();
                }
                else
                {
                    // The account is kept, so the player is told that nothing happened and that trying again is safe.
                    UINoAnswer.Say(Stage.Input.Clicks.LastAt);
                    failure?.Invoke();
                }
            });
    }

    private void ResUserAll(JsonNode? reply)
    {
        // Each of these two shows a popup that closes the game, so the title is left waiting.
        var refusal = reply == null ? null : TakeRefusal(reply);
        if (refusal == Constants.kERROR_DUPLICATE_ACCESS || DataManager.StopForMaintenance(reply))
            return;

        if (reply == null || refusal != null || !MergeWholeState(reply))
        {
            TellTitle(UITitle.kNOTIFY.SignInFailure);
            return;
        }

        Data.SettingData.LOGIN_TYPE = m_LoginType;
        Data.SaveSettingData();
        Data.SetNextDate();

        // Which sale products are sold out could not be known when the tables were loaded.
        TableManager.Instance.RefreshShopData();
        TellTitle(UITitle.kNOTIFY.SignInSuccess);
    }

    private static bool MergeWholeState(JsonNode reply)
    {
        AppLovinManager.Instance.SetAdsIgnore(false);
        return TryMerge(reply);
    }

    private static void TellTitle(UITitle.kNOTIFY outcome) => GameManager.Instance.Notify<UITitle>(outcome);
}

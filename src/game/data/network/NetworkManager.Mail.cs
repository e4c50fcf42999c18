using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The requests about mail. Without a mail, or with the id 0, each means every mail.
public sealed partial class NetworkManager
{
    private const int ItemCapText = 50568;

    public void ReqOpenMail(MailData? data, Action? callback, Action? failure = null)
    {
        if (data is { OPEN_DT: not 0 })
            callback?.Invoke();
        else
            Send("mail", MailBody(Constants.kAPI_TYPE_MAIL_OPEN, data?.MAIL_ID ?? 0), callback, failure);
    }

    /// <summary>Claims rewards; the callback gets the gains, or null when the reply lists none.</summary>
    public void ReqObtainMail(long mailId, Action<Queue<ItemQtyData>?>? callback, Action? failure = null)
    {
        SendAndRead("mail", MailBody(Constants.kAPI_TYPE_MAIL_OBTAIN, mailId), Read, callback, failure);

        static Queue<ItemQtyData>? Read(JsonNode reply)
        {
            if (reply.Take("MaxError")?.GetValueKind() == JsonValueKind.True)
                PoolManager.Instance.Pop<UIToast>()?.Show(TextManager.Instance.GetBundleText(ItemCapText));
            return ReadObtainedItems(reply);
        }
    }

    public void ReqDeleteMail(long mailId, Action? callback, Action? failure = null) =>
        Send("mail", MailBody(Constants.kAPI_TYPE_MAIL_DELETE, mailId), callback, failure);

    /// <summary>Has the expired mails deleted. One without an end, or that has not begun, is not expired.</summary>
    public void ReqClearInvalidMail(Action? callback, Action? failure = null)
    {
        var now = GetLocalCurrentTime();
        var expired = Data.UserMailData.Where(mail => mail.EDDT != 0 && now > mail.EDDT);
        if (ObjectOf(expired, mail => (mail.MAIL_ID, null)) is not { } deletions)
        {
            callback?.Invoke();
            return;
        }

        RequestUpdate(
            Body(apiType: 0, ("MAIL", deletions)),
            (reply, isError, end, isTopbarUpdate) => ResUpdateUserData(reply, isError, end, isTopbarUpdate, failure),
            callback
        );
    }

    private JsonObject MailBody(int apiType, long mailId) =>
        Body(apiType, ("MAIL_ID", mailId == 0 ? null : $"{mailId}"));
}

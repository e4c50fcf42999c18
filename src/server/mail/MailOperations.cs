/*
 * Picks mails out of the caller's mailbox, then marks them opened, pays their rewards or removes
 * them. Open, Obtain and Delete start from Chosen and narrow its list by each mail's own times.
 * When a named mail does not qualify, Obtain and Delete refuse the call; a request for all just
 * passes over it.
 */
namespace Quillmoor.Server;

/// <summary>Opening, claiming and deleting one mail, or all of them when the request names none.</summary>
public static class MailOperations
{
    [Operation("mail", 1)]
    public static void Open(Call call, MailRequest request)
    {
        foreach (var mail in Chosen(call, request).Where(mail => mail.OpenDt == 0))
            mail.OpenDt = call.Now;
    }

    [Operation("mail", 2)]
    public static void Obtain(Call call, MailRequest request)
    {
        var (mailbox, rewards) = (call.Player.Mailbox, call.Player.Rewards);
        var due = Chosen(call, request).FindAll(mail => mail.HasUnclaimedReward && !mailbox.IsExpired(mail));
        Refuse.Unless(request.MailId == 0 || due.Count > 0, Refusal.NotAllowed);

        // Each mail is checked after the earlier ones were granted. One that does not fit stays
        // unclaimed and sets MaxError, and the loop still tries the rest.
        foreach (var mail in due)
        {
            if (!rewards.Fit(mail.Reward))
            {
                call.Reply["MaxError"] = true;
                continue;
            }

            rewards.Grant(mail.Reward);
            mail.ObtainDt = call.Now;
            if (mail.OpenDt == 0)
                mail.OpenDt = call.Now;
        }

        call.ReplyObtainedItems();
    }

    [Operation("mail", 3)]
    public static void Delete(Call call, MailRequest request)
    {
        // An opened mail whose reward is unclaimed stays here even when it has expired;
        // ClearExpired is what removes it.
        var finished = Chosen(call, request).FindAll(mail => mail.OpenDt != 0 && !mail.HasUnclaimedReward);
        Refuse.Unless(request.MailId == 0 || finished.Count > 0, Refusal.NotAllowed);

        call.Player.Mailbox.Mails.RemoveAll(finished.Contains);
    }

    /// <summary>The client sends the state that it would like; all that it can get is the end of its expired mails.</summary>
    [Operation("onUpdateUserDataV2")]
    public static void ClearExpired(Call call) => call.Player.Mailbox.Mails.RemoveAll(call.Player.Mailbox.IsExpired);

    private static List<Mail> Chosen(Call call, MailRequest request)
    {
        // FindAll builds a new list, so Delete can take mails out of the mailbox while testing
        // against this one.
        var mails = call.Player.Mailbox.Mails.FindAll(mail => request.MailId == 0 || mail.MailId == request.MailId);
        Refuse.Unless(request.MailId == 0 || mails.Count > 0, Refusal.UnknownId);
        return mails;
    }

    public sealed record MailRequest(long MailId = 0);
}

using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's mail, oldest first. A mail taken out of the list is deleted on the client too.</summary>
[Stored("mail")]
public sealed class Mailbox : Section
{
    public long LastId { get; set; }
    public List<Mail> Mails { get; init; } = [];

    /// <summary>Delivers a mail, which never expires unless it is given a lifetime.</summary>
    public Mail Send(MailKind kind, IEnumerable<Amount> rewards, TimeSpan? lifetime = null)
    {
        var now = Player.Calendar.LocalNow;
        var mail = new Mail
        {
            MailId = ++LastId,
            Type = kind,
            Start = now,
            End = lifetime is { } span ? now + (long)span.TotalMilliseconds : 0,
            Reward = [.. rewards.Where(reward => reward is { Index: not 0, Qty: > 0 }).Select(Player.Rewards.LineOf)],
        };
        Mails.Add(mail);
        return mail;
    }

    public Mail Send(IReadOnlyList<MailText> texts, IEnumerable<Amount> rewards, TimeSpan? lifetime = null)
    {
        var mail = Send(MailKind.Worded, rewards, lifetime);
        mail.Localization = texts;
        return mail;
    }

    public bool IsExpired(Mail mail) => mail.End != 0 && Player.Calendar.LocalNow > mail.End;

    protected internal override void Write(JsonObject state) =>
        state["MAIL"] = Wire.Keyed(Mails.Select(mail => KeyValuePair.Create(mail.MailId, mail)));
}

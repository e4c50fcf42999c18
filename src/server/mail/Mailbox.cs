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
        var mail = new Mail
        {
            MailId = ++LastId,
            Type = kind,
            Start = Now,
            End = lifetime is { } span ? Now + (long)span.TotalMilliseconds : 0,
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

    /// <summary>Whether the mail's lifetime has passed on the server's clock, which no zone moves.</summary>
    public bool IsExpired(Mail mail) => mail.End != 0 && Now > mail.End;

    /// <summary>The client compares a mail's window with its wall clock, so it sees the window on that clock.</summary>
    protected internal override void Write(JsonObject state)
    {
        var shift = Player.Calendar.LocalNow - Now;
        state["MAIL"] = Wire.Keyed(
            Mails.Select(mail => KeyValuePair.Create(mail.MailId, mail)),
            (_, mail) =>
                Wire.Object(mail).With("STDT", mail.Start + shift).With("EDDT", mail.End == 0 ? 0 : mail.End + shift)
        );
    }
}

namespace Quillmoor.Server;

/// <summary>The letters that the station's people write, each once, as the player's level rises.</summary>
[Stored("letters")]
public sealed class Letters : Section
{
    public HashSet<int> Sent { get; init; } = [];

    protected internal override void CatchUp()
    {
        foreach (var letter in Tables.Rows<LetterRow>())
        {
            if (letter.Level <= Player.Level.Lv && Sent.Add(letter.Index))
                Player.Mailbox.Send(letter.Localization, letter.Reward, letter.Lifetime);
        }
    }
}

/// <summary>A letter, sent at a level; it expires after <c>Days</c> unless that is 0.</summary>
[Table("Mail/LETTERS")]
public sealed record LetterRow(int Level, int Days) : Row
{
    public IReadOnlyList<MailText> Localization { get; init; } = [];
    public IReadOnlyList<Amount> Reward { get; init; } = [];

    public TimeSpan? Lifetime => Days > 0 ? TimeSpan.FromDays(Days) : null;
}

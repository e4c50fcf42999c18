/*
 * Names the codes that the mail classes pass to Wording.Of, labels, buttons and toasts, so a
 * changed number shows another text.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the mailbox and its popup.</summary>
internal static class MailTexts
{
    public const int ListTitle = 7002;
    public const int ListMessage = 7003;
    public const int Mailbox = 48500;
    public const int ObtainAll = 48501;
    public const int DeleteAll = 48502;
    public const int Empty = 48503;
    public const int New = 48504;
    public const int Letter = 48505;
    public const int NothingToClaim = 48506;
    public const int NothingToDelete = 50051;
    public const int DaysLeft = 50084;
    public const int HoursLeft = 50085;
    public const int Delete = 50089;
    public const int Obtain = 50090;
    /// <summary>
    /// Takes two arguments, the day and then the time.
    /// </summary>
    public const int Expiry = 50353;
}

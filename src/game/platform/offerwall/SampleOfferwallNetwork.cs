/*
 * Plays both the offerwall service and its one placement, with a balance kept in a local file.
 * RequestContent sets the content flags from the sample settings, ShowContent opens the
 * SampleOfferwall sheet, and the sheet calls Complete to earn rewards. Events and balances are
 * delivered on the next frame, as the interface promises, while the flags and the file change at
 * once.
 */
namespace Quillmoor.Game;

/// <summary>A sample offer: a local text code (its description has the next), a picture and a reward.</summary>
public sealed record SampleOffer(int Text, string Picture, int Reward);

/// <summary>Stands in for the outside offerwall with a few offers that each add to a local balance, once.</summary>
public sealed class SampleOfferwallNetwork : IOfferwallNetwork, IOfferwallPlacement
{
    public static readonly IReadOnlyList<SampleOffer> kOFFERS =
    [
        new(49090, "Pella_7", 10),
        new(49092, "Pella_2", 20),
        new(49094, "Pella_1", 30),
    ];

    private readonly SampleFile<Account> m_File = new("offerwall.json");

    public event Action<OfferwallEvent>? Raised;
    public event Action<int>? BalanceReceived;

    public bool IsConnected { get; private set; }
    public bool IsContentAvailable { get; private set; }
    public bool IsContentReady { get; private set; }
    public int Balance => m_File.Record.BALANCE;
    public (bool HasUserConsent, bool IsBelowConsentAge) Privacy { get; private set; }

    public void Connect() => IsConnected = true;

    /// <summary>
    /// All names share this one object, and so the same content flags.
    /// </summary>
    public IOfferwallPlacement CreatePlacement(string name) => this;

    public void SetPrivacyPolicy(bool hasUserConsent, bool isBelowConsentAge) =>
        Privacy = (hasUserConsent, isBelowConsentAge);

    public void RequestContent()
    {
        var setting = SampleServiceSetting.Instance;
        // An empty offerwall clears both flags but still counts as a successful request, so a
        // listener learns from IsContentAvailable that no ContentReady will follow.
        IsContentReady = IsContentAvailable = !setting.m_IsOfferwallFailing && !setting.m_IsOfferwallEmpty;
        Raise(setting.m_IsOfferwallFailing ? OfferwallEvent.RequestFailure : OfferwallEvent.RequestSuccess);
        if (IsContentReady)
            Raise(OfferwallEvent.ContentReady);
    }

    public void ShowContent()
    {
        // Showing uses up the content, so the next visit has to request it again.
        IsContentReady = false;
        SampleOfferwall.Open(this, () => Raise(OfferwallEvent.ContentDismissed));
        Raise(OfferwallEvent.ContentShown);
    }

    /// <summary>
    /// The balance is read when the callback runs, so a change made in the meantime is included.
    /// </summary>
    public void RequestBalance() => Callback.NextFrame(() => BalanceReceived?.Invoke(Balance));

    public void Spend(int amount)
    {
        // The balance stops at zero: spending 50 of 30 leaves 0.
        m_File.Record.BALANCE = Math.Max(0, Balance - amount);
        m_File.Save();
    }

    /// <summary>
    /// The text code doubles as the offer's key in the saved file, so changing an offer's code
    /// makes it open to be earned again.
    /// </summary>
    public bool IsDone(SampleOffer offer) => m_File.Record.DONE.Contains(offer.Text);

    public void Complete(SampleOffer offer)
    {
        // Keeps a repeated click from paying the reward twice.
        if (IsDone(offer))
            return;

        m_File.Record.DONE.Add(offer.Text);
        m_File.Record.BALANCE += offer.Reward;
        m_File.Save();
    }

    private void Raise(OfferwallEvent what) => Callback.NextFrame(() => Raised?.Invoke(what));

    private sealed class Account
    {
        public int BALANCE;
        public List<int> DONE = [];
    }
}

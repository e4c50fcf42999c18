namespace Quillmoor.Server;

/// <summary>Where an offer stands; the numbers are the reward page's tabs.</summary>
internal enum OfferState
{
    Proceeding = 0,
    Completed = 1,
    Expired = 2,
}

/// <summary>An offer that a device has taken from the game <c>Publisher</c>, which is where its reward is paid.</summary>
internal sealed record TakenOffer(string Publisher, long StartedAt, bool IsInstalled = false, bool IsPaid = false);

/// <summary>The offers that one advertising id has taken, by the game's index.</summary>
[Stored("offerwall-device")]
internal sealed record DeviceOffers(Dictionary<int, TakenOffer> Offers);

/// <summary>The rules of one device's offers: each is taken, completed by an install in time, and paid once.</summary>
internal sealed class OfferLedger
{
    private const int LongestId = 128;
    private const long Lifetime = 3 * TimeSpan.MillisecondsPerDay;

    private readonly Call call;
    private readonly string deviceId;
    private readonly DeviceOffers device;

    public OfferLedger(Call call, string deviceId)
    {
        Refuse.UnlessBetween(deviceId.Length, 1, LongestId);
        (this.call, this.deviceId) = (call, deviceId);
        device = call.Documents.Find<DeviceOffers>(deviceId) ?? new([]);
    }

    public OfferState? StateOf(SampleGame game) =>
        Of(game) switch
        {
            null => null,
            { IsInstalled: true } => OfferState.Completed,
            var offer => call.Now - offer.StartedAt < Lifetime ? OfferState.Proceeding : OfferState.Expired,
        };

    public void Take(SampleGame game, string publisher)
    {
        Refuse.UnlessBetween(publisher.Length, 1, LongestId);
        if (StateOf(game) is null or OfferState.Expired)
            Store(game, new TakenOffer(publisher, call.Now));
    }

    public void NoteInstall(SampleGame game)
    {
        if (StateOf(game) == OfferState.Proceeding)
            Store(game, Of(game)! with { IsInstalled = true });
    }

    public IEnumerable<SampleGame> Due(string publisher) =>
        SampleGame.All.Where(game =>
            Of(game) is { IsInstalled: true, IsPaid: false } offer && offer.Publisher == publisher
        );

    public void MarkPaid(SampleGame game) => Store(game, Of(game)! with { IsPaid = true });

    private TakenOffer? Of(SampleGame game) => device.Offers.GetValueOrDefault(game.Index);

    private void Store(SampleGame game, TakenOffer offer)
    {
        device.Offers[game.Index] = offer;
        call.Documents.Put(device, deviceId);
    }
}

/*
 * Answers the offerwall's posts from one device's OfferLedger, loaded anew for each call by the
 * advertising id. An install report completes an offer in progress, ConfirmReward lists the
 * completed and unpaid ones taken from that publisher, and GetRewardPrice settles one of them. No
 * diamonds are granted here; the price is only returned.
 */
namespace Quillmoor.Server;

/// <summary>The three operations of our own offerwall. A "Result" of 0 is a success.</summary>
internal sealed class OfferwallApi : IEndpoints
{
    private const int NotDue = 3;

    public void Map(Routes routes)
    {
        routes.Post<InstallRequest>("vemble/api/SetInstallApp", SetInstallApp);
        routes.Post<RewardRequest>("vemble/api/ConfirmReward", ConfirmReward);
        routes.Post<RewardRequest>("vemble/api/GetRewardPrice", GetRewardPrice);
    }

    private static object SetInstallApp(Call call, InstallRequest request)
    {
        // An identifier that matches no game, or an offer not in progress, changes nothing and
        // still gets a Result of 0.
        if (SampleGame.All.FirstOrDefault(game => game.Identifier == request.InsIndex) is { } installed)
            new OfferLedger(call, request.IDAD).NoteInstall(installed);

        return new { Result = 0 };
    }

    private static object ConfirmReward(Call call, RewardRequest request) =>
        new
        {
            Result = 0,
            Index = new OfferLedger(call, request.IDAD).Due(request.TGIndex).Select(game => game.Index).ToList(),
        };

    // Telling the price is the payment: no later operation acknowledges it.
    private static object GetRewardPrice(Call call, RewardRequest request)
    {
        var ledger = new OfferLedger(call, request.IDAD);
        // Due leaves out paid offers, so asking twice for one game gives its price and then
        // NotDue. A request without an Index matches no game.
        if (ledger.Due(request.TGIndex).FirstOrDefault(game => $"{game.Index}" == request.Index) is not { } due)
            return new { Result = NotDue };

        ledger.MarkPaid(due);
        return new { Result = 0, due.Price };
    }

    private sealed record InstallRequest(string IDAD, string InsIndex);

    private sealed record RewardRequest(string IDAD, string TGIndex, string? Index = null);
}

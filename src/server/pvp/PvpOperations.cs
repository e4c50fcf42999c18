using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The game server's side of PVP: tickets, the list of opponents, the score and the rewards.</summary>
internal static class PvpOperations
{
    private const int TicketLimitKey = 80025;
    private const int TicketPriceKey = 80028;
    private const int RefreshPriceKey = 80029;
    private const int RefreshStepKey = 80030;
    private const int RefreshLimitKey = 80031;
    private const int VideoLimitKey = 80032;
    private const int MostOpponents = 10;
    private const int LongestOpponentList = 4096;

    /// <summary>A battle that was left during its replay is paid here at the latest.</summary>
    [Operation("pvp", 5)]
    public static void Open(Call call)
    {
        call.Player.Pvp.PayBattle();
        call.Player.Pvp.Dt = call.Now;
    }

    /// <summary>The score grows from the one stored here; the copy that the client sends is not trusted.</summary>
    [Operation("pvp", 4)]
    public static void Score(Call call, BattleRequest request)
    {
        var (player, pvp) = (call.Player, call.Player.Pvp);
        var reward = PvpPayRow.Of<BattleRewardRow>(call.Tables, request.PvpResult);
        pvp.PayBattle();
        player.Wallet.Spend(Items.PvpTicket, 1);
        player.Rewards.Grant(reward.Where(line => line.ItemCode == Items.PvpScore));
        (pvp.UnpaidOutcome, pvp.Opponents) = (request.PvpResult, []);

        // The daily rewards start on the day after the season's first battle.
        if (pvp.PlayLastSeason != pvp.Season)
            (pvp.PlayLastSeason, pvp.StayRewardDt) = (pvp.Season, call.Now);
    }

    [Operation("pvp", 1)]
    public static void ClaimBattle(Call call, BattleRequest request)
    {
        Refuse.Unless(request.PvpResult != 0 && request.PvpResult == call.Player.Pvp.UnpaidOutcome, Refusal.NotAllowed);
        call.Player.Pvp.PayBattle();
    }

    [Operation("pvp", 2)]
    public static void ClaimSeason(Call call, TierRequest request)
    {
        var pvp = call.Player.Pvp;
        Refuse.Unless(pvp.RankRewardDt == PvpProgress.RewardWaits, Refusal.NotAllowed);

        pvp.RankRewardDt = call.Now;
        call.Player.Mailbox.Send(
            MailKind.PvpRankReward,
            PvpPayRow.Of<SeasonRewardRow>(call.Tables, request.Rank).Select(line => line.Amount)
        );
    }

    [Operation("pvp", 3)]
    public static void ClaimDay(Call call, TierRequest request)
    {
        var pvp = call.Player.Pvp;
        Refuse.Unless(pvp.PlayLastSeason == pvp.Season && pvp.StayRewardDt != 0, Refusal.NotAllowed);
        Refuse.Unless(!call.Player.Calendar.IsToday(pvp.StayRewardDt), Refusal.AlreadyDone);

        (pvp.StayRewardDt, pvp.StayReward) = (call.Now, [.. PvpPayRow.Of<DailyRewardRow>(call.Tables, request.Rank)]);
        call.Player.Rewards.Grant(pvp.StayReward);
    }

    [Operation("pvp", 6)]
    public static void BuyTicket(Call call, TicketRequest request)
    {
        var (player, pvp) = (call.Player, call.Player.Pvp);
        if (request.IsAds)
        {
            Refuse.Unless(
                request.Count == 1 && ++pvp.VideosToday <= call.Tables.Value(VideoLimitKey),
                Refusal.LimitReached
            );
            player.Missions.Count(MissionKind.Ad);
        }
        else
        {
            Refuse.UnlessBetween(request.Count, 1, call.Tables.Value(TicketLimitKey) - player.Wallet[Items.PvpTicket]);
            player.Wallet.Spend(Items.Diamond, (long)request.Count * call.Tables.Value(TicketPriceKey));
        }

        player.Rewards.Grant(Items.PvpTicket, request.Count);
    }

    /// <summary>A new list is free only while there is none, which is so after every battle.</summary>
    [Operation("pvp", 7)]
    public static void Refresh(Call call, RefreshRequest request)
    {
        var (pvp, opponents) = (call.Player.Pvp, request.PvpOpponent);
        Refuse.UnlessBetween(opponents.Count, 1, MostOpponents);
        Refuse.Unless(
            opponents.All(opponent => opponent is JsonObject) && opponents.ToJsonString().Length <= LongestOpponentList,
            Refusal.BadRequest
        );
        if (request.IsFree)
        {
            Refuse.Unless(pvp.Opponents.Count == 0, Refusal.NotAllowed);
        }
        else
        {
            Refuse.Unless(pvp.RefreshesToday < call.Tables.Value(RefreshLimitKey), Refusal.LimitReached);
            call.Player.Wallet.Spend(
                Items.Coin,
                call.Tables.Value(RefreshPriceKey) + pvp.RefreshesToday++ * call.Tables.Value(RefreshStepKey)
            );
        }

        pvp.Opponents = opponents.DeepClone().AsArray();
    }

    public sealed record BattleRequest(int PvpResult);

    /// <summary>The rank is a tier, as the PVP server's ranking gave it to the client.</summary>
    public sealed record TierRequest(int Rank);

    public sealed record TicketRequest(int Count, bool IsAds);

    public sealed record RefreshRequest(JsonArray PvpOpponent, bool IsFree);
}

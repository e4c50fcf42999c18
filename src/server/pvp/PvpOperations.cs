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

    /// <summary>A battle left before it was scored, or during its replay, is settled here at the latest.</summary>
    [Operation("pvp", 5)]
    public static void Open(Call call)
    {
        if (call.Player.Pvp.Fight is { } fight)
            Settle(call, fight);
        call.Player.Pvp.ForgetGoneOpponents();
        call.Player.Pvp.PayBattle();
        call.Player.Pvp.Dt = call.Now;
        PvpProfiles.Refresh(call);
    }

    /// <summary>
    /// Scores the battle that the PVP server fought last, whose outcome the request must name. The score grows from the
    /// one stored here; the copy that the client sends is not trusted.
    /// </summary>
    [Operation("pvp", 4)]
    public static void Score(Call call, BattleRequest request)
    {
        var fight = call.Player.Pvp.Fight;
        Refuse.Unless(fight != null && fight.Outcome == request.PvpResult, Refusal.NotAllowed);
        Settle(call, fight);
    }

    [Operation("pvp", 1)]
    public static void ClaimBattle(Call call, BattleRequest request)
    {
        Refuse.Unless(request.PvpResult != 0 && request.PvpResult == call.Player.Pvp.UnpaidOutcome, Refusal.NotAllowed);
        call.Player.Pvp.PayBattle();
    }

    /// <summary>Pays the tier at which the last season ended for the player.</summary>
    [Operation("pvp", 2)]
    public static void ClaimSeason(Call call, TierRequest request)
    {
        var pvp = call.Player.Pvp;
        Refuse.Unless(pvp.RankRewardDt == PvpProgress.RewardWaits, Refusal.NotAllowed);
        var last = call.Tables.Rows<PvpSeasonRow>().FirstOrDefault(row => row.Season == pvp.Season - 1);
        var rank = last == null ? 0 : PvpLadder.FinalRankOf(call, last.ServerSeason, call.Player.Id);
        Refuse.Unless(request.Rank == PvpTierRow.Of(call.Tables, rank), Refusal.NotAllowed, $"the tier of rank {rank}");

        pvp.RankRewardDt = call.Now;
        call.Player.Mailbox.Send(
            MailKind.PvpRankReward,
            PvpPayRow.Of<SeasonRewardRow>(call.Tables, request.Rank).Select(line => line.Amount)
        );
    }

    /// <summary>Pays the tier of the player's rank now.</summary>
    [Operation("pvp", 3)]
    public static void ClaimDay(Call call, TierRequest request)
    {
        var pvp = call.Player.Pvp;
        Refuse.Unless(pvp.PlayLastSeason == pvp.Season && pvp.StayRewardDt != 0, Refusal.NotAllowed);
        Refuse.Unless(!call.Player.Calendar.IsToday(pvp.StayRewardDt), Refusal.AlreadyDone);
        var rank = PvpLadder.RankOf(call, call.Player.Id);
        Refuse.Unless(request.Rank == PvpTierRow.Of(call.Tables, rank), Refusal.NotAllowed, $"the tier of rank {rank}");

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

    /// <summary>
    /// Keeps the list that the PVP server last offered, which the request must name, once. A new list is free only while
    /// there is none, which is so after every battle and once every kept opponent has left.
    /// </summary>
    [Operation("pvp", 7)]
    public static void Refresh(Call call, RefreshRequest request)
    {
        var (pvp, offered) = (call.Player.Pvp, call.Player.Pvp.Offered);
        Refuse.UnlessBetween(request.PvpOpponent.Count, 1, MostOpponents);
        Refuse.Unless(
            PvpProgress.IdsOf(request.PvpOpponent).SequenceEqual(PvpProgress.IdsOf(offered)),
            Refusal.NotAllowed,
            "the list that was offered last"
        );
        if (request.IsFree)
        {
            pvp.ForgetGoneOpponents();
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

        (pvp.Opponents, pvp.Offered) = (offered, []);
    }

    /// <summary>Scores a battle that was fought, whose ticket is spent, and leaves its items to be paid.</summary>
    private static void Settle(Call call, PvpFight fight)
    {
        var (player, pvp) = (call.Player, call.Player.Pvp);
        var reward = PvpPayRow.Of<BattleRewardRow>(call.Tables, fight.Outcome);
        pvp.PayBattle();
        player.Rewards.Grant(reward.Where(line => line.ItemCode == Items.PvpScore));
        (pvp.UnpaidOutcome, pvp.Opponents, pvp.Offered, pvp.Fight) = (fight.Outcome, [], [], null);
        PvpLadder.ReleasePoints(call.Documents, player.Id);
        PvpProfiles.Refresh(call, fight.Deck);
        if (fight.WinningRival(call.Tables) is { } winner)
            RaiseRival(call, winner);

        // The daily rewards start on the day after the season's first battle.
        if (pvp.PlayLastSeason != pvp.Season)
            (pvp.PlayLastSeason, pvp.StayRewardDt) = (pvp.Season, call.Now);
    }

    // What the client did when a computer opponent beat the player, the server does now.
    private static void RaiseRival(Call call, string winner)
    {
        if (call.Documents.Find<PvpProfile>(winner) is { } rival)
            call.Documents.Put(rival with { PVPScore = rival.PVPScore + PvpLadder.RivalWin }, rival.UserIndex);
    }

    public sealed record BattleRequest(int PvpResult);

    /// <summary>The rank is a tier, as the PVP server's ranking gave it to the client; it must be the player's.</summary>
    public sealed record TierRequest(int Rank);

    public sealed record TicketRequest(int Count, bool IsAds);

    public sealed record RefreshRequest(JsonArray PvpOpponent, bool IsFree);
}

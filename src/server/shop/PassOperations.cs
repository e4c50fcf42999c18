namespace Quillmoor.Server;

/// <summary>Buying the passes, and claiming and buying the gold pass's levels.</summary>
public static class PassOperations
{
    private const int AddExp = 1;
    private const int Restart = 2;

    [Operation("pass", 1)]
    public static void Claim(Call call, ClaimRequest request)
    {
        var (gold, row) = (call.Player.Passes.Gold, GoldRow(call, request.Index));
        Refuse.Unless(row.Level <= gold.Level, Refusal.NotAllowed);
        Refuse.Unless(!request.IsPassItem || gold.PurchaseDt != 0, Refusal.NotAllowed);
        var claimed = request.IsPassItem ? gold.PaidClaimed : gold.FreeClaimed;
        Refuse.Unless(!claimed.Contains(row.Level), Refusal.AlreadyDone);

        claimed.Add(row.Level);
        call.Player.Rewards.Grant(request.IsPassItem ? row.PassReward : row.FreeReward);
    }

    [Operation("pass", 2)]
    public static void Update(Call call, UpdateRequest request)
    {
        Refuse.Unless(request.Type is AddExp or Restart, Refusal.BadRequest);
        if (request.Type == AddExp)
        {
            Refuse.Unless(call.IsDeveloper, Refusal.DeveloperOnly);
            Refuse.UnlessBetween(request.Exp, 1, int.MaxValue);
            call.Player.Passes.AddGoldExp(request.Exp);
        }

        // A season ends by the server's clock alone. The client has emptied its copy, whether it has or not.
        call.Resend("SHOP");
    }

    [Operation("pass", 3)]
    public static void Purchase(Call call, PurchaseRequest request)
    {
        Refuse.Unless(request.Type is "GOLD" or "WEEK", Refusal.BadRequest);
        var (passes, isGold) = (call.Player.Passes, request.Type == "GOLD");
        var pass = isGold ? passes.Gold : passes.Week;
        Refuse.Unless(pass.PurchaseDt == 0, Refusal.AlreadyDone);

        // The gold pass is sold again each season; the week pass once to an account, which keeps what it pays.
        Refuse.Unless(isGold || !call.Player.Shop.HasBought(PassRow.Week), Refusal.AlreadyDone);

        call.Player.Shop.Buy(call.Tables.Get<ShopRow>(isGold ? PassRow.Gold : PassRow.Week), 1);
        pass.PurchaseDt = call.Now;
        if (!isGold)
            passes.BeginWeek();
    }

    /// <summary>Buys the step from the row's level, which must be the current one, to the next.</summary>
    [Operation("pass", 4)]
    public static void LevelUp(Call call, LevelUpRequest request)
    {
        var (passes, row) = (call.Player.Passes, GoldRow(call, request.Index));
        var next = passes.RowsOf(PassRow.Gold).Find(other => other.Level == row.Level + 1);
        Refuse.Unless(passes.Gold.PurchaseDt != 0 && passes.Gold.Level == row.Level, Refusal.NotAllowed);
        Refuse.Unless(next != null, Refusal.LimitReached);

        call.Player.Wallet.Spend(Items.Diamond, row.NextQty);
        passes.AddGoldExp(next.Exp - passes.Gold.Exp);
    }

    private static PassRow GoldRow(Call call, int index)
    {
        var row = call.Tables.Get<PassRow>(index);
        Refuse.Unless(row.Type == PassRow.Gold, Refusal.NotAllowed);
        return row;
    }

    public sealed record ClaimRequest(int Index, bool IsPassItem);

    public sealed record UpdateRequest(int Type, int Exp = 0);

    public sealed record PurchaseRequest(string Type);

    public sealed record LevelUpRequest(int Index);
}

namespace Quillmoor.Server;

/// <summary>Drawing cards.</summary>
public static class GachaOperations
{
    private const int Free = 0;
    private const int TutorialCount = 4;
    private const int TopGrade = 4;
    private const int GuaranteeKey = 80036;

    private static readonly MailText[] GuaranteeTexts =
    [
        new("English", "Your promised SSR", "The scanner kept you waiting, so Pella went and found this one by hand."),
        new("Korean", "약속한 SSR 카드", "스캐너가 너무 오래 기다리게 해서 펠라가 직접 찾아왔어요."),
    ];

    /// <summary>Draws as many cards as the request's type says, or one for the day's free draw.</summary>
    [Operation("card", 1)]
    public static void Draw(Call call, DrawRequest request)
    {
        var banner = call.Tables.Get<GachaRow>(request.Index);
        var product = call.Tables.Get<ShopRow>(banner.ShopIndex);
        Refuse.Unless(banner.IsOpen(call.Now), Refusal.NotAllowed);
        Refuse.Unless(
            banner.IsTutorial ? request.Type == TutorialCount : request.Type is Free or 1 or 10,
            Refusal.BadRequest
        );

        if (banner.IsTutorial)
            UseTutorialDraw(call);

        if (request.Type == Free)
            UseFreeDraw(call, banner);
        else
            call.Player.Wallet.Spend(
                request.UseDia ? InDiamonds(call, product.Payment) : product.Payment,
                request.Type
            );

        var drawn = DrawCards(call, banner, Math.Max(request.Type, 1));
        call.Player.Gacha.Record(new GachaDraw(product.IndexDesc, call.Now, drawn));
        call.Player.Missions.Count(MissionKind.Gacha, drawn.Count);

        // A drawn card shows as new, however far the player's own copy has grown.
        call.Reply["GACHA"] = Wire.Numbered(
            drawn,
            card => call.Player.Cards.ToJson(new OwnedCard { Index = card.Index, Overlap = card.Overlap })
        );
    }

    /// <summary>
    /// The tour draws on its own banner once, at its draw step: after the report's step, before the upgrade's. Its
    /// save point may be cleared just before the draw, as the tour's prompt clears it when it is touched.
    /// </summary>
    private static void UseTutorialDraw(Call call)
    {
        var tutorial = call.Player.Tutorial;
        Refuse.Unless(tutorial.Cleared.ContainsKey(TutorialProgress.ReportPoint), Refusal.NotAllowed);
        Refuse.Unless(!tutorial.Cleared.ContainsKey(TutorialProgress.UpgradePoint), Refusal.NotAllowed);
        Refuse.Unless(tutorial.DrawDt == 0, Refusal.AlreadyDone);
        tutorial.DrawDt = call.Now;
    }

    private static void UseFreeDraw(Call call, GachaRow banner)
    {
        var firstPage = call.Tables.Rows<GachaRow>().First(row => !row.IsTutorial && !row.HasEnded(call.Now));
        Refuse.Unless(banner.Index == firstPage.Index, Refusal.NotAllowed);
        Refuse.Unless(call.Player.Gacha.FreeDt == 0, Refusal.AlreadyDone);
        call.Player.Gacha.FreeDt = call.Now;
    }

    private static Amount InDiamonds(Call call, Amount price)
    {
        var each = call.Tables.Get<ShopRow>(price.Index).Payment;
        Refuse.Unless(each.Index == Items.Diamond, Refusal.NotAllowed);
        return each with { Qty = each.Qty * price.Qty };
    }

    private static List<DrawnCard> DrawCards(Call call, GachaRow banner, int count)
    {
        var pool = new PrizePool(call.Tables.Rows<PrizeRow>(), banner.Type);
        var drawn = new List<DrawnCard>();
        while (drawn.Count < count)
        {
            var prize = pool.Draw(call.Random);
            drawn.Add(new DrawnCard(prize.Index, call.Player.Cards.Add(prize.Index) ? 0 : 1));

            // The tutorial's cards all differ, so that a new player has a whole deck.
            if (banner.IsTutorial)
                pool.Remove(prize);
            else
                CountTowardsGuarantee(call, banner, prize);
        }
        return drawn;
    }

    /// <summary>The promised SSR comes by mail, so that every draw itself keeps to the rates that are shown.</summary>
    private static void CountTowardsGuarantee(Call call, GachaRow banner, PrizeRow prize)
    {
        var counts = call.Player.Gacha.CountByProduct;
        var count = prize.Grade == TopGrade ? 0 : counts.GetValueOrDefault(banner.ShopIndex) + 1;
        var promisedAt = call.Tables.Value(GuaranteeKey);
        if (promisedAt > 0 && count >= promisedAt)
        {
            var rarest = new PrizePool(call.Tables.Rows<PrizeRow>().Where(row => row.Grade == TopGrade), banner.Type);
            if (!rarest.IsEmpty)
                call.Player.Mailbox.Send(GuaranteeTexts, [new Amount(rarest.Draw(call.Random).Index, 1)]);
            count = 0;
        }
        counts[banner.ShopIndex] = count;
    }

    public sealed record DrawRequest(int Type, int Index, bool UseDia = false);
}

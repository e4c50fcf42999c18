/*
 * Checks a request to use an item on a heroine, takes the price from the wallet and then applies
 * the item's effects.
 */
namespace Quillmoor.Server;

/// <summary>Using up gifts and charms on a heroine.</summary>
public static class ItemOperations
{
    [Operation("inventory", 1)]
    public static void Use(Call call, UseRequest request)
    {
        var effects = call.Tables.Get<ItemRow>(request.Index).Reward;
        Refuse.UnlessBetween(request.Qty, 1, int.MaxValue);
        // With CardExp ruled out here, Take is the one named kind left for the loop's last branch.
        Refuse.Unless(
            effects.Count > 0 && effects.All(effect => effect.Type != ItemEffectKind.CardExp),
            Refusal.NotAllowed
        );

        var bond = call.Player.Heroines.BondWith(request.Char);
        call.Player.Wallet.Spend(request.Index, request.Qty);
        foreach (var effect in effects)
        {
            // Widened before multiplying: 50,000 times 50,000 is 2,500,000,000, which an int
            // cannot hold.
            var points = (long)effect.Value * request.Qty;
            if (effect.Type == ItemEffectKind.Favor)
                call.Player.Heroines.AddIntimacy(request.Char, points);
            else if (effect.Type == ItemEffectKind.Give)
                bond.Give = bond.Give.Plus(points);
            else
                bond.Take = bond.Take.Plus(points);
        }
    }

    public sealed record UseRequest(int Index, int Qty, int Char);
}

/*
 * Picks cards at random by their weights for one banner type, leaving out those without a positive
 * weight; a drawn card stays in the pool until Remove takes it out.
 */
namespace Quillmoor.Server;

/// <summary>The cards of one type of banner, each drawn in proportion to its weight.</summary>
public sealed class PrizePool
{
    private readonly List<(PrizeRow Prize, int Weight)> entries;

    public PrizePool(IEnumerable<PrizeRow> prizes, int type) =>
        entries = [
            .. prizes
                .Select(prize =>
                    (prize, Weight: prize.ProbGroup.FirstOrDefault(weight => weight.Type == type)?.Prob ?? 0)
                )
                .Where(entry => entry.Weight > 0),
        ];

    public bool IsEmpty => entries.Count == 0;

    public PrizeRow Draw(Random random)
    {
        Refuse.Unless(!IsEmpty, Refusal.NotAllowed);
        var roll = random.NextInt64(entries.Sum(entry => (long)entry.Weight));
        // Weights 5 and 3 give the first prize for rolls 0 to 4 and the second for 5 to 7.
        return entries.First(entry => (roll -= entry.Weight) < 0).Prize;
    }

    public void Remove(PrizeRow prize) => entries.RemoveAll(entry => entry.Prize == prize);
}

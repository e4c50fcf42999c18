/*
 * Checks the colours UIPVPRankingIconSlot gives to each tier, using a badge inside an opponent
 * slot taken from the pool.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Data;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public sealed class PvpBadgeTests : DataScene
{
    [Fact]
    public void Each_of_the_first_five_tiers_has_colours_of_its_own_and_every_other_tier_shares_the_rest()
    {
        PoolManager.Instance.Create<UIPVPOpponentSlot>(Constants.kPREFAB_UI_PVP_OPPONENT_SLOT, 1);
        var badge = PoolManager.Instance.Pop<UIPVPOpponentSlot>()!.Node.GetBelow<UIPVPRankingIconSlot>().Single();
        // Recolours the one shared badge and reads the result at once. Single throws unless
        // exactly one shape carries a gradient.
        Gradient Deco(kPVP_RANK_TYPE tier)
        {
            badge.UpdateDeco(tier);
            return badge.Node.GetBelow<Shape>().Single(shape => shape.Gradient != null).Gradient!.Value;
        }

        // Etc has to stay last, because named[^1] stands for the shared colours below.
        var named = new[]
        {
            kPVP_RANK_TYPE.Gold,
            kPVP_RANK_TYPE.Silver,
            kPVP_RANK_TYPE.Bronz,
            kPVP_RANK_TYPE.Fourth,
            kPVP_RANK_TYPE.Fifth,
            kPVP_RANK_TYPE.Etc,
        }
            .Select(Deco)
            .ToList();

        Assert.Equal(named.Count, named.Distinct().Count());
        Assert.All(named, gradient => Assert.NotEqual(gradient.Top, gradient.Bottom));
        // Sixth and None have no colours of their own and must get those of Etc.
        Assert.Equal(named[^1], Deco(kPVP_RANK_TYPE.Sixth));
        Assert.Equal(named[^1], Deco(kPVP_RANK_TYPE.None));
    }
}

/*
 * Checks the texts, pictures, goods and tier icons of the PVP tables, and that each rank reward
 * belongs to a listed tier.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the PVP tables.</summary>
internal sealed class PvpRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (season, check) in content.Rows<PVPInfoData>())
        {
            check.Text(season.SEASON_NAME);
            check.Picture(kBUNDLE.Illust, season.IMAGE_NAME);
        }

        foreach (var (outcome, check) in content.Rows<PVPRewardData>())
            check.Goods(outcome.REWARD.Select(line => line.ITEM_CODE));

        var tiers = content.Records<PVPRankInfoData>().Select(tier => tier.TYPE).ToList();
        foreach (var (reward, check) in content.Rows<PVPRankRewardData>())
        {
            check.Goods(reward.REWARD.Select(line => line.ITEM_CODE));
            // An empty tier list passes, so a lack of tiers isn't reported again for each reward
            // row.
            check.That(tiers.Count == 0 || tiers.Contains(reward.TYPE), $"missing tier {reward.TYPE} of PVP_RANK_INFO");
        }

        // The enum's number names the sprite: a TYPE of 3 needs Icon_Ranking3, so renumbering the
        // enum changes the sprites asked for.
        foreach (var (tier, check) in content.Rows<PVPRankInfoData>())
            check.Sprite("Common32", $"Icon_Ranking{(int)tier.TYPE}");
    }
}

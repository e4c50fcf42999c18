/*
 * Checks the draw simulator through its command line output, and the loading of cheat assets
 * through a game scene whose built-in resources come from a scratch folder.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Tools;

[Collection(GameScene.Collection)]
public sealed class SimulatorTests
{
    [Fact]
    public void The_counts_follow_the_weights_that_are_printed_beside_them()
    {
        var lines = new Dev().Run("gacha 1 --draws 50000 --seed 1").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Only the card rows begin with a digit, which leaves out the heading with the total
        // weight.
        var cards = lines
            .Where(line => char.IsDigit(line[0]))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(cells => (Weight: int.Parse(cells[2]), Count: int.Parse(cells[4])))
            .ToList();

        var total = cards.Sum(card => card.Weight);
        Assert.EndsWith($"total weight {total}", lines[0].TrimEnd());
        Assert.Equal(50000, cards.Sum(card => card.Count));
        // With equal weights throughout, the comparison below could not tell weighted draws from
        // even ones.
        Assert.True(cards.DistinctBy(card => card.Weight).Count() > 1);
        // The tolerance is a share of all draws: 0.005 of 50000 lets a count be off by 250. The
        // fixed seed makes the outcome repeatable.
        Assert.All(cards, card => Assert.Equal((double)card.Weight / total, card.Count / 50000d, tolerance: 0.005));
        Assert.Contains(": 1 draws", new Dev().Run("gacha --draws 0"));
        Assert.Contains("no banner 99", new Dev().Fail("gacha 99"));
    }

    [Fact]
    public void An_asset_that_is_absent_or_of_another_class_is_none()
    {
        using var scene = new GameScene();
        using var resources = new ScratchFolder();
        resources.Write("CheatAsset.json", """{"gachaCount": 3}""");
        resources.Write("StoryCheatAsset.json", """{"m_CurrentCharacter": "CHAR_4"}""");
        scene.Stage.Provide(new BuiltInResources(resources[""]));

        Assert.Null(GachaTest.Instance);
        Assert.Null(Cheat.Instance);
        // Finding this asset shows that the scratch folder is really being read, so the two nulls
        // above don't come from a folder that was missed.
        Assert.Equal(StoryCheat.kSTORY_CHARACTER.CHAR_4, StoryCheat.Instance?.m_CurrentCharacter);
    }
}

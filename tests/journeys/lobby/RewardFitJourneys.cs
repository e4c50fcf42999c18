/*
 * Fills reward lists with goods and measures where their slots land on the canvas. Two journeys go
 * through the reward popup, one by way of the mailbox and one by opening it directly, and both end
 * in AssertInSight and AssertContinueOnPlate. The other two take a single slot from the pool, fill
 * it with UpdateUI and compare its own rectangles. Each journey takes a shot or passes time
 * between filling and measuring. Rectangles are compared in world coordinates, except where
 * AssertInSight brings a slot into its panel's space.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

/// <summary>Every list of rewards shows all that it holds, or shows that there is more of it.</summary>
[Collection(GameScene.Collection)]
public class RewardFitJourneys
{
    /// <summary>
    /// Fifteen item codes, which the journeys cut with Take. Take gives fewer without complaint
    /// when asked for more, so a case that needs 16 rewards needs a longer list here first.
    /// </summary>
    private static readonly int[] Goods = [101, 102, 103, 104, 105, 106, 107, 120, 121, 122, 130, 131, 500, 501, 502];

    [Theory]
    [InlineData(1280, 7)]
    [InlineData(1560, 7)]
    [InlineData(1280, 15)]
    [InlineData(1560, 15)]
    public void Claiming_all_mail_shows_every_reward_on_the_plate(int height, int count)
    {
        // Keeps the shots of the two heights apart, as both run with the same counts: claim-all-7
        // and claim-all-7-tall.
        var tall = height == 1280 ? "" : "-tall";
        using var player = Player.InLobby(
            account =>
            {
                account.Level.Lv = 6;
                account.Get<Letters>().Sent.Clear();
                account.Mailbox.Send(MailKind.LobbyAdReward, Goods.Take(count).Select(item => new Amount(item, 5)));
            },
            new() { Height = height }
        );
        MailJourneys.OpenMailbox(player).Tap("Claim all").WaitFor<UIRewardPopup>();
        player.Shot<UIRewardPopup>($"claim-all-{count}{tall}");
        // Counts the slots before looking at their places, since AssertInSight has nothing to
        // report when no slot is shown.
        Assert.True(player.Shown<UIMailRewardSlot>().Count >= count);
        AssertInSight(player);
        AssertContinueOnPlate(player);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void Item_rewards_and_cards_wrap_onto_rows_inside_the_plate(int height)
    {
        using var player = Player.InLobby(setup: new() { Height = height });
        // The goods twice over make 30 lines, and the card added below makes 31.
        var lines = Goods.Concat(Goods).Select(item => new ItemQtyData { ITEM_CODE = item, QTY = 3 }).ToList();
        lines.Add(new ItemQtyData { ITEM_CODE = 10010, QTY = 1 });
        UIRewardPopup.Open(new Queue<ItemQtyData>(lines));
        player.Shot<UIRewardPopup>($"items-and-card{(height == 1280 ? "" : "-tall")}");
        AssertInSight(player);
        AssertContinueOnPlate(player);
    }

    /// <summary>A tier of the PVP rewards that pays more than its row holds shrinks them beside its rank badge.</summary>
    [Fact]
    public void A_rank_tier_fits_all_its_rewards_beside_its_badge()
    {
        using var player = Player.InLobby();
        var tier = PoolManager.Instance.Take<UIPVPRewardSlot>(
            Constants.kPREFAB_UI_PVP_REWARD_SLOT,
            player.Layer<UILobby>()!.Node
        );
        tier.UpdateUI(
            new PVPRankRewardData
            {
                TYPE = kPVP_RANK_TYPE.Gold,
                REWARD = [.. Goods.Take(6).Select(item => new ItemQtyData { ITEM_CODE = item, QTY = 2 })],
            }
        );
        player.Pass(0.2f);

        // The first shape below the slot is taken for its card, so a shape put before it in the
        // tree would change what the items are measured against.
        var card = tier.Node.GetBelow<Shape>().First().WorldRect;
        var badge = Bounds(tier.Node.GetBelow<UIPVPRankingIconSlot>().First().Node);
        var items = tier.Node.GetBelow<UIItemSlot>().Select(item => Bounds(item.Node)).ToList();
        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.Equal(6, items.Count);
        Assert.All(items, item => Assert.True(card.Contains(item) && !item.Overlaps(badge), $"{item} leaves its row."));
    }

    /// <summary>A run of an automatic replay that drops more than its two lines hold shares them out, smaller.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(13)]
    public void A_replay_run_shows_every_drop_on_its_card(int count)
    {
        using var player = Player.InLobby();
        var map = player.OpenMap().Layer<UIChapter>()!;
        var run = PoolManager.Instance.Take<UIChapterAutoItemGet>(Constants.kPREFAB_UI_CHAPTER_AUTO_ITEM_GET, map.Node);
        run.UpdateUI([.. Goods.Take(count).Select(item => new IndexQtyData { INDEX = item, QTY = 2 })], 1, 30);
        player.Shot<UIChapter>($"replay-run-{count}");

        // The card is taken to be the active shape with the largest area: one of 300 by 100
        // (30000) wins over an icon of 60 by 60 (3600). Inactive shapes are left out, or a hidden
        // one could be picked.
        var card = run
            .Node.GetBelow<Shape>()
            .Where(shape => shape.Node.IsActiveInTree)
            .Select(shape => shape.WorldRect)
            .MaxBy(rect => (rect.Max - rect.Min).X * (rect.Max - rect.Min).Y);
        var items = run.Node.GetBelow<UIItemSlot>().Select(item => Bounds(item.Node)).ToList();
        Assert.Equal(count, items.Count);
        Assert.All(items, item => Assert.True(card.Contains(item), $"{item} leaves its card {card}."));
        // Skips the first drop, which would overlap itself, and compares the later ones with it
        // alone.
        Assert.All(items.Skip(1), item => Assert.False(item.Overlaps(items[0]), $"{item} lies on the first drop."));
    }

    /// <summary>
    /// Each reward slot lies inside its list's view, or beyond an end of it at which a mark says that there is more,
    /// and every slot that can be seen lies on the canvas.
    /// </summary>
    internal static void AssertInSight(Player player)
    {
        // Problems are gathered rather than asserted one at a time, so that a failure names each
        // slot that is out of place.
        var problems = new List<string>();
        foreach (var slot in RewardSlots(player))
        {
            var panel = ClipAbove(slot.Node);
            var world = Bounds(slot.Node);
            // With no clipping panel above it nothing can scroll the slot into view, so it has to
            // lie wholly on the canvas.
            if (panel == null)
            {
                if (!player.Stage.Screen.Bounds.Contains(world))
                    problems.Add($"{slot.Node.Path} at {world} is off the canvas.");
                continue;
            }

            var view = panel.View;
            // The view is given in the panel's own space, so the slot is brought there by the
            // inverse of the panel's matrix. The view goes the other way, into world space, to be
            // compared with the canvas.
            var local = world.Transform(Invert(panel.Node.WorldMatrix));
            var clip = panel.View.Transform(panel.Node.WorldMatrix);
            if (!player.Stage.Screen.Bounds.Contains(clip))
                problems.Add($"The view of {slot.Node.Path} at {clip} is off the canvas.");
            // The view is grown by one unit so that rounding does not count as leaving it: a slot
            // half a unit over the edge still passes.
            if (view.Grow(new Vector2(1)).Contains(local))
                continue;
            // The marks are looked for beside the panel, among its parent's children, and known by
            // a name that starts with "More". One active mark is enough, whichever end it stands
            // at.
            var marks = panel.Node.Parent!.Children.Where(node =>
                node.Name.StartsWith("More", StringComparison.Ordinal)
            );
            if (!marks.Any(mark => mark.IsActiveInTree))
                problems.Add($"{slot.Node.Path} at {local} lies beyond its view {view}, and nothing says so.");
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>The line that asks for a touch to go on lies on its popup's own plate, not over what lies behind.</summary>
    internal static void AssertContinueOnPlate(Player player)
    {
        var touch = Wording.Of(49902);
        // Found by node name or by wording, so a line that has only one of the two is still
        // checked. Finding none fails, as the loop would otherwise pass without checking anything.
        var lines = player.Shown<Label>().Where(label => label.Node.Name == "Continue" || label.Text == touch).ToList();
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            // Only plates of the line's own layer count; a plate of a popup behind it would not
            // do.
            var layer = line.Node.GetAbove<SLayer>()!;
            var plates = layer.Node.GetBelow<Shape>().Where(shape => shape.IsFilled && shape.Node.Name == "Plate");
            Assert.True(
                plates.Any(plate => plate.WorldRect.Contains(line.WorldRect)),
                $"\"{line.Text}\" at {line.WorldRect} lies on no plate of {layer.GetType().Name}."
            );
        }
    }

    /// <summary>
    /// The kinds of slot that AssertInSight looks at. A new kind of reward slot goes unchecked
    /// until it is added here.
    /// </summary>
    private static IEnumerable<SObject> RewardSlots(Player player) =>
        [
            .. player.Shown<UIItemSlot>(),
            .. player.Shown<UIMailRewardSlot>(),
            .. player.Shown<UIGachaCardSlot>(),
            .. player.Shown<UIAttendanceItemSlot>(),
            .. player.Shown<UIShopPassItemSlot>(),
            .. player.Shown<UIPVPRewardSlot>(),
            .. player.Shown<UIChapterRewardSlot>(),
        ];

    /// <summary>
    /// Walks up from the node itself to the nearest panel that clips, passing over panels that do
    /// not, and gives null when the root is reached without one.
    /// </summary>
    private static Panel? ClipAbove(Node? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Get<Panel>() is { Clips: true } panel)
                return panel;
        return null;
    }

    /// <summary>
    /// A node's content in world coordinates. A node without content has no bounds, and reading
    /// Value then throws.
    /// </summary>
    private static Rect Bounds(Node node) => node.ContentBounds()!.Value.Transform(node.WorldMatrix);

    /// <summary>
    /// A matrix scaled to zero has no inverse; the all-zero matrix stands in for it, where
    /// Matrix3x2.Invert would leave NaN.
    /// </summary>
    private static Matrix3x2 Invert(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
}

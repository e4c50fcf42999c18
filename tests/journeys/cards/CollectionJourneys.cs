/*
 * Plays through the card screens: feeding, growing and blooming one card, sorting the list, and
 * picking cards for a team of three. AtTheCard puts a single card and its materials into the
 * account and opens its upgrade screen, while OwnEveryCard fills the collection for the list and
 * the picker. Results are read from the client through Owned or from the server's account. The
 * numbers rest on one curve: reaching level L takes 10 x (L - 1) x (L - 1) experience, so 810 for
 * level 10 and 3610 for level 20.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Cards;

[Collection(GameScene.Collection)]
public class CollectionJourneys
{
    // An N card: it grows at level 10, blooms at 20 and ends at 30.
    private const int Card = 10000;

    /// <summary>
    /// Looked up afresh at each use, so it must not be read before the card is in the collection.
    /// </summary>
    private static UserCardData Owned => DataManager.Instance.GetUserCard(Card)!;

    [Fact]
    public void A_card_is_fed_grown_and_made_to_bloom_and_pays_its_level_rewards()
    {
        using var player = AtTheCard(
            new() { Index = Card },
            (500, 12),
            (501, 3),
            (502, 6),
            (120, 2),
            (121, 2),
            (130, 2)
        );
        player.Shot<UICardUpgrade>().Tap("BloomPicture").WaitToSee("Make the card bloom to use this picture.");
        player.Tap("Fill up").Tap("Plus").WaitUntilGone<UIToast>().Shot<UICardUpgrade>("chosen");
        player.Tap("Feed").Shot<UICardUpgrade>("level-up", settle: 0.35f);
        // Item 500 is worth 100 experience, so nine of the twelve are needed for 810. The 90 left
        // over are dropped, because the card stops at its growth step.
        Assert.Equal((10, 810, 3), (Owned.LEVEL, Owned.EXP, DataManager.Instance.GetItemQty(500)));

        // The card is full until it grows, so another feeding brings only a toast.
        player.Tap("Feed").WaitFor<UIToast>();
        player.WaitUntilGone<UIToast>().Tap("GrowthTab").Shot<UICardUpgrade>("growth");
        Assert.True(player.Sees("1,000"));
        player.Tap("Grow").Shot<UICardUpgrade>("grown", settle: 0.35f);
        player
            .Tap("LevelUpTab")
            .Tap("Fill up")
            .Tap("Feed")
            .Tap("ActivationTab")
            .Shot<UICardUpgrade>("bloom", settle: 1.5f);
        Assert.Equal((20, 1), (Owned.LEVEL, Owned.GROWTH));

        // Back is pressed while the bloom is still playing and must not leave the screen, as the
        // next shots show.
        player.Tap("Make it bloom").Shot<UICardUpgrade>("blooming", settle: 0.7f).Back();
        player.Shot<UICardUpgrade>("in-bloom", settle: 1.4f).Shot<UICardActivationPopup>();
        player.Tap("Show it").WaitUntilGone<UICardActivationPopup>().Shot<UICardUpgrade>("bloomed");
        // A bloomed card has no price left to pay and no button to press.
        Assert.False(player.CanTap("Make it bloom"));
        // Compares whole texts, so a label such as "10" does not count as a zero.
        Assert.DoesNotContain("0", player.Words);
        Assert.Equal(1, player.OnServer(account => account.Cards.Get(Card).Display));
        player.Tap("View").Shot<UICardIllustSlot>().Back();

        player
            .Tap("Rewards")
            .Tap("Claim")
            .Shot<UICardRewardPopup>()
            .Tap("Locked")
            .WaitToSee("The card has not reached this level yet.");
        player.Tap("Claim").Back().Tap("LevelUpTab").Tap("Fill up").Tap("Feed").WaitToSee("MAX");
        player.WaitUntilGone<UIToast>().Shot<UICardUpgrade>("max", settle: 1.2f);
        // The coins paid for growing and blooming, 2,000 together, and the diamonds came from the
        // two rewards claimed.
        Assert.Equal(
            (Starting.Coins - 2000, Starting.Diamonds + 20),
            (player.Count(kITEM.COIN), player.Count(kITEM.DIA))
        );

        // Going back to the first picture is a change, although the screen opened with it.
        player.Tap("FirstPicture").Back().WaitFor<UICardList>();
        var saved = player.OnServer(account => account.Cards.Get(Card));
        Assert.Equal((30, 0), (saved.Level, saved.Display));
        Assert.True(Owned.ISPRINT_REDDOT);
    }

    [Fact]
    public void A_held_button_repeats_after_a_pause_and_lowering_takes_the_preview_back()
    {
        using var player = AtTheCard(new() { Index = Card }, (500, 20));
        var food = player.WaitFor<UIUpgradeItemSlot>();
        Assert.Equal(1, food.SelectCount);

        // A hold of 1.4 seconds gives a single step, from 1 to 2, while the longer one below gives
        // three, from 2 to 5.
        player.Hold("Plus", 1.4f);
        Assert.Equal(2, food.SelectCount);
        player.Hold("Plus", 1.8f).Pass(1);
        Assert.Equal(5, food.SelectCount);
        player.Hold("Plus", 5);
        // Twenty are in stock, but the choice stops at nine, where 9 x 100 first covers the 810 of
        // the step.
        Assert.True(food.SelectCount == 9 && player.Sees("810 / 810"));

        player.Tap("Minus").Tap("Minus");
        // Two fewer leave 7 x 100 = 700, which is level 9: that level starts at 640 and the next
        // at 810. The preview has to fall from the capped figure to the true sum.
        Assert.True(player.Sees("700 / 810") && player.Sees("LV.9"));
        player.Tap("Feed").WaitUntilIdle();
        Assert.Equal((9, 700), (Owned.LEVEL, Owned.EXP));
    }

    [Fact]
    public void A_fill_of_two_sizes_shows_each_choice_and_the_preview_stops_at_the_step()
    {
        using var player = AtTheCard(
            new()
            {
                Index = Card,
                Level = 2,
                Exp = 10,
            },
            (500, 5),
            (501, 3)
        );
        Assert.True(player.Sees(Wording.Of(44091, 10, Wording.Of(UICardUpgrade.kTEXT_GROWTH))));

        player.Tap("Fill up").Shot<UICardUpgrade>("mixed");
        var chosen = player.Shown<UIUpgradeItemSlot>().Select(slot => slot.SelectCount).ToList();
        // The five small ones bring 10 to 510, and one of the next size covers the remaining 300.
        // The third size is not owned and stays at 0.
        Assert.Equal([5, 1, 0], chosen);
        Assert.True(player.Sees(Wording.Of(44090, 5)) && player.Sees(Wording.Of(44090, 1)));
        Assert.False(player.Sees(Wording.Of(44090, 0)));
        Assert.True(player.Sees("LV.10") && player.Sees("810 / 810"));

        player.Tap("Feed").WaitUntilIdle();
        Assert.Equal((10, 810), (Owned.LEVEL, Owned.EXP));
        // Only what was chosen is spent: 5 - 5 = 0 and 3 - 1 = 2.
        Assert.Equal((0, 2), (player.Count((kITEM)500), player.Count((kITEM)501)));
    }

    [Fact]
    public void A_missing_material_leads_to_the_stage_that_drops_it()
    {
        // The card stands exactly at its growth step, and no materials are put into the wallet, so
        // growing is held back by them alone.
        using var player = AtTheCard(
            new()
            {
                Index = Card,
                Level = 10,
                Exp = 810,
            }
        );
        player
            .Tap("GrowthTab")
            .Shot<UICardUpgrade>("lacking")
            .Tap("Grow")
            .Shot<UIMainPopup>("material")
            .Tap("Go there");
        player.WaitFor<UIChapterStartPopup>();
        // Both card screens must be closed on the way to the stage, not left open beneath it.
        Assert.False(GameManager.Instance.HasKey<UICardUpgrade>() || GameManager.Instance.HasKey<UICardList>());
    }

    [Fact]
    public void Back_works_again_when_the_bloom_request_fails()
    {
        using var player = AtTheCard(
            new()
            {
                Index = Card,
                Level = 20,
                Exp = 3610,
                Growth = 1,
            },
            (121, 2),
            (130, 2)
        );
        // Changed on the server after the client has loaded its wallet, so the game still offers
        // the bloom and the request is what fails.
        player.Server.Edit(player.AccountId, account => account.Wallet.Set(130, 0));
        player.Tap("ActivationTab").Tap("Make it bloom").Back().WaitUntilGone<UICardUpgrade>();
        Assert.Equal(0, Owned.ACTIVATION);
    }

    [Fact]
    public void The_list_sorts_in_five_ways_and_remembers_the_choice()
    {
        using var player = Player.InLobby(OwnEveryCard).Tap("Cards").Shot<UICardList>();
        // Slots are read as they stand on screen, the highest row first and each row from left to
        // right, since Shown need not return them in that order.
        List<int> FirstThree() =>
            [
                .. player
                    .Shown<UIDefaultCardSlot>()
                    .OrderBy(slot => (-slot.Node.Y, slot.Node.X))
                    .Take(3)
                    .Select(slot => slot.GetIndex()),
            ];
        Assert.Equal([10023, 10022, 10021], FirstThree());

        player.Tap("Selector").Shot<UICardList>("sorts").Tap("Lowest grade").Pass(0.3f);
        Assert.Equal([10000, 10001, 10002], FirstThree());
        // Levels rise with the order of the rows in OwnEveryCard, so the last card leads by level
        // and the first one trails.
        foreach (
            var (sort, first) in new[] { ("Highest level", 10023), ("Lowest level", 10000), ("By element", 10002) }
        )
        {
            player.Tap("Selector").Pass(0.3f).Tap(sort).Pass(0.3f);
            Assert.Equal(first, FirstThree()[0]);
        }

        var before = FirstThree();
        player.Tap("Help").WaitFor<UITutorialImagePopup>();
        player.Back();
        // The list is left for the lobby and opened anew, so the order must come from a remembered
        // choice and not from the open screen.
        player.Back().Tap("Cards").WaitFor<UICardList>();
        Assert.Equal(before, FirstThree());
    }

    [Fact]
    public void The_picker_holds_three_cards_and_recommends_the_strongest_whatever_the_tab()
    {
        using var player = Player.InLobby(OwnEveryCard);
        var host = player.WaitFor<UILobby>().Node.Parent!.Child("Host");
        host.Add(new Panel { Depth = Depths.Show });
        host.Backdrop("Lab_Day");
        var picker = UICardSelect.AddTo<UICardSelect>(host, 1000);
        var score = 0;
        PoolManager.Instance.Create<UISampleCardSlot>(Constants.kPREFBA_UI_CARD_SAMPLE_CARD_SLOT, 1);
        picker.UpdateSampleCardSelect<UISampleCardSlot>(2, picked => score = picked);
        // Both lists are fetched once and read again after later taps, so the picker has to change
        // them in place and not replace them.
        var (cards, picks) = (picker.ListOfSampleCardSlot, picker.ListOfDuplicationCardSlot);

        // Cards 4, 1 and 2 fill the three places, so the tap on 3 is refused. The second tap on 1
        // takes it out, which leaves 4 and 2 in the order they were picked.
        player.Tap(cards[4]).Tap(cards[1]).Tap(cards[2]).Tap(cards[3]).Tap(cards[1]).Shot<UICardSelect>();
        Assert.Equal([cards[4].GetIndex(), cards[2].GetIndex()], picks.Select(slot => slot.GetIndex()));
        // Tapping a picked card in the tray removes it as well, and its tick in the list must go
        // with it.
        player.Tap(picks[0]);
        Assert.Equal([cards[2]], cards.Where(slot => slot.GetCheck()));

        // The tab filters what is shown, but the recommendation must still draw on the whole
        // collection.
        player.Tap("Water").Tap("Recommend").Pass(0.1f);
        Assert.Equal([10023, 10022, 10021], picks.Select(slot => slot.GetIndex()));
        Assert.Equal(picks.Sum(slot => slot.GetFavor()), score);
    }

    /// <summary>Each card is one level above the one before, where its gates allow.</summary>
    private static void OwnEveryCard(PlayerState account)
    {
        foreach (var (order, row) in account.Tables.Rows<CardRow>().Index())
        {
            // The order counts from 0. Order 9 becomes level 10 with 810 experience and no growth
            // yet, and order 10 becomes level 11 with 1000 and one growth, so each card fits its
            // gates.
            var level = order + 1;
            account.Cards.Owned[row.Index] = new()
            {
                Index = row.Index,
                Level = level,
                Exp = 10 * order * order,
                Growth = order / 10,
            };
        }
    }

    private static Player AtTheCard(OwnedCard card, params (int Item, int Count)[] items)
    {
        // The account is complete before the game loads it, so the client starts with the same
        // card and items as the server.
        var player = Player.InLobby(account =>
        {
            account.Cards.Owned[card.Index] = card;
            foreach (var (item, count) in items)
                account.Wallet.Set(item, count);
        });
        // The list is opened before the slot is waited for, and the slot found is taken to be the
        // card that was put in.
        return player.Tap("Cards").Tap(player.WaitFor<UIDefaultCardSlot>());
    }
}

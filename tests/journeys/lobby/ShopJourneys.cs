/*
 * Buys, watches ads and runs out of money in the shop, then compares what the screen shows with
 * what the account holds. Journeys set the wallet first, find a product with Slot or CardSlot, tap
 * its button and wait for the numbered wording that answers. LookOfBuy reads whether a product can
 * still be bought, and CountsDown checks a renewal timer. Slots are looked up again after a
 * purchase rather than kept. The sums written out in the assertions follow the order of purchases,
 * so a purchase added or moved changes them.
 */
using System.Text.RegularExpressions;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class ShopJourneys
{
    private const int AdParcel = 257;
    private const int StartPackage = 255;
    private const int IdCard = 104;
    /// <summary>
    /// This and the next are card numbers, which CardSlot compares with a slot's Card; the other
    /// constants are compared with Data.INDEX by Slot.
    /// </summary>
    private const int LanternWalk = 10012;
    private const int PetalPromise = 10020;
    private const int Stipend = 301;
    private const int FreeDiamonds = 310;
    private const int Chest = 312;
    /// <summary>
    /// Stands in the list in place of Chest until it has been bought.
    /// </summary>
    private const int ChestOnSale = 313;

    [Fact]
    public void Each_tab_sells_within_its_limits_and_a_restart_keeps_what_the_prices_say()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Diamond, 1000);
            account.Wallet.Set(Items.Cash, 400);
        });
        player.Tap("Shop").Shot<UIShop>();

        player.Tap("Watch", Slot<UIShopPackageSlot>(player, AdParcel)).WatchAd().WaitToSee(50090);
        player.Shot<UIShop>("watched");
        Assert.False(player.Layer<UIShop>()!.Node.Find("Tabs")!.Find("RedDot")!.Active);
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, StartPackage)).WaitToSee(50360).WaitUntilIdle();
        // The package sells once. The first purchase answers with 50360, and the same tap now
        // meets the limit and answers with 50359.
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, StartPackage)).WaitToSee(50359);

        player.Tap(nameof(ShopData.kTAB.Item)).Tap(Slot<UIShopItemSlot>(player, IdCard));
        var popup = player.WaitFor<UIShopBuyPopup>();
        player.Hold("Plus", 1.0f).Shot<UIShopBuyPopup>();
        // Holding the button for a second raises the count to five, and the sums after the
        // relaunch rely on that number.
        Assert.Equal(5, popup.Count);
        player.Tap("Buy").WaitToSee(50400).WaitUntilGone<UIShopBuyPopup>();

        // "Added to your bag" is of the item's tab, and goes before a card on the next tab could seem to be meant.
        player.Tap(nameof(ShopData.kTAB.Card)).Pass(0.5f);
        Assert.False(player.Sees(50400));
        player.Tap(CardSlot(player, LanternWalk)).Shot<UIShopBuyPopup>("card");
        player.Tap("Buy").WaitToSee(50358).WaitUntilGone<UIShopBuyPopup>().Shot<UIShop>("cards-bought");
        Assert.Equal(UIShopCardSlot.kSOLD_OUT, CardSlot(player, LanternWalk).Node.Name);
        // A card that is had is no longer offered as new.
        Assert.False(CardSlot(player, LanternWalk).IsNew);
        // A card already owned answers the tap with a message instead of the buy popup.
        player.Tap(CardSlot(player, LanternWalk)).WaitToSee(50365);
        // Short of diamonds for one card, the player is offered a top-up, as on the way to a draw.
        player.Tap(CardSlot(player, PetalPromise)).Tap("Buy").WaitToSee(UIGacha.NotEnough(kITEM.DIA));
        player.WaitFor<UIDiaBuyPopup>();
        player.WaitUntilGone<UIShopBuyPopup>().Shot<UIDiaBuyPopup>("short").Back().WaitUntilGone<UIDiaBuyPopup>();

        player.Tap(nameof(ShopData.kTAB.Pay)).Tap("Buy", Slot<UIShopPaySlot>(player, ChestOnSale)).WaitToSee(50360);
        player.WaitUntilIdle().Tap("Buy", Slot<UIShopPaySlot>(player, ChestOnSale)).WaitToSee(50359);
        Assert.Equal(ButtonLook.Main, LookOfBuy(Slot<UIShopPaySlot>(player, Stipend)));
        player.Tap("Buy", Slot<UIShopPaySlot>(player, Stipend)).WaitToSee(50360).WaitUntilIdle();
        Assert.Equal(ButtonLook.Disabled, LookOfBuy(Slot<UIShopPaySlot>(player, Stipend)));
        Assert.Equal(ButtonLook.Disabled, LookOfBuy(Slot<UIShopPaySlot>(player, ChestOnSale)));
        player.Tap("Watch", Slot<UIShopPaySlot>(player, FreeDiamonds)).WatchAd().Shot<UIShop>("diamonds");
        // Every product of diamonds or credits names how many it brings, beside its price, as its picture cannot.
        var products = player.Shown<UIShopPaySlot>();
        // Makes sure that the loop below has products to look at.
        Assert.Contains(products, slot => slot.Data.INDEX == Stipend);
        foreach (var slot in products)
        {
            // A label with the bare number does not count: for a product that brings 50, "50"
            // alone fails, while "50" among other words passes.
            var count = slot.Data.REWARD.First().QTY.ParseToCashFormat();
            Assert.Contains(slot.Node.GetBelow<Label>(), label => label.Text.Contains(count) && label.Text != count);
        }
        player.Back().WaitUntilGone<UIShop>();
        // The visit has marked the cards on offer as opened; none still has an opening time of 0.
        Assert.DoesNotContain(DataManager.Instance.UserData.SHOP.ILLUST, card => card.OPEN_DT == 0);

        player.Relaunch();
        // Comes to 1000 - 150 - 100 - 450 + 20 = 320 diamonds and 400 - 210 = 190 cash. The 5 * 20
        // is the five ID cards, and the card refused for want of diamonds costs nothing.
        Assert.Equal((1000 - 150 - 5 * 20 - 450 + 20, 400 - 210), (player.Count(kITEM.DIA), player.Count(kITEM.CASH)));
        Assert.Equal((5000 + 2000, 3 + 5), (player.Count(kITEM.COIN), player.Count(kITEM.IDCARD)));
        Assert.NotNull(DataManager.Instance.GetUserCard(LanternWalk));
        var parcels = player.OnServer(account => account.Mailbox.Mails.Select(mail => mail.ShopIndex).ToList());
        // These three purchases wait in the mailbox, in the order they were made, so their
        // contents are not part of the sums above. The watched parcel, the ID cards and the card
        // leave no mail.
        Assert.Equal([$"{StartPackage}", $"{ChestOnSale}", $"{Stipend}"], parcels);

        // The sale product is used up, so its regular product is back on the list.
        player.Tap("Shop").Tap(nameof(ShopData.kTAB.Pay));
        Assert.Contains(player.Shown<UIShopPaySlot>(), slot => slot.Data.INDEX == Chest);
        Assert.DoesNotContain(player.Shown<UIShopPaySlot>(), slot => slot.Data.INDEX == ChestOnSale);
    }

    [Fact]
    public void A_package_renews_after_its_period_and_one_waits_for_the_product_before_it()
    {
        const int WeeklyCrate = 258;
        const int SamplePouch = 259;
        const int SampleCrate = 260;
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 2000));
        player.Tap("Shop");
        // Three is the crate's limit for one period. Waiting for idle after each purchase lets the
        // next tap meet a settled list.
        for (var i = 0; i < 3; i++)
            player.Tap("Buy", Slot<UIShopPackageSlot>(player, WeeklyCrate)).WaitToSee(50360).WaitUntilIdle();
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, WeeklyCrate)).WaitToSee(50359);
        // The wording takes the number of purchases left: 0 here, and 3 again after the relaunch
        // eight days on.
        Assert.True(player.Sees(Wording.Of(50392, 0)));
        var timer = Slot<UIShopPackageSlot>(player, WeeklyCrate).Node.Find("Timer")!;
        Assert.True(timer.Active);
        CountsDown(timer);
        Assert.Equal((ButtonLook.Disabled, ButtonLook.Gold), (LookOfBuy(WeeklyCrate), LookOfBuy(SamplePouch)));
        player.Shot<UIShop>("renewing");

        // The crate is tapped before the pouch it depends on. Nothing may be charged, so the
        // diamonds stay at 2000 - 300 = 1700 after the three weekly crates.
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, SampleCrate)).WaitUntilIdle();
        Assert.Equal(2000 - 300, player.Count(kITEM.DIA));
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, SamplePouch)).WaitToSee(50360).WaitUntilIdle();
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, SampleCrate)).WaitToSee(50360).WaitUntilIdle();
        // With the pouch bought the crate sells too, leaving 1700 - 270 - 750 = 680 diamonds,
        // enough for the weekly crate bought after the relaunch.
        Assert.Equal(2000 - 300 - 270 - 750, player.Count(kITEM.DIA));

        player.Back().Relaunch(TimeSpan.FromDays(8)).Tap("Shop");
        Assert.True(player.Sees(Wording.Of(50392, 3)));
        Assert.Equal(ButtonLook.Gold, LookOfBuy(WeeklyCrate));
        player.Tap("Buy", Slot<UIShopPackageSlot>(player, WeeklyCrate)).WaitToSee(50360);

        // Hides the class's method of the same name for the length of this journey, so the call
        // has to name the class to reach it.
        ButtonLook LookOfBuy(int product) => ShopJourneys.LookOfBuy(Slot<UIShopPackageSlot>(player, product));
    }

    [Fact]
    public void A_bought_out_package_reopens_on_time_through_a_stalled_frame()
    {
        const int WeeklyCrate = 258;
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 2000));
        player.Tap("Shop");
        for (var i = 0; i < 3; i++)
            player.Tap("Buy", Slot<UIShopPackageSlot>(player, WeeklyCrate)).WaitToSee(50360).WaitUntilIdle();
        var timer = Slot<UIShopPackageSlot>(player, WeeklyCrate).Node.Find("Timer")!;
        Assert.True(timer.Active);
        CountsDown(timer);

        // Eight days go by with the shop still open, unlike the relaunch in the journey before.
        // The 1.1 seconds after it give the open list time to notice that the period is over.
        player.Stall(TimeSpan.FromDays(8)).Pass(1.1f);
        // Finds the slot afresh, so the check holds even if the list has put another in its place.
        Assert.False(Slot<UIShopPackageSlot>(player, WeeklyCrate).Node.Find("Timer")!.Active);
        Assert.Equal(ButtonLook.Gold, LookOfBuy(Slot<UIShopPackageSlot>(player, WeeklyCrate)));
    }

    [Fact]
    public void Diamonds_that_a_draw_lacks_are_topped_up_and_the_purchase_opens_its_mail()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 0));
        player.Tap("Draw").Tap("DrawTen").Tap("OK").Shot<UIDiaBuyPopup>();
        // The product has to be offered in the popup itself, as the purchase is made there and not
        // in the shop.
        Assert.Contains(player.Shown<UIShopPaySlot>(), slot => slot.Data.INDEX == Stipend);
        player.Tap("Buy", Slot<UIShopPaySlot>(player, Stipend)).Shot<UIMailPopup>("purchase");
        player.Tap("Rewards").WaitFor<UIRewardPopup>();
        player.Pass(0.5f).TapAt(default).WaitUntilGone<UIRewardPopup>().Back().WaitUntilGone<UIMailPopup>();
        // The credits come with claiming the mail, so they are counted only after the reward popup
        // has closed.
        Assert.Equal(50, player.Count(kITEM.CASH));
        player.Back().WaitUntilGone<UIDiaBuyPopup>();
    }

    [Fact]
    public void The_shop_keeps_the_lobby_beneath_it_without_greeting_the_player_again()
    {
        using var player = Player.InLobby();
        // With this key at 0 the lobby has a greeting to give, as the wait for UILobbyPopup at the
        // end shows. Without one due, its absence over the shop would prove nothing.
        PreferenceManager.Instance.SaveInt(Constants.kNAME_KEY_POPUP, 0);
        player.Tap("Shop").WaitFor<UIShop>();
        // Gives a wrong greeting time to appear before its absence is checked.
        player.Pass(1).WaitUntilIdle();
        Assert.True(player.IsShowing<UILobby>());
        Assert.False(player.IsShowing<UIAttendance>() || player.IsShowing<UILobbyPopup>());

        // A pass opened from the shop stands over the lobby, and closing it returns to the shop.
        player.TapPassBanner(PassData.PassType.GOLD).WaitFor<UIGoldPass>();
        player.WaitUntilIdle().Shot<UIGoldPass>("from-shop");
        Assert.False(player.IsShowing<UIShop>());
        Assert.True(player.IsShowing<UILobby>() && player.IsShowing<UIBottomNav>());
        player.Back().WaitUntilGone<UIGoldPass>();
        Assert.True(player.IsShowing<UIShop>());

        // Leaving the shop is coming back to the lobby, which greets the player as it always does.
        player.Back().WaitUntilGone<UIShop>().WaitFor<UILobbyPopup>();
    }

    [Fact]
    public void The_shop_fills_the_tab_it_opens_on_at_once_and_the_others_in_the_frames_after()
    {
        using var player = Player.InLobby();
        // The card dot needs an unopened card, so this is checked before the shop opens.
        Assert.Contains(DataManager.Instance.UserData.SHOP.ILLUST, card => card.OPEN_DT == 0);
        UIShop? shop = null;
        // Opened directly and not by a tap, since a tap would let frames pass. The callback keeps
        // the shop and switches it to the pay tab, so the counts below are taken before another
        // frame has run.
        GameManager.Instance.Push<UIShop>(opened => (shop = opened).OnTouchTabPay(), Constants.kPREFAB_UI_SHOP);

        // Counts slots in the whole tree, those of hidden tabs included, which Shown would leave
        // out.
        int Built<T>()
            where T : Component => shop!.Node.GetBelow<T>().Count();
        bool IsCardDotOn() =>
            shop!.Node.Find("Tabs")!.Children.Where(node => node.Name == "RedDot").ElementAt(1).Active;
        Assert.True(Built<UIShopPaySlot>() > 0 && Built<UIShopPackageSlot>() > 0);
        Assert.Equal((0, 0), (Built<UIShopItemSlot>(), Built<UIShopCardSlot>()));
        // Lit while no card slot has been built, so the dot cannot depend on the slots.
        Assert.True(IsCardDotOn());

        // A few frames are enough to fill the other tabs and to put the buy popup into the pool.
        player.Pass(0.2f);
        Assert.True(Built<UIShopItemSlot>() > 0);
        Assert.Equal(DataManager.Instance.UserData.SHOP.ILLUST.Count, Built<UIShopCardSlot>());
        Assert.True(IsCardDotOn() && PoolManager.Instance.HasKey<UIShopBuyPopup>());
        player.Tap(nameof(ShopData.kTAB.Item)).Tap(Slot<UIShopItemSlot>(player, IdCard)).WaitFor<UIShopBuyPopup>();
    }

    [Fact]
    public void Cards_on_offer_that_the_player_has_light_no_dot_in_the_lobby_nor_in_the_shop()
    {
        using var player = Player.InLobby(account =>
        {
            // Gives the account each card that the shop's card tab sells.
            foreach (var row in account.Tables.Rows<ShopRow>().Where(row => row.Tab == ShopTab.Card))
                account.Cards.Add(row.Index);
        });
        // The cards are still unopened, so it is owning them that must keep the dots dark.
        Assert.Contains(DataManager.Instance.UserData.SHOP.ILLUST, card => card.OPEN_DT == 0);
        // The lobby's dot would point at something new that the shop does not mark, and never went out.
        Assert.False(DataManager.Instance.CanOpenCard());

        player.Tap("Shop").Tap(nameof(ShopData.kTAB.Card)).WaitUntilIdle().Shot<UIShop>("cards-had");
        var shop = player.Layer<UIShop>()!;
        Assert.False(shop.Node.Find("Tabs")!.Children.Where(node => node.Name == "RedDot").ElementAt(1).Active);
        Assert.DoesNotContain(player.Shown<UIShopCardSlot>(), slot => slot.IsNew);
    }

    /// <summary>The look of the buy button that a slot shows.</summary>
    [Fact]
    public void A_purchase_answered_again_after_a_lost_reply_leaves_the_top_bar_at_what_the_server_holds()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 300));
        player.Tap("Shop").Tap(nameof(ShopData.kTAB.Item));
        // The server carries out the first purchase but its reply is lost, so the player is
        // charged without hearing of it.
        player.Server.Faults.FailNext("shop/1", Fault.AfterCommit);
        Buy(1);
        player.WaitUntilIdle().Back().WaitUntilGone<UIShopBuyPopup>();
        Buy(2).WaitToSee(50400).WaitUntilGone<UIShopBuyPopup>();
        // What the server holds after both purchases. At 20 diamonds a card that is 300 - 20 - 40
        // = 240.
        var (diamonds, cards) = player.OnServer(account =>
            (account.Wallet[Items.Diamond], account.Wallet[Items.IdCard])
        );

        // Asks for one card again, as the purchase with the lost reply did. The server answers
        // without selling another, and the bar must stay at 240 rather than fall back to the 280
        // left after the first purchase.
        Buy(1).WaitToSee(50400).WaitUntilGone<UIShopBuyPopup>().Shot<UIShop>("bought-again");

        Assert.Equal((diamonds, cards), (player.Count(kITEM.DIA), player.Count(kITEM.IDCARD)));
        Assert.Equal(
            (diamonds, cards),
            player.OnServer(account => (account.Wallet[Items.Diamond], account.Wallet[Items.IdCard]))
        );
        Assert.Contains($"{diamonds}", player.WaitFor<UITopbar>().Node.GetBelow<Label>().Select(label => label.Text));

        // Buys the given number of ID cards. The popup starts at one, so Plus is tapped count - 1
        // times, and not at all for one. It returns without waiting for an answer, because the
        // first call gets none and each caller waits for what it expects.
        Player Buy(int count)
        {
            player.Tap(Slot<UIShopItemSlot>(player, IdCard)).WaitFor<UIShopBuyPopup>();
            for (var more = 1; more < count; more++)
                player.Tap("Plus");
            return player.Tap("Buy", player.WaitFor<UIShopBuyPopup>());
        }
    }

    private static ButtonLook LookOfBuy(UIBaseShopSlot slot)
    {
        // Single throws unless the slot shows exactly one active button, so a slot with two
        // visible buttons cannot be read this way.
        var buy = slot.Node.GetBelow<ThemeButton>().Single(button => button.Node.IsActiveInTree);
        // The look is worked out from the sprite on the button's face. If two looks shared a
        // sprite, the first in the enum's order would be given; a sprite of no look throws.
        return Enum.GetValues<ButtonLook>().First(look => ThemeButton.Describe(look).Sprite == buy.Face.SpriteName);
    }

    /// <summary>
    /// Waits until a slot with this product is shown and gives the first such slot. Slots that have
    /// no data yet are passed over. If the product does not turn up, the wait is reported under its
    /// number.
    /// </summary>
    internal static T Slot<T>(Player player, int product)
        where T : UIBaseShopSlot =>
        player
            .WaitUntil(() => player.Shown<T>().Exists(slot => slot.Data?.INDEX == product), $"product {product}")
            .Shown<T>()
            .First(slot => slot.Data?.INDEX == product);

    /// <summary>
    /// Does not wait, unlike Slot: the card tab must already be filled, or First throws.
    /// </summary>
    private static UIShopCardSlot CardSlot(Player player, int card) =>
        player.Shown<UIShopCardSlot>().First(slot => slot.Card == card);

    /// <summary>A renewal countdown: 06d 04h 09m in English, as the shop has always written it; 6일 4시간 9분 in Korean.</summary>
    private static void CountsDown(Node timer)
    {
        // Korean counts carry no leading zero, so 6일 passes and 06일 does not; otherwise two digits
        // are required.
        var counts = LocalizationSettings.Instance.IsKorean
            ? @"[1-9]?\d일 [1-9]?\d시간 [1-9]?\d분"
            : @"\d{2}d \d{2}h \d{2}m";
        // The count must start the text or follow something other than a digit. Otherwise 106d 04h
        // 09m would pass by its tail, 06d 04h 09m. Other words may stand around it.
        Assert.Contains(timer.GetBelow<Label>(), label => Regex.IsMatch(label.Text, $"(^|\\D){counts}"));
    }
}

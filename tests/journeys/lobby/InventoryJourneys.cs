using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class InventoryJourneys
{
    private const int GiveCharm = 504;
    private const int TwinCharm = 503;
    private const int Tea = 600;

    [Fact]
    public void Charms_are_used_from_the_bag_and_the_sort_is_kept()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(GiveCharm, 25);
            account.Wallet.Set(TwinCharm, 2);
        });
        OpenBag(player).Shot<UIInventory>();
        var all = Codes(player);
        var tableOrder = TableManager.Instance.GetAllItemList().Select(item => item.INDEX).ToList();
        Assert.Equal(all.OrderBy(tableOrder.IndexOf), all);
        Assert.DoesNotContain(all, code => code is 100 or 101 or 102 or 103 or 110 or 111 or 701 or 1000);

        player.Tap("Selector").Pass(0.3f).Tap("Most first").Pass(0.3f).Shot<UIInventory>("most");
        Assert.Equal([GiveCharm, 104, TwinCharm], Codes(player).Take(3));

        player.Tap(Slot(player, GiveCharm)).Shot<UIInventoryItemPopup>();
        var popup = player.WaitFor<UIInventoryItemPopup>();
        var steps = new (string Button, int Qty)[] { ("+10", 11), ("+10", 21), ("+10", 25), ("-10", 15), ("-1", 14) };
        foreach (var (button, qty) in steps)
        {
            player.Tap(button);
            Assert.Equal(qty, popup.UseQty);
        }

        player.Tap("Use").WaitUntilIdle();
        Assert.Equal((11, 1), (player.Count((kITEM)GiveCharm), popup.UseQty));
        Assert.Equal("11", Slot(player, GiveCharm).Node.Find("Qty")!.Get<Label>()!.Text);
        player.Back().WaitUntilGone<UIInventoryItemPopup>();

        player.Tap(Slot(player, TwinCharm));
        popup = player.WaitFor<UIInventoryItemPopup>();
        Assert.False(player.CanTap("+1"));
        player.Tap("Use").WaitUntilIdle().Tap("Use").WaitUntilIdle().Shot<UIInventoryItemPopup>("none-left");
        Assert.Equal(0, popup.UseQty);
        Assert.True(player.CanTap(CommonTexts.Confirm) && !player.CanTap("Use"));

        player.Relaunch();
        var bond = player.OnServer(account => account.Heroines.BondWith((int)kCHARACTER.Char2));
        Assert.Equal((14 * 5 + 2 * 5, 2 * 5), (bond.Give, bond.Take));
        Assert.Equal(11, player.Count((kITEM)GiveCharm));
        OpenBag(player);
        Assert.True(player.Sees("Most first"));
        Assert.Equal(GiveCharm, Codes(player)[0]);
    }

    [Fact]
    public void Items_spent_elsewhere_lead_to_their_screens_once_the_level_allows()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Tea, 1);
            account.Wallet.Set(500, 1);
        });
        OpenBag(player).Tap("Items").Pass(0.3f).Shot<UIInventory>("items");
        Assert.All(Codes(player), code => Assert.Equal(ItemData.kTYPE.Item, TableManager.Instance.GetItemType(code)));

        player.Tap(Slot(player, Tea)).Tap("Use").WaitToSee(Wording.Of(50287, 6));
        Assert.True(player.IsShowing<UIInventoryItemPopup>());
        player.Back().WaitUntilGone<UIInventoryItemPopup>();

        player.Tap("All").Pass(0.3f).Tap(Slot(player, (int)kITEM.IDCARD)).Tap("Use").WaitToSee(Wording.Of(50287, 4));
        player.Back().WaitUntilGone<UIInventoryItemPopup>();

        player.Tap(Slot(player, (int)kITEM.SAMPLE)).Shot<UIInventoryItemPopup>("empty");
        Assert.True(player.CanTap(CommonTexts.Confirm));
        player.Tap(CommonTexts.Confirm).WaitUntilGone<UIInventoryItemPopup>();

        player.Tap(Slot(player, 500)).Tap("Use").WaitFor<UICardList>();
        player.WaitUntilIdle();
        Assert.False(player.IsShowing<UIInventory>());
        player.Back().WaitUntilGone<UICardList>().WaitFor<UILobby>();
    }

    [Fact]
    public void Samples_lead_to_the_draws_without_the_lobby_bar()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Sample, 3));
        OpenBag(player).Tap(Slot(player, (int)kITEM.SAMPLE)).Tap("Use").WaitFor<UIGacha>();
        player.WaitUntilIdle();
        Assert.False(player.IsShowing<UITopbar>() || player.IsShowing<UIInventory>());
        player.Back().WaitUntilGone<UIGacha>().WaitFor<UILobby>();
    }

    private static Player OpenBag(Player player)
    {
        player.Tap("Bag").WaitFor<UIInventory>();
        return player.WaitUntilIdle();
    }

    private static List<int> Codes(Player player) =>
        [.. player.Shown<UIInventoryItemSlot>().OrderBy(slot => slot.Node.Name).Select(slot => slot.m_Data.INDEX)];

    private static UIInventoryItemSlot Slot(Player player, int code) =>
        player.Shown<UIInventoryItemSlot>().Single(slot => slot.m_Data.INDEX == code);
}

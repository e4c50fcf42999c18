using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class ShopJourneys
{
    [Fact]
    public void Each_tab_shows_its_products()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 2000));
        player.Tap("Shop").WaitFor<UIShop>();
        player.Shot<UIShop>();
        player.Tap(nameof(ShopData.kTAB.Card)).Shot<UIShop>("cards");
        player.Tap(nameof(ShopData.kTAB.Item)).Shot<UIShop>("items");
        player.Tap(nameof(ShopData.kTAB.Pay)).Shot<UIShop>("diamonds");
    }
}

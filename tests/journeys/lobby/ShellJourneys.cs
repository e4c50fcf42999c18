using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class ShellJourneys
{
    [Fact]
    public void The_partner_talks_for_two_seconds_and_locked_buttons_name_their_level()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Heart, 42));
        player.Shot<UILobby>("locked").Tap("Heroine").Pass(1.5f).Tap("Heroine").Shot<UILobby>("talk", settle: 1);
        var bubble = player.WaitFor<UILobby>().Node.Find("Talk")!;
        Assert.True(bubble.Active);
        player.Pass(1.1f);
        Assert.False(bubble.Active);

        foreach (var (button, level) in new[] { ("Date", 4), ("PVP", 5), ("Room", 6) })
            player.Tap(button).WaitToSee(Wording.Of(50287, level));

        Assert.True(GameManager.Instance.IsTop<UILobby>());
        player.Pass(4).Tap("Menu").Shot<UILobby>("menu").TapAt(Vector2.Zero).Pass(0.5f);
        Assert.False(player.CanTap("Settings"));
    }

    [Theory]
    [InlineData(2, 1280)]
    [InlineData(3, 1280)]
    [InlineData(4, 1560)]
    [InlineData(5, 1280)]
    public void Each_partner_stands_dressed_in_an_open_lobby(int partner, int height)
    {
        using var player = Player.InLobby(
            account => (account.Story.CurrentChar, account.Level.Lv) = (partner, 12),
            new Player.Setup { Height = height }
        );
        player.Shot<UILobby>(partner == 2 ? null : $"partner-{partner}");

        Assert.False(player.Sees("Lv. 4"));
    }
}

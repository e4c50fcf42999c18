/*
 * Plays against a server whose fault rule fails requests at random, then lifts the rule,
 * relaunches the game and compares what the client holds with the server's account. The rule has
 * to be cleared before ReturnToLobby and Relaunch, or their requests could fail too. DrawTen takes
 * one paid draw through whatever screens come up, and IsAtTheBanners tells it when to stop.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Sturdy;

/// <summary>Requests that fail at random, before the server stores their change or after it.</summary>
[Collection(GameScene.Collection)]
public class FailingRequestTests
{
    /// <summary>
    /// Enough for 30 draws of ten, so the 12 tries cannot run out of diamonds.
    /// </summary>
    private const int Diamonds = 9000;
    private const int PriceOfTen = 300;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Draws_paid_while_requests_fail_are_each_kept_once_and_shown_after_a_restart(int seed)
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, Diamonds)).Allow("503");
        FailAtRandom(player, seed);
        player.Tap("Draw").WaitFor<UIGacha>();
        for (var tries = 0; tries < 12; tries++)
            DrawTen(player);

        player.Server.Faults.Rule = null;
        player.ReturnToLobby().Relaunch();

        var (draws, diamonds) = player.OnServer(account =>
            (account.Gacha.Draws.Select(draw => draw.Card.Count).ToList(), account.Wallet[Items.Diamond])
        );
        Assert.All(draws, cards => Assert.Equal(10, cards));
        // A try may end without a draw, but one stored twice could push the count past 12. With no
        // draw at all, the sums below would prove nothing.
        Assert.InRange(draws.Count, 1, 12);
        // With 8 draws stored, 9000 - 300 * 8 = 6600 diamonds must be left.
        Assert.Equal(Diamonds - PriceOfTen * draws.Count, diamonds);
        Assert.Equal(diamonds, player.Count(kITEM.DIA));
        Assert.Equal(player.OnServer(account => account.Cards.Owned.Count), DataManager.Instance.UserData.CARD.Count);
    }

    [Theory]
    [InlineData(Player.RandomPlayAccount.PastTheTutorial, 4)]
    [InlineData(Player.RandomPlayAccount.AtChapterTwo, 5)]
    public void Random_play_while_requests_fail_leaves_no_dead_screen_and_a_restart_agrees_with_the_server(
        Player.RandomPlayAccount start,
        int seed
    )
    {
        using var player = Player.ForRandomPlay(start, seed).Allow("503").Allow("SetInstallApp");
        FailAtRandom(player, seed);
        // Shares its seed with the fault rule but is a separate generator, so the number of
        // requests does not shift the random moves.
        var chance = new Random(seed);
        player.Wander(chance, moves: 1500);

        // Once the requests go through again, no screen may be left stuck.
        player.Server.Faults.Rule = null;
        player.ReturnToLobby().Relaunch();
        var held = player.OnServer(account =>
            new[] { Items.Diamond, Items.Coin, Items.IdCard }.Select(item => account.Wallet[item]).ToList()
        );
        Assert.Equal(held, [player.Count(kITEM.DIA), player.Count(kITEM.COIN), player.Count(kITEM.IDCARD)]);
        Assert.Equal(player.OnServer(account => account.Cards.Owned.Count), DataManager.Instance.UserData.CARD.Count);
    }

    /// <summary>Fails a third of the calls before their commit and another third after it.</summary>
    private static void FailAtRandom(Player player, int seed)
    {
        var chance = new Random(seed);
        player.Server.Faults.Rule = request =>
        {
            // Random is not thread-safe, and requests may ask for their fault at the same time.
            lock (chance)
                return chance.Next(3) switch
                {
                    0 => Fault.BeforeCommit,
                    1 => Fault.AfterCommit,
                    _ => Fault.None,
                };
        };
    }

    /// <summary>Asks for ten cards with diamonds and plays out whatever comes of it, back to the banners.</summary>
    private static void DrawTen(Player player)
    {
        player.WaitUntilIdle();
        // If a popup is already open, its OK is tapped without asking for the draw again.
        if (!player.IsShowing<UIMainPopup>())
            player.Tap("DrawTen");

        player.Tap("OK", player.WaitFor<UIMainPopup>()).Pass(1);
        // The limit turns a screen that never closes into a failed assertion instead of an endless
        // loop.
        for (var moves = 0; moves < 60 && !IsAtTheBanners(player); moves++)
        {
            player.WaitUntilIdle();
            if (player.CanTap("Skip"))
                player.Tap("Skip");
            else if (player.CanTap("Reveal"))
                player.Tap("Reveal");
            else
                player.Back();

            player.Pass(0.3f);
        }

        Assert.True(IsAtTheBanners(player), "The draw does not come back to the banners.");
    }

    /// <summary>
    /// CanTap uses the real hit test, so a button that something else covers does not count as
    /// being back.
    /// </summary>
    private static bool IsAtTheBanners(Player player) =>
        !player.IsBusy && player.IsShowing<UIGacha>() && !player.IsShowing<UIMainPopup>() && player.CanTap("DrawTen");
}

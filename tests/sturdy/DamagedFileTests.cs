/*
 * Spoils a file while the game is closed, restarts the same player and opens the card list to show
 * that the game still works. The callback hands out the player's folder, so each test keeps the
 * file's path from there and then looks for the repair on disk and in the logged lines.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Sturdy;

/// <summary>Files on the device that are found damaged at a start.</summary>
[Collection(GameScene.Collection)]
public class DamagedFileTests
{
    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_same_account_plays_on()
    {
        using var player = Player.InLobby();
        var account = player.AccountId;
        var preferences = "";
        player.Restart(whileClosed: folder =>
        {
            preferences = Path.Combine(folder, "preferences", "preferences.json");
            File.WriteAllText(preferences, """{"SettingData": "{\"LOGIN_TY""");
        });

        player.SkipOpening().ReturnToLobby().Tap("Cards").WaitFor<UICardList>();
        Assert.Equal(account, player.AccountId);
        Assert.True(File.Exists(preferences + ".damaged"));
        Assert.Contains(player.Lines, line => line.Contains("preferences are damaged"));
    }

    [Fact]
    public void A_damaged_cached_bundle_is_fetched_again_and_its_pictures_show()
    {
        using var player = Player.InLobby();
        var bundle = "";
        player.Restart(whileClosed: folder =>
        {
            bundle = Directory.GetFiles(Path.Combine(folder, "bundles", "card")).Single();
            // The cached file may be a link from HostedBundles.LinkInto, and writing through it
            // would overwrite the host's file.
            File.Delete(bundle);
            File.WriteAllText(bundle, "damaged");
        });

        player.SkipOpening().ReturnToLobby().Tap("Cards").WaitFor<UICardList>();
        player.Shot<UICardList>("repaired");
        // The damaged text is only 7 bytes long.
        Assert.True(new FileInfo(bundle).Length > 1000);
        Assert.Contains(player.Lines, line => line.Contains("bundle card is damaged"));
    }
}

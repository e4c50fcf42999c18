/*
 * Opens shared popups, toasts and the loading curtain directly through their managers, without
 * playing up to the moment that would show them. Most tests start at the title with the notices
 * closed, push a layer, and check what it shows or what reached the simulated device: launched
 * addresses, the clipboard or the quit flag. Lines builds the reward queues. The managers are
 * singletons that the running game also uses, so a player has to be started before a layer is
 * pushed.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Journeys.Data;

/// <summary>The shared layers that no single feature owns, opened over the signed-in title.</summary>
[Collection(GameScene.Collection)]
public class CommonScreenJourneys
{
    private const int FirstMission = 20001;

    /// <summary>
    /// Looked up at each use and not stored, so code that runs after a relaunch gets the instance
    /// of that moment.
    /// </summary>
    private static GameManager Layers => GameManager.Instance;

    [Fact]
    public void The_reward_popup_turns_to_a_second_page_and_then_closes()
    {
        using var player = Player.AtTitle().CloseNotices();
        UIRewardPopup.Open(Lines(kITEM.DIA, kITEM.COIN, kITEM.HEART));
        var popup = player.Shot<UIRewardPopup>().WaitFor<UIRewardPopup>();
        // Three slots stand 144 apart, centred on zero. Rounding keeps small layout fractions from
        // failing the comparison.
        Assert.Equal([-144, 0, 144], player.Shown<UIItemSlot>().Select(slot => MathF.Round(slot.Node.WorldPosition.X)));

        popup.SetCallback(() =>
        {
            // The callback removes itself first. The first tap can then fill the second page,
            // while the next tap finds no callback and closes the popup.
            popup.SetCallback(null);
            popup.IsDoneEscapeEvent = true;
            popup.ResetRewardSlot();
            popup.UpdateMailUI(Lines(kITEM.DIA, kITEM.COIN, kITEM.HEART, kITEM.SEED, kITEM.SAMPLE, kITEM.IDCARD));
        });
        player.TapAt(Vector2.Zero).Shot<UIRewardPopup>("many").TapAt(Vector2.Zero).WaitUntilGone<UIRewardPopup>();
    }

    [Fact]
    public void The_reward_popup_puts_cards_after_items()
    {
        using var player = Player.AtTitle().CloseNotices();
        // The card is queued before the diamonds on purpose: only a popup that sorts cards behind
        // items puts it on the right. Its index is cast to kITEM because cards and items share the
        // ITEM_CODE field.
        UIRewardPopup.Open(Lines((kITEM)TableManager.Instance.GetAllCardData()[^1].INDEX, kITEM.DIA));

        player.Shot<UIRewardPopup>("card");
        Assert.True(player.WaitFor<UIItemSlot>().Node.X < player.WaitFor<UIGachaCardSlot>().Node.X);
    }

    [Fact]
    public void Rating_the_game_opens_the_store_and_closes_the_invitation_on_return()
    {
        using var player = Player.AtTitle().CloseNotices();
        Layers.Push<UIReviewPopup>(Constants.kPREFAB_UI_COMMON_REVIEW);
        player.Shot<UIReviewPopup>().Tap("Rate the game").WaitUntilGone<UIReviewPopup>();

        Assert.Single(player.Host.Device.Launched);
    }

    [Fact]
    public void Where_nothing_opens_an_address_the_player_is_told_and_given_it_on_the_clipboard()
    {
        using var player = Player.AtTitle().CloseNotices();
        // The device refuses to open anything, so both the store page and the mail have to fall
        // back to the clipboard, and nothing may be recorded as launched.
        player.Host.Device.CanLaunch = false;
        Layers.Push<UIReviewPopup>(Constants.kPREFAB_UI_COMMON_REVIEW);
        player.Tap("Rate the game").WaitToSee(Wording.Local(49073)).Shot<UIToast>("nothing-opens-pages");
        Assert.Equal(DataManager.Instance.ServerData.URL, player.Host.Device.Clipboard);

        // The support mail, which goes through its own kind of address, says so too.
        player.WaitUntilGone<UIToast>();
        UtilManager.Instance.SendToMail("help@example.com", "Hello", "문의", "U1", "Guest");
        player.WaitToSee(Wording.Local(49074));
        // Only the address and subject at the start and the message at the end are fixed; what
        // stands between them is left open. The Korean text has to arrive as written, not escaped
        // as in a mail link.
        Assert.StartsWith("help@example.com\nHello\n", player.Host.Device.Clipboard);
        Assert.EndsWith("\n문의", player.Host.Device.Clipboard);
        Assert.Empty(player.Host.Device.Launched);
    }

    [Fact]
    public void The_permission_notice_is_remembered_and_the_quit_popup_quits()
    {
        using var player = Player.AtTitle().CloseNotices();
        Layers.Push<UIPermissionPopup>(Constants.kPREFAB_UI_COMMON_PERMISSION_POPUP);
        player
            .Shot<UIPermissionPopup>()
            .Tap("OK", player.WaitFor<UIPermissionPopup>())
            .RelaunchToTitle()
            .CloseNotices();
        // Read after the relaunch, so the answer must have been saved and not merely kept in
        // memory.
        Assert.True(DataManager.Instance.SettingData.IS_CHECK_PERMISSION);

        // With no banners to show, Back has to close the popup and leave the game running;
        // quitting is tried only at the end.
        Layers.Push<UIQuitPopup>(popup => popup.UpdateUI([], null), UIQuitPopup.kPREFAB_PATH);
        player.Shot<UIQuitPopup>().Back().WaitUntilGone<UIQuitPopup>();

        var language = LocalizationSettings.Instance.GetCurrentLanguage() == "Korean" ? "Kor" : "Eng";
        var sprouts = new BaseAdData
        {
            BANNER_NAME = $"Banner_Sprouts_{language}",
            AOS_URL = "https://example.com/sprouts",
        };
        // The pool for banners is made before the popup receives an advertisement to show.
        PoolManager.Instance.Create<UIQuitBanner>(UIQuitBanner.kPREFAB_PATH, 1);
        Layers.Push<UIQuitPopup>(popup => popup.UpdateUI([sprouts], null), UIQuitPopup.kPREFAB_PATH);
        player.Shot<UIQuitBanner>().Tap("Banner");
        Assert.Equal(sprouts.AOS_URL, $"{Assert.Single(player.Host.Device.Launched)}");
        player.Tap("Quit");
        Assert.True(player.Host.Device.HasQuit);
    }

    [Fact]
    public void Toasts_the_heart_popup_and_the_curtain_come_and_go()
    {
        // Ten hearts are spent so that the popup has a refill to count down. Only the beginning of
        // the time is awaited, since its last digits keep changing.
        using var player = Player
            .AtTitle(account => account.Wallet.Spend(Quillmoor.Server.Items.Heart, 10))
            .CloseNotices();
        MainPopupManager.Instance.ShowHeartInfoPopup(0, 0, CommonTexts.Confirm);
        player.Shot<UIMainPopup>("hearts").WaitToSee("00:5").Back();

        UIToast.Say(CommonTexts.QuitQuestion);
        PoolManager.Instance.Pop<UIMissionToast>()!.Show(Wording.Of(FirstMission, 1), null);
        // The mission toast is pictured without settling, while both toasts are still up.
        player.Shot<UIToast>().Shot<UIMissionToast>(settle: 0).WaitUntilGone<UIToast>();

        LoadingManager.Instance.ShowLoading(null);
        player.Pass(0.8f).Shot<UILoading>(settle: 0).WaitUntilIdle();
    }

    [Fact]
    public void A_change_of_a_counter_rises_over_it_with_its_sign()
    {
        using var player = Player.InLobby();
        // The amounts change only in the client's data, and the top bar shows nothing of it until
        // it is notified. The two changes cover both signs and the thousands separator.
        DataManager.Instance.AddItem((int)kITEM.DIA, -100);
        DataManager.Instance.AddItem((int)kITEM.COIN, 2500);
        Layers.Notify<UITopbar>(UITopbar.kNOTIFY.UpdateAll);

        player.Shot<UIAssetDirection>(settle: 0.4f);
        Assert.Equal(
            ["-100", "+2,500"],
            player.Shown<UIAssetDirection>().Select(change => change.Node.GetBelow<Label>().Single().Text).Order()
        );
        player.WaitUntilGone<UIAssetDirection>();
    }

    /// <summary>
    /// Quantities rise by 30 with the position, so three items get 30, 60 and 90 and the slots can
    /// be told apart.
    /// </summary>
    private static Queue<ItemQtyData> Lines(params kITEM[] items) =>
        new(items.Select((item, index) => new ItemQtyData { ITEM_CODE = (int)item, QTY = 30 * (index + 1) }));
}

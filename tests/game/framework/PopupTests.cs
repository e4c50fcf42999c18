/*
 * Covers popups, toasts and the busy layer as a player meets them, with real taps and the Back
 * key. Confirm opens a question whose action logs its message, and Tap presses the button with a
 * given caption. Popups open and close with an animation, so the tests let half a second pass
 * after most actions. Each popup comes from a pool and must go back exactly once, which two
 * further pops can show.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public class PopupTests : FrameworkTest
{
    private readonly List<string> _calls = [];

    public PopupTests() => Scene.PreparePopups();

    /// <summary>
    /// Reads the second label below each popup as its message, so it depends on the order of the
    /// labels in the popup.
    /// </summary>
    private List<string> OpenMessages =>
        [.. Layers.Popups.Select(popup => popup.Node.GetBelow<Label>().ElementAt(1).Text)];

    [Fact]
    public void Back_reaches_the_popup_that_is_still_open_after_a_later_one_closed()
    {
        Confirm("first");
        Confirm("second");
        Tap(Layers.Popups[1], "OK");
        Host.Pass(0.5f);
        Assert.Equal(["first"], OpenMessages);

        // Back closes "first" without running its confirm action, so only "second" is logged.
        Host.Press(Key.Back);
        Host.Pass(0.5f);
        Assert.Empty(Layers.Popups);
        Assert.Equal(["second"], _calls);
        // A popup given back twice would be handed out twice, and the two pops would return the
        // same instance.
        Assert.NotSame(PoolManager.Instance.Pop<UIPopUp>(), PoolManager.Instance.Pop<UIPopUp>());
    }

    [Fact]
    public void A_closing_popup_ignores_further_taps_and_Back()
    {
        Confirm("buy");
        var popup = Layers.Popups[0];
        Tap(popup, "OK");
        // No half second passes between these inputs, so the second tap and Back arrive while the
        // popup is still closing.
        Tap(popup, "OK");
        Host.Press(Key.Back);
        Host.Pass(0.5f);

        Assert.Equal(["buy"], _calls);
        Assert.False(PopupAnimationManager.Instance.IsPlayPopupAnimation());
        Assert.Empty(Layers.Popups);
    }

    [Fact]
    public void A_locked_popup_closes_only_by_its_button_and_its_next_use_is_unlocked()
    {
        Confirm("locked", isLocked: true);
        // Neither Back nor a tap outside the box may close a locked popup. It is still listed half
        // a second later, and its button works.
        Host.Press(Key.Back);
        Host.Tap(new Vector2(0, 600));
        Host.Pass(0.5f);
        Tap(Assert.Single(Layers.Popups), "OK");
        Host.Pass(0.5f);

        Confirm("free");
        // This checks that the lock did not stay on a popup taken from the pool again: the close
        // button is back and the tap outside works.
        Assert.True(Layers.Popups[0].Node.Find("Close")!.Active);
        Host.Tap(new Vector2(0, 600));
        Host.Pass(0.5f);
        Assert.Empty(Layers.Popups);
    }

    [Fact]
    public void An_exit_question_calls_back_only_once_it_has_closed()
    {
        PopupManager.Instance.SetBtnText(CommonTexts.Confirm, CommonTexts.Cancel);
        PopupManager.Instance.ShowExitYesNoPopup(
            CommonTexts.QuitQuestion,
            () => _calls.Add($"{Layers.Popups.Count} open")
        );
        Host.Pass(0.5f);
        Tap(Layers.Popups[0], "OK");
        Host.Pass(0.5f);

        Assert.Equal(["0 open"], _calls);
    }

    [Fact]
    public void The_framework_factory_runs_its_cancel_action_on_Back_and_names_its_buttons_by_default()
    {
        PopupManager.Instance.ShowYesNoPopup("Leave?", () => _calls.Add("yes"), () => _calls.Add("no"));
        Host.Pass(0.5f);
        var captions = Layers
            .Popups[0]
            .Node.GetBelow<UIPopUpButton>()
            .Select(button => button.Node.GetBelow<Label>().First().Text);
        // The captions are sorted, so the check does not depend on the order of the buttons.
        Assert.Equal(["Cancel", "OK"], captions.Order());

        // Back counts as the cancel button here and logs "no", unlike the confirm popup, where it
        // runs no action.
        Host.Press(Key.Back);
        Host.Pass(0.5f);
        PopupManager.Instance.ShowYesNoPopup("Stay?", () => _calls.Add("yes"), () => _calls.Add("no"));
        Host.Pass(0.5f);
        Tap(Layers.Popups[0], "OK");
        Host.Pass(0.5f);

        Assert.Equal(["no", "yes"], _calls);
        Assert.Empty(Layers.Popups);
    }

    [Fact]
    public void A_popup_shown_twice_is_queued_once_and_goes_back_to_its_pool_once()
    {
        var popup = PoolManager.Instance.Pop<UIPopUp>()!;
        popup.MainStringText("twice");
        popup.ButtonStringSetting("OK", MainPopupManager.kPOSITIVE_BUTTON_INDEX);
        popup.Show();
        // The second Show must not add another entry, or the second Back below would close the
        // same popup again and return it to the pool twice.
        popup.Show();
        Assert.Single(Layers.Popups);

        Host.Press(Key.Back);
        Host.Pass(0.5f);
        Host.Press(Key.Back);
        Host.Pass(0.5f);

        Assert.Empty(Layers.Popups);
        Assert.NotSame(PoolManager.Instance.Pop<UIPopUp>(), PoolManager.Instance.Pop<UIPopUp>());
    }

    [Fact]
    public void Toasts_stack_above_one_another_and_start_again_once_all_are_gone()
    {
        // Finished toasts stay in the scene, so only the running ones are counted.
        int[] DepthsShown() =>
            [
                .. Scene
                    .Root.GetBelow<UIToast>()
                    .Where(toast => toast.IsRunning)
                    .Select(toast => toast.Node.Find("Toast")!.Panel!.Depth),
            ];
        UIToast.Say("one");
        UIToast.Say("two");
        // The delayed toast takes its depth at once, but its action has not run yet.
        PoolManager.Instance.Pop<UIToast>()!.Show("late", () => _calls.Add("late"), delay: 1);
        Assert.Equal([Depths.Toast + 1, Depths.Toast + 2, Depths.Toast + 3], DepthsShown());
        Assert.Empty(_calls);

        Host.Pass(4);
        UIToast.Say("again");
        Assert.Equal(["late"], _calls);
        // With all toasts gone the depth starts again at the first step, so it can't climb without
        // end.
        Assert.Equal([Depths.Toast + 1], DepthsShown());
    }

    /// <summary>A toast stays in sight as long as a reader needs for its length, and then goes by itself.</summary>
    [Theory]
    [InlineData("Saved.", 2)]
    [InlineData("Your report is still on its way to the server. It will be handed in when the line is back.", 5)]
    [InlineData("보고서가 아직 서버로 가는 중이에요. 연결이 돌아오면 제출돼요.", 4.5f)]
    public void A_toast_stays_up_long_enough_to_read(string text, float seconds)
    {
        bool Showing() => Scene.Root.GetBelow<UIToast>().Any(toast => toast.IsRunning);
        UIToast.Say(text);
        Host.Pass(seconds);
        Assert.True(Showing(), $"\"{text}\" was gone before {seconds} s.");
        // Brings the total to 8.6 seconds for each text, by which time even the longest must be
        // gone.
        Host.Pass(8.6f - seconds);
        Assert.False(Showing());
    }

    [Fact]
    public void The_busy_layer_blocks_at_once_and_shows_its_spinner_only_after_a_moment()
    {
        LoadingManager.Instance.Initialization();
        Confirm("behind");
        Layers.Show<UIBaseNetworkProgress>();
        var spinner = Layers.GetObject<UIBaseNetworkProgress>()!.Node.Find("Spinner")!;
        // The busy layer already blocks input although its spinner is hidden: this tap and the
        // Back after it reach nothing, as the open popup and the empty list show at the end.
        Tap(Layers.Popups[0], "OK");
        Host.Press(Key.Back);
        Assert.False(spinner.Active);

        Layers.Show<UIBaseNetworkProgress>();
        Host.Pass(0.12f);
        Assert.True(spinner.Active);
        Assert.Single(Layers.Popups);
        Assert.Empty(_calls);
    }

    private void Confirm(string message, bool isLocked = false)
    {
        // The message serves both as the text shown and as the entry logged when the button is
        // pressed.
        MainPopupManager.Instance.ShowConfirmPopup("Title", message, "OK", () => _calls.Add(message), isLocked);
        Host.Pass(0.5f);
    }

    /// <summary>
    /// Presses the first label with this caption, so a title or message with the same text would be
    /// hit instead of the button. First throws if there is none.
    /// </summary>
    private void Tap(SLayer popup, string caption) =>
        Host.Tap(popup.Node.GetBelow<Label>().First(label => label.Text == caption).Node.WorldPosition);
}

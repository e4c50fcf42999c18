namespace Quillmoor.Tests.Engine;

/// <summary>A click that starts something holds later clicks back until that is over and the double-click time has passed.</summary>
public class ClickHoldTests : EngineTest
{
    private int _clicks;
    private bool _isBusy;

    public ClickHoldTests()
    {
        var button = Box(Root, Red).Node.Add<Button>();
        button.Clicked += () =>
        {
            _clicks++;
            _isBusy = true;
            Stage.Input.Clicks.HoldUntil(() => !_isBusy);
        };
    }

    [Fact]
    public void The_second_click_of_a_double_click_and_clicks_while_the_work_goes_on_are_dropped()
    {
        Host.Tap(default);
        Host.Pass(0.1f);
        _isBusy = false;
        Host.Tap(default);
        Assert.Equal(1, _clicks);

        // Past the double-click time, the work of the first click still holds.
        Host.Pass(0.5f);
        Host.Tap(default);
        Host.Tap(default);
        Assert.Equal(2, _clicks);

        Host.Pass(0.6f);
        _isBusy = false;
        Host.Tap(default);
        Assert.Equal(3, _clicks);
    }

    // As when a popup that a click opened is closed with a key, and something that no click asked for is at work
    // when the next click comes.
    [Fact]
    public void A_hold_whose_need_is_over_does_not_come_back_with_later_work()
    {
        Host.Tap(default);
        _isBusy = false;
        Host.Pass(0.6f);

        _isBusy = true;
        Host.Tap(default);
        Assert.Equal(2, _clicks);
    }
}

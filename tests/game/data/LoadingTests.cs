/*
 * Drives the loading curtain and the countdown label by hand and checks when they call back.
 * Scene.Host.Pass lets seconds run in the scene, while Time.Advance between losing and regaining
 * focus stands for time spent away from the game. Note makes callbacks that write their names into
 * _calls, so one list shows both their order and how often they ran.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Data;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because the managers
/// are single shared instances.
/// </summary>
[Collection(GameScene.Collection)]
public class LoadingTests : DataScene
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The base constructor runs first, so the scene is there before the curtain is set up.
    /// </summary>
    public LoadingTests() => Loading.Initialization();

    private static LoadingManager Loading => LoadingManager.Instance;

    /// <summary>
    /// Measured from the start, nothing is called by 0.45 s, the cover by 1.35 s and the end by
    /// 1.65 s. SetEndCallback adds to the end callback given to ShowLoading and does not replace
    /// it.
    /// </summary>
    [Fact]
    public void The_curtain_calls_back_when_it_covers_the_screen_and_when_it_has_gone()
    {
        Loading.ShowLoading(Note("covered"), Note("gone"));
        Loading.SetEndCallback(Note("added"));
        Scene.Host.Pass(0.45f);
        Assert.Empty(_calls);

        Scene.Host.Pass(0.9f);
        Assert.Equal(["covered"], _calls);
        Scene.Host.Pass(0.3f);
        Assert.Equal(["covered", "gone", "added"], _calls);
        Assert.False(Loading.GetLoadingActive());
    }

    [Fact]
    public void A_curtain_asked_for_under_another_settles_the_first_at_once_and_then_runs_whole()
    {
        // The second curtain is asked for from the first one's cover callback. That ends the first
        // at once, so "first gone" comes before anything of the second, and it is not called again
        // later.
        Loading.ShowLoading(() => Loading.ShowLoading(Note("second covered"), Note("second gone")), Note("first gone"));
        Scene.Host.Pass(0.6f);
        Assert.Equal(["first gone"], _calls);

        Scene.Host.Pass(2);
        Assert.Equal(["first gone", "second covered", "second gone"], _calls);
        Assert.False(Loading.GetLoadingActive());
    }

    [Fact]
    public void A_curtain_readied_ahead_shows_the_picture_that_it_readied()
    {
        LoadTables(
            (
                "LOADING",
                "[{'INDEX':1,'BUNDLE_NAME':'BG','IMAGE':'Glasshouse_Day','STRING_INDEX':41101},"
                    + "{'INDEX':2,'BUNDLE_NAME':'BG','IMAGE':'Kitchen_Day','STRING_INDEX':41105},"
                    + "{'INDEX':3,'BUNDLE_NAME':'BG','IMAGE':'Lab_Day','STRING_INDEX':41102}]"
            )
        );
        var curtain = Scene.Root.GetBelow<UILoading>().Single();
        // A missing picture counts as an empty name, so the lists can be compared whole.
        string[] Looks() =>
            [
                .. curtain.Node.GetBelow<Label>().Select(label => label.Text),
                .. curtain.Node.GetBelow<Image>().Select(image => image.Picture?.Name ?? ""),
            ];

        var seen = new HashSet<string>();
        for (var round = 0; round < 8; round++)
        {
            Loading.PrepareLoading();
            var readied = Looks();
            Loading.ShowLoading(null);
            Assert.Equal(readied, Looks());
            seen.Add(string.Join("|", readied));
            // Lets the curtain run out, so that the next round readies a new one and not one still
            // showing.
            Scene.Host.Pass(2);
            Assert.False(Loading.GetLoadingActive());
        }

        // Without this, a curtain that showed the same row each time would pass.
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void A_timer_counts_the_time_away_and_calls_back_once()
    {
        var label = Scene.Root.Label("", TypeSize.Body, 400);
        var timer = label.Node.Add(new UICustomTimer { LabelOfRemaineTime = label });
        // 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which only the day is shown.
        timer.Initialization(90061);
        Assert.Equal("1d left", label.Text);

        // Of 3661 seconds the hour away leaves 61, and 1.1 seconds in the scene take one whole
        // second more, hence 00:01:00.
        timer.Initialization(3661, Note("over"));
        Scene.Stage.SetFocus(false);
        Scene.Host.Time.Advance(TimeSpan.FromHours(1));
        Scene.Stage.SetFocus(true);
        Scene.Host.Pass(1.1f);
        Assert.Equal("Time left 00:01:00", label.Text);

        Scene.Host.Pass(70);
        Assert.Equal(["over"], _calls);
    }

    [Fact]
    public void A_timer_set_anew_on_the_return_does_not_count_the_time_away_again()
    {
        var timer = Scene.Root.Child("Timer").Add<UICustomTimer>();
        // The handler sets the timer on every change of focus. If the hour away were still taken
        // off after the return, nothing of the 600 seconds would be left.
        GameManager.OnApplicationFocusEvent += _ => timer.Initialization(600);

        Scene.Stage.SetFocus(false);
        Scene.Host.Time.Advance(TimeSpan.FromHours(1));
        Scene.Stage.SetFocus(true);

        Assert.Equal(600, timer.RemainTime.TotalSeconds);
    }

    private Action Note(string call) => () => _calls.Add(call);
}

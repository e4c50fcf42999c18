/*
 * Checks when ContentManager announces newly opened content and claimable missions. The level
 * tests merge a level, let ShowLevelContent see it, raise it and look for the popup among the
 * game's layers. The mission test queues toasts through merges, then watches the scene frame by
 * frame to learn when each one showed.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Data;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public sealed class UnlockTests : DataScene
{
    private const string Gates = "[{'INDEX':80042,'VALUE':5},{'INDEX':80043,'VALUE':8},{'INDEX':80020,'VALUE':10}]";

    private static ContentManager Content => ContentManager.Instance;

    /// <summary>
    /// The gates stand at 5, 8 and 10. Going from 5 to 6 crosses none of them and gives the plain
    /// level-up title; going from 6 to 8 reaches the second exactly, which is enough to open it.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "Dates unlocked!")]
    [InlineData(5, 6, "Level up!")]
    [InlineData(6, 8, "PVP unlocked!")]
    [InlineData(4, 12, "Dates unlocked!")] // only the first gate crossed is announced
    public void A_new_level_announces_the_first_content_that_it_opens(int before, int after, string title)
    {
        LoadTables(("VALUE", Gates));
        Merge("{'LEVEL':{'LV':" + before + "}}");
        // This call, made before the rise, must show nothing; the level it sees is the one that
        // the later rise is measured from.
        Content.ShowLevelContent();
        Assert.Null(Popup());

        Merge("{'LEVEL':{'LV':" + after + "}}");
        // A merge without a level comes between the rise and the call and must not lose the rise.
        // Of the two calls after it, only one may open a popup.
        Merge("{'ITEM':{}}");
        Content.ShowLevelContent();
        Content.ShowLevelContent();

        Assert.Contains(title, Assert.Single(Popups()).Node.GetBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_level_reached_during_a_tutorial_is_not_announced()
    {
        LoadTables(("VALUE", Gates));
        Merge("{'LEVEL':{'LV':4}}");
        TutorialManager.Instance.Initialization();
        TutorialManager.Instance.Play(TutorialData.kTYPE.Report);
        Scene.Host.Step();
        Assert.True(TutorialManager.Instance.IsPlay);

        // Level 5 reaches the first gate while the phase plays. The call comes after the phase has
        // ended, so the silence shows that the rise is not kept for later.
        Merge("{'LEVEL':{'LV':5}}");
        TutorialManager.Instance.PlayFinish();
        Content.ShowLevelContent();

        Assert.Null(Popup());
    }

    [Fact]
    public void Missions_that_become_claimable_are_toasted_once_each_and_one_after_another()
    {
        LoadTables(
            (
                "MISSION",
                "[{'INDEX':20101,'TAB':2,'IF_QTY':5,'END':3},{'INDEX':20102,'TAB':2,'IF_QTY':5,'END':3},"
                    + "{'INDEX':20103,'TAB':2,'IF_QTY':5,'END':3},{'INDEX':20001,'TAB':1,'IF_QTY':1,'END':1}]"
            )
        );
        Content.Initialization();
        // All four missions reach their IF_QTY over these merges, yet three toasts are expected,
        // so reaching the quantity does not always bring one. Mission 20101 goes on to 6 and 7 and
        // must not be toasted again.
        Merge("{'MISSION':{'CUMULATIVE':{'20101':{'COUNT':5}},'DAILY':{'20001':{'COUNT':1}}}}");
        Merge("{'MISSION':{'CUMULATIVE':{'20101':{'COUNT':6},'20102':{'COUNT':5},'20103':{'COUNT':9}}}}");
        Merge("{'MISSION':{'CUMULATIVE':{'20101':{'COUNT':7}}}}");

        // Each toast as the frames in which it showed.
        var shown = new List<(string Text, int First, int Last)>();
        Content.ShowMissionToast();
        // The loop runs its full length rather than stopping at the third toast, so that a fourth
        // would be counted.
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            // SingleOrDefault throws if two toasts are active in the same frame.
            var toast = Scene.Root.GetBelow<UIMissionToast>().SingleOrDefault(toast => toast.Node.IsActiveInTree);
            var text = toast?.Node.GetBelow<Label>().Last().Text;
            // A toast seen in the frame before is extended; after any gap a new entry starts, even
            // for the same text, so a repeat is counted.
            if (text != null && shown.Count > 0 && shown[^1].Last == frame - 1)
                shown[^1] = shown[^1] with { Last = frame };
            else if (text != null)
                shown.Add((text, frame, frame));

            Scene.Host.Step();
        }

        Assert.Equal(3, shown.Count);
        Assert.Equal(3, shown.Select(toast => toast.Text).Distinct().Count());
        // Each toast is paired with the one before it; the frames from the last sight of one to
        // the first of the next make 0.5 to 0.6 seconds.
        Assert.All(
            shown.Skip(1).Zip(shown),
            pair => Assert.InRange((pair.First.First - pair.Second.Last) * HeadlessHost.FrameTime, 0.5f, 0.6f)
        );
    }

    private static UITutorialContentOpenPopup? Popup() => Popups().SingleOrDefault();

    private static List<UITutorialContentOpenPopup> Popups() =>
        [.. GameManager.Instance.Layers.Values.OfType<UITutorialContentOpenPopup>()];
}

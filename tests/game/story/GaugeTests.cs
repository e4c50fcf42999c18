/*
 * Checks the give and take gauge of a heroine and the row of dots for a story's parts. The
 * constructor sets the gauge's most to 100 and the heroine's points to 30 and 120, and each gauge
 * test builds a fresh gauge from them. The helpers read the result off the scene, telling labels
 * and bars apart by their place from left to right.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Data;
using static Quillmoor.Game.UICharacterStoryProgress;

namespace Quillmoor.Tests.Story;

[Collection(GameScene.Collection)]
public sealed class GaugeTests : DataScene
{
    private const int Heroine = 2;

    private readonly List<string> _calls = [];

    public GaugeTests()
    {
        LoadTables(("VALUE", "[{'INDEX':" + Constants.kVALUE_GIVE_TAKE_GAUGE_MAX + ",'VALUE':100}]"));
        Merge("{'STATE':{'CHAR_2':{'GIVE':30,'TAKE':120}}}");
    }

    [Fact]
    public void A_bar_fills_by_its_share_of_the_most_and_no_further()
    {
        var gauge = Gauge();
        Assert.Equal(("30", "120", "150"), Numbers(gauge));
        // 30 of 100 fills 0.3 of the bar; 120 of 100 would be 1.2 and stops at 1, though the
        // number still shows 120.
        Assert.Equal((0.3f, 1f), Fills(gauge));
    }

    [Fact]
    public void Points_just_gained_rise_from_what_was_shown_with_their_number_floating_up()
    {
        var gauge = Gauge();
        // The player's data already include the gain, so the gauge steps back to what was shown
        // before: 30 - 5 = 25, and 145 in total.
        gauge.UpdateGuage(5, 0);
        Assert.Equal(("25", "120", "145"), Numbers(gauge));

        gauge.SetDirectionCallback(() => _calls.Add("risen"));
        gauge.ShowDirection(0, 0);
        var gain = Gain(gauge, "GiveDirection");
        var start = gain.Node.Parent!.Y;
        // One second in, the rise is under way: the number lies between 25 and 30 and the "+5" has
        // floated up by about 10. The take side gained nothing, so its label stays hidden.
        Scene.Host.Pass(1);
        Assert.True(gain.Node.IsActiveInTree);
        Assert.Equal("+5", gain.Text);
        Assert.InRange(gain.Node.Parent!.Y - start, 8, 12);
        Assert.InRange(int.Parse(Numbers(gauge).Give), 26, 28);
        Assert.False(Gain(gauge, "TakeDirection").Node.IsActiveInTree);

        Scene.Host.Pass(1.1f);
        Assert.Equal(("30", "120", "150"), Numbers(gauge));
        Assert.False(gain.Node.IsActiveInTree);
        // The numbers are final by now, but the callback comes only after a further short wait.
        Assert.Empty(_calls);

        Scene.Host.Pass(0.5f);
        Assert.Equal(["risen"], _calls);

        // A second rise starts its number where the first did, not where the first one ended.
        gauge.InitConstants();
        gauge.UpdateGuage(5, 0);
        gauge.ShowDirection(0, 0);
        Scene.Host.Step();
        Assert.InRange(gain.Node.Parent!.Y - start, 0, 1);
    }

    [Fact]
    public void A_rise_without_a_change_only_waits_before_calling_back()
    {
        var gauge = Gauge();
        gauge.SetDirectionCallback(() => _calls.Add("risen"));
        gauge.ShowDirection(0, 0);
        // Nothing by 0.4 seconds and a call by 0.6 put the wait between the two.
        Scene.Host.Pass(0.4f);
        Assert.Empty(_calls);
        Scene.Host.Pass(0.2f);
        Assert.Equal(["risen"], _calls);
    }

    /// <summary>
    /// A bar grows by 72 for each gap between neighbouring dots: two completed parts make one gap,
    /// and a third that is going makes it 144. A width of -1 stands for a hidden bar, unlike 0,
    /// which is a bar shown without length.
    /// </summary>
    [Theory]
    [InlineData(new[] { kCOLOR_INDEX.COMPLETION, kCOLOR_INDEX.COMPLETION }, 2, 0, -1, 72)]
    [InlineData(new[] { kCOLOR_INDEX.COMPLETION, kCOLOR_INDEX.COMPLETION, kCOLOR_INDEX.ING }, 2, 1, 144, -1)]
    [InlineData(new kCOLOR_INDEX[0], 0, 0, -1, 0)]
    public void The_part_dots_and_the_bar_that_joins_them(
        kCOLOR_INDEX[] colors,
        int completed,
        int going,
        float goingBar,
        float completedBar
    )
    {
        var progress = UICharacterStoryProgress.Build(Scene.Root.Child("Progress"));

        // Disposal forgets the pairs of dots, which the next use finds again.
        progress.UpdateProgress([kCOLOR_INDEX.ING]);
        progress.DisposeObject();
        progress.UpdateProgress([.. colors]);

        // A dot is recognised by its two children, the first lit while its part is going and the
        // second once it is completed. Exactly five means that the use after disposal built no
        // second set.
        var dots = progress.Node.Children.Where(node => node.Children.Count == 2).ToList();
        Assert.Equal(5, dots.Count);
        Assert.Equal(going, dots.Count(dot => dot.Children[0].Active));
        Assert.Equal(completed, dots.Count(dot => dot.Children[1].Active));

        var bars = progress.Node.Children.Take(3).Select(node => node.Get<Shape>()!).ToList();
        Assert.Equal(goingBar, bars[1].Node.Active ? bars[1].Width : -1);
        Assert.Equal(completedBar, bars[2].Node.Active ? bars[2].Width : -1);
    }

    private UICharacterStoryStateGuage Gauge()
    {
        var gauge = UICharacterStoryStateGuage.Build(Scene.Root.Child("Gauge"));
        Scene.Host.Step();
        gauge.Initialization(Heroine);
        return gauge;
    }

    private static (string Give, string Take, string Total) Numbers(UICharacterStoryStateGuage gauge)
    {
        // int.TryParse also accepts "+5", so the floating gain has to be left out by its sign;
        // hidden labels are skipped too.
        var numbers = gauge
            .Node.GetBelow<Label>()
            .Where(label => !label.Text.StartsWith('+') && int.TryParse(label.Text, out _) && label.Node.IsActiveInTree)
            .OrderBy(label => label.Node.WorldPosition.X)
            .Select(label => label.Text)
            .ToList();
        // From left to right the gauge shows give, total and take, hence the swapped indexes.
        return (numbers[0], numbers[2], numbers[1]);
    }

    private static (float Give, float Take) Fills(UICharacterStoryStateGuage gauge)
    {
        var bars = gauge
            .Node.Descendants()
            .Where(node => node.Name == "Gauge")
            .Select(track => track.GetBelow<Sprite>().First())
            .OrderBy(bar => bar.Node.WorldPosition.X)
            .ToList();
        return (bars[0].FillAmount, bars[1].FillAmount);
    }

    /// <summary>
    /// Single fails if a side has no label or more than one.
    /// </summary>
    private static Label Gain(UICharacterStoryStateGuage gauge, string side) =>
        gauge.Node.Find(side)!.GetBelow<Label>().Single();
}

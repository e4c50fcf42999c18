using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Game.TutorialData;

namespace Quillmoor.Tests.Journeys.Tutorial;

[Collection(GameScene.Collection)]
public class TourJourneys
{
    private const int FirstReport = 5000;
    private const int Tea = 600;
    private static readonly kTYPE[] Gated = [kTYPE.Date, kTYPE.PVP, kTYPE.Room];

    /// <summary>
    /// The first phases come one after another; the dates, PVP and the room open with the levels that the first
    /// chapter's reports bring, and nothing is granted or edited on the way.
    /// </summary>
    [Theory]
    [InlineData(1280, kCHARACTER.Char4, null)]
    [InlineData(1560, kCHARACTER.Char3, null)]
    [InlineData(1280, kCHARACTER.Char2, "ko-KR")]
    [InlineData(1560, kCHARACTER.Char5, "ko-KR")]
    public void A_new_player_is_led_through_all_eight_phases(int height, kCHARACTER partner, string? culture)
    {
        var tall = height == 1280 ? "" : "-tall";
        var spoken = new List<int>();
        var announced = new List<kTYPE>();
        var hidden = new List<string>();
        var setup = new Player.Setup { Height = height };
        using var player = Player
            .FirstStart(culture == null ? setup : setup with { Culture = new(culture) })
            .BeginNewGame();
        var campaign = new CampaignRun(player, LookAtStep);
        campaign.Play(() =>
        {
            player.FollowTutorial(until: player.IsShowing<UISelectCharacter>);
            player.Shot<UISelectCharacter>($"first{tall}", 1.5f);
            player.PlayPrologue(partner).FollowTutorial(beforeMove: LookAtStep);
            Assert.Equal([1, 2, 3, 4, 5, 9], Cleared(player));
            Assert.Equal((int)partner, player.OnServer(account => account.Story.CurrentChar));
            Assert.Equal(5, DataManager.Instance.UserData.CARD.Count);
            Assert.Equal(0, player.Count(kITEM.SAMPLE));

            foreach (var stage in StoryManager.Instance.StageDatas.ToList())
            {
                if (player.OnServer(account => account.Level.Lv) >= Gate(kTYPE.Room))
                    break;
                campaign.Clear(stage);
            }
            campaign.FollowTutorial();
        });

        Assert.Equal(Enumerable.Range(1, 9), Cleared(player));
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
        Assert.Equal([kTYPE.Date, kTYPE.PVP, kTYPE.Room], announced);
        var steps = TableManager.Instance.GetTutorialData(kTYPE.None);
        Assert.Equal(steps.Where(step => step.INDEX != 0).Select(step => step.INDEX).Order(), spoken.Order());
        Assert.Equal(
            steps.Where(step => step.REWARD_INDEX != 0).Select(step => step.REWARD_INDEX).Order(),
            player.OnServer(account => account.Tutorial.PaidRewards.Order().ToList())
        );

        void LookAtStep()
        {
            if (player.IsShowing<UITutorialContentOpenPopup>())
            {
                var level = DataManager.Instance.GetUserLevel();
                var phase = Gated.FirstOrDefault(phase => Gate(phase) == level);
                if (phase == kTYPE.None || !announced.Contains(phase))
                    player.Shot<UITutorialContentOpenPopup>($"{(phase == kTYPE.None ? "level" : phase)}{tall}");
                if (phase != kTYPE.None && !announced.Contains(phase))
                    announced.Add(phase);
            }

            if (player.TutorialStep is not { } step)
                return;

            spoken.Add(SpeechOf(step));
            player.Shot<UITutorial>($"{spoken[^1]}{tall}");
            hidden.AddRange(WhatIsHidden(player, step));
        }
    }

    [Fact]
    public void Quitting_at_every_new_step_and_screen_resumes_and_pays_each_reward_once()
    {
        var seen = new HashSet<string>();
        using var player = Player.AtTitle().TouchTitle();
        player.FollowTutorial(beforeMove: QuitOnceHere);

        // The closing words follow the day's popups, so they come again tomorrow.
        player.Server.Edit(player.AccountId, account => account.Level.Lv = 6);
        player.RelaunchToTitle().TouchTitle().FollowTutorial(beforeMove: QuitOnceHere);
        player.RelaunchToTitle(TimeSpan.FromDays(1)).TouchTitle().FollowTutorial();

        AssertAllIsPaidOnce(player);
        Assert.Equal(5, DataManager.Instance.UserData.CARD.Count);

        void QuitOnceHere()
        {
            var layers = player.Shown<SLayer>().Select(layer => layer.GetType().Name).Distinct();
            var place = player.TutorialStep is { } step ? $"{SpeechOf(step)}" : string.Join(' ', layers);
            if (TutorialManager.Instance.IsPlay && seen.Add(place))
                player.RelaunchToTitle().TouchTitle();
        }
    }

    [Fact]
    public void Skipping_mails_the_presents_and_leaves_only_the_unlocks()
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.InitCharacterSelect)).TouchTitle();
        player.Tap("Skip the tour").Shot<UIMainPopup>("skip-tour").Tap("OK").WaitUntilGone<UITutorial>();
        player.FollowTutorial(beforeMove: () => Assert.Null(player.TutorialStep));
        Assert.Equal(Enumerable.Range(1, 9), Cleared(player));
        var mail = player.OnServer(account => account.Mailbox.Mails.Single(m => m.Type == MailKind.TutorialAllClear));
        Assert.True(mail.HasUnclaimedReward);

        RiseTo(player, 4).FollowTutorial(beforeMove: () => Assert.Null(player.TutorialStep));
        player.Pass(2).Tap("Date").WaitFor<UICharacterStory>();
    }

    [Fact]
    public void A_build_under_review_clears_every_phase_without_showing_a_step()
    {
        using var player = Player.AtTitle(
            Player.AtTutorialPoint(kSAVE_POINT.InitCharacterSelect) + (account => account.Level.Lv = 6)
        );
        DataManager.Instance.ServerData.REVIEW_VERSION = Constants.kVERSION;
        player.TouchTitle().FollowTutorial(beforeMove: () => Assert.Null(player.TutorialStep));

        Assert.Equal(Enumerable.Range(1, 9), Cleared(player));
        Assert.False(player.IsShowing<UITutorial>());
        player.OpenMap();
    }

    [Fact]
    public void A_step_takes_only_the_touch_that_it_asks_for_and_a_hurried_report_keeps_its_steps()
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.InitCharacterSelect)).TouchTitle();
        player.Tap("Show me around").Tap("OK").WaitUntil(player.IsShowing<LiftedTarget>);
        Assert.False(player.CanTap("Skip the tour") || player.CanTap("Cards"));

        player.TapAt(new Vector2(-284, -426)).WaitToSee("Touch the place that the arrow points at.").Pass(3);
        player.Back().WaitToSee("Pella is still showing you around.");
        Assert.False(player.IsShowing<UICardList>());

        player.FollowTutorial(until: player.IsShowing<UIReportBonusResult>).Tap("Skip");
        player.FollowTutorial(until: player.IsShowing<UIGacha>);
    }

    private static int Gate(kTYPE phase) => TableManager.Instance.GetValue(TutorialManager.GetLevelKey(phase));

    private static List<int> Cleared(Player player) =>
        player.OnServer(account => account.Tutorial.Cleared.Keys.Order().ToList());

    /// <summary>Plays a report that brings the last point of experience for a level.</summary>
    private static Player RiseTo(Player player, int level)
    {
        player.Server.Edit(
            player.AccountId,
            account =>
            {
                account.Level.Lv = level - 1;
                account.Level.Exp = account.Level.Row!.Reward - 1;
            }
        );
        return player.OpenMap().PlayReport(FirstReport);
    }

    private static int SpeechOf(Node step)
    {
        var words = step.Find("Speech")!.GetBelow<Label>().First().Text;
        return TableManager
            .Instance.GetTutorialData(kTYPE.None)
            .First(row => row.INDEX != 0 && Wording.Of(row.INDEX) == words)
            .INDEX;
    }

    private static void AssertAllIsPaidOnce(Player player)
    {
        Assert.Equal(Enumerable.Range(1, 9), Cleared(player));
        Assert.Equal(
            (0, 3 + 5, 1, Starting.Diamonds + 100),
            (player.Count(kITEM.SAMPLE), player.Count(kITEM.IDCARD), player.Count((kITEM)Tea), player.Count(kITEM.DIA))
        );
    }

    /// <summary>
    /// Where Pella, her balloon, her arrow or her button stand on one another, on a lifted control, on a control that
    /// her words name, on the overlay's own buttons or on what the screens mark as explained by the tour; and whether a
    /// second Pella shows.
    /// </summary>
    private static IEnumerable<string> WhatIsHidden(Player player, Node step)
    {
        // Pella's picture and the arrow's have clear margins.
        var speech = SpeechOf(step);
        var guide = new Dictionary<string, Rect> { ["the balloon"] = step.Find("Balloon")!.Widget!.WorldRect };
        guide["Pella"] = step.Find("Pella")!.GetBelow<Image>().First().WorldRect.Grow(new Vector2(-24, -12));
        if (player.Layer<UITutorialIcon>() is { } arrow)
            guide["the arrow"] = arrow.Node.GetBelow<Sprite>().First().WorldRect.Grow(new Vector2(-16));
        if (step.Find("ToLobby") is { IsActiveInTree: true } button)
            guide["the lobby button"] = button.Widget!.WorldRect;

        var others = new Dictionary<string, Rect>();
        foreach (var (index, target) in player.Shown<LiftedTarget>().Index())
            others[$"the target {index + 1}"] = target.Node.TouchBox!.LocalRect.Transform(target.Node.WorldMatrix);
        foreach (var (index, toast) in player.Shown<UIToast>().Index())
            if (toast.Node.Find("Toast") is { IsActiveInTree: true } shown)
                others[$"the toast {index + 1}"] = shown.GetBelow<Shape>().First().WorldRect;
        var overlay = player.Layer<UITutorial>()!.Node;
        if (overlay.Find("Buttons") is { IsActiveInTree: true } buttons)
            foreach (var control in buttons.GetBelow<Button>())
                others[$"the button {control.Node.GetBelow<Label>().First().Text}"] = Area(control.Node);
        foreach (var control in UITutorial.NamedControls(player.Stage.Root, Wording.Of(speech)))
            others[$"the named {control.GetBelow<Label>().First().Text}"] = Area(control);
        foreach (var mark in GuideClearance.InSight(player.Stage.Root, overlay))
            others[$"{(mark.IsRunning ? "the subject" : "the place of")} {mark.Node.Path}"] = Area(mark.Node);

        // What is drawn on a lit control, such as a row's badge, is lit with it.
        foreach (var target in player.Shown<LiftedTarget>())
        {
            var (home, index) = target.Home;
            var lit = target.Node.ContentBounds()!.Value.Transform(target.Node.WorldMatrix);
            foreach (var left in home.Children.Skip(index).Where(child => child.IsActiveInTree))
                if (left.GetBelow<Widget>().Any(widget => widget.IsRunning && widget.Alpha > 0))
                    if (left.ContentBounds() is { } bounds && bounds.Transform(left.WorldMatrix).Overlaps(lit))
                        yield return $"In {speech}, {left.Path} stays in the dark on the lit {target.Node.Name}.";
        }
        // One arrow at a time: the map's own for the next stage gives way to the tour's.
        if (guide.ContainsKey("the arrow"))
            foreach (var slot in player.Shown<UIChapterStageSlot>())
                if (slot.Node.Find("Arrow") is { IsActiveInTree: true })
                    yield return $"In {speech}, the map's arrow at {slot.stageIndex} doubles the tour's.";
        // One Pella at a time: while the tour's speaks, no picture of her shows on the screens in sight, lit or not.
        var own = step.Find("Pella")!;
        var (front, pellas) = (Sight.Front(player.Stage.Root, overlay), PellaPictures);
        if (own.IsActiveInTree)
            foreach (var picture in player.Stage.Root.GetBelow<Image>())
                if (picture is { IsRunning: true, Alpha: > 0, Picture: { } shown } && pellas.Contains(shown))
                    if (!picture.Node.IsWithin(own) && Sight.IsInSight(picture.Node, front))
                        if (player.Stage.Screen.Bounds.Overlaps(picture.WorldRect))
                            yield return $"In {speech}, a second Pella shows at {picture.Node.Path}.";
        foreach (var (name, area) in guide.Concat(others.Where(other => other.Key.StartsWith("the t"))))
            if (!player.Stage.Screen.Bounds.Contains(area))
                yield return $"In {speech}, {name} is off the canvas.";
        // The arrow may reach into what holds the control that it points at, and into a place kept for later.
        var targets = others.Where(other => other.Key.StartsWith("the target")).Select(other => other.Value).ToList();
        bool PointsInto(string name, Rect other) =>
            name.StartsWith("the place of") || !name.StartsWith("the target") && targets.Exists(other.Overlaps);
        foreach (var (name, area) in guide)
        {
            foreach (
                var (otherName, other) in guide.Where(part => string.CompareOrdinal(part.Key, name) > 0).Concat(others)
            )
                if (area.Overlaps(other) && !(name == "the arrow" && PointsInto(otherName, other)))
                    yield return $"In {speech}, {name} {Show(area)} meets {otherName} {Show(other)}.";
        }
    }

    /// <summary>Every pose of Pella's that a screen can show.</summary>
    private static HashSet<Picture> PellaPictures =>
        [
            .. Enumerable
                .Range(1, 7)
                .Select(pose => SpriteManager.Instance.GetBundleTexture(kBUNDLE.UICharacter, $"Pella_{pose}"))
                .OfType<Picture>(),
        ];

    private static Rect Area(Node node) => node.ContentBounds()!.Value.Transform(node.WorldMatrix);

    private static string Show(Rect rect) => $"({rect.Left:0}, {rect.Bottom:0})–({rect.Right:0}, {rect.Top:0})";
}

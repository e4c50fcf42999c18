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
    /// What each step talks about beside what it lifts and names, by the names of the screens' parts: the step's words
    /// and pictures decide it, not the marks that Pella's placement reads, so that a mark left off fails here.
    /// </summary>
    private static readonly Dictionary<int, string[]> Subjects = new()
    {
        [30003] = ["Description", "Result", "Bonus", "FoundItems"],
        [30004] = ["FieldNotes"],
        [30005] = ["FieldNotes", "Answers"],
        [30006] = ["Verdict", "Gauge"],
        [30007] = ["FieldNotes", "Cause", "Gauge"],
        [30010] = ["Heroines", "Total", "Skip", "Gauge", "UIReportBonusResult/Chip"],
        [30011] = ["Stars", "ReviewList"],
        [30012] = ["LevelBadge", "RewardStrip"],
        [30202] = ["Progress"],
        [30203] = ["Progress", "Sides/Chip"],
        [30204] = ["Progress", "Tabs", "Sides/Chip"],
        [30301] = ["Gauge"],
        [30302] = ["Gauge"],
        [30406] = ["Outcome", "Results"],
        [30501] = ["Face"],
        [30502] = ["Talk"],
        [30503] = ["Talk"],
        [30504] = ["Steps"],
        [30505] = ["Talk"],
    };

    /// <summary>A screen's heading is in sight on every step.</summary>
    private static readonly string[] Headings = ["ScreenHeading", "PopupHeading"];

    /// <summary>
    /// Where Pella, her balloon, her arrow or her button stand on one another, on a lifted control, on a control that
    /// her words name, on the overlay's own buttons, on a heading or on what the step talks about; where the arrow
    /// stands on any control or does not point at its target; and whether a second Pella shows.
    /// </summary>
    private static IEnumerable<string> WhatIsHidden(Player player, Node step)
    {
        // Pella's picture and the arrow's have clear margins.
        var speech = SpeechOf(step);
        var row = TableManager.Instance.GetTutorialData(kTYPE.None).First(row => row.INDEX == speech);
        var guide = new Dictionary<string, Rect> { ["the balloon"] = step.Find("Balloon")!.Widget!.WorldRect };
        guide["Pella"] = step.Find("Pella")!.GetBelow<Image>().First().WorldRect.Grow(new Vector2(-24, -12));
        if (player.Layer<UITutorialIcon>() is { } arrow)
            guide["the arrow"] = arrow.Node.GetBelow<Sprite>().First().WorldRect.Grow(new Vector2(-16));
        else if (row.ARROW.DIRECTION != TutorialArrowData.kDIRECTION.None)
            yield return $"In {speech}, its row gives an arrow, and none shows.";
        if (step.Find("ToLobby") is { IsActiveInTree: true } button)
            guide["the lobby button"] = button.Widget!.WorldRect;

        var overlay = player.Layer<UITutorial>()!.Node;
        var front = Sight.Front(player.Stage.Root, overlay);
        var others = new Dictionary<string, Rect>();
        var lifted = player.Shown<LiftedTarget>().ToList();
        var points = UITutorial.TargetPoints(row).ToList();
        if (lifted.Count != points.Count)
            yield return $"In {speech}, {lifted.Count} of {points.Count} targets are lifted.";
        foreach (var (index, target) in lifted.Index())
            others[$"the target {index + 1}"] = target.Node.TouchBox!.LocalRect.Transform(target.Node.WorldMatrix);
        foreach (var (index, toast) in player.Shown<UIToast>().Index())
            if (toast.Node.Find("Toast") is { IsActiveInTree: true } shown)
                others[$"the toast {index + 1}"] = shown.GetBelow<Shape>().First().WorldRect;
        if (overlay.Find("Buttons") is { IsActiveInTree: true } buttons)
            foreach (var control in buttons.GetBelow<Button>())
                others[$"the button {control.Node.GetBelow<Label>().First().Text}"] = Area(control.Node);
        foreach (var (name, area) in Named(player, overlay, front, Wording.Of(speech)))
            others.TryAdd($"the named {name}", area);
        foreach (var part in Headings.Concat(Subjects.GetValueOrDefault(speech, [])))
        foreach (var (index, node) in InSight(player, overlay, front, part).Index())
            others.TryAdd($"the {part} {index + 1}", Area(node));

        // What is drawn on a lit control, such as a row's badge, is lit with it.
        foreach (var target in lifted)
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
        var pellas = PellaPictures;
        if (own.IsActiveInTree)
            foreach (var picture in player.Stage.Root.GetBelow<Image>())
                if (picture is { IsRunning: true, Alpha: > 0, Picture: { } shown } && pellas.Contains(shown))
                    if (!picture.Node.IsWithin(own) && Sight.IsInSight(picture.Node, front))
                        if (player.Stage.Screen.Bounds.Overlaps(picture.WorldRect))
                            yield return $"In {speech}, a second Pella shows at {picture.Node.Path}.";
        foreach (var (name, area) in guide.Concat(others.Where(other => other.Key.StartsWith("the t"))))
            if (!player.Stage.Screen.Bounds.Contains(area))
                yield return $"In {speech}, {name} is off the canvas.";

        // The arrow points at its target from beside it, its tip at the target's edge. Like Pella it keeps off what the
        // step lifts, names and talks about, but may reach into what holds the control that it points at; the dimmed
        // controls that the step leaves alone cannot be touched, and it may stand over them.
        var targets = others.Where(other => other.Key.StartsWith("the target")).Select(other => other.Value).ToList();
        if (guide.ContainsKey("the arrow") && targets.Count > 0)
        {
            var tip = player.Layer<UITutorialIcon>()!.Node;
            var ahead = Vector2.Transform(new Vector2(0, -40), tip.WorldMatrix);
            if (!targets.Exists(target => target.Contains(ahead)))
                yield return $"In {speech}, the arrow at {tip.WorldPosition} points past its target.";
        }
        bool HoldsTarget(string name, Rect other) => !name.StartsWith("the target") && targets.Exists(other.Contains);
        foreach (var (name, area) in guide)
        {
            foreach (
                var (otherName, other) in guide.Where(part => string.CompareOrdinal(part.Key, name) > 0).Concat(others)
            )
                if (area.Overlaps(other) && !(name == "the arrow" && HoldsTarget(otherName, other)))
                    yield return $"In {speech}, {name} {Show(area)} meets {otherName} {Show(other)}.";
        }
    }

    /// <summary>The parts showing on the screens in sight whose path ends in a name.</summary>
    private static IEnumerable<Node> InSight(Player player, Node overlay, int front, string name) =>
        player
            .Stage.Root.Descendants()
            .Where(node =>
                node.IsActiveInTree
                && (node.Name == name || node.Path.EndsWith("/" + name))
                && !node.IsWithin(overlay)
                && Sight.IsInSight(node, front)
                && node.ContentBounds() != null
            );

    /// <summary>
    /// What the step's words name in bold, as it shows on the screens in sight: the control that a label with those
    /// words stands on, or the label itself.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> Named(Player player, Node overlay, int front, string speech)
    {
        var named = System
            .Text.RegularExpressions.Regex.Matches(speech, @"\[b\](.+?)\[/b\]")
            .Select(match => match.Groups[1].Value.Trim())
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var label in player.Stage.Root.GetBelow<Label>())
        {
            if (!label.IsRunning || label.Node.IsWithin(overlay) || !Sight.IsInSight(label.Node, front))
                continue;
            if (!named.Contains(label.PlainText.Trim()))
                continue;
            var control = label.Node;
            while (
                control.Parent != null
                && control.TouchBox is not { TakesPointer: true }
                && control.Get<SLayer>() == null
            )
                control = control.Parent;
            yield return control.TouchBox is { TakesPointer: true } box && !IsBackdrop(player, box)
                ? (label.PlainText, box.LocalRect.Transform(control.WorldMatrix))
                : (label.PlainText, label.WorldRect);
        }
    }

    private static bool IsBackdrop(Player player, TouchBox box) =>
        box.LocalRect.Transform(box.Node.WorldMatrix).Contains(player.Stage.Screen.Bounds);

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

using Quillmoor.Game;
using Quillmoor.Server;
using Xunit.Sdk;
using static Quillmoor.Game.TutorialData;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    private const int MostMovesHome = 400;
    private const int MovesRemembered = 12;
    private const int ReportBeforeLastWeek = 5009;
    private const string GuestSignIn = "Play as a guest";

    // The question at a first start that Back does not answer.
    private const string DeclineReminders = "No, thanks";

    /// <summary>Where an account stands when someone starts to play it at random.</summary>
    public enum RandomPlayAccount
    {
        AfterThePrologue,
        MidTutorial,
        PastTheTutorial,
        AtChapterTwo,
        NearAnEnding,
    }

    /// <summary>An account at that stage, at the title while the tutorial still leads and in the lobby after it.</summary>
    public static Player ForRandomPlay(RandomPlayAccount start, int seed)
    {
        var setup = new Setup { Seed = seed };
        return start switch
        {
            RandomPlayAccount.AfterThePrologue => AtTitle(AtTutorialPoint(kSAVE_POINT.InitCharacterSelect), setup),
            RandomPlayAccount.MidTutorial => AtTitle(AtTutorialPoint(kSAVE_POINT.UpgradeTutorial), setup),
            RandomPlayAccount.PastTheTutorial => InLobby(setup: setup),
            RandomPlayAccount.AtChapterTwo => InLobby(AtStage(5008) + Grown(8), setup),
            _ => InLobby(AtStage(5023) + Grown(30) + AtOmrasEndings, setup),
        };
    }

    /// <summary>Makes that many moves at random; a failure tells the last of them.</summary>
    public Player Wander(Random chance, int moves)
    {
        var recent = new Queue<string>();
        for (var move = 1; move <= moves; move++)
        {
            try
            {
                recent.Enqueue($"{move}: {Wander(chance)}");
                if (recent.Count > MovesRemembered)
                    recent.Dequeue();
            }
            catch (Exception failure)
            {
                throw new XunitException($"After the moves\n{string.Join('\n', recent)}\n{failure}");
            }
        }

        return this;
    }

    // Signing out and deleting the account take the player out of it, which a wandering player is kept from.
    private static readonly int[] LeavingTheAccount = [50002, 50266];

    /// <summary>
    /// Makes one move of someone who pokes at whatever is on screen: mostly taps on controls that can be touched, and
    /// now and then a tap anywhere, a drag, Back, a pause or a look at another window. A game that has been quit is
    /// started again. Returns what it did.
    /// </summary>
    public string Wander(Random chance)
    {
        if (Host.Device.HasQuit)
        {
            Restart().SkipOpening();
            return "started the game again after quitting it";
        }

        // A sign-in that failed offers the ways in; another provider's account is not this player's.
        if (CanTap(GuestSignIn))
        {
            SignInAsGuest();
            return "signed in as the guest again";
        }

        var roll = chance.NextDouble();
        string move;
        if (roll < 0.6 && Touchable(chance) is { } control)
        {
            move = $"tapped {control.Node.Path}";
            Host.Tap(control.Point);
        }
        else if (roll < 0.7)
        {
            var point = Anywhere(chance);
            move = $"tapped {point}";
            Host.Tap(point);
        }
        else if (roll < 0.8)
        {
            var (from, to) = (Anywhere(chance), Anywhere(chance));
            move = $"dragged from {from} to {to}";
            Host.Drag(from, to, chance.Next(2, 20));
        }
        else if (roll < 0.9)
        {
            move = "pressed Back";
            Host.Press(Key.Back);
        }
        else if (roll < 0.93)
        {
            // Mostly a moment; once in a while long enough for hearts to grow, or for a new day.
            var away = TimeSpan.FromSeconds(chance.NextDouble() < 0.1 ? chance.Next(600, 100_000) : chance.Next(1, 60));
            move = $"looked away for {away}";
            Stage.SetFocus(false);
            _clock.Advance(away);
            Stage.SetFocus(true);
        }
        else
        {
            move = "waited";
            Host.Pass(chance.Next(1, 120) * HeadlessHost.FrameTime);
        }

        Pass((float)chance.NextDouble() * 0.3f);
        return move;
    }

    /// <summary>Goes back to a quiet lobby by Back and the close buttons in sight, following the tutorial if it leads.</summary>
    public Player ReturnToLobby()
    {
        for (var moves = 0; moves < MostMovesHome; moves++)
        {
            if (Host.Device.HasQuit)
                Assert.Fail("The game quit on the way back to the lobby.");

            if (!Host.StepUntil(() => !IsBusy, 60))
                Assert.Fail($"The game stays busy.\n{Describe()}");

            CheckLog();
            if (IsHome())
                return this;

            MoveTowardsLobby();
            Pass(0.3f);
        }

        Assert.Fail($"The lobby cannot be reached again.\n{Describe()}");
        return this;
    }

    private void MoveTowardsLobby()
    {
        if (CanTap(GuestSignIn))
            SignInAsGuest();
        else if (IsShowing<UITitle>() && !IsShowing<UIMainPopup>() && CanTap("Start"))
            TouchTitle();
        else if (TutorialStep != null || TutorialManager.Instance.IsPlay)
            MakeTutorialMove();
        else if (StoryManager.Instance.IsPlay() && Layer<UIStoryOption>() is { } bar && CanTap("Log", bar))
            ReadOn();
        else if (CanTap(DeclineReminders))
            Tap(DeclineReminders);
        // The reveal of a draw takes no Back key: a touch goes on, and its skip button to the results.
        else if (IsShowing<UIGachaCardAppearance>() && CanTap("Skip"))
            Tap("Skip");
        else if (VisibleClose() is { } close)
            TapAt(close);
        else
            Back();
    }

    // A story that nothing covers is read to its end; what covers it, such as its settings or its backlog, is left to the
    // close buttons and Back.
    private void ReadOn()
    {
        if (ChoiceInReach() is { } choice)
        {
            Tap(choice);
            return;
        }

        // Skipping stops at a line that holds something for the reader, and from there only a touch reads on.
        var story = StoryManager.Instance;
        var line = story.GetCurrentIndex();
        if (CanTap("Skip"))
            Tap("Skip").Pass(0.3f);
        if (story.IsReading && story.GetCurrentIndex() == line)
            TapAt(new Vector2(0, -480));
    }

    private void SignInAsGuest()
    {
        Tap(GuestSignIn).Pass(0.5f);
        if (IsShowing<UIMainPopup>() && CanTap("OK"))
            Tap("OK", Layer<UIMainPopup>());
    }

    // Whatever covers the lobby would keep its biggest button from being touched.
    private bool IsHome() =>
        TutorialStep == null
        && !IsShowing<UIMainPopup>()
        && Layer<UILobby>() is { } lobby
        && TouchPoint(lobby.Node.Find("Research") ?? lobby.Node) != null;

    private Vector2? VisibleClose() =>
        Stage
            .Root.Descendants()
            .Where(node => node.IsActiveInTree && node.Name == "Close")
            .Select(TouchPoint)
            .LastOrDefault(point => point != null);

    /// <summary>A control that the hit test reaches now, with the point at which it does.</summary>
    private (Node Node, Vector2 Point)? Touchable(Random chance)
    {
        HashSet<string> leaving = IsShowing<UISetting>()
            ? [.. LeavingTheAccount.Select(code => ((Wording)code).Text)]
            : [];
        List<Node> controls =
        [
            .. Stage
                .Root.Descendants()
                .Where(node =>
                    node.IsActiveInTree
                    && node.Get<IPointerHandler>() != null
                    && !node.GetBelow<Label>().Any(label => leaving.Contains(label.PlainText))
                ),
        ];

        // Trying a few at random finds a reachable one without asking the hit test about every control.
        for (var tries = 0; tries < 12 && controls.Count > 0; tries++)
        {
            var control = controls[chance.Next(controls.Count)];
            if (TouchPoint(control) is { } point)
                return (control, point);
        }

        return null;
    }

    private Vector2 Anywhere(Random chance)
    {
        var size = Stage.Screen.Size;
        return new Vector2(((float)chance.NextDouble() - 0.5f) * size.X, ((float)chance.NextDouble() - 0.5f) * size.Y);
    }

    private static Action<PlayerState> Grown(int level) =>
        account =>
        {
            account.Level.Lv = level;
            account.Wallet.Set(Items.Coin, 50_000);
            account.Wallet.Set(Items.IdCard, 30);
        };

    private static void AtOmrasEndings(PlayerState account)
    {
        account.Chapters.RecordOf(account.Tables.Get<StageRow>(ReportBeforeLastWeek)).ClearDt = account.Now;
        var bond = account.Heroines.BondWith(account.Story.CurrentChar);
        (account.Story.NextStory, bond.Give, bond.Take) = (StoryRoute.ChoosingEnding, 30, 10);
    }
}

using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    private const int MostTutorialMoves = 3000;

    /// <summary>The overlay's step while one is showing: Pella, her words and the buttons.</summary>
    public Node? TutorialStep => Layer<UITutorial>()?.Node.Find("Step") is { Active: true } step ? step : null;

    /// <summary>Prepares a named account with Omra and her starter card, whose tutorial is cleared up to a point.</summary>
    public static Action<PlayerState> AtTutorialPoint(TutorialData.kSAVE_POINT cleared) =>
        account =>
        {
            account.Profile.Name = Name;
            account.Story.CurrentChar = (int)kCHARACTER.Char2;
            account.Cards.Add(account.Tables.Value(Constants.kVALUE_STARTER_CARD_CHAR2));
            account.Tutorial.ClearUpTo((int)cleared);
        };

    /// <summary>Goes from <see cref="FirstStart"/> through the opening and the download, and touches the title.</summary>
    public Player BeginNewGame()
    {
        WaitUntil(IsShowing<UIRateSplash>).WaitUntilGone<UIRateSplash>().Tap("Skip").Tap("OK");
        return WaitUntilSignedIn().Tap("No, thanks").WaitUntilGone<UIMainPopup>().TouchTitle();
    }

    /// <summary>Gives the name, reads the prologue and chooses a partner; Pella's first step is then showing.</summary>
    public Player PlayPrologue(kCHARACTER partner = kCHARACTER.Char2)
    {
        FollowTutorial(until: IsShowing<UISelectCharacter>);
        for (var shown = kCHARACTER.Char2; shown < partner; shown++)
            Tap("Next", Layer<UISelectCharacter>()).Pass(0.5f);

        return FollowTutorial(until: () => TutorialStep != null);
    }

    /// <summary>
    /// Taps what the overlay points at and plays whatever a phase hands over, closing a level's popup, the day's
    /// popups and the unclaimed attendance, until no phase plays or waits.
    /// </summary>
    /// <param name="until">Stops earlier; it is asked before each move.</param>
    /// <param name="beforeMove">Runs before each move, with nothing busy.</param>
    public Player FollowTutorial(Func<bool>? until = null, Action? beforeMove = null)
    {
        for (var (moves, quiet) = (0, 0); quiet < 5; moves++)
        {
            if (moves == MostTutorialMoves)
                Assert.Fail($"The tutorial leads nowhere.\n{Describe()}");

            if (WaitUntilIdle().Pass(0.2f).IsBusy)
                continue;

            if (until?.Invoke() == true)
                return this;

            beforeMove?.Invoke();
            quiet = MakeTutorialMove() || TutorialManager.Instance.IsPlay ? 0 : quiet + 1;
        }

        Assert.True(until == null, "The tutorial ended before what the journey waited for.");
        return this;
    }

    /// <summary>Answers the step that is showing: its lobby button, the control that it lifts, or a touch anywhere.</summary>
    public Player TakeTutorialStep()
    {
        var overlay = WaitUntil(() => !IsBusy && TutorialStep != null).Layer<UITutorial>()!;
        if (CanTap("Back to the lobby", overlay))
            Tap("Back to the lobby", overlay);
        else if (Shown<LiftedTarget>().Find(target => target.Node.TouchBox!.Enabled) is { } target)
            Tap(target);
        else
            TapAt(Vector2.Zero);

        return Pass(0.15f);
    }

    private bool MakeTutorialMove()
    {
        if (TutorialStep != null)
            TakeTutorialStep();
        else if (IsShowing<UIRewardPopup>())
            TapAt(new Vector2(0, -400));
        else if (IsShowing<UINamePopup>())
            Type(Name).Tap("OK").Tap("OK", WaitFor<UIMainPopup>()).WaitUntilGone<UINamePopup>();
        else if (IsShowing<UISelectCharacter>())
            Tap("Work with her").Tap("OK");
        else if (IsShowing<UIPVPElementPopup>())
            Tap("OK");
        else if (CanTap("Reveal"))
            Tap("Reveal");
        else if (ChoiceInReach() is { } choice)
            Tap(choice);
        else if (IsShowing<UIStoryOption>())
            TapAt(new Vector2(0, -480));
        else if (IsShowing<UILobbyPopup>() || IsShowing<UIAttendance>() || IsShowing<UITutorialContentOpenPopup>())
            Back();
        else
            return false;

        return true;
    }

    // A story's choice that can be touched now; they fade in one by one.
    private UISelectSlot? ChoiceInReach() => Shown<UISelectSlot>().Find(choice => CanTap(choice.Node.Name, choice));
}

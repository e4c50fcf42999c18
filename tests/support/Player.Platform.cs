using Quillmoor.Game;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    /// <summary>Waits for the sample ad, watches it to its end and closes it, which earns the reward.</summary>
    public Player WatchAd()
    {
        var ad = WaitFor<SampleAd>();
        return WaitUntil(() => ad.IsWatched).CloseAd();
    }

    /// <summary>Waits for the sample ad and closes it; before its end, that earns nothing.</summary>
    public Player CloseAd() => Tap("Close", WaitFor<SampleAd>()).WaitUntilGone<SampleAd>();

    /// <summary>Answers the sheet of a sign-in or a link.</summary>
    public Player AnswerSignIn(bool accept = true) =>
        Tap(accept ? "Use this account" : "Cancel", WaitFor<SampleQuestion>()).WaitUntilGone<SampleQuestion>();
}

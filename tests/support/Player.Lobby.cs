using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    public const string Name = "Robin";

    /// <summary>
    /// A player who is past the tutorial, in a quiet lobby with Omra. They are at level 1 unless prepared otherwise
    /// (everything is open from 6), and have not claimed today's attendance.
    /// </summary>
    public static Player InLobby(Action<PlayerState>? prepare = null, Setup? setup = null) =>
        AtTitle(PastTheTutorial + prepare, setup).OrRelease(player => player.EnterLobby());

    public static void PastTheTutorial(PlayerState account)
    {
        account.Profile.Name = Name;
        account.Get<Letters>().Sent.UnionWith(account.Tables.Rows<LetterRow>().Select(letter => letter.Index));
        account.Story.CurrentChar = (int)kCHARACTER.Char2;
        foreach (var point in Enum.GetValues<TutorialData.kSAVE_POINT>().Where(point => point != 0))
            account.Tutorial.Cleared[(int)point] = account.Now;
    }

    /// <summary>Closes the program, starts it again and goes on to a quiet lobby.</summary>
    public Player Relaunch(TimeSpan away = default) => RelaunchToTitle(away).EnterLobby();

    /// <summary>Closes the notices that open over the title at a sign-in.</summary>
    public Player CloseNotices() => WaitUntilIdle().IsShowing<UINotice>() ? Back().WaitUntilGone<UINotice>() : this;

    public Player OpenSettings() => Tap("Menu").Pass(0.4f).Tap("Settings").WaitUntilIdle();

    /// <summary>Closes the title's notices and touches it; whatever greets the player in the lobby is still to come.</summary>
    public Player TouchTitle() => CloseNotices().Tap("Start").WaitUntilGone<UITitle>().Pass(0.1f).WaitUntilIdle();

    /// <summary>Goes from the signed-in title to the lobby, and closes the day's popups and attendance unclaimed.</summary>
    public Player EnterLobby()
    {
        TouchTitle();
        while (IsShowing<UILobbyPopup>() || IsShowing<UIAttendance>())
            Back().WaitUntilIdle();

        while (IsShowing<UIMissionToast>())
            WaitUntilGone<UIMissionToast>().Pass(1);

        return this;
    }
}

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

    /// <summary>Swipes the open shop's carousel to a pass's page and touches it.</summary>
    public Player TapPassBanner(PassData.PassType pass)
    {
        var carousel = WaitFor<UIShop>().Node.GetBelow<UIShopBanner>().Single();
        var pages = carousel.Node.GetBelow<Image>().Where(page => page.Node.Name == "Banner").ToList();
        var page = pages[pass == PassData.PassType.GOLD ? 0 : 1].Node;
        var middle = carousel.Node.WorldPosition;
        for (var swipes = 0; swipes < 4 && MathF.Abs(page.WorldPosition.X - middle.X) > 1; swipes++)
        {
            var toward = MathF.Sign(page.WorldPosition.X - middle.X) * new Vector2(200, 0);
            Drag(middle + toward, middle - toward).Pass(0.6f);
        }

        return Tap(page.Get<Image>()!);
    }
}

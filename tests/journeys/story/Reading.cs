using Quillmoor.Game;

namespace Quillmoor.Tests.Journeys.Story;

/// <summary>What a player does while a story is on screen.</summary>
public static class Reading
{
    private static readonly Vector2 Beside = new(340, -630);

    private static StoryManager Story => StoryManager.Instance;

    /// <summary>Enters a direction as its payment popup would, and waits for its first line.</summary>
    public static Player Enter(this Player player, int direction, StoryManager.kSTORY_ENTER mode = default)
    {
        var row = Story.FindDirection(direction)!;
        if (row.TYPE == DirectionData.kTYPE.Room)
            Story.EnterRoomStory(row, 0);
        else
            Story.EnterStory(row, 0, mode);
        return player;
    }

    /// <summary>Waits until the line has played out, and its choice is up if it has one.</summary>
    public static Player WaitForLine(this Player player) =>
        player.WaitUntil(
            () =>
                Story.IsPlay()
                && !player.IsBusy
                && !player.IsShowing<UIStoryLogo>()
                && !Story.IsEnableDirection()
                && (Story.IsReading || player.IsShowing<UISelect>()),
            "the line to be played"
        );

    public static Player TapBeside(this Player player) => player.TapAt(Beside);

    public static Player ReadOn(this Player player, int lines = 1)
    {
        for (var i = 0; i < lines; i++)
            player.WaitForLine().TapBeside();
        return player;
    }

    /// <summary>Touches a choice's button, counted from 0, and waits for its branch.</summary>
    public static Player Answer(this Player player, int button) =>
        player.WaitForLine().Tap(player.Shown<UISelectSlot>()[button]).WaitUntilGone<UISelect>().WaitForLine();

    /// <summary>Skips to the end, giving the same answer to every choice, and taps the last line away.</summary>
    public static Player SkipToEnd(this Player player, int answer = 0)
    {
        while (player.WaitForLine().Tap("Skip").WaitForLine().IsShowing<UISelect>())
            player.Answer(answer);
        return player.TapBeside().WaitUntilGone<UIStoryOption>();
    }

    public static Player GiveUp(this Player player) =>
        player.Back().Tap(CommonTexts.Confirm).WaitUntilGone<UIStoryOption>();

    public static string? Backdrop(this Player player) => player.Layer<UIBaseBackground>()?.m_Texture.Picture?.Name;

    public static AudioSource Music(this Player player) =>
        player.Stage.FindTagged(nameof(kTAG.AudioSourceForBGM))!.Get<AudioSource>()!;
}

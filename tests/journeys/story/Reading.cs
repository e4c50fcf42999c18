using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Campaign;

namespace Quillmoor.Tests.Journeys.Story;

/// <summary>What a player does while a story is on screen.</summary>
public static class Reading
{
    private static readonly Vector2 Beside = new(340, -630);

    private static StoryManager Story => StoryManager.Instance;

    /// <summary>
    /// Opens a direction as a player does: a heroine's part from her list of dates, and a room story from the book in
    /// her room, which take the level and the intimacy of <see cref="CanVisit"/>.
    /// </summary>
    public static Player Open(this Player player, int direction)
    {
        if (Story.FindDirection(direction)!.TYPE == DirectionData.kTYPE.Room)
        {
            var slot = TableManager.Instance.GetRoomData(Dating.Omra)!.STORY.FindIndex(row => row.INDEX == direction);
            player.VisitRoom().Tap("Book").WaitFor<UIRoomSpecialPopup>();
            return player.Tap(player.Shown<UIRoomSpecialSlot>()[slot]);
        }

        var order = TableManager.Instance.GetEpisodeDataHasIndex(direction)!.ORDER;
        return player.ToTheDates().TapRow(order).Tap("Start");
    }

    /// <summary>
    /// Takes up the part that was left half-way: her list of dates offers it as it opens, and its row once it is open.
    /// </summary>
    public static Player Continue(this Player player)
    {
        if (!player.IsShowing<UICharacterStory>())
            return player.Tap("Date").Tap("Continue");

        var next = TableManager.Instance.GetEpisodeDataHasIndex(Story.GetNextDirectionData()!.INDEX)!.ORDER;
        return player.TapRow(next).Tap("Continue");
    }

    /// <summary>Opens the dates, the room and the room stories that the book lists.</summary>
    public static void CanVisit(PlayerState account)
    {
        Dating.OpenEverything(account);
        account.Heroines.AddIntimacy(Dating.Omra, 120);
    }

    private static Player ToTheDates(this Player player)
    {
        if (!player.IsShowing<UICharacterStory>())
            player.Tap("Date").WaitFor<UICharacterStory>();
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

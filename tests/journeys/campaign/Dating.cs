/*
 * Prepares accounts and chains the screen gestures that the date and room journeys have in common.
 * The methods that take a PlayerState write progress straight into the account, while the
 * extensions on Player drive the running game, and all but Row return the Player so that calls can
 * be chained. The waits inside the gestures matter, since the next tap needs its screen to be
 * there already.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Campaign;

/// <summary>The steps that the journeys with the heroines share.</summary>
internal static class Dating
{
    public const int Omra = 2;
    public const int Give = 0;
    public const int Take = 1;
    public const int ReportBeforeLastWeek = 5009;

    public static void OpenEverything(PlayerState account) => account.Level.Lv = 6;

    public static void PassReport(PlayerState account) =>
        account.Chapters.RecordOf(account.Tables.Get<StageRow>(ReportBeforeLastWeek)).ClearDt = account.Now;

    /// <summary>Marks Omra's first parts as read, and makes a direction her next one.</summary>
    public static void ReadUpTo(PlayerState account, int next, params int[] cleared)
    {
        // A record already held for a part is replaced, and each new one counts as read in round
        // 1.
        foreach (var part in cleared)
            account.Story.Characters.Entry(Omra).Episode[part] = new DirectionProgress
            {
                ClearDt = account.Now,
                Round = 1,
            };

        account.Story.MoveTo(next);
    }

    public static UICharacterStorySlot Row(this Player player, int order)
    {
        player.WaitFor<UICharacterStory>();
        // Rows are found by their order in two digits, so 1 looks for "01"; Single throws when no
        // row or more than one matches.
        return player.Shown<UICharacterStorySlot>().Single(row => row.Node.Name == $"{order:D2}");
    }

    public static Player TapRow(this Player player, int order) => player.Tap("Card", player.Row(order));

    public static Player TapSpecial(this Player player, int order) =>
        player.Tap(player.Row(order).Node.GetBelow<UICharacterStorySpecial>().Single());

    /// <summary>
    /// The popup has to be up before Back is sent, or Back would act on the screen beneath it.
    /// </summary>
    public static Player CloseResults(this Player player) =>
        player.WaitUntil(player.IsShowing<UIStoryCommonFullPopup>).Back().WaitUntilGone<UIStoryCommonFullPopup>();

    public static Player VisitRoom(this Player player, string heroine = "Omra") =>
        player.Tap("Room").Pass(0.6f).Tap(heroine).WaitUntil(player.IsShowing<UIRoomInfo>);

    /// <summary>Pats her on the head, once she has finished speaking.</summary>
    public static Player Greet(this Player player) =>
        player
            .WaitUntilIdle()
            .WaitUntil(() => !player.Layer<UIRoomInfo>()!.Node.Find("Talk")!.Active)
            .TapAt(new Vector2(0, 320))
            .WaitUntilIdle()
            .Pass(0.1f);
}

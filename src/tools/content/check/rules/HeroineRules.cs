/*
 * Checks what the rows for episodes, directions, rooms, intimacy missions and choices refer to:
 * heroines, texts, pictures, scripts and rows of other tables. Check walks one table after
 * another, and each row arrives with its own RowCheck, which takes the tests for that row. A
 * direction is first paired with the episode that holds it, because its script may be filed under
 * that episode's heroine.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the heroines' episodes, directions and rooms.</summary>
internal sealed class HeroineRules : IContentRule
{
    private const int PartsBeforeSpecial = 5;
    /// <summary>
    /// CheckRoom's message spells this limit out as a word, so the two must change together.
    /// </summary>
    private const int MostHappySteps = 2;

    public void Check(ContentCheck content)
    {
        foreach (var (episode, check) in content.Rows<EpisodeData>())
        {
            check.Heroine(episode.CHARACTER);
            check.Text(episode.INDEX, episode.INDEX_DESC, episode.ENDING_DESC);
            check.Picture(kBUNDLE.UICharacter, $"Episode_{episode.INDEX}");
            // Only a row of TYPE Episode that has a special is held to the count. The count must
            // match exactly, so six parts fail just as four do.
            check.That(
                episode.TYPE != EpisodeData.kTYPE.Episode
                    || !episode.SPECIAL.isExistSpecial()
                    || episode.DIRECTION.Count == PartsBeforeSpecial,
                $"a special is granted after part {PartsBeforeSpecial}, so the episode needs that many"
            );
            check.Voice(episode.VOICE);
            check.Row<DirectionData>(episode.DIRECTION.Select(part => part.INDEX).Append(episode.SPECIAL.INDEX));
        }

        // Listed once, because each direction searches it from the start. Find gives the first
        // episode that has the direction, or null if there is none.
        var episodes = content.Records<EpisodeData>().ToList();
        foreach (var (direction, check) in content.Rows<DirectionData>())
            CheckDirection(direction, episodes.Find(episode => episode.HasDirectionIndex(direction.INDEX)), check);

        foreach (var (room, check) in content.Rows<RoomData>())
            CheckRoom(room, check);

        foreach (var (mission, check) in content.Rows<IntimacyData>())
        {
            check.Heroine(mission.INDEX);
            check.Spoken(mission.INDEX_DESC);
        }

        foreach (var (choice, check) in content.Rows<ChoiceData>())
        {
            check.Heroine(choice.INDEX);
            check.Picture(kBUNDLE.Illust, choice.ILLUST_NAME.Select(name => name.INDEX));
        }
    }

    private static void CheckDirection(DirectionData direction, EpisodeData? episode, RowCheck check)
    {
        check.Text(direction.INDEX, direction.INDEX_DESC);
        check.Goods(direction.PAY.INDEX);
        check.Goods(direction.REWARD);
        // The folder is Room or the heroine's own, as in Char_7 for CHARACTER 7. Without an
        // episode the heroine is unknown, so no script is looked up.
        if (direction.TYPE == DirectionData.kTYPE.Room)
            check.Script("Room", direction.DIRECTION_FILE);
        else if (episode != null)
            check.Script($"Char_{episode.CHARACTER}", direction.DIRECTION_FILE);

        foreach (var need in direction.IF)
        {
            // NEED_TYPE decides which table NEED_INDEX points into; a type other than Story and
            // Report is taken to name a heroine.
            if (need.NEED_TYPE == IfData.kTYPE.Story)
                check.Row<DirectionData>(need.NEED_INDEX);
            else if (need.NEED_TYPE == IfData.kTYPE.Report)
                check.Row<ReportData>(need.NEED_INDEX);
            else
                check.Heroine(need.NEED_INDEX);
        }
    }

    private static void CheckRoom(RoomData room, RowCheck check)
    {
        check.Heroine(room.INDEX);
        check.That(room.TOUCH.Count <= MostHappySteps, "beyond two TOUCH thresholds she would answer crossly");
        check.Text(room.PROFILE.Select(line => line.INDEX).Append(room.NICKNAME));
        check.Spoken([.. room.IDLE, .. room.HAPPY_ONE, .. room.HAPPY_TWO, .. room.HAPPY_THREE, .. room.STUPOR]);
        check.Row<ItemData>(room.GIFT.Concat(room.COSTUME).Select(item => item.INDEX));
        // A gift needs a shop row under the same INDEX as its item; a costume needs only the item.
        check.Row<ShopData>(room.GIFT.Select(gift => gift.INDEX));
        check.Row<DirectionData>(room.PROFILE.Select(line => line.IF));
        check.Row<DirectionData>(room.STORY.Select(story => story.INDEX));
    }
}

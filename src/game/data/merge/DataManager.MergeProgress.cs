/*
 * Merges chapters, stories and the heroines' states into UserChapterData and UserData. The nested
 * sections are objects whose keys carry the indexes, some behind a prefix, so each is taken out
 * and merged by key before the plain fields left in the node fill the parent record. Records
 * already listed are updated in place and new ones added. Only worn costumes and the choices of
 * the story in progress can be cleared.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The sections of a reply that hold chapters, stories and the heroines.
public sealed partial class DataManager
{
    private void ParseToChapterData(JsonNode chapter)
    {
        // Arguments are evaluated from left to right, and Take removes the key, so Has must stand
        // before it; swapped, a null COSTUME would look like an absent one and take nothing off.
        ParseToCostume(UserChapterData.COSTUME, chapter.Has("COSTUME"), chapter.Take("COSTUME"));
        ParseToStageData(chapter.Take("STAGE"));
        chapter.Into(UserChapterData);
    }

    /// <summary>A key with a null value takes every costume off; a missing key changes nothing.</summary>
    private static void ParseToCostume(List<UserCostumeData> costumes, bool hasKey, JsonNode? worn)
    {
        if (hasKey && worn == null)
            costumes.Clear();
        foreach (var (character, child) in worn.Keyed())
        {
            // A costume is matched by CHARACTER_INDEX, so a character has one entry: the key "3"
            // refills the entry of character 3, or adds it.
            var costume = costumes.Find(entry => entry.CHARACTER_INDEX == character);
            child.Into(costume ?? costumes.Added(new() { CHARACTER_INDEX = character }));
        }
    }

    private void ParseToStageData(JsonNode? chapters)
    {
        foreach (var (number, child) in chapters.Keyed(Constants.kNAME_DEFUALT_CHAPTER))
        {
            var stage = UserChapterData.STAGE.FindOrAdd(number);
            // Reports of all chapters share one list, while rewards belong to their stage. Both
            // are taken out before the remainder fills the stage.
            ParseToReportData(child.Take("REPORT"));
            ParseToRewardData(stage, child.Take("REWARD"));
            child.Into(stage);
        }
    }

    private void ParseToReportData(JsonNode? reports) => reports.Upsert(UserChapterData.REPORT);

    /// <summary>
    /// Each value is just a time, and one that can't be read as a number leaves the chest's DT as
    /// it was.
    /// </summary>
    private static void ParseToRewardData(UserStageData stage, JsonNode? chests) =>
        chests.UpsertTimes(stage.REWARD, Constants.kNAME_DEFUALT_IF);

    private void ParseToStory(JsonNode story)
    {
        ParseToContinuePlaying(story.Take("CONTINUE_PLAYING"));
        ParseToCostume(UserData.STORY.COSTUME, story.Has("COSTUME"), story.Take("COSTUME"));
        ParseToCharacterStory(story.Take("CHARACTER_STORY"));
        story.Into(UserData.STORY);
    }

    private void ParseToContinuePlaying(JsonNode? playing)
    {
        // The choices are cleared on the way below, so without this return a story section that
        // lacks CONTINUE_PLAYING would lose them.
        if (playing == null)
            return;

        ParseToContinuePlayingSelect(playing.Take("SELECT"));
        playing.Into(UserData.STORY.CONTINUE_PLAYING);
    }

    private void ParseToContinuePlayingSelect(JsonNode? choices)
    {
        // Replaces the choices instead of merging them, so an absent SELECT leaves none. The
        // choices are the keys, and Distinct is needed because keys such as "7" and "07" both give
        // 7.
        var taken = UserData.STORY.CONTINUE_PLAYING.SELECT;
        taken.Clear();
        taken.AddRange(choices.IntKeys().Distinct());
    }

    private void ParseToCharacterStory(JsonNode? characters)
    {
        foreach (var (index, child) in characters.Keyed(Constants.kNAME_DEFAULT_CHAR))
        {
            var character = UserData.STORY.CHARACTER.FindOrAdd(index);
            ParseToEpisode(character, child.Take("EPISODE"));
            child.Into(character);
        }
        UserData.STORY.UpdateCacheCHARACTER();
    }

    private static void ParseToEpisode(UserCharacterStoryData character, JsonNode? directions)
    {
        // Into returns the record, and OBTAIN_DT is set after it, so an episode without that key
        // gets 0 rather than keeping its old time.
        foreach (var (index, child) in directions.Keyed())
            child.Into(character.EPISODE.FindOrAdd(index)).OBTAIN_DT = child.Long("OBTAIN_DT");
    }

    private void ParseToState(JsonNode states) => states.Upsert(UserData.STATE, Constants.kNAME_DEFAULT_CHAR);

    private void ParseToRoomTouch(JsonNode rooms) => rooms.Upsert(UserData.ROOM_TOUCH, Constants.kNAME_DEFAULT_CHAR);

    private void ParseToTutorial(JsonNode steps) => steps.UpsertTimes(UserData.TUTORIAL);
}

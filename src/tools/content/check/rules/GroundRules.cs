/*
 * Checks the shared tables: values, items, player levels, profiles, loading screens and heroine
 * backgrounds. Check visits them in turn, and CheckValue decides from a value's key which table,
 * if any, its number must point into.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the tables that all features share.</summary>
internal sealed class GroundRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (value, check) in content.Rows<ValueData>())
            CheckValue(content, value.INDEX, (int)value.VALUE, check);

        foreach (var (item, check) in content.Rows<ItemData>())
        {
            // The description is checked before the skip, so an invisible item still needs one,
            // though it needs no name or sprite.
            check.Text(item.INDEX_DESC);
            if (item.TYPE == ItemData.kTYPE.Etc_Invisible)
                continue;

            check.Text(item.INDEX);
            check.Sprite("Item", $"{item.INDEX}");
        }

        // Each level asks for the one before it, which exposes gaps: level 4 without a row 3 is
        // reported, while level 1 asks for 0 and passes.
        foreach (var (level, check) in content.Rows<LevelData>())
            check.Row<LevelData>(level.LV - 1);

        foreach (var (profile, check) in content.Rows<ProfileData>())
            check.Picture(kBUNDLE.UIProfile, profile.PROFILE_NAME);

        foreach (var (loading, check) in content.Rows<LoadingData>())
        {
            check.Text(loading.STRING_INDEX);
            // The parse is case-sensitive, so the name must be spelled as in kBUNDLE.
            check.That(Enum.TryParse(loading.BUNDLE_NAME, out kBUNDLE bundle), $"{loading.BUNDLE_NAME} is no bundle");
            check.Picture(bundle, loading.IMAGE);
        }

        foreach (var (background, check) in content.Rows<BackGroundData>())
        {
            var info = background.SELECT_CHARACTER_INFO;
            check.Heroine(background.INDEX);
            check.Picture(kBUNDLE.BG, background.IMAGE_NAME);
            // Spoken checks the text and the voice file of each line, for the single lines and the
            // lists alike.
            check.Spoken([background.EPISODE, background.MEMORY, .. background.PARTS, .. background.LOBBY]);
            check.Text(background.INDEX, info.DIALOGUE, info.DESCRIPTION, info.CV);
        }
    }

    /// <summary>
    /// A value is a plain number, and its key alone tells whether it refers to a row. Keys outside
    /// these cases go unchecked, so a new value that holds a reference needs a case here.
    /// </summary>
    private static void CheckValue(ContentCheck content, int key, int value, RowCheck check)
    {
        switch (key)
        {
            // The range covers every key between the two constants, so a key added between them
            // must hold a card's key too.
            case >= Constants.kVALUE_STARTER_CARD_CHAR2 and <= Constants.kVALUE_STARTER_CARD_CHAR5:
                check.Row<CardData>(value);
                break;
            case Constants.kVALUE_USER_MAX_LEVEL:
                check.Row<LevelData>(value);
                break;

            // The prologue is a stage too, so STAGE_SEQ is in use before there is any chapter.
            case >= Constants.kVALUE_REPORT_ENDING_INDEX
            and <= Constants.kVALUE_REVIEW_STAGE_INDEX when content.IsInUse<ChapterData>():
                check.Row<StageData>(value);
                break;
        }
    }
}

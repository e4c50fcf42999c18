/*
 * Checks the visual novel's stories one at a time, first line by line and then as a whole. Each
 * source row is reshaped and mapped to a record by Read, then CheckLine and CheckCharacter test
 * the sounds, pictures and sprites it names. The records are gathered by INDEX with their
 * RowChecks, and StoryPaths gets them together with the choices, grouped by GROUP.
 */
using System.Text.Json.Nodes;
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>Every story line fits its record, refers to what exists, and can be reached.</summary>
internal sealed class StoryRules : IContentRule
{
    /// <summary>
    /// In BGM and SFX this value stands for a fade and not for a sound's name, so it is not looked
    /// up. VOICE has no such exception.
    /// </summary>
    private const string FadeOut = "1";

    public void Check(ContentCheck content)
    {
        var choices = content.Records<VNSelectData>().ToLookup(choice => choice.GROUP);
        foreach (var story in StoryRecipe.Stories(content.Sources))
        {
            var lines = new Dictionary<int, (VNStoryData Record, RowCheck Check)>();
            foreach (var row in story.Lines)
            {
                var check = content.At(row);
                var line = Read(row, check);
                CheckLine(line, check);
                // The first line with an INDEX stays in the dictionary; a later one is reported
                // and takes no part in the path check.
                check.That(lines.TryAdd(line.INDEX, (line, check)), "duplicate INDEX");
            }
            new StoryPaths(lines, choices).Check();
        }
    }

    private static VNStoryData Read(Row row, RowCheck check)
    {
        // The file holds one illustration where the record has a list of them.
        var json = row.Json.DeepClone().AsObject();
        // A JSON node can have only one parent, so the illustration is cloned before it goes into
        // the new array. A missing or null one is left as it is.
        if (json[nameof(VNStoryData.ILLUST)] is { } illustration)
            json[nameof(VNStoryData.ILLUST)] = new JsonArray(illustration.DeepClone());

        // The shape is compared after the wrapping, or the single illustration would be held
        // against a list.
        check.Report(RowShape.Faults(json, typeof(VNStoryData)));
        return RecordMapper.Read<VNStoryData>(json);
    }

    private static void CheckLine(VNStoryData line, RowCheck check)
    {
        if (line.SCRIPT.ENGLISH + line.SCRIPT.KOREAN != "")
            check.Report(Wordings.Faults([line.SCRIPT.ENGLISH, line.SCRIPT.KOREAN]));

        check.Text(line.SCRIPT.NAME_INDEX);
        // 0 means no face chip; other numbers are padded to two digits, so 7 asks for FaceChip_07.
        if (line.SCRIPT.FACE_CHIP != 0)
            check.Sprite("FaceChip", $"FaceChip_{line.SCRIPT.FACE_CHIP:00}");

        if (line.SOUND.BGM != FadeOut)
            check.Music(line.SOUND.BGM);
        if (line.SOUND.SFX != FadeOut)
            check.Effect(line.SOUND.SFX);
        check.Voice(line.SOUND.VOICE);

        check.Picture(kBUNDLE.BG, line.BG.IMAGE_NAME);
        check.Picture(kBUNDLE.ScreenEffect, line.SCREEN_EFFECT.IMAGE_NAME);
        foreach (var illustration in line.ILLUST)
        {
            if (illustration.TYPE == VNIllustData.kTYPE.Video)
                check.Video(illustration.IMAGE_NAME);
            else
                check.Picture(kBUNDLE.Illust, illustration.IMAGE_NAME);
        }

        foreach (var character in line.CHARACTER)
            CheckCharacter(character, check);
    }

    private static void CheckCharacter(VNCharacterData character, RowCheck check)
    {
        // A body of 0 is the saved costume, which starts as the first.
        check.Picture(kBUNDLE.Character, $"Char_{character.INDEX}/body_{Math.Max(1, character.BODY)}");
        if (character.FACE != 0)
            check.Picture(kBUNDLE.Character, $"Char_{character.INDEX}/face_{character.FACE}");
        if (character.EMOTION != 0)
            check.Sprite("Emotion", $"Emotion{character.EMOTION}_1");
    }
}

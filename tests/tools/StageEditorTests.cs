/*
 * Tests the stage editor on a scratch layout folder, once through the pointer and the saved file,
 * and once through the layout object directly. Sharing a collection keeps these tests from running
 * in parallel with others in it.
 */
namespace Quillmoor.Tests.Tools;

[Collection(GameScene.Collection)]
public sealed class StageEditorTests : IDisposable
{
    private const string LayoutFile = "CHAPTER_1.json";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Deleting_and_renumbering_leave_every_other_marker_as_it_was()
    {
        folder.Write(
            LayoutFile,
            """[{"X":2,"Y":200,"CODE":5002},{"X":0,"Y":-200,"CODE":5000},{"X":1,"Y":0,"CODE":5001},{"X":3.5,"Y":400,"CODE":77}]"""
        );
        using var designer = new Designer(folder[""]);
        Assert.Contains("1-1", designer.Words);
        Assert.Contains(designer.Words, words => words.Contains("Not in this chapter: 77"));

        // Plus takes 5001 to 5003, because 5002 belongs to another marker.
        designer.Pick(5000).Tap("Delete").Pick(5001).Tap("Plus");
        Assert.Contains("Unsaved changes", designer.Words);
        designer.Tap("Save");

        // The exact text also fixes the order of the rows, here from the highest Y to the lowest,
        // and keeps the unknown code 77.
        Assert.Equal(
            """[{"X":3.5,"Y":400,"CODE":77},{"X":2,"Y":200,"CODE":5002},{"X":1,"Y":0,"CODE":5003}]""",
            File.ReadAllText(folder[LayoutFile])
        );
        var saved = designer.Places;
        Assert.Equal(saved, designer.Drag(77, new Vector2(90, 0)).Tap("Add marker").Tap("Revert").Places);
    }

    [Fact]
    public void A_new_marker_takes_the_code_after_the_highest()
    {
        using var designer = new Designer(folder[""]);
        var layout = designer.Layout;
        layout.AddPositionSlot();
        // These two codes go in front of the 1 that the first slot got, so the next code must come
        // from the highest, 5003, and not from the last in the list.
        layout.m_ListOfStageSlotPosition.InsertRange(0, [new() { CODE = 5003 }, new() { CODE = 5000 }]);
        layout.AddPositionSlot();

        Assert.Equal([1, 5004], designer.Places.Keys);
    }
}

/*
 * Edits a chapter's markers in the scene and leaves their records and file to a
 * WorldStagePosition. Open prepares the game's data, builds the nodes and loads the file; after
 * that, button, drag and wheel events drive the class. Adding and renumbering change a record and
 * pass it on through ApplyRecords, while deleting destroys a marker; these paths end in Tidy and
 * Select. Dragging moves only the marker's node. Refresh redraws the ring, labels, warnings and
 * trail from the markers.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Tools;

/// <summary>A chapter's map on which markers are dragged, added, renumbered, deleted and saved.</summary>
public sealed partial class StageEditor : Component
{
    private readonly List<UIChapterStageLine> trail = [];
    private WorldStagePosition layout = null!;
    private List<StageData> stages = [];
    /// <summary>
    /// The selection is a code and not a marker, since Tidy can hand a code to another marker
    /// object. If no marker has the code any more, Selected is null.
    /// </summary>
    private int? selectedCode;
    private string savedText = "";

    /// <summary>
    /// Compares texts instead of keeping a flag, so a marker dragged away and back to its old place
    /// counts as saved.
    /// </summary>
    private bool HasUnsavedChanges => layout.GetPositionJSON() != savedText;

    private UIChapterStageSlot? Selected => layout.Markers.Find(marker => marker.stageIndex == selectedCode);

    /// <summary>Fills an empty stage with the editor of a chapter, whose layout file lies in the folder.</summary>
    public static StageEditor Open(Stage stage, int chapter, string folder)
    {
        GameRoot.Prepare(stage);
        BuiltBundles.Load();
        TableManager.Instance.LoadDefaultBundles();
        var row =
            TableManager.Instance.GetChapterDataWithIndex(chapter)
            ?? throw new ToolFailure($"The CHAPTER table has no chapter {chapter}.");

        var editor = new Node(nameof(StageEditor)).Add<StageEditor>();
        // The order matters: UnlockStages fills the stages and player data that markers and
        // warnings use, Build creates the layout, and the folder must be set before Reload reads
        // the file.
        editor.UnlockStages();
        editor.Build(row);
        editor.layout.kSTAGE_POSITION_DIRECTORY = WorldStagePosition.PathFormatIn(folder);
        editor.Reload();
        return editor;
    }

    protected override void OnUpdate()
    {
        if (Stage.Input.WheelNotches != 0)
            Scroll(-Stage.Input.WheelNotches * ScrollView.WheelStep);
    }

    // Markers ask the player's data whether they are locked.
    private void UnlockStages()
    {
        stages = UtilManager.Instance.ParseToBundleJson<StageData>(kBUNDLE.Scripts, "Scripts/STAGE_SEQ");
        DataManager.Instance.ParseToUserData(new JsonObject());
        foreach (var stage in stages)
            DataManager.Instance.UserChapterData.REPORT.Add(new UserReportData { INDEX = stage.INDEX, CLEAR_DT = 1 });
    }

    private void Reload()
    {
        // LoadPositionJSON leaves the markers alone when there is no file, so they are cleared
        // first. The saved text is taken after Tidy, because sorting can change the order in which
        // markers are written, which would otherwise show as an unsaved change.
        layout.ClearPositionSlot();
        layout.LoadPositionJSON();
        Tidy();
        savedText = layout.GetPositionJSON();
        Select(selectedCode);
    }

    private void Save()
    {
        if (!Files.Try($"write {layout.FilePath}", layout.SavePositionJSON))
        {
            ShowState("Could not save", Palette.Alert);
            return;
        }

        // Reached only after a successful write; a failed one keeps the old text, so the changes
        // still count as unsaved.
        savedText = layout.GetPositionJSON();
        Refresh();
    }

    private void AddMarker()
    {
        layout.UpdatePositionSlotData();
        layout.AddPositionSlot();

        // A stage of this chapter that lacks a marker is what the designer is after.
        var added = layout.m_ListOfStageSlotPosition[^1];
        // The new marker's provisional code must not count as placed. With markers 101 and 102 and
        // stages 101 to 104 it starts as 103 and keeps it; if it counted, 104 would be chosen and
        // 103 left out. When no stage lacks a marker, the provisional code stays.
        added.CODE = Unplaced(except: layout.Markers[^1]).FirstOrDefault(added.CODE);
        // The map is shifted by map.Y, so the opposite value puts the marker at the middle of the
        // view's height.
        added.Y = -MathF.Round(map.Y);
        ApplyRecords(added.CODE);
    }

    private void DeleteMarker()
    {
        if (Selected is not { } marker)
            return;

        layout.DeletePositionSlot(layout.Markers.IndexOf(marker));
        Tidy();
        Select(null);
    }

    /// <summary>Gives the chosen marker the nearest free code in that direction.</summary>
    private void Renumber(int step)
    {
        // Dragging does not touch the records, so they are reread before one is changed.
        layout.UpdatePositionSlotData();
        var records = layout.m_ListOfStageSlotPosition;
        if (records.Find(record => record.CODE == selectedCode) is not { } chosen)
            return;

        // With codes 5, 6 and 7 and 5 chosen, a step of 1 passes 6 and 7 and ends at 8.
        var code = chosen.CODE + step;
        while (records.Exists(record => record.CODE == code))
            code += step;

        ApplyRecords(chosen.CODE = code);
    }

    private void ApplyRecords(int codeToSelect)
    {
        // The records must reach the markers before Tidy, which rebuilds the list from the markers
        // and would lose the change.
        layout.UpdatePositionSlotObject();
        Tidy();
        Select(codeToSelect);
    }

    // Brings the markers into the order of their codes.
    private void Tidy()
    {
        layout.UpdatePositionSlotData();
        layout.UpdatePositionSlotObject();
        // A PressEffect shows that a marker is not converted yet. MakeDraggable removes it, so a
        // later Tidy does not add a second handle.
        foreach (var marker in layout.Markers.Where(marker => marker.Node.Get<PressEffect>() != null))
            MakeDraggable(marker);
    }

    // The marker's own button would start the stage.
    private void MakeDraggable(UIChapterStageSlot marker)
    {
        marker.Node.Get<PressEffect>()!.DestroyNow();
        marker.Node.Get<Button>()!.DestroyNow();
        var handle = marker.Node.Add<Button>();
        var grip = Vector2.Zero;
        handle.Pressed += () =>
        {
            // Keeps the offset from pointer to marker, so that the marker does not jump: with the
            // marker at 100 and the pointer at 90 the grip is 10, and a pointer at 120 then puts
            // the marker at 130.
            grip = marker.Node.Position - map.ToLocal(Stage.Input.Position);
            Select(marker.stageIndex);
        };
        handle.Dragged += _ =>
        {
            var place = Vector2.Round(map.ToLocal(Stage.Input.Position) + grip);
            marker.Node.Position = Vector2.Clamp(place, -MarkerReach, MarkerReach);
            Refresh();
        };
    }

    private void Scroll(float distance)
    {
        // Keeps map.Y + MapOffset between -reach and reach; a map 400 taller than the canvas has a
        // reach of 200. The map must be at least as tall as the canvas, as Math.Clamp throws when
        // its lower bound exceeds the upper.
        var reach = (MapSize.Y - CanvasSize.Y) / 2;
        map.Y = Math.Clamp(map.Y + distance, -reach - MapOffset, reach - MapOffset);
    }

    private void Select(int? code)
    {
        selectedCode = code;
        Refresh();
    }

    private IEnumerable<int> Unplaced(UIChapterStageSlot? except = null) =>
        stages
            .Where(stage => stage.CHAPTER == layout.Chapter)
            .Select(stage => stage.INDEX)
            .Except(layout.Markers.Where(marker => marker != except).Select(marker => marker.stageIndex));

    private void Refresh()
    {
        var marker = Selected;
        ring.Active = markerTools.Active = marker != null;
        hint.Active = marker == null;
        if (marker != null)
        {
            ring.Position = marker.Node.Position;
            codeLabel.Text = $"{marker.stageIndex}";
            placeLabel.Text = $"x {marker.Node.X}   y {marker.Node.Y}";
        }

        ShowState(HasUnsavedChanges ? "Unsaved changes" : "Saved", HasUnsavedChanges ? Palette.Amber : Palette.Leaf);
        warningLabel.Text = string.Join("\n", Warnings());
        DrawTrail();
    }

    private IEnumerable<string> Warnings()
    {
        // A stray is a code that the stage table lacks or gives to another chapter. Warnings do
        // not stop Save.
        var strays = layout
            .Markers.Select(marker => marker.stageIndex)
            .Where(code => !stages.Exists(stage => stage.INDEX == code && stage.CHAPTER == layout.Chapter));
        if (Unplaced().Any())
            yield return $"No marker: {string.Join(", ", Unplaced())}";
        if (strays.Any())
            yield return $"Not in this chapter: {string.Join(", ", strays)}";
    }

    private void ShowState(string words, Color color) => stateLabel.Colored(color).Text = words;

    private void DrawTrail()
    {
        trail.ForEach(line => line.Node.DestroyNow());
        trail.Clear();
        // Tidy keeps the markers in code order, so the lines join neighbouring codes. Zip stops at
        // the shorter list: four markers give three lines, and one or none gives no line.
        var stops = layout.Markers.ConvertAll(marker => marker.Node.Position);
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            var node = Stage.Templates.Find(Constants.kPREFAB_UI_CHAPTER_STAGE_LINE)!.Instantiate(trailRoot);
            trail.Add(node.Get<UIChapterStageLine>()!);
            trail[^1].UpdateUI(from, to);
        }
    }
}

/*
 * Holds a chapter's markers in two forms, as nodes below m_RootOfStage and as records in
 * m_ListOfStageSlotPosition, and copies between them. UpdatePositionSlotData goes from nodes to
 * records and UpdatePositionSlotObject from records to nodes, where a marker with orderIndex n
 * takes record n - 1. Loading makes markers from the file; saving writes the markers and not the
 * list. UpdatePositionSlotData has to run before markers are made, since it also reads the stage
 * table that Apply searches.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Tools;

/// <summary>Keeps real stage markers, the list of their positions and a chapter's layout file in step.</summary>
public sealed class WorldStagePosition : Component
{
    public const string kTABLE_PREFIX = "CHAPTER_";

    public List<StagePositionData> m_ListOfStageSlotPosition = [];
    public Template? m_StageSlotTemplate;
    public string kTABLE_NAME = "";
    public Node m_RootOfStage = null!;

    /// <summary>The format of the file's path; {0} is its name.</summary>
    public string kSTAGE_POSITION_DIRECTORY = PathFormatIn(DefaultFolder);

    private List<StageData> m_ListOfStageData = [];

    public static string DefaultFolder => Path.Combine(ProjectFolders.ContentSources, "Scripts", "Stage");

    /// <summary>The markers, switched on or not, in the order of the scene.</summary>
    public List<UIChapterStageSlot> Markers => [.. m_RootOfStage.GetBelow<UIChapterStageSlot>()];

    /// <summary>
    /// CHAPTER_12 gives 12; a name that leaves no number gives 0.
    /// </summary>
    public int Chapter => int.TryParse(kTABLE_NAME.Replace(kTABLE_PREFIX, ""), out var chapter) ? chapter : 0;

    public string FilePath => string.Format(kSTAGE_POSITION_DIRECTORY, $"{kTABLE_NAME}.json");

    /// <summary>
    /// The result goes through string.Format, so braces in the folder are doubled: maps{1} becomes
    /// maps{{1}} and comes out as maps{1} again.
    /// </summary>
    public static string PathFormatIn(string folder) =>
        Path.Combine(folder.Replace("{", "{{").Replace("}", "}}"), "{0}");

    /// <summary>Reads the list from the markers.</summary>
    public void UpdatePositionSlotData()
    {
        m_ListOfStageSlotPosition.Clear();
        m_ListOfStageData = UtilManager.Instance.ParseToBundleJson<StageData>(kBUNDLE.Scripts, "Scripts/STAGE_SEQ");
        foreach (var marker in Markers)
        {
            m_ListOfStageSlotPosition.Add(
                new StagePositionData
                {
                    CODE = marker.stageIndex,
                    X = marker.Node.X,
                    Y = marker.Node.Y,
                }
            );
            marker.Node.Name = $"{marker.stageIndex}";
        }

        SortPositionData();
        SortStageSlot();
    }

    /// <summary>Gives each marker the record at its place in the order.</summary>
    public void UpdatePositionSlotObject()
    {
        // A marker keeps its place in the order and takes over the record's code and position. If
        // markers 1, 2 and 3 have the codes 5, 9 and 7, the sorted list turns the second into 7
        // and the third into 9.
        foreach (var marker in Markers)
        {
            if (m_ListOfStageSlotPosition.ElementAtOrDefault(marker.orderIndex - 1) is { } data)
                Apply(marker, marker.orderIndex, data);
        }
    }

    public void AddPositionSlot()
    {
        SortPositionData();
        // Sorting puts the highest code last, so the new code is one above it, or 1 in an empty
        // list.
        var data = new StagePositionData { CODE = (m_ListOfStageSlotPosition.LastOrDefault()?.CODE ?? 0) + 1 };
        m_ListOfStageSlotPosition.Add(data);
        MakeStageSlot(m_ListOfStageSlotPosition.Count, data);
    }

    /// <summary>Destroys a marker; its record stays until the list is next read from the markers.</summary>
    public void DeletePositionSlot(int index)
    {
        // Nothing is destroyed while the list is empty, so it must have been read first. The index
        // counts markers in scene order, not records.
        if (m_ListOfStageSlotPosition.Count == 0)
            return;

        SortPositionData();
        Markers.ElementAtOrDefault(index)?.Node.DestroyNow();
    }

    public void ClearPositionSlot()
    {
        m_ListOfStageSlotPosition.Clear();
        // Markers builds a new list on each call, so destroying nodes does not disturb the loop.
        Markers.ForEach(marker => marker.Node.DestroyNow());
    }

    public void SavePositionJSON() => Files.WriteWhole(FilePath, Encoding.UTF8.GetBytes(GetPositionJSON()));

    /// <summary>What saving would write.</summary>
    public string GetPositionJSON() =>
        new JsonArray([
            .. Markers.Select(marker => new JsonObject
            {
                ["X"] = marker.Node.X,
                ["Y"] = marker.Node.Y,
                ["CODE"] = marker.stageIndex,
            }),
        ]).ToJsonString();

    public void LoadPositionJSON()
    {
        // On these early returns the present markers and records stay. The template is checked
        // here because MakeStageSlot relies on it without a test.
        if (kTABLE_NAME == "" || !IsMarkerTemplate() || !File.Exists(FilePath))
            return;

        ClearPositionSlot();
        m_ListOfStageSlotPosition = UtilManager.Instance.ParseToJsonData<StagePositionData>(File.ReadAllText(FilePath));
        foreach (var (index, data) in m_ListOfStageSlotPosition.Index())
            MakeStageSlot(index + 1, data);
    }

    private bool IsMarkerTemplate()
    {
        // The sample is instantiated directly under this component's node and not under
        // m_RootOfStage, which keeps it out of Markers. Without a template there is no sample, and
        // the answer is false.
        var sample = m_StageSlotTemplate?.Instantiate(Node);
        var isMarker = sample?.Get<UIChapterStageSlot>() != null;
        sample?.DestroyNow();
        return isMarker;
    }

    private void MakeStageSlot(int index, StagePositionData data)
    {
        var node = m_StageSlotTemplate!.Instantiate(m_RootOfStage);
        node.ResetTransform();
        Apply(node.Get<UIChapterStageSlot>()!, index, data);
    }

    private void Apply(UIChapterStageSlot marker, int index, StagePositionData data)
    {
        // A code that the table lacks still gets a marker, with a substitute row of this chapter,
        // so that it can be seen and renumbered.
        var row = m_ListOfStageData.Find(stage => stage.INDEX == data.CODE);
        marker.Named($"{data.CODE}").At(data.X, data.Y);
        marker.UpdateUI(
            index,
            row
                ?? new StageData
                {
                    CHAPTER = Chapter,
                    INDEX = data.CODE,
                    TYPE = StageData.kTYPE.STORY,
                }
        );
    }

    private void SortPositionData() => m_ListOfStageSlotPosition.Sort((a, b) => a.CODE.CompareTo(b.CODE));

    // A deletion leaves a gap in the order. Closing it keeps the later markers matched with their records.
    private void SortStageSlot()
    {
        // Orders 1, 2 and 4 become 1, 2 and 3; with 4 kept, the last marker would ask for index 3
        // of three records and get none. SiblingIndex counts from 0 and brings the scene, and so
        // the saved file, into the same order.
        foreach (var (index, marker) in Markers.OrderBy(marker => marker.orderIndex).Index())
            (marker.Node.SiblingIndex, marker.orderIndex) = (index, index + 1);
    }
}

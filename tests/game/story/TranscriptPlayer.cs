using Quillmoor.Game;

namespace Quillmoor.Tests.Story;

/// <summary>A player without layers, which notes the lines that it shows and those that it passes over.</summary>
public sealed class TranscriptPlayer : VNScriptManager<TranscriptPlayer>
{
    public List<VNStoryData> Shown { get; } = [];
    public List<int> Folded { get; } = [];
    public List<VNStoryData.kESCAPE> Finishes { get; } = [];

    /// <summary>
    /// One word a line: "-" is common, "?" offers a choice, "!" ends the story, and a digit is the tag of a branch,
    /// whose first line is its caption. Each choice's number is that of its caption line.
    /// </summary>
    public static TranscriptPlayer Of(string script)
    {
        var (lines, choices, group) = (new List<VNStoryData>(), new List<VNSelectData>(), 0);
        foreach (var word in script.Split(' '))
        {
            var line = new VNStoryData { INDEX = lines.Count + 1 };
            line.SCRIPT.SELECT_TYPE = char.IsDigit(word[0]) ? word[0] - '0' : 0;
            line.ESCAPE = word.Contains('!') ? VNStoryData.kESCAPE.Success : VNStoryData.kESCAPE.None;
            if (line.SCRIPT.SELECT_TYPE != 0 && line.SCRIPT.SELECT_TYPE != lines[^1].SCRIPT.SELECT_TYPE)
                choices.Add(
                    new VNSelectData
                    {
                        INDEX = line.INDEX,
                        GROUP = group,
                        BUTTON = line.INDEX,
                    }
                );
            if (word.Contains('?'))
                line.SELECT.GROUP_INDEX = ++group;
            lines.Add(line);
        }

        Instance.SetEpisodeData(lines);
        Instance.SetSelectData(choices);
        return Instance;
    }

    public VNStoryData Line(int index) => m_ListOfStoryData[index - 1];

    public override void FinishEpisode(VNStoryData.kESCAPE escapeType, bool giveUp) => Finishes.Add(escapeType);

    protected override void UpdateData(VNStoryData data, bool isSkip)
    {
        Shown.Add(data);
        base.UpdateData(data, isSkip);
    }

    protected override bool CheckFollowingData(VNStoryData srcData, VNStoryData dstData, bool isSkip)
    {
        Folded.Add(srcData.INDEX);
        return base.CheckFollowingData(srcData, dstData, isSkip);
    }

    protected override void UpdateApplicationFocus(bool active) { }

    protected override void PlayBGM(VNSoundData data) { }

    protected override void PlayEffect(VNSoundData data) { }

    protected override void PlayVoice(VNSoundData data) { }

    protected override void UpdateToNext() { }
}

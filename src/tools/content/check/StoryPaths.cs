using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>Walks every way through a story as the reader can, to find the lines that nobody would see.</summary>
internal sealed class StoryPaths(
    IReadOnlyDictionary<int, (VNStoryData Record, RowCheck Check)> lines,
    ILookup<int, VNSelectData> choices
)
{
    private readonly HashSet<int> reached = [];

    public void Check()
    {
        var open = new Stack<int>([1]);
        while (open.TryPop(out var index))
        {
            // Drops indices past the end and lines already seen, which ends loops in the story and
            // keeps After from reporting a line twice.
            if (!lines.TryGetValue(index, out var line) || !reached.Add(index))
                continue;

            foreach (var next in After(line.Record, line.Check))
                open.Push(next);
        }

        // One report is enough for a run of lines.
        foreach (var (index, line) in lines.Where(line => !reached.Contains(line.Key)))
            line.Check.That(lines.ContainsKey(index - 1) && !reached.Contains(index - 1), "can't be reached");
    }

    private IEnumerable<int> After(VNStoryData line, RowCheck check)
    {
        if (line.ESCAPE != VNStoryData.kESCAPE.None)
            return [];

        var group = line.SELECT.GROUP_INDEX;
        if (group != 0)
        {
            var captions = choices[group].Select(choice => choice.BUTTON).ToList();
            check.That(captions.Count > 0, $"missing group {group} of SELECT");
            foreach (var caption in captions)
                check.That(TagOf(caption) != 0, $"a button names line {caption}, which opens no branch");
            return captions;
        }

        var next = line.INDEX + 1;
        if (TagOf(next) != 0 && TagOf(next) != line.SCRIPT.SELECT_TYPE)
        {
            check.That(line.SCRIPT.SELECT_TYPE != 0, "is followed by a branch but offers no choice");
            while (TagOf(next) != 0)
                next++;
        }
        return [next];
    }

    private int TagOf(int index) => lines.TryGetValue(index, out var line) ? line.Record.SCRIPT.SELECT_TYPE : 0;
}

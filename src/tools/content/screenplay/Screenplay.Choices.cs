using System.Text;
using System.Text.RegularExpressions;
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

public sealed partial class Screenplay
{
    private const int MostAnswers = 3;
    private const int MostChoices = 99;

    private readonly List<(int Place, VNSelectData Row)> answers = [];
    private int choiceCount;
    private OpenChoice? choice;

    [GeneratedRegex(@"^(give|take) (\d{1,4}):")]
    private static partial Regex Points();

    [GeneratedRegex(@"/Char_(\d)/")]
    private static partial Regex HeroineFolder();

    private void BeginChoice(float timeLimit)
    {
        Require(choice == null, "a choice cannot stand inside a branch");

        // Made from the file's name, so that saved choices survive changes to other stories.
        var story = Convert.ToUInt32(Hashes.Of(Encoding.UTF8.GetBytes(file))[..8], 16) % 1_000_000 + 1;
        choice = new OpenChoice((int)story * (MostChoices + 1) + ++choiceCount, director.Staging);

        Require(choiceCount <= MostChoices, "too many choices");
        Require(
            lines is [.., { Line.SCRIPT.SELECT_TYPE: 0 }] && !director.HasPending,
            "a choice follows a common speech directly"
        );
        Require(lines[^1].Line.BG.DURATION >= 0, "a looping backdrop would keep the choice from showing");
        lines[^1].Line.SELECT = new VNStorySelectData { GROUP_INDEX = choice.Group, TIME_LIMIT = timeLimit };
    }

    private void ReadAnswer(string answer)
    {
        var open = choice ?? throw new FormatException("an answer belongs between @choice and @end");
        Require(open.Answers < MostAnswers, $"a choice has at most {MostAnswers} answers");
        // The previous branch is closed before the new caption is added, or that caption would
        // pass for its speech.
        if (open.Answers++ > 0)
            EndBranch(open);

        var (caption, points) = (Add(new VNStoryData()), Points().Match(answer));
        var row = new VNSelectData
        {
            INDEX = open.Group * 10 + open.Answers,
            GROUP = open.Group,
            BUTTON = caption.INDEX,
        };
        answers.Add((place, row));
        // Without points the match has length 0, so the whole answer is the caption.
        SetWords(caption.SCRIPT, answer[points.Length..], LongestCaption);
        Require(!answer.Contains("{0}"), "a caption cannot hold the player's name");
        if (points.Success)
            row.REWARD.Add(RewardOf(points));
    }

    private VNRewardData RewardOf(Match points)
    {
        var heroine = HeroineFolder().Match(file);
        Require(heroine.Success, "points are given only in a heroine's folder");
        return new VNRewardData
        {
            TYPE = points.Groups[1].Value == "give" ? VNRewardData.kGIVE : VNRewardData.kTAKE,
            INDEX = int.Parse(heroine.Groups[1].Value),
            QTY = int.Parse(points.Groups[2].Value),
        };
    }

    private void EndBranch(OpenChoice open)
    {
        open.Endings.Add(director.Staging);
        director.Staging = open.Start;
        // A caption with INDEX 5 was the fifth line, so a count still at 5 means that no speech
        // followed it.
        Require(
            answers[^1].Row.BUTTON < lines.Count && !director.HasPending,
            "the branch before this must end with a speech"
        );
    }

    private void EndChoice()
    {
        var open = choice ?? throw new FormatException("there is no @choice to end");
        // Cleared before the checks, so that Finish does not report a faulty choice again as
        // unended.
        choice = null;
        Require(open.Answers >= 2, "a choice needs two answers or more");
        EndBranch(open);
        director.Staging = open.Start.After(open.Endings);
    }

    private sealed record OpenChoice(int Group, Staging Start)
    {
        public int Answers { get; set; }
        public List<Staging> Endings { get; } = [];
    }
}

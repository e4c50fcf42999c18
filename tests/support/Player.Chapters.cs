using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    /// <summary>Prepares an account on which every stage before that one is cleared, its reports with so many stars.</summary>
    public static Action<PlayerState> AtStage(int next, int stars = 3) =>
        account =>
        {
            foreach (var stage in account.Tables.Rows<StageRow>().Where(stage => stage.Index < next))
            {
                var record = account.Chapters.RecordOf(stage);
                record.EnterDt = record.ClearDt = account.Now - (next - stage.Index);
                if (account.Tables.Find<ReportRow>(stage.Index) is { } report)
                    (record.MaxStar, record.MaxScore) = (stars, report.Grade[stars - 1].Qty);
            }

            account.Chapters.CurrentChapter = account.Tables.Find<StageRow>(next)?.Chapter ?? 0;
        };

    public Player OpenMap()
    {
        Tap("Research").WaitFor<UIChapter>();
        return this;
    }

    /// <summary>Drags the map until a stage's marker is clear of the bars, and taps it.</summary>
    public Player TapStage(int stage)
    {
        var marker = WaitFor<UIChapter>().Node.GetBelow<UIChapterStageSlot>().Single(slot => slot.stageIndex == stage);
        for (var drags = 0; drags < 4 && MathF.Abs(marker.Node.WorldPosition.Y) > 200; drags++)
            Drag(new Vector2(340, 0), new Vector2(340, Math.Clamp(-marker.Node.WorldPosition.Y, -500, 500)));

        return Tap(marker);
    }

    /// <summary>Answers the report's question and goes on to the samples.</summary>
    public Player Answer(bool right = true)
    {
        var answer = WaitFor<UIReportIncidentSelect>().Node.GetAbove<UIReport>()!.GetReportData().SELECT.ANSWER;
        var wrong = Enum.GetValues<CardData.kPROPERTIES>().Last(element => (int)element != answer);
        return Tap(right ? answer : (int)wrong, Layer<UIReportIncidentSelect>()).Tap("Continue").Tap("Choose cards");
    }

    /// <summary>Hands in the picked samples and skips ahead to the report's second result page.</summary>
    public Player HandIn()
    {
        Tap("Hand it in");
        return Tap("Skip", WaitFor<UIReportBonusResult>()).Tap("Continue", WaitFor<UIReportSampleResult>());
    }

    /// <summary>Plays a report from the map with the right answer and the best cards, as far as its rewards.</summary>
    public Player PlayReport(int stage) => TapStage(stage).Tap("Start").Answer().Tap("Recommend").HandIn();

    /// <summary>Taps through the story that is about to start, giving the same answer to every choice.</summary>
    /// <param name="answer">0 for the first of two choices, 1 for the second.</param>
    /// <param name="onLine">Runs once for each line, when it is first seen.</param>
    public Player ReadToTheEnd(int answer = 0, Action<int>? onLine = null)
    {
        var story = StoryManager.Instance;
        WaitUntil(() => story.IsPlay() && !IsBusy, "the story to start");
        for (var (taps, line) = (0, 0); story.IsPlay(); taps++)
        {
            Assert.True(taps < 200, $"The story is stuck at line {story.GetCurrentIndex()}.");
            if (line != story.GetCurrentIndex())
                onLine?.Invoke(line = story.GetCurrentIndex());

            if (Shown<UISelectSlot>() is [_, _] buttons)
                Tap(buttons[answer]).Pass(1);
            else
                TapAt(new Vector2(0, -480));

            Pass(0.2f).WaitUntilIdle();
        }

        return WaitUntilIdle().Pass(0.1f).WaitUntilIdle();
    }
}

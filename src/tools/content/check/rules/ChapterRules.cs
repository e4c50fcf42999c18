/*
 * Checks that chapters, stages, stage drops, reports, tips and heart charges refer to texts,
 * pictures, goods, scripts and rows that exist. Check goes through the tables one by one and hands
 * stages to CheckStage and reports to CheckReport. Stage indices must also form one unbroken run.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the chapter, stage and report tables.</summary>
internal sealed class ChapterRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (chapter, check) in content.Rows<ChapterData>())
        {
            var layout = $"Scripts/Stage/CHAPTER_{chapter.INDEX}.json";
            check.That(content.HasAsset(layout), $"missing stage layout {layout}");
            check.Text(chapter.TITLE_STRING);
            check.Picture(kBUNDLE.BG, chapter.BG_NAME);
            check.Goods(chapter.REWARD.Select(chest => chest.INDEX));
        }

        // Collected before the loop because each stage looks for its predecessor among all of
        // them. The lowest index needs none; with 101, 102 and 104, stage 104 is reported.
        var stages = content.Records<StageData>().Select(stage => stage.INDEX).ToList();
        foreach (var (stage, check) in content.Rows<StageData>())
        {
            CheckStage(stage, check);

            // The map points at the index after the last one cleared.
            check.That(stage.INDEX == stages.Min() || stages.Contains(stage.INDEX - 1), "the stage indices have a gap");
        }

        foreach (var (drops, check) in content.Rows<StageRewardData>())
            check.Goods(drops.ITEM.Select(drop => drop.ITEM_CODE));

        foreach (var (report, check) in content.Rows<ReportData>())
            CheckReport(report, check);

        foreach (var (tip, check) in content.Rows<ChapterTipData>())
        {
            check.Text(tip.STRING_INDEX, tip.BUTTON_INDEX);
            // Poses count from 1, so a MIN of 0 and a MAX of 2 ask for Pella_1 and Pella_2, and a
            // MAX of 0 asks for no picture.
            for (var pose = Math.Max(1, tip.IMAGE.MIN); pose <= tip.IMAGE.MAX; pose++)
                check.Picture(kBUNDLE.UICharacter, $"Pella_{pose}");
        }

        foreach (var (charge, check) in content.Rows<HeartChargeData>())
            check.Goods(charge.PAY.INDEX);
    }

    private static void CheckStage(StageData stage, RowCheck check)
    {
        check.Text(stage.INDEX, stage.INDEX_DESC);
        check.Goods(stage.PAY.INDEX);
        // A stage without a condition has 0 here, which passes.
        check.Row<StageData>(stage.IF);
        check.Row<StageRewardData>(stage.REWARD.Select(drops => drops.INDEX));
        // The default tutorial story is exempt, so its CHAPTER may name a chapter that has no row.
        if (stage.INDEX != Constants.kINDEX_DEFAULT_TUTORIAL_STORY)
            check.Row<ChapterData>(stage.CHAPTER);

        // A report stage shares its index with its ReportData row, so the two must be renumbered
        // together. Other stages play a script, and an empty DIRECTION_FILE is checked as
        // CHAPTER_01_01.
        if (stage.TYPE == StageData.kTYPE.REPORT)
            check.Row<ReportData>(stage.INDEX);
        else
            check.Script("Chapter", stage.DIRECTION_FILE == "" ? "CHAPTER_01_01" : stage.DIRECTION_FILE);
    }

    private static void CheckReport(ReportData report, RowCheck check)
    {
        var answers = report.ANSWER_SELECT.Select(answer => answer.INDEX).ToList();
        check.Text([report.SELECT.STRING, .. answers]);
        // The answer is a text code, not a position in the list of choices.
        check.That(answers.Contains(report.SELECT.ANSWER), "the right answer is not among the choices");
        // The pattern takes exactly three entries, in the order C, B, A, and equal scores fail:
        // 50, 70, 90 passes, but 50, 50, 90 doesn't.
        check.That(
            report.GRADE is [var c, var b, var a] && c.QTY < b.QTY && b.QTY < a.QTY,
            "GRADE needs three rising scores"
        );

        // The reviews of the four grades are merged because each needs the same two things: an
        // existing text and a profile for its CHAR.
        List<ReportReviewData> reviews =
        [
            .. report.A_SCORE_REVIEW,
            .. report.B_SCORE_REVIEW,
            .. report.C_SCORE_REVIEW,
            .. report.F_SCORE_REVIEW,
        ];
        check.Text(reviews.Select(review => review.STRING));
        check.Row<ProfileData>(reviews.Select(review => review.CHAR));
    }
}

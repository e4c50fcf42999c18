namespace Quillmoor.Game;

/// <summary>A row of REPORT: one research report.</summary>
public sealed class ReportData
{
    public int INDEX;
    public ReportSelectData SELECT = new();
    public List<IndexData> ANSWER_SELECT = [];

    /// <summary>The scores that earn C, B and A.</summary>
    public List<QtyData> GRADE = [];
    public List<ReportReviewData> A_SCORE_REVIEW = [];
    public List<ReportReviewData> B_SCORE_REVIEW = [];
    public List<ReportReviewData> C_SCORE_REVIEW = [];
    public List<ReportReviewData> F_SCORE_REVIEW = [];
    public int EXP;
}

/// <summary>A report's question.</summary>
public sealed class ReportSelectData
{
    public int CHAR;
    public int STRING;

    /// <summary>The right choice, which is also the element whose cards earn the bonus.</summary>
    public int ANSWER;
    public int ANSWER_QTY;

    /// <summary>The element bonus, in percent of a card's favor.</summary>
    public int ELEMENT_QTY;
}

/// <summary>A review of a report: the reviewer's PROFILE row and the text code.</summary>
public sealed class ReportReviewData
{
    public int CHAR;
    public int STRING;
}

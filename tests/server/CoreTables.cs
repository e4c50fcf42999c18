/*
 * Builds a TestServer from a few table rows written as JSON, with constants for the indexes that
 * tests ask for.
 */
namespace Quillmoor.Tests.Server;

/// <summary>Small tables for the server's core, so that tuning the campaign cannot move its tests.</summary>
internal static class CoreTables
{
    /// <summary>
    /// These have to match the INDEX values in the CARD_INFO and MISSION rows below; nothing but
    /// the tests would notice a difference.
    /// </summary>
    public const int Card = 10001;
    public const int DailyLogin = 20001;
    public const int TotalLogin = 20002;
    public const int CoinsSpent = 20003;
    public const int LevelsGained = 20004;

    /// <summary>
    /// Each call starts a separate server, which the caller disposes.
    /// </summary>
    public static TestServer Serve() =>
        new(
            Rows(
                "VALUE",
                """{"INDEX":80000,"VALUE":10}, {"INDEX":80001,"VALUE":60}, {"INDEX":80002,"VALUE":20}""",
                """{"INDEX":80010,"VALUE":5}, {"INDEX":80035,"VALUE":3}"""
            ),
            Rows("ITEM", """{"INDEX":102}, {"INDEX":103}, {"INDEX":106}, {"INDEX":107}, {"INDEX":153}"""),
            Rows("LEVEL", """{"LV":1,"REWARD":100}, {"LV":2,"REWARD":200,"MAX_HEART":12}, {"LV":3,"REWARD":300}"""),
            Rows("CARD_INFO", """{"INDEX":10001,"GRADE":2}"""),
            Rows("CARD_FAVOR", """{"GROUP":2,"FAVOR_LEVEL":[{"LV":1,"EXP":40}],"FAVOR_GROWTH":{"INDEX":1,"QTY":5}}"""),
            Rows(
                "MISSION",
                """{"INDEX":20001,"TAB":1,"TYPE":1}, {"INDEX":20002,"TAB":2,"TYPE":1}""",
                """{"INDEX":20003,"TAB":1,"TYPE":8}, {"INDEX":20004,"TAB":2,"TYPE":9}"""
            )
        );

    /// <summary>
    /// A fragment may hold several objects with commas of their own, so the join adds one only
    /// between fragments: two objects and one more become a single array of three.
    /// </summary>
    private static (string, string) Rows(string table, params string[] rows) => (table, $"[{string.Join(',', rows)}]");
}

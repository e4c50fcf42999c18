/*
 * Gives names to the numeric codes by which the PVP screens ask for their wording, through
 * Wording.Of or by handing the code to a label, button or toast. The codes form an unbroken run
 * from 48000 to 48030 and a scattered group from 50401 to 50622, so a changed number silently
 * shows another text.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the PVP screens.</summary>
internal static class PvpTexts
{
    public const int Ranking = 48000;
    public const int Rivals = 48001;
    public const int NewRivals = 48002;
    public const int NoRivals = 48003;
    public const int RulesTitle = 48004;
    public const int Rules = 48005;
    public const int ChartTitle = 48006;
    public const int ChartNote = 48007;
    public const int TicketTitle = 48008;
    public const int TicketNote = 48009;
    public const int Buy = 48010;
    public const int Watch = 48011;
    public const int DeckTitle = 48012;
    public const int Battle = 48013;
    /// <summary>
    /// PvpTemplates.ResultMark picks among these three, and uses Lose for whatever is neither a
    /// victory nor a draw.
    /// </summary>
    public const int Win = 48014;
    public const int Draw = 48015;
    public const int Lose = 48016;
    public const int BattleOver = 48017;
    public const int Score = 48018;
    public const int Rank = 48019;
    public const int Rewards = 48020;
    public const int DailyTab = 48021;
    public const int SeasonTab = 48022;
    public const int RefreshLimit = 48023;
    public const int Unreachable = 48024;
    public const int Level = 48025;
    public const int VideosLeft = 48026;
    public const int Round = 48027;
    public const int Victory = 48028;
    public const int Even = 48029;
    public const int Defeat = 48030;

    public const int NextTicket = 50401;
    public const int TicketsFull = 50405;
    public const int NotEnoughCoins = 50406;
    public const int NotEnoughDiamonds = 50407;
    public const int SeasonDates = 50408;
    public const int TotalFavor = 50409;
    public const int PickThree = 50411;
    public const int RankNumber = 50428;
    public const int VideoLimit = 50429;
    public const int Unranked = 50431;
    public const int Title = 50475;
    public const int NoSeasonReward = 50517;
    public const int OffSeason = 50571;
    public const int NoTicket = 50594;
    /// <summary>
    /// Takes the place of the dates whenever no season is running, even if the season's table row
    /// is found.
    /// </summary>
    public const int OffSeasonDates = 50622;
}

/*
 * Names integer text codes so that callers need not carry bare numbers; the wording itself is not
 * held here. The codes form two runs: 45000 to 45027 without a gap, and then selected ones from
 * 50106 to 50564, in rising order with gaps. A name and its number must keep pointing at the same
 * wording, since nothing here checks the pairing. The values are constants, so the compiler copies
 * them into the code that uses them, and another assembly would see a change only once it is
 * rebuilt.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the chapter map and its popups.</summary>
public static class ChapterTexts
{
    public const int ChapterClosed = 45000;
    public const int NextChapter = 45001;
    public const int PreviousChapter = 45002;
    public const int Start = 45003;
    public const int ResearchBonus = 45004;
    public const int PossibleDrops = 45005;
    public const int ReplayHint = 45006;
    public const int BonusExplanation = 45007;
    public const int BonusLevelColumn = 45008;
    public const int BonusCardsColumn = 45009;
    public const int BonusRaiseColumn = 45010;
    public const int BonusBand = 45011;
    public const int BonusTopBand = 45012;
    public const int BonusTotal = 45013;
    public const int BonusPerCard = 45014;
    public const int AutoTitle = 45015;
    public const int DoubleRewards = 45016;
    public const int LeftToday = 45017;
    public const int Experience = 45018;
    public const int TapToHurry = 45019;
    public const int RefillTitle = 45020;
    public const int RefillExplanation = 45021;
    public const int WatchVideo = 45022;
    public const int NoVideosLeft = 45023;
    public const int PriceRises = 45024;
    public const int TipsTitle = 45025;
    public const int PackageByMail = 45026;
    public const int CannotAfford = 45027;

    public const int BestScore = 50106;
    public const int ChapterName = 50120;
    public const int Round = 50131;
    public const int ResumeQuestion = 50143;
    public const int ResumeTitle = 50146;
    public const int GoToShopQuestion = 50229;
    /// <summary>
    /// The same number as DateTexts.NotOpen, so a new wording under 50284 shows in both places.
    /// </summary>
    public const int Locked = 50284;
    public const int OpensAtLevel = 50287;
    public const int ScoreToPass = 50526;
    public const int ReplayTimes = 50533;
    public const int ChapterPackageExplanation = 50537;
    public const int StartPackageExplanation = 50542;
    public const int StartPackageDiscount = 50543;
    public const int ChapterPackageDiscount = 50544;
    public const int Doubled = 50564;
}

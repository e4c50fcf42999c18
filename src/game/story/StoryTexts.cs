/*
 * Names the numeric codes of the texts on the story screens, so that callers pass a constant and
 * not a bare number. The story player hands such a code to UIToast.Say, as it does with Unreadable
 * when a script cannot be loaded. SayRequestFailed is the one piece of behaviour: the story
 * requests take it as their failure callback, and it decides whether a toast is due. The values
 * are constants that must match the text data they point to, so changing one changes which text
 * appears.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the story's screens.</summary>
public static class StoryTexts
{
    public const int GiveEndingName = 150;
    public const int TakeEndingName = 151;
    /// <summary>
    /// The codes from here to GiveTakeTotal run without a gap from 42000 to 42035; those after it
    /// rise from 50142 to 50597 with gaps.
    /// </summary>
    public const int Skip = 42000;
    public const int Auto = 42001;
    public const int Log = 42002;
    public const int RequestFailed = 42003;
    public const int Unreadable = 42004;
    public const int Give = 42005;
    public const int Take = 42006;
    public const int Next = 42007;
    public const int StoryList = 42008;
    public const int NextStory = 42009;
    public const int EpisodeClear = 42010;
    public const int PartClear = 42011;
    public const int ComingNext = 42012;
    public const int MemoryFound = 42013;
    public const int ViewMemory = 42014;
    public const int BothEndingsOpen = 42015;
    public const int GiveEndingOpen = 42016;
    public const int TakeEndingOpen = 42017;
    public const int NoEndingOpen = 42018;
    public const int ChooseEnding = 42019;
    public const int EndingsClosed = 42020;
    public const int EndingOpen = 42021;
    public const int NotOpenYet = 42022;
    public const int CharmNeeded = 42023;
    public const int CharmAdvice = 42024;
    public const int OpenBag = 42025;
    public const int Congratulations = 42026;
    public const int Later = 42027;
    public const int StartOver = 42028;
    public const int EpisodeCard = 42029;
    public const int MemoryCard = 42030;
    public const int RoomCard = 42031;
    public const int NothingRead = 42032;
    public const int CardOwned = 42033;
    public const int CardBecame = 42034;
    public const int GiveTakeTotal = 42035;
    public const int GoToShop = 50142;
    public const int PartFinished = 50163;
    public const int NewCard = 50173;
    public const int EndingAdvice = 50179;
    public const int GiveEnding = 50182;
    public const int TakeEnding = 50183;
    public const int Preview = 50184;
    public const int BeginEnding = 50188;
    public const int NewLetter = 50251;
    public const int PartNumber = 50283;
    public const int LeaveQuestion = 50399;
    public const int PointsGained = 50440;
    public const int EndingReached = 50513;
    public const int ResearchFinished = 50514;
    public const int ResearchGoesOn = 50515;
    public const int ChapterNeeded = 50518;
    public const int PointsMissing = 50522;
    public const int OpensAfterChapter = 50527;
    public const int ResetOffer = 50597;

    /// <summary>
    /// Has no parameters so that it can be passed directly as a failure callback. Both flags are
    /// read when the failure arrives, not when the request was sent; if either is true, nothing is
    /// said.
    /// </summary>
    public static void SayRequestFailed()
    {
        // A new day has a popup of its own, and a call that spends or grants has its own word when it is unanswered.
        if (!DataManager.Instance.UserData.IS_REQUIRE_DAY_RESET && !NetworkManager.Instance.IsFailureTold)
            UIToast.Say(RequestFailed);
    }
}

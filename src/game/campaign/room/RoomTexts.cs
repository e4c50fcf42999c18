/*
 * Names the numeric text codes that the room screens pass to labels, titles and buttons in place
 * of literal words. The codes are looked up elsewhere, so a changed number makes a screen show
 * another text.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the rooms and their popups.</summary>
public static class RoomTexts
{
    public const int Rooms = 46000;
    public const int RoomOf = 46001;
    public const int Intimacy = 46002;
    public const int Gifts = 46003;
    public const int Costumes = 46004;
    public const int Profile = 46005;
    public const int Stories = 46006;
    public const int Photo = 46007;
    public const int Give = 46008;
    public const int Buy = 46009;
    public const int Wear = 46010;
    public const int Worn = 46011;
    public const int Owned = 46012;
    public const int Price = 46013;
    public const int Total = 46014;
    public const int BuyMore = 46015;
    public const int GiftTitle = 46016;
    public const int RenewTitle = 46017;
    public const int RenewExplanation = 46018;
    public const int WatchVideo = 46019;
    public const int PayDiamonds = 46020;
    /// <summary>
    /// The numbers have gaps, 46021 among them, so a code can't be worked out by counting on from
    /// its neighbour.
    /// </summary>
    public const int NoTouchesLeft = 46022;
    public const int Colleague = 46023;
    public const int ProfileHint = 46024;
    public const int OpensWithPart = 46025;
    public const int IntimacyAfter = 46026;
    public const int IntimacyAfterAtMost = 46027;
    public const int Greetings = 46028;

    /// <summary>The first of the six captions, in the order of <see cref="RoomData.kPROFILE_ORDER"/>.</summary>
    public const int FirstProfileCaption = 46030;

    /// <summary>
    /// The six profile captions fill 46030 to 46035 by offset from the first, so a new code must
    /// stay out of that run. The codes from here on lie in a separate range from 50192 and are not
    /// consecutive either.
    /// </summary>
    public const int StoriesOf = 50192;
    public const int StoryNumber = 50193;
    public const int StoryNeeds = 50194;
    public const int Dressed = 50203;
    public const int ProfileOf = 50204;
    public const int DiamondsLacking = 50229;
    public const int RenewQuestion = 50239;
    public const int VideoLimit = 50240;
    public const int CaptureTitle = 50244;
    public const int CaptureExplanation = 50245;
    public const int Resting = 50281;
    public const int Bought = 50282;
    public const int TouchesRemain = 50606;
    public const int StillResting = 50607;
}

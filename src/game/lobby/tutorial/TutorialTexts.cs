/*
 * Names the numeric codes that the overlay hands to its buttons, toasts and confirm popups in
 * place of the words themselves. The speech of a step does not go through these names: ShowStep
 * looks it up by the step's own INDEX.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the tutorial's screens, the unlock popup and the partner choice.</summary>
internal static class TutorialTexts
{
    public const int TouchToContinue = 49902;
    public const int SaveFailed = 49500;
    public const int ToLobby = 49501;
    public const int SkipButton = 49502;
    public const int ContinueButton = 49503;
    public const int GachaTitle = 49504;
    public const int GachaPrompt = 49505;
    public const int GachaButton = 49506;
    public const int ChooseTitle = 49507;
    public const int ChooseButton = 49508;
    public const int Sweet = 49509;
    public const int Spicy = 49510;

    public const int Dates = 50057;
    public const int Rooms = 50059;
    public const int ChooseQuestionTitle = 50316;
    public const int ChooseQuestion = 50317;
    public const int UnlockedTitle = 50473;
    public const int UnlockedMessage = 50474;
    public const int Pvp = 50475;
    public const int LevelUpTitle = 50491;
    public const int LevelUpMessage = 50492;
    public const int TouchTheTarget = 50493;
    public const int NoWayBack = 50494;
    public const int TouchLobbyButton = 50593;
    /// <summary>
    /// Heads both confirm popups, so a change here shows when the player skips and when the player
    /// continues; the two messages below tell them apart.
    /// </summary>
    public const int SkipTitle = 50614;
    public const int ContinueMessage = 50615;
    public const int SkipMessage = 50616;
}

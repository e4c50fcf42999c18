/*
 * Gives names to the numeric text codes that the profile corner, its popup, the picture grid and
 * the slots pass to labels, buttons, toasts and Wording.Of, so the words themselves are looked up
 * by number.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the profile corner and its popups.</summary>
internal static class ProfileTexts
{
    public const int TotalIntimacy = 108;
    public const int TotalFavor = 109;
    public const int LevelPrefix = 43110;
    public const int InUse = 43111;
    public const int Title = 43112;
    public const int ChoosePicture = 43113;
    public const int Apply = 43114;
    public const int News = 43115;
    public const int Photos = 43116;
    public const int Share = 43117;
    public const int Experience = 43118;
    public const int ShareSubject = 50394;
    public const int ShareBody = 50395;
    public const int TopLevel = 50439;
    public const int AlreadyInUse = 50569;
    public const int PictureChanged = 50570;
}

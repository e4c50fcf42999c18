/*
 * Holds the texts and picture name of one help popup; SpriteManager.UpdateHelpImage finds the row
 * by TYPE and loads IMAGE_NAME from the UIBG bundle.
 */
namespace Quillmoor.Game;

/// <summary>A row of HELP: one help popup.</summary>
public sealed class HelpData
{
    public enum kTYPE
    {
        Report = 1,
        Gacha = 2,
        CardUp = 3,
        Date = 4,
        PVP = 5,
        Visit = 6,
        Pass = 7,
        Favor = 8,
        Friendly = 9,
        DateMission = 10,
    }

    public kTYPE TYPE;
    public int TITLE_INDEX;
    public int STRING_INDEX;
    public string IMAGE_NAME = "";
}

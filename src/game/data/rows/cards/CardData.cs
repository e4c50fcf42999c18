/*
 * Holds a card's static row, and picks between the two names of a picture by the display state of
 * the player's card.
 */
namespace Quillmoor.Game;

/// <summary>A row of CARD_INFO: one card.</summary>
public sealed class CardData
{
    public enum kPROPERTIES
    {
        None = 0,
        LIGHT = 140,
        WATER = 141,
        GROUND = 142,
        WIND = 143,
    }

    /// <summary>
    /// Favor, level and gacha rows carry this grade too.
    /// </summary>
    public enum kGRADE
    {
        N = 1,
        R = 2,
        SR = 3,
        SSR = 4,
    }

    public int INDEX;
    public int INDEX_DESC;
    public string VOICE_NAME = "";
    public kPROPERTIES PROPERTIES;
    public kGRADE GRADE;
    public int CHAR;
    public CardIllustData CARD_NAME = new();
    public CardIllustData ILLUST_NAME = new();
}

/// <summary>A card's picture before and after activation.</summary>
public sealed class CardIllustData
{
    public string BEFORE = "";
    public string AFTER = "";

    /// <summary>
    /// Any state other than NOMAL gets AFTER, so a newly added state would too.
    /// </summary>
    public string For(UserCardData.kDISPLAY_STATE display) =>
        display == UserCardData.kDISPLAY_STATE.NOMAL ? BEFORE : AFTER;
}
